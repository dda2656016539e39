using Noggle.Engine;
using Noggle.Game.Art;
using Noggle.Game.Sounds;

namespace Noggle.Game.Scenes;

/// <summary>Level 25: a fizzy bottle with its cap on, and no opener anywhere.</summary>
static class Level25Scene
{
    [SceneBuilder("Level25")]
    static void Build(Scene scene)
    {
        var level = LevelScene.Create(scene, Palette.aqua);
        var script = level.puzzle.gameObject.AddComponent<Level25>();
        script.corr = Managers.Mark("CorrectMark", "ui_mark_tick", SoundType.correctAnswer, life: 1.5f);

        var pop = level.puzzle.gameObject.AddComponent<AudioSource>();
        pop.playOnAwake = false;
        pop.clip = GameSounds.Effect("pop");
        pop.outputAudioMixerGroup = GameManager.instance?.soundMixer;

        var bottlePosition = new Vector2(0, -40);
        script.bottle = Ui.Picture(level.puzzle, "Bottle", "l25_bottle", bottlePosition);
        script.bottleOpen = Ui.Sprite("l25_bottle_open");
        // The cap sits on the neck: 184 drawing units above the bottle's centre.
        script.kapak = Ui.Picture(level.puzzle, "Cap", "l25_cap", bottlePosition + new Vector2(0, 184 * Level25Art.bottleScale)).gameObject;
    }
}
