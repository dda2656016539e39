/*
 * Lets tests compare the order of calls across objects: probes given the same list append
 * "label.call" entries to it as the runtime calls them. The reference fields have no behaviour of
 * their own and serve the copy tests.
 */
using Noggle.Engine;

/// <summary>A component that writes every lifecycle call it gets into a shared log.</summary>
public class Probe : Component
{
    public List<string> log;
    public string label = "p";
    public Probe partner;
    public GameObject target;
    public GameObject[] targets;
    public List<Component> list;
    public readonly GameEvent clicked = new();

    /// <summary>
    /// With no log set the call is dropped, so a probe given its log late misses earlier entries.
    /// </summary>
    void Write(string what) => log?.Add($"{label}.{what}");
    protected internal override void OnCreate() => Write("create");
    protected internal override void OnEnable() => Write("enable");
    protected internal override void Start() => Write("start");
    protected internal override void Update() => Write("update");
    protected internal override void LateUpdate() => Write("late");
    protected internal override void OnDisable() => Write("disable");
    protected internal override void OnDestroy() => Write("destroy");

    public void OnClicked() => Write("clicked");
}
