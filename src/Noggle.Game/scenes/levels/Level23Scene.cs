using Noggle.Engine;
using Noggle.Game.Art;

namespace Noggle.Game.Scenes;

/// <summary>Level 23: a traffic light over a road, and a car to bring to the red light.</summary>
static class Level23Scene
{
    [SceneBuilder("Level23")]
    static void Build(Scene scene)
    {
        var level = LevelScene.Create(scene, Palette.sky);
        var corr = Managers.Mark("CorrectMark", "ui_mark_tick", SoundType.correctAnswer, life: 1.5f);

        // The traffic light stands on the right; its lamps sit in the housing's three holes.
        var light = Ui.Picture(level.puzzle, "TrafficLight", "l23_traffic_light", new Vector2(230, 90));
        var red = Ui.Picture(light.transform, "RedLight", "l23_lamp_red", new Vector2(0, 288));
        Ui.Picture(light.transform, "YellowLight", "l23_lamp_yellow", new Vector2(0, 120));
        Ui.Picture(light.transform, "GreenLight", "l23_lamp_green", new Vector2(0, -48));
        var target = red.gameObject.AddComponent<CircleCollider2D>();
        target.isTrigger = true;
        target.radius = 56;
        red.gameObject.AddComponent<Level23_red>().corr = corr;

        // The road along the bottom, and the car on it.
        var road = Ui.Picture(level.puzzle, "Road", "l23_road", new Vector2(0, -420));
        for (int i = 0; i < 5; i++)
            Ui.Picture(road.transform, "RoadLine", "l23_road_line", new Vector2(-400 + i * 200, 0));

        var car = Ui.Picture(level.puzzle, "Car", "car", new Vector2(-300, -380), new Vector2(240, 240), raycastTarget: true);
        car.gameObject.tag = "Player";
        // The body of the car, not the empty corners of its square picture.
        car.gameObject.AddComponent<BoxCollider2D>().size = new Vector2(220, 120);
        var drag = car.gameObject.AddComponent<DraggableItem>();
        drag.constrainPosition = true;
        drag.constaintsRect = level.puzzle;
    }
}
