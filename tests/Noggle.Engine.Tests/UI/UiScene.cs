using Noggle.Engine;

/// <summary>Small scenes on a full-screen canvas, and fingers that act on them frame by frame.</summary>
public sealed class UiScene
{
    public readonly Runtime rt = new();
    public readonly Canvas canvas;
    public readonly List<string> log = new();

    public UiScene() { canvas = Canvas.Create(); }

    /// <summary>An image of the given size centred on a screen point.</summary>
    public Image Box(string name, Transform parent, float x, float y, float w = 200, float h = 200)
    {
        var go = GameObject.UI(name, parent ?? canvas.transform);
        var rect = (RectTransform)go.transform;
        rect.sizeDelta = new Vector2(w, h);
        rect.position = new Vector3(x, y);
        return go.AddComponent<Image>();
    }

    public PointerRecorder Recorder(Image box)
    {
        var r = box.gameObject.AddComponent<PointerRecorder>();
        r.log = log; r.label = box.name;
        return r;
    }

    public void Down(int finger, float x, float y) { rt.input.TouchDown(finger, new Vector2(x, y)); rt.Step(); }
    public void Move(int finger, float x, float y) { rt.input.TouchMove(finger, new Vector2(x, y)); rt.Step(); }
    public void Up(int finger) { rt.input.TouchUp(finger); rt.Step(); }
    public void Tap(int finger, float x, float y) { Down(finger, x, y); Up(finger); }

    /// <summary>The log since the last call.</summary>
    public string[] Take() { var a = log.ToArray(); log.Clear(); return a; }
}
