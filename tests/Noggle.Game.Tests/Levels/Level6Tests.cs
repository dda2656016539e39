/*
 * Plays level 6 by tapping pictures by name and reading back both the badges on screen and the
 * level's fields. Taps number the pictures in order, and Submit passes only Mouse, Lion, Elephant
 * with the Tree left unnumbered. A wrong Submit clears the numbering, so the same game can be
 * tried again. Each test gets its own game from Open, which has to come first because every lookup
 * goes to the scene it loads.
 */
using Noggle.Engine;

namespace Noggle.Game.Tests;

public class Level6Tests
{
    static readonly int[] levels = { 0, 6, 999 };

    static GameHarness Open(string lang = null)
    {
        var game = GameHarness.WithLevels(levels, lang);
        game.OpenLevelId(6);
        return game;
    }

    /// <summary>
    /// Filters by name because other marks use the same component, and counts rather than finds, so
    /// a second wrong mark would fail the test too.
    /// </summary>
    static int wrongMarks => Component.FindObjectsOfType<AutoDestroySelf>().Count(m => m.name == "Level6WrongMark");

    [Fact]
    public void MouseLionElephantWithoutTheTreeIsRight()
    {
        using var game = Open();
        game.Tap("Mouse");
        game.Tap("Lion");
        game.Tap("Elephant");
        // Each badge sits on the picture it numbers.
        Assert.Equal(GameHarness.ScreenPoint(game.Find("Mouse")), GameHarness.ScreenPoint(game.Find("Badge1")));
        Assert.Equal(GameHarness.ScreenPoint(game.Find("Lion")), GameHarness.ScreenPoint(game.Find("Badge2")));
        Assert.Equal(GameHarness.ScreenPoint(game.Find("Elephant")), GameHarness.ScreenPoint(game.Find("Badge3")));
        Assert.Null(GameObject.Find("Badge4"));

        game.Tap("Submit");
        Assert.Null(GameObject.Find("Badge1"));
        Assert.NotNull(GameObject.Find("Level6CorrectMark"));
        Assert.False(game.Find("Submit").GetComponent<Button>().interactable);
        Assert.True(game.WaitUntilPassed());
    }

    [Theory]
    [InlineData("Mouse", "Lion", "Elephant", "Tree")]   // the tree is not an animal
    [InlineData("Lion", "Mouse", "Elephant")]
    [InlineData("Mouse", "Lion")]
    [InlineData]
    public void AWrongOrderShowsAWrongMarkAndStartsAgain(params string[] taps)
    {
        using var game = Open();
        foreach (var name in taps) game.Tap(name);
        game.Tap("Submit");

        var level = game.Component<Level6>();
        Assert.Equal(1, wrongMarks);
        // lastNum counts the numbers given out, and each Sel field holds a picture's zero-based
        // place or -1 for none. After Mouse and Lion alone they would read 2, -1, -1, 0, 1.
        Assert.Equal((0, -1, -1, -1, -1), (level.lastNum, level.filSel, level.agacSel, level.fareSel, level.aslanSel));
        for (int i = 1; i <= 4; i++) Assert.Null(GameObject.Find("Badge" + i));
        // A pass may come with a delay, so the flag is read only after two seconds.
        game.Wait(2);
        Assert.False(game.passed);

        // The numbers start from 1 again.
        game.Tap("Mouse");
        Assert.Equal(GameHarness.ScreenPoint(game.Find("Mouse")), GameHarness.ScreenPoint(game.Find("Badge1")));
        game.Tap("Lion");
        game.Tap("Elephant");
        game.Tap("Submit");
        Assert.True(game.WaitUntilPassed());
    }

    [Fact]
    public void ANumberedPictureKeepsItsNumber()
    {
        using var game = Open();
        game.Tap("Mouse");
        // The repeated tap must not use up a number: if it did, Lion would get 2 instead of 1 and
        // lastNum would end at 4.
        game.Tap("Mouse");
        game.Tap("Lion");
        game.Tap("Lion");
        var level = game.Component<Level6>();
        Assert.Equal((2, 0, 1), (level.lastNum, level.fareSel, level.aslanSel));
        Assert.Null(GameObject.Find("Badge3"));

        game.Tap("Elephant");
        game.Tap("Tree");
        game.Tap("Tree");   // all four numbered: nothing more happens
        Assert.Equal((4, 2, 3), (level.lastNum, level.filSel, level.agacSel));
        Assert.Equal(GameHarness.ScreenPoint(game.Find("Tree")), GameHarness.ScreenPoint(game.Find("Badge4")));
    }

    [Theory]
    [InlineData("EN", 61)]
    [InlineData("ES", 62)]
    public void MonkeyPlayThrowsNothing(string lang, int seed)
    {
        using var game = Open(lang);
        // There is no assertion; an exception escaping from the random play is the failure.
        Monkey.Play(game, 30, seed);
    }
}
