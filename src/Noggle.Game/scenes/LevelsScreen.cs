using Noggle.Engine;
using Noggle.Game.Art;

namespace Noggle.Game.Scenes;

/// <summary>
/// The level selection screen: a back control and the title at the top, then a white card with one
/// page of five level rows and the arrows to the neighbouring pages.
/// </summary>
public static class LevelsScreen
{
    static readonly Vector2 cardSize = new(960, 1460);
    static readonly float[] rowY = { 520, 300, 80, -140, -360 };
    const float footerY = -575;

    [SceneBuilder("Levels")]
    static void Build(Scene scene)
    {
        var t = Strings.cur;
        var screen = Ui.Screen("Canvas", Palette.sky);

        var close = Ui.Button(screen, "CloseButton", "hud_back", new Vector2(-425, 825), new Vector2(150, 150));
        Ui.Label(screen, "Title", t["levels_title"], new Vector2(0, 825), new Vector2(600, 150), fontSize: 92, color: Palette.accentDark, bold: true);

        var card = Ui.Picture(screen, "Card", "ui_card", new Vector2(0, -70), cardSize);
        card.preserveAspect = false;
        var pages = Ui.Rect(card.transform, "Pages", Vector2.zero, cardSize);
        var panel = pages.gameObject.AddComponent<LevelsPanel>();
        panel.levelPagePrefab = Page(t);
        close.onClick.AddPersistentListener(panel.Close);
    }

    /// <summary>The page template: five rows in reading order, then the arrows with the page number between them.</summary>
    static LevelPage Page(StringTable t)
    {
        var root = Ui.Rect(null, "Page", Vector2.zero, cardSize);
        var page = root.gameObject.AddComponent<LevelPage>();
        page.buttons = new LevelPanel_LevelButton[rowY.Length];
        for (int j = 0; j < rowY.Length; j++) page.buttons[j] = Row(root, "LevelButton" + (j + 1), rowY[j], t);

        page.backButton = Ui.Button(root, "BackButton", "hud_arrow_left", new Vector2(-330, footerY), new Vector2(150, 150));
        page.forwardButton = Ui.Button(root, "ForwardButton", "hud_arrow_right", new Vector2(330, footerY), new Vector2(150, 150));
        page.pageNumberText = Ui.Label(root, "PageNumber", "", new Vector2(0, footerY), new Vector2(300, 110), fontSize: 56, color: Palette.textSoft, bold: true);

        root.gameObject.MakeTemplate();
        return page;
    }

    /// <summary>A level row: its picture shows the look; the number on the left, the "skipped" tag on the right.</summary>
    static LevelPanel_LevelButton Row(Transform parent, string name, float y, StringTable t)
    {
        var button = Ui.Button(parent, name, "flow_level_open", new Vector2(0, y), FlowArt.levelRow);
        var row = button.gameObject.AddComponent<LevelPanel_LevelButton>();
        row.button = button;
        row.imageRenderer = button.GetComponent<Image>();
        row.enabledSprite = Ui.Sprite("flow_level_open");
        row.disabledSprite = Ui.Sprite("flow_level_locked");
        row.skippedSprite = Ui.Sprite("flow_level_skipped");
        row.levelTextField = Ui.Label(button.transform, "Label", "", new Vector2(-70, 0), new Vector2(330, 130),
            fontSize: 62, color: Palette.text, alignment: TextAlignment.Left, bold: true);

        var tag = Ui.Picture(button.transform, "Skipped", "flow_tag_skipped", new Vector2(235, 0), new Vector2(310, 92));
        tag.preserveAspect = false;
        Ui.Label(tag.transform, "Label", t["level_skipped"], Vector2.zero, new Vector2(274, 70), fontSize: 38, color: Palette.text, bold: true).wrap = false;
        row.skippedTextField = tag.gameObject;
        tag.gameObject.SetActive(false);
        return row;
    }
}
