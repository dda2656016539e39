/*
 * Plays level 7, where tapping a falling apple lowers catchReq and tapping a rising one raises it,
 * and reaching exactly zero ends the level. Apples move and appear at random, so Open seeds Rng
 * before loading, and the tests tap through TapApple. That helper steps the game until Tappable
 * offers an apple of the wanted direction that can be hit alone. The other tests check the
 * question text and where new apples come from.
 */
using Noggle.Engine;

namespace Noggle.Game.Tests;

public class Level7Tests
{
    static readonly int[] levels = { 0, 7, 999 };

    // Apples can be seen and tapped between the bottom bar (260) and the top bar (1720).
    const float viewBottom = 360, viewTop = 1620;

    static GameHarness Open(string lang = null, int seed = 7)
    {
        var game = GameHarness.WithLevels(levels, lang);
        // Seeding comes before the level opens, so whatever it draws while starting is repeatable
        // as well.
        Rng.Seed(seed);
        game.OpenLevelId(7);
        return game;
    }

    /// <summary>Waits for an apple going the given way that is in view and clear of the others, then taps it where it is now.</summary>
    static void TapApple(GameHarness game, bool falling)
    {
        Level7_Apple found = null;
        // The condition stores its result in found as a side effect, so the apple tapped below is
        // the one that ended the wait, at its position in that same frame.
        Assert.True(game.WaitUntil(() => (found = Tappable(falling)) != null, 15), "no apple to tap");
        game.TapAt(GameHarness.ScreenPoint(found.gameObject));
        // The reference itself is still set; the component's conversion to bool turns false once
        // the object is destroyed.
        Assert.False(found, "the tapped apple is still there");
    }

    static Level7_Apple Tappable(bool falling)
    {
        var apples = Component.FindObjectsOfType<Level7_Apple>();
        foreach (var a in apples)
        {
            var p = GameHarness.ScreenPoint(a.gameObject);
            // Negative speed means falling. The limits lie 100 inside each bar, so a falling apple
            // at y 1650 is passed over until it drops to 1620.
            if ((a.speed < 0) != falling || p.y < viewBottom || p.y > viewTop) continue;
            // The distance is checked against every apple, whichever way it moves and even out of
            // view, so the tap cannot land on a neighbour. Apples at (300, 900) and (500, 1000)
            // are about 224 apart, so neither is offered.
            if (apples.All(b => b == a || (GameHarness.ScreenPoint(b.gameObject) - p).magnitude > 260)) return a;
        }
        return null;
    }

    [Fact]
    public void FiveFallingApplesSolveIt()
    {
        using var game = Open();
        var level = game.Component<Level7>();
        Assert.Equal(5, level.catchReq);
        // left is the count expected after each tap, so it runs 4, 3, 2, 1, 0 over five apples.
        for (int left = 4; left >= 0; left--)
        {
            TapApple(game, falling: true);
            Assert.Equal(left, level.catchReq);
        }
        Assert.True(level.gameOver);
        Assert.NotNull(GameObject.Find("Level7CorrectMark"));
        Assert.True(game.WaitUntilPassed());
    }

    [Fact]
    public void ARisingAppleCountsUpAndOnlyExactlyZeroEndsIt()
    {
        using var game = Open(seed: 3);
        var level = game.Component<Level7>();
        TapApple(game, falling: false);
        Assert.Equal(6, level.catchReq);

        // From 6, five catches leave 1. The five that solve an untouched level are no longer
        // enough, which shows that the end depends on the count and not on the number of catches.
        for (int i = 0; i < 5; i++) TapApple(game, falling: true);
        Assert.Equal(1, level.catchReq);
        Assert.False(level.gameOver);

        TapApple(game, falling: true);
        Assert.True(level.gameOver);

        // After the end, a tap on an apple still flying changes nothing.
        TapApple(game, falling: false);
        // TapApple has already checked that the apple disappeared, so after the end apples still
        // react and only the count stays put.
        Assert.Equal(0, level.catchReq);
        Assert.True(game.WaitUntilPassed());
    }

    [Fact]
    public void TheQuestionShowsTheCountAsItChanges()
    {
        // Open is not used here because the string table has to be rewritten after the harness has
        // made its folder and before the level loads.
        using var game = GameHarness.WithLevels(levels);
        // A table whose question has the count in it, loaded as a change of language would.
        string file = Path.Combine(game.folder, "data", "strings_en.json");
        var table = System.Text.Json.JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(file));
        table["question_7"] = "left {0}";
        File.WriteAllText(file, System.Text.Json.JsonSerializer.Serialize(table));
        // Setting the language makes Strings read the table again, so it must follow the write.
        Strings.curLang = Strings.Language.EN;
        Rng.Seed(5);
        game.OpenLevelId(7);

        var question = game.Find("Question").GetComponent<Text>();
        Assert.Equal("left 5", question.text);
        TapApple(game, falling: false);
        Assert.Equal("left 6", question.text);
        TapApple(game, falling: true);
        TapApple(game, falling: true);
        Assert.Equal("left 4", question.text);
    }

    [Fact]
    public void ApplesComeFromBehindBothBarsAcrossTheWidth()
    {
        using var game = Open(seed: 11);
        var seen = new HashSet<Level7_Apple>();
        int falling = 0, rising = 0;
        for (int frame = 0; frame < 60 * 12; frame++)
        {
            foreach (var a in Component.FindObjectsOfType<Level7_Apple>())
            {
                // Add returns false for an apple met in an earlier frame, so the checks below run
                // once per apple, at its first sighting.
                if (!seen.Add(a)) continue;
                // First seen in its spawn frame, after one step of motion.
                var p = GameHarness.ScreenPoint(a.gameObject);
                Assert.InRange(p.x, 150, Screen.width - 150);
                // Falling apples must first appear at y 1780 to 1920 and rising ones at 0 to 200.
                // The 30 in each bound is slack for the step already moved.
                if (a.speed < 0) { falling++; Assert.InRange(p.y, 1720 + 90 - 30, 1920); }
                else { rising++; Assert.InRange(p.y, 0, 260 - 90 + 30); }
                Assert.InRange(Math.Abs(a.speed), 500, 550);
            }
            game.Step();
        }
        // At least three apples each way are required, so the range checks cannot pass merely
        // because few apples came.
        Assert.True(falling > 2 && rising > 2, $"{falling} falling, {rising} rising");
    }

    [Theory]
    [InlineData("EN", 71)]
    [InlineData("PT", 72)]
    public void MonkeyPlayThrowsNothing(string lang, int seed)
    {
        using var game = Open(lang, seed);
        Monkey.Play(game, 30, seed);
    }
}
