namespace Noggle.Engine;

/// <summary>
/// One sound being played: a source's main clip or one of its one-shots. Positions count frames of
/// the clip (fractional when resampling or pitched). The audio system's lock guards every field.
/// </summary>
internal sealed class Voice
{
    /// <summary>The source's playback; one-shot voices are reused, so theirs changes with each sound.</summary>
    public AudioSource.Playback owner;
    public readonly bool oneShot;
    public AudioClip clip;
    public float volumeScale = 1;

    /// <summary>Where the mixer reads next; only <see cref="AudioSystem.Mix"/> moves it.</summary>
    public double cursor;
    /// <summary>Game-time position: the cursor at the last mix plus game time since; decides when the sound is over.</summary>
    public double clock;
    /// <summary>Counts for isPlaying; turns false for good once the clock reaches the end.</summary>
    public bool sounding;
    /// <summary>Index in the audio system's voice list, or −1 when not in it.</summary>
    public int index = -1;

    public Voice(bool oneShot) { this.oneShot = oneShot; }

    public bool active => index >= 0;
    public AudioSource source => owner.source;
    /// <summary>Only a source's main voice loops, and only while it still counts as playing.</summary>
    public bool looping => !oneShot && sounding && owner.source.loop;
    /// <summary>Clip frames per output frame.</summary>
    public double step => clip.sampleRate * (double)MathF.Max(0f, owner.source.pitch) / AudioSystem.sampleRate;
}
