/*
 * Checks a level that is solved by tapping away six blue buttons while a red one has no effect.
 * Open prepares the harness, lets a test change the game's files and only then opens the level.
 * The tests then tap by object name and follow the level's count, which runs down from 6 to 0, and
 * the question text that shows it.
 */
using Noggle.Engine;
using Xunit;

namespace Noggle.Game.Tests;

public class Level20Tests
{
    static GameHarness Open(string lang = "EN", Action<GameHarness> beforeOpening = null)
    {
        var game = GameHarness.WithLevels(new[] { 0, 20, 999 }, lang);
        // Runs once the harness has its folder but before the level opens, so the level starts
        // with whatever the callback has set up.
        beforeOpening?.Invoke(game);
        game.OpenLevelId(20);
        return game;
    }

    [Fact]
    public void TheSixthBlueTapSolves()
    {
        using var game = Open();
        for (int i = 1; i <= 5; i++) game.Tap("BlueButton" + i);
        // The count is of taps still needed: 6 - 5 = 1.
        Assert.Equal(1, game.Component<Level20>().count);
        Assert.Null(GameObject.Find("BlueButton1"));
        game.Wait(2);
        Assert.False(game.passed);

        game.Tap("BlueButton6");
        Assert.Equal(0, game.Component<Level20>().count);
        Assert.True(game.WaitUntilPassed());
    }

    [Fact]
    public void TheRedButtonDoesNothing()
    {
        using var game = Open();
        // Eight taps are more than the six needed, so a red button that counted would have brought
        // the level to its end.
        for (int i = 0; i < 8; i++) game.Tap("RedButton");
        Assert.Equal(6, game.Component<Level20>().count);
        Assert.NotNull(GameObject.Find("RedButton"));
        game.Wait(3);
        Assert.False(game.passed);
    }

    [Fact]
    public void TheQuestionCountsDown()
    {
        using var game = Open(beforeOpening: g =>
        {
            // A table of our own, so that the count shows in the text.
            File.WriteAllText(Path.Combine(g.folder, "data", "strings_en.json"), "{\"question_20\": \"Blue left: {0}\"}");
            Strings.curLang = Strings.Language.EN;
        });
        Assert.Equal("Blue left: 6", game.Component<Level20>().question.text);
        // Two blue taps in no particular order take 6 to 4; the red tap between them must not show
        // in the text.
        game.Tap("BlueButton3");
        game.Tap("RedButton");
        game.Tap("BlueButton5");
        Assert.Equal("Blue left: 4", game.Component<Level20>().question.text);
    }

    [Theory]
    [InlineData("EN", 20)]
    [InlineData("TR", 2020)]
    public void RandomPlayThrowsNothing(string lang, int seed)
    {
        using var game = Open(lang);
        Monkey.Play(game, 30, seed);
    }
}
