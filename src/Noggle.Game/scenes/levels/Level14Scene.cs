/*
 * Places a tagged cat on a card and a draggable question mark above it. Both have trigger
 * colliders, and the Level14_Curiousity script on the question mark receives the tick mark, a
 * replacement cat sprite and the card's transform.
 */
using Noggle.Engine;
using Noggle.Game.Art;

namespace Noggle.Game.Scenes;

/// <summary>Level 14: a cat on a card and, over it, a question mark that can be dragged.</summary>
static class Level14Scene
{
    [SceneBuilder("Level14")]
    static void Build(Scene scene)
    {
        var level = LevelScene.Create(scene, Palette.peach);

        var panel = Ui.Picture(level.puzzle, "Panel", "ui_card", new Vector2(0, -60), new Vector2(860, 880));
        panel.preserveAspect = false;

        // The position is relative to the card, so in the puzzle area the cat is centred at y =
        // -60 - 80 = -140 and its top is at 50, clear of the question mark's lower edge at 230.
        var cat = Ui.Picture(panel.transform, "Cat", "cat", new Vector2(0, -80), new Vector2(380, 380));
        cat.gameObject.tag = "Player";
        cat.gameObject.AddComponent<BoxCollider2D>().isTrigger = true;

        // Curiosity floats above the cat's head, bobbing, until someone takes it.
        var curiosity = Ui.Picture(level.puzzle, "Curiosity", "l14_curiosity", new Vector2(230, 330), new Vector2(200, 200), raycastTarget: true);
        curiosity.gameObject.AddComponent<BoxCollider2D>().isTrigger = true;
        var drag = curiosity.gameObject.AddComponent<DraggableItem>();
        drag.constrainPosition = true;
        drag.constaintsRect = level.puzzle;
        // The idle motion turns the picture instead of moving it, so it does not compete with
        // dragging over the position.
        curiosity.transform.TweenLocalRotate(8, 0.9f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);

        var script = curiosity.gameObject.AddComponent<Level14_Curiousity>();
        script.corr = Managers.Mark("Correct", "ui_mark_tick", SoundType.correctAnswer, life: 1.5f);
        script.deadCat = Ui.Sprite("l14_dead_cat");
        script.panel = panel.transform;
    }
}
