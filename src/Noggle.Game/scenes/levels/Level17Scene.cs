/*
 * Builds level 17: a phone holding two overlaid cards, and a plug to drag. Build makes the phone,
 * then both cards as its children, then the plug. Last it adds Level17_100 to the phone and hands
 * it the upper card, the success mark and the phone's transform. The later card is drawn over the
 * earlier one, so their order of creation matters.
 */
using Noggle.Engine;
using Noggle.Game.Art;

namespace Noggle.Game.Scenes;

/// <summary>Level 17: a phone at 99 % and a charger plug. Under the 99 % waits the full battery.</summary>
static class Level17Scene
{
    [SceneBuilder("Level17")]
    static void Build(Scene scene)
    {
        var level = LevelScene.Create(scene, Palette.lemon);
        var t = Strings.cur;

        var phone = Ui.Picture(level.puzzle, "Phone", "l17_phone", new Vector2(130, 40), new Vector2(400, 720));
        phone.preserveAspect = false;
        phone.gameObject.AddComponent<BoxCollider2D>().isTrigger = true;

        // The full battery, drawn first: the 99 % card on top hides it until it goes.
        var full = Ui.Rect(phone.transform, "Full", new Vector2(0, 0), new Vector2(300, 420));
        Ui.Picture(full, "BatteryFull", "l17_battery_full", new Vector2(0, 70), new Vector2(240, 120));
        Ui.Label(full, "Percent", t["custom2_17"], new Vector2(0, -80), new Vector2(280, 140), fontSize: 92, color: Palette.success, bold: true);

        var almost = Ui.Panel(phone.transform, "Almost", Palette.sky, new Vector2(0, 0), new Vector2(300, 420));
        almost.raycastTarget = false;
        Ui.Picture(almost.transform, "BatteryAlmost", "l17_battery_almost", new Vector2(0, 70), new Vector2(240, 120));
        Ui.Label(almost.transform, "Percent", t["custom1_17"], new Vector2(0, -80), new Vector2(280, 140), fontSize: 92, color: Palette.text, bold: true);

        var plug = Ui.Picture(level.puzzle, "Plug", "l17_plug", new Vector2(-330, -380), new Vector2(200, 200), raycastTarget: true);
        plug.gameObject.AddComponent<BoxCollider2D>().isTrigger = true;
        var drag = plug.gameObject.AddComponent<DraggableItem>();
        drag.constrainPosition = true;
        // Dragging is bounded by the puzzle area, the same rect that the plug is placed in.
        drag.constaintsRect = level.puzzle;

        var script = phone.gameObject.AddComponent<Level17_100>();
        // The whole card object is handed over, so its battery picture and label go with it as
        // children, uncovering the equally large card beneath.
        script.stuff = almost.gameObject;
        script.corr = Managers.Mark("Correct", "ui_mark_tick", SoundType.correctAnswer, life: 1.5f);
        script.parent = phone.transform;
    }
}
