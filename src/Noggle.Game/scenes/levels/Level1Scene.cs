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
    /// <summary>A pocket calculator: a dark screen with mint digits, raised keys and a red C.</summary>
    static readonly Keypad.Look calculator = new()
    {
        displayArt = "l1_display", displaySize = new Vector2(700, 170), displayFontSize = 110, displayColor = Palette.mint,
        keyArt = "l1_key", clearArt = "l1_key_clear", clearColor = Color.white,
        keySize = new Vector2(220, 150), keyGap = new Vector2(30, 25), keyFontSize = 80,
    };

    [SceneBuilder("Level1")]
    static void Build(Scene scene)
    {
        var level = LevelScene.Create(scene, Palette.sky);
        var script = level.puzzle.gameObject.AddComponent<Level1>();

        var card = Ui.Picture(level.puzzle, "Keypad", "ui_card", new Vector2(0, -20), new Vector2(860, 1040));
        card.preserveAspect = false;
        var pad = Keypad.Build(card.rectTransform, displayY: 380, calculator);
        script.inputField = pad.display;
        script.numpadButtons = pad.digits;
        script.clearButton = pad.clear;
        script.okButton = pad.ok;

        script.correctIconPrefab = Level0Scene.Icon("CorrectIcon", "ui_mark_tick", SoundType.correctAnswer);
        script.wrongIconPrefab = Level0Scene.Icon("WrongIcon", "ui_mark_cross", SoundType.wrongAnswer);
    }
}
