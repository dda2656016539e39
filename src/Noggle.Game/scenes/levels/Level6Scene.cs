/*
 * Builds the Level6 scene under the puzzle area that LevelScene.Create supplies. The Level6
 * component sits on that same puzzle object, and Build fills its fields with the marks, picture
 * buttons, number badges and submit button as it creates them. Nothing here reacts to taps; this
 * code only lays out and wires.
 */
using Noggle.Engine;
using Noggle.Game.Art;

namespace Noggle.Game.Scenes;

/// <summary>Level 6: four pictures numbered in the order they are tapped, and a button to check the order.</summary>
public static class Level6Scene
{
    /// <summary>
    /// Shared by the picture cards and the badge frames: the two must stay equal for a badge's
    /// circle to land on a card's corner.
    /// </summary>
    static readonly Vector2 cardSize = new(330, 330);

    [SceneBuilder("Level6")]
    static void Build(Scene scene)
    {
        var level = LevelScene.Create(scene, Palette.peach);
        var t = Strings.cur;
        var script = level.puzzle.gameObject.AddComponent<Level6>();
        script.correctprefab = Managers.Mark("Level6CorrectMark", "ui_mark_tick", SoundType.correctAnswer, life: 1.5f);
        script.wrongprefab = Managers.Mark("Level6WrongMark", "ui_mark_cross", SoundType.wrongAnswer, Constants.wrongIconStayDur);
        script.wrongprefab.fetchTimeFromConstants = true;

        script.fil = Picture(level.puzzle, "Elephant", "elephant", new Vector2(-200, 290));
        script.agac = Picture(level.puzzle, "Tree", "tree", new Vector2(200, 290));
        script.fare = Picture(level.puzzle, "Mouse", "mouse", new Vector2(-200, -70));
        script.aslan = Picture(level.puzzle, "Lion", "lion", new Vector2(200, -70));

        // Each badge is a card-sized frame, so that moving it onto a picture puts its number in that card's corner.
        script.numbers = new GameObject[4];
        for (int i = 0; i < 4; i++)
        {
            var frame = Ui.Rect(level.puzzle, "Badge" + (i + 1), Vector2.zero, cardSize);
            // Centred 125 from the middle and 120 wide, the circle reaches 185, 20 past the card's
            // edge at 165; the rows, 360 apart with cards 330 high, leave a gap of 30 for it.
            var badge = Ui.Picture(frame, "Circle", "l6_badge", new Vector2(125, 125), new Vector2(120, 120));
            Ui.Label(badge.transform, "Number", (i + 1).ToString(), Vector2.zero, new Vector2(100, 100), fontSize: 64, color: Color.white, bold: true);
            script.numbers[i] = frame.gameObject;
            // Switching off the frame hides its circle and number too, so the level starts with no
            // badge showing.
            frame.gameObject.SetActive(false);
        }

        script.submit = Ui.Button(level.puzzle, "Submit", "ui_button_accent", new Vector2(0, -390), new Vector2(480, 160), t["custom1_6"], fontSize: 60);
    }

    static Button Picture(RectTransform puzzle, string name, string art, Vector2 at)
    {
        var button = Ui.Button(puzzle, name, "ui_card", at, cardSize);
        Ui.Picture(button.transform, "Picture", art, Vector2.zero, new Vector2(240, 240));
        return button;
    }
}
