namespace Noggle.Game.Sounds;

/// <summary>
/// The game's ten interface and reaction sounds, synthesised on first use and cached.
/// The returned arrays are shared: treat them as read-only.
/// </summary>
public static class SoundBank
{
    static readonly ClipLibrary library = new("sound",
        ("babyCry", BabyCry),
        ("babyLaugh", BabyLaugh),
        ("buttonClick", ButtonClick),
        ("dailyGift", DailyGift),
        ("getCouns", GetCoins),
        ("konfeti", Confetti),
        ("swish", Swish),
        ("tick", Tick),
        ("wrongAnswer", WrongAnswer),
        ("correctAnswer", CorrectAnswer));

    public static IReadOnlyList<string> Ids => library.Ids;

    /// <summary>The clip for <paramref name="id"/>; throws <see cref="ArgumentException"/> for an unknown id.</summary>
    public static float[] Get(string id) => library.Get(id);

    internal static float[] Generate(string id) => library.Generate(id);

    /// <summary>A whiny, wavering "waah": the mouth opens from "w" to "aa", the pitch sobs up and down.</summary>
    static float[] BabyCry()
    {
        var clip = Synth.Silence(1.2f);
        var random = new Random(101);
        Curve pitch = Curves.Vibrato(Curves.Points((0, 430), (0.18f, 540), (0.7f, 560), (1.05f, 470), (1.2f, 420)), 6.5f, 0.035f);
        Curve loud = Curves.Times(Envelope.Swell(0.12f, 0.4f, 1.2f), t => 0.8f + 0.2f * MathF.Sin(MathF.PI * 2 * 4.5f * t));
        Voice.Sing(clip, 0, 1.2f, pitch, loud,
            Curves.Points((0, 400), (0.18f, 1050), (0.9f, 950), (1.2f, 700)),
            Curves.Points((0, 900), (0.18f, 1650), (1.2f, 1400)));
        Synth.Noise(clip, 0, 1.2f, Curves.Scale(loud, 0.04f), random, Curves.Constant(2500), Curves.Constant(800));
        return Synth.Finish(clip, 0.75f, fadeOut: 0.05f);
    }

    /// <summary>A giggle: five quick "hee" syllables, each a little higher, each with a breath before it.</summary>
    static float[] BabyLaugh()
    {
        var clip = Synth.Silence(1.0f);
        var random = new Random(102);
        for (int i = 0; i < 5; i++)
        {
            float at = 0.03f + i * 0.17f, p = 470 * MathF.Pow(1.07f, i);
            Synth.Noise(clip, at, 0.04f, Curves.Scale(Envelope.Swell(0.01f, 0.025f, 0.04f), 0.12f), random, Curves.Constant(4000), Curves.Constant(1200));
            Voice.Sing(clip, at + 0.025f, 0.12f, Curves.Points((0, p * 0.95f), (0.04f, p * 1.1f), (0.12f, p)),
                Envelope.Swell(0.015f, 0.07f, 0.12f), Curves.Constant(520), Curves.Points((0, 2000), (0.12f, 2400)));
        }
        return Synth.Finish(clip, 0.75f);
    }

    /// <summary>The one button sound: a soft wooden tick with a round pop under it.</summary>
    static float[] ButtonClick()
    {
        var clip = Synth.Silence(0.06f);
        var random = new Random(103);
        Synth.Tone(clip, 0, 0.06f, Waves.Sine, Curves.Glide(1000, 620, 0.02f), Envelope.Pluck(0.001f, 0.012f));
        Synth.Tone(clip, 0, 0.03f, Waves.Sine, 2350, Curves.Scale(Envelope.Pluck(0.001f, 0.005f), 0.3f));
        Synth.Noise(clip, 0, 0.01f, Curves.Scale(Envelope.Pluck(0.0005f, 0.002f), 0.25f), random, Curves.Constant(3000));
        return Synth.Finish(clip, 0.7f, fadeIn: 0.0005f);
    }

    /// <summary>Opening a present: a sparkly rising arpeggio with a shimmer over it.</summary>
    static float[] DailyGift()
    {
        var clip = Synth.Silence(1.0f);
        var random = new Random(104);
        string[] notes = { "C6", "E6", "G6", "C7", "E7", "G7" };
        for (int i = 0; i < notes.Length; i++)
            Instrument.Chime(clip, i * 0.07f, Note.Hz(notes[i]), i == notes.Length - 1 ? 0.25f : 0.12f, 1 - i * 0.08f);
        Synth.Noise(clip, 0.05f, 0.9f, Curves.Scale(Envelope.Swell(0.3f, 0.5f, 0.9f), 0.05f), random, Curves.Constant(9000), Curves.Constant(5000));
        return Synth.Finish(clip, 0.75f, fadeOut: 0.1f);
    }

    /// <summary>Coins in: a short "ka" bell and a ringing "ching" a fourth above.</summary>
    static float[] GetCoins()
    {
        var clip = Synth.Silence(0.5f);
        var random = new Random(105);
        Instrument.Chime(clip, 0, Note.Hz("B5"), 0.04f, 0.7f);
        Instrument.Chime(clip, 0.07f, Note.Hz("E6"), 0.14f, 1);
        Instrument.Chime(clip, 0.07f, Note.Hz("E7"), 0.06f, 0.2f);
        foreach (float at in new[] { 0f, 0.07f })
            Synth.Noise(clip, at, 0.01f, Curves.Scale(Envelope.Pluck(0.0005f, 0.002f), 0.15f), random, Curves.Constant(8000), Curves.Constant(4000));
        return Synth.Finish(clip, 0.75f, fadeOut: 0.06f);
    }

    /// <summary>Celebration: a little "ta-ta-ta-taa" fanfare, a puff of confetti noise, then twinkles.</summary>
    static float[] Confetti()
    {
        var clip = Synth.Silence(1.2f);
        var random = new Random(106);
        Instrument.Brass(clip, 0.00f, Note.Hz("G4"), 0.11f, 0.8f);
        Instrument.Brass(clip, 0.12f, Note.Hz("C5"), 0.11f, 0.8f);
        Instrument.Brass(clip, 0.24f, Note.Hz("E5"), 0.11f, 0.8f);
        Instrument.Brass(clip, 0.36f, Note.Hz("G5"), 0.75f, 0.9f);
        Instrument.Brass(clip, 0.36f, Note.Hz("C5"), 0.75f, 0.5f);
        Instrument.Brass(clip, 0.36f, Note.Hz("E5"), 0.75f, 0.4f);
        Synth.Noise(clip, 0.36f, 0.5f, Curves.Scale(Envelope.Pluck(0.004f, 0.09f), 0.25f), random, Curves.Glide(9000, 3000, 0.4f), Curves.Constant(1500));
        string[] twinkles = { "C7", "D7", "E7", "G7", "A7" };
        for (int i = 0; i < 10; i++)
            Instrument.Chime(clip, 0.4f + i * 0.06f + (float)random.NextDouble() * 0.03f, Note.Hz(twinkles[random.Next(twinkles.Length)]), 0.05f, 0.12f);
        return Synth.Finish(clip, 0.8f, fadeOut: 0.1f);
    }

    /// <summary>Something sliding past: noise that brightens and fades like air rushing by.</summary>
    static float[] Swish()
    {
        var clip = Synth.Silence(0.25f);
        Synth.Noise(clip, 0, 0.25f, Envelope.Swell(0.1f, 0.15f, 0.25f), new Random(107),
            Curves.Points((0, 500), (0.1f, 3500), (0.25f, 1000)), Curves.Constant(300));
        return Synth.Finish(clip, 0.6f);
    }

    /// <summary>A tiny clock tick.</summary>
    static float[] Tick()
    {
        var clip = Synth.Silence(0.035f);
        Synth.Tone(clip, 0, 0.035f, Waves.Sine, 2600, Envelope.Pluck(0.0005f, 0.003f));
        Synth.Tone(clip, 0, 0.035f, Waves.Sine, 1500, Curves.Scale(Envelope.Pluck(0.0005f, 0.006f), 0.6f));
        Synth.Noise(clip, 0, 0.006f, Curves.Scale(Envelope.Pluck(0.0003f, 0.0015f), 0.2f), new Random(108), Curves.Constant(6000), Curves.Constant(2000));
        return Synth.Finish(clip, 0.5f, fadeIn: 0.0005f, fadeOut: 0.008f);
    }

    /// <summary>A gentle, low "uh-oh": two sung notes falling a third, "uh" then "oh".</summary>
    static float[] WrongAnswer()
    {
        var clip = Synth.Silence(0.45f);
        float uh = Note.Hz("E4"), oh = Note.Hz("C4");
        Voice.Sing(clip, 0, 0.16f, Curves.Points((0, uh * 0.97f), (0.05f, uh)), Envelope.Swell(0.02f, 0.05f, 0.16f), Curves.Constant(650), Curves.Constant(1150));
        Voice.Sing(clip, 0.18f, 0.26f, Curves.Glide(oh, oh * 0.94f, 0.26f), Envelope.Swell(0.02f, 0.14f, 0.26f), Curves.Constant(480), Curves.Constant(850));
        Synth.Tone(clip, 0, 0.16f, Waves.Triangle, uh, Curves.Scale(Envelope.Swell(0.02f, 0.05f, 0.16f), 0.3f));
        Synth.Tone(clip, 0.18f, 0.26f, Waves.Triangle, Curves.Glide(oh, oh * 0.94f, 0.26f), Curves.Scale(Envelope.Swell(0.02f, 0.14f, 0.26f), 0.3f));
        return Synth.Finish(clip, 0.7f);
    }

    /// <summary>Right answer: a bright major chime climbing C-E-G-C and ringing together.</summary>
    static float[] CorrectAnswer()
    {
        var clip = Synth.Silence(0.6f);
        string[] notes = { "C6", "E6", "G6", "C7" };
        for (int i = 0; i < notes.Length; i++)
            Instrument.Chime(clip, i * 0.06f, Note.Hz(notes[i]), 0.16f, 0.8f);
        return Synth.Finish(clip, 0.75f, fadeOut: 0.1f);
    }
}
