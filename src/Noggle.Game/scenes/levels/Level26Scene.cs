using Noggle.Engine;
using Noggle.Game.Art;
using Noggle.Game.Sounds;

namespace Noggle.Game.Scenes;

/// <summary>Level 26: a closed fridge that opens when tapped, and an elephant to drag into it.</summary>
static class Level26Scene
{
    [SceneBuilder("Level26")]
    static void Build(Scene scene)
    {
        var level = LevelScene.Create(scene, Palette.peach);
        var script = level.puzzle.gameObject.AddComponent<Level26>();
        var door = level.puzzle.gameObject.AddComponent<AudioSource>();
        door.playOnAwake = false;
        door.clip = GameSounds.Effect("whoosh");
        door.outputAudioMixerGroup = GameManager.instance?.soundMixer;

        // The fridge is its own button; it keeps its colours once open.
        var fridge = Ui.Picture(level.puzzle, "Fridge", "l26_fridge", new Vector2(160, 120), raycastTarget: true);
        var btn = fridge.gameObject.AddComponent<Button>();
        btn.disabledColor = Color.white;
        script.fridge = fridge;
        script.fridgeOpen = Ui.Sprite("l26_fridge_open");
        script.btn = btn;

        // The space behind the door: the elephant goes in here once the door is open.
        var inside = Ui.Rect(fridge.transform, "FridgeInside", new Vector2(-30, 3) * Level26Art.fridgeScale, new Vector2(220, 440) * Level26Art.fridgeScale);
        inside.gameObject.tag = "Player";
        script.fridgeColl = inside.gameObject.AddComponent<BoxCollider2D>();
        script.fridgeColl.enabled = false;

        // The elephant waits bottom left.
        var elephant = Ui.Picture(level.puzzle, "Elephant", "elephant", new Vector2(-330, -360), new Vector2(260, 260), raycastTarget: true);
        elephant.gameObject.AddComponent<BoxCollider2D>().isTrigger = true;
        var drag = elephant.gameObject.AddComponent<DraggableItem>();
        drag.constrainPosition = true;
        drag.constaintsRect = level.puzzle;
        var trumpet = elephant.gameObject.AddComponent<AudioSource>();
        trumpet.playOnAwake = false;
        trumpet.clip = GameSounds.Effect("boing");
        trumpet.outputAudioMixerGroup = GameManager.instance?.soundMixer;
        var fil = elephant.gameObject.AddComponent<Lv26_fil>();
        fil.corr = Managers.Mark("CorrectMark", "ui_mark_tick", SoundType.correctAnswer, life: 1.5f);
        fil.fridge = fridge;
        fil.fridgeOpen = script.fridgeOpen;
    }
}
