/*
 * Plays sounds and music from one object that outlives scene changes. OnCreate fills the sound
 * table and adds two sources; PlaySound looks its clip up in that table, while Play hands a clip
 * straight to the pool. The two switches live in Prefs, and setting either ends in
 * SetSoundSettings, which turns both into mixer volumes, so the sources themselves keep running.
 */
using Noggle.Engine;

namespace Noggle.Game;

/// <summary>
/// The game's one sound service: the ten sounds by id on a shared source, level clips on a pool
/// of sources, the looping music, and the two stored switches applied through the mixer.
/// </summary>
public sealed class AudioManager : Component
{
    [ThreadStatic] static AudioManager _instance;
    public static AudioManager instance => Singleton.Live(_instance);

    // Scene-set
    public AudioMixer masterMixer;
    public AudioMixerGroup musicGroup;
    public AudioMixerGroup soundGroup;
    public AudioClip music;
    public AudioClip babyCryingSounr, babyLaughSound, buttonClickSound, dailyGiftSound, getCoinsSound,
        konfetiSound, swishSound, tickSound, wrongAnswerSound, correctAnswerSound;

    public AudioSource audioSource;
    public AudioSource musicSource;
    public readonly Dictionary<SoundType, AudioClip> sounds = new();
    readonly SourcePool pool = new();
    public List<AudioSource> inUseSources => pool.inUseSources;
    public Queue<AudioSource> availableSources => pool.availableSources;

    /// <summary>
    /// Mixer levels in decibels: 0 leaves the signal unchanged, -80 is in effect silence.
    /// </summary>
    public const float OnDb = 0, OffDb = -80;

    /// <summary>On only when the stored value is 1; a missing key reads as on.</summary>
    public bool SoundOn
    {
        get => Prefs.GetInt("soundOn", 1) == 1;
        set { Prefs.SetInt("soundOn", value ? 1 : 0); SetSoundSettings(); }
    }

    public bool MusicOn
    {
        get => Prefs.GetInt("musicOn", 1) == 1;
        set { Prefs.SetInt("musicOn", value ? 1 : 0); SetSoundSettings(); }
    }

    protected override void OnCreate()
    {
        // A second manager destroys its own object and returns before it adds sources, so the
        // music is not started twice.
        if (instance) { Destroy(gameObject); return; }
        _instance = this;
        GameObject.DontDestroyOnLoad(gameObject);

        sounds[SoundType.babyCry] = babyCryingSounr;
        sounds[SoundType.babyLaugh] = babyLaughSound;
        sounds[SoundType.buttonClick] = buttonClickSound;
        sounds[SoundType.dailyGift] = dailyGiftSound;
        sounds[SoundType.getCouns] = getCoinsSound;
        sounds[SoundType.konfeti] = konfetiSound;
        sounds[SoundType.swish] = swishSound;
        sounds[SoundType.tick] = tickSound;
        sounds[SoundType.wrongAnswer] = wrongAnswerSound;
        sounds[SoundType.correctAnswer] = correctAnswerSound;

        audioSource = gameObject.AddComponent<AudioSource>();
        audioSource.playOnAwake = false;
        audioSource.outputAudioMixerGroup = soundGroup;

        musicSource = gameObject.AddComponent<AudioSource>();
        musicSource.playOnAwake = false;
        musicSource.clip = music;
        musicSource.loop = true;
        musicSource.outputAudioMixerGroup = musicGroup;
        musicSource.Play();
    }

    /// <summary>
    /// Brings the stored switches to the mixer at start; otherwise they would reach it only when a
    /// setter runs.
    /// </summary>
    protected override void Start() => SetSoundSettings();

    /// <summary>
    /// The comparison keeps a discarded duplicate from clearing the reference to the live manager.
    /// </summary>
    protected override void OnDestroy() { if (_instance == this) _instance = null; }

    /// <summary>
    /// Skips the store write and the mixer update when the value is unchanged.
    /// </summary>
    public void SetSoundOn(bool on) { if (on != SoundOn) SoundOn = on; }
    public void SetMusicOn(bool on) { if (on != MusicOn) MusicOn = on; }

    /// <summary>Silences the music for an advert; the stored switch is not touched.</summary>
    public void MuteMusic(bool mute) => musicSource.mute = mute;

    public void PlaySound(SoundType sound)
    {
        // One-shots can overlap on the shared source; an id whose clip was not set plays nothing.
        if (sounds.TryGetValue(sound, out var clip) && clip != null) audioSource.PlayOneShot(clip);
    }

    public void Play(AudioClip clip) => pool.Play(gameObject, clip);

    void SetSoundSettings()
    {
        masterMixer?.SetFloat("musicvol", MusicOn ? OnDb : OffDb);
        masterMixer?.SetFloat("soundvol", SoundOn ? OnDb : OffDb);
    }
}
