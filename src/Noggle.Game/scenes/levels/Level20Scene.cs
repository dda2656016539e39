/*
 * Builds level 20: one large button with smaller ones around it, all children of the puzzle. Build
 * passes them to the Level20 script with the success mark and the question from the level frame.
 */
using Noggle.Engine;
using Noggle.Game.Art;

namespace Noggle.Game.Scenes;

/// <summary>Six blue buttons scattered round one big red button.</summary>
static class Level20Scene
{
    static readonly Vector2[] bluePlaces =
    {
        new(-330, 330), new(20, 400), new(340, 260),
        new(-350, -150), new(300, -240), new(-40, -380),
    };

    [SceneBuilder("Level20")]
    static void Build(Scene scene)
    {
        var level = LevelScene.Create(scene, Palette.lemon);
        var script = level.puzzle.gameObject.AddComponent<Level20>();
        script.corr = Managers.Mark("CorrectMark", "ui_mark_tick", SoundType.correctAnswer, 1.5f);
        script.question = level.question;

        script.redButton = Ui.Button(level.puzzle, "RedButton", "l20_red", new Vector2(0, 20), new Vector2(320, 320));
        // Sized from bluePlaces, so adding a place there adds a button without touching the loop.
        script.blueButtons = new Button[bluePlaces.Length];
        for (int i = 0; i < bluePlaces.Length; i++)
            script.blueButtons[i] = Ui.Button(level.puzzle, "BlueButton" + (i + 1), "l20_blue", bluePlaces[i], new Vector2(190, 190));
    }
}
