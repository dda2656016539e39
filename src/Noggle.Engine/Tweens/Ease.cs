namespace Noggle.Engine;

/// <summary>How a tween's progress is shaped over its duration. A tween that names none uses <see cref="OutQuad"/>.</summary>
public enum Ease
{
    Linear,
    InSine, OutSine, InOutSine,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InQuart, OutQuart, InOutQuart,
    InQuint, OutQuint, InOutQuint,
    InExpo, OutExpo, InOutExpo,
    InCirc, OutCirc, InOutCirc,
    InBack, OutBack, InOutBack,
    InElastic, OutElastic, InOutElastic,
    InBounce, OutBounce, InOutBounce,
}

/// <summary>The easing curves: each maps progress 0..1 to 0..1 (Back and Elastic pass beyond on the way).</summary>
public static class Easing
{
    /// <summary>How far the Back easings pull past their ends when no overshoot is given.</summary>
    public const float DefaultOvershoot = 1.70158f;

    /// <param name="overshoot">Used by the Back easings only.</param>
    public static float Evaluate(Ease ease, float t, float overshoot = DefaultOvershoot)
    {
        switch (ease)
        {
            case Ease.Linear: return t;

            case Ease.InSine: return 1 - MathF.Cos(t * MathF.PI / 2);
            case Ease.OutSine: return MathF.Sin(t * MathF.PI / 2);
            case Ease.InOutSine: return (1 - MathF.Cos(MathF.PI * t)) / 2;

            case Ease.InQuad: return In(t, 2);
            case Ease.OutQuad: return Out(t, 2);
            case Ease.InOutQuad: return InOut(t, 2);
            case Ease.InCubic: return In(t, 3);
            case Ease.OutCubic: return Out(t, 3);
            case Ease.InOutCubic: return InOut(t, 3);
            case Ease.InQuart: return In(t, 4);
            case Ease.OutQuart: return Out(t, 4);
            case Ease.InOutQuart: return InOut(t, 4);
            case Ease.InQuint: return In(t, 5);
            case Ease.OutQuint: return Out(t, 5);
            case Ease.InOutQuint: return InOut(t, 5);

            case Ease.InExpo: return t <= 0 ? 0 : MathF.Pow(2, 10 * t - 10);
            case Ease.OutExpo: return t >= 1 ? 1 : 1 - MathF.Pow(2, -10 * t);
            case Ease.InOutExpo:
                if (t <= 0) return 0;
                if (t >= 1) return 1;
                return t < 0.5f ? MathF.Pow(2, 20 * t - 10) / 2 : (2 - MathF.Pow(2, -20 * t + 10)) / 2;

            case Ease.InCirc: return 1 - MathF.Sqrt(MathF.Max(0, 1 - t * t));
            case Ease.OutCirc: return MathF.Sqrt(MathF.Max(0, 1 - (t - 1) * (t - 1)));
            case Ease.InOutCirc:
                return t < 0.5f
                    ? (1 - MathF.Sqrt(MathF.Max(0, 1 - 4 * t * t))) / 2
                    : (MathF.Sqrt(MathF.Max(0, 1 - (2 - 2 * t) * (2 - 2 * t))) + 1) / 2;

            // Back: a cubic that dips below 0 (In) or rises above 1 (Out) by an amount set by the overshoot.
            case Ease.InBack: return BackIn(t, overshoot);
            case Ease.OutBack: return 1 - BackIn(1 - t, overshoot);
            case Ease.InOutBack:
            {
                float s = overshoot * 1.525f;
                return t < 0.5f ? BackIn(2 * t, s) / 2 : 1 - BackIn(2 - 2 * t, s) / 2;
            }

            // Elastic: a sine wave whose amplitude grows (In) or dies away (Out) exponentially.
            case Ease.InElastic: return 1 - ElasticOut(1 - t);
            case Ease.OutElastic: return ElasticOut(t);
            case Ease.InOutElastic:
                if (t <= 0) return 0;
                if (t >= 1) return 1;
                return t < 0.5f ? (1 - ElasticOut(1 - 2 * t)) / 2 : (1 + ElasticOut(2 * t - 1)) / 2;

            case Ease.InBounce: return 1 - BounceOut(1 - t);
            case Ease.OutBounce: return BounceOut(t);
            case Ease.InOutBounce: return t < 0.5f ? (1 - BounceOut(1 - 2 * t)) / 2 : (1 + BounceOut(2 * t - 1)) / 2;
        }
        throw new ArgumentOutOfRangeException(nameof(ease), ease, null);
    }

    static float In(float t, int power) => MathF.Pow(t, power);
    static float Out(float t, int power) => 1 - MathF.Pow(1 - t, power);
    static float InOut(float t, int power) => t < 0.5f ? MathF.Pow(2 * t, power) / 2 : 1 - MathF.Pow(2 - 2 * t, power) / 2;

    static float BackIn(float t, float s) => t * t * ((s + 1) * t - s);

    static float ElasticOut(float t)
    {
        if (t <= 0) return 0;
        if (t >= 1) return 1;
        const float period = 0.3f;
        return MathF.Pow(2, -10 * t) * MathF.Sin((t - period / 4) * (2 * MathF.PI) / period) + 1;
    }

    static float BounceOut(float t)
    {
        // Four parabolic hops, each lower than the one before.
        const float k = 7.5625f, w = 2.75f;
        if (t < 1 / w) return k * t * t;
        if (t < 2 / w) { t -= 1.5f / w; return k * t * t + 0.75f; }
        if (t < 2.5f / w) { t -= 2.25f / w; return k * t * t + 0.9375f; }
        t -= 2.625f / w; return k * t * t + 0.984375f;
    }
}
