/*
 * Sets out four coloured balls in a row and a draggable blue ball above them. Of the row, only the
 * yellow ball gets a tag and a collider; the others are plain pictures. The blue ball carries the
 * trigger and the Level12_BlueBall script, which receives the tick mark and the green sprite.
 */
using Noggle.Engine;
using Noggle.Game.Art;

namespace Noggle.Game.Scenes;

/// <summary>The blue ball at the top, a row of coloured balls below: green, red, yellow, purple.</summary>
static class Level12Scene
{
    [SceneBuilder("Level12")]
    static void Build(Scene scene)
    {
        var level = LevelScene.Create(scene, Palette.peach);

        var row = new[] { ("GreenBall", "l12_green"), ("RedBall", "l12_red"), ("YellowBall", "l12_yellow"), ("PurpleBall", "l12_purple") };
        for (int i = 0; i < row.Length; i++)
        {
            // Centres fall at x = -360, -120, 120 and 360, with 50 between neighbours.
            var ball = Ui.Picture(level.puzzle, row[i].Item1, row[i].Item2, new Vector2(-360 + i * 240, -250), new Vector2(190, 190));
            // The match is by name, so renaming this entry in the row would leave the level
            // without a target.
            if (ball.name != "YellowBall") continue;
            ball.gameObject.tag = "Player";
            ball.gameObject.AddComponent<BoxCollider2D>().size = new Vector2(120, 120);
        }

        var blue = Ui.Picture(level.puzzle, "BlueBall", "l12_blue", new Vector2(0, 300), new Vector2(220, 220), raycastTarget: true);
        var drag = blue.gameObject.AddComponent<DraggableItem>();
        drag.constrainPosition = true;
        drag.constaintsRect = level.puzzle;
        var trigger = blue.gameObject.AddComponent<BoxCollider2D>();
        trigger.isTrigger = true;
        // Both boxes are 120 wide, so they meet once the centres are within 120 on each axis, well
        // after the pictures touch.
        trigger.size = new Vector2(120, 120);
        var script = blue.gameObject.AddComponent<Level12_BlueBall>();
        script.corr = Managers.Mark("CorrectMark", "ui_mark_tick", SoundType.correctAnswer, life: 1.5f);
        script.green = Ui.Sprite("l12_green");
    }
}
