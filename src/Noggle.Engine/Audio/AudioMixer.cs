namespace Noggle.Engine;

/// <summary>
/// A tree of output groups under one master group, with named parameters that set a group's volume
/// in decibels. The game builds its own:
/// <code>
/// var mixer = new AudioMixer("Main");
/// var music = mixer.AddGroup("Music");
/// mixer.ExposeVolume("MusicVolume", music);
/// mixer.SetFloat("MusicVolume", -80);   // silent
/// </code>
/// </summary>
public sealed class AudioMixer
{
    /// <summary>At or below this a volume is silence.</summary>
    public const float SilentDecibels = -80f;

    public string name;
    public readonly AudioMixerGroup master;

    readonly List<AudioMixerGroup> groups = new();
    readonly Dictionary<string, AudioMixerGroup> parameters = new();

    public AudioMixer(string name = "Mixer", string masterName = "Master")
    {
        this.name = name;
        master = new AudioMixerGroup(this, masterName, null);
        groups.Add(master);
    }

    /// <summary>Adds a group under <paramref name="parent"/> (the master group when none is given).</summary>
    public AudioMixerGroup AddGroup(string name, AudioMixerGroup parent = null)
    {
        parent ??= master;
        if (parent.audioMixer != this) throw new ArgumentException("The parent group belongs to another mixer.", nameof(parent));
        var g = new AudioMixerGroup(this, name, parent);
        groups.Add(g);
        return g;
    }

    /// <summary>The first group with this name, or null.</summary>
    public AudioMixerGroup FindGroup(string name)
    {
        foreach (var g in groups)
            if (g.name == name) return g;
        return null;
    }

    public IReadOnlyList<AudioMixerGroup> allGroups => groups;

    /// <summary>Makes a group's volume settable by name through <see cref="SetFloat"/>.</summary>
    public void ExposeVolume(string parameter, AudioMixerGroup group)
    {
        ArgumentNullException.ThrowIfNull(group);
        if (group.audioMixer != this) throw new ArgumentException("The group belongs to another mixer.", nameof(group));
        parameters[parameter] = group;
    }

    /// <summary>Sets an exposed volume in decibels; false when no parameter has this name.</summary>
    public bool SetFloat(string parameter, float decibels)
    {
        if (parameter == null || !parameters.TryGetValue(parameter, out var g)) return false;
        g.volume = decibels;
        return true;
    }

    /// <summary>Reads an exposed volume in decibels; false (and 0) when no parameter has this name.</summary>
    public bool GetFloat(string parameter, out float decibels)
    {
        if (parameter != null && parameters.TryGetValue(parameter, out var g)) { decibels = g.volume; return true; }
        decibels = 0;
        return false;
    }

    /// <summary>10^(dB/20); exactly 0 at −80 dB and below.</summary>
    public static float DecibelsToGain(float decibels) =>
        decibels <= SilentDecibels ? 0f : MathF.Pow(10f, decibels / 20f);

    public override string ToString() => $"AudioMixer {name}";
}
