/*
 * Pins down what an AudioSource sends to the mix and when it counts as playing. Playback moves on
 * in two ways: the tests either pull frames through Mix and compare samples, or call the audio
 * system's Step to let game time pass with no mixer running. A source has a main clip and may have
 * one-shots on top, and isPlaying covers both. Several tests also read voiceCount to see that
 * ended or stopped sounds have left the mix. The Runtime is created before the sources, which are
 * never handed it directly.
 */
using Noggle.Engine;
using static AudioFixture;

public class AudioSourceTests
{
    [Fact]
    public void TwoSourcesMixToTheSumOfTheirSignals()
    {
        var rt = new Runtime();
        var sine = new float[1000];
        for (int k = 0; k < sine.Length; k++) sine[k] = 0.3f * MathF.Sin(2 * MathF.PI * 440 * k / 44100f);
        Source(Dc(0.25f, 1000));
        Source(new AudioClip("sine", sine));

        var left = Mix(rt, 256, out var right);
        for (int f = 0; f < 256; f++)
        {
            // The sum peaks at 0.55, and at that level it must come through unchanged, with no
            // soft clipping.
            Assert.Equal(0.25f + sine[f], left[f], 6);
            Assert.Equal(left[f], right[f]);
        }
    }

    [Fact]
    public void MonoFeedsBothChannelsAndStereoKeepsItsSides()
    {
        var rt = new Runtime();
        var mono = Source(Dc(0.3f, 100));
        var left = Mix(rt, 8, out var right);
        Assert.All(left, s => Assert.Equal(0.3f, s));
        Assert.All(right, s => Assert.Equal(0.3f, s));

        mono.Stop();
        var data = new float[200];
        // Stereo data is interleaved left then right, so 100 frames take 200 floats.
        for (int f = 0; f < 100; f++) { data[2 * f] = 0.5f; data[2 * f + 1] = -0.25f; }
        Source(new AudioClip("wide", data, channels: 2));
        left = Mix(rt, 8, out right);
        Assert.All(left, s => Assert.Equal(0.5f, s));
        Assert.All(right, s => Assert.Equal(-0.25f, s));
    }

    /// <summary>
    /// The read step is the clip's rate over the 44100 output rate, times the pitch: 11025 / 44100
    /// × 0.5 = 0.125. Output frame 4 then falls halfway between clip frames 0 and 1 and must read
    /// 0.0005.
    /// </summary>
    [Theory]
    [InlineData(44100, 1f, 1.0)]
    [InlineData(22050, 1f, 0.5)]
    [InlineData(44100, 2f, 2.0)]
    [InlineData(11025, 0.5f, 0.125)]
    public void OtherRatesAndPitchesAreResampledLinearly(int sampleRate, float pitch, double framesPerOutputFrame)
    {
        var rt = new Runtime();
        var src = Source(Ramp(1000, sampleRate), play: false);
        src.pitch = pitch;
        src.Play();

        var left = Mix(rt, 100);
        for (int f = 0; f < 100; f++) Assert.Equal((float)(f * framesPerOutputFrame * 0.001), left[f], 1e-6f);
    }

    [Fact]
    public void MuteSilencesWithoutStoppingAndUnmutingResumesMidClip()
    {
        var rt = new Runtime();
        var src = Source(Ramp(1000), play: false);
        src.volume = 0.5f;
        src.Play();
        src.mute = true;

        Assert.All(Mix(rt, 100), s => Assert.Equal(0f, s));
        Assert.True(src.isPlaying);
        Assert.Equal(0.5f, src.volume);

        src.mute = false;
        // The muted source kept advancing through 100 frames, so the next one is frame 100 of the
        // ramp: 0.1 × 0.5 = 0.05.
        Assert.Equal(100 * 0.001f * 0.5f, Mix(rt, 1)[0], 6);
    }

    [Fact]
    public void PauseHoldsThePlaceAndStopStartsOver()
    {
        var rt = new Runtime();
        var src = Source(Ramp(1000));
        Mix(rt, 10);
        src.Pause();
        Assert.False(src.isPlaying);
        Assert.All(Mix(rt, 10), s => Assert.Equal(0f, s));
        src.UnPause();
        Assert.True(src.isPlaying);
        // Frames 0 to 9 were read before the pause and none during it, so playback goes on at
        // frame 10.
        Assert.Equal(0.010f, Mix(rt, 1)[0], 6);

        src.Stop();
        Assert.False(src.isPlaying);
        Assert.All(Mix(rt, 4), s => Assert.Equal(0f, s));
        src.Play();
        Assert.Equal(0f, Mix(rt, 1)[0]);
    }

    [Fact]
    public void OneShotsOverlapEachOtherAndTheMainClip()
    {
        var rt = new Runtime();
        var src = Source(Dc(0.1f, 50), loop: true);
        var blip = Dc(0.2f, 10);
        src.PlayOneShot(blip);
        Mix(rt, 5);
        // The first blip has 5 of its 10 frames left when the second starts at half volume, so the
        // next 15 frames fall into three spans of 5.
        src.PlayOneShot(blip, 0.5f);

        var left = Mix(rt, 15);
        Assert.All(left[..5], s => Assert.Equal(0.1f + 0.2f + 0.1f, s, 6));    // main, first, second
        Assert.All(left[5..10], s => Assert.Equal(0.1f + 0.1f, s, 6));         // first has ended
        Assert.All(left[10..], s => Assert.Equal(0.1f, s, 6));
        Assert.True(src.isPlaying);
        // Both one-shots have given up their voices and only the looping main clip holds one.
        Assert.Equal(1, rt.audio.voiceCount);

        src.Stop();
        src.PlayOneShot(blip);
        // With the main clip stopped, a one-shot alone keeps isPlaying true until its ten frames
        // are mixed.
        Assert.True(src.isPlaying);
        Mix(rt, 10);
        Assert.False(src.isPlaying);
    }

    [Fact]
    public void ALoopWrapsAndAPlainClipEndsAtItsLastFrame()
    {
        var rt = new Runtime();
        var clip = new AudioClip("four", new[] { 0f, 0.1f, 0.2f, 0.3f });
        var looping = Source(clip, loop: true);
        // Ten frames of a four-frame loop are two full rounds and two frames more, with no gap
        // where it wraps.
        Assert.Equal(new[] { 0f, 0.1f, 0.2f, 0.3f, 0f, 0.1f, 0.2f, 0.3f, 0f, 0.1f }, Mix(rt, 10));
        looping.Stop();

        var once = Source(clip);
        Assert.Equal(new[] { 0f, 0.1f, 0.2f, 0.3f, 0f, 0f }, Mix(rt, 6));
        Assert.False(once.isPlaying);
        Assert.Equal(0, rt.audio.voiceCount);
    }

    /// <summary>
    /// 22050 frames last 0.5 s at normal pitch: 30 steps of 1/60 s or 25 of 0.02 s. Pitch 2 halves
    /// that to 0.25 s, or 15 steps.
    /// </summary>
    [Theory]
    [InlineData(1f / 60f, 1f, 30)]
    [InlineData(0.02f, 1f, 25)]
    [InlineData(1f / 60f, 2f, 15)]
    public void IsPlayingEndsAfterTheClipsLengthOfGameTimeWithNoMixer(float dt, float pitch, int frames)
    {
        var rt = new Runtime();
        var once = Source(Dc(0.1f, 22050), play: false);   // half a second
        once.pitch = pitch;
        once.Play();
        var looping = Source(Dc(0.1f, 22050), loop: true);
        var shot = new GameObject("shot").AddComponent<AudioSource>();
        shot.PlayOneShot(Dc(0.1f, 22050));

        // One step short of the end both must still play; the next step ends the clip, so an error
        // of one frame shows either way.
        for (int i = 0; i < frames - 1; i++) rt.audio.Step(dt);
        Assert.True(once.isPlaying);
        Assert.True(shot.isPlaying);
        rt.audio.Step(dt);
        Assert.False(once.isPlaying);
        Assert.Equal(pitch != 1f, shot.isPlaying);   // the one-shot's source plays at normal pitch
        for (int i = 0; i < 120; i++) rt.audio.Step(dt);
        Assert.False(shot.isPlaying);
        Assert.True(looping.isPlaying);
        Assert.Equal(1, rt.audio.voiceCount);   // the ended voices have left the mix
    }

    [Fact]
    public void ARemovedSourceFallsSilentAtTheEndOfTheFrame()
    {
        var rt = new Runtime();
        var src = Source(Dc(0.5f, 100), loop: true);
        src.PlayOneShot(Dc(0.25f, 1000));
        Component.Destroy(src);
        // Destroy waits for the end of the frame, so a mix before Step still hears the loop and
        // the one-shot: 0.5 + 0.25.
        Assert.Equal(0.75f, Mix(rt, 1)[0], 6);

        rt.Step();
        Assert.All(Mix(rt, 8), s => Assert.Equal(0f, s));
        Assert.Equal(0, rt.audio.voiceCount);
    }

    [Fact]
    public void PlayOnAwakePlaysWhenFirstShownAndHidingStops()
    {
        var rt = new Runtime();
        AudioSource src = null;
        SceneManager.Register("A", s =>
        {
            var go = new GameObject("music");
            src = go.AddComponent<AudioSource>();
            src.clip = Dc(0.1f, 1000);
            src.loop = true;
            // The object is hidden before the scene builder returns, so playOnAwake has not fired
            // yet and is left for the first time it is shown.
            go.SetActive(false);
        });
        rt.LoadSceneNow("A");
        Assert.False(src.isPlaying);

        src.gameObject.SetActive(true);
        Assert.True(src.isPlaying);
        src.gameObject.SetActive(false);
        Assert.False(src.isPlaying);
        src.Play();
        src.PlayOneShot(src.clip);
        Assert.False(src.isPlaying);              // a hidden source does not play
        src.gameObject.SetActive(true);
        Assert.False(src.isPlaying);              // shown again: not resumed, not replayed
        Assert.All(Mix(rt, 4), s => Assert.Equal(0f, s));
    }

    [Fact]
    public void ACopyOfAPlayingSourceHasPlaybackOfItsOwn()
    {
        var rt = new Runtime();
        var original = Source(Dc(0.2f, 1000), loop: true);
        // Without this the copy could start by itself and the check below would not hold.
        original.playOnAwake = false;
        var copy = GameObject.Instantiate(original);
        Assert.False(copy.isPlaying);

        copy.Play();
        // If the copy shared playback state with the original, this Stop would silence the
        // original too and the mix would not read 0.2.
        copy.Stop();
        Assert.True(original.isPlaying);
        Assert.Equal(0.2f, Mix(rt, 1)[0], 6);
    }

    [Fact]
    public void MixingAllocatesNothingInSteadyState()
    {
        var rt = new Runtime();
        var mixer = new AudioMixer();
        Source(Ramp(5000), loop: true, group: mixer.AddGroup("Music"));
        var fx = Source(Dc(0.1f, 300));
        fx.PlayOneShot(Dc(0.1f, 200));
        var buffer = new float[1024];
        // One mix before measuring keeps first-use allocations out of the count. The 512 frames
        // also outlast the 300-frame clip and the 200-frame one-shot, so their voices are free
        // when the loop begins.
        rt.audio.Mix(buffer);

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 50; i++)
        {
            fx.PlayOneShot(fx.clip);   // reuses the voice that ended
            rt.audio.Mix(buffer);
            rt.audio.Step(1f / 60f);
        }
        // The counter covers the current thread only, so work on other threads does not disturb
        // the comparison.
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void TheGameThreadCanChangeSourcesWhileAnotherThreadMixes()
    {
        var rt = new Runtime();
        var sources = Enumerable.Range(0, 4).Select(_ => Source(Dc(0.1f, 500), play: false)).ToArray();
        var blip = Dc(0.1f, 64);
        using var done = new CancellationTokenSource();
        Exception failure = null;
        var mixing = new Thread(() =>
        {
            var buffer = new float[512];
            // An exception left uncaught on this thread would take down the test process, so it is
            // kept and asserted after Join.
            try { while (!done.IsCancellationRequested) rt.audio.Mix(buffer); }
            catch (Exception e) { failure = e; }
        });
        mixing.Start();
        for (int i = 0; i < 5000; i++)
        {
            // Four sources against five actions share no common factor, so in 20 rounds each
            // source meets each action once.
            var s = sources[i % sources.Length];
            switch (i % 5)
            {
                case 0: s.Play(); break;
                case 1: s.PlayOneShot(blip); break;
                case 2: s.Stop(); break;
                case 3: s.Pause(); s.UnPause(); break;
                case 4: rt.audio.Step(1f / 60f); _ = s.isPlaying; break;
            }
        }
        done.Cancel();
        mixing.Join();
        Assert.Null(failure);
        // The mixing thread has ended by now, so stopping the sources must bring the voice count
        // to zero with no further mix.
        foreach (var s in sources) s.Stop();
        Assert.Equal(0, rt.audio.voiceCount);
    }
}
