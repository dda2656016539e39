/*
 * Plays level 15, a counter with plus, minus and submit buttons whose right answer is 9. Tests set
 * the count by tapping, read it back from the display text, and submit it to see either a pass or
 * a wrong mark.
 */
using Noggle.Engine;
using Noggle.Game;
using Noggle.Game.Tests;

public class Level15Tests
{
    static GameHarness Open(string lang = null)
    {
        var game = GameHarness.WithLevels(new[] { 0, 15, 999 }, lang);
        game.OpenLevelId(15);
        return game;
    }

    static string display(GameHarness game) => game.Find("InputField").GetComponent<Text>().text;

    /// <summary>
    /// Taps every plus before any minus, so the order matters near zero.
    /// </summary>
    static void Count(GameHarness game, int plus, int minus = 0)
    {
        for (int i = 0; i < plus; i++) game.Tap("PlusButton");
        for (int i = 0; i < minus; i++) game.Tap("MinusButton");
    }

    [Theory]
    [InlineData("EN")]
    [InlineData("PT")]
    public void Nine_sheep_pass_the_level(string lang)
    {
        using var game = Open(lang);
        Assert.Equal("0", display(game));

        // 10 − 1 = 9 reaches the answer while using both buttons.
        Count(game, plus: 10, minus: 1);
        Assert.Equal("9", display(game));
        game.Tap("SubmitButton");

        Assert.False(game.Find("SubmitButton").GetComponent<Button>().interactable);
        Assert.Equal(GameHarness.ScreenPoint(game.Find("InputField")), (Vector2)game.Component<AutoDestroySelf>().transform.position);
        Assert.True(game.WaitUntilPassed());
    }

    [Theory]
    [InlineData(8)]   // 17 − 9: the sum the question tempts you to do
    [InlineData(17)]
    [InlineData(0)]
    public void Any_other_count_shows_a_wrong_mark_and_stays(int count)
    {
        using var game = Open();
        Count(game, plus: count);

        game.Tap("SubmitButton");

        Assert.Equal(1, game.Count<AutoDestroySelf>());
        // A wrong answer keeps the count, so the player can go on from it.
        Assert.Equal(count.ToString(), display(game));
        Assert.True(game.Find("SubmitButton").GetComponent<Button>().interactable);
        Assert.False(game.WaitUntilPassed(3));
    }

    [Fact]
    public void The_count_never_goes_below_zero()
    {
        using var game = Open();

        // The count goes 1, then 0, and the last two taps must leave it at 0.
        Count(game, plus: 1, minus: 3);
        Assert.Equal("0", display(game));
        Assert.Equal(0, game.Component<Level15>().currentCount);

        // Starting from 0 this shows 2. Had the count slipped to −2 behind the display, it would
        // show 0.
        Count(game, plus: 2);
        Assert.Equal("2", display(game));
    }

    [Theory]
    [InlineData("EN", 31)]
    [InlineData("DE", 32)]
    public void Monkey_play_raises_nothing(string lang, int seed)
    {
        using var game = Open(lang);
        Monkey.Play(game, 30, seed);
    }
}
