/*
 * Measures the synthesised audio clips as plain arrays of samples, with no playback. The Clips
 * table names each clip by bank and id with its allowed length, and feeds both the shape test and,
 * through ClipIds, the caching test. Get and Generate turn a table row into a call on SoundBank,
 * Effects or Music. Small helpers at the end compute loudness, step size and harshness, and the
 * limits in the tests are set against those figures. A further test compares the table with the
 * banks' own id lists, so a new sound needs a row here.
 */
using Noggle.Game.Sounds;

/// <summary>Every synthesised clip of the sound bank, the effects and the music, held to the same rules.</summary>
public class ClipTests
{
    // bank, id, shortest and longest allowed length in seconds
    public static readonly TheoryData<string, string, float, float> Clips = new()
    {
        { "sound", "babyCry", 1.0f, 1.4f },
        { "sound", "babyLaugh", 0.8f, 1.2f },
        { "sound", "buttonClick", 0.02f, 0.079f },
        { "sound", "dailyGift", 0.8f, 1.2f },
        { "sound", "getCouns", 0.4f, 0.6f },
        { "sound", "konfeti", 1.0f, 1.4f },
        { "sound", "swish", 0.2f, 0.3f },
        { "sound", "tick", 0.01f, 0.049f },
        { "sound", "wrongAnswer", 0.35f, 0.55f },
        { "sound", "correctAnswer", 0.5f, 0.7f },
        { "effect", "pop", 0.04f, 0.3f },
        { "effect", "whoosh", 0.3f, 0.8f },
        { "effect", "meow", 0.4f, 1.2f },
        { "effect", "laugh", 0.6f, 1.5f },
        { "effect", "crash", 0.5f, 1.5f },
        { "effect", "splash", 0.4f, 1.2f },
        { "effect", "boing", 0.3f, 1.0f },
        { "effect", "ding", 0.5f, 1.5f },
        { "effect", "buzz", 0.3f, 0.8f },
        { "effect", "fanfare", 0.8f, 2.0f },
        { "effect", "bark", 0.3f, 1.0f },
        { "effect", "munch", 0.4f, 1.2f },
        { "effect", "snore", 1.0f, 2.5f },
        { "effect", "engine", 0.8f, 1.2f },
        { "effect", "fire", 0.8f, 1.2f },
        { "effect", "bell", 0.8f, 2.0f },
        { "effect", "rain", 1.3f, 1.7f },
        { "effect", "thunder", 1.0f, 3.0f },
        { "effect", "tada", 0.6f, 1.5f },
        { "effect", "sparkle", 0.4f, 1.2f },
        { "music", "loop", 16f, 30f },
    };

    /// <summary>
    /// Goes through the cached entry points, so repeated calls return the same array. Any bank
    /// other than "sound" or "effect" means the music, where the id is ignored.
    /// </summary>
    static float[] Get(string bank, string id) => bank switch
    {
        "sound" => SoundBank.Get(id),
        "effect" => Effects.Get(id),
        _ => Music.BackgroundLoop(),
    };

    /// <summary>
    /// Bypasses the cache and renders a new array on each call, which lets the tests compare two
    /// separate renderings.
    /// </summary>
    static float[] Generate(string bank, string id) => bank switch
    {
        "sound" => SoundBank.Generate(id),
        "effect" => Effects.Generate(id),
        _ => Music.Render(),
    };

    [Theory]
    [MemberData(nameof(Clips))]
    public void ClipIsWellFormed(string bank, string id, float minSeconds, float maxSeconds)
    {
        float[] clip = Get(bank, id);

        // Clip length is counted in samples, so dividing by the sample rate gives seconds.
        float seconds = clip.Length / (float)Synth.SampleRate;
        Assert.InRange(seconds, minSeconds, maxSeconds);
        // Checked before the level measurements, because a single NaN or infinity would spoil the
        // sums behind them.
        Assert.All(clip, x => Assert.True(float.IsFinite(x)));
        // The upper bound leaves headroom below full scale at 1, and the lower one rejects clips
        // that are too faint.
        Assert.InRange(Synth.Peak(clip), 0.3f, 0.95f);
        // A clip with one loud spike could pass the peak check, so the average level is tested
        // too.
        Assert.True(Rms(clip) > 0.02f, $"{id} is nearly silent: RMS {Rms(clip)}");

        // No click: both ends sit at (almost) zero.
        for (int i = 0; i < 4; i++)
        {
            Assert.InRange(clip[i], -0.01f, 0.01f);
            Assert.InRange(clip[^(i + 1)], -0.01f, 0.01f);
        }

        // Never harsh: no brighter overall than a pure 6 kHz tone (white noise would score twelve times that).
        Assert.True(Brightness(clip) < 0.5f, $"{id} is harsh: brightness {Brightness(clip)}");
    }

    /// <summary>
    /// Drops the two length columns, since the caching test takes just a bank and an id.
    /// </summary>
    public static IEnumerable<object[]> ClipIds => Clips.Select(row => new[] { row[0], row[1] });

    [Theory]
    [MemberData(nameof(ClipIds))]
    public void ClipIsDeterministicAndCached(string bank, string id)
    {
        float[] first = Generate(bank, id), second = Generate(bank, id);

        // Two different arrays with equal samples show that the clip was rendered twice with the
        // same outcome, so any noise in it must repeat from run to run.
        Assert.NotSame(first, second);
        Assert.Equal(first, second);
        Assert.Equal(first, Get(bank, id));
        Assert.Same(Get(bank, id), Get(bank, id));
    }

    [Fact]
    public void TheTableCoversEveryId()
    {
        var listed = Clips.Select(row => ((string)row[0], (string)row[1])).ToHashSet();
        // The check runs from the banks to the table and not back, so the music row, which has no
        // id list, does no harm.
        var ids = SoundBank.Ids.Select(id => ("sound", id)).Concat(Effects.Ids.Select(id => ("effect", id)));
        Assert.All(ids, id => Assert.Contains(id, listed));
    }

    [Fact]
    public void SoundBankHasTheTenSoundsInOrder()
    {
        Assert.Equal(new[] { "babyCry", "babyLaugh", "buttonClick", "dailyGift", "getCouns", "konfeti", "swish", "tick", "wrongAnswer", "correctAnswer" },
            SoundBank.Ids);
    }

    [Fact]
    public void EffectsHaveEveryLevelSound()
    {
        string[] wanted =
        {
            "pop", "whoosh", "meow", "laugh", "crash", "splash", "boing", "ding", "buzz", "fanfare",
            "bark", "munch", "snore", "engine", "fire", "bell", "rain", "thunder", "tada", "sparkle",
        };
        Assert.All(wanted, id => Assert.Contains(id, Effects.Ids));
        // Equal counts with and without Distinct mean that no id is listed twice.
        Assert.Equal(Effects.Ids.Count, Effects.Ids.Distinct().Count());
    }

    /// <summary>
    /// Ids are case-sensitive and belong to one bank: "BabyCry" fails, and so does "pop" when asked
    /// of the sound bank. An empty id must appear in the message as two quotes with nothing between
    /// them.
    /// </summary>
    [Theory]
    [InlineData("sound", "nope")]
    [InlineData("sound", "BabyCry")]
    [InlineData("sound", "pop")]
    [InlineData("effect", "babyCry")]
    [InlineData("effect", "")]
    public void UnknownIdThrowsNamingIt(string bank, string id)
    {
        var error = Assert.ThrowsAny<ArgumentException>(() => Get(bank, id));
        Assert.Contains($"'{id}'", error.Message);
        Assert.ThrowsAny<ArgumentException>(() => Get(bank, null));
    }

    [Fact]
    public void MusicLoopsSeamlesslyAndQuietly()
    {
        float[] loop = Music.BackgroundLoop();

        // The jump from the last sample back to the first is no bigger than an ordinary step inside the tune.
        float seam = MathF.Abs(loop[0] - loop[^1]);
        float typicalStep = MeanAbsStep(loop);
        // Two limits apply: a fixed one, and one relative to the tune. With a typical step of
        // 0.002 the seam must stay below 0.0081; the small constant keeps the second limit above
        // zero for very smooth audio.
        Assert.True(seam < 0.01f && seam < 4 * typicalStep + 1e-4f, $"seam jump {seam}, typical step {typicalStep}");

        Assert.InRange(Synth.Peak(loop), 0.4f, 0.5f);
        // Peak alone does not show loudness over time, so the music is also compared by RMS with
        // the correct-answer sound.
        Assert.True(Rms(loop) < Rms(SoundBank.Get("correctAnswer")), "the music is louder than an effect");
    }

    /// <summary>
    /// Root mean square, a measure of average loudness: a steady sine with peak 0.5 gives about
    /// 0.35. The clip must not be empty.
    /// </summary>
    static float Rms(float[] clip) => MathF.Sqrt(clip.Sum(x => x * x) / clip.Length);

    /// <summary>
    /// A clip of n samples has n - 1 steps, so at least two samples are needed; 0, 0.2, 0.1 gives
    /// (0.2 + 0.1) / 2 = 0.15.
    /// </summary>
    static float MeanAbsStep(float[] clip)
    {
        double sum = 0;
        for (int i = 1; i < clip.Length; i++) sum += MathF.Abs(clip[i] - clip[i - 1]);
        return (float)(sum / (clip.Length - 1));
    }

    /// <summary>Energy of the second difference over the signal's energy: a tone at f scores (2 sin(πf / rate))^4,
    /// about 0.03 at 3 kHz and 0.48 at 6 kHz; white noise scores 6.</summary>
    static float Brightness(float[] clip)
    {
        double edge = 0, all = 0;
        for (int i = 2; i < clip.Length; i++)
        {
            // The second difference is zero on a straight line and largest when samples alternate:
            // 1, -1, 1 gives 1 + 2 + 1 = 4, which scores 16, the top of the scale for a steady
            // tone.
            float d = clip[i] - 2 * clip[i - 1] + clip[i - 2];
            edge += d * d;
            all += clip[i] * clip[i];
        }
        // Dividing by the energy makes the score independent of volume. For a silent clip this is
        // 0 / 0, which is NaN and fails the comparison in the caller.
        return (float)(edge / all);
    }
}
