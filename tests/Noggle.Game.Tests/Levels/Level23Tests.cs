/*
 * Checks a level that is solved by dragging the car onto the red light. Every test opens the level
 * and moves the car by dragging it to another object, then looks at the light's over flag, the
 * marks or the pass. Other resting places must bring neither a mark nor a pass.
 */
using Noggle.Engine;
using Xunit;

namespace Noggle.Game.Tests;

public class Level23Tests
{
    static readonly int[] levels = { 0, 23, 999 };

    [Fact]
    public void TheCarDraggedOntoTheRedLightSolvesTheLevel()
    {
        using var game = GameHarness.WithLevels(levels);
        game.OpenLevelId(23);
        game.Drag("Car", "RedLight");
        Assert.True(game.Find("RedLight").GetComponent<Level23_red>().over);
        Assert.True(game.WaitUntilPassed());
    }

    [Theory]
    [InlineData("GreenLight")]
    [InlineData("YellowLight")]
    [InlineData("Road")]
    public void TheCarStoppedAnywhereElseSolvesNothing(string place)
    {
        using var game = GameHarness.WithLevels(levels);
        game.OpenLevelId(23);
        game.Drag("Car", place);
        game.Wait(3);
        Assert.False(game.passed);
        // A wrong place is not answered with a wrong mark either; the level simply goes on.
        Assert.Equal(0, game.Count<AutoDestroySelf>());
    }

    [Fact]
    public void OnlyTheFirstTouchSpawnsAMark()
    {
        using var game = GameHarness.WithLevels(levels);
        game.OpenLevelId(23);
        var car = game.Find("Car");
        game.Drag("Car", "RedLight");
        // Takes the car off the light, so that the next drag is a new touch and not a continued
        // one.
        game.Drag(car, game.Find("Road"));
        game.Drag("Car", "RedLight");
        // Two touches, one mark: the second must not start another ending.
        Assert.Equal(1, game.Count<AutoDestroySelf>());
        Assert.True(game.WaitUntilPassed());
    }

    [Theory]
    [InlineData("EN", 2301)]
    [InlineData("TR", 2302)]
    public void MonkeyPlayThrowsNothing(string lang, int seed)
    {
        using var game = GameHarness.WithLevels(levels, lang);
        game.OpenLevelId(23);
        Monkey.Play(game, 30, seed);
    }
}
