using Noggle.Engine;
using Noggle.Game.Art;

namespace Noggle.Game.Scenes;

/// <summary>Level 4: four clouds hide the sun; drag them away and the flower below opens.</summary>
public static class Level4Scene
{
    static readonly Vector2 cloudSize = new(330, 230);

    [SceneBuilder("Level4")]
    static void Build(Scene scene)
    {
        var level = LevelScene.Create(scene, Palette.sky);
        level.puzzle.gameObject.AddComponent<Level4>();

        // The sky: the sun behind four clouds that the player can drag anywhere in the puzzle area.
        var sunImage = Ui.Picture(level.puzzle, "Sun", "sun", new Vector2(0, 230), new Vector2(300, 300));
        var sunCollider = sunImage.gameObject.AddComponent<CircleCollider2D>();
        sunCollider.radius = 130;
        sunCollider.isTrigger = true;
        var sun = sunImage.gameObject.AddComponent<Level4_Sun>();

        var dragArea = Ui.Rect(level.puzzle, "CloudArea", Vector2.zero, LevelScene.puzzleSize - cloudSize - new Vector2(40, 40));
        Cloud(level.puzzle, "Cloud1", new Vector2(-110, 300), dragArea);
        Cloud(level.puzzle, "Cloud2", new Vector2(110, 300), dragArea);
        Cloud(level.puzzle, "Cloud3", new Vector2(-110, 160), dragArea);
        Cloud(level.puzzle, "Cloud4", new Vector2(110, 160), dragArea);

        // Below: the flower, closed until the sun shines on it.
        sun.flowerClose = Ui.Picture(level.puzzle, "FlowerClosed", "l4_flower_closed", new Vector2(0, -300), new Vector2(360, 360)).gameObject;
        sun.flowerOpen = Ui.Picture(level.puzzle, "FlowerOpen", "l4_flower_open", new Vector2(0, -300), new Vector2(360, 360)).gameObject;
        sun.flowerOpen.SetActive(false);
    }

    static void Cloud(RectTransform puzzle, string name, Vector2 at, RectTransform dragArea)
    {
        var cloud = Ui.Picture(puzzle, name, "cloud", at, cloudSize, raycastTarget: true).gameObject;
        cloud.AddComponent<BoxCollider2D>().isTrigger = true;
        var drag = cloud.AddComponent<DraggableItem>();
        drag.constrainPosition = true;
        drag.constaintsRect = dragArea;
    }
}
