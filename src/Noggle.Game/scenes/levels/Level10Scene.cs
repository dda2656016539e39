using Noggle.Engine;
using Noggle.Game.Art;

namespace Noggle.Game.Scenes;

/// <summary>A bow on the left with its arrow on the string, and a target on the right.</summary>
static class Level10Scene
{
    [SceneBuilder("Level10")]
    static void Build(Scene scene)
    {
        var level = LevelScene.Create(scene, Palette.mint);
        // The level object is centred on the puzzle area: the correct mark pops up in the middle, and it holds the arrow.
        var board = Ui.Rect(level.puzzle, "Board", Vector2.zero, LevelScene.puzzleSize);
        var script = board.gameObject.AddComponent<Level10>();
        script.correctPrefab = Managers.Mark("CorrectMark", "ui_mark_tick", SoundType.correctAnswer, life: 1.5f);

        Ui.Picture(board, "Target", "l10_target", new Vector2(370, 0), new Vector2(240, 240));
        Ui.Picture(board, "Bow", "l10_bow", new Vector2(-252, 0));

        // The arrow's tail rests on the bow string; it slides along its line only.
        var arrow = Ui.Picture(board, "Arrow", "l10_arrow", new Vector2(-100, 0), new Vector2(420, 150), raycastTarget: true);
        arrow.gameObject.AddComponent<DraggableItem>().dragType = DraggableItem.DragType.Horizontal;
        arrow.gameObject.AddComponent<Level10_Ok>();
        script.ok = arrow.rectTransform;
    }
}
