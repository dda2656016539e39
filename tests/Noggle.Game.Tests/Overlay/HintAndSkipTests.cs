/*
 * Tests the paid hint and the paid skip from the level's buttons down to the coins in the store. A
 * hint costs 15 when it is first opened, while the skip costs 25 and is charged only on
 * confirmation. With too few coins either button leads to the Shop instead. The tests set the
 * balance in OverlayGame.Open, let each slide settle, then read the panels' static isOpened flags,
 * which outlast a single panel.
 */
using Noggle.Engine;

namespace Noggle.Game.Tests;

public class HintAndSkipTests
{
    /// <summary>
    /// Each button is tried at its price and one coin below it, where a wrong comparison would
    /// show.
    /// </summary>
    [Theory]
    [InlineData("HudHint", 15, true, 0)]
    [InlineData("HudHint", 14, false, 14)]
    [InlineData("HudSkip", 25, true, 25)]   // opening the skip pop-up is free
    [InlineData("HudSkip", 24, false, 24)]
    public void APriceIsPaidWithExactlyEnoughCoinsAndTooFewLeadToTheShop(string button, int coins, bool opens, int left)
    {
        using var game = OverlayGame.Open(coins);
        game.TapAndSettle(button);
        bool opened = button == "HudHint" ? ShowHintPanel.isOpened : SkipLevelPanel.isOpened;
        Assert.Equal(opens, opened);
        // A refused press changes the scene, so the scene name tells a refusal from a button that
        // did nothing.
        Assert.Equal(opens ? "Level101" : "Shop", game.scene);
        Assert.Equal(left, game.coins);
        // The stored balance must match the one in memory; the default of -1 makes a missing key
        // fail even when 0 is expected.
        Assert.Equal(left, game.store.GetInt("coins", -1));
    }

    [Fact]
    public void TheHintIsPaidOncePerVisitOfTheLevel()
    {
        using var game = OverlayGame.Open(coins: 20);
        game.TapAndSettle("HudHint");
        // 20 - 15 leaves 5, too little for a second hint, so any further charge would lead to the
        // Shop.
        Assert.Equal(5, game.coins);
        Assert.Equal(0, game.Component<ShowHintPanel>().popUp.anchoredPosition.x, 0.01f);
        Assert.Equal("hint_101", game.Find("HintText").GetComponent<Text>().text);

        game.TapAndSettle("HintClose");
        Assert.False(ShowHintPanel.isOpened);
        Assert.False(game.Active("Dim"));
        game.TapAndSettle("HudHint");   // five coins, but already paid
        Assert.True(ShowHintPanel.isOpened);
        Assert.Equal(5, game.coins);

        game.TapAndSettle("HintClose");
        // Having paid is remembered only for the current visit, so loading the same level again
        // clears it.
        game.OpenLevel(1);              // a new visit asks again
        game.TapAndSettle("HudHint");
        Assert.Equal("Shop", game.scene);
        Assert.Equal(5, game.coins);
    }

    [Fact]
    public void OpeningTheHintWhileItSlidesOutTurnsItBackFromWhereItIs()
    {
        using var game = OverlayGame.Open();
        var hint = game.Component<ShowHintPanel>();
        game.TapAndSettle("HudHint");
        hint.Close();
        // Six steps stop the slide partway; the range check below makes sure it is neither
        // finished nor still at the start.
        game.Step(6);
        float x = hint.popUp.anchoredPosition.x;
        Assert.InRange(x, 1, hint.hiddenX - 1);
        hint.Open();
        game.Step();
        // After one step the panel must not be further out than x; a jump to hiddenX before
        // sliding in would fail. The lower bound of -100 leaves room for overshooting.
        Assert.InRange(hint.popUp.anchoredPosition.x, -100, x);
        game.Wait(0.5f);
        Assert.Equal(0, hint.popUp.anchoredPosition.x, 0.01f);
        // Opened twice but paid once: 50 - 15.
        Assert.Equal(35, game.coins);
    }

    [Fact]
    public void ConfirmingTheSkipPaysMarksTheLevelAndOpensTheNextIndex()
    {
        using var game = OverlayGame.Open(coins: 25);
        Assert.Equal("X25", game.Find("SkipCost").GetComponentInChildren<Text>().text);
        game.TapAndSettle("HudSkip");
        // A plain Tap is used because the scene changes on the next step, and the closed pop-up
        // and the payment are checked before that.
        game.Tap("SkipConfirm");
        Assert.False(SkipLevelPanel.isOpened);
        Assert.Equal(0, game.coins);
        game.Step();
        Assert.Equal("Level102", game.scene);
        Assert.Equal(2, game.gm.currentLevel);
        // Skipped levels are recorded by index, 1 here, and not by the id 101 in the scene name.
        Assert.True(game.gm.IsLevelSkipped(1));
        Assert.Equal(2, game.store.GetInt("lastUnlockedLevel", 0));
    }

    [Fact]
    public void ClosingTheSkipSpendsNothing()
    {
        // 30 coins would cover the price, so an unchanged balance shows that closing is what
        // prevents the payment.
        using var game = OverlayGame.Open(coins: 30);
        var skip = game.Component<SkipLevelPanel>();
        game.TapAndSettle("HudSkip");
        Assert.Equal(0, skip.popUp.anchoredPosition.y, 0.01f);
        game.TapAndSettle("SkipClose");
        Assert.False(SkipLevelPanel.isOpened);
        Assert.Equal(skip.hiddenY, skip.popUp.anchoredPosition.y, 0.01f);
        Assert.Equal(30, game.coins);
        Assert.Equal("Level101", game.scene);
        Assert.False(game.gm.IsLevelSkipped(1));
    }

    /// <summary>
    /// A null language takes the default, which is reported like English. The name carries the
    /// index in three digits, so scene Level101 at index 1 gives 001.
    /// </summary>
    [Theory]
    [InlineData(null, 1, new[] { "Hint_Level_001", "Skip_Level_001" })]
    [InlineData(null, 3, new[] { "Hint_Level_003", "Skip_Level_003" })]
    [InlineData("DE", 1, new string[0])]
    [InlineData("TR", 1, new string[0])]
    public void HintAndSkipAreReportedInEnglishOnly(string lang, int index, string[] expected)
    {
        // 100 coins cover both the hint and the skip's price check, so neither press ends up in
        // the Shop.
        using var game = OverlayGame.Open(coins: 100, lang: lang, index: index);
        game.TapAndSettle("HudHint");
        game.TapAndSettle("HintClose");
        game.TapAndSettle("HudSkip");
        game.TapAndSettle("SkipClose");
        // Compares order as well as content: the hint comes first because it was opened first.
        Assert.Equal(expected, game.platform.analytics.conversions);
    }
}
