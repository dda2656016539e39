/*
 * Fixes the order in which the runtime calls components: creation, start, the update phases and
 * removal. Most tests build a scene through Game, which registers the builder, loads the scene at
 * once and returns the runtime with the log its probes write to. They then step frames and compare
 * the log with an exact sequence. Other tests cover coroutine waits, scene changes and the order
 * of event listeners.
 */
using Noggle.Engine;

public class LifecycleTests
{
    /// <summary>
    /// The builder runs inside LoadSceneNow, so when Game returns the objects are created and
    /// started and the log already holds those calls. Tests that look only at later frames clear it
    /// first.
    /// </summary>
    static (Runtime, List<string>) Game(Action<List<string>, Scene> build, string name = "A")
    {
        var rt = new Runtime();
        var log = new List<string>();
        SceneManager.Register(name, s => build(log, s));
        rt.LoadSceneNow(name);
        return (rt, log);
    }

    [Fact]
    public void SceneObjectsAreAllCreatedBeforeAnyStartThenRunInFramePhases()
    {
        var (rt, log) = Game((log, s) =>
        {
            // The log is set after AddComponent, yet "a.create" is expected in it: during a scene
            // load, creation calls wait until the builder has returned.
            var a = new GameObject("a").AddComponent<Probe>(); a.log = log; a.label = "a";
            var b = new GameObject("b").AddComponent<Probe>(); b.log = log; b.label = "b";
            SceneManager.sceneLoaded += _ => log.Add("loaded");
        });
        Assert.Equal(new[] { "a.create", "a.enable", "b.create", "b.enable", "loaded", "a.start", "b.start" }, log);
        log.Clear();
        rt.Step();
        Assert.Equal(new[] { "a.update", "b.update", "a.late", "b.late" }, log);
    }

    [Fact]
    public void RemovalTakesEffectAtTheEndOfTheFrame()
    {
        Probe a = null;
        var (rt, log) = Game((log, s) => { a = new GameObject("a").AddComponent<Probe>(); a.log = log; });
        log.Clear();
        Component.Destroy(a.gameObject);
        // Destroy only marks the object, so it still converts to true and gets its update and late
        // update in the coming frame.
        Assert.True(a);
        rt.Step();
        Assert.Equal(new[] { "p.update", "p.late", "p.disable", "p.destroy" }, log);
        Assert.False(a);
        Assert.Null(GameObject.Find("a"));
    }

    [Fact]
    public void HidingAParentDisablesItsSubtreeAndStopsItsWaits()
    {
        Probe child = null; GameObject parent = null;
        var (rt, log) = Game((log, s) =>
        {
            parent = new GameObject("parent");
            child = new GameObject("child", parent.transform).AddComponent<Probe>();
            child.log = log;
        });
        bool ran = false;
        child.StartRoutine(After(0.1f, () => ran = true));
        log.Clear();
        parent.SetActive(false);
        Assert.Equal(new[] { "p.disable" }, log);
        // Hiding the parent changes activeInHierarchy for the child but leaves its own activeSelf
        // flag alone.
        Assert.False(child.gameObject.activeInHierarchy);
        Assert.True(child.gameObject.activeSelf);
        rt.Run(0.2f);
        parent.SetActive(true);
        rt.Run(0.5f);
        // The routine needed 0.1 s and the child is visible for 0.5 s afterwards, so hiding must
        // have ended the wait, not suspended it.
        Assert.False(ran);
    }

    static System.Collections.IEnumerator After(float seconds, Action a)
    {
        yield return Wait.Seconds(seconds);
        a();
    }

    /// <summary>
    /// A zero or negative wait still ends one frame later, never in the frame that started it; 0.5
    /// s takes 30 frames of 1/60 s.
    /// </summary>
    [Theory]
    [InlineData(0f, 1)]
    [InlineData(-1f, 1)]
    [InlineData(0.5f, 30)]
    public void AWaitEndsInALaterFrameAfterItsTime(float seconds, int frames)
    {
        Probe p = null;
        var (rt, _) = Game((log, s) => p = new GameObject("p").AddComponent<Probe>());
        int ranAt = -1;
        int started = rt.frameCount;
        p.StartRoutine(After(seconds, () => ranAt = rt.frameCount));
        // StartRoutine must return before the action runs, even for a wait of zero.
        Assert.Equal(-1, ranAt);
        rt.Run(1f);
        Assert.Equal(started + frames, ranAt);
    }

    [Fact]
    public void SceneLoadCompletesNextFrameAndKeepsKeptObjects()
    {
        var rt = new Runtime();
        var log = new List<string>();
        SceneManager.Register("First", s =>
        {
            var keeper = new GameObject("keeper").AddComponent<Probe>(); keeper.log = log; keeper.label = "k";
            GameObject.DontDestroyOnLoad(keeper.gameObject);
            new GameObject("old").AddComponent<Probe>().log = log;
        });
        SceneManager.Register("Second", s => { var n = new GameObject("new").AddComponent<Probe>(); n.log = log; n.label = "n"; });
        rt.LoadSceneNow("First");
        rt.Step();
        log.Clear();
        SceneManager.LoadScene("Second");
        // LoadScene only requests the change; the old scene stays active until the next step.
        Assert.Equal("First", SceneManager.activeSceneName);
        rt.Step();
        Assert.Equal("Second", SceneManager.activeSceneName);
        // The old probe, with the default label "p", is removed before the new scene is built. The
        // new probe is created and started in time for the same frame's updates, and the keeper
        // runs ahead of it without being created or started again.
        Assert.Equal(new[] { "p.disable", "p.destroy", "n.create", "n.enable", "n.start", "k.update", "n.update", "k.late", "n.late" }, log);
        Assert.NotNull(GameObject.Find("keeper"));
        Assert.Null(GameObject.Find("old"));
    }

    [Fact]
    public void EventsCallSceneListenersFirstThenRuntimeOnesInOrder()
    {
        var calls = new List<int>();
        var e = new GameEvent<int>();
        e.AddListener(v => calls.Add(10 + v));
        e.AddPersistentListener(v => calls.Add(v));
        e.AddListener(v => calls.Add(20 + v));
        e.Invoke(1);
        // The persistent listener comes first although it was added second; the runtime ones keep
        // the order they were added in.
        Assert.Equal(new[] { 1, 11, 21 }, calls);
    }

    [Fact]
    public void DisabledComponentGetsNoUpdatesButKeepsItsRoutines()
    {
        Probe p = null;
        var (rt, log) = Game((log, s) => { p = new GameObject("p").AddComponent<Probe>(); p.log = log; });
        bool ran = false;
        p.StartRoutine(After(0.05f, () => ran = true));
        log.Clear();
        // Disabling the component differs from hiding its object: updates stop, but the 0.05 s
        // routine still finishes within the 0.1 s run.
        p.enabled = false;
        rt.Run(0.1f);
        Assert.Equal(new[] { "p.disable" }, log);
        Assert.True(ran);
    }
}
