using Noggle.Engine;
using Noggle.Game.Art;
using Noggle.Game.Sounds;

namespace Noggle.Game.Scenes;

/// <summary>A crying baby with tears running down its cheeks, and its crying on the level object.</summary>
static class Level19Scene
{
    [SceneBuilder("Level19")]
    static void Build(Scene scene)
    {
        var level = LevelScene.Create(scene, Palette.lilac);
        var script = level.puzzle.gameObject.AddComponent<Level19>();
        script.corr = Managers.Mark("CorrectMark", "ui_mark_tick", SoundType.correctAnswer, 1.5f);

        var crying = level.puzzle.gameObject.AddComponent<AudioSource>();
        crying.clip = GameSounds.Sound(SoundType.babyCry);
        crying.loop = true;
        crying.playOnAwake = true;
        crying.outputAudioMixerGroup = GameManager.instance?.soundMixer;
        script.smileSound = GameSounds.Sound(SoundType.babyLaugh);

        const float size = 600;
        script.baby = Ui.Picture(level.puzzle, "Baby", "l19_baby_crying", new Vector2(0, 120), new Vector2(size, size));
        script.babySmiling = Ui.Sprite("l19_baby_smiling");

        // The tears hang from the eyes (their pivot), so they shrink back up into them.
        var tears = Ui.Rect(script.baby.transform, "Tears", new Vector2(0, -0.03f * size), new Vector2(0.44f * size, 0.88f * size));
        tears.pivot = new Vector2(0.5f, 1);
        tears.anchoredPosition = new Vector2(0, -0.03f * size);
        var raw = tears.gameObject.AddComponent<RawImage>();
        raw.texture = new Texture("l19_tears", 246, 492);
        raw.raycastTarget = false;
        tears.gameObject.AddComponent<Level19_gozyasi>().speed = 0.5f;
        script.gozyasi = tears;
    }
}
