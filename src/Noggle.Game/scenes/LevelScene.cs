using Noggle.Engine;
using Noggle.Game.Art;

namespace Noggle.Game.Scenes;

/// <summary>
/// The first line of every level scene builder:
/// <code>
/// var level = LevelScene.Create(scene, Palette.sky);
/// Ui.Picture(level.puzzle, "Apple", "apple", new Vector2(0, 200));
/// level.question.text = ...;   // only the levels that rewrite their question
/// </code>
/// It makes the level's canvas with its pastel background and the level overlay (title, question,
/// bars, pop-ups). The level puts its objects in <see cref="puzzle"/>: 1080 × 1100 pixels between
/// the question and the bottom bar, positions measured from its centre, which is the screen point
/// (540, 810).
/// </summary>
public sealed class LevelScene
{
    public static readonly Vector2 puzzleSize = new(Screen.width, Screen.height - LevelOverlay.questionBottom - LevelOverlay.bottomBarHeight);

    /// <summary>The level's full-screen canvas (sorting order 0): background, title, question, puzzle.</summary>
    public RectTransform canvas;
    /// <summary>Where the level's objects go; see <see cref="puzzleSize"/>.</summary>
    public RectTransform puzzle;
    /// <summary>The question label; it fills itself from the string table when the scene starts.</summary>
    public Text question => overlay.question;
    public LevelOverlay overlay;

    /// <param name="scene">The scene being built.</param>
    /// <param name="background">One of the pastel level colours of <see cref="Palette"/>.</param>
    public static LevelScene Create(Scene scene, Color background)
    {
        var level = new LevelScene { canvas = Ui.Screen("Canvas", background) };
        string gradient = BackgroundArt(background);
        if (gradient != null) Ui.Picture(level.canvas, "Gradient", gradient, Vector2.zero, Screen.size).preserveAspect = false;

        level.overlay = LevelOverlay.Build(level.canvas);
        // Pivot at the centre: the puzzle's position is the middle of the area, where a level that
        // spawns a mark "at the level object" wants it.
        level.puzzle = Ui.Anchored(level.canvas, "Puzzle", new Vector2(0.5f, 0), new Vector2(0, LevelOverlay.bottomBarHeight + puzzleSize.y / 2), puzzleSize, new Vector2(0.5f, 0.5f));
        return level;
    }

    /// <summary>The soft gradient sprite of a palette background, or null for any other colour.</summary>
    static string BackgroundArt(Color color)
    {
        foreach (var (name, c) in Palette.backgrounds)
            if (c == color) return "ui_background_" + name;
        return null;
    }
}
