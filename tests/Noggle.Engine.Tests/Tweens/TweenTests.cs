/*
 * Pins down how tweens behave over time by advancing a Runtime and reading back positions,
 * callback counts and tween state. Each test builds its own Runtime before it makes objects or
 * tweens, since GameObject, Tweens and SceneManager are reached through static or constructor
 * calls that name no runtime. Run advances by a stretch of seconds in frames, while Step advances
 * one frame, of a given length if one is passed. Checks at a midpoint allow rounding, but checks
 * at the end of a tween mostly compare exactly, because a finished tween must land on its end
 * value.
 */
using Noggle.Engine;

public class TweenTests
{
    /// <summary>
    /// Passed straight to the tween stepper by the allocation test; the other tests leave the frame
    /// length to Run and Step or give their own.
    /// </summary>
    const float Frame = 1f / 60f;

    static (Runtime, Transform) Game()
    {
        var rt = new Runtime();
        return (rt, new GameObject("x").transform);
    }

    /// <summary>
    /// Keeps y, so a test can move x under a running tween without disturbing a tween on y.
    /// </summary>
    static void SetX(Transform t, float x) => t.position = new Vector3(x, t.position.y);

    /// <summary>Makes its tween when it is created; its scene start then moves it.</summary>
    class SlideIn : Component
    {
        public Tween tween;
        /// <summary>
        /// The tween exists before Start has moved the object, so a start value read here would be
        /// stale.
        /// </summary>
        protected internal override void OnCreate() => tween = transform.TweenMoveX(100, 1).SetEase(Ease.Linear);
        protected internal override void Start() => SetX(transform, 50);
    }

    [Fact]
    public void ATweenMadeBeforeSceneStartSlidesFromWhereTheSceneStartPutTheObject()
    {
        var rt = new Runtime();
        SlideIn slide = null;
        SceneManager.Register("A", s => slide = new GameObject("card").AddComponent<SlideIn>());
        rt.LoadSceneNow("A");
        Assert.Equal(50, slide.transform.position.x);
        rt.Run(0.5f);
        // Halfway from 50 to 100 is 75. Had the start been read at creation, when x was still 0,
        // this would be 50.
        Assert.Equal(75, slide.transform.position.x, 2);
        rt.Run(0.5f);
        Assert.Equal(100, slide.transform.position.x);
        Assert.False(slide.tween.isActive);
    }

    [Fact]
    public void StartValuesAreReadAfterTheDelayAndRelativeEndsAddToThem()
    {
        var (rt, t) = Game();
        var absolute = t.TweenMoveX(100, 1).SetEase(Ease.Linear).SetDelay(0.5f);
        var other = new GameObject("y").transform;
        var relative = other.TweenMoveY(10, 1).SetRelative().SetEase(Ease.Linear).SetDelay(0.5f);

        // Half of the 0.5 s delay is gone when both objects are moved, so the new positions must
        // become the start values.
        rt.Run(0.25f);
        SetX(t, 20);
        other.position = new Vector3(0, 5);
        rt.Run(0.25f);
        Assert.Equal(20, t.position.x, 3);
        rt.Run(0.5f);
        // Half a second after the delay, x is 20 + 80 × 0.5 = 60 and y is 5 + 10 × 0.5 = 10. The
        // absolute tween ends at 100, the relative one at 5 + 10 = 15.
        Assert.Equal(60, t.position.x, 2);
        Assert.Equal(10, other.position.y, 2);
        rt.Run(0.5f);
        Assert.Equal(100, t.position.x);
        Assert.Equal(15, other.position.y);
        Assert.False(absolute.isActive || relative.isActive);
    }

    [Fact]
    public void AZeroLengthTweenCompletesInItsNextUpdateNotInTheCallThatMadeIt()
    {
        var (rt, t) = Game();
        int completed = 0, started = 0;
        t.TweenMoveX(5, 0).OnStart(() => started++).OnComplete(() => completed++);
        bool called = false;
        Tweens.DelayedCall(0, () => called = true);
        Assert.Equal(0, t.position.x);
        // Callers can still attach callbacks or keep the returned tween after creating it, because
        // nothing has fired yet even at zero length.
        Assert.Equal((0, 0, false), (started, completed, called));

        rt.Step();
        Assert.Equal(5, t.position.x);
        Assert.Equal((1, 1, true), (started, completed, called));
        rt.Run(1);
        Assert.Equal(1, completed);
    }

    [Fact]
    public void TimePastTheEndLandsExactlyOnTheEndValueAndCompletesOnce()
    {
        var (rt, t) = Game();
        SetX(t, 0.1f);
        int completed = 0, updates = 0;
        var tween = t.TweenMoveX(0.7f, 0.1f).SetEase(Ease.OutBack).OnUpdate(() => updates++).OnComplete(() => completed++);
        rt.Step(0.07f);
        Assert.NotEqual(0.7f, t.position.x);
        Assert.True(tween.isActive);
        // Two steps of 0.07 s pass the 0.1 s end by 0.04 s. The next check has no tolerance, so
        // the end value itself must be written, not an eased result that comes close to it.
        rt.Step(0.07f);
        Assert.Equal(0.7f, t.position.x);
        Assert.Equal((2, 1), (updates, completed));
        Assert.True(tween.isComplete);
        // A further step on the finished tween must raise neither counter.
        rt.Step(0.07f);
        Assert.Equal((2, 1), (updates, completed));
    }

    [Fact]
    public void TweensStepByFrameTimeAndCarryTimeLeftFromTheirDelay()
    {
        var (rt, t) = Game();
        int calledAt = 0, movedAt = 0;
        Tweens.DelayedCall(0.1f, () => calledAt = rt.frameCount);
        t.TweenMoveX(1, 0.05f).SetDelay(0.05f).OnComplete(() => movedAt = rt.frameCount);
        rt.Run(1);
        // Run uses frames of 1/60 s, so 0.1 s is reached on frame 6. The second tween gets there
        // as 0.05 s of delay plus 0.05 s of movement, which shows that the switch from one to the
        // other costs no extra frame.
        Assert.Equal(6, calledAt);
        Assert.Equal(6, movedAt);

        // Uneven frames: a 0.3 s tween after 0.2 s of a 0.25 s delay and one long frame.
        var u = new GameObject("u").transform;
        var tween = u.TweenMoveX(30, 0.3f).SetEase(Ease.Linear).SetDelay(0.25f);
        rt.Step(0.2f);
        rt.Step(0.15f);
        // The second step spends 0.05 s on the rest of the delay and 0.1 s on the movement: 30 ×
        // 0.1 / 0.3 = 10. The delay is not part of elapsed.
        Assert.Equal(10, u.position.x, 3);
        Assert.Equal(0.1f, tween.elapsed, 4);
    }

    [Fact]
    public void ATweenWithoutAnEasingUsesOutQuad()
    {
        var (rt, t) = Game();
        t.TweenMoveX(100, 1);
        rt.Run(0.5f);
        // OutQuad at half time gives 1 - (1 - 0.5)² = 0.75; a linear tween would be at 50.
        Assert.Equal(75, t.position.x, 1);
    }

    [Fact]
    public void SpeedBasedDurationIsTheDistanceAtFirstRunOverTheSpeed()
    {
        var (rt, t) = Game();
        // With SetSpeedBased the second argument is read as units per second, here 50, not as
        // seconds.
        var tween = t.TweenMoveX(100, 50).SetSpeedBased().SetEase(Ease.Linear);
        SetX(t, 40);
        rt.Step();
        // The object moved to 40 before the first step, so the distance is 60 and the duration 60
        // / 50 = 1.2 s, not 100 / 50 = 2 s.
        Assert.Equal(1.2f, tween.duration, 4);
        rt.Run(1.1f);
        Assert.True(tween.isActive);
        // The single step and 1.1 s add up to about 1.117 s, short of 1.2 s; this last 0.1 s goes
        // past it.
        rt.Run(0.1f);
        Assert.False(tween.isActive);
        Assert.Equal(100, t.position.x);

        var rect = GameObject.UI("lamp").transform as RectTransform;
        rect.anchoredPosition = new Vector2(10, 7);
        var slide = rect.TweenAnchorPosX(-500, 150).SetRelative().SetSpeedBased();
        rt.Step();
        // A relative end is itself the distance, and its sign must not make the duration negative.
        // The slide then ends at 10 - 500 = -490 and leaves y at 7.
        Assert.Equal(500f / 150f, slide.duration, 4);
        rt.Run(4);
        Assert.Equal(new Vector2(-490, 7), rect.anchoredPosition);
    }

    /// <summary>
    /// A row holds the loop type, loop count, seconds run and expected x for a 1 s move from 0 to
    /// 10. Restart at 2.25 s is a quarter into its third pass, so 2.5; Yoyo at 1.25 s is a quarter
    /// of the way back, so 7.5. After the last loop, Yoyo rests at 0 for an even count and at 10
    /// for an odd one.
    /// </summary>
    [Theory]
    [InlineData(LoopType.Restart, 3, 0.5f, 5)]
    [InlineData(LoopType.Restart, 3, 1.5f, 5)]
    [InlineData(LoopType.Restart, 3, 2.25f, 2.5f)]
    [InlineData(LoopType.Restart, 3, 9f, 10)]
    [InlineData(LoopType.Yoyo, 4, 1.25f, 7.5f)]
    [InlineData(LoopType.Yoyo, 4, 2.5f, 5)]
    [InlineData(LoopType.Yoyo, 4, 9f, 0)]
    [InlineData(LoopType.Yoyo, 3, 9f, 10)]
    public void LoopsRestartOrGoBackAndForthAndCompleteOnceAfterTheLast(LoopType type, int loops, float time, float expected)
    {
        var (rt, t) = Game();
        int completed = 0;
        var tween = t.TweenMoveX(10, 1).SetEase(Ease.Linear).SetLoops(loops, type).OnComplete(() => completed++);
        rt.Run(time);
        Assert.Equal(expected, t.position.x, 2);
        // No row runs for exactly its loop count in seconds, so this check and the next never meet
        // the boundary frame.
        Assert.Equal(time > loops ? 1 : 0, completed);
        Assert.Equal(time < loops, tween.isActive);
    }

    [Fact]
    public void YoyoScalePulseEndsAtTheScaleItStartedFrom()
    {
        var (rt, t) = Game();
        t.localScale = new Vector3(0.9f, 0.9f, 1);
        bool done = false;
        // Four passes of 0.25 s go up, back, up and back. The peaks fall at 0.25 s and 0.75 s, and
        // at 1 s the starting scale must return without rounding error.
        t.TweenScale(1.15f, 0.25f).SetLoops(4, LoopType.Yoyo).OnComplete(() => done = true);
        rt.Run(0.25f);
        Assert.Equal(1.15f, t.localScale.x, 3);
        rt.Run(0.5f);
        Assert.Equal(1.15f, t.localScale.y, 3);
        rt.Run(0.25f);
        Assert.True(done);
        Assert.Equal(new Vector3(0.9f, 0.9f, 1), t.localScale);
    }

    [Fact]
    public void EndlessLoopsNeverComplete()
    {
        var (rt, t) = Game();
        bool done = false;
        var tween = t.TweenMoveX(10, 0.5f).SetEase(Ease.Linear).SetLoops(-1).OnComplete(() => done = true);
        rt.Run(10.25f);
        Assert.False(done);
        Assert.True(tween.isActive);
        // 10.25 s is twenty passes of 0.5 s and half of another, hence 5.
        Assert.Equal(5, t.position.x, 2);

        // An endless tween can still be finished by hand: it jumps to its end value and calls
        // OnComplete.
        tween.Complete();
        Assert.True(done);
        Assert.Equal(10, t.position.x);
    }

    [Fact]
    public void AKilledTweenStopsWhereItIsAndNeverCompletesUnlessKilledWithComplete()
    {
        var (rt, t) = Game();
        int completed = 0;
        var tween = t.TweenMoveX(10, 1).SetEase(Ease.Linear).OnComplete(() => completed++);
        rt.Run(0.5f);
        tween.Kill();
        rt.Run(1);
        Assert.Equal(5, t.position.x, 2);
        Assert.Equal(0, completed);
        Assert.False(tween.isActive);
        Assert.False(tween.isComplete);

        // Still in its delay: completing reads the start now and ends there.
        var u = new GameObject("u").transform;
        SetX(u, 3);
        var late = u.TweenMoveX(4, 1).SetRelative().SetDelay(5).OnComplete(() => completed++);
        rt.Step();
        late.Kill(complete: true);
        // The start of 3 is read when the kill completes the tween, so the relative end is 3 + 4 =
        // 7 although the delay never ran out.
        Assert.Equal(7, u.position.x);
        Assert.Equal(1, completed);
        // Both calls reach a tween that is already finished and must not raise the counter again.
        late.Kill(complete: true);
        late.Complete();
        Assert.Equal(1, completed);
    }

    [Fact]
    public void CompletingFromItsOwnUpdateCallbackCompletesOnce()
    {
        var (rt, t) = Game();
        int completed = 0;
        // Declared apart from its assignment because the update callback captures it; the callback
        // first runs in a later step, when the variable is set.
        Tween tween = null;
        tween = t.TweenMoveX(10, 1).OnUpdate(() => tween.Complete()).OnComplete(() => completed++);
        rt.Run(1);
        Assert.Equal(1, completed);
        Assert.Equal(10, t.position.x);

        // A sequence is killed, not completed, from inside itself.
        Sequence seq = null;
        seq = Tweens.Sequence().AppendCallback(() => seq.Complete()).AppendInterval(1);
        // The callback sits at time zero, so the first step runs it, and the exception from
        // Complete passes out through Step to the caller.
        Assert.Throws<InvalidOperationException>(() => rt.Step());
    }

    [Fact]
    public void KillByIdTargetOrObjectAndAskWhetherSomethingIsTweening()
    {
        var (rt, t) = Game();
        var image = t.gameObject.AddComponent<Image>();
        var other = new GameObject("other").transform;
        var move = t.TweenMoveX(10, 1);
        var fade = image.TweenFade(0, 1);
        var tagged = other.TweenMoveX(10, 1).SetId("car");
        // Targets other but carries t as its id, so a kill by t can find it only through the id.
        var byObject = other.TweenMoveY(10, 1).SetId(t);

        Assert.True(Tweens.IsTweening(new string("car".ToCharArray())));
        // Builds a new string object with the same characters, so the match must go by equality
        // and not by reference.
        Assert.Equal(1, Tweens.Kill(new string("car".ToCharArray())));
        Assert.False(tagged.isActive);
        Assert.False(Tweens.IsTweening("car"));

        // The transform as target and as id.
        Assert.Equal(2, Tweens.Kill(t));
        Assert.False(move.isActive || byObject.isActive);
        // The fade targets the Image, not the Transform, so a kill by transform leaves it alone
        // even though both sit on the same object.
        Assert.True(fade.isActive);

        var again = t.TweenScale(2, 1);
        // Killing by game object reaches tweens on its components: the fade through the Image and
        // the scale through the Transform, hence 2.
        Assert.Equal(2, Tweens.Kill(t.gameObject));
        Assert.False(fade.isActive || again.isActive);
        Assert.False(Tweens.IsTweening(image));
        Assert.Equal(0, Tweens.Kill(null));

        var a = t.TweenMoveX(1, 1);
        var b = Tweens.DelayedCall(1, () => { });
        Tweens.KillAll();
        Assert.False(a.isActive || b.isActive);
        // The count is checked without a step in between, so KillAll must take effect at once when
        // no step is running.
        Assert.Equal(0, rt.tweens.count);
    }

    [Fact]
    public void CallbacksThatKillOrStartTweensDoNotBreakTheStep()
    {
        var (rt, t) = Game();
        var u = new GameObject("u").transform;
        var log = new List<string>();
        Tween later = null, made = null;
        // Changes the set of tweens while that set is being stepped: it kills one that was made
        // after it and adds a new one.
        Tweens.DelayedCall(0.5f, () =>
        {
            later.Kill();
            made = u.TweenMoveY(10, 0).OnComplete(() => log.Add("made"));
            log.Add("first");
        });
        later = t.TweenMoveX(10, 1).SetEase(Ease.Linear).OnComplete(() => log.Add("later"));
        // Kills itself in its first update, long before the tween called made starts on the same
        // target at 0.5 s, so that one is not caught by it.
        var selfKill = u.TweenMoveX(10, 1).OnUpdate(() => Tweens.Kill(u)).OnComplete(() => log.Add("selfKill"));
        // Kills everything from inside its own callback, itself included, and must still count as
        // complete. The survivor, due at 2 s, never gets to log.
        var everything = Tweens.DelayedCall(0.75f, Tweens.KillAll);
        var survivor = Tweens.DelayedCall(2, () => log.Add("survivor"));

        rt.Run(0.5f);
        float x = t.position.x;
        Assert.Equal(new[] { "first" }, log);
        Assert.Equal(0, u.position.y);   // made in this step: its first update is next frame
        Assert.False(selfKill.isActive);
        rt.Step();
        Assert.Equal(x, t.position.x);
        Assert.Equal(10, u.position.y);
        Assert.Equal(new[] { "first", "made" }, log);
        rt.Run(2);
        Assert.False(survivor.isActive);
        Assert.Equal(new[] { "first", "made" }, log);
        Assert.True(everything.isComplete);
    }

    [Fact]
    public void ATweenWhoseTargetIsRemovedDiesQuietlyWhileAHiddenOneKeepsRunning()
    {
        var (rt, t) = Game();
        var log = new List<string>();
        var hidden = new GameObject("hidden").transform;
        var running = t.TweenMoveX(10, 1).OnUpdate(() => log.Add("update")).OnComplete(() => log.Add("complete"));
        // Still in its delay when the object goes, so not even OnStart may be called.
        var waiting = t.TweenScale(2, 1).SetDelay(1).OnStart(() => log.Add("start")).OnComplete(() => log.Add("complete"));
        var shown = hidden.TweenMoveX(10, 1).OnComplete(() => log.Add("hidden complete"));
        hidden.gameObject.SetActive(false);

        rt.Step();
        Component.Destroy(t.gameObject);
        rt.Step();   // removed at the end of this frame
        // Drops the update entries from the frames when the object still existed; what follows is
        // logged after its removal.
        log.Clear();
        // Long enough for the waiting tween's 1 s delay and 1 s run, had it lived.
        rt.Run(3);
        Assert.Equal(new[] { "hidden complete" }, log);
        Assert.False(running.isActive || waiting.isActive);
        Assert.False(running.isComplete);
        Assert.Equal(10, hidden.position.x);
        Assert.True(shown.isComplete);
    }

    [Fact]
    public void ATweenWithoutTargetDiesWithItsSceneUnlessLinkedToAComponentThatStays()
    {
        var rt = new Runtime();
        var log = new List<string>();
        Transform manager = null;
        SceneManager.Register("A", s =>
        {
            manager = new GameObject("manager").transform;
            GameObject.DontDestroyOnLoad(manager.gameObject);
            var card = new GameObject("card").transform;
            // Neither this call nor the value tween below has a target or link, so both belong to
            // scene A and end with it.
            Tweens.DelayedCall(1, () => log.Add("scene call"));
            Tweens.Value(0, 1, 1, _ => log.Add("scene value"));
            Tweens.DelayedCall(1, () => log.Add("kept call")).SetLink(manager);
            Tweens.DelayedCall(1, () => log.Add("card call")).SetLink(card);
        });
        SceneManager.Register("B", s => { });
        rt.LoadSceneNow("A");
        // The value tween logs on every update, so the exact log expected below also rules out any
        // update of it between this request and the change of scene.
        SceneManager.LoadScene("B");
        rt.Run(2);
        Assert.Equal(new[] { "kept call" }, log);

        var link = new GameObject("link").transform;
        var linked = Tweens.DelayedCall(1, () => log.Add("link call")).SetLink(link);
        // The link dies well before the call is due at 1 s, and the call goes with it, without any
        // change of scene.
        Component.Destroy(link.gameObject);
        rt.Run(2);
        Assert.False(linked.isActive);
        Assert.Equal(new[] { "kept call" }, log);
    }

    [Fact]
    public void APausedTweenHoldsItsValueAndResumesWhereItWas()
    {
        var (rt, t) = Game();
        var tween = t.TweenMoveX(10, 1).SetEase(Ease.Linear);
        rt.Run(0.25f);
        tween.Pause();
        Assert.False(tween.isPlaying);
        Assert.True(tween.isActive);
        rt.Run(5);
        // Five seconds is far beyond the 1 s duration, yet paused time does not count: 0.25 s
        // played gives 2.5, and 0.5 s more gives 7.5.
        Assert.Equal(2.5f, t.position.x, 2);
        tween.Play();
        rt.Run(0.5f);
        Assert.Equal(7.5f, t.position.x, 2);
    }

    [Fact]
    public void ValueTweensHandTheirValueToTheScriptAndToTweensAnyProperty()
    {
        var rt = new Runtime();
        float seen = -1, height = 40;
        Tweens.Value(1, 0, 2, f => seen = f).SetEase(Ease.Linear);
        // Unlike Value, To takes its start from the getter, so the halfway height is 40 + 60 × 0.5
        // = 70.
        Tweens.To(() => height, h => height = h, 100, 2).SetEase(Ease.Linear);
        var shade = Color.white;
        Tweens.To(() => shade, c => shade = c, Color.clear, 2).SetEase(Ease.Linear);
        rt.Run(1);
        Assert.Equal(0.5f, seen, 2);
        Assert.Equal(70, height, 1);
        Assert.Equal(0.5f, shade.a, 2);
        rt.Run(1);
        Assert.Equal((0f, 100f), (seen, height));
        Assert.Equal(Color.clear, shade);
    }

    [Fact]
    public void SettingsThatChangeTimingAreRefusedOnceStartedAndBadValuesAreRefused()
    {
        var (rt, t) = Game();
        var tween = t.TweenMoveX(10, 1);
        // One step is enough to start the tween, since it has no delay; from here its timing is
        // fixed, while easing and id may still change.
        rt.Step();
        Assert.Throws<InvalidOperationException>(() => tween.SetDelay(1));
        Assert.Throws<InvalidOperationException>(() => tween.SetRelative());
        tween.SetEase(Ease.Linear).SetId("fine");
        Assert.Throws<ArgumentOutOfRangeException>(() => t.TweenMoveX(1, -1));
        Assert.Throws<ArgumentOutOfRangeException>(() => t.TweenMoveX(1, 1).SetLoops(0));
        // Zero is accepted as a duration but not as a speed, which divides the distance.
        Assert.Throws<ArgumentOutOfRangeException>(() => t.TweenMoveX(1, 0).SetSpeedBased());
        Assert.Throws<ArgumentOutOfRangeException>(() => t.TweenMoveX(1, 1).SetDelay(-1));
    }

    [Fact]
    public void ASteadyFrameOfFortyRunningTweensAllocatesNothing()
    {
        var rt = new Runtime();
        var canvas = Canvas.Create();
        for (int i = 0; i < 40; i++)
        {
            var go = GameObject.UI("item" + i, canvas.transform);
            var image = go.AddComponent<Image>();
            var rect = (RectTransform)go.transform;
            // Makes ten of each kind, all endless, so that none finishes while allocations are
            // measured.
            switch (i % 4)
            {
                case 0: go.transform.TweenMove(new Vector3(i, 100), 2).SetLoops(-1, LoopType.Yoyo); break;
                case 1: image.TweenFade(0, 1.5f).SetEase(Ease.InOutSine).SetLoops(-1); break;
                case 2: rect.TweenAnchorPosY(300, 1).SetEase(Ease.OutBack, 1.05f).SetLoops(-1, LoopType.Yoyo); break;
                default:
                    Tweens.Sequence()
                        .Append(go.transform.TweenScale(1.2f, 0.25f))
                        .AppendInterval(0.5f)
                        .Append(image.TweenColor(Color.red, 0.25f).SetEase(Ease.OutBounce))
                        .SetLoops(-1, LoopType.Yoyo);
                    break;
            }
        }
        // 120 steps of 1/60 s let start values be read and every kind reach the end of a pass at
        // least once before counting begins. Stepping the tweens alone keeps the rest of the frame
        // out of the figure.
        for (int i = 0; i < 120; i++) rt.tweens.Step(Frame);

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 60; i++) rt.tweens.Step(Frame);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        // A sequence counts as one, its inner tweens not being counted apart: 30 single tweens and
        // 10 sequences.
        Assert.Equal(40, rt.tweens.count);
        Assert.Equal(0, allocated);
    }
}
