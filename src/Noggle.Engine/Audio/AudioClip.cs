namespace Noggle.Engine;

/// <summary>
/// A sound in memory: interleaved float samples (−1..1), mono or stereo, at any sample rate (the
/// mixer resamples to its own rate). The clip keeps the array it is given; do not change it while
/// the clip plays.
/// </summary>
public sealed class AudioClip
{
    public string name;
    public readonly int channels;
    public readonly int sampleRate;
    /// <summary>Frames (samples per channel).</summary>
    public readonly int samples;
    internal readonly float[] data;

    /// <summary>Seconds at normal pitch.</summary>
    public float length => (float)samples / sampleRate;

    public AudioClip(string name, float[] data, int channels = 1, int sampleRate = AudioSystem.sampleRate)
    {
        ArgumentNullException.ThrowIfNull(data);
        if (channels is not (1 or 2)) throw new ArgumentException("A clip is mono or stereo.", nameof(channels));
        if (sampleRate <= 0) throw new ArgumentException("The sample rate must be positive.", nameof(sampleRate));
        if (data.Length % channels != 0) throw new ArgumentException("A stereo clip holds whole frames (pairs of samples).", nameof(data));
        this.name = name;
        this.data = data;
        this.channels = channels;
        this.sampleRate = sampleRate;
        samples = data.Length / channels;
    }

    public override string ToString() => $"AudioClip {name} ({length:0.###} s)";
}
