/*
 * Lays out a table-top puzzle in which a cookie is dragged among a cat and a mouse. The cat and
 * mouse carry different tags and a collider each, while the cookie has the drag component, a
 * trigger collider and the Level11_Cookie script. That script is given the tick mark and the
 * mouse's transform.
 */
using Noggle.Engine;
using Noggle.Game.Art;

namespace Noggle.Game.Scenes;

/// <summary>A table with the cookie on the left, a sleeping cat in the middle and the mouse on the right.</summary>
static class Level11Scene
{
    [SceneBuilder("Level11")]
    static void Build(Scene scene)
    {
        var level = LevelScene.Create(scene, Palette.lemon);

        // The table: the cookie cannot go below its top.
        foreach (float x in new[] { -380f, 380f })
            Ui.Picture(level.puzzle, "TableLeg", "l11_table_leg", new Vector2(x, -330), new Vector2(60, 360)).preserveAspect = false;
        // The shelf's top is at -140 + 25 = -115, exactly where the cookie's lower edge starts
        // (-40 - 75), so a change to either height must be matched in the other.
        Ui.Picture(level.puzzle, "Shelf", "l11_shelf", new Vector2(0, -140), new Vector2(960, 50)).preserveAspect = false;

        var cat = Ui.Picture(level.puzzle, "Cat", "l11_cat", new Vector2(0, 75), new Vector2(380, 380));
        cat.gameObject.tag = "Enemy";
        // The box is smaller than the 380 picture, so brushing the picture's outer edge is not yet
        // contact.
        cat.gameObject.AddComponent<BoxCollider2D>().size = new Vector2(360, 300);
        Ui.Picture(level.puzzle, "Zzz", "l11_zzz", new Vector2(170, 290), new Vector2(120, 120));

        var mouse = Ui.Picture(level.puzzle, "Mouse", "l11_mouse", new Vector2(380, -30), new Vector2(190, 190));
        mouse.gameObject.tag = "Player";
        mouse.gameObject.AddComponent<BoxCollider2D>();

        var cookie = Ui.Picture(level.puzzle, "Cookie", "cookie", new Vector2(-380, -40), new Vector2(150, 150), raycastTarget: true);
        cookie.gameObject.AddComponent<DraggableItem>();
        cookie.gameObject.AddComponent<BoxCollider2D>().isTrigger = true;
        var script = cookie.gameObject.AddComponent<Level11_Cookie>();
        script.correctIcon = Managers.Mark("CorrectMark", "ui_mark_tick", SoundType.correctAnswer, life: 1.5f);
        script.lv11 = mouse.transform;
    }
}
