namespace Noggle.Game.Sounds;

/// <summary>A value that changes while a voice plays: <paramref name="t"/> is seconds since the voice started.
/// Used for pitch (Hz), loudness, filter cut-offs and formants.</summary>
public delegate float Curve(float t);

/// <summary>Curves for pitch glides and slow changes. Envelopes (loudness shapes) are in <see cref="Envelope"/>.</summary>
public static class Curves
{
    const float Tau = MathF.PI * 2;

    public static Curve Constant(float value) => _ => value;

    /// <summary>Straight line from <paramref name="from"/> to <paramref name="to"/> over <paramref name="time"/> seconds, then holds.</summary>
    public static Curve Line(float from, float to, float time) =>
        t => t >= time ? to : from + (to - from) * (t / time);

    /// <summary>Exponential glide: equal musical steps per second, which is how a pitch slide sounds natural. Holds at the end.
    /// Both ends must be above zero.</summary>
    public static Curve Glide(float from, float to, float time)
    {
        float ratio = MathF.Log(to / from);
        return t => t >= time ? to : from * MathF.Exp(ratio * (t / time));
    }

    /// <summary>Straight lines through (time, value) points; holds the first value before and the last after.</summary>
    public static Curve Points(params (float t, float value)[] points) => t =>
    {
        if (t <= points[0].t) return points[0].value;
        for (int i = 1; i < points.Length; i++)
        {
            if (t < points[i].t)
            {
                var (t0, v0) = points[i - 1];
                var (t1, v1) = points[i];
                return v0 + (v1 - v0) * ((t - t0) / (t1 - t0));
            }
        }
        return points[^1].value;
    };

    /// <summary>Wavers a pitch up and down by <paramref name="depth"/> (0.02 = 2 %) <paramref name="rate"/> times a second.</summary>
    public static Curve Vibrato(Curve hz, float rate, float depth) =>
        t => hz(t) * (1 + depth * MathF.Sin(Tau * rate * t));

    public static Curve Times(Curve a, Curve b) => t => a(t) * b(t);

    public static Curve Scale(Curve a, float by) => t => a(t) * by;
}

/// <summary>Reads a curve at control rate: once every <see cref="Step"/> samples, with straight lines in between.
/// Envelopes and glides change slowly next to the waves they shape, so this costs nothing audible and saves most of the work.</summary>
internal struct CurveReader
{
    public const int Step = 16;

    readonly Curve curve;
    float from, to;

    public CurveReader(Curve curve)
    {
        this.curve = curve;
        from = to = curve(0);
    }

    /// <summary>Moves on to the block that ends at <paramref name="t"/> seconds.</summary>
    public void Next(float t)
    {
        from = to;
        to = curve(t);
    }

    /// <summary>The value at the start of the current block.</summary>
    public readonly float Start => from;

    /// <summary>How much the value changes per sample through the current block.</summary>
    public readonly float PerSample => (to - from) * (1f / Step);
}
