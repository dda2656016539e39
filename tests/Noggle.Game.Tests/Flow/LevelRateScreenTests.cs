/*
 * Tests the rating screen, reached by passing index 4 and tapping the next button. Stars are
 * tapped by name, and the results are read from the star sprites, the store pages the fake device
 * was asked to open, and the scene that follows.
 */
using Noggle.Engine;

namespace Noggle.Game.Tests;

public class LevelRateScreenTests
{
    /// <summary>
    /// The caller owns the returned game and must dispose of it.
    /// </summary>
    static GameHarness AtRateScreen()
    {
        var game = GameHarness.WithLevels(Flow.Ids(11));
        Flow.Pass(game, 4);
        Flow.TapAndLoad(game, "NextButton");
        Assert.Equal("LevelRate", game.scene);
        return game;
    }

    /// <summary>
    /// The last star tapped decides: 4 then 2 counts as two and opens nothing, while 1 then 5 opens
    /// the store page.
    /// </summary>
    [Theory]
    [InlineData(new int[0], false)]
    [InlineData(new[] { 3 }, false)]
    [InlineData(new[] { 4 }, true)]
    [InlineData(new[] { 5 }, true)]
    [InlineData(new[] { 4, 2 }, false)]
    [InlineData(new[] { 1, 5 }, true)]
    public void FourOrFiveStarsOpenTheStorePageThenIndexFiveOpens(int[] taps, bool store)
    {
        using var game = AtRateScreen();
        foreach (int star in taps) game.Tap("Star" + star);
        game.Tap("SubmitButton");
        // A second tap must change nothing: the page is still opened at most once and index 5 is
        // started once.
        game.Tap("SubmitButton");

        Assert.Equal(store ? new[] { "market://details?id=com.example.noggle" } : Array.Empty<string>(), game.platform.device.opened);
        Assert.Equal("LevelRate", game.scene);
        Assert.NotNull(GameObject.Find("CorrectMark"));

        Assert.True(game.WaitUntil(() => game.scene == "Level105", 5));
        Assert.Equal(5, game.gm.currentLevel);
        Assert.Single(game.platform.analytics.appEvents, e => e == "Level_Started_005_EN");
    }

    [Fact]
    public void StarsFillUpToTheChosenOne()
    {
        using var game = AtRateScreen();
        var rate = game.Component<LevelRate>();
        // Draws the row as text, one character per star, so three filled stars read "***..".
        string Looks() => string.Concat(rate.stars.Select(s => s.GetComponent<Image>().sprite == rate.starFull ? '*' : '.'));
        Assert.Equal(".....", Looks());
        game.Tap("Star3");
        Assert.Equal("***..", Looks());
        Assert.Equal(3, rate.curStar);
        game.Tap("Star5");
        Assert.Equal("*****", Looks());
        game.Tap("Star1");
        Assert.Equal("*....", Looks());
        Assert.Equal(1, rate.curStar);
    }

    [Fact]
    public void BackFromTheRateScreenOpensIndexFour()
    {
        using var game = AtRateScreen();
        game.Back();
        game.Step();
        // Back returns to the level just passed, index 4, not to the one before it.
        Assert.Equal("Level104", game.scene);
        Assert.Equal(4, game.gm.currentLevel);
    }

    [Fact]
    public void TheRateScreenIsInTheCurrentLanguage()
    {
        using var game = GameHarness.WithLevels(Flow.Ids(11), lang: "ES");
        Flow.Pass(game, 4);
        Flow.TapAndLoad(game, "NextButton");
        Assert.Equal("¿Te gusta Noggle?", game.Find("Title").GetComponent<Text>().text);
        Assert.Equal("Enviar", game.Find("SubmitButton").GetComponentInChildren<Text>().text);
    }
}
