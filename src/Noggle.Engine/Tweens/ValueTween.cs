namespace Noggle.Engine;

/// <summary>Tweens one value, read through a getter when it starts and written through a setter every update.</summary>
internal sealed class ValueTween<T, TMath> : Tween where T : struct where TMath : struct, ITweenMath<T>
{
    readonly Func<T> getter;
    readonly Action<T> setter;
    readonly T endValue;
    T from, to;

    internal ValueTween(object target, Func<T> getter, Action<T> setter, T endValue, float duration) : base(target, duration)
    {
        this.getter = getter ?? throw new ArgumentNullException(nameof(getter));
        this.setter = setter ?? throw new ArgumentNullException(nameof(setter));
        this.endValue = endValue;
    }

    internal override void Begin()
    {
        from = getter();
        to = relative ? TMath.Add(from, endValue) : endValue;
        if (speedBased) durationValue = TMath.Distance(from, to) / speed;
    }

    internal override void Show(int loop, double local)
    {
        float f = Progress(loop, local);
        // The ends are set exactly, not as start + change × 1 with its rounding.
        setter(f >= 1 ? to : f <= 0 ? from : TMath.Lerp(from, to, Easing.Evaluate(ease, f, overshoot)));
    }

    internal override void ShowStart() => setter(from);
}

/// <summary>A tween that changes nothing: a wait with callbacks (Tweens.DelayedCall).</summary>
internal sealed class EmptyTween : Tween
{
    internal EmptyTween(float duration) : base(null, duration) { }
    internal override void Begin() { }
    internal override void Show(int loop, double local) { }
    internal override void ShowStart() { }
}
