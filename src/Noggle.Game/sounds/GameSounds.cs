using Noggle.Engine;

namespace Noggle.Game.Sounds;

/// <summary>
/// The synthesised sounds as engine clips, made once. Each clip is synthesised on a worker thread from the
/// moment it is first asked for; whatever first plays it waits for it if it is not done yet.
/// </summary>
public static class GameSounds
{
    static readonly Dictionary<string, AudioClip> clips = new();

    public static AudioClip Sound(SoundType id) => Clip("sound/" + id, () => SoundBank.Get(id.ToString()));

    /// <summary>The clip of a level effect; throws <see cref="ArgumentException"/> for an unknown id.</summary>
    public static AudioClip Effect(string id)
    {
        if (!Effects.Ids.Contains(id)) Effects.Get(id);   // throws, naming the known ids
        return Clip("effect/" + id, () => Effects.Get(id));
    }

    public static AudioClip Music => Clip("music", Sounds.Music.BackgroundLoop);

    /// <summary>Starts synthesising the music and the ten sounds, so that they are ready when the first scene plays them.</summary>
    public static void Prepare()
    {
        _ = Music;
        foreach (var id in Enum.GetValues<SoundType>()) Sound(id);
    }

    static AudioClip Clip(string name, Func<float[]> make)
    {
        lock (clips)
        {
            if (!clips.TryGetValue(name, out var clip)) clips[name] = clip = new AudioClip(name, Task.Run(make), 1, Synth.SampleRate);
            return clip;
        }
    }
}
