/*
 * Drives the level-select screen of a headless game and checks its paging, button looks, labels
 * and exits. Every test boots through GameHarness.WithLevels with a made-up id list, and most seed
 * the store with progress or skip marks, which has to happen before boot because the game reads
 * them afterwards. The Flow helpers then open the screen and read its pages, and the harness taps
 * buttons or presses back. Index 0 and the last index get no button, so a list of 13 offers levels
 * 1 to 11.
 */
using Noggle.Engine;

namespace Noggle.Game.Tests;

public class LevelsScreenTests
{
    /// <summary>
    /// Pages hold five buttons. Length 13 leaves 11 levels, split 5, 5, 1; length 7 leaves exactly
    /// 5 and must not add an empty second page; length 2 leaves none, so there are no pages.
    /// </summary>
    [Theory]
    [InlineData(2, new int[0])]
    [InlineData(7, new[] { 5 })]
    [InlineData(8, new[] { 5, 1 })]
    [InlineData(13, new[] { 5, 5, 1 })]
    public void PagesOfferIndicesOneToTheSecondToLast(int length, int[] perPage)
    {
        using var game = GameHarness.WithLevels(Flow.Ids(length), seed: s => s.SetInt("lastUnlockedLevel", 1));
        Flow.OpenLevelsFromStart(game);

        var pages = Flow.Pages();
        Assert.Equal(perPage.Length, pages.Length);
        Assert.Equal(perPage, pages.Select(p => Flow.Shown(p).Length).ToArray());
        // Range takes a start and a count: length 13 expects 1 to 11 in page order, which rules
        // out gaps, repeats and a button for either end.
        Assert.Equal(Enumerable.Range(1, Math.Max(0, length - 2)), pages.SelectMany(Flow.Shown));
        Assert.Equal(length - 2 > 0 ? 1 : 0, pages.Count(p => p.gameObject.activeSelf));

        // With three pages, the first has no back arrow, the last no forward arrow, and the middle
        // one reads "2 / 3" with both.
        for (int p = 0; p < pages.Length; p++)
        {
            Assert.Equal(p > 0, pages[p].backButton.gameObject.activeSelf);
            Assert.Equal(p < pages.Length - 1, pages[p].forwardButton.gameObject.activeSelf);
            Assert.Equal($"{p + 1} / {pages.Length}", pages[p].pageNumberText.text);
        }
    }

    [Fact]
    public void TheArrowsTurnThePages()
    {
        using var game = GameHarness.WithLevels(Flow.Ids(13));
        Flow.OpenLevelsFromStart(game);
        Assert.Equal(new[] { 1, 2, 3, 4, 5 }, Flow.Shown(Flow.ActivePage()));

        game.Tap("ForwardButton");
        Assert.Equal(new[] { 6, 7, 8, 9, 10 }, Flow.Shown(Flow.ActivePage()));
        game.Tap("ForwardButton");
        Assert.Equal(new[] { 11 }, Flow.Shown(Flow.ActivePage()));
        // GameObject.Find returns null for an inactive object, whereas game.Find would throw, so
        // absence is checked with the static call.
        Assert.Null(GameObject.Find("ForwardButton"));
        game.Tap("BackButton");
        game.Tap("BackButton");
        Assert.Equal(new[] { 1, 2, 3, 4, 5 }, Flow.Shown(Flow.ActivePage()));
        Assert.Null(GameObject.Find("BackButton"));
        Assert.Equal("Levels", game.scene);
    }

    /// <summary>
    /// The expected page is (unlocked - 1) / 5 in whole numbers: 5 gives 0, 6 gives 1, 11 gives 2.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(5, 0)]
    [InlineData(6, 1)]
    [InlineData(11, 2)]
    [InlineData(12, 2)]   // the closing scene's index
    [InlineData(40, 2)]   // progress of a longer list, clamped when the list is read
    public void TheScreenOpensOnThePageOfTheFurthestLevel(int unlocked, int page)
    {
        using var game = GameHarness.WithLevels(Flow.Ids(13), seed: s => s.SetInt("lastUnlockedLevel", unlocked));
        Flow.OpenLevelsFromStart(game);
        Assert.Same(Flow.Pages()[page], Flow.ActivePage());
    }

    [Fact]
    public void ButtonsShowLockedSkippedAndOpenLooks()
    {
        using var game = GameHarness.WithLevels(Flow.Ids(13), seed: s =>
        {
            s.SetInt("lastUnlockedLevel", 4);
            s.SetInt("skipped2", 1);
            s.SetInt("skipped7", 1);   // beyond the unlocked levels: a locked level never looks skipped
        });
        Flow.OpenLevelsFromStart(game);

        // A button's activeSelf ignores its page being hidden, so level 7 on the second page is
        // included. Inactive buttons are dropped first because ToDictionary throws on a repeated
        // level.
        var buttons = Flow.Pages().SelectMany(p => p.buttons).Where(b => b.gameObject.activeSelf).ToDictionary(b => b.level);
        string Look(int level) => buttons[level].imageRenderer.sprite.name;
        Assert.Equal("flow_level_open", Look(1));
        Assert.Equal("flow_level_skipped", Look(2));
        Assert.Equal("flow_level_open", Look(4));
        Assert.Equal("flow_level_locked", Look(5));
        Assert.Equal("flow_level_locked", Look(7));
        Assert.Equal(new[] { 2 }, buttons.Values.Where(b => b.skippedTextField.activeSelf).Select(b => b.level));
        Assert.Equal(new[] { 1, 2, 3, 4 }, buttons.Values.Where(b => b.isEnabled).Select(b => b.level));
        Assert.Equal("Level 2", buttons[2].levelTextField.text);
        Assert.Equal("Skipped", buttons[2].skippedTextField.GetComponentInChildren<Text>().text);
    }

    [Fact]
    public void LabelsAreInTheCurrentLanguage()
    {
        using var game = GameHarness.WithLevels(Flow.Ids(8), lang: "TR", seed: s => s.SetInt("skipped1", 1));
        Flow.OpenLevelsFromStart(game);
        var first = Flow.ActivePage().buttons[0];
        Assert.Equal("Bölüm 1", first.levelTextField.text);
        Assert.Equal("Atlandı", first.skippedTextField.GetComponentInChildren<Text>().text);
        Assert.Equal("Bölümler", game.Find("Title").GetComponent<Text>().text);
    }

    [Fact]
    public void ALockedLevelDoesNothingAndAnOpenOneStartsAndBecomesCurrent()
    {
        using var game = GameHarness.WithLevels(Flow.Ids(13), seed: s => s.SetInt("lastUnlockedLevel", 3));
        Flow.OpenLevelsFromStart(game);

        Flow.TapAndLoad(game, "LevelButton4");
        Assert.Equal("Levels", game.scene);
        // A level start would have recorded an event, so the empty list shows that the tap on
        // locked level 4 did not even begin one.
        Assert.Empty(game.platform.analytics.appEvents);

        Flow.TapAndLoad(game, "LevelButton2");
        Assert.Equal("Level102", game.scene);
        Assert.Equal(2, game.gm.currentLevel);
        Assert.Equal(new[] { "Level_Started_002_EN" }, game.platform.analytics.appEvents);

        // The back key in that level now refers to index 2.
        game.Back();
        game.Step();
        Assert.Equal("Level101", game.scene);
    }

    [Fact]
    public void AfterPassingASkippedLevelTheNextVisitShowsItOpen()
    {
        using var game = GameHarness.WithLevels(Flow.Ids(13), seed: s => { s.SetInt("lastUnlockedLevel", 4); s.SetInt("skipped3", 1); });
        Flow.Pass(game, 3);
        game.gm.OpenLevelsPanel();
        game.Step();
        // Progress 4 opens the first page, where position 2 holds level 3.
        var third = Flow.ActivePage().buttons[2];
        Assert.Equal(3, third.level);
        Assert.Equal("flow_level_open", third.imageRenderer.sprite.name);
        Assert.False(third.skippedTextField.activeSelf);
    }

    [Theory]
    [InlineData(0, "StartScreen")]
    [InlineData(3, "Level103")]
    public void CloseAndBackReturnToTheCurrentIndex(int current, string back)
    {
        foreach (bool useBackKey in new[] { false, true })
        {
            using var game = GameHarness.WithLevels(Flow.Ids(8));
            // Index 0 is the start screen, where the harness already is after boot, so only a real
            // level has to be opened.
            if (current > 0) game.OpenLevel(current);
            game.gm.OpenLevelsPanel();
            game.Step();
            Assert.Equal("Levels", game.scene);

            if (useBackKey) game.Back();
            else game.Tap("CloseButton");
            game.Step();
            Assert.Equal(back, game.scene);
            // Visiting the levels screen must leave currentLevel alone, since both exits rely on
            // it to find the way back.
            Assert.Equal(current, game.gm.currentLevel);
        }
    }
}
