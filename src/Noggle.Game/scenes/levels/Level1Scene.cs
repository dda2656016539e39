using Noggle.Engine;
using Noggle.Game.Art;

namespace Noggle.Game.Scenes;

/// <summary>
/// Level 1: "What is 20 divided by half?" A keypad on a card under a five-digit display; the answer is 40.
///
///   ┌───────────┐
///   │   [ 40 ]  │  display
///   │  1  2  3  │
///   │  4  5  6  │
///   │  7  8  9  │
///   │  C  0  OK │
///   └───────────┘
/// </summary>
static class Level1Scene
{
    static readonly Vector2 keySize = new(220, 150);
    const float keyStepX = 250, keyStepY = 175, topRowY = 185;

    [SceneBuilder("Level1")]
    static void Build(Scene scene)
    {
        var level = LevelScene.Create(scene, Palette.sky);
        var script = level.puzzle.gameObject.AddComponent<Level1>();

        var card = Ui.Picture(level.puzzle, "Keypad", "ui_card", new Vector2(0, -20), new Vector2(860, 1040));
        card.preserveAspect = false;
        var keypad = card.rectTransform;
        var display = Ui.Picture(keypad, "Display", "l1_display", new Vector2(0, 380), new Vector2(700, 170)).rectTransform;
        script.inputField = Ui.Label(display, "InputField", "", Vector2.zero, new Vector2(620, 140), fontSize: 110, color: Palette.mint, bold: true);

        script.numpadButtons = new Button[10];
        for (int digit = 1; digit <= 9; digit++)
            script.numpadButtons[digit] = Key(keypad, "Key" + digit, "l1_key", digit.ToString(), Palette.text, (digit - 1) % 3, (digit - 1) / 3);
        script.clearButton = Key(keypad, "ClearKey", "l1_key_clear", "C", Color.white, 0, 3);
        script.numpadButtons[0] = Key(keypad, "Key0", "l1_key", "0", Palette.text, 1, 3);
        script.okButton = Key(keypad, "OkKey", "ui_button_accent", "OK", Color.white, 2, 3);

        script.correctIconPrefab = Level0Scene.Icon("CorrectIcon", "ui_mark_tick", SoundType.correctAnswer);
        script.wrongIconPrefab = Level0Scene.Icon("WrongIcon", "ui_mark_cross", SoundType.wrongAnswer);
    }

    /// <summary>A key in column 0..2 and row 0..3 of the grid.</summary>
    static Button Key(RectTransform keypad, string name, string art, string label, Color labelColor, int column, int row) =>
        Ui.Button(keypad, name, art, new Vector2((column - 1) * keyStepX, topRowY - row * keyStepY), keySize, label, fontSize: 80, labelColor: labelColor);
}
