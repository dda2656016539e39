namespace Noggle.Game.Sounds;

/// <summary>
/// Voiced sounds: babies, laughs, cats, dogs, snores. A buzzing source (all harmonics of the pitch)
/// is shaped by two formants, the resonances that make a vowel: "ee" has them near 300 and 2300 Hz,
/// "ah" near 800 and 1200 Hz, "oo" near 300 and 800 Hz. Moving the formants moves the vowel.
/// </summary>
public static class Voice
{
    const float TopHz = 5000;      // harmonics above this add only fizz
    const int MaxHarmonics = 48;

    /// <summary>Adds a voice at pitch <paramref name="hz"/>(t) and loudness <paramref name="amp"/>(t),
    /// with formants at <paramref name="f1"/>(t) and <paramref name="f2"/>(t) Hz.</summary>
    public static void Sing(float[] into, float at, float length, Curve hz, Curve amp, Curve f1, Curve f2)
    {
        int start = Synth.Samples(at), end = Math.Min(into.Length, start + Synth.Samples(length));
        var pitch = new CurveReader(hz);
        var loud = new CurveReader(amp);
        var formant1 = new CurveReader(f1);
        var formant2 = new CurveReader(f2);
        Span<float> weights = stackalloc float[MaxHarmonics + 1];
        float phase = 0;
        for (int block = start; block < end; block += CurveReader.Step)
        {
            float t = (block + CurveReader.Step - start) * (1f / Synth.SampleRate);
            pitch.Next(t);
            loud.Next(t);
            formant1.Next(t);
            formant2.Next(t);

            // The vowel changes slowly: weigh the harmonics once a block, loudness kept the same at any pitch or vowel.
            float f0 = pitch.Start, power = 0;
            int count = Math.Clamp((int)(TopHz / f0), 1, MaxHarmonics);
            for (int k = 1; k <= count; k++)
            {
                float f = k * f0, F1 = formant1.Start, F2 = formant2.Start;
                float fadeTop = MathF.Min(1, (TopHz - f) / (0.25f * TopHz));   // harmonics come and go without a click as the pitch moves
                weights[k] = fadeTop * (Resonance(f, F1, 90 + 0.1f * F1) + 0.7f * Resonance(f, F2, 120 + 0.08f * F2)) / k;
                power += weights[k] * weights[k];
            }
            float norm = 1 / MathF.Sqrt(power);

            float step = f0 / Synth.SampleRate, stepChange = pitch.PerSample / Synth.SampleRate;
            float level = loud.Start * norm, levelChange = loud.PerSample * norm;
            for (int i = block, n = Math.Min(block + CurveReader.Step, end); i < n; i++)
            {
                // sin(k x) for k = 1, 2, 3 ... by the recurrence sin((k+1)x) = 2 cos x sin(kx) - sin((k-1)x).
                float twoCos = 2 * Waves.Sin(phase + 0.25f);
                float previous = 0, current = Waves.Sin(phase), sum = 0;
                for (int k = 1; k <= count; k++)
                {
                    sum += weights[k] * current;
                    float next = twoCos * current - previous;
                    previous = current;
                    current = next;
                }
                into[i] += level * sum;
                level += levelChange;
                phase += step;
                step += stepChange;
                if (phase >= 1) phase -= 1;
            }
        }
    }

    /// <summary>How strongly a formant at <paramref name="centre"/> Hz passes a harmonic at <paramref name="f"/> Hz.</summary>
    static float Resonance(float f, float centre, float width)
    {
        float d = (f - centre) / width;
        return 1 / (1 + d * d);
    }
}
