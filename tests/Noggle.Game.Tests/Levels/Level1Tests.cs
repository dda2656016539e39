/*
 * Plays the level through its on-screen keypad. Open builds a harness and opens the level, Type
 * then taps one key per character, and Display and Icons read back what the player would see. Each
 * test has its own game, which `using` disposes even when an assertion fails. Passing comes some
 * time after OkButton, so it is awaited with WaitUntilPassed.
 */
namespace Noggle.Game.Tests;

/// <summary>Level 1: 20 divided by half on a keypad; only the exact text "40" is right.</summary>
public class Level1Tests
{
    static GameHarness Open(string lang = null)
    {
        var game = GameHarness.WithLevels(new[] { 0, 1, 999 }, lang);
        game.OpenLevelId(1);
        return game;
    }

    static void Type(GameHarness game, string digits)
    {
        foreach (char d in digits) game.Tap("Key" + d);
    }

    static string Display(GameHarness game) => game.Find("InputField").GetComponent<Noggle.Engine.Text>().text;

    static int Icons(string name) => Noggle.Engine.Component.FindObjectsOfType<FeedbackMark>().Count(m => m.name == name);

    [Fact]
    public void FortyPasses()
    {
        using var game = Open();
        Type(game, "40");
        Assert.Equal("40", Display(game));
        game.Tap("OkButton");
        Assert.Equal(1, Icons("CorrectIcon"));
        Assert.True(game.WaitUntilPassed());
    }

    /// <summary>
    /// 040 equals 40 as a number and is still refused, because text is compared. The empty case
    /// taps no key at all, so OkButton meets an untouched display.
    /// </summary>
    [Theory]
    [InlineData("10")]
    [InlineData("040")]
    [InlineData("400")]
    [InlineData("")]
    public void AWrongAnswerShowsACrossAndKeepsTheDisplayUntilCleared(string typed)
    {
        using var game = Open();
        Type(game, typed);
        game.Tap("OkButton");
        Assert.Equal(1, Icons("WrongIcon"));
        game.Wait(1.5f);
        Assert.Equal(0, Icons("WrongIcon"));
        Assert.Equal(typed, Display(game));
        Assert.False(game.passed);

        // Without this the new digits would follow the old ones: 10 would become 1040.
        game.Tap("ClearButton");
        Assert.Equal("", Display(game));
        Type(game, "40");
        game.Tap("OkButton");
        Assert.True(game.WaitUntilPassed());
    }

    [Fact]
    public void TheDisplayTakesFiveDigits()
    {
        using var game = Open();
        Type(game, "1234567890");
        Assert.Equal("12345", Display(game));
    }

    [Theory]
    [InlineData("EN", 20)]
    [InlineData("DE", 21)]
    public void MonkeyPlaysWithoutAnException(string lang, int seed)
    {
        using var game = Open(lang);
        // There is nothing to assert: an exception escaping from the random play fails the test.
        Monkey.Play(game, 30, seed);
    }
}
