/*
 * Builds level 5: three picture buttons in a row and a hidden card that explains the answer. Build
 * makes the marks first, then the buttons through Choice, then the card, and stores them all in
 * the Level5 script.
 */
using Noggle.Engine;
using Noggle.Game.Art;

namespace Noggle.Game.Scenes;

/// <summary>Level 5: which one goes around the Earth? Sun, cloud and moon on cards; the explanation card waits below.</summary>
public static class Level5Scene
{
    [SceneBuilder("Level5")]
    static void Build(Scene scene)
    {
        var level = LevelScene.Create(scene, Palette.lavender);
        var t = Strings.cur;
        var script = level.puzzle.gameObject.AddComponent<Level5>();
        script.wrongPrefab = Managers.Mark("Level5WrongMark", "ui_mark_cross", SoundType.wrongAnswer, Constants.wrongIconStayDur);
        script.wrongPrefab.fetchTimeFromConstants = true;
        script.correctPrefab = Managers.Mark("Level5CorrectMark", "ui_mark_tick", SoundType.correctAnswer, life: 3);

        // The buttons are 290 wide and their centres 330 apart, which leaves 40 between
        // neighbours.
        script.sun = Choice(level.puzzle, "Sun", "sun", -330);
        script.cloud = Choice(level.puzzle, "Cloud", "cloud", 0);
        script.ay = Choice(level.puzzle, "Moon", "moon", 330);

        // The explanation: the Moon on its path around the Earth, and a line of text.
        var card = Ui.Picture(level.puzzle, "Explainer", "ui_card", new Vector2(0, -260), new Vector2(920, 460));
        Ui.Picture(card.transform, "Orbit", "l5_orbit", new Vector2(-270, 0), new Vector2(300, 300));
        Ui.Picture(card.transform, "Earth", "l5_earth", new Vector2(-270, 0), new Vector2(150, 150));
        // Offset by (110, 100) from the orbit's centre, about 149 units, which is close to half of
        // the 300 wide orbit picture.
        Ui.Picture(card.transform, "OrbitMoon", "moon", new Vector2(-160, 100), new Vector2(90, 90));
        Ui.Label(card.transform, "ExplainText", t["custom1_5"], new Vector2(175, 0), new Vector2(540, 400), fontSize: 46, color: Palette.text);
        script.explainer = card.gameObject;
        // Starts hidden, and the script keeps the reference needed to show it.
        script.explainer.SetActive(false);
    }

    static Button Choice(RectTransform puzzle, string name, string art, float x)
    {
        // The button itself is the blank card; the art is a smaller child picture, which leaves a
        // margin of 40 on each side.
        var button = Ui.Button(puzzle, name, "ui_card", new Vector2(x, 230), new Vector2(290, 290));
        Ui.Picture(button.transform, "Picture", art, Vector2.zero, new Vector2(210, 210));
        return button;
    }
}
