/*
 * Creates one object carrying the AudioManager and the GameManager, and fills in what they need.
 * Build makes a mixer with a sound and a music group first, because both managers are given parts
 * of it, then sets the audio clips, and last the two feedback marks. Mark makes each template from
 * a picture, a sound and a life in seconds.
 */
using Noggle.Engine;
using Noggle.Game.Sounds;

namespace Noggle.Game.Scenes;

/// <summary>The object of the first scene that holds the game and audio managers and the mark templates.</summary>
public static class Managers
{
    public static void Build()
    {
        var mixer = new AudioMixer("Noggle");
        var sound = mixer.AddGroup("Sound");
        var music = mixer.AddGroup("Music");
        // Volumes are reached by these names, so whoever sets them must use the same strings.
        mixer.ExposeVolume("soundvol", sound);
        mixer.ExposeVolume("musicvol", music);

        var go = new GameObject("Managers");

        var audio = go.AddComponent<AudioManager>();
        audio.masterMixer = mixer;
        audio.soundGroup = sound;
        audio.musicGroup = music;
        audio.music = GameSounds.Music;
        audio.babyCryingSounr = GameSounds.Sound(SoundType.babyCry);
        audio.babyLaughSound = GameSounds.Sound(SoundType.babyLaugh);
        audio.buttonClickSound = GameSounds.Sound(SoundType.buttonClick);
        audio.dailyGiftSound = GameSounds.Sound(SoundType.dailyGift);
        audio.getCoinsSound = GameSounds.Sound(SoundType.getCouns);
        audio.konfetiSound = GameSounds.Sound(SoundType.konfeti);
        audio.swishSound = GameSounds.Sound(SoundType.swish);
        audio.tickSound = GameSounds.Sound(SoundType.tick);
        audio.wrongAnswerSound = GameSounds.Sound(SoundType.wrongAnswer);
        audio.correctAnswerSound = GameSounds.Sound(SoundType.correctAnswer);

        var game = go.AddComponent<GameManager>();
        // Despite the field's name this is the sound group, not the whole mixer.
        game.soundMixer = sound;
        game.correctPrefab = Mark("CorrectMark", "ui_mark_tick", SoundType.correctAnswer, life: 1.5f);
        game.wrongPrefab = Mark("WrongMark", "ui_mark_cross", SoundType.wrongAnswer, life: Constants.wrongIconStayDur);
        game.wrongPrefab.fetchTimeFromConstants = true;
    }

    /// <summary>A feedback mark template: a badge that pops in, plays its sound and goes after its life.</summary>
    public static AutoDestroySelf Mark(string name, string art, SoundType sound, float life)
    {
        var image = Ui.Picture(null, name, art, Vector2.zero, new Vector2(260, 260));
        image.gameObject.MakeTemplate();
        image.gameObject.AddComponent<FeedbackMark>().sound = sound;
        var mark = image.gameObject.AddComponent<AutoDestroySelf>();
        mark.afterSeconds = life;
        // The component is returned rather than its object, since GameManager's fields hold this
        // type and Build still sets a flag on the wrong mark.
        return mark;
    }
}
