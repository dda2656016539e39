/*
 * Shows a sleeper under a ringing alarm clock, with looping tweens on the ringing lines and the
 * Zzz. The clock is a button that also holds the looping buzz and the Level16_Buton script, which
 * receives the clock's transform, the ringing picture's object and the tick mark.
 */
using Noggle.Engine;
using Noggle.Game.Art;
using Noggle.Game.Sounds;

namespace Noggle.Game.Scenes;

/// <summary>Level 16: an alarm clock buzzing over a sleeper's bed; the clock is the level's one button.</summary>
static class Level16Scene
{
    [SceneBuilder("Level16")]
    static void Build(Scene scene)
    {
        var level = LevelScene.Create(scene, Palette.sky);

        // It shares the clock's centre and reaches 150 past it on either side. Pictures ignore
        // taps by default, so it does not block the button.
        var ringing = Ui.Picture(level.puzzle, "Ringing", "l16_ringing", new Vector2(0, 280), new Vector2(560, 280));
        ringing.transform.TweenScale(1.12f, 0.18f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);

        var clock = Ui.Button(level.puzzle, "AlarmClock", "alarm_clock", new Vector2(0, 280), new Vector2(260, 260));
        // Ui.Button turns proportions off for stretchable shapes; this drawing needs them back on.
        clock.GetComponent<Image>().preserveAspect = true;
        var buzz = clock.gameObject.AddComponent<AudioSource>();
        buzz.clip = GameSounds.Effect("buzz");
        buzz.loop = true;
        buzz.playOnAwake = true;
        buzz.volume = 0.7f;
        // With no AudioManager the group is null.
        buzz.outputAudioMixerGroup = AudioManager.instance?.soundGroup;

        Ui.Picture(level.puzzle, "Sleeper", "l16_sleeper", new Vector2(0, -250), new Vector2(560, 560));
        var zzz = Ui.Picture(level.puzzle, "Zzz", "l16_zzz", new Vector2(250, -60), new Vector2(150, 150));
        // The target is absolute: from -60 up to -30 and back.
        zzz.rectTransform.TweenAnchorPosY(-30, 1.1f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);

        var script = clock.gameObject.AddComponent<Level16_Buton>();
        script.parent = clock.transform;
        script.cizt = ringing.gameObject;
        script.corr = Managers.Mark("Correct", "ui_mark_tick", SoundType.correctAnswer, life: 1.5f);
    }
}
