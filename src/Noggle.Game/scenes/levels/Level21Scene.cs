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

        var pad = Keypad.Build(level.puzzle, displayY: 400, new Keypad.Look
        {
            displaySize = new Vector2(640, 180),
            keySize = new Vector2(200, 160), keyGap = new Vector2(30, 30),
        });
        script.inputField = pad.display;
        script.numpadButtons = pad.digits;
        script.clearButton = pad.clear;
        script.okButton = pad.ok;
    }
}
