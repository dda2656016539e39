/*
 * Checks a keypad level whose answer is 67 in all five languages. The tests type by tapping keys,
 * submit with OkButton and read the InputField text, the marks and the button's state. A right
 * answer locks OkButton until the pass, whereas a wrong one leaves the typed text in place and the
 * button usable. Sound is checked through the one audio source of AudioManager.
 */
using Noggle.Engine;
using Xunit;

namespace Noggle.Game.Tests;

public class Level24Tests
{
    static readonly int[] levels = { 0, 24, 999 };

    static void Type(GameHarness game, string keys)
    {
        foreach (char c in keys) game.Tap("Key" + c);
    }

    static string display(GameHarness game) => game.Find("InputField").GetComponent<Text>().text;

    [Theory]
    [InlineData("EN")]
    [InlineData("TR")]
    [InlineData("ES")]
    [InlineData("PT")]
    [InlineData("DE")]
    public void SixtySevenIsTheAnswerInEveryLanguage(string lang)
    {
        using var game = GameHarness.WithLevels(levels, lang);
        game.OpenLevelId(24);
        Type(game, "67");
        game.Tap("OkButton");
        Assert.False(game.Find("OkButton").GetComponent<Button>().interactable);
        Assert.True(game.WaitUntilPassed());
    }

    /// <summary>
    /// 067 and 670 both contain the right digits, and 067 even has the right value, yet only the
    /// exact text counts. The empty case submits without a key being tapped.
    /// </summary>
    [Theory]
    [InlineData("13")]
    [InlineData("067")]
    [InlineData("670")]
    [InlineData("")]
    public void AnyOtherTextIsWrongAndStaysOnTheDisplay(string typed)
    {
        using var game = GameHarness.WithLevels(levels);
        game.OpenLevelId(24);
        Type(game, typed);
        game.Tap("OkButton");
        Assert.Equal(1, game.Count<AutoDestroySelf>());
        Assert.Equal(typed, display(game));
        game.Wait(3);
        Assert.False(game.passed);
        // The wrong mark has removed itself within the three seconds, and the level can be tried
        // again.
        Assert.Equal(0, game.Count<AutoDestroySelf>());
        Assert.True(game.Find("OkButton").GetComponent<Button>().interactable);
    }

    [Fact]
    public void ClearStartsOverAfterAWrongAnswer()
    {
        using var game = GameHarness.WithLevels(levels);
        game.OpenLevelId(24);
        Type(game, "76");
        game.Tap("OkButton");
        // Comes straight after the wrong answer, without waiting for its mark to go. Without it
        // the display would go on to 7667.
        game.Tap("ClearButton");
        Assert.Equal("", display(game));
        Type(game, "67");
        game.Tap("OkButton");
        Assert.True(game.WaitUntilPassed());
    }

    [Fact]
    public void TheDisplayHoldsAtMostFiveDigits()
    {
        using var game = GameHarness.WithLevels(levels);
        game.OpenLevelId(24);
        // Ten keys are tapped; the sixth and later ones are dropped, and the first five do not
        // move along.
        Type(game, "1234567890");
        Assert.Equal("12345", display(game));
    }

    [Fact]
    public void DigitsClickAndClearIsSilent()
    {
        using var game = GameHarness.WithLevels(levels);
        game.OpenLevelId(24);
        var sound = AudioManager.instance.audioSource;
        game.Tap("Key6");
        Assert.True(sound.isPlaying);
        // Lets the key's click run out. Otherwise a source still playing after ClearButton could
        // be the old click, and the silence below would prove nothing.
        game.Wait(2);
        Assert.False(sound.isPlaying);
        game.Tap("ClearButton");
        Assert.False(sound.isPlaying);
        Assert.Equal("", display(game));
    }

    [Theory]
    [InlineData("EN", 2401)]
    [InlineData("DE", 2402)]
    public void MonkeyPlayThrowsNothing(string lang, int seed)
    {
        using var game = GameHarness.WithLevels(levels, lang);
        game.OpenLevelId(24);
        Monkey.Play(game, 30, seed);
    }
}
