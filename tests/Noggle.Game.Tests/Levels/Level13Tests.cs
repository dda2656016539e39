/*
 * Plays level 13, a choice between month buttons in which only February passes. Each test taps
 * buttons in a fresh game and counts the AutoDestroySelf marks, since right and wrong answers both
 * spawn one.
 */
using Noggle.Engine;
using Noggle.Game;
using Noggle.Game.Tests;

public class Level13Tests
{
    static GameHarness Open(string lang = null)
    {
        var game = GameHarness.WithLevels(new[] { 0, 13, 999 }, lang);
        game.OpenLevelId(13);
        return game;
    }

    [Theory]
    [InlineData("EN")]
    [InlineData("DE")]
    public void February_passes_the_level_and_can_be_tapped_only_once(string lang)
    {
        using var game = Open(lang);
        var feb = game.Find("Feb");

        game.Tap(feb);
        Assert.False(feb.GetComponent<Button>().interactable);
        Assert.Equal(1, game.Count<AutoDestroySelf>());
        // The button is no longer interactable, so this tap must leave the count at one.
        game.Tap(feb);
        Assert.Equal(1, game.Count<AutoDestroySelf>());

        Assert.True(game.WaitUntilPassed());
    }

    [Theory]
    [InlineData("March")]
    [InlineData("May")]
    public void A_wrong_month_shows_a_wrong_mark_at_every_tap_and_never_passes(string month)
    {
        using var game = Open();
        var button = game.Find(month);

        game.Tap(button);
        game.Tap(button);
        var marks = Component.FindObjectsOfType<AutoDestroySelf>();
        Assert.Equal(2, marks.Length);
        // Both marks sit at the middle of the tapped button, so the second covers the first and
        // only the count tells them apart.
        Assert.All(marks, m => Assert.Equal(GameHarness.ScreenPoint(button), (Vector2)m.transform.position));

        // The three seconds also outlast the wrong marks, which the next check expects to be gone.
        Assert.False(game.WaitUntilPassed(3));
        Assert.Equal(0, game.Count<AutoDestroySelf>());
        Assert.True(button.GetComponent<Button>().interactable);
        Assert.True(game.Find("Feb").GetComponent<Button>().interactable);
    }

    [Theory]
    [InlineData("EN", 11)]
    [InlineData("TR", 12)]
    public void Monkey_play_raises_nothing(string lang, int seed)
    {
        using var game = Open(lang);
        Monkey.Play(game, 30, seed);
    }
}
