/*
 * Drags the torch onto burners and checks which flames can then be found by name. TouchWithTorch
 * does the aiming, since the torch is held at one point and lights with another. An ordinary
 * burner lights its own flame and leaves the level open, while the pilot lights all five and leads
 * to the pass, whether or not other burners were lit before.
 */
using Noggle.Engine;

namespace Noggle.Game.Tests;

/// <summary>Level 2: one touch of the torch on the gas pipe's pilot lights every burner.</summary>
public class Level2Tests
{
    static readonly string[] allFlames = { "Flame1", "Flame2", "Flame3", "Flame4", "PilotFlame" };

    static GameHarness Open(string lang = null)
    {
        var game = GameHarness.WithLevels(new[] { 0, 2, 999 }, lang);
        game.OpenLevelId(2);
        return game;
    }

    static bool Lit(string flame) => GameObject.Find(flame) != null;

    /// <summary>Drags the torch so that its flaming head comes to rest on <paramref name="target"/>.</summary>
    static void TouchWithTorch(GameHarness game, string target)
    {
        var torch = game.Find("Torch");
        var head = torch.GetComponent<BoxCollider2D>().offset;
        // The way from the grip to the head on the screen. Taking it off the target puts the head
        // there: with a head 80 above the grip and a target at (500, 400), the grip goes to (500,
        // 320).
        var headAboveGrip = (Vector2)torch.transform.TransformPoint(head) - GameHarness.ScreenPoint(torch);
        game.DragTo(torch, GameHarness.ScreenPoint(game.Find(target)) - headAboveGrip);
        // Gives the game two frames to notice the contact before a test looks at the flames.
        game.Step(2);
    }

    [Fact]
    public void ThePilotLightsEveryBurnerAndPassesWithoutAMark()
    {
        using var game = Open();
        Assert.DoesNotContain(allFlames, Lit);

        TouchWithTorch(game, "Pilot");
        Assert.All(allFlames, f => Assert.True(Lit(f), f));
        // The holder is gone after the first touch, be it of the pilot or of an ordinary burner.
        Assert.Null(GameObject.Find("TorchHolder"));
        Assert.True(game.WaitUntilPassed());
        Assert.Equal(0, game.Count<AutoDestroySelf>());
    }

    [Fact]
    public void OrdinaryBurnersLightOnlyThemselvesAndNeverPass()
    {
        using var game = Open();
        TouchWithTorch(game, "Burner2");
        Assert.Null(GameObject.Find("TorchHolder"));
        Assert.True(Lit("Flame2"));
        Assert.False(Lit("PilotFlame"));

        TouchWithTorch(game, "Burner4");
        Assert.True(Lit("Flame4"));
        // Two burners are lit by now; the wait shows that lighting them leads to no late pass.
        game.Wait(4);
        Assert.False(game.passed);

        TouchWithTorch(game, "Pilot");
        Assert.True(game.WaitUntilPassed());
    }

    [Theory]
    [InlineData("EN", 30)]
    [InlineData("ES", 31)]
    public void MonkeyPlaysWithoutAnException(string lang, int seed)
    {
        using var game = Open(lang);
        Monkey.Play(game, 30, seed);
    }
}
