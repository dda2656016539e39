/*
 * Checks a level with three things to tap, of which the moon is right. Tapping it locks its
 * button, shows a mark at once and an explanation shortly after, and the pass comes later. The sun
 * and the cloud only produce short wrong marks, as often as they are tapped.
 */
using Noggle.Engine;

namespace Noggle.Game.Tests;

public class Level5Tests
{
    static readonly int[] levels = { 0, 5, 999 };

    static GameHarness Open(string lang = null)
    {
        var game = GameHarness.WithLevels(levels, lang);
        game.OpenLevelId(5);
        return game;
    }

    [Fact]
    public void TheMoonIsRightAndTheExplanationFollowsWhileTheMarkStays()
    {
        using var game = Open();
        Assert.Null(GameObject.Find("Explainer"));

        game.Tap("Moon");
        Assert.False(game.Find("Moon").GetComponent<Button>().interactable);
        Assert.NotNull(GameObject.Find("Level5CorrectMark"));
        Assert.Null(GameObject.Find("Explainer"));

        game.Wait(0.5f);
        Assert.NotNull(GameObject.Find("Explainer"));
        // Two seconds after the tap in all, so the 3 s mark is still up and the pass has yet to
        // come.
        game.Wait(1.5f);
        Assert.NotNull(GameObject.Find("Level5CorrectMark"));   // a 3 s mark, longer than the template's own
        Assert.False(game.passed);

        game.Tap("Moon");   // no longer interactable: no second mark
        Assert.Equal(1, game.Count<AutoDestroySelf>());
        Assert.True(game.WaitUntilPassed());
    }

    [Fact]
    public void SunAndCloudShowWrongMarksEveryTimeAndTheMoonStillWins()
    {
        using var game = Open();
        game.Tap("Sun");
        game.Tap("Cloud");
        game.Tap("Sun");
        // The taps follow one another without a wait, so the three marks are alive together; a
        // repeated tap on the sun gets its own.
        Assert.Equal(3, Component.FindObjectsOfType<AutoDestroySelf>().Count(m => m.name == "Level5WrongMark"));
        // Wrong marks are gone after 1.2 seconds, well before a right one would be.
        game.Wait(1.2f);
        Assert.Equal(0, game.Count<AutoDestroySelf>());
        Assert.Null(GameObject.Find("Explainer"));
        Assert.False(game.passed);

        game.Tap("Moon");
        Assert.True(game.WaitUntilPassed());
    }

    [Theory]
    [InlineData("EN", 51)]
    [InlineData("TR", 52)]
    public void MonkeyPlayThrowsNothing(string lang, int seed)
    {
        using var game = Open(lang);
        Monkey.Play(game, 30, seed);
    }
}
