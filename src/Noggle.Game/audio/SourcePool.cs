using Noggle.Engine;

namespace Noggle.Game;

/// <summary>
/// Sources handed out for one clip each. A finished source is not returned at once: the next
/// <see cref="Play"/> sweeps the sources in use and reuses idle ones before it adds a new one.
/// </summary>
internal sealed class SourcePool
{
    public readonly List<AudioSource> inUseSources = new();
    public readonly Queue<AudioSource> availableSources = new();

    public void Play(GameObject owner, AudioClip clip)
    {
        for (int i = inUseSources.Count - 1; i >= 0; i--)
        {
            if (inUseSources[i].isPlaying) continue;
            availableSources.Enqueue(inUseSources[i]);
            inUseSources.RemoveAt(i);
        }
        if (availableSources.Count == 0)
        {
            var fresh = owner.AddComponent<AudioSource>();
            fresh.outputAudioMixerGroup = GameManager.instance?.soundMixer;
            fresh.playOnAwake = false;
            availableSources.Enqueue(fresh);
        }
        var source = availableSources.Dequeue();
        inUseSources.Add(source);
        source.clip = clip;
        source.Play();
    }
}
