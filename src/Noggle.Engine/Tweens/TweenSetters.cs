namespace Noggle.Engine;

/// <summary>
/// The fluent settings of a tween, written on the line that makes it:
/// <c>card.TweenAnchorPosY(0, 0.3f).SetEase(Ease.OutBack, 1.05f).OnComplete(Opened)</c>.
/// Each returns the same tween (a sequence stays a sequence). Settings that change when or how long
/// a tween plays must come before it starts and before it joins a sequence.
/// </summary>
public static class TweenSetters
{
    public static T SetEase<T>(this T tween, Ease ease) where T : Tween
    {
        NotSequence(tween, nameof(SetEase));
        tween.ease = ease;
        return tween;
    }

    /// <param name="overshoot">How far the Back easings pull past their ends (default 1.70158).</param>
    public static T SetEase<T>(this T tween, Ease ease, float overshoot) where T : Tween
    {
        SetEase(tween, ease);
        tween.overshoot = overshoot;
        return tween;
    }

    /// <summary>Waits this many seconds before starting; the start values are read after the wait.</summary>
    public static T SetDelay<T>(this T tween, float seconds) where T : Tween
    {
        BeforeStart(tween);
        if (!(seconds >= 0)) throw new ArgumentOutOfRangeException(nameof(seconds), seconds, "A delay cannot be negative.");
        tween.delay = seconds;
        return tween;
    }

    /// <summary>Plays count times in all (−1: without end).</summary>
    public static T SetLoops<T>(this T tween, int count, LoopType type = LoopType.Restart) where T : Tween
    {
        BeforeStart(tween);
        if (count == 0 || count < -1) throw new ArgumentOutOfRangeException(nameof(count), count, "Loops are −1 (endless) or at least 1.");
        tween.loops = count;
        tween.loopType = type;
        return tween;
    }

    /// <summary>The value given is an offset: the end is the start value plus it.</summary>
    public static T SetRelative<T>(this T tween) where T : Tween
    {
        BeforeStart(tween);
        NotSequence(tween, nameof(SetRelative));
        tween.relative = true;
        return tween;
    }

    /// <summary>The duration given is a speed in units per second; the duration is distance / speed, found when it starts.</summary>
    public static T SetSpeedBased<T>(this T tween) where T : Tween
    {
        BeforeStart(tween);
        NotSequence(tween, nameof(SetSpeedBased));
        if (tween.speedBased) return tween;
        if (!(tween.durationValue > 0)) throw new ArgumentOutOfRangeException(nameof(tween), tween.durationValue, "A speed must be above zero.");
        tween.speedBased = true;
        tween.speed = tween.durationValue;
        tween.durationValue = 0;
        return tween;
    }

    /// <summary>Tags the tween, so that Tweens.Kill(id) and Tweens.IsTweening(id) find it.</summary>
    public static T SetId<T>(this T tween, object id) where T : Tween
    {
        tween.id = id;
        return tween;
    }

    /// <summary>Ties the tween's life to a component: when that is removed, the tween dies quietly.</summary>
    public static T SetLink<T>(this T tween, Component owner) where T : Tween
    {
        tween.link = owner ?? throw new ArgumentNullException(nameof(owner));
        tween.scene = null;
        return tween;
    }

    /// <summary>Called once, when the tween starts after its delay (its start values just read).</summary>
    public static T OnStart<T>(this T tween, Action action) where T : Tween { tween.onStart = action; return tween; }
    /// <summary>Called after every update of the tween's value.</summary>
    public static T OnUpdate<T>(this T tween, Action action) where T : Tween { tween.onUpdate = action; return tween; }
    /// <summary>Called once, when the tween reaches its end. Never for a killed tween.</summary>
    public static T OnComplete<T>(this T tween, Action action) where T : Tween { tween.onComplete = action; return tween; }

    static void BeforeStart(Tween tween)
    {
        if (tween.started || tween.sequence != null)
            throw new InvalidOperationException("Set a tween's timing before it starts and before it joins a sequence.");
    }

    static void NotSequence(Tween tween, string setting)
    {
        if (tween is Sequence) throw new InvalidOperationException($"{setting} applies to the tweens inside a sequence, not to the sequence.");
    }
}
