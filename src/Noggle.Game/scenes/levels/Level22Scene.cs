/*
 * Builds level 22: a television with a lit screen laid over a dark one, an audio source and two
 * buttons. Build gives Level22 the lit screen, both buttons and the success mark, while PushButton
 * makes each button.
 */
using Noggle.Engine;
using Noggle.Game.Art;
using Noggle.Game.Sounds;

namespace Noggle.Game.Scenes;

/// <summary>A television with a dark screen and, far apart under it, its two push buttons.</summary>
static class Level22Scene
{
    [SceneBuilder("Level22")]
    static void Build(Scene scene)
    {
        var level = LevelScene.Create(scene, Palette.peach);
        var script = level.puzzle.gameObject.AddComponent<Level22>();
        script.corr = Managers.Mark("CorrectMark", "ui_mark_tick", SoundType.correctAnswer, 1.5f);

        var sound = level.puzzle.gameObject.AddComponent<AudioSource>();
        sound.playOnAwake = false;
        sound.clip = GameSounds.Effect("tada");
        // With no GameManager instance the group is simply null, so the scene can still be built.
        sound.outputAudioMixerGroup = GameManager.instance?.soundMixer;

        var tv = Ui.Picture(level.puzzle, "Tv", "l22_tv", new Vector2(0, 190), new Vector2(800, 600)).rectTransform;
        Ui.Picture(tv, "ScreenOff", "l22_screen_off", new Vector2(0, 10), new Vector2(640, 400));
        // Same place and size as ScreenOff but created after it, so it covers the dark screen
        // whenever it is active.
        var on = Ui.Picture(tv, "Screen", "l22_screen_on", new Vector2(0, 10), new Vector2(640, 400)).rectTransform;
        Ui.Picture(on, "Smiley", "happy_face", new Vector2(-80, 0), new Vector2(260, 260));
        Ui.Picture(on, "Sun", "sun", new Vector2(190, 90), new Vector2(150, 150));
        Ui.Picture(on, "Star", "star", new Vector2(170, -110), new Vector2(90, 90));
        // The smiley, sun and star are children of this screen, so one switch hides or shows them
        // all.
        on.gameObject.SetActive(false);
        script.ekran = on.gameObject;

        script.btn1 = PushButton(level.puzzle, "Button1", new Vector2(-300, -330));
        script.btn2 = PushButton(level.puzzle, "Button2", new Vector2(300, -330));
    }

    /// <summary>A big round button that reports presses and releases (and looks pressed while held).</summary>
    static ButtonExtended PushButton(RectTransform parent, string name, Vector2 at)
    {
        var button = Ui.Button(parent, name, "l22_button", at, new Vector2(240, 240));
        // Sits on the same object as the Button, so the caller can reach both from the returned
        // component.
        return button.gameObject.AddComponent<ButtonExtended>();
    }
}
