using Noggle.Engine;

namespace Noggle.Game.Sounds;

/// <summary>The synthesised sounds as engine clips, made once.</summary>
public static class GameSounds
{
    static readonly Dictionary<string, AudioClip> clips = new();

    public static AudioClip Sound(SoundType id) => Clip("sound/" + id, () => SoundBank.Get(id.ToString()));
    public static AudioClip Effect(string id) => Clip("effect/" + id, () => Effects.Get(id));
    public static AudioClip Music => Clip("music", Sounds.Music.BackgroundLoop);

    static AudioClip Clip(string name, Func<float[]> make)
    {
        lock (clips)
        {
            if (!clips.TryGetValue(name, out var clip)) clips[name] = clip = new AudioClip(name, make(), 1, Synth.SampleRate);
            return clip;
        }
    }
}
