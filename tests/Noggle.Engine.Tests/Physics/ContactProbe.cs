using Noggle.Engine;

/// <summary>Writes every contact and collider-press call it gets into a shared log, as "label.what(other)".</summary>
public class ContactProbe : Component
{
    public List<string> log;
    public string label = "p";
    /// <summary>Runs inside every contact callback, after logging.</summary>
    public Action<ContactProbe> onContact;

    void Write(string what, Collider2D other)
    {
        log?.Add(other is null ? $"{label}.{what}" : $"{label}.{what}({other.name})");
        onContact?.Invoke(this);
    }

    protected internal override void OnTriggerEnter2D(Collider2D other) => Write("tEnter", other);
    protected internal override void OnTriggerStay2D(Collider2D other) => Write("tStay", other);
    protected internal override void OnTriggerExit2D(Collider2D other) => Write("tExit", other);
    protected internal override void OnCollisionEnter2D(Collision2D c) => Write("cEnter", c.collider);
    protected internal override void OnCollisionStay2D(Collision2D c) => Write("cStay", c.collider);
    protected internal override void OnCollisionExit2D(Collision2D c) => Write("cExit", c.collider);
    protected internal override void OnPointerPressCollider() => log?.Add($"{label}.press");
    protected internal override void OnPointerDragCollider() => log?.Add($"{label}.drag");
    protected internal override void OnPointerReleaseCollider() => log?.Add($"{label}.release");
}

/// <summary>Builds one-scene games for the physics tests.</summary>
public static class PhysicsScene
{
    public static Runtime Load(Action<Scene> build, Vector2? gravity = null)
    {
        var rt = new Runtime();
        if (gravity is { } g) rt.physics.gravity = g;
        SceneManager.Register("S", build);
        rt.LoadSceneNow("S");
        return rt;
    }

    /// <summary>An object at a world position with a box collider and a probe that writes to the log.</summary>
    public static BoxCollider2D Box(string name, Vector2 at, Vector2 size, List<string> log, bool trigger = false, Transform parent = null)
    {
        var go = new GameObject(name, parent);
        go.transform.position = at;
        var box = go.AddComponent<BoxCollider2D>();
        box.size = size;
        box.isTrigger = trigger;
        var probe = go.AddComponent<ContactProbe>();
        probe.log = log;
        probe.label = name;
        return box;
    }
}
