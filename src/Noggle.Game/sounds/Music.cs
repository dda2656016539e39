namespace Noggle.Game.Sounds;

/// <summary>
/// The background tune: twelve bars of a cheerful toy-mallet melody over bass, off-beat chords and a light beat,
/// 24 seconds at 120 beats a minute. It loops seamlessly: whatever rings past the last bar line is folded back
/// into the start, and the last bar ends on a rest, so the end flows straight into the beginning.
/// Quiet on purpose (peak 0.5): it plays under the effects.
/// </summary>
public static class Music
{
    const float Beat = 0.5f;
    const int BeatsPerBar = 4;
    const float Bar = Beat * BeatsPerBar;
    const float Peak = 0.5f;

    // One chord and one bass root per bar:  C G Am F | C G F G | Am F G C
    static readonly string[] Chords =
    {
        "C4 E4 G4", "B3 D4 G4", "C4 E4 A4", "C4 F4 A4",
        "C4 E4 G4", "B3 D4 G4", "C4 F4 A4", "B3 D4 G4",
        "C4 E4 A4", "C4 F4 A4", "B3 D4 G4", "C4 E4 G4",
    };
    static readonly string[] Roots = { "C3", "G2", "A2", "F2", "C3", "G2", "F2", "G2", "A2", "F2", "G2", "C3" };

    // The tune, a bar per line: note:beats, "-" is a rest.
    static readonly string[] Melody =
    {
        "C5:.5 E5:.5 G5:1 E5:.5 G5:.5 A5:1",
        "G5:1 D5:.5 G5:.5 B4:1 D5:1",
        "A4:.5 C5:.5 E5:1 A5:.5 G5:.5 E5:1",
        "F5:1 E5:.5 D5:.5 C5:1 -:1",
        "E5:.5 G5:.5 C6:1 B5:.5 A5:.5 G5:1",
        "D5:.5 G5:.5 B5:1 A5:.5 G5:.5 D5:1",
        "C5:.5 F5:.5 A5:1 G5:.5 F5:.5 C5:1",
        "B4:.5 D5:.5 G5:1 F5:1 D5:1",
        "E5:1 A5:.5 G5:.5 E5:1 C5:1",
        "F5:.5 A5:.5 C6:1 A5:.5 F5:.5 A5:1",
        "G5:1 B5:.5 A5:.5 G5:.5 F5:.5 D5:1",
        "C5:1 E5:.5 G5:.5 C6:1 -:1",
    };

    static readonly Lazy<float[]> loop = new(Render);

    static float LoopSeconds => Melody.Length * Bar;

    /// <summary>The loop, generated once. The array is shared: treat it as read-only.</summary>
    public static float[] BackgroundLoop() => loop.Value;

    /// <summary>A fresh, uncached rendering of the loop.</summary>
    internal static float[] Render()
    {
        int loopLength = Synth.Samples(LoopSeconds);
        var song = Synth.Silence(LoopSeconds + 2 * Bar);   // room for tails, folded back below
        var random = new Random(301);

        for (int bar = 0; bar < Melody.Length; bar++)
        {
            float start = bar * Bar;
            PlayMelodyBar(song, start, Melody[bar]);

            float root = Note.Hz(Roots[bar]);
            Instrument.Bass(song, start, root, 0.9f * Beat, 0.35f);
            Instrument.Bass(song, start + 2 * Beat, root * 1.4983f, 0.9f * Beat, 0.3f);   // the fifth

            foreach (var name in Chords[bar].Split(' '))
            {
                Strum(song, start + Beat, Note.Hz(name));
                Strum(song, start + 3 * Beat, Note.Hz(name));
            }

            for (int beat = 0; beat < BeatsPerBar; beat++)
            {
                float at = start + beat * Beat;
                if (beat % 2 == 0) Instrument.Thump(song, at, 140, 50, 0.05f, 0.35f);
                Synth.Noise(song, at + Beat / 2, 0.06f, Curves.Scale(Envelope.Pluck(0.001f, 0.012f), 0.06f), random,
                    Curves.Constant(11000), Curves.Constant(6000));
            }
        }

        var clip = new float[loopLength];
        for (int i = 0; i < song.Length; i++) clip[i % loopLength] += song[i];
        return Synth.Finish(clip, Peak, fadeIn: 0, fadeOut: 0);   // no fades: the ends join up
    }

    /// <summary>Plays one bar of the melody, e.g. "C5:.5 E5:.5 G5:1 -:2". Longer notes ring longer.</summary>
    static void PlayMelodyBar(float[] song, float start, string bar)
    {
        float beats = 0;
        foreach (var token in bar.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var parts = token.Split(':');
            float length = float.Parse(parts[1], System.Globalization.CultureInfo.InvariantCulture);
            if (parts[0] != "-")
                Instrument.Mallet(song, start + beats * Beat, Note.Hz(parts[0]), MathF.Min(0.3f, 0.35f * length * Beat), 0.5f);
            beats += length;
        }
        if (beats != BeatsPerBar) throw new InvalidOperationException($"Melody bar '{bar}' has {beats} beats, not {BeatsPerBar}.");
    }

    /// <summary>One note of the off-beat chord: a short, soft triangle pluck.</summary>
    static void Strum(float[] song, float at, float hz) =>
        Synth.Tone(song, at, 0.5f, Waves.Triangle, hz, Curves.Scale(Envelope.Pluck(0.006f, 0.1f), 0.12f));
}
