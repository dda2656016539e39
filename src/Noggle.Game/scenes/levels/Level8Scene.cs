using Noggle.Engine;
using Noggle.Game.Art;

namespace Noggle.Game.Scenes;

/// <summary>A face missing its right ear, right eye and nose; faint outlines show where they go; the parts wait below.</summary>
static class Level8Scene
{
    [SceneBuilder("Level8")]
    static void Build(Scene scene)
    {
        var level = LevelScene.Create(scene, Palette.sky);
        // The level object is centred on the puzzle area, so that the correct mark pops up over the face.
        var board = Ui.Rect(level.puzzle, "Board", Vector2.zero, LevelScene.puzzleSize);
        var script = board.gameObject.AddComponent<Level8>();
        script.correctPrefab = Managers.Mark("CorrectMark", "ui_mark_tick", SoundType.correctAnswer, life: 1.5f);

        // The face, and where its missing parts go (positions in the face's own drawing, scaled).
        var face = new Vector2(0, 170);
        Ui.Picture(board, "Face", "l8_face", face);
        Place(board, "EarPlace", "l8_ear", "Level8_KulakPos", face + new Vector2(275, -11));
        Place(board, "EyePlace", "l8_eye", "Level8_GozPos", face + new Vector2(82.5f, 33));
        Place(board, "NosePlace", "l8_nose", "Level8_BurunPos", face + new Vector2(0, -55));

        // The loose parts.
        script.kulak = Part<Level8_Kulak>(board, "Ear", "l8_ear", new Vector2(-300, -340));
        script.burun = Part<Level8_Burun>(board, "Nose", "l8_nose", new Vector2(0, -340));
        script.goz = Part<Level8_Goz>(board, "Eye", "l8_eye", new Vector2(300, -340));
    }

    /// <summary>A faint copy of the part's picture with a collider tagged for that part.</summary>
    static void Place(Transform parent, string name, string art, string tag, Vector2 at)
    {
        var ghost = Ui.Picture(parent, name, art, at);
        ghost.color = Color.white.Set(a: 0.3f);
        ghost.gameObject.tag = tag;
        ghost.gameObject.AddComponent<BoxCollider2D>();
    }

    /// <summary>A draggable part: an invisible touch box with a small trigger, and its picture as the first child.</summary>
    static DraggableItem Part<T>(RectTransform board, string name, string art, Vector2 at) where T : Level8_Part, new()
    {
        var part = Ui.Rect(board, name, at, new Vector2(190, 200));
        part.gameObject.AddComponent<Image>().color = Color.clear;
        Ui.Picture(part, "Picture", art, Vector2.zero);
        var drag = part.gameObject.AddComponent<DraggableItem>();
        drag.constrainPosition = true;
        drag.constaintsRect = board;
        // Small, so that a picture snaps only when it is brought close to its place.
        var trigger = part.gameObject.AddComponent<BoxCollider2D>();
        trigger.isTrigger = true;
        trigger.size = new Vector2(100, 100);
        part.gameObject.AddComponent<T>();
        return drag;
    }
}
