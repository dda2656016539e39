/*
 * Lays out the scene registered as "LevelRate" in one pass and keeps nothing between runs. Build
 * creates the canvas and the card, hangs the pictures and texts on the card, then adds a LevelRate
 * component to the canvas and hands it the star buttons, both star sprites, the submit button and
 * the tick mark. No click handler is attached here; the component gets references to the buttons
 * instead.
 */
using Noggle.Engine;
using Noggle.Game.Art;

namespace Noggle.Game.Scenes;

/// <summary>The rate screen: a card with a beaming face, the question, five stars and the submit button.</summary>
public static class LevelRateScreen
{
    const float starsY = -190;
    const float starSpacing = 160, starSize = 140;

    [SceneBuilder("LevelRate")]
    static void Build(Scene scene)
    {
        var t = Strings.cur;
        var screen = Ui.Screen("Canvas", Palette.rose);

        var card = Ui.Picture(screen, "Card", "ui_card", new Vector2(0, -20), new Vector2(940, 1400));
        card.preserveAspect = false;
        Ui.Picture(card.transform, "SparkleLeft", "ui_star", new Vector2(-210, 560), new Vector2(80, 80)).transform.localRotationZ = 15;
        Ui.Picture(card.transform, "SparkleRight", "ui_star", new Vector2(215, 440), new Vector2(64, 64)).transform.localRotationZ = -10;
        var face = Ui.Picture(card.transform, "Face", "flow_star_struck", new Vector2(0, 470), new Vector2(300, 300));
        face.gameObject.AddComponent<Animator>().AddState(new AnimationClip("bob", 2.4f, loop: true)
            .Scale("", (0, 1f), (1.2f, 1.06f), (2.4f, 1f)).Smooth()
            .Rotation("", (0, -4), (1.2f, 4), (2.4f, -4)).Smooth());

        Ui.Label(card.transform, "Title", t["rate_title"], new Vector2(0, 235), new Vector2(840, 140), fontSize: 76, color: Palette.accentDark, bold: true);
        Ui.Label(card.transform, "Text", t["rate_text"], new Vector2(0, 50), new Vector2(800, 220), fontSize: 50, color: Palette.text);

        var rate = screen.gameObject.AddComponent<LevelRate>();
        rate.starEmpty = Ui.Sprite("ui_star_empty");
        rate.starFull = Ui.Sprite("ui_star");
        rate.stars = new Button[5];
        // The middle index is 2, so x runs -320, -160, 0, 160, 320; another star count needs
        // another middle. Each star starts empty.
        for (int i = 0; i < rate.stars.Length; i++)
            rate.stars[i] = Ui.Button(card.transform, "Star" + (i + 1), "ui_star_empty", new Vector2((i - 2) * starSpacing, starsY), new Vector2(starSize, starSize));

        rate.submitButton = Ui.Button(card.transform, "SubmitButton", "ui_button_accent", new Vector2(0, -480), new Vector2(560, 180), t["rate_submit"], fontSize: 72);
        // Null when there is no GameManager instance, so the screen still builds without the mark.
        rate.correctPrefab = GameManager.instance?.correctPrefab;
    }
}
