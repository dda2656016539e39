namespace Noggle.Engine;

/// <summary>
/// Tweens and callbacks laid out on one timeline and played as a single tween (delay, loops, id,
/// callbacks and kill apply to the whole). A tween added to a sequence belongs to it: it no longer
/// runs on its own and is controlled through the sequence.
///
///   Tweens.Sequence()
///       .AppendInterval(1)
///       .Append(card.TweenAnchorPosY(0, 0.3f).SetEase(Ease.OutBack))
///       .Join(bg.TweenFade(0.6f, 0.3f))
///       .AppendCallback(() => Play(swish));
///
/// Each part reads its start values when the playhead first reaches it. A callback runs when the
/// playhead passes it going forward: every loop with Restart, every forward pass with Yoyo.
/// Parts play with their own easing; the sequence's own time runs linearly.
/// </summary>
public sealed class Sequence : Tween
{
    struct Part
    {
        public double at;
        public Tween tween;   // or
        public Action call;
        public double end => tween == null ? at : at + tween.span;
    }

    readonly List<Part> parts = new();
    double lastStart;       // where the last Append or Insert began: Join starts there too
    double cursor = -1;     // the playhead inside the current loop; -1 is before the start
    int cursorLoop;
    bool moving;

    internal Sequence() : base(null, 0) { }

    // ---- Building ------------------------------------------------------------------------

    /// <summary>Adds a tween at the end of the timeline.</summary>
    public Sequence Append(Tween tween)
    {
        Adopt(tween);
        lastStart = durationValue;
        return Add(new Part { at = durationValue, tween = tween });
    }

    /// <summary>Adds a tween that starts with the last appended or inserted one.</summary>
    public Sequence Join(Tween tween)
    {
        Adopt(tween);
        return Add(new Part { at = lastStart, tween = tween });
    }

    /// <summary>Adds a tween at a given time of the timeline.</summary>
    public Sequence Insert(float atTime, Tween tween)
    {
        CheckTime(atTime);
        Adopt(tween);
        lastStart = atTime;
        return Add(new Part { at = atTime, tween = tween });
    }

    public Sequence AppendInterval(float seconds)
    {
        CheckTime(seconds);
        Editable();
        durationValue += seconds;
        return this;
    }

    /// <summary>Delays everything already in the sequence.</summary>
    public Sequence PrependInterval(float seconds)
    {
        CheckTime(seconds);
        Editable();
        for (int i = 0; i < parts.Count; i++) { var p = parts[i]; p.at += seconds; parts[i] = p; }
        durationValue += seconds;
        lastStart += seconds;
        return this;
    }

    public Sequence AppendCallback(Action call) => InsertCallback(durationValue, call);

    public Sequence InsertCallback(float atTime, Action call)
    {
        CheckTime(atTime);
        Editable();
        return Add(new Part { at = atTime, call = call ?? throw new ArgumentNullException(nameof(call)) });
    }

    Sequence Add(Part part)
    {
        // Keep parts in time order; parts at the same time keep the order they were added in.
        int i = parts.Count;
        while (i > 0 && parts[i - 1].at > part.at) i--;
        parts.Insert(i, part);
        durationValue = (float)Math.Max(durationValue, part.end);
        return this;
    }

    void Adopt(Tween tween)
    {
        ArgumentNullException.ThrowIfNull(tween);
        Editable();
        if (!tween.isActive || tween.started || tween.sequence != null)
            throw new InvalidOperationException("Only a fresh tween that is not yet running or in a sequence can join a sequence.");
        for (Tween s = this; s != null; s = s.sequence)
            if (s == tween) throw new InvalidOperationException("A sequence cannot contain itself.");
        if (tween.loops < 0) throw new InvalidOperationException("A tween with endless loops cannot be part of a sequence.");
        if (tween.speedBased) throw new InvalidOperationException("A speed-based tween has no length until it runs, so it cannot be part of a sequence.");
        tween.sequence = this;
        tween.scene = null;   // it lives as long as the sequence does
    }

    void Editable()
    {
        if (started) throw new InvalidOperationException("A sequence cannot change once it has started.");
    }

    static void CheckTime(float t)
    {
        if (!(t >= 0)) throw new ArgumentOutOfRangeException(nameof(t), t, "A time in a sequence cannot be negative.");
    }

    // ---- Playing -------------------------------------------------------------------------

    internal override void Begin() { }

    internal override bool IsGone()
    {
        if (base.IsGone()) return true;
        for (int i = 0; i < parts.Count; i++)
            if (parts[i].tween is { } t && t.IsGone()) return true;
        return false;
    }

    internal override void Show(int loop, double local)
    {
        if (moving) throw new InvalidOperationException("A sequence cannot be completed from one of its own callbacks; kill it instead.");
        moving = true;
        try { PlayTo(loop, local); }
        finally { moving = false; }
    }

    void PlayTo(int loop, double local)
    {
        double d = durationValue;
        if (loop < cursorLoop) cursorLoop = loop;   // only when a yoyo parent plays this one backward
        while (cursorLoop < loop)
        {
            // Finish the loop the playhead is in, then turn it around or rewind it.
            MoveTo(Reversed(cursorLoop) ? 0 : d);
            if (!isActive) return;
            cursorLoop++;
            if (loopType == LoopType.Restart) Rewind();
            if (!Reversed(cursorLoop)) cursor = -1;
        }
        MoveTo(Reversed(loop) ? d - local : local);
    }

    internal override void ShowStart()
    {
        Rewind();
        cursorLoop = 0;
    }

    /// <summary>Puts every part that has run back to its start, last first.</summary>
    void Rewind()
    {
        for (int i = parts.Count - 1; i >= 0; i--)
            if (parts[i].tween is { started: true } t) t.Goto(-1);
        cursor = -1;
    }

    /// <summary>Moves the playhead to a time of the current loop, updating every part it crosses.</summary>
    void MoveTo(double time)
    {
        if (time < cursor) { SweepBack(time); return; }
        // Stop at each callback and each part's end on the way, so that a long frame still runs
        // them in time order.
        for (double next = NextEvent(time); next < time; next = NextEvent(time))
        {
            Sweep(next);
            if (!isActive) return;
        }
        Sweep(time);
    }

    /// <summary>The first callback or part end after the playhead and before a time (or that time).</summary>
    double NextEvent(double time)
    {
        double next = time;
        for (int i = 0; i < parts.Count; i++)
        {
            double e = parts[i].end;
            if (e > cursor && e < next) next = e;
        }
        return next;
    }

    void Sweep(double time)
    {
        for (int i = 0; i < parts.Count; i++)
        {
            var p = parts[i];
            if (p.at > time) break;
            if (p.call != null)
            {
                if (cursor < p.at) p.call();
            }
            else if (p.end > cursor)
            {
                p.tween.Goto(time - p.at);
                if (isActive && p.end <= time) p.tween.onComplete?.Invoke();
            }
            if (!isActive) return;
        }
        cursor = time;
    }

    void SweepBack(double time)
    {
        for (int i = parts.Count - 1; i >= 0; i--)
        {
            var p = parts[i];
            if (p.tween == null || p.at >= cursor || p.end < time) continue;
            p.tween.Goto(time - p.at);
            if (!isActive) return;
        }
        cursor = time;
    }
}
