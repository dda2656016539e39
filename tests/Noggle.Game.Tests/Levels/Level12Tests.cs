/*
 * Plays level 12, where the blue ball has to be dragged onto the yellow one. The tests open the
 * level in a fresh harness, drag the ball, and read the outcome from the sprite name, the state of
 * its DraggableItem and the marks in the scene. They cover the right pair, the other balls, and a
 * second yellow ball that must not complete the level again.
 */
using Noggle.Engine;

namespace Noggle.Game.Tests;

public class Level12Tests
{
    static GameHarness Open(string lang = null)
    {
        var game = GameHarness.WithLevels(new[] { 0, 12, 999 }, lang);
        game.OpenLevelId(12);
        return game;
    }

    static int Completions(GameHarness game) => game.platform.analytics.appEvents.Count(e => e.StartsWith("Level_Completed_"));
    static string Art(GameObject o) => o.GetComponent<Image>().sprite.name;

    [Fact]
    public void BlueOnYellowTurnsGreenAndSolvesIt()
    {
        using var game = Open();
        var ball = game.Find("BlueBall");
        var yellow = game.Find("YellowBall");
        game.Drag(ball, yellow);
        // The engine's bool test on an object is false once it is destroyed, so this says the
        // yellow ball is gone.
        Assert.False(yellow);
        Assert.Equal("l12_green", Art(ball));
        Assert.False(ball.GetComponent<DraggableItem>().enabled);
        Assert.True(game.WaitUntilPassed());
    }

    [Theory]
    [InlineData("GreenBall")]
    [InlineData("RedBall")]
    [InlineData("PurpleBall")]
    public void OtherBallsChangeNothing(string other)
    {
        using var game = Open();
        var ball = game.Find("BlueBall");
        game.Drag(ball, game.Find(other));
        Assert.True(game.Find(other));
        Assert.Equal("l12_blue", Art(ball));
        Assert.True(ball.GetComponent<DraggableItem>().enabled);
        Assert.False(game.WaitUntilPassed(2));
    }

    [Fact]
    public void ASecondTargetTouchedSpawnsAnotherMarkButPassesOnce()
    {
        using var game = Open();
        var ball = game.Find("BlueBall");
        var yellow = game.Find("YellowBall");
        var second = GameObject.Instantiate(yellow, yellow.transform.parent);
        second.name = "SecondYellow";
        // The copy starts where the yellow ball is, so it stays inactive during the drag or the
        // blue ball would touch both at once.
        second.SetActive(false);
        game.Drag(ball, yellow);
        second.transform.position = ball.transform.position;
        second.SetActive(true);
        // Two frames let the contact be noticed while the first mark is still alive to be counted.
        game.Step(2);
        Assert.False(second);
        Assert.Equal(2, game.Count<AutoDestroySelf>());
        Assert.True(game.WaitUntilPassed());
        game.Wait(2);
        Assert.Equal(1, Completions(game));
    }

    [Theory]
    [InlineData("EN", 121)]
    [InlineData("DE", 122)]
    public void RandomPlayThrowsNothing(string lang, int seed)
    {
        using var game = Open(lang);
        Monkey.Play(game, 30, seed);
    }
}
