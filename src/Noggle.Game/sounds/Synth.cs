namespace Noggle.Game.Sounds;

/// <summary>
/// The synthesis toolkit every clip is built with. A clip is a mono <c>float[]</c> at <see cref="SampleRate"/>.
/// Build one by adding voices into a silent buffer (<see cref="Tone"/>, <see cref="Noise"/>, <see cref="Voice.Sing"/>),
/// then <see cref="Finish"/> it: normalise, fade both ends, and soft-limit peaks where a few transients would rule the level.
/// Times and lengths are in seconds; voices that run past the end of the buffer are cut off.
/// </summary>
public static class Synth
{
    public const int SampleRate = 44100;

    /// <summary>No finished clip is louder than this.</summary>
    public const float MaxPeak = 0.95f;

    const float Tau = MathF.PI * 2;

    public static int Samples(float seconds) => (int)MathF.Round(seconds * SampleRate);

    public static float[] Silence(float seconds) => new float[Samples(seconds)];

    /// <summary>Adds <paramref name="wave"/> at pitch <paramref name="hz"/>(t), loudness <paramref name="amp"/>(t),
    /// from <paramref name="at"/> for <paramref name="length"/> seconds.</summary>
    public static void Tone(float[] into, float at, float length, Wave wave, Curve hz, Curve amp)
    {
        int start = Samples(at), end = Math.Min(into.Length, start + Samples(length));
        var pitch = new CurveReader(hz);
        var loud = new CurveReader(amp);
        float phase = 0;
        for (int block = start; block < end; block += CurveReader.Step)
        {
            float t = (block + CurveReader.Step - start) * (1f / SampleRate);
            pitch.Next(t);
            loud.Next(t);
            float step = pitch.Start / SampleRate, stepChange = pitch.PerSample / SampleRate;
            float level = loud.Start, levelChange = loud.PerSample;
            for (int i = block, n = Math.Min(block + CurveReader.Step, end); i < n; i++)
            {
                into[i] += wave(phase) * level;
                level += levelChange;
                phase += step;
                step += stepChange;
                if (phase >= 1) phase -= 1;
            }
        }
    }

    public static void Tone(float[] into, float at, float length, Wave wave, float hz, Curve amp) =>
        Tone(into, at, length, wave, Curves.Constant(hz), amp);

    /// <summary>Adds white noise, optionally through a gentle two-stage low-pass and then a one-pole high-pass, whose cut-offs may move.
    /// The low-pass is gain-compensated, so <paramref name="amp"/> means the same loudness at any cut-off.</summary>
    public static void Noise(float[] into, float at, float length, Curve amp, Random random, Curve lowPassHz = null, Curve highPassHz = null)
    {
        int start = Samples(at), end = Math.Min(into.Length, start + Samples(length));
        var loud = new CurveReader(amp);
        var lowHz = new CurveReader(lowPassHz ?? Curves.Constant(0));
        var highHz = new CurveReader(highPassHz ?? Curves.Constant(0));
        OnePole low1 = new(), low2 = new(), high = new();
        for (int block = start; block < end; block += CurveReader.Step)
        {
            float t = (block + CurveReader.Step - start) * (1f / SampleRate);
            loud.Next(t);
            lowHz.Next(t);
            highHz.Next(t);
            float a = OnePole.Coefficient(lowHz.Start), b = OnePole.Coefficient(highHz.Start);
            float lowGain = MathF.Sqrt(Cube(2 - a) / (a * (1 + (1 - a) * (1 - a))));   // 1 / RMS of two stages on unit noise
            float level = loud.Start, levelChange = loud.PerSample;
            for (int i = block, n = Math.Min(block + CurveReader.Step, end); i < n; i++)
            {
                float x = (float)(random.NextDouble() * 2 - 1) * 1.7320508f;   // unit variance
                if (lowPassHz != null) x = low2.LowPass(low1.LowPass(x, a), a) * lowGain;
                if (highPassHz != null) x -= high.LowPass(x, b);
                into[i] += x * level;
                level += levelChange;
            }
        }
    }

    static float Cube(float x) => x * x * x;

    /// <summary>Adds <paramref name="clip"/> into <paramref name="into"/> starting at <paramref name="at"/>, scaled by <paramref name="gain"/>.</summary>
    public static void Mix(float[] into, float[] clip, float at, float gain = 1)
    {
        int start = Samples(at), count = Math.Min(clip.Length, into.Length - start);
        for (int i = 0; i < count; i++) into[start + i] += clip[i] * gain;
    }

    /// <summary>Darkens a whole clip in place: one-pole low-pass at <paramref name="hz"/>.</summary>
    public static void LowPass(float[] clip, float hz)
    {
        var filter = new OnePole();
        float a = OnePole.Coefficient(hz);
        for (int i = 0; i < clip.Length; i++) clip[i] = filter.LowPass(clip[i], a);
    }

    /// <summary>Thins a whole clip in place: removes what a one-pole low-pass at <paramref name="hz"/> would keep.</summary>
    public static void HighPass(float[] clip, float hz)
    {
        var filter = new OnePole();
        float a = OnePole.Coefficient(hz);
        for (int i = 0; i < clip.Length; i++) clip[i] -= filter.LowPass(clip[i], a);
    }

    public static float Peak(float[] clip)
    {
        float peak = 0;
        foreach (float x in clip) peak = MathF.Max(peak, MathF.Abs(x));
        return peak;
    }

    /// <summary>Scales the clip so its loudest sample is <paramref name="peak"/>. A silent clip stays silent.</summary>
    public static void Normalise(float[] clip, float peak)
    {
        float current = Peak(clip);
        if (current == 0) return;
        float gain = peak / current;
        for (int i = 0; i < clip.Length; i++) clip[i] *= gain;
    }

    /// <summary>Soft limiter for a clip normalised to 1: leaves samples below <paramref name="knee"/> alone and bends
    /// louder ones smoothly towards 1, so a few sharp peaks stop deciding how loud the whole clip can be.</summary>
    public static void Limit(float[] clip, float knee)
    {
        float room = 1 - knee;
        for (int i = 0; i < clip.Length; i++)
        {
            float x = clip[i], size = MathF.Abs(x);
            if (size > knee) clip[i] = MathF.Sign(x) * (knee + room * MathF.Tanh((size - knee) / room));
        }
    }

    /// <summary>Raised-cosine fade over the first <paramref name="seconds"/>.</summary>
    public static void FadeIn(float[] clip, float seconds)
    {
        int n = Math.Min(clip.Length, Samples(seconds));
        for (int i = 0; i < n; i++) clip[i] *= 0.5f - 0.5f * MathF.Cos(MathF.PI * i / n);
    }

    /// <summary>Raised-cosine fade over the last <paramref name="seconds"/>; the final sample is exactly 0.</summary>
    public static void FadeOut(float[] clip, float seconds)
    {
        int n = Math.Min(clip.Length, Samples(seconds));
        for (int i = 0; i < n; i++) clip[clip.Length - 1 - i] *= 0.5f - 0.5f * MathF.Cos(MathF.PI * i / n);
    }

    /// <summary>Makes a clip ready to play: optionally soft-limit its peaks above <paramref name="knee"/> (1 = leave them),
    /// normalise it to <paramref name="peak"/> (never above <see cref="MaxPeak"/>), and fade both ends so it cannot click.</summary>
    public static float[] Finish(float[] clip, float peak = 0.8f, float fadeIn = 0.002f, float fadeOut = 0.01f, float knee = 1)
    {
        if (knee < 1)
        {
            Normalise(clip, 1);
            Limit(clip, knee);
        }
        Normalise(clip, MathF.Min(peak, MaxPeak));
        FadeIn(clip, fadeIn);
        FadeOut(clip, fadeOut);
        return clip;
    }

    /// <summary>The simplest filter: each output moves a fraction of the way towards the input.</summary>
    struct OnePole
    {
        float state;

        /// <summary>Fraction per sample for a cut-off in Hz.</summary>
        public static float Coefficient(float hz) => 1 - MathF.Exp(-Tau * Math.Clamp(hz, 1f, SampleRate * 0.45f) / SampleRate);

        public float LowPass(float x, float a) => state += a * (x - state);
    }
}
