using Noggle.Engine;

namespace Noggle.Game;

/// <summary>Pooled playback of clips for one scene object; its sources go with the object.</summary>
public sealed class AudioSourcePooled : Component
{
    readonly SourcePool pool = new();
    public List<AudioSource> inUseSources => pool.inUseSources;
    public Queue<AudioSource> availableSources => pool.availableSources;

    public void Play(AudioClip clip) => pool.Play(gameObject, clip);
}
