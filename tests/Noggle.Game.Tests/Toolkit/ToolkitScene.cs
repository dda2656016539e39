using Noggle.Engine;
using Noggle.Game;

/// <summary>A full-screen canvas, items on it, and fingers that act on them one frame at a time.</summary>
public sealed class ToolkitScene
{
    public readonly Runtime rt = new();
    public readonly Canvas canvas;
    public readonly List<string> log = new();

    public ToolkitScene() { canvas = Canvas.Create(); }

    /// <summary>An interface object with an image, <paramref name="w"/> × <paramref name="h"/>, centred on a screen point.</summary>
    public GameObject Box(string name, float x, float y, float w = 200, float h = 200, bool raycastTarget = true)
    {
        var go = GameObject.UI(name, canvas.transform);
        var rect = (RectTransform)go.transform;
        rect.sizeDelta = new Vector2(w, h);
        rect.position = new Vector3(x, y);
        go.AddComponent<Image>().raycastTarget = raycastTarget;
        return go;
    }

    /// <summary>A draggable item whose drag events are logged as "name.start" and "name.end".</summary>
    public DraggableItem Item(string name, float x, float y, float w = 200, float h = 200, bool raycastTarget = true)
    {
        var drag = Box(name, x, y, w, h, raycastTarget).AddComponent<DraggableItem>();
        Log(drag, name);
        return drag;
    }

    public void Log(DraggableItem drag, string name)
    {
        drag.DragStartedEvent.AddListener(() => log.Add($"{name}.start"));
        drag.DragEndedEvent.AddListener(() => log.Add($"{name}.end"));
    }

    /// <summary>An orthographic camera at the origin: 1920 pixels show 10 units, so 192 pixels are one unit.</summary>
    public Camera Camera()
    {
        var go = new GameObject("Main Camera") { tag = "MainCamera" };
        var cam = go.AddComponent<Camera>();
        cam.orthographicSize = 5;
        return cam;
    }

    public void Step() => rt.Step();
    public void Down(int finger, float x, float y) { rt.input.TouchDown(finger, new Vector2(x, y)); rt.Step(); }
    public void Move(int finger, float x, float y) { rt.input.TouchMove(finger, new Vector2(x, y)); rt.Step(); }
    public void Up(int finger) { rt.input.TouchUp(finger); rt.Step(); }

    /// <summary>The log since the last call.</summary>
    public string[] Take() { var a = log.ToArray(); log.Clear(); return a; }

    public static Vector2 At(Component c) => c.transform.position;
}
