namespace Noggle.Engine;

/// <summary>
/// Plays clips from an object: one main clip (<see cref="Play"/>, may loop) and any number of
/// overlapping one-shots (<see cref="PlayOneShot"/>), routed through a mixer group.
///
/// - <see cref="mute"/> is separate from <see cref="volume"/>: a muted source keeps playing and
///   advancing, silently, and is heard again mid-clip when unmuted.
/// - <see cref="playOnAwake"/> plays the clip the first time the source is enabled on an active object.
/// - Hiding the object, disabling the source or removing it stops every voice (not a pause): showing
///   it again does not resume.
/// - Play and PlayOneShot do nothing while the source is disabled or its object hidden.
/// </summary>
public sealed class AudioSource : Component
{
    public AudioClip clip;
    /// <summary>Plays the clip when the source is first enabled on an active object.</summary>
    public bool playOnAwake = true;
    public bool loop;
    public bool mute;
    /// <summary>Playback speed; 1 is normal, 2 an octave up and twice as fast; 0 holds still.</summary>
    public float pitch = 1;
    /// <summary>The group this source plays into; null plays straight to the output.</summary>
    public AudioMixerGroup outputAudioMixerGroup;

    float _volume = 1;
    public float volume { get => _volume; set => _volume = Mathf.Clamp01(value); }

    /// <summary>Playback state of one source. Kept apart from the settings so that a copied source starts silent with state of its own.</summary>
    internal sealed class Playback
    {
        public readonly AudioSource source;
        public readonly Voice main;
        public int oneShots;     // one-shots still sounding
        public bool paused;
        public bool awoken;      // playOnAwake has had its turn

        public Playback(AudioSource source)
        {
            this.source = source;
            main = new Voice(oneShot: false) { owner = this };
        }
    }

    Playback state;
    internal Playback playback => state is { } s && s.source == this ? s : state = new Playback(this);

    AudioSystem system => gameObject is { isTemplate: false } g ? g.runtime?.audio : null;
    bool canPlay => isActiveAndEnabled && system != null;

    /// <summary>True while the main clip or any one-shot is sounding (by game time); false while paused.</summary>
    public bool isPlaying
    {
        get
        {
            var sys = system;
            if (sys == null) return false;
            lock (sys.sync)
            {
                var p = playback;
                return !p.paused && (p.main.sounding || p.oneShots > 0);
            }
        }
    }

    /// <summary>Position of the main clip in seconds; 0 when it is not playing. Setting it seeks the playing clip.</summary>
    public float time
    {
        get
        {
            var sys = system;
            if (sys == null) return 0;
            lock (sys.sync)
            {
                var v = playback.main;
                return v.sounding ? (float)(v.clock / v.clip.sampleRate) : 0;
            }
        }
        set
        {
            var sys = system;
            if (sys == null) return;
            lock (sys.sync)
            {
                var v = playback.main;
                if (!v.sounding) return;
                v.cursor = v.clock = Math.Clamp(value * (double)v.clip.sampleRate, 0, v.clip.samples);
            }
        }
    }

    /// <summary>Starts the clip from its beginning (and ends a pause). One-shots already sounding go on.</summary>
    public void Play()
    {
        if (!canPlay) return;
        var sys = system;
        lock (sys.sync)
        {
            var p = playback;
            p.paused = false;
            if (clip == null || clip.samples == 0) sys.Retire(p.main);
            else sys.Begin(p.main, clip, 1f);
        }
    }

    /// <summary>Plays a clip once on top of whatever this source plays; nothing is interrupted.</summary>
    public void PlayOneShot(AudioClip clip, float volumeScale = 1f)
    {
        if (clip == null || clip.samples == 0 || !canPlay) return;
        var sys = system;
        lock (sys.sync) sys.Begin(sys.TakeOneShot(playback), clip, volumeScale);
    }

    /// <summary>Ends the main clip and every one-shot.</summary>
    public void Stop()
    {
        var sys = system;
        if (sys == null) return;
        lock (sys.sync)
        {
            var p = playback;
            p.paused = false;
            sys.RetireAll(p);
        }
    }

    /// <summary>Holds every voice of this source where it is.</summary>
    public void Pause() => SetPaused(true);
    public void UnPause() => SetPaused(false);

    void SetPaused(bool value)
    {
        var sys = system;
        if (sys == null) return;
        lock (sys.sync) playback.paused = value;
    }

    protected internal override void OnEnable()
    {
        var p = playback;
        if (p.awoken) return;
        p.awoken = true;
        if (playOnAwake) Play();
    }

    protected internal override void OnDisable() => Stop();
    protected internal override void OnDestroy() => Stop();
}
