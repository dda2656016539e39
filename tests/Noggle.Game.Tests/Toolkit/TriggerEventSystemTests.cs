using Noggle.Engine;
using Noggle.Game;
using static ToolkitScene;

public class TriggerEventSystemTests
{
    readonly ToolkitScene s = new();
    readonly TriggerEventSystem system;

    public TriggerEventSystemTests()
    {
        system = new GameObject("EventSystem").AddComponent<TriggerEventSystem>();
    }

    /// <summary>A pass-through draggable item with a collider fitted to its rectangle.</summary>
    DraggableItem PassThrough(string name, float x, float y)
    {
        var drag = s.Item(name, x, y, raycastTarget: false);
        drag.gameObject.AddComponent<BoxCollider2D>();
        return drag;
    }

    /// <summary>
    /// Objects stacked at (500, 800), oldest first:
    ///   c  a collider alone          i  an item with no image
    ///   t  an item whose image is a raycast target (the interface presses it itself)
    ///   p  a pass-through item       d  a disabled pass-through item
    /// </summary>
    [Theory]
    [InlineData("pp", 0)]
    [InlineData("cip", 2)]
    [InlineData("tpp", 1)]
    [InlineData("dp", 1)]
    [InlineData("ctid", -1)]
    public void Presses_only_the_first_pass_through_item_under_the_pointer(string stack, int expected)
    {
        var items = new DraggableItem[stack.Length];
        for (int i = 0; i < stack.Length; i++)
        {
            string name = $"{stack[i]}{i}";
            switch (stack[i])
            {
                case 'c': s.Box(name, 500, 800).AddComponent<BoxCollider2D>(); break;
                case 'i':
                    var bare = GameObject.UI(name, s.canvas.transform);
                    ((RectTransform)bare.transform).position = new Vector3(500, 800);
                    bare.AddComponent<BoxCollider2D>();
                    items[i] = bare.AddComponent<DraggableItem>();
                    s.Log(items[i], name);
                    break;
                case 't': items[i] = s.Item(name, 500, 800); items[i].gameObject.AddComponent<BoxCollider2D>(); break;
                case 'p': items[i] = PassThrough(name, 500, 800); break;
                case 'd': items[i] = PassThrough(name, 500, 800); items[i].enabled = false; break;
            }
        }

        s.Down(0, 510, 800);
        var started = s.Take().Where(e => e.EndsWith(".start") && !e.StartsWith('t')).ToArray();
        if (expected < 0)
        {
            Assert.Empty(started);
            Assert.Null(system.lastItem);
            return;
        }
        Assert.Equal(new[] { $"p{expected}.start" }, started);
        Assert.Same(items[expected], system.lastItem);

        s.Move(0, 610, 900);
        Assert.Equal(new Vector2(600, 900), At(items[expected]));
        s.Up(0);
        Assert.Contains($"p{expected}.end", s.Take());
        Assert.Null(system.lastItem);
    }

    [Fact]
    public void The_forwarded_press_follows_the_primary_finger_by_its_id()
    {
        var drag = PassThrough("box", 500, 800);
        s.Down(4, 500, 800);
        Assert.Equal(4, drag.pointerId);

        // Another finger joins later; the drag stays with the first.
        s.Down(0, 100, 100);
        s.Move(0, 150, 150);
        s.Move(4, 700, 600);
        Assert.Equal(new Vector2(700, 600), At(drag));

        // A press by a finger that is not the primary pointer is not served.
        PassThrough("other", 150, 1500);
        s.Down(1, 150, 1500);
        Assert.Equal(new[] { "box.start" }, s.Take());
    }

    [Fact]
    public void A_press_while_an_item_is_still_held_picks_nothing_new()
    {
        var first = PassThrough("first", 300, 800);
        PassThrough("second", 800, 800);
        s.Down(0, 300, 800);

        // The release happens while the system is off, so it never sees it.
        system.enabled = false;
        s.Up(0);
        s.Step();
        system.enabled = true;
        Assert.Same(first, system.lastItem);
        // The item itself noticed its finger leave.
        Assert.Equal(new[] { "first.start", "first.end" }, s.Take());

        s.Down(0, 800, 800);
        Assert.Empty(s.Take());
        s.Up(0);
        Assert.Equal(new[] { "first.end" }, s.Take());
        Assert.Null(system.lastItem);

        s.Down(0, 800, 800);
        Assert.Equal(new[] { "second.start" }, s.Take());
    }

    [Fact]
    public void A_removed_item_is_forgotten_and_gets_no_release()
    {
        var first = PassThrough("first", 300, 800);
        PassThrough("second", 800, 800);
        s.Down(0, 300, 800);
        GameObject.Destroy(first.gameObject);
        s.Step();
        s.Up(0);
        Assert.Equal(new[] { "first.start" }, s.Take());

        s.Down(0, 800, 800);
        Assert.Equal(new[] { "second.start" }, s.Take());
    }

    [Fact]
    public void An_item_on_a_camera_canvas_is_found_at_the_pointer_through_the_main_camera()
    {
        s.Camera();
        // One unit square at the world origin, the screen centre.
        var drag = PassThrough("box", 0, 0);
        ((RectTransform)drag.transform).sizeDelta = new Vector2(1, 1);
        drag.canvasScreenSpace = true;

        s.Down(0, 540 + 48, 960);
        Assert.Same(drag, system.lastItem);
        s.Move(0, 540 + 48 + 192, 960 + 192);
        Assert.Equal(new Vector2(1, 1), At(drag));
    }
}
