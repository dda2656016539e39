using Noggle.Engine;
using Noggle.Game.Art;

namespace Noggle.Game.Scenes;

/// <summary>A display card over a phone keypad: 1 to 9, then clear, 0 and OK.</summary>
static class Level21Scene
{
    [SceneBuilder("Level21")]
    static void Build(Scene scene)
    {
        var level = LevelScene.Create(scene, Palette.aqua);
        var script = level.puzzle.gameObject.AddComponent<Level21>();
        // The question asks how many words it has: seven in English, five in Spanish, six in Turkish, Portuguese and German.
        script.correctAnswer_en = "7";
        script.correctAnswer_es = "5";
        script.correctAnswer_tr = "6";
        script.wrongIconPrefab = Managers.Mark("WrongMark", "ui_mark_cross", SoundType.wrongAnswer, Constants.wrongIconStayDur);
        script.wrongIconPrefab.fetchTimeFromConstants = true;
        script.correctIconPrefab = Managers.Mark("CorrectMark", "ui_mark_tick", SoundType.correctAnswer, 1.5f);

        var display = Ui.Picture(level.puzzle, "Display", "ui_card", new Vector2(0, 420), new Vector2(640, 180));
        display.preserveAspect = false;
        script.inputField = Ui.Label(display.transform, "InputField", "", Vector2.zero, new Vector2(580, 150), 96, Palette.text, bold: true);

        var pad = Ui.Rect(level.puzzle, "Keypad", new Vector2(0, -110), new Vector2(720, 780));
        Button Key(string name, string art, int column, int row, string label, Color color) =>
            Ui.Button(pad, name, art, new Vector2((column - 1) * 230, 285 - row * 190), new Vector2(200, 160), label, 72, color);

        script.numpadButtons = new Button[10];
        for (int d = 1; d <= 9; d++)
            script.numpadButtons[d] = Key("Key" + d, "ui_button_plain", (d - 1) % 3, (d - 1) / 3, d.ToString(), Palette.text);
        script.clearButton = Key("ClearButton", "ui_button_plain", 0, 3, "C", Palette.error);
        script.numpadButtons[0] = Key("Key0", "ui_button_plain", 1, 3, "0", Palette.text);
        script.okButton = Key("OkButton", "ui_button_accent", 2, 3, "OK", Color.white);
    }
}
