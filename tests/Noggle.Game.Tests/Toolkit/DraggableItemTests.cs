/*
 * Checks how DraggableItem follows a finger, from press to release, under axis limits, clamping, a
 * rigid body, disabling and several fingers. ToolkitScene supplies the items and touches; its
 * Down, Move and Up each run one frame, so the result can be read straight after the call. On a
 * press the item stores its offset from the finger and the finger's id, and later positions are
 * that finger's point plus the offset. The log of start and end events shows which drags the item
 * believes it has had.
 */
using Noggle.Engine;
using Noggle.Game;
using static ToolkitScene;

public class DraggableItemTests
{
    readonly ToolkitScene s = new();

    [Theory]
    // Pressed 30 px left of the centre of an item at (500, 800), the finger goes to (600, 1000) then (700, 1150).
    [InlineData(DraggableItem.DragType.Horizontal, 630, 800, 730, 800)]
    [InlineData(DraggableItem.DragType.Vertical, 500, 1000, 500, 1150)]
    [InlineData(DraggableItem.DragType.Both, 630, 1000, 730, 1150)]
    public void Follows_the_finger_from_its_hold_point_along_the_free_axes(DraggableItem.DragType type, float x1, float y1, float x2, float y2)
    {
        var drag = s.Item("box", 500, 800);
        drag.dragType = type;

        // The offset is centre minus finger, 500 - 470 = 30, so a finger at x = 600 puts the
        // centre at 630. A locked axis keeps its old value.
        s.Down(0, 470, 800);
        Assert.Equal(new Vector2(30, 0), drag.offset);
        Assert.Equal(new Vector2(500, 800), At(drag));

        s.Move(0, 600, 1000);
        Assert.Equal(new Vector2(x1, y1), At(drag));
        s.Move(0, 700, 1150);
        Assert.Equal(new Vector2(x2, y2), At(drag));

        // The release leaves the item where it is.
        s.Up(0);
        s.Step();
        Assert.Equal(new Vector2(x2, y2), At(drag));
        Assert.False(drag.dragging);
        Assert.Equal(new[] { "box.start", "box.end" }, s.Take());
    }

    [Fact]
    public void A_clamped_item_slides_along_the_edge_and_follows_again_when_the_finger_comes_back()
    {
        // Area 400 × 400 centred on (540, 960): x in [340, 740], y in [760, 1160].
        var area = s.Box("area", 540, 960, 400, 400);
        var drag = s.Item("box", 540, 960, 100, 100);
        drag.constrainPosition = true;
        drag.constaintsRect = (RectTransform)area.transform;

        s.Down(0, 540, 960);
        // Each axis is clamped alone: x stops at 740 while y still follows. The limit holds the
        // item's centre, so half of its width may stick out of the area.
        s.Move(0, 900, 1000);
        Assert.Equal(new Vector2(740, 1000), At(drag));
        s.Move(0, 950, 1100);
        Assert.Equal(new Vector2(740, 1100), At(drag));
        s.Move(0, 950, 1500);
        Assert.Equal(new Vector2(740, 1160), At(drag));
        // The offset is not changed by the clamp, so the item is back under the finger at once,
        // with no slack to take up.
        s.Move(0, 600, 900);
        Assert.Equal(new Vector2(600, 900), At(drag));
    }

    [Fact]
    public void With_a_rigid_body_the_item_moves_through_the_body_and_ignores_the_clamp()
    {
        var area = s.Box("area", 540, 960, 400, 400);
        var drag = s.Item("box", 540, 960, 100, 100);
        var body = drag.gameObject.AddComponent<Rigidbody2D>();
        body.bodyType = RigidbodyType2D.Kinematic;
        drag.useRb2d = true;
        drag.constrainPosition = true;
        drag.constaintsRect = (RectTransform)area.transform;
        // The item has picked up its body after this first step, so the flag and the body must be
        // in place before it.
        s.Step();
        Assert.Same(body, drag.rb);

        s.Down(0, 540, 960);
        // The target lies outside the area on both axes, so reaching it shows that the clamp is
        // not applied.
        s.Move(0, 1000, 300);
        // The body takes the move in the next physics step, not at once.
        Assert.Equal(new Vector2(540, 960), At(drag));
        s.Step();
        Assert.Equal(new Vector2(1000, 300), At(drag));
    }

    [Fact]
    public void A_forced_release_stops_the_drag_at_once_and_the_real_release_ends_it_again()
    {
        var drag = s.Item("box", 500, 800);
        s.Down(0, 500, 800);
        s.Move(0, 600, 800);

        // Called without event data while the finger is still down; later moves of that finger
        // must not move the item.
        drag.OnPointerUp();
        Assert.False(drag.dragging);
        s.Move(0, 700, 900);
        Assert.Equal(new Vector2(600, 800), At(drag));

        // The real release raises the end event again, so listeners must cope with two ends for
        // one start.
        s.Up(0);
        Assert.Equal(new[] { "box.start", "box.end", "box.end" }, s.Take());
    }

    [Fact]
    public void A_disabled_item_neither_starts_nor_ends_drags_and_does_not_move()
    {
        var drag = s.Item("box", 500, 800);
        drag.enabled = false;

        s.Down(0, 500, 800);
        s.Move(0, 700, 900);
        s.Up(0);

        Assert.Empty(s.Take());
        Assert.False(drag.dragging);
        Assert.Equal(new Vector2(500, 800), At(drag));
    }

    [Fact]
    public void A_frozen_item_keeps_its_drag_and_follows_again_when_enabled()
    {
        var drag = s.Item("box", 500, 800);
        s.Down(0, 480, 800);
        drag.enabled = false;
        s.Move(0, 600, 900);
        Assert.True(drag.dragging);
        Assert.Equal(new Vector2(500, 800), At(drag));

        // No new move is needed: the next step reads where the finger is now, 600 + 20 = 620.
        // Disabling and enabling raise no events of their own.
        drag.enabled = true;
        s.Step();
        Assert.Equal(new Vector2(620, 900), At(drag));
        Assert.Equal(new[] { "box.start" }, s.Take());
    }

    [Fact]
    public void A_finger_lifted_while_the_item_was_frozen_ends_the_drag_when_it_wakes()
    {
        var drag = s.Item("box", 500, 800);
        s.Down(0, 500, 800);
        drag.enabled = false;
        s.Move(0, 600, 900);
        s.Up(0);
        s.Step();

        // On waking, the item finds its finger gone and raises the one end event, without jumping
        // to where the finger was last seen.
        drag.enabled = true;
        s.Step();
        Assert.False(drag.dragging);
        Assert.Equal(new Vector2(500, 800), At(drag));
        Assert.Equal(new[] { "box.start", "box.end" }, s.Take());

        // A new finger with a different id elsewhere does not revive it.
        s.Down(1, 100, 100);
        s.Move(1, 150, 150);
        Assert.Equal(new Vector2(500, 800), At(drag));
    }

    [Fact]
    public void The_second_finger_drags_the_item_while_the_first_rests_and_after_it_lifts()
    {
        var drag = s.Item("box", 500, 800);
        s.Down(0, 100, 100);
        s.Down(1, 500, 800);
        Assert.Equal(1, drag.pointerId);

        s.Move(1, 600, 900);
        Assert.Equal(new Vector2(600, 900), At(drag));
        // Touches are matched by id, not by their place in the list, so the resting finger has no
        // effect.
        s.Move(0, 200, 300);
        Assert.Equal(new Vector2(600, 900), At(drag));

        // The resting finger leaves: the dragging finger is now the only touch, and still followed.
        s.Up(0);
        s.Move(1, 650, 1000);
        Assert.Equal(new Vector2(650, 1000), At(drag));

        s.Up(1);
        Assert.Equal(new[] { "box.start", "box.end" }, s.Take());
    }

    [Fact]
    public void A_second_press_restarts_the_drag_with_the_new_finger_and_offset()
    {
        var drag = s.Item("box", 500, 800);
        s.Down(0, 500, 800);
        // The item is replayed a press by another finger, as a level does for a two-finger hold.
        s.Down(1, 900, 300);
        // The touch at (900, 300) misses the item, so the press is handed over directly. The new
        // offset is (500 - 900, 800 - 300) = (-400, 500).
        drag.OnPointerDown(new PointerEventData { pointerId = 1, position = new Vector2(900, 300) });
        Assert.Equal(new Vector2(-400, 500), drag.offset);

        s.Move(0, 0, 0);
        s.Move(1, 1000, 300);
        Assert.Equal(new Vector2(600, 800), At(drag));
        // The first drag is replaced, not ended: two starts and no end.
        Assert.Equal(new[] { "box.start", "box.start" }, s.Take());
    }

    [Fact]
    public void An_item_on_a_camera_canvas_converts_through_the_main_camera()
    {
        var cam = s.Camera();
        var drag = s.Item("box", 0, 0);
        // Set before the first step, after which the item holds the main camera.
        drag.canvasScreenSpace = true;
        s.Step();
        Assert.Same(cam, drag.mainCam);

        // World (0, 0) is the screen centre; 192 pixels are one unit.
        s.Down(3, 540, 960);
        drag.OnPointerDown(new PointerEventData { pointerId = 3 });
        Assert.Equal(Vector2.zero, drag.offset);
        // 192 pixels right and 384 down are 1 and -2 units, which are added to a zero offset.
        s.Move(3, 540 + 192, 960 - 384);
        Assert.Equal(new Vector2(1, -2), At(drag));
    }
}
