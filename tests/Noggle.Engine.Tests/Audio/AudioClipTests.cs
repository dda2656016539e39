/*
 * Covers clips whose samples come from a task as well as from an array: playback waits for the
 * task, and a failed task or a bad sample count surfaces when the samples are read.
 */
using Noggle.Engine;
using static AudioFixture;

public class AudioClipTests
{
    [Fact]
    public void AClipStillBeingMadeWaitsForItsSamplesAndThenPlaysThem()
    {
        var rt = new Runtime();
        var gate = new TaskCompletionSource<float[]>();
        var clip = new AudioClip("later", gate.Task);
        Assert.False(clip.isReady);

        var source = Source(clip, play: false);
        // Play and Mix run on another thread because they block until the samples exist; on this
        // thread the test would never reach SetResult.
        var playing = Task.Run(() => { source.Play(); return Mix(rt, 4); });
        Assert.False(playing.Wait(50));   // nothing plays before the samples are there

        gate.SetResult(new[] { 0.1f, 0.2f, 0.3f, 0.4f, 0.5f, 0.6f });
        Assert.True(playing.Wait(5000));
        Assert.Equal(new[] { 0.1f, 0.2f, 0.3f, 0.4f }, playing.Result);
        Assert.True(clip.isReady);
        Assert.Equal(6, clip.samples);
        Assert.Equal(6f / AudioSystem.sampleRate, clip.length);
    }

    [Fact]
    public void TheMakersFaultSurfacesAsItselfWhenTheSamplesAreNeeded()
    {
        var clip = new AudioClip("broken", Task.FromException<float[]>(new ArgumentException("no such sound")));
        // The constructor accepts the failed task, and reading samples rethrows the
        // ArgumentException itself, not an AggregateException around it.
        var e = Assert.Throws<ArgumentException>(() => clip.samples);
        Assert.Equal("no such sound", e.Message);
    }

    [Fact]
    public void AStereoClipOfHalfAFrameIsRefusedWhetherGivenOrMade()
    {
        Assert.Throws<ArgumentException>(() => new AudioClip("odd", new float[3], channels: 2));
        // Three floats over two channels make 1.5 frames. An array is refused in the constructor,
        // a task's result only when it is read, even if the task has already completed.
        var made = new AudioClip("odd", Task.FromResult(new float[3]), channels: 2);
        Assert.Throws<ArgumentException>(() => made.samples);
    }
}
