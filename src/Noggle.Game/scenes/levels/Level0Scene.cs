using Noggle.Engine;
using Noggle.Game.Art;

namespace Noggle.Game.Scenes;

/// <summary>
/// Level 0: "Tap the biggest animal!" The elephant is drawn small; on this screen the lion is the biggest.
///
///    🐘         🐭
///         🦁
///    🦥         🦓
/// </summary>
static class Level0Scene
{
    [SceneBuilder("Level0")]
    static void Build(Scene scene)
    {
        var level = LevelScene.Create(scene, Palette.lemon);
        var script = level.puzzle.gameObject.AddComponent<Level0>();

        script.fil = Animal(level.puzzle, "Elephant", "elephant", new Vector2(-330, 340), 180);
        script.fare = Animal(level.puzzle, "Mouse", "mouse", new Vector2(330, 340), 180);
        script.aslan = Animal(level.puzzle, "Lion", "lion", new Vector2(0, 0), 420);
        script.slot = Animal(level.puzzle, "Sloth", "l0_sloth", new Vector2(-330, -340), 180);
        script.zebra = Animal(level.puzzle, "Zebra", "l0_zebra", new Vector2(330, -340), 180);

        script.correctIconPrefab = Icon("CorrectIcon", "ui_mark_tick", SoundType.correctAnswer);
        script.wrongIconPrefab = Icon("WrongIcon", "ui_mark_cross", SoundType.wrongAnswer);
    }

    static Button Animal(RectTransform puzzle, string name, string art, Vector2 at, float size) =>
        Ui.Button(puzzle, name, art, at, new Vector2(size, size));

    /// <summary>
    /// A plain tick or cross icon template (levels 0 and 1 remove their copies themselves): it pops in
    /// and plays its sound like the shared marks.
    /// </summary>
    internal static GameObject Icon(string name, string art, SoundType sound)
    {
        var icon = Ui.Picture(null, name, art, Vector2.zero, new Vector2(220, 220)).gameObject.MakeTemplate();
        icon.AddComponent<FeedbackMark>().sound = sound;
        return icon;
    }
}
