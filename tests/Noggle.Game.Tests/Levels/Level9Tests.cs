/*
 * Enters numbers on level 9's keypad and confirms them with OkButton; only the display text 15
 * solves it. Type turns a string into button taps, and display reads back what the level shows. A
 * wrong answer puts up a mark for a while and leaves the digits standing, so they must be cleared
 * before another try.
 */
using Noggle.Engine;

namespace Noggle.Game.Tests;

public class Level9Tests
{
    static GameHarness Open(string lang = null)
    {
        var game = GameHarness.WithLevels(new[] { 0, 9, 999 }, lang);
        game.OpenLevelId(9);
        return game;
    }

    static void Type(GameHarness game, string keys)
    {
        // The letter C stands for the clear button and other characters name their key, so "C15"
        // taps ClearButton, Key1 and Key5.
        foreach (char c in keys) game.Tap(c == 'C' ? "ClearButton" : "Key" + c);
    }

    static string display(GameHarness game) => game.Find("InputField").GetComponent<Text>().text;

    [Theory]
    [InlineData("EN")]
    [InlineData("DE")]
    public void FifteenSolvesIt(string lang)
    {
        using var game = Open(lang);
        Type(game, "15");
        game.Tap("OkButton");
        Assert.False(game.Find("OkButton").GetComponent<Button>().interactable);
        Assert.True(game.WaitUntilPassed());
    }

    /// <summary>
    /// The answer is compared as text, so 015 is wrong although its value is fifteen. The empty
    /// case presses OK with no key tapped.
    /// </summary>
    [Theory]
    [InlineData("015", "015")]
    [InlineData("150", "150")]
    [InlineData("1", "1")]
    [InlineData("", "")]
    [InlineData("1234567", "12345")]   // five digits at most
    [InlineData("16C1", "1")]          // C empties the display
    public void AnythingButExactlyFifteenShowsAWrongMarkAndKeepsTheDisplay(string keys, string shown)
    {
        using var game = Open();
        Type(game, keys);
        game.Tap("OkButton");
        Assert.NotNull(GameObject.Find("WrongMark"));
        Assert.Equal(shown, display(game));
        // This wait does double duty: it shows that no late pass comes, and it gives the mark time
        // to disappear before the next check.
        Assert.False(game.WaitUntilPassed(3));
        Assert.Null(GameObject.Find("WrongMark"));
        Assert.True(game.Find("OkButton").GetComponent<Button>().interactable);
    }

    [Fact]
    public void AWrongAnswerCanBeClearedAndPutRight()
    {
        using var game = Open();
        Type(game, "21");
        game.Tap("OkButton");
        // Without the leading C the new digits would follow the old ones and read 2115.
        Type(game, "C15");
        Assert.Equal("15", display(game));
        game.Tap("OkButton");
        Assert.True(game.WaitUntilPassed());
    }

    [Theory]
    [InlineData("EN", 91)]
    [InlineData("ES", 92)]
    public void RandomPlayThrowsNothing(string lang, int seed)
    {
        using var game = Open(lang);
        Monkey.Play(game, 30, seed);
    }
}
