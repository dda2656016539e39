/*
 * Plays level 17, where a plug is dragged onto a phone to fill its battery. The tests check which
 * battery picture is active, where the mark is attached, and how often the level completes when
 * the plug is connected twice or misses.
 */
using Noggle.Engine;
using Noggle.Game;
using Noggle.Game.Tests;

public class Level17Tests
{
    static GameHarness Open(string lang = null)
    {
        var game = GameHarness.WithLevels(new[] { 0, 17, 999 }, lang);
        game.OpenLevelId(17);
        return game;
    }

    [Theory]
    [InlineData("EN")]
    [InlineData("TR")]
    public void The_plug_on_the_phone_shows_the_full_battery_and_passes_the_level(string lang)
    {
        using var game = Open(lang);
        Assert.NotNull(GameObject.Find("Almost"));

        game.Drag("Plug", "Phone");

        // The two battery pictures swap: Almost can no longer be found and BatteryFull can.
        Assert.Null(GameObject.Find("Almost"));
        Assert.NotNull(GameObject.Find("BatteryFull"));
        Assert.Same(game.Find("Phone").transform, game.Component<AutoDestroySelf>().transform.parent);
        Assert.True(game.WaitUntilPassed());
    }

    [Fact]
    public void Plugging_in_twice_spawns_two_marks_but_passes_once()
    {
        using var game = Open();
        var phone = GameHarness.ScreenPoint(game.Find("Phone"));

        game.Drag("Plug", "Phone");
        // Unlike a piece that locks once solved, the plug can still be dragged, so it is pulled
        // 600 px left and 200 px down and plugged in again before the first mark disappears.
        game.DragTo(game.Find("Plug"), phone + new Vector2(-600, -200), 0.1f);
        game.DragTo(game.Find("Plug"), phone, 0.1f);
        Assert.Equal(2, game.Count<AutoDestroySelf>());

        Assert.True(game.WaitUntilPassed());
        // Leaves time for the second mark to end, so a repeated completion would be counted.
        game.Step(120);
        Assert.Equal(1, game.platform.analytics.appEvents.Count(e => e.StartsWith("Level_Completed_")));
    }

    [Fact]
    public void The_plug_dropped_beside_the_phone_does_nothing()
    {
        using var game = Open();

        game.DragTo(game.Find("Plug"), GameHarness.ScreenPoint(game.Find("Phone")) + new Vector2(-450, 0));
        game.Tap("Phone");

        Assert.NotNull(GameObject.Find("Almost"));
        Assert.False(game.WaitUntilPassed(3));
    }

    [Theory]
    [InlineData("EN", 51)]
    [InlineData("PT", 52)]
    public void Monkey_play_raises_nothing(string lang, int seed)
    {
        using var game = Open(lang);
        Monkey.Play(game, 30, seed);
    }
}
