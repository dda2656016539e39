using Noggle.Engine;
using Noggle.Game.Art;

namespace Noggle.Game.Scenes;

/// <summary>Three dice on a card, the display, and a keypad of 1 to 9, C, 0 and OK.</summary>
static class Level9Scene
{
    static readonly Vector2 keySize = new(230, 145);

    [SceneBuilder("Level9")]
    static void Build(Scene scene)
    {
        var level = LevelScene.Create(scene, Palette.lavender);
        var script = level.puzzle.gameObject.AddComponent<Level9>();
        script.correctIconPrefab = Managers.Mark("CorrectMark", "ui_mark_tick", SoundType.correctAnswer, life: 1.5f);
        script.wrongIconPrefab = Managers.Mark("WrongMark", "ui_mark_cross", SoundType.wrongAnswer, life: Constants.wrongIconStayDur);
        script.wrongIconPrefab.fetchTimeFromConstants = true;

        var dice = Ui.Picture(level.puzzle, "DiceCard", "ui_card", new Vector2(0, 430), new Vector2(680, 200));
        dice.preserveAspect = false;
        for (int i = 1; i <= 3; i++)
            Ui.Picture(dice.transform, "Die" + i, "l9_die_" + i, new Vector2((i - 2) * 210, 0), new Vector2(150, 150));

        var display = Ui.Picture(level.puzzle, "Display", "ui_card", new Vector2(0, 245), new Vector2(620, 130));
        display.preserveAspect = false;
        script.inputField = Ui.Label(display.transform, "InputField", "", Vector2.zero, new Vector2(580, 120), 92, Palette.text, bold: true);

        // Rows from the top: 1 2 3 / 4 5 6 / 7 8 9 / C 0 OK.
        script.numpadButtons = new Button[10];
        for (int digit = 1; digit <= 9; digit++)
            script.numpadButtons[digit] = Key(level.puzzle, "Key" + digit, digit.ToString(), (digit - 1) % 3, (digit - 1) / 3);
        script.clearButton = Key(level.puzzle, "ClearButton", "C", 0, 3);
        script.numpadButtons[0] = Key(level.puzzle, "Key0", "0", 1, 3);
        script.okButton = Key(level.puzzle, "OkButton", "OK", 2, 3, accent: true);
    }

    static Button Key(Transform parent, string name, string label, int column, int row, bool accent = false) =>
        Ui.Button(parent, name, accent ? "ui_button_accent" : "ui_button_plain", new Vector2((column - 1) * 260, 85 - row * 160), keySize,
            label, fontSize: 64, labelColor: accent ? Color.white : Palette.text);
}
