using Noggle.Engine;
using Noggle.Game.Art;

namespace Noggle.Game.Scenes;

/// <summary>
/// Level 7: apples fly up and down the screen. The play area is everything between the top and the
/// bottom bar, so apples come out from behind one bar and vanish behind the other; it lies under
/// the question, which sits on a soft card so that it stays readable over them.
/// </summary>
public static class Level7Scene
{
    /// <summary>Slows the apples to about half of their drawn speed: some 2.8 s on screen instead of 1.4 s.</summary>
    const float appleSpeedScale = 0.5f;

    [SceneBuilder("Level7")]
    static void Build(Scene scene)
    {
        var level = LevelScene.Create(scene, Palette.mint);
        var area = Ui.Anchored(level.canvas, "AppleArea", new Vector2(0.5f, 0), new Vector2(0, LevelOverlay.bottomBarHeight),
            new Vector2(Screen.width, Screen.height - LevelOverlay.bottomBarHeight - LevelOverlay.topBarHeight), new Vector2(0.5f, 0));
        area.SetSiblingIndex(level.question.transform.GetSiblingIndex());
        // A soft card behind the question, so that the count reads well while apples pass under it.
        var question = level.question.rectTransform;
        var backing = Ui.Picture(level.canvas, "QuestionCard", "ui_card", Vector2.zero, question.size + new Vector2(40, 20));
        backing.preserveAspect = false;
        backing.color = Color.white.WithAlpha(0.8f);
        backing.transform.position = question.TransformPoint(question.rect.center);
        backing.transform.SetSiblingIndex(question.GetSiblingIndex());

        var script = area.gameObject.AddComponent<Level7>();
        script.questionTextField = level.question;
        script.correctPrefab = Managers.Mark("Level7CorrectMark", "ui_mark_tick", SoundType.correctAnswer, life: 1.5f);
        script.applePrefab = Apple();
    }

    /// <summary>The apple template: anchored to the left edge of the area, halfway up.</summary>
    static Level7_Apple Apple()
    {
        var image = Ui.Picture(null, "Apple", "apple", Vector2.zero, new Vector2(180, 180), raycastTarget: true);
        image.rectTransform.anchorMin = image.rectTransform.anchorMax = new Vector2(0, 0.5f);
        image.gameObject.MakeTemplate();
        image.gameObject.AddComponent<ButtonExtended>();
        var apple = image.gameObject.AddComponent<Level7_Apple>();
        apple.speedScale = appleSpeedScale;
        return apple;
    }
}
