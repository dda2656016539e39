/*
 * Builds level 24: two number cards at the top and a keypad beneath them. NumberCard draws each
 * card, and Keypad.Build makes the display and keys, whose references Build then copies into the
 * Level24 script together with the right and wrong marks.
 */
using Noggle.Engine;
using Noggle.Game.Art;

namespace Noggle.Game.Scenes;

/// <summary>Level 24: a 6 and a 7 on two cards, and a keypad to type what they make together.</summary>
static class Level24Scene
{
    [SceneBuilder("Level24")]
    static void Build(Scene scene)
    {
        var level = LevelScene.Create(scene, Palette.lemon);
        var script = level.puzzle.gameObject.AddComponent<Level24>();
        script.correctIconPrefab = Managers.Mark("CorrectMark", "ui_mark_tick", SoundType.correctAnswer, life: 1.5f);
        script.wrongIconPrefab = Managers.Mark("WrongMark", "ui_mark_cross", SoundType.wrongAnswer, life: Constants.wrongIconStayDur);
        script.wrongIconPrefab.fetchTimeFromConstants = true;

        // The two numbers, a little apart.
        NumberCard(level.puzzle, "CardSix", "6", -130);
        // Mirrors the first card about the centre: x = -130 and 130 put the centres 260 apart.
        NumberCard(level.puzzle, "CardSeven", "7", 130);

        // The display's centre is 200 below that of the cards (410 - 210), and half its height is
        // 70, so its top edge lies at 280.
        var pad = Keypad.Build(level.puzzle, displayY: 210, new Keypad.Look
        {
            displayArt = "l24_display", displaySize = new Vector2(640, 140), displayFontSize = 84,
            keyArt = "l24_key", keySize = new Vector2(200, 140), keyGap = new Vector2(28, 22), keyFontSize = 70,
        });
        script.inputField = pad.display;
        script.numpadButtons = pad.digits;
        script.clearButton = pad.clear;
        script.okButton = pad.ok;
    }

    static void NumberCard(RectTransform parent, string name, string digit, float x)
    {
        var card = Ui.Picture(parent, name, "l24_number_card", new Vector2(x, 410));
        Ui.Label(card.transform, "Digit", digit, Vector2.zero, new Vector2(160, 200), fontSize: 140, color: Palette.accentDark, bold: true);
    }
}
