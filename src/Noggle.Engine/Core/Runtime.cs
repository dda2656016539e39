/*
 * Runs one game's frame loop and keeps the component lists that the loop walks. Register puts a
 * component in the list of all and, by the hooks its type overrides, in the update, late-update
 * and pause lists. Create then calls OnCreate and OnEnable, at once or at EndBuild while a build
 * is open, and RunStarts calls Start when the component is first found active. Queued removals are
 * carried out by ProcessRemovals at the end of Step or during a scene load, and the lists are
 * compacted after them. A name in pendingScene is loaded at the start of the next Step.
 */
using System.Reflection;

namespace Noggle.Engine;

/// <summary>
/// The running game: every live object and component, the frame loop, scenes, time, input and the
/// engine's systems. One runtime drives one game; <see cref="current"/> is the one on this thread,
/// which lets tests run several games side by side.
/// </summary>
public sealed class Runtime
{
    /// <summary>
    /// Each thread has its own value, null until a runtime is constructed, stepped or made current
    /// there.
    /// </summary>
    [ThreadStatic] static Runtime currentValue;
    public static Runtime current => currentValue ?? throw new InvalidOperationException("No game is running on this thread.");
    public static Runtime currentOrNull => currentValue;
    internal static Runtime Require(Runtime rt) => rt ?? current;

    public const float FixedDelta = 1f / 60f;

    // Time
    public double time { get; private set; }
    public float deltaTime { get; private set; } = FixedDelta;
    public int frameCount { get; private set; }
    public int targetFrameRate = 60;
    public bool paused { get; private set; }
    /// <summary>
    /// The fixed seed gives the same sequence on each run unless Rng.Seed replaces it.
    /// </summary>
    public Random random = new(1);

    // Services
    public readonly InputState input = new();
    public PreferencesStore store;
    public PackagedFiles files;
    public readonly Physics2DWorld physics;
    public readonly EventSystem eventSystem;
    public readonly TweenRunner tweens;
    public readonly AudioSystem audio;
    internal readonly RoutineRunner routines;
    public Action<string> log = Console.Error.WriteLine;

    // Scenes
    internal readonly Dictionary<string, Action<Scene>> scenes = new();
    internal readonly List<Action<Scene>> sceneLoadedHandlers = new();
    internal Scene activeScene = new("");
    internal readonly Scene kept = new("(kept)");
    /// <summary>
    /// Holds one request: a second name set before the next Step replaces the first.
    /// </summary>
    internal string pendingScene;

    // Objects and components
    readonly List<Component> all = new();
    readonly List<Component> updaters = new();
    readonly List<Component> lateUpdaters = new();
    readonly List<Component> pausers = new();
    /// <summary>
    /// Components wait here until RunStarts finds them active, which may be many frames after
    /// creation.
    /// </summary>
    readonly List<Component> toStart = new();
    readonly List<Component> toCreate = new();
    readonly List<GameObject> removeObjects = new();
    readonly List<Component> removeComponents = new();
    /// <summary>
    /// Depth of nested builds; components are created when it returns to zero.
    /// </summary>
    int building;
    bool compactNeeded;

    public Runtime(PreferencesStore store = null, PackagedFiles files = null)
    {
        this.store = store ?? new PreferencesStore(null);
        this.files = files;
        routines = new RoutineRunner(this);
        physics = new Physics2DWorld(this);
        eventSystem = new EventSystem(this);
        tweens = new TweenRunner(this);
        audio = new AudioSystem(this);
        MakeCurrent();
    }

    /// <summary>Makes this runtime the one that the static facades (Time, Input, ...) read on this thread.</summary>
    public void MakeCurrent() => currentValue = this;

    // ---- The frame ---------------------------------------------------------------------------

    /// <summary>Runs one frame; see <see cref="Component"/> for the order.</summary>
    public void Step(float dt = FixedDelta)
    {
        // Games stepped in turn on one thread must each take over the static facades before their
        // callbacks run.
        MakeCurrent();
        if (pendingScene != null) CompleteSceneLoad();

        // Routines compare against this count: one that yields null in frame 5 can resume when it
        // reaches 6.
        frameCount++;
        deltaTime = dt;
        time += dt;
        audio.Step(dt);

        input.BeginFrame();
        Input.Remember();
        while (input.TakePauseReport(out bool p)) ReportPause(p);

        physics.Step(dt);
        eventSystem.Process();

        // Runs before the updates, so a component added since the last frame gets Start and its
        // first Update in the same frame.
        RunStarts();
        Each(updaters, static c => c.Update());
        routines.Step();
        tweens.Step(dt);
        Each(lateUpdaters, static c => c.LateUpdate());
        // Comes last, so an object destroyed in Update still takes part in this frame's
        // LateUpdate.
        ProcessRemovals();
    }

    /// <summary>Runs frames for a span of game time.</summary>
    public void Run(float seconds, float dt = FixedDelta)
    {
        // The small tolerance stops a quotient that rounding left just above 60 from adding a 61st
        // frame. A real remainder still rounds up: 0.5 s in steps of 0.2 gives 3 frames.
        int frames = (int)MathF.Ceiling(seconds / dt - 1e-4f);
        for (int i = 0; i < frames; i++) Step(dt);
    }

    void Each(List<Component> list, Action<Component> call)
    {
        // The count is fixed on entry, so components added by a callback wait for the next pass.
        int n = list.Count;
        for (int i = 0; i < n; i++)
        {
            var c = list[i];
            // A component activated after RunStarts has not started yet, and is passed over until
            // it has.
            if (c.started && c.isActiveAndEnabled) call(c);
        }
    }

    void RunStarts()
    {
        // Count is read anew each time, so components added by a Start are started in this same
        // pass.
        for (int i = 0; i < toStart.Count; i++)
        {
            var c = toStart[i];
            if (c.destroyed || c.started) { toStart.RemoveAt(i--); continue; }
            if (!c.isActiveAndEnabled) continue;
            // Marked and taken off the list before the call, so a Start that throws or leads back
            // here is not run twice.
            c.started = true;
            toStart.RemoveAt(i--);
            c.Start();
        }
    }

    void ReportPause(bool p)
    {
        paused = p;
        int n = pausers.Count;
        for (int i = 0; i < n; i++)
        {
            var c = pausers[i];
            // Hidden and disabled components are told as well; only removed or not yet created
            // ones are left out.
            if (!c.destroyed && c.created) c.OnApplicationPause(p);
        }
    }

    // ---- Scenes --------------------------------------------------------------------------------

    /// <summary>Loads a scene now (tests and start-up); in play, use <see cref="SceneManager.LoadScene"/>.</summary>
    public void LoadSceneNow(string name)
    {
        // Checked first, so an unknown name throws while the old scene is still whole.
        if (!scenes.ContainsKey(name)) throw new ArgumentException($"No scene named '{name}' is registered.");
        pendingScene = name;
        CompleteSceneLoad();
    }

    void CompleteSceneLoad()
    {
        string name = pendingScene;
        // Cleared before any callback runs, so a load requested by the new scene's code is kept
        // for the next Step.
        pendingScene = null;

        foreach (var root in activeScene.roots.ToArray()) RemoveNow(root);
        // Carries out removals that the old scene's OnDisable and OnDestroy hooks queued, before
        // the new scene exists.
        ProcessRemovals();
        physics.OnSceneUnloaded();

        // Must be in place before the builder runs, because AddRoot files new roots under the
        // active scene.
        activeScene = new Scene(name);
        BeginBuild();
        // Without the finally, a builder that throws would leave the build depth above zero, and
        // later components would never be created.
        try { scenes[name](activeScene); }
        finally { EndBuild(); }

        // Handlers run after OnCreate and OnEnable but before RunStarts; the array lets them
        // change the handler list.
        foreach (var h in sceneLoadedHandlers.ToArray()) h(activeScene);
        RunStarts();
    }

    /// <summary>Objects made between BeginBuild and EndBuild are created together at the end, after their fields are set.</summary>
    public void BeginBuild() => building++;

    public void EndBuild()
    {
        if (--building > 0) return;
        // An OnCreate that instantiates comes back here. With A and B waiting, if A makes C, the
        // inner pass skips A, creates B and C and clears the list; the outer loop then ends
        // because it rereads Count.
        for (int i = 0; i < toCreate.Count; i++) Create(toCreate[i]);
        toCreate.Clear();
    }

    // ---- Registration --------------------------------------------------------------------------

    internal void AddRoot(GameObject o)
    {
        o.runtime = this;
        // An object that already has a scene stays in it, so a kept object that becomes a root
        // again remains kept.
        var scene = o.scene ?? activeScene;
        o.scene = scene;
        if (!scene.roots.Contains(o)) scene.roots.Add(o);
    }

    internal void RegisterTransform(Transform t) { if (!t.registered) Register(t); }

    internal void RemoveRoot(GameObject o) => o.scene?.roots.Remove(o);
    internal int RootIndex(GameObject o) => o.scene?.roots.IndexOf(o) ?? 0;
    internal void SetRootIndex(GameObject o, int index)
    {
        var roots = o.scene?.roots;
        if (roots == null) return;
        roots.Remove(o);
        // The index counts positions after the removal: in [a, b, c], moving a to 2, or to
        // anything higher, gives [b, c, a].
        roots.Insert(Math.Clamp(index, 0, roots.Count), o);
    }

    internal void KeepAcrossLoads(GameObject root)
    {
        if (root.scene == kept) return;
        root.scene?.roots.Remove(root);
        // The whole subtree changes scene, so AddRoot files a child that later becomes a root
        // under the kept scene too.
        SetScene(root, kept);
        kept.roots.Add(root);
        static void SetScene(GameObject o, Scene s) { o.scene = s; foreach (var c in o.transform.children) SetScene(c.gameObject, s); }
    }

    /// <summary>Takes an object out of the live world (it becomes a template).</summary>
    internal void Detach(GameObject o)
    {
        if (o.transform.parent != null) o.transform.SetParent(null, false);
        o.scene?.roots.Remove(o);
        o.scene = null;
        Unregister(o);
        void Unregister(GameObject g)
        {
            // Leaving the waiting lists means no later OnCreate or Start; the other lists drop the
            // component at the next compaction.
            foreach (var c in g.components) { toCreate.Remove(c); toStart.Remove(c); c.registered = false; MarkForCompaction(c); }
            foreach (var child in g.transform.children) Unregister(child.gameObject);
        }
    }

    internal void OnComponentAdded(Component c)
    {
        // Registered before creation, so queries made from OnCreate can already find the
        // component.
        Register(c);
        if (building > 0) toCreate.Add(c);
        else Create(c);
    }

    void Register(Component c)
    {
        c.registered = true;
        all.Add(c);
        var hooks = Hooks.Of(c.GetType());
        if (hooks.update) updaters.Add(c);
        if (hooks.lateUpdate) lateUpdaters.Add(c);
        if (hooks.pause) pausers.Add(c);
        if (c is not Transform) toStart.Add(c);
    }

    void Create(Component c)
    {
        if (c.destroyed || c.created) return;
        // Set before the hook, so a nested EndBuild reached from OnCreate does not create the
        // component again.
        c.created = true;
        c.OnCreate();
        if (!c.destroyed) RefreshEnabled(c);
    }

    /// <summary>Calls OnEnable or OnDisable when the component's enabled-and-active state changed.</summary>
    internal void RefreshEnabled(Component c)
    {
        if (!c.created || c is Transform) return;
        bool on = c.isActiveAndEnabled;
        if (on == c.enabledNotified) return;
        // Recorded before the hook: if OnEnable hides its own object, the nested call sees a
        // change from on to off and sends OnDisable.
        c.enabledNotified = on;
        if (on) c.OnEnable(); else c.OnDisable();
    }

    internal void OnActiveChanged(GameObject o, bool nowActive)
    {
        if (o.isTemplate) return;
        foreach (var c in o.components.ToArray())
        {
            RefreshEnabled(c);
            // Hiding ends routines for good; showing the object again does not resume them.
            if (!nowActive) StopRoutinesOf(c);
        }
        // A child that is itself switched off was hidden before and stays hidden, so nothing below
        // it changes.
        foreach (var child in o.transform.children.ToArray())
            if (child.gameObject.activeSelfValue) OnActiveChanged(child.gameObject, nowActive);
    }

    internal static void StopRoutinesOf(Component c)
    {
        if (c.routines == null) return;
        // Stop only marks a routine; the runner drops it from its own list on its next step.
        foreach (var r in c.routines) r.Stop();
        c.routines.Clear();
    }

    // ---- Removal -------------------------------------------------------------------------------

    internal void QueueRemoval(GameObject o) { if (!removeObjects.Contains(o)) removeObjects.Add(o); }
    internal void QueueRemoval(Component c) { if (!removeComponents.Contains(c)) removeComponents.Add(c); }

    void ProcessRemovals()
    {
        // Hooks may queue further removals, so this repeats until both queues are empty and all of
        // them go in one call.
        while (removeObjects.Count > 0 || removeComponents.Count > 0)
        {
            var objects = removeObjects.ToArray(); removeObjects.Clear();
            var comps = removeComponents.ToArray(); removeComponents.Clear();
            foreach (var o in objects) RemoveNow(o);
            foreach (var c in comps) RemoveComponentNow(c);
        }
        if (compactNeeded) Compact();
    }

    void RemoveNow(GameObject o)
    {
        // An object queued together with its ancestor may already have gone with that ancestor.
        if (o.destroyed) return;
        // Children first, so that a parent's OnDestroy still sees a whole subtree.
        foreach (var child in o.transform.children.ToArray()) RemoveNow(child.gameObject);
        // The children removed above have already left this transform, so this object's OnDisable
        // and OnDestroy run after theirs.
        foreach (var c in o.components.ToArray()) RemoveComponentNow(c);
        // Set after the components' hooks, which therefore still see the object as live.
        o.destroyed = true;
        if (o.transform.parentValue != null) o.transform.parentValue.children.Remove(o.transform);
        else o.scene?.roots.Remove(o);
    }

    void RemoveComponentNow(Component c)
    {
        if (c.destroyed) return;
        // OnDisable goes only to components that were last told they are enabled, and runs before
        // the component counts as destroyed.
        if (c.enabledNotified) { c.enabledNotified = false; c.OnDisable(); }
        StopRoutinesOf(c);
        c.destroyed = true;
        // A component removed before its creation never had OnCreate, so it gets no OnDestroy.
        if (c.created) c.OnDestroy();
        if (c is not Transform) c.gameObject.components.Remove(c);
        MarkForCompaction(c);
    }

    /// <summary>
    /// Only sets a flag, since taking entries out here would shift them under a loop that walks the
    /// lists by index.
    /// </summary>
    void MarkForCompaction(Component c) => compactNeeded = true;

    void Compact()
    {
        compactNeeded = false;
        // Covers both ways out of play: removal, and detachment as a template.
        static bool Gone(Component c) => c.destroyed || !c.registered;
        all.RemoveAll(Gone);
        updaters.RemoveAll(Gone);
        lateUpdaters.RemoveAll(Gone);
        pausers.RemoveAll(Gone);
    }

    // ---- Queries -------------------------------------------------------------------------------

    /// <summary>Roots in drawing order: kept objects first, then the active scene.</summary>
    public IEnumerable<GameObject> Roots()
    {
        // Enumerated lazily, so adding or removing roots while looping over the result throws.
        foreach (var r in kept.roots) yield return r;
        foreach (var r in activeScene.roots) yield return r;
    }

    /// <summary>The roots of <see cref="Roots"/>, into a list the caller keeps: a renderer's frame allocates nothing.</summary>
    public void GetRoots(List<GameObject> results)
    {
        results.Clear();
        results.AddRange(kept.roots);
        results.AddRange(activeScene.roots);
    }

    /// <summary>
    /// Counts transforms too, and removed components until the next compaction.
    /// </summary>
    public int liveComponentCount => all.Count;

    internal GameObject Find(Func<GameObject, bool> match)
    {
        // Searches in registration order, and tests the match first because activeInHierarchy
        // walks up through the ancestors.
        foreach (var c in all)
            if (c is Transform t && !c.destroyed && match(t.gameObject) && t.gameObject.activeInHierarchy) return t.gameObject;
        return null;
    }

    internal GameObject[] FindAll(Func<GameObject, bool> match)
    {
        var found = new List<GameObject>();
        foreach (var c in all)
            if (c is Transform t && !c.destroyed && match(t.gameObject) && t.gameObject.activeInHierarchy) found.Add(t.gameObject);
        return found.ToArray();
    }

    internal T FindObjectOfType<T>(bool includeInactive) where T : class
    {
        foreach (var c in all)
            if (c is T t && !c.destroyed && (includeInactive || c.isActiveAndEnabled)) return t;
        return null;
    }

    internal T[] FindObjectsOfType<T>(bool includeInactive) where T : class
    {
        var found = new List<T>();
        CollectObjectsOfType(found, includeInactive);
        return found.ToArray();
    }

    internal void CollectObjectsOfType<T>(List<T> into, bool includeInactive) where T : class
    {
        into.Clear();
        foreach (var c in all)
            if (c is T t && !c.destroyed && (includeInactive || c.isActiveAndEnabled)) into.Add(t);
    }

    /// <summary>Which frame hooks a component type overrides, found once per type.</summary>
    readonly record struct Hooks(bool update, bool lateUpdate, bool pause)
    {
        static readonly Dictionary<Type, Hooks> cache = new();
        public static Hooks Of(Type t)
        {
            // Games on several threads share this cache.
            lock (cache)
            {
                if (cache.TryGetValue(t, out var h)) return h;
                // The lookup returns the most derived version without parameters; if Component
                // declares it, the type has no override and is left off that list.
                bool Overrides(string method) => t.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public, Type.EmptyTypes)?.DeclaringType != typeof(Component);
                h = new Hooks(Overrides(nameof(Component.Update)), Overrides(nameof(Component.LateUpdate)),
                    t.GetMethod(nameof(Component.OnApplicationPause), BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public)?.DeclaringType != typeof(Component));
                return cache[t] = h;
            }
        }
    }
}
