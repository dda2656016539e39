namespace Noggle.Engine;

/// <summary>
/// One output bus of a mixer. A sound routed here is scaled by this group's volume and by every
/// parent's, up to the master group.
/// </summary>
public sealed class AudioMixerGroup
{
    public readonly string name;
    public readonly AudioMixerGroup parent;
    public readonly AudioMixer audioMixer;

    float decibels;
    float linear = 1;

    internal AudioMixerGroup(AudioMixer mixer, string name, AudioMixerGroup parent)
    {
        audioMixer = mixer;
        this.name = name;
        this.parent = parent;
    }

    /// <summary>Attenuation in decibels: 0 is unchanged, −80 and below is silent, above 0 amplifies.</summary>
    public float volume
    {
        get => decibels;
        set { decibels = value; linear = AudioMixer.DecibelsToGain(value); }
    }

    /// <summary>Linear gain of this group alone.</summary>
    public float gain => linear;

    /// <summary>Linear gain of a group and all its parents; 1 for no group (straight to the output).</summary>
    internal static float ChainGain(AudioMixerGroup group)
    {
        float g = 1;
        for (; group != null; group = group.parent) g *= group.linear;
        return g;
    }

    public override string ToString() => $"AudioMixerGroup {name}";
}
