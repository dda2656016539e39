/*
 * Sets a count with the plus and minus buttons and submits it. The right count first fades in an
 * explanation, then shows a mark and then passes, and the tests check that order by looking at the
 * alpha values and the marks between the stages. A wrong count shows its mark at once and leaves
 * the number as it was, so the player can go on from there.
 */
using Noggle.Engine;

namespace Noggle.Game.Tests;

/// <summary>Level 3: count the triangles of a square with both diagonals; 8 is right.</summary>
public class Level3Tests
{
    static GameHarness Open(string lang = null)
    {
        var game = GameHarness.WithLevels(new[] { 0, 3, 999 }, lang);
        game.OpenLevelId(3);
        return game;
    }

    static void Press(GameHarness game, string button, int times)
    {
        for (int i = 0; i < times; i++) game.Tap(button);
    }

    static string Count(GameHarness game) => game.Find("InputField").GetComponent<Text>().text;

    [Fact]
    public void EightFadesInTheExplanationThenATickPasses()
    {
        using var game = Open();
        Assert.Null(GameObject.Find("Explanation"));
        Assert.Equal("0", Count(game));

        Press(game, "PlusButton", 8);
        game.Tap("SubmitButton");
        var explanation = game.Find("Explanation");
        // The array is kept so that the same graphics can be looked at twice: during the fade and
        // once the mark is there.
        var graphics = explanation.GetComponentsInChildren<Graphic>();
        // At least one graphic is still partly transparent, so the explanation fades in and does
        // not just appear.
        Assert.Contains(graphics, g => g.color.a < 1);
        Assert.Equal(0, game.Count<AutoDestroySelf>());
        Assert.False(game.Find("SubmitButton").GetComponent<Button>().interactable);

        Assert.True(game.WaitUntil(() => game.Count<AutoDestroySelf>() == 1));
        // When the mark arrives, the fade has to be complete, with each alpha at exactly 1.
        Assert.All(graphics, g => Assert.Equal(1, g.color.a));
        Assert.True(game.WaitUntilPassed());
    }

    [Fact]
    public void NineShowsAWrongMarkAndKeepsTheCount()
    {
        using var game = Open();
        Press(game, "PlusButton", 9);
        game.Tap("SubmitButton");
        Assert.Equal("9", Count(game));
        Assert.Equal("WrongMark", game.Component<AutoDestroySelf>().name);
        Assert.Null(GameObject.Find("Explanation"));
        game.Wait(2);
        Assert.False(game.passed);

        // One step down is enough, 9 - 1 = 8, because the wrong answer did not reset the count.
        game.Tap("MinusButton");
        game.Tap("SubmitButton");
        Assert.True(game.WaitUntilPassed());
    }

    [Fact]
    public void MinusStopsAtZero()
    {
        using var game = Open();
        // Two taps at zero followed by one plus must give 1. A count that went below zero behind
        // the display would stand at -1 instead.
        Press(game, "MinusButton", 2);
        Assert.Equal("0", Count(game));
        Press(game, "PlusButton", 1);
        Assert.Equal("1", Count(game));
    }

    [Theory]
    [InlineData("EN", 40)]
    [InlineData("PT", 41)]
    public void MonkeyPlaysWithoutAnException(string lang, int seed)
    {
        using var game = Open(lang);
        Monkey.Play(game, 30, seed);
    }
}
