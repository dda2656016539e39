/*
 * Checks how mixer groups change the signal that reaches the output. The tests route constant
 * clips through a group, set volumes in decibels on the group or through an exposed parameter
 * name, then mix a few frames and compare the level. Constant clips make the expected output a
 * single product of level and gains.
 */
using Noggle.Engine;
using static AudioFixture;

public class AudioMixerTests
{
    /// <summary>
    /// Gain is 10^(dB/20): -20 dB gives 0.1, so 0.25 becomes 0.025, and 6.0206 dB doubles it to
    /// 0.5. From -80 dB down the group is fully silent.
    /// </summary>
    [Theory]
    [InlineData(0f, 0.25f)]
    [InlineData(-6.0206f, 0.125f)]
    [InlineData(-20f, 0.025f)]
    [InlineData(6.0206f, 0.5f)]
    [InlineData(-80f, 0f)]
    [InlineData(-120f, 0f)]
    public void AnExposedVolumeScalesTheSignalByDecibels(float decibels, float expected)
    {
        var rt = new Runtime();
        var mixer = new AudioMixer();
        var music = mixer.AddGroup("Music");
        mixer.ExposeVolume("MusicVolume", music);
        Source(Dc(0.25f, 100), group: music);

        Assert.True(mixer.SetFloat("MusicVolume", decibels));
        Assert.True(mixer.GetFloat("MusicVolume", out float read));
        Assert.Equal(decibels, read);
        var left = Mix(rt, 10);
        Assert.All(left, s => Assert.Equal(expected, s, 4));
        // By the formula -80 dB would still leave 0.000025, which passes at four decimals, so
        // silence is compared exactly.
        if (expected == 0) Assert.All(left, s => Assert.Equal(0f, s));
    }

    [Fact]
    public void GroupGainsMultiplyDownTheTree()
    {
        var rt = new Runtime();
        var mixer = new AudioMixer();
        var sound = mixer.AddGroup("Sound");
        var clicks = mixer.AddGroup("Clicks", sound);
        mixer.ExposeVolume("SoundVolume", sound);
        mixer.master.volume = -6.0206f;
        mixer.SetFloat("SoundVolume", -6.0206f);
        Source(Dc(0.4f, 100), group: clicks);

        // Clicks stays at 0 dB while Sound and master each halve the signal: 0.4 × 0.5 × 0.5 =
        // 0.1.
        Assert.Equal(0.1f, Mix(rt, 4)[0], 4);
        Assert.Same(clicks, mixer.FindGroup("Clicks"));
        Assert.Same(mixer.master, mixer.FindGroup("Master"));
        Assert.Null(mixer.FindGroup("Voices"));
    }

    [Fact]
    public void AnUnknownParameterIsRefusedAndChangesNothing()
    {
        var mixer = new AudioMixer();
        var music = mixer.AddGroup("Music");
        mixer.ExposeVolume("MusicVolume", music);

        // Parameter names are case-sensitive, so this does not reach MusicVolume.
        Assert.False(mixer.SetFloat("musicvolume", -80));
        Assert.False(mixer.GetFloat("SoundVolume", out float dB));
        Assert.Equal(0f, dB);
        Assert.Equal(0f, music.volume);
        // A mixer exposes only groups of its own tree; another mixer's master is refused.
        Assert.Throws<ArgumentException>(() => mixer.ExposeVolume("Other", new AudioMixer().master));
    }

    [Theory]
    [InlineData(0.5f, 20f)]
    [InlineData(-0.5f, 20f)]
    [InlineData(1f, 60f)]
    public void AmplifiedSignalsAreSoftClippedBelowOne(float level, float decibels)
    {
        var rt = new Runtime();
        var mixer = new AudioMixer();
        mixer.master.volume = decibels;
        Source(Dc(level, 100), group: mixer.master);
        Source(Dc(level, 100), group: mixer.master);

        float s = Mix(rt, 4)[0];
        // Two sources of 0.5 at 20 dB add up to 10, and two of 1 at 60 dB to 2000. The output must
        // still stay within 1 and keep its sign.
        Assert.InRange(MathF.Abs(s), 0.95f, 1f);
        Assert.Equal(MathF.Sign(level), MathF.Sign(s));
    }
}
