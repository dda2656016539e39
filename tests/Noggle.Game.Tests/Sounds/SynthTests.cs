/*
 * Checks the synthesiser by measuring the sound it makes instead of comparing it with stored
 * samples. Most tests take a silent clip of a given number of seconds, let Synth or Voice write
 * into that array in place, and then measure it: Rms for loudness, RisingZeroCrossings for pitch,
 * Synth.Peak for the highest level. Note names, envelopes and the limiter are checked directly
 * against worked values. Tolerances are part of the rules here, because sampling and filtering
 * make exact matches impossible.
 */
using Noggle.Game.Sounds;

public class SynthTests
{
    /// <summary>
    /// A number is 12 × (octave + 1) plus the semitones above C, so C#5 is 12 × 6 + 1 = 73 and Bb3
    /// is 12 × 4 + 10 = 58. Lower-case letters and the negative octave must parse too.
    /// </summary>
    [Theory]
    [InlineData("A4", 69)]
    [InlineData("C4", 60)]
    [InlineData("C#5", 73)]
    [InlineData("Bb3", 58)]
    [InlineData("g7", 103)]
    [InlineData("C-1", 0)]
    public void NoteNamesGiveMidiNumbers(string name, int midi) => Assert.Equal(midi, Note.Midi(name));

    /// <summary>
    /// The cases are an empty name, a letter outside A to G, a missing octave and an unknown
    /// accidental. Assert.Throws wants exactly ArgumentException, so a derived exception type
    /// fails.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("H4")]
    [InlineData("C")]
    [InlineData("Cx4")]
    public void BadNoteNamesThrow(string name) => Assert.Throws<ArgumentException>(() => Note.Midi(name));

    [Fact]
    public void MidiNumbersGiveFrequencies()
    {
        // Twelve semitones double the frequency, hence 880 at 69 + 12.
        Assert.Equal(440f, Note.Hz(69), 3);
        Assert.Equal(880f, Note.Hz(81), 3);
        Assert.Equal(261.626f, Note.Hz("C4"), 2);
    }

    public static readonly TheoryData<string> WaveNames = new() { "sine", "triangle", "softSquare" };

    /// <summary>
    /// The last arm takes every other name, so a name added to WaveNames without its own arm would
    /// silently test SoftSquare.
    /// </summary>
    static Wave WaveNamed(string name) => name switch
    {
        "sine" => Waves.Sine,
        "triangle" => Waves.Triangle,
        _ => Waves.SoftSquare,
    };

    [Theory]
    [MemberData(nameof(WaveNames))]
    public void ToneSoundsAtItsPitch(string wave)
    {
        var clip = Synth.Silence(1);
        Synth.Tone(clip, 0, 1, WaveNamed(wave), 440, Curves.Constant(1));

        // Over one second the crossings equal the pitch in hertz. The clip starts at zero, not
        // below it, so the first rise is not counted and 439 is allowed.
        Assert.InRange(RisingZeroCrossings(clip, 0, clip.Length), 439, 441);
        Assert.InRange(Synth.Peak(clip), 0.98f, 1.0001f);
        Assert.Equal(0, clip[0], 3);   // every wave starts at zero
    }

    [Fact]
    public void GlideMovesThePitchExponentially()
    {
        var clip = Synth.Silence(1);
        Synth.Tone(clip, 0, 1, Waves.Sine, Curves.Glide(200, 800, 1), Curves.Constant(1));

        int tenth = clip.Length / 10;
        // Average pitch over the first and last tenth: ~215 Hz and ~747 Hz for a glide in equal musical steps.
        Assert.InRange(RisingZeroCrossings(clip, 0, tenth) * 10, 190, 240);
        // Each crossing in a tenth of a second counts as 10 Hz, so the ranges must allow for one
        // more or less.
        Assert.InRange(RisingZeroCrossings(clip, clip.Length - tenth, clip.Length) * 10, 720, 780);
        // Halfway in time is halfway in octaves: 200 × 2 = 400, where a linear glide would give
        // 500.
        Assert.Equal(400, Curves.Glide(200, 800, 1)(0.5f), 1);
    }

    [Fact]
    public void EnvelopesStartAtZeroAndEndWhereTheySay()
    {
        var adsr = Envelope.Adsr(0.1f, 0.1f, 0.5f, 0.2f, 1);
        Assert.Equal(0, adsr(0));
        Assert.Equal(1, adsr(0.1f), 3);
        Assert.Equal(0.5f, adsr(0.5f), 3);
        // The release takes the last 0.2 s of the length, so 0.9 is halfway down from the sustain
        // level: 0.5 × 0.5 = 0.25.
        Assert.Equal(0.25f, adsr(0.9f), 3);
        Assert.Equal(0, adsr(1));

        var pluck = Envelope.Pluck(0.01f, 0.2f);
        Assert.Equal(0, pluck(0));
        Assert.Equal(1, pluck(0.01f), 3);
        // The second argument is a time constant: 0.2 s after the peak at 0.01 the level has
        // dropped to 1/e.
        Assert.Equal(1 / MathF.E, pluck(0.21f), 3);

        var swell = Envelope.Swell(0.1f, 0.1f, 1);
        Assert.Equal(0, swell(0));
        Assert.Equal(1, swell(0.5f));
        Assert.Equal(0, swell(1));
    }

    [Fact]
    public void LowPassKeepsLowsAndCutsHighs()
    {
        float Through(float hz)
        {
            var clip = Synth.Silence(0.5f);
            Synth.Tone(clip, 0, 0.5f, Waves.Sine, hz, Curves.Constant(1));
            // Measured before the filter runs, because LowPass overwrites the clip.
            float before = Rms(clip);
            Synth.LowPass(clip, 1000);
            return Rms(clip) / before;
        }

        Assert.True(Through(100) > 0.95f);
        Assert.True(Through(8000) < 0.2f);
    }

    [Fact]
    public void HighPassCutsLowsAndKeepsHighs()
    {
        float Through(float hz)
        {
            var clip = Synth.Silence(0.5f);
            Synth.Tone(clip, 0, 0.5f, Waves.Sine, hz, Curves.Constant(1));
            float before = Rms(clip);
            Synth.HighPass(clip, 1000);
            return Rms(clip) / before;
        }

        Assert.True(Through(50) < 0.1f);
        Assert.True(Through(8000) > 0.9f);
    }

    [Fact]
    public void NoiseIsSeededAndKeepsItsLoudnessAtAnyCutOff()
    {
        float[] Noise(int seed, float cutOff)
        {
            var clip = Synth.Silence(1);
            // A new Random for each call makes equal seeds give equal samples; a shared one would
            // have moved on between calls.
            Synth.Noise(clip, 0, 1, Curves.Constant(0.5f), new Random(seed), Curves.Constant(cutOff));
            return clip;
        }

        Assert.Equal(Noise(7, 2000), Noise(7, 2000));
        Assert.NotEqual(Noise(7, 2000), Noise(8, 2000));
        // The level of 0.5 is the RMS to expect, not the peak, whether the cut-off is low or high.
        Assert.All(new[] { 200f, 1000f, 5000f }, hz => Assert.InRange(Rms(Noise(7, hz)), 0.4f, 0.6f));
    }

    [Fact]
    public void VoiceIsAsLoudAtAnyPitch()
    {
        float Loudness(float hz)
        {
            var clip = Synth.Silence(0.5f);
            Voice.Sing(clip, 0, 0.5f, Curves.Constant(hz), Curves.Constant(1), Curves.Constant(700), Curves.Constant(1200));
            return Rms(clip);
        }

        float low = Loudness(110), high = Loudness(600);
        Assert.InRange(low / high, 0.7f, 1.4f);
    }

    [Fact]
    public void FinishNormalisesAndFadesBothEnds()
    {
        var clip = Synth.Silence(0.3f);
        Synth.Tone(clip, 0, 0.3f, Waves.SoftSquare, 300, Curves.Constant(3));   // too loud, full level up to the last sample
        clip[clip.Length / 2] = 9;                                             // and one wild spike

        // The requested peak of 5 is above what Finish allows, so the result is held to
        // Synth.MaxPeak.
        Synth.Finish(clip, peak: 5, knee: 0.5f);

        Assert.Equal(Synth.MaxPeak, Synth.Peak(clip), 4);
        Assert.Equal(0, clip[0]);
        Assert.Equal(0, clip[^1]);
        Assert.True(Rms(clip) > 0.3f, "the limiter should keep the spike from squashing everything else");
    }

    [Fact]
    public void LimiterBendsPeaksSmoothlyBelowOne()
    {
        float[] x = Enumerable.Range(0, 101).Select(i => i * 0.1f).ToArray();   // 0 to 10
        // Limit changes its array in place, so the input is kept for comparison.
        float[] y = (float[])x.Clone();
        Synth.Limit(y, 0.6f);

        for (int i = 0; i < x.Length; i++)
        {
            // Up to the knee samples must pass through exactly; above it they may only bend,
            // without passing 1 or falling as the input rises.
            if (x[i] <= 0.6f) Assert.Equal(x[i], y[i]);
            Assert.True(y[i] <= 1);
            if (i > 0) Assert.True(y[i] >= y[i - 1]);
        }
    }

    static float Rms(float[] clip) => MathF.Sqrt(clip.Sum(x => x * x) / clip.Length);

    static int RisingZeroCrossings(float[] clip, int from, int to)
    {
        int count = 0;
        // Starts at 1 at the earliest because each step reads the sample before it. A range
        // starting later also looks at the sample just before it, so a crossing on the border of
        // two adjoining ranges is counted once, in the second.
        for (int i = Math.Max(from, 1); i < to; i++)
            if (clip[i - 1] < 0 && clip[i] >= 0) count++;
        return count;
    }
}
