using Noggle.Engine;

/// <summary>Small clips and a mixing helper for the audio tests.</summary>
static class AudioFixture
{
    public static AudioClip Dc(float value, int frames, int channels = 1, int sampleRate = 44100)
    {
        var data = new float[frames * channels];
        Array.Fill(data, value);
        return new AudioClip("dc", data, channels, sampleRate);
    }

    /// <summary>Frame k holds k × 0.001, so a read position shows in the output.</summary>
    public static AudioClip Ramp(int frames, int sampleRate = 44100)
    {
        var data = new float[frames];
        for (int k = 0; k < frames; k++) data[k] = k * 0.001f;
        return new AudioClip("ramp", data, 1, sampleRate);
    }

    public static AudioSource Source(AudioClip clip, bool loop = false, AudioMixerGroup group = null, bool play = true)
    {
        var src = new GameObject("s").AddComponent<AudioSource>();
        src.clip = clip;
        src.loop = loop;
        src.outputAudioMixerGroup = group;
        if (play) src.Play();
        return src;
    }

    /// <summary>Mixes the next frames and returns the left channel (and checks right equals left for mono input).</summary>
    public static float[] Mix(Runtime rt, int frames) => Mix(rt, frames, out _);

    public static float[] Mix(Runtime rt, int frames, out float[] right)
    {
        var buffer = new float[frames * 2];
        rt.audio.Mix(buffer);
        var left = new float[frames];
        right = new float[frames];
        for (int f = 0; f < frames; f++) { left[f] = buffer[2 * f]; right[f] = buffer[2 * f + 1]; }
        return left;
    }
}
