namespace Noggle.Game.Sounds;

/// <summary>Ready-made pitched voices shared by the sound bank, the effects and the music.
/// Each adds one note into a buffer; <c>gain</c> is its loudness before the clip is finished.</summary>
public static class Instrument
{
    /// <summary>Bright harmonic chime: chimes, coins, sparkles. Rings for about five times <paramref name="decay"/>.</summary>
    public static void Chime(float[] into, float at, float hz, float decay, float gain)
    {
        Partial(into, at, hz, decay, gain, Waves.Sine);
        Partial(into, at, hz * 2, decay * 0.5f, gain * 0.3f, Waves.Sine);
        Partial(into, at, hz * 3, decay * 0.25f, gain * 0.12f, Waves.Sine);
    }

    /// <summary>Real bell: a low hum, the strike note and a minor third above it, all slightly out of tune with each other.</summary>
    public static void Bell(float[] into, float at, float hz, float decay, float gain)
    {
        (float ratio, float level, float ring)[] partials =
        {
            (0.5f, 0.35f, 1.4f), (1f, 1f, 1f), (1.19f, 0.45f, 0.7f), (1.5f, 0.25f, 0.5f), (2f, 0.3f, 0.45f), (2.74f, 0.12f, 0.25f),
        };
        foreach (var (ratio, level, ring) in partials)
            Partial(into, at, hz * ratio, decay * ring, gain * level, Waves.Sine);
    }

    /// <summary>Soft wooden mallet, like a toy marimba: the tune's melody.</summary>
    public static void Mallet(float[] into, float at, float hz, float decay, float gain)
    {
        Partial(into, at, hz, decay, gain, Waves.Sine);
        Partial(into, at, hz, decay * 0.4f, gain * 0.25f, Waves.Triangle);
        Partial(into, at, hz * 4, 0.008f, gain * 0.15f, Waves.Sine);
    }

    /// <summary>Little rounded brass for fanfares: hollow wave, a scoop up into the note, vibrato once it is held.</summary>
    public static void Brass(float[] into, float at, float hz, float length, float gain)
    {
        var note = Synth.Silence(length);
        Curve pitch = t => hz * (t < 0.03f ? 0.97f + t : 1) * (1 + 0.008f * MathF.Sin(MathF.PI * 2 * 5.5f * t) * MathF.Min(1, t * 5));
        Synth.Tone(note, 0, length, Waves.SoftSquare, pitch, Envelope.Adsr(0.02f, 0.08f, 0.7f, MathF.Min(0.12f, length * 0.5f), length));
        Synth.Tone(note, 0, length, Waves.Sine, pitch, Envelope.Adsr(0.01f, 0.05f, 0.8f, MathF.Min(0.12f, length * 0.5f), length));
        Synth.LowPass(note, hz * 3);
        Synth.Mix(into, note, at, gain);
    }

    /// <summary>Round bass note: a triangle with a gentle pluck.</summary>
    public static void Bass(float[] into, float at, float hz, float length, float gain) =>
        Synth.Tone(into, at, length, Waves.Triangle, hz, Curves.Scale(Envelope.Adsr(0.008f, 0.15f, 0.5f, 0.08f, length), gain));

    /// <summary>Pitch drop: kick drums, plops, thuds.</summary>
    public static void Thump(float[] into, float at, float fromHz, float toHz, float decay, float gain) =>
        Synth.Tone(into, at, decay * 5, Waves.Sine, Curves.Glide(fromHz, toHz, decay * 1.5f), Curves.Scale(Envelope.Pluck(0.002f, decay), gain));

    /// <summary>One struck partial, played until it has died away (five decay times, under 1 %).</summary>
    static void Partial(float[] into, float at, float hz, float decay, float gain, Wave wave) =>
        Synth.Tone(into, at, decay * 5, wave, hz, Curves.Scale(Envelope.Pluck(0.002f, decay), gain));
}
