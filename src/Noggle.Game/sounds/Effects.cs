namespace Noggle.Game.Sounds;

/// <summary>
/// Sound effects for level scenes, synthesised on first use and cached.
/// The returned arrays are shared: treat them as read-only.
/// </summary>
public static class Effects
{
    const float Tau = MathF.PI * 2;

    static readonly ClipLibrary library = new("effect",
        ("pop", Pop),
        ("whoosh", Whoosh),
        ("meow", Meow),
        ("laugh", Laugh),
        ("crash", Crash),
        ("splash", Splash),
        ("boing", Boing),
        ("ding", Ding),
        ("buzz", Buzz),
        ("fanfare", Fanfare),
        ("bark", Bark),
        ("munch", Munch),
        ("snore", Snore),
        ("engine", Engine),
        ("fire", Fire),
        ("bell", Bell),
        ("rain", Rain),
        ("thunder", Thunder),
        ("tada", Tada),
        ("sparkle", Sparkle));

    public static IReadOnlyList<string> Ids => library.Ids;

    /// <summary>The clip for <paramref name="id"/>; throws <see cref="ArgumentException"/> for an unknown id.</summary>
    public static float[] Get(string id) => library.Get(id);

    internal static float[] Generate(string id) => library.Generate(id);

    // A bubble or balloon popping: a quick upward blip.
    static float[] Pop()
    {
        var clip = Synth.Silence(0.09f);
        Synth.Tone(clip, 0, 0.09f, Waves.Sine, Curves.Glide(350, 1300, 0.03f), Envelope.Pluck(0.002f, 0.018f));
        Synth.Noise(clip, 0, 0.01f, Curves.Scale(Envelope.Pluck(0.0005f, 0.002f), 0.2f), new Random(201), Curves.Constant(4000));
        return Synth.Finish(clip, 0.75f, fadeIn: 0.001f);
    }

    // Something big flying past: a slow, deep rush of air.
    static float[] Whoosh()
    {
        var clip = Synth.Silence(0.5f);
        Synth.Noise(clip, 0, 0.5f, Envelope.Swell(0.22f, 0.28f, 0.5f), new Random(202),
            Curves.Points((0, 250), (0.22f, 2600), (0.5f, 300)), Curves.Constant(120));
        return Synth.Finish(clip, 0.7f);
    }

    // A cat's "mee-ow": the pitch rises and falls while the mouth opens from "ee" to "ow".
    static float[] Meow()
    {
        var clip = Synth.Silence(0.75f);
        Curve pitch = Curves.Vibrato(Curves.Points((0, 520), (0.25f, 760), (0.75f, 480)), 5, 0.015f);
        Voice.Sing(clip, 0, 0.75f, pitch, Envelope.Swell(0.08f, 0.3f, 0.75f),
            Curves.Points((0, 350), (0.3f, 900), (0.75f, 550)),
            Curves.Points((0, 2300), (0.3f, 1500), (0.75f, 900)));
        return Synth.Finish(clip, 0.75f, fadeOut: 0.03f);
    }

    // A grown-up's hearty "ha-ha-ha-ha", each "ha" a little lower.
    static float[] Laugh()
    {
        var clip = Synth.Silence(1.0f);
        var random = new Random(204);
        for (int i = 0; i < 4; i++)
        {
            float at = 0.02f + i * 0.23f, p = 210 * MathF.Pow(0.95f, i);
            Synth.Noise(clip, at, 0.06f, Curves.Scale(Envelope.Swell(0.02f, 0.04f, 0.06f), 0.25f), random, Curves.Constant(3000), Curves.Constant(900));
            Voice.Sing(clip, at + 0.04f, 0.15f, Curves.Points((0, p * 1.05f), (0.15f, p * 0.9f)),
                Envelope.Swell(0.015f, 0.08f, 0.15f), Curves.Constant(750), Curves.Constant(1250));
        }
        return Synth.Finish(clip, 0.75f);
    }

    // Something breaking: a thud, a burst of rubble and a few glassy pieces tinkling down.
    static float[] Crash()
    {
        var clip = Synth.Silence(0.9f);
        var random = new Random(205);
        Instrument.Thump(clip, 0, 160, 55, 0.06f, 0.9f);
        Synth.Noise(clip, 0, 0.6f, Curves.Scale(Envelope.Pluck(0.003f, 0.1f), 0.45f), random, Curves.Glide(3500, 1000, 0.4f), Curves.Constant(200));
        for (int i = 0; i < 9; i++)
        {
            float at = 0.02f + (float)random.NextDouble() * 0.5f;
            float hz = 2200 + (float)random.NextDouble() * 2200;
            Synth.Tone(clip, at, 0.15f, Waves.Sine, hz, Curves.Scale(Envelope.Pluck(0.001f, 0.025f), 0.2f));
            Synth.Tone(clip, at, 0.15f, Waves.Sine, hz * 1.51f, Curves.Scale(Envelope.Pluck(0.001f, 0.015f), 0.08f));
        }
        return Synth.Finish(clip, 0.75f, fadeOut: 0.1f, knee: 0.6f);
    }

    // Something dropping into water: a deep plop, a wash of spray and a few bubbles.
    static float[] Splash()
    {
        var clip = Synth.Silence(0.8f);
        var random = new Random(206);
        Instrument.Thump(clip, 0, 600, 180, 0.05f, 0.7f);
        Synth.Noise(clip, 0.01f, 0.7f, Curves.Scale(Envelope.Pluck(0.02f, 0.15f), 0.5f), random, Curves.Glide(3500, 900, 0.6f), Curves.Constant(250));
        for (int i = 0; i < 6; i++)
        {
            float at = 0.1f + (float)random.NextDouble() * 0.5f, hz = 700 + (float)random.NextDouble() * 900;
            Synth.Tone(clip, at, 0.06f, Waves.Sine, Curves.Glide(hz, hz * 1.8f, 0.04f), Curves.Scale(Envelope.Pluck(0.003f, 0.015f), 0.22f));
        }
        return Synth.Finish(clip, 0.75f, fadeOut: 0.1f);
    }

    // A spring: a bouncing pitch wobble that settles.
    static float[] Boing()
    {
        var clip = Synth.Silence(0.7f);
        Curve pitch = t => 260 * (1 + 0.35f * MathF.Sin(Tau * 11 * t) * MathF.Exp(-4 * t)) * (1 + 0.5f * MathF.Min(1, t * 8));
        Synth.Tone(clip, 0, 0.7f, Waves.Triangle, pitch, Envelope.Pluck(0.005f, 0.2f));
        Synth.LowPass(clip, 2000);
        return Synth.Finish(clip, 0.75f, fadeOut: 0.05f);
    }

    // A small desk bell or an idea arriving: one clear ringing note.
    static float[] Ding()
    {
        var clip = Synth.Silence(0.9f);
        Instrument.Chime(clip, 0, Note.Hz("A5"), 0.22f, 1);
        Instrument.Chime(clip, 0, Note.Hz("A5") * 2.76f, 0.05f, 0.1f);
        return Synth.Finish(clip, 0.75f, fadeOut: 0.1f);
    }

    // A wrong-answer buzzer, kept soft: two slightly detuned low hums, darkened.
    static float[] Buzz()
    {
        var clip = Synth.Silence(0.5f);
        Curve loud = Envelope.Adsr(0.02f, 0.05f, 0.85f, 0.08f, 0.5f);
        Synth.Tone(clip, 0, 0.5f, Waves.SoftSquare, 147, loud);
        Synth.Tone(clip, 0, 0.5f, Waves.SoftSquare, 150.5f, loud);
        Synth.LowPass(clip, 900);
        return Synth.Finish(clip, 0.6f, fadeOut: 0.03f);
    }

    // A royal fanfare: "ta-ta-ta-taaa" on little trumpets, ending on a full chord.
    static float[] Fanfare()
    {
        var clip = Synth.Silence(1.3f);
        Instrument.Brass(clip, 0.00f, Note.Hz("C5"), 0.12f, 0.8f);
        Instrument.Brass(clip, 0.14f, Note.Hz("C5"), 0.12f, 0.8f);
        Instrument.Brass(clip, 0.28f, Note.Hz("C5"), 0.12f, 0.8f);
        Instrument.Brass(clip, 0.42f, Note.Hz("G5"), 0.85f, 0.9f);
        Instrument.Brass(clip, 0.42f, Note.Hz("E5"), 0.85f, 0.5f);
        Instrument.Brass(clip, 0.42f, Note.Hz("C5"), 0.85f, 0.5f);
        Instrument.Bass(clip, 0.42f, Note.Hz("C3"), 0.85f, 0.5f);
        return Synth.Finish(clip, 0.8f, fadeOut: 0.05f);
    }

    // A friendly dog: "woof woof".
    static float[] Bark()
    {
        var clip = Synth.Silence(0.55f);
        var random = new Random(211);
        foreach (float at in new[] { 0.01f, 0.28f })
        {
            Curve loud = Envelope.Swell(0.012f, 0.1f, 0.17f);
            Voice.Sing(clip, at, 0.17f, Curves.Points((0, 330), (0.03f, 380), (0.17f, 230)), loud,
                Curves.Points((0, 800), (0.05f, 650), (0.17f, 400)), Curves.Points((0, 1400), (0.17f, 900)));
            Synth.Noise(clip, at, 0.17f, Curves.Scale(loud, 0.25f), random, Curves.Constant(1500), Curves.Constant(300));
        }
        return Synth.Finish(clip, 0.75f);
    }

    // Eating: three crunchy bites, each a soft thud with a crackle of crumbs.
    static float[] Munch()
    {
        var clip = Synth.Silence(0.8f);
        var random = new Random(212);
        for (int i = 0; i < 3; i++)
        {
            float at = 0.02f + i * 0.26f;
            Instrument.Thump(clip, at, 180, 90, 0.03f, 0.5f);
            Curve bite = Envelope.Pluck(0.005f, 0.04f);
            Curve crunch = t => bite(t) * (MathF.Sin(Tau * 45 * t) > 0.2f ? 1 : 0.3f);
            Synth.Noise(clip, at, 0.15f, Curves.Scale(crunch, 0.5f), random, Curves.Constant(2500), Curves.Constant(400));
        }
        Synth.LowPass(clip, 5000);   // also rounds the crunch gating's corners
        return Synth.Finish(clip, 0.7f);
    }

    // A sleeper snoring: a rattling low inhale, then a soft breath out.
    static float[] Snore()
    {
        var clip = Synth.Silence(1.6f);
        var random = new Random(213);
        Curve inhale = Curves.Times(Envelope.Swell(0.3f, 0.2f, 0.9f), t => 0.65f + 0.35f * MathF.Sin(Tau * 28 * t));
        Voice.Sing(clip, 0, 0.9f, Curves.Points((0, 85), (0.9f, 100)), inhale, Curves.Constant(450), Curves.Constant(1000));
        Synth.Noise(clip, 0, 0.9f, Curves.Scale(inhale, 0.3f), random, Curves.Constant(900), Curves.Constant(150));
        Synth.Noise(clip, 1.0f, 0.58f, Curves.Scale(Envelope.Swell(0.15f, 0.4f, 0.58f), 0.3f), random, Curves.Constant(1800), Curves.Constant(400));
        return Synth.Finish(clip, 0.7f, fadeOut: 0.03f);
    }

    // A small car engine revving up and settling: low firing pulses with a rumble.
    static float[] Engine()
    {
        var clip = Synth.Silence(1.0f);
        Curve firing = Curves.Points((0, 32), (0.45f, 58), (1.0f, 40));
        Curve loud = Envelope.Swell(0.1f, 0.2f, 1.0f);
        Synth.Tone(clip, 0, 1.0f, Waves.SoftSquare, firing, loud);
        Synth.Tone(clip, 0, 1.0f, Waves.Triangle, t => firing(t) * 2, Curves.Scale(loud, 0.5f));
        Synth.Noise(clip, 0, 1.0f, Curves.Scale(loud, 0.35f), new Random(214), Curves.Constant(400));
        Synth.LowPass(clip, 700);
        Synth.HighPass(clip, 25);
        return Synth.Finish(clip, 0.7f, fadeOut: 0.05f);
    }

    // A crackling fire: a soft roar with random pops of burning wood.
    static float[] Fire()
    {
        var clip = Synth.Silence(1.0f);
        var random = new Random(215);
        Synth.Noise(clip, 0, 1.0f, Curves.Scale(Envelope.Swell(0.15f, 0.2f, 1.0f), 0.5f), random, Curves.Constant(500), Curves.Constant(60));
        for (int i = 0; i < 26; i++)
        {
            float at = 0.05f + (float)random.NextDouble() * 0.85f, level = 0.3f + 0.5f * (float)random.NextDouble();
            Synth.Noise(clip, at, 0.015f, Curves.Scale(Envelope.Pluck(0.001f, 0.003f), level), random, Curves.Constant(2500), Curves.Constant(500));
        }
        return Synth.Finish(clip, 0.7f, fadeOut: 0.08f, knee: 0.6f);
    }

    // A hand bell ringing out: a real bell's slightly out-of-tune partials.
    static float[] Bell()
    {
        var clip = Synth.Silence(1.5f);
        Instrument.Bell(clip, 0, Note.Hz("E5"), 0.35f, 1);
        return Synth.Finish(clip, 0.75f, fadeOut: 0.15f);
    }

    // Steady rain: a soft hiss with many tiny droplets.
    static float[] Rain()
    {
        var clip = Synth.Silence(1.5f);
        var random = new Random(217);
        Synth.Noise(clip, 0, 1.5f, Curves.Scale(Envelope.Swell(0.25f, 0.35f, 1.5f), 0.2f), random, Curves.Constant(3000), Curves.Constant(500));
        for (int i = 0; i < 70; i++)
        {
            float at = 0.1f + (float)random.NextDouble() * 1.25f, hz = 1800 + (float)random.NextDouble() * 2200;
            Synth.Tone(clip, at, 0.02f, Waves.Sine, Curves.Glide(hz, hz * 1.3f, 0.01f), Curves.Scale(Envelope.Pluck(0.0008f, 0.003f), 0.12f + 0.12f * (float)random.NextDouble()));
        }
        return Synth.Finish(clip, 0.6f, fadeOut: 0.1f);
    }

    // Distant thunder: a crack, then a long low rolling rumble.
    static float[] Thunder()
    {
        var clip = Synth.Silence(2.0f);
        var random = new Random(218);
        Synth.Noise(clip, 0, 0.3f, Curves.Scale(Envelope.Pluck(0.01f, 0.06f), 0.5f), random, Curves.Constant(1500), Curves.Constant(150));
        Curve roll = Curves.Times(Envelope.Swell(0.15f, 1.2f, 2.0f), t => 0.6f + 0.4f * MathF.Sin(Tau * 2.2f * t) * MathF.Sin(Tau * 0.9f * t + 1));
        Synth.Noise(clip, 0, 2.0f, roll, random, Curves.Glide(400, 120, 1.5f), Curves.Constant(30));
        return Synth.Finish(clip, 0.75f, fadeOut: 0.15f, knee: 0.5f);
    }

    // A magician's "ta-daa!": a short chord, then a bigger one a fourth up.
    static float[] Tada()
    {
        var clip = Synth.Silence(1.1f);
        foreach (var note in new[] { "G4", "B4", "D5" }) Instrument.Brass(clip, 0, Note.Hz(note), 0.14f, 0.6f);
        foreach (var note in new[] { "C5", "E5", "G5", "C6" }) Instrument.Brass(clip, 0.18f, Note.Hz(note), 0.85f, 0.55f);
        Instrument.Chime(clip, 0.18f, Note.Hz("C7"), 0.15f, 0.25f);
        return Synth.Finish(clip, 0.8f, fadeOut: 0.08f);
    }

    // Magic twinkle: a shower of tiny high chimes over a shimmer.
    static float[] Sparkle()
    {
        var clip = Synth.Silence(0.8f);
        var random = new Random(220);
        string[] notes = { "G6", "C7", "D7", "E7", "G7", "A7" };
        for (int i = 0; i < 12; i++)
            Instrument.Chime(clip, i * 0.045f + (float)random.NextDouble() * 0.02f, Note.Hz(notes[random.Next(notes.Length)]), 0.06f, 0.6f + 0.4f * (float)random.NextDouble());
        Synth.Noise(clip, 0, 0.7f, Curves.Scale(Envelope.Swell(0.1f, 0.4f, 0.7f), 0.05f), random, Curves.Constant(10000), Curves.Constant(6000));
        return Synth.Finish(clip, 0.65f, fadeOut: 0.1f);
    }
}
