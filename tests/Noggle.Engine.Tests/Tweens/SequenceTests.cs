/*
 * Checks how a Sequence places tweens, callbacks and nested sequences on one timeline and plays
 * them. Each test creates a Runtime first, builds the sequence, then advances time with Run or
 * Step and compares positions and a log of callbacks. The objects start at the origin, and linear
 * moves to 10 make x show a part's progress directly: 5 means halfway. The tests also cover loops,
 * killing, removed targets and the calls a sequence refuses.
 */
using Noggle.Engine;

public class SequenceTests
{
    static Transform Thing(string name) => new GameObject(name).transform;
    static float X(Transform t) => t.position.x;

    [Fact]
    public void PartsPlayAtTheirPlaceOnTheTimelineAndCallbacksRunInTimeOrder()
    {
        var rt = new Runtime();
        Transform a = Thing("a"), b = Thing("b"), c = Thing("c");
        var log = new List<string>();
        // The timeline is: c from 0 to 0.25, a from 0.5 to 1.5, b from 0.5 to 1, as Join starts
        // together with the part appended before it. "middle" sits at 1.25 and "end" at 1.5.
        // Insert and InsertCallback take absolute times, so their place in the chain does not
        // matter.
        var seq = Tweens.Sequence()
            .AppendInterval(0.5f)
            .Append(a.TweenMoveX(10, 1).SetEase(Ease.Linear))
            .Join(b.TweenMoveX(10, 0.5f).SetEase(Ease.Linear).OnComplete(() => log.Add("b done")))
            .AppendCallback(() => log.Add("end"))
            .Insert(0, c.TweenMoveX(10, 0.25f).SetEase(Ease.Linear))
            .InsertCallback(1.25f, () => log.Add("middle"))
            .InsertCallback(0, () => log.Add("zero"))
            .OnComplete(() => log.Add("complete"));
        // Nothing runs while the sequence is being built, not even the callback at time 0.
        Assert.Empty(log);
        Assert.Equal(1.5f, seq.duration);

        rt.Run(0.25f);
        Assert.Equal((10f, 0f, 0f), (X(c), X(a), X(b)));
        Assert.Equal(new[] { "zero" }, log);
        rt.Run(0.75f);
        Assert.Equal(5, X(a), 2);
        Assert.Equal(10, X(b));
        rt.Run(0.5f);
        Assert.Equal(10, X(a));
        Assert.Equal(new[] { "zero", "b done", "middle", "end", "complete" }, log);
        Assert.False(seq.isActive);
    }

    [Fact]
    public void OneLongFrameRunsEverythingInTimeOrder()
    {
        var rt = new Runtime();
        var a = Thing("a");
        var log = new List<string>();
        // PrependInterval moves everything already placed one second later: "half" from 0.5 to
        // 1.5, the move to 1–2 and "end" to 2.
        Tweens.Sequence()
            .Append(a.TweenMoveX(10, 1).OnComplete(() => log.Add($"moved {X(a)}")))
            .AppendCallback(() => log.Add("end"))
            .InsertCallback(0.5f, () => log.Add("half"))
            .PrependInterval(1)
            .OnComplete(() => log.Add("complete"));
        // A single step passes the whole timeline, yet the order must be that of the times. a must
        // also be at its end before its own OnComplete reads it, which "moved 10" proves.
        rt.Step(10);
        Assert.Equal(new[] { "half", "moved 10", "end", "complete" }, log);
    }

    [Fact]
    public void APartReadsItsStartWhenThePlayheadReachesIt()
    {
        var rt = new Runtime();
        var figure = (RectTransform)GameObject.UI("alien").transform;
        Tweens.Sequence()
            .Append(figure.TweenAnchorPosY(100, 0.25f).SetRelative())
            .AppendInterval(1)
            .Append(figure.TweenAnchorPosY(-100, 0.25f).SetRelative());
        rt.Run(0.75f);
        Assert.Equal(100, figure.anchoredPosition.y);
        // Moved by hand during the interval, before the last part starts at 1.25. That part must
        // begin from 150 and end at 50; a start read when the sequence was built would give -100.
        figure.anchoredPosition = new Vector2(0, 150);
        rt.Run(1);
        Assert.Equal(50, figure.anchoredPosition.y);
    }

    [Fact]
    public void RestartLoopsRewindThePartsAndRunCallbacksEveryLoop()
    {
        var rt = new Runtime();
        var a = Thing("a");
        int calls = 0, completed = 0;
        var seq = Tweens.Sequence()
            .Append(a.TweenMoveX(10, 1).SetEase(Ease.Linear))
            .AppendCallback(() => calls++)
            .SetLoops(3)
            .OnComplete(() => completed++);
        // One loop lasts 1 s, so this is 0.25 into the second, with a rewound to 0 and on its way
        // again.
        rt.Run(1.25f);
        Assert.Equal(2.5f, X(a), 2);
        Assert.Equal(1, calls);
        rt.Run(1.5f);
        Assert.Equal(7.5f, X(a), 2);
        Assert.Equal(2, calls);
        rt.Run(1);
        // The callback ran once per loop, but OnComplete only once, after the last.
        Assert.Equal((3, 1), (calls, completed));
        Assert.Equal(10, X(a));
        Assert.False(seq.isActive);
    }

    [Fact]
    public void YoyoLoopsPlayThePartsBackwardAndCallbacksOnlyGoingForward()
    {
        var rt = new Runtime();
        Transform a = Thing("a"), b = Thing("b");
        int calls = 0;
        bool done = false;
        // One pass takes 2 s and the second loop runs it in reverse, 4 s in all. At 2.5 s the
        // playhead is back at 1.5, where b is halfway; at 3.5 s it is at 0.5, where a is.
        Tweens.Sequence()
            .Append(a.TweenMoveX(10, 1).SetEase(Ease.Linear))
            .AppendCallback(() => calls++)
            .Append(b.TweenMoveX(10, 1).SetEase(Ease.Linear))
            .SetLoops(2, LoopType.Yoyo)
            .OnComplete(() => done = true);
        rt.Run(2.5f);
        Assert.Equal(10, X(a));
        Assert.Equal(5, X(b), 2);
        rt.Run(1);
        Assert.Equal(5, X(a), 2);
        Assert.Equal(0, X(b));
        rt.Run(0.5f);
        Assert.True(done);
        Assert.Equal((0f, 0f), (X(a), X(b)));
        // The playhead passed the callback at 1 s in both directions, but only the forward pass
        // counts.
        Assert.Equal(1, calls);
    }

    [Fact]
    public void AnEndlessSequenceRunsUntilKilledByItsIdAndNeverCallsBack()
    {
        var rt = new Runtime();
        var a = Thing("a");
        int loops = 0;
        bool done = false;
        var seq = Tweens.Sequence()
            .AppendInterval(0.5f)
            .Append(a.TweenMoveY(1, 0.25f).SetRelative())
            .AppendCallback(() => loops++)
            .SetLoops(-1)
            .SetId("asd")
            .OnComplete(() => done = true);
        // A loop takes 0.75 s, so four end at 3.0 s; the extra 0.1 s keeps clear of the boundary.
        rt.Run(3.1f);
        Assert.Equal(4, loops);
        Assert.True(Tweens.IsTweening("asd"));
        Assert.Equal(1, Tweens.Kill("asd"));
        rt.Run(3);
        Assert.Equal(4, loops);
        // Kill without completing ends the sequence but does not run OnComplete.
        Assert.False(done || seq.isActive);
    }

    [Fact]
    public void ASequenceDiesQuietlyWhenAnyPartsTargetIsRemoved()
    {
        var rt = new Runtime();
        Transform a = Thing("a"), b = Thing("b");
        var log = new List<string>();
        var seq = Tweens.Sequence()
            .Append(a.TweenMoveX(10, 0.5f))
            .AppendCallback(() => log.Add("a arrived"))
            .Append(b.TweenMoveX(10, 0.5f))
            .AppendCallback(() => log.Add("b arrived"))
            .OnComplete(() => log.Add("complete"));
        rt.Run(0.75f);
        // b is halfway through its move here. Losing one target ends the whole sequence, so
        // neither the callback after it nor OnComplete runs.
        Component.Destroy(b.gameObject);
        rt.Run(1);
        Assert.Equal(new[] { "a arrived" }, log);
        Assert.False(seq.isActive);
    }

    [Fact]
    public void APartBelongsToItsSequenceAndASequenceIsFixedOnceItRuns()
    {
        var rt = new Runtime();
        var a = Thing("a");
        var part = a.TweenMoveX(10, 0.5f);
        var seq = Tweens.Sequence().AppendInterval(1).Append(part);
        rt.Run(0.5f);
        // Once appended, a tween no longer plays by itself: its turn comes at 1 s, so a has not
        // moved, and the runtime counts only the sequence.
        Assert.Equal(0, X(a));
        Assert.Equal(1, rt.tweens.count);
        // Refused are: killing a part directly, giving it to a second sequence, adding to a
        // sequence that has started, endless or speed-based parts, an ease on the sequence itself,
        // and a sequence within itself.
        Assert.Throws<InvalidOperationException>(() => part.Kill());
        Assert.Throws<InvalidOperationException>(() => Tweens.Sequence().Append(part));
        Assert.Throws<InvalidOperationException>(() => seq.Append(a.TweenMoveY(1, 1)));
        Assert.Throws<InvalidOperationException>(() => Tweens.Sequence().Append(a.TweenMoveY(1, 1).SetLoops(-1)));
        Assert.Throws<InvalidOperationException>(() => Tweens.Sequence().Append(a.TweenMoveY(1, 1).SetSpeedBased()));
        Assert.Throws<InvalidOperationException>(() => Tweens.Sequence().SetEase(Ease.Linear));
        var fresh = Tweens.Sequence();
        Assert.Throws<InvalidOperationException>(() => fresh.Append(fresh));

        // Completing jumps to the end from 0.5 s, so even a part that had not yet started reaches
        // its end value.
        seq.Kill(complete: true);
        Assert.Equal(10, X(a));
        Assert.True(seq.isComplete);
        Assert.False(part.isActive);
    }

    [Fact]
    public void SequencesNestAndAnInnerSequencePlaysAtItsPlace()
    {
        var rt = new Runtime();
        Transform a = Thing("a"), b = Thing("b");
        var inner = Tweens.Sequence()
            .Append(a.TweenMoveX(10, 0.5f).SetEase(Ease.Linear))
            .Append(b.TweenMoveX(10, 0.5f).SetEase(Ease.Linear));
        // The inner sequence lasts 1 s, so an outer loop is 1.5 s. At 1.25 s the inner one is at
        // 0.75, with b halfway; at 2.25 s it is at 0.25 of the second loop, with a halfway and b
        // rewound.
        var outer = Tweens.Sequence().AppendInterval(0.5f).Append(inner).SetLoops(2);
        rt.Run(1.25f);
        Assert.Equal(10, X(a));
        Assert.Equal(5, X(b), 2);
        rt.Run(1);
        Assert.Equal(5, X(a), 2);
        Assert.Equal(0, X(b));
        rt.Run(1);
        Assert.Equal((10f, 10f), (X(a), X(b)));
        Assert.True(outer.isComplete);
    }
}
