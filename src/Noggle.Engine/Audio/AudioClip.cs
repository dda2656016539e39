namespace Noggle.Engine;

/// <summary>
/// A sound in memory: interleaved float samples (−1..1), mono or stereo, at any sample rate (the
/// mixer resamples to its own rate). The clip keeps the array it is given; do not change it while
/// the clip plays. A clip may also be given samples still being made (a task): it is usable at once,
/// and whatever first needs its samples or length waits for them.
/// </summary>
public sealed class AudioClip
{
    public string name;
    public readonly int channels;
    public readonly int sampleRate;

    readonly Task<float[]> making;
    float[] ready;
    int frames;

    /// <summary>Frames (samples per channel).</summary>
    public int samples
    {
        get
        {
            if (Volatile.Read(ref ready) == null) Await();
            return frames;
        }
    }

    /// <summary>Seconds at normal pitch.</summary>
    public float length => (float)samples / sampleRate;

    /// <summary>True once the samples are there, so that nothing waits for them.</summary>
    public bool isReady => Volatile.Read(ref ready) != null || making.IsCompleted;

    internal float[] data => Volatile.Read(ref ready) ?? Await();

    public AudioClip(string name, float[] data, int channels = 1, int sampleRate = AudioSystem.sampleRate)
        : this(name, channels, sampleRate)
    {
        ArgumentNullException.ThrowIfNull(data);
        Accept(data);
    }

    /// <summary>A clip whose samples are still being made.</summary>
    public AudioClip(string name, Task<float[]> making, int channels = 1, int sampleRate = AudioSystem.sampleRate)
        : this(name, channels, sampleRate)
    {
        ArgumentNullException.ThrowIfNull(making);
        this.making = making;
    }

    AudioClip(string name, int channels, int sampleRate)
    {
        if (channels is not (1 or 2)) throw new ArgumentException("A clip is mono or stereo.", nameof(channels));
        if (sampleRate <= 0) throw new ArgumentException("The sample rate must be positive.", nameof(sampleRate));
        this.name = name;
        this.channels = channels;
        this.sampleRate = sampleRate;
    }

    float[] Await()
    {
        // The maker's own exception, not the task's wrapper.
        var data = making.GetAwaiter().GetResult() ?? throw new InvalidOperationException($"The samples of {name} were not made.");
        return Accept(data);
    }

    float[] Accept(float[] data)
    {
        if (data.Length % channels != 0) throw new ArgumentException("A stereo clip holds whole frames (pairs of samples).", nameof(data));
        frames = data.Length / channels;
        Volatile.Write(ref ready, data);   // after frames, so a reader that sees the samples sees their count
        return data;
    }

    public override string ToString() => $"AudioClip {name} ({length:0.###} s)";
}
