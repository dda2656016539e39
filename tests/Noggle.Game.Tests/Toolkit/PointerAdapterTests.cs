/*
 * Checks the components that turn pointer input into button and drag events. ButtonExtended sits
 * on a canvas and is found through its image, while ButtonTrigger and DraggableTrigger sit on 2D
 * colliders in the world and need the test camera to turn pixels into world points. Listeners
 * write to the scene's log, and each touch call runs one frame, so the log shows the order of
 * events.
 */
using Noggle.Engine;
using Noggle.Game;

/// <summary>Buttons on interface elements and on scene colliders, and drags of scene colliders.</summary>
public class PointerAdapterTests
{
    readonly ToolkitScene s = new();

    [Fact]
    public void An_extended_button_pressed_dragged_off_and_released_elsewhere_still_releases_in_order()
    {
        var button = s.Box("button", 500, 800).AddComponent<ButtonExtended>();
        var log = s.log;
        button.onPress.AddListener(() => log.Add("press"));
        button.onPressExtended.AddListener(d => log.Add($"pressExtended {d.pointerId} {d.position}"));
        button.onRelease.AddListener(() => log.Add("release"));
        button.onReleaseExtended.AddListener(d => log.Add($"releaseExtended {d.pointerId} {d.position}"));
        button.onEnter.AddListener(() => log.Add("enter"));
        button.onExit.AddListener(() => log.Add("exit"));

        s.Down(2, 510, 790);
        // The button covers x 400 to 600 and y 700 to 900, so this point is well outside. The
        // release still goes to the button that took the press, with the finger's last position.
        s.Move(2, 900, 200);
        s.Up(2);

        Assert.Equal(new[]
        {
            "enter", "press", "pressExtended 2 (510, 790)",
            "exit",
            "release", "releaseExtended 2 (900, 200)",
        }, s.Take());
    }

    /// <summary>A scene object with a 2 × 2 box collider centred on a world point.</summary>
    static GameObject SceneBox(string name, float x, float y, float z = 0)
    {
        var go = new GameObject(name);
        go.transform.position = new Vector3(x, y, z);
        go.AddComponent<BoxCollider2D>().size = new Vector2(2, 2);
        return go;
    }

    /// <summary>The screen pixel of a world point, for the test camera at the origin (192 pixels a unit).</summary>
    static Vector2 ScreenOf(float x, float y) => new(540 + 192 * x, 960 + 192 * y);

    /// <summary>
    /// Down and Move use finger 0, so tests that call them must lift the same finger with Up(0).
    /// </summary>
    void Down(Vector2 p) => s.Down(0, p.x, p.y);
    void Move(Vector2 p) => s.Move(0, p.x, p.y);

    [Fact]
    public void A_collider_button_pressed_and_released_off_its_collider_still_releases()
    {
        s.Camera();
        var button = SceneBox("button", 0, 0).AddComponent<ButtonTrigger>();
        button.onPress.AddListener(() => s.log.Add("press"));
        button.onRelease.AddListener(() => s.log.Add("release"));
        s.Step();

        // A press off the collider is not its own.
        Down(ScreenOf(3, 3));
        s.Up(0);
        Assert.Empty(s.Take());

        Down(ScreenOf(0.5f, 0.5f));
        Move(ScreenOf(4, -4));
        // Taken before the finger lifts, to show that leaving the collider does not release the
        // button.
        Assert.Equal(new[] { "press" }, s.Take());
        s.Up(0);
        Assert.Equal(new[] { "release" }, s.Take());
    }

    [Fact]
    public void A_dragged_trigger_keeps_the_pressed_point_under_the_pointer_and_its_depth()
    {
        s.Camera();
        var drag = SceneBox("stone", 1, 1, z: 5).AddComponent<DraggableTrigger>();
        drag.DragStartedEvent.AddListener(() => s.log.Add("start"));
        drag.DragEndedEvent.AddListener(() => s.log.Add("end"));
        s.Step();

        Down(ScreenOf(1.5f, 0.25f));
        // The offset is position minus pressed point, (1 - 1.5, 1 - 0.25), and its z carries the
        // object's depth of 5. Adding it to the pointer at (3.5, -1.75) gives (3, -1, 5).
        Assert.Equal(new Vector3(-0.5f, 0.75f, 5), drag.offset);
        Move(ScreenOf(3.5f, -1.75f));
        Assert.Equal(new Vector3(3, -1, 5), drag.transform.position);
        Move(ScreenOf(-2.5f, 2.25f));
        Assert.Equal(new Vector3(-3, 3, 5), drag.transform.position);

        s.Up(0);
        // After the release the pointer no longer moves the stone.
        Move(ScreenOf(0, 0));
        Assert.Equal(new Vector3(-3, 3, 5), drag.transform.position);
        Assert.Equal(new[] { "start", "end" }, s.Take());
    }

    [Fact]
    public void A_trigger_moved_by_its_drag_started_listener_holds_from_where_it_was_moved()
    {
        s.Camera();
        var drag = SceneBox("stone", 0, 0).AddComponent<DraggableTrigger>();
        // The event comes before the offset is taken, so this shift becomes part of the hold.
        drag.DragStartedEvent.AddListener(() => drag.transform.position += new Vector3(1, 0, 0));
        s.Step();

        // The listener has moved the stone to x = 1 when the offset is taken, so the offset is 1
        // and a pointer at 2 gives 3. An offset taken before the event would give 2.
        Down(ScreenOf(0, 0));
        Move(ScreenOf(2, 0));
        Assert.Equal(new Vector3(3, 0, 0), drag.transform.position);
    }
}
