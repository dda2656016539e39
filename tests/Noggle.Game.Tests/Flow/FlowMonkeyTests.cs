/*
 * Plays to each of three screens by way of index 4, confirms the screen is up, then hands over to
 * random input with a fixed seed, where any exception fails the test.
 */
namespace Noggle.Game.Tests;

public class FlowMonkeyTests
{
    [Theory]
    [InlineData("Levels", 1)]
    [InlineData("NextLevel", 2)]
    [InlineData("LevelRate", 3)]
    public void RandomPlayFromTheScreenThrowsNothing(string screen, int seed)
    {
        using var game = GameHarness.WithLevels(Flow.Ids(13), seed: s => { s.SetInt("lastUnlockedLevel", 9); s.SetInt("skipped3", 1); });
        game.platform.mediation.available = true;
        Flow.Pass(game, 4);
        if (screen == "Levels") { game.gm.OpenLevelsPanel(); game.Step(); }
        if (screen == "LevelRate") Flow.TapAndLoad(game, "NextButton");
        Assert.Equal(screen, game.scene);
        Monkey.Play(game, 20, seed);
    }
}
