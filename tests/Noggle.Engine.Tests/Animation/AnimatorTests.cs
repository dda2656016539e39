/*
 * Plays small clips on an Animator and checks what reaches the objects: the transform, colour,
 * sprite and active values written by tracks, and the methods that events call by name on
 * components. Each test creates a Runtime first, because Make hands back Runtime.current, then
 * builds its objects, adds clips through Make and moves time on with Step for one frame or Run for
 * a span of seconds. EventLog and QuietLog record the calls that events make.
 */
using Noggle.Engine;

/// <summary>Records the animation events it receives.</summary>
public class EventLog : Component
{
    public List<string> calls = new();
    /// <summary>
    /// Must be set before the Switch event fires; the test does so after Make, which creates the
    /// Animator.
    /// </summary>
    public Animator switchTo;

    public void Ping() => calls.Add("Ping");
    public void Say(string s) => calls.Add("Say " + s);
    /// <summary>
    /// Private, yet the test of named events expects its calls, so the lookup by name is not
    /// limited to public methods.
    /// </summary>
    void Count(int n) => calls.Add("Count " + n);
    public void Grow(float by) => calls.Add("Grow " + by);
    public void Switch() => switchTo.Play("other");
}

/// <summary>Has only a parameterless Say, which events with an argument still reach.</summary>
public class QuietLog : Component
{
    public int says;
    void Say() => says++;
}

public class AnimatorTests
{
    static readonly Sprite closed = new("box_closed", 100, 100), open = new("box_open", 100, 100);

    /// <summary>
    /// The order of clips matters: the first one added acts as the default state, which starts by
    /// itself on the first step.
    /// </summary>
    static (Runtime rt, Animator anim) Make(GameObject go, params AnimationClip[] clips)
    {
        var anim = go.AddComponent<Animator>();
        foreach (var c in clips) anim.AddState(c);
        return (Runtime.current, anim);
    }

    /// <summary>
    /// Scale runs from 0 to 2 in one second, so at normal speed it is twice the time played: 0.5 s
    /// gives 1.
    /// </summary>
    static AnimationClip Grow(string name = "grow", bool loop = false) =>
        new AnimationClip(name, 1, loop).Scale("", (0, 0f), (1, 2f));

    [Fact]
    public void TracksWriteTheObjectAndTheChildrenFoundByPath()
    {
        new Runtime();
        var card = GameObject.UI("card");
        var badge = GameObject.UI("badge", card.transform);
        var image = badge.AddComponent<Image>();
        var star = GameObject.UI("star", badge.transform);
        var clip = new AnimationClip("show", 1)
            .Scale("", (0, 0f), (1, 2f))
            .Rotation("", (0, 0f), (1, 90f))
            .Anchored("badge", (0, new Vector2(0, 0)), (1, new Vector2(100, -40)))
            .Alpha("badge", (0, 0f), (1, 1f))
            .Sprite("badge", (0, closed), (0.5f, open))
            .Active("badge/star", (0, false), (0.5f, true));
        var (rt, anim) = Make(card, clip);

        rt.Step(); // start plays the default state
        Assert.Equal("show", anim.currentStateName);
        Assert.False(star.activeSelf);
        Assert.Same(closed, image.sprite);

        // The Step above already played one FixedDelta, so this brings the clip to 0.25 s: scale
        // 0.5, rotation 22.5, x 25 and alpha 0.25.
        rt.Run(0.25f - Runtime.FixedDelta);
        Assert.Equal(0.5f, card.transform.localScale.x, 3);
        Assert.Equal(0.5f, card.transform.localScale.y, 3);
        Assert.Equal(22.5f, card.transform.localRotationZ, 2);
        Assert.Equal(25f, ((RectTransform)badge.transform).anchoredPosition.x, 2);
        Assert.Equal(0.25f, image.color.a, 3);
        Assert.Equal(1f, image.color.r);

        // At 0.75 s the keys at 0.5 are behind, so the sprite and the active flag hold their
        // second values.
        rt.Run(0.5f);
        Assert.Same(open, image.sprite);
        Assert.True(star.activeSelf);

        rt.Run(1f);
        Assert.Equal(2f, card.transform.localScale.x);
        Assert.Equal(-40f, ((RectTransform)badge.transform).anchoredPosition.y);
        // After 1.75 s in all, the ended state keeps its name but no longer counts as playing, and
        // normalizedTime stays at 1.
        Assert.True(anim.isFinished);
        Assert.False(anim.IsPlaying("show"));
        Assert.Equal("show", anim.currentStateName);
        Assert.Equal(1f, anim.normalizedTime);
    }

    [Fact]
    public void SceneObjectsMoveAndTheirSpriteRendererChangesColour()
    {
        new Runtime();
        var root = new GameObject("root");
        var ball = new GameObject("ball", root.transform);
        ball.transform.localPosition = new Vector3(0, 7, 3);
        var sr = ball.AddComponent<SpriteRenderer>();
        var (rt, anim) = Make(root, new AnimationClip("roll", 1)
            .PositionX("ball", (0, 0f), (1, 4f))
            .Color("ball", (0, Color.red), (1, Color.blue)));
        rt.Run(0.5f);
        var p = ball.transform.localPosition;
        // PositionX writes x alone, so the y of 7 and z of 3 set above survive.
        Assert.Equal((2f, 7f, 3f), (MathF.Round(p.x, 3), p.y, p.z));
        Assert.Equal(0.5f, sr.color.r, 3);
        Assert.Equal(0.5f, sr.color.b, 3);
    }

    [Fact]
    public void ANonLoopingStateHoldsItsLastFrameAndThenLeavesThePropertyAlone()
    {
        new Runtime();
        var go = new GameObject("go");
        var (rt, anim) = Make(go, Grow());
        rt.Run(2);
        Assert.Equal(2f, go.transform.localScale.x);
        // The clip has ended and its tracks no longer write, so this value is not put back to 2.
        go.transform.localScale = new Vector3(5, 5, 1);
        rt.Run(0.5f);
        Assert.Equal(5f, go.transform.localScale.x);
    }

    [Theory]
    [InlineData(false, 0.2f, 0.1f, 0)]
    [InlineData(false, 0.2f, 2f, 1)]
    [InlineData(false, 0f, 2f, 1)]
    [InlineData(false, 1f, 2f, 1)]     // at the exact end of the clip
    [InlineData(true, 0.2f, 3.9f, 4)]  // once per loop
    [InlineData(true, 0f, 3.9f, 4)]
    [InlineData(true, 1f, 3.9f, 3)]
    public void EventsFireOncePerPassWhenTheirTimeIsCrossed(bool loop, float at, float seconds, int expected)
    {
        new Runtime();
        var go = new GameObject("go");
        var log = go.AddComponent<EventLog>();
        var (rt, anim) = Make(go, Grow(loop: loop).Event(at, "Ping"));
        rt.Run(seconds);
        // In 3.9 looped seconds an event at 0.2 is crossed at 0.2, 1.2, 2.2 and 3.2, and one at 0
        // at 0, 1, 2 and 3, while one at 1 is crossed only at 1, 2 and 3.
        Assert.Equal(expected, log.calls.Count);
    }

    [Fact]
    public void ALongFrameFiresTheEventOfEveryPassItSpans()
    {
        new Runtime();
        var go = new GameObject("go");
        var log = go.AddComponent<EventLog>();
        var (rt, anim) = Make(go, new AnimationClip("spin", 0.5f, loop: true).Rotation("", (0, 0f), (0.5f, 180f)).Event(0.2f, "Ping"));
        rt.Step(1.3f); // passes: 0.2, 0.7 and 1.2
        Assert.Equal(3, log.calls.Count);
        // normalizedTime counts whole loops too: 1.3 / 0.5 = 2.6. The 0.3 s left in the third pass
        // gives 0.3 / 0.5 * 180 = 108 degrees.
        Assert.Equal(2.6f, anim.normalizedTime, 3);
        Assert.Equal(108f, go.transform.localRotationZ, 2);
    }

    [Fact]
    public void EventsCallTheirMethodByNameWithTheirArgumentOnEveryComponent()
    {
        new Runtime();
        var go = new GameObject("go");
        var first = go.AddComponent<EventLog>();
        var second = go.AddComponent<EventLog>();
        var quiet = go.AddComponent<QuietLog>();
        var logged = new List<string>();
        var (rt, anim) = Make(go, Grow(loop: true)
            .Event(0.1f, "Ping").Event(0.1f, "Say", "hi").Event(0.1f, "Count", 3).Event(0.1f, "Grow", 1.5f)
            .Event(0.2f, "NobodyListens"));
        rt.log = logged.Add;
        // This crosses 0.1 three times, at 0.1, 1.1 and 2.1; events with the same time run in the
        // order they were added.
        rt.Run(2.5f);

        var once = new[] { "Ping", "Say hi", "Count 3", "Grow 1.5" };
        var thrice = once.Concat(once).Concat(once);
        Assert.Equal(thrice, first.calls);
        Assert.Equal(thrice, second.calls);
        Assert.Equal(3, quiet.says);
        // The event at 0.2 also comes round three times, but its missing method is logged just
        // once.
        Assert.Single(logged, l => l.Contains("NobodyListens"));
    }

    [Fact]
    public void PlayRestartsTheStateAndItsEvents()
    {
        new Runtime();
        var go = new GameObject("go");
        var log = go.AddComponent<EventLog>();
        var (rt, anim) = Make(go, Grow().Event(0.1f, "Ping"));
        rt.Run(0.5f);
        Assert.Equal(1f, go.transform.localScale.x, 3);

        anim.Play("grow");
        // Play writes the first frame at once, so the scale is 0 before any step.
        Assert.Equal(0f, go.transform.localScale.x);
        Assert.Equal(0f, anim.normalizedTime);
        rt.Run(0.5f);
        Assert.Equal(1f, go.transform.localScale.x, 3);
        Assert.Equal(2, log.calls.Count);
        Assert.Throws<ArgumentException>(() => anim.Play("missing"));
    }

    [Fact]
    public void AnEventThatPlaysAnotherStateEndsThePassOfTheOldOne()
    {
        new Runtime();
        var go = new GameObject("go");
        var log = go.AddComponent<EventLog>();
        // Both events sit at 0.1 with Switch first; it plays the other state, so the rest of the
        // old pass is dropped and Ping is not called.
        var (rt, anim) = Make(go, Grow().Event(0.1f, "Switch").Event(0.1f, "Ping"), Grow("other"));
        log.switchTo = anim;
        rt.Run(0.5f);
        Assert.Empty(log.calls);
        Assert.Equal("other", anim.currentStateName);
        Assert.True(anim.IsPlaying("other"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ADisabledOrHiddenAnimatorStandsStillAndRestartsItsDefaultStateWhenBack(bool hide)
    {
        new Runtime();
        var go = new GameObject("go");
        var log = go.AddComponent<EventLog>();
        var (rt, anim) = Make(go, Grow().Event(0.5f, "Ping"));
        rt.Run(0.25f);
        float scale = go.transform.localScale.x;
        if (hide) go.SetActive(false); else anim.enabled = false;
        rt.Run(1);
        Assert.Equal(scale, go.transform.localScale.x);
        Assert.Empty(log.calls);

        if (hide) go.SetActive(true); else anim.enabled = true;
        // Coming back writes the first frame at once, before a step, and the clip then needs a
        // full 0.5 s again to reach its event.
        Assert.Equal(0f, go.transform.localScale.x);
        rt.Run(0.75f);
        Assert.Single(log.calls);
    }

    [Fact]
    public void SpeedScalesPlaybackAndZeroPauses()
    {
        new Runtime();
        var go = new GameObject("go");
        var (rt, anim) = Make(go, Grow());
        anim.speed = 2;
        rt.Run(0.25f);
        // Double speed plays 0.5 s of the clip in 0.25 s, hence scale 1.
        Assert.Equal(1f, go.transform.localScale.x, 3);
        anim.speed = 0;
        rt.Run(1);
        Assert.Equal(1f, go.transform.localScale.x, 3);
    }

    [Fact]
    public void ACopyAnimatesItsOwnChildren()
    {
        new Runtime();
        var box = new GameObject("box");
        var lid = new GameObject("lid", box.transform);
        var (rt, anim) = Make(box, new AnimationClip("open", 1).PositionY("lid", (0, 0f), (1, 10f)));
        rt.Run(0.5f);
        var copy = GameObject.Instantiate(box); // shown, so it starts its default state afresh
        anim.enabled = false;
        rt.Run(0.25f);
        // The first animator was stopped at 0.5 s, so its lid stays at 5, while the copy plays
        // from 0 and moves the lid under itself to 2.5 in 0.25 s.
        Assert.Equal(5f, lid.transform.localPosition.y, 3);
        Assert.Equal(2.5f, copy.transform.Find("lid").localPosition.y, 3);
    }

    [Fact]
    public void WithoutADefaultStateNothingPlaysUntilAsked()
    {
        new Runtime();
        var go = new GameObject("go");
        go.transform.localScale = new Vector3(3, 3, 1);
        var (rt, anim) = Make(go, Grow());
        // Adding a clip in Make has set a default state, so it is cleared before the first step
        // would start it.
        anim.defaultState = null;
        rt.Run(0.5f);
        Assert.Null(anim.currentStateName);
        Assert.Equal(3f, go.transform.localScale.x);
        anim.Play("grow");
        rt.Run(0.5f);
        Assert.Equal(1f, go.transform.localScale.x, 3);
    }
}
