namespace Noggle.Game.Sounds;

/// <summary>Loudness shapes, 0 to 1. Every one starts at 0, so a voice fades in rather than clicking on.</summary>
public static class Envelope
{
    /// <summary>Attack up to 1, decay to <paramref name="sustain"/>, hold, then release to 0 exactly at <paramref name="length"/>.</summary>
    public static Curve Adsr(float attack, float decay, float sustain, float release, float length)
    {
        float gate = MathF.Max(0, length - release);
        float Held(float t) =>
            t < attack ? t / attack :
            t < attack + decay ? 1 - (1 - sustain) * ((t - attack) / decay) :
            sustain;
        float atRelease = Held(gate);
        return t => t < gate ? Held(t) : t < length ? atRelease * (1 - (t - gate) / release) : 0;
    }

    /// <summary>A struck or plucked note: quick rise, then exponential decay that falls to 1/e every <paramref name="decay"/> seconds.</summary>
    public static Curve Pluck(float attack, float decay) =>
        t => t < attack ? t / attack : MathF.Exp(-(t - attack) / decay);

    /// <summary>Smooth rise and fall (half-sine edges) with a flat top: breaths, swells, sustained notes.</summary>
    public static Curve Swell(float attack, float release, float length) => t =>
    {
        if (t <= 0 || t >= length) return 0;
        if (t < attack) return Smooth(t / attack);
        if (t > length - release) return Smooth((length - t) / release);
        return 1;
    };

    /// <summary>Raised-cosine step from 0 to 1 over x in [0, 1].</summary>
    static float Smooth(float x) => 0.5f - 0.5f * MathF.Cos(MathF.PI * x);
}
