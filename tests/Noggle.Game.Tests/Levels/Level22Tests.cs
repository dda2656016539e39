/*
 * Checks a level that is solved only while two different buttons are held down together. PressAt
 * puts a numbered finger on a point and Release lifts it by the same number, so a test can keep
 * one finger down while another moves. The level's presses value follows how many buttons are
 * held, and the Screen object appears when both are. Passing comes later and no longer needs the
 * fingers.
 */
using Noggle.Engine;
using Xunit;

namespace Noggle.Game.Tests;

public class Level22Tests
{
    static GameHarness Open(string lang = "EN")
    {
        var game = GameHarness.WithLevels(new[] { 0, 22, 999 }, lang);
        game.OpenLevelId(22);
        return game;
    }

    /// <summary>
    /// PressAt takes a screen point and not an object, so the button's position is looked up here.
    /// </summary>
    static Vector2 At(GameHarness game, string name) => GameHarness.ScreenPoint(game.Find(name));

    [Fact]
    public void HoldingBothButtonsSwitchesTheTvOn()
    {
        using var game = Open();
        Assert.Null(GameObject.Find("Screen"));
        game.PressAt(At(game, "Button1"), 0);
        game.Wait(0.5f);
        Assert.Null(GameObject.Find("Screen"));
        game.PressAt(At(game, "Button2"), 1);
        // No wait in between: the second press itself brings the screen up.
        Assert.NotNull(GameObject.Find("Screen"));
        Assert.True(game.Find("Puzzle").GetComponent<AudioSource>().isPlaying);
        // Both fingers leave before the level has passed, which must not undo the solution.
        game.Release(1);
        game.Release(0);
        Assert.True(game.WaitUntilPassed());
    }

    [Fact]
    public void OneAfterTheOtherNeverSolves()
    {
        using var game = Open();
        for (int i = 0; i < 3; i++)
        {
            // Hold lifts its finger before the next one goes down, so the two holds never overlap
            // and presses is back at 0 after the loop.
            game.Hold(game.Find("Button1"), 0.5f);
            game.Hold(game.Find("Button2"), 0.5f, finger: 1);
        }
        game.Wait(3);
        Assert.Null(GameObject.Find("Screen"));
        Assert.Equal(0, game.Component<Level22>().presses);
        Assert.False(game.passed);
    }

    [Fact]
    public void TwoFingersOnOneButtonAreStillOneButton()
    {
        using var game = Open();
        game.PressAt(At(game, "Button1"), 0);
        game.PressAt(At(game, "Button1"), 1);
        // Two fingers are down but presses is 1: it counts held buttons, not fingers.
        Assert.Equal(1, game.Component<Level22>().presses);
        game.Release(0);
        Assert.Equal(1, game.Component<Level22>().presses);   // the second finger still holds it
        // Finger 0 was lifted above, so it is free to press Button2 while finger 1 keeps Button1
        // down.
        game.PressAt(At(game, "Button2"), 0);
        Assert.NotNull(GameObject.Find("Screen"));
        Assert.True(game.WaitUntilPassed());
    }

    [Fact]
    public void TwoFingersOnOneButtonDoNotSolve()
    {
        using var game = Open();
        game.PressAt(At(game, "Button2"), 0);
        game.PressAt(At(game, "Button2"), 1);
        game.Wait(3);
        Assert.Null(GameObject.Find("Screen"));
        Assert.False(game.passed);
    }

    [Fact]
    public void PressingAgainAfterTheEndChangesNothing()
    {
        using var game = Open();
        game.PressAt(At(game, "Button1"), 0);
        game.PressAt(At(game, "Button2"), 1);
        game.Release(0);
        game.Release(1);
        // The pair is pressed a second time between the solution and the pass, when a repeated
        // ending could still slip in.
        game.PressAt(At(game, "Button1"), 0);
        game.PressAt(At(game, "Button2"), 1);
        Assert.Single(Component.FindObjectsOfType<Level22>());
        Assert.True(game.WaitUntilPassed());
        // A level that ended twice would log two completion events here, even though passed would
        // look the same.
        Assert.Equal(1, game.platform.analytics.appEvents.Count(e => e.StartsWith("Level_Completed_")));
    }

    [Theory]
    [InlineData("EN", 22)]
    [InlineData("DE", 2222)]
    public void RandomPlayThrowsNothing(string lang, int seed)
    {
        using var game = Open(lang);
        Monkey.Play(game, 30, seed);
    }
}
