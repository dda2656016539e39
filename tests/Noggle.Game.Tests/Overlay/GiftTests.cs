/*
 * Tests the daily gift pop-up: when a gift is offered, what opening it pays and stores, and how
 * the remaining wait is worded. At puts an earlier gift time into the store before the game opens,
 * then replaces the panel's clock, so no test depends on the real time. The panel compares that
 * clock with lastGiftTime and shows either GiftContent or GiftTomorrow. Tests move time by
 * replacing the clock again and stepping the game.
 */
using System.Globalization;
using Noggle.Engine;

namespace Noggle.Game.Tests;

public class GiftTests
{
    static readonly DateTime Ten = new(2026, 3, 14, 10, 0, 0);

    /// <summary>
    /// Builds the text the panel is expected to store. The invariant culture keeps the minus sign
    /// the same on every machine.
    /// </summary>
    static string Packed(DateTime t) => PackedDate.Pack(t, TimeZoneInfo.Local).ToString(CultureInfo.InvariantCulture);

    /// <summary>A level whose gift pop-up reads the clock as <paramref name="now"/>.</summary>
    static GameHarness At(DateTime now, string lastGiftTime = null, string lang = null)
    {
        // A null time leaves the key out of the store altogether, while an empty string is stored
        // as such; both cases are tested.
        var game = OverlayGame.Open(lang: lang, seed: s => { if (lastGiftTime != null) s.SetString("lastGiftTime", lastGiftTime); });
        // The clock is replaced before the pop-up is first opened, so that opening already uses
        // the test's time.
        game.Component<GiftPanel>().now = () => now;
        return game;
    }

    [Fact]
    public void TheFirstGiftIsThereAndOpeningItPaysStoresAndLocksIt()
    {
        using var game = At(Ten);
        game.TapAndSettle("HudGift");
        Assert.True(GiftPanel.isOpened);
        Assert.True(game.Active("GiftContent"));
        Assert.False(game.Active("GiftTomorrow"));
        Assert.Equal("X 20", game.Find("GiftAmount").GetComponentInChildren<Text>().text);

        var gift = game.Component<GiftPanel>();
        game.Tap("GiftOpen");
        // The game starts with 50 coins and the gift adds 20.
        Assert.Equal(70, game.coins);
        Assert.Equal("70", game.Find("CoinsText").GetComponent<Text>().text);
        Assert.Equal(Packed(Ten), game.store.GetString("lastGiftTime", ""));
        Assert.StartsWith("-", game.store.GetString("lastGiftTime", ""));
        Assert.False(gift.skipButton.interactable);
        Assert.Same(gift.spriteOpened, gift.bgImage.sprite);
        Assert.True(game.Active("GiftParticles"));
        Assert.True(gift.anim.IsPlaying("giftopen"));

        game.Tap("GiftOpen");   // a second press does nothing
        Assert.Equal(70, game.coins);
        // The two halves are switched off only when the opening animation is over, so it is given
        // 1.1 seconds.
        game.Wait(1.1f);
        Assert.False(gift.giftUp.activeSelf);
        Assert.False(gift.giftDown.activeSelf);

        game.TapAndSettle("GiftClose");
        Assert.False(GiftPanel.isOpened);
        Assert.Equal(gift.hiddenY, gift.popUp.anchoredPosition.y, 0.01f);
        game.TapAndSettle("HudGift");
        Assert.False(game.Active("GiftContent"));
        Assert.True(game.Active("GiftTomorrow"));
        // The clock has not moved since the gift was taken, so the whole day is still to wait.
        Assert.Equal("Next gift in 24h 0m", game.Find("GiftNextIn").GetComponent<Text>().text);
        // Opening the pop-up again must undo what the gift animation left behind: the opened
        // sprite and the hidden halves.
        Assert.Same(gift.spriteNormal, gift.bgImage.sprite);
        Assert.True(gift.giftUp.activeSelf);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(23 * 3600, false)]
    [InlineData(24 * 3600, false)]       // 24 hours exactly is not more than a day
    [InlineData(24 * 3600 + 1, true)]    // a moment later it is
    [InlineData(72 * 3600, true)]
    [InlineData(-5 * 3600, false)]       // the clock was set back
    public void AGiftComesWhenMoreThanADayHasPassed(int secondsLater, bool available)
    {
        using var game = At(Ten.AddSeconds(secondsLater), Packed(Ten));
        game.TapAndSettle("HudGift");
        Assert.Equal(available, game.Active("GiftContent"));
        // The two views exclude each other, so a pop-up showing both or neither fails as well.
        Assert.Equal(!available, game.Active("GiftTomorrow"));
    }

    [Fact]
    public void WhileWaitingThePopUpSaysWhenTheNextGiftComesAndCountsDown()
    {
        // 18h 48m after the gift, 5h 12m of the 24 hours are left.
        using var game = At(Ten.AddHours(18).AddMinutes(48), Packed(Ten), lang: "DE");
        var gift = game.Component<GiftPanel>();
        game.TapAndSettle("HudGift");
        var label = game.Find("GiftNextIn").GetComponent<Text>();
        Assert.Equal("Nächstes Geschenk in 5h 12m", label.text);

        gift.now = () => Ten.AddHours(23).AddMinutes(59).AddSeconds(30);
        // One step is enough, because the label is worked out again while the pop-up is open. The
        // 30 seconds left round up to 1m.
        game.Step();
        Assert.Equal("Nächstes Geschenk in 1m", label.text);

        gift.now = () => Ten.AddHours(-6);   // set back: a day from the stored moment still counts
        game.Step();
        // The clock is six hours before the stored moment, so the wait is 24 + 6 hours.
        Assert.Equal("Nächstes Geschenk in 30h 0m", label.text);
    }

    /// <summary>
    /// Each text fails to give a usable date in a different way, and none may throw or lock the
    /// gift for good.
    /// </summary>
    [Theory]
    [InlineData("soon")]
    [InlineData("")]
    [InlineData("12.5")]
    [InlineData("99999999999999999999")]            // beyond 64 bits
    [InlineData("-4611967493404098560")]            // 64 bits, but past the last date
    public void AStoredMomentThatCannotBeReadCountsAsNoGiftYetAndIsReplaced(string stored)
    {
        using var game = At(Ten, stored);
        game.TapAndSettle("HudGift");
        Assert.True(game.Active("GiftContent"));
        game.Tap("GiftOpen");
        Assert.Equal(70, game.coins);
        // Opening the gift writes a readable moment over the bad one, so the next day's wait works
        // normally.
        Assert.Equal(Packed(Ten), game.store.GetString("lastGiftTime", ""));
    }

    [Fact]
    public void ClosingWithoutOpeningChangesNothing()
    {
        using var game = At(Ten);
        game.TapAndSettle("HudGift");
        game.TapAndSettle("GiftClose");
        Assert.False(GiftPanel.isOpened);
        Assert.False(game.Active("GiftContent"));
        Assert.Equal(50, game.coins);
        // Looking at the gift must not start the wait; only opening it writes the time.
        Assert.False(game.store.HasKey("lastGiftTime"));
    }

    /// <summary>
    /// Part of a minute counts as a whole one: 61 seconds read 2m, and 5h 11m 30s reads 5h 12m. The
    /// hour part appears from exactly 60 minutes on, with its minutes even when they are 0.
    /// </summary>
    [Theory]
    [InlineData(0.5, "1m")]
    [InlineData(60, "1m")]
    [InlineData(61, "2m")]
    [InlineData(59 * 60, "59m")]
    [InlineData(3600, "1h 0m")]
    [InlineData(5 * 3600 + 11 * 60 + 30, "5h 12m")]
    [InlineData(24 * 3600, "24h 0m")]
    public void WaitsReadInHoursAndMinutesRoundedUp(double seconds, string text) =>
        Assert.Equal(text, GiftPanel.FormatWait(TimeSpan.FromSeconds(seconds)));
}
