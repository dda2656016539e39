/*
 * Follows the rewarded video offer from opening WatchAdPanel to the coins paid and the conversion
 * reported. The fakes for the mediation service and the second network decide whether a video
 * exists, and their shown counters tell which one played. Other tests decline the offer, open it
 * during a scene load, and reach it through the shop. Analytics receives the panel's source on the
 * watch tap, not when the panel opens.
 */
using Noggle.Engine;

namespace Noggle.Game.Tests;

public class WatchAdTests
{
    [Theory]
    [InlineData(true, false, 75, 1, 0)]    // the mediation service has a video
    [InlineData(true, true, 75, 1, 0)]     // both have one: the mediation service plays
    [InlineData(false, true, 75, 0, 1)]    // only the second network
    [InlineData(false, false, 50, 0, 0)]   // none: nothing shows, nothing is paid
    public void TheVideoIsPaidByTheManagerOnlyWhenAServiceReportsIt(bool mediation, bool network, int coins, int mediationShown, int networkShown)
    {
        using var game = OverlayGame.Open(coins: 50);
        game.platform.mediation.available = mediation;
        game.platform.adNetwork.loadSucceeds = network;
        // Loading comes after loadSucceeds is set, so that the second network's ad follows this
        // row's setting.
        game.gm.rewardedAd.LoadAd();
        var ad = (FakeRewardedAd)game.gm.rewardedAd;
        var panel = game.Component<WatchAdPanel>();

        game.TapAndSettle("HudVideo");
        Assert.True(WatchAdPanel.isOpened);
        game.Tap("VideoWatch");
        Assert.False(WatchAdPanel.isOpened);
        Assert.Equal(panel.hiddenY, panel.popUp.anchoredPosition.y);   // out of sight at once, no slide
        game.Step();

        // A played video adds 25 to the starting 50; the last row stays at 50.
        Assert.Equal(coins, game.coins);
        Assert.Equal(coins, int.Parse(game.Find("CoinsText").GetComponent<Text>().text));
        Assert.Equal(mediationShown, game.platform.mediation.shown);
        Assert.Equal(networkShown, ad.shown);
        // The conversion goes out in the row without a video as well, so it counts the tap and not
        // a finished view.
        Assert.Equal(new[] { "c_rewarded_play_screen" }, game.platform.analytics.conversions);
    }

    [Fact]
    public void DecliningSendsNothingAndAsksForNoVideo()
    {
        using var game = OverlayGame.Open();
        game.platform.mediation.available = true;
        game.TapAndSettle("HudVideo");
        game.TapAndSettle("VideoClose");
        Assert.False(WatchAdPanel.isOpened);
        var panel = game.Component<WatchAdPanel>();
        Assert.Equal(panel.hiddenY, panel.popUp.anchoredPosition.y, 0.01f);
        Assert.Empty(game.platform.analytics.conversions);
        Assert.Equal(0, game.platform.mediation.shown);
        Assert.Equal(50, game.coins);
    }

    [Fact]
    public void OpenedAsTheSceneLoadsTheCardStillSlidesInFromOffScreenAndReportsTheLatestSource()
    {
        using var game = OverlayGame.Open();
        // What the manager does on the way back from the social bonus screen.
        void OnLoaded(Scene s)
        {
            // Unsubscribing first makes the handler run for a single load; sceneLoaded is static
            // and would call it again on later ones.
            SceneManager.sceneLoaded -= OnLoaded;
            WatchAdPanel.instance.Open(WatchAdPanel.Source.c_rewarded_play_screen);
            WatchAdPanel.instance.Open(WatchAdPanel.Source.c_rewarded_shop_close);
        }
        SceneManager.sceneLoaded += OnLoaded;
        game.OpenLevel(2);

        var panel = game.Component<WatchAdPanel>();
        Assert.True(WatchAdPanel.isOpened);
        Assert.Equal(-Screen.height / 2f - 500, panel.hiddenY);
        float first = panel.popUp.anchoredPosition.y;
        // On the first frame the card may have risen at most 400 from its hidden place, which
        // shows that it slides in instead of starting at the centre.
        Assert.InRange(first, panel.hiddenY, panel.hiddenY + 400);
        game.Wait(0.5f);
        Assert.Equal(0, panel.popUp.anchoredPosition.y, 0.01f);

        game.Tap("VideoWatch");
        Assert.Equal(new[] { "c_rewarded_shop_close" }, game.platform.analytics.conversions);
    }

    [Fact]
    public void TooFewCoinsForAHintLeadToTheShopAndBackInTheLevelTheOfferOpens()
    {
        // Ten coins do not cover a hint, so the hint button loads the shop instead of opening its
        // panel.
        using var game = OverlayGame.Open(coins: 10);
        game.TapAndSettle("HudHint");
        Assert.Equal("Shop", game.scene);
        game.Back();
        game.Step();
        Assert.Equal("Level101", game.scene);
        Assert.True(WatchAdPanel.isOpened);
        Assert.Equal(WatchAdPanel.Source.c_rewarded_shop_close, WatchAdPanel.instance.source);
        game.Wait(0.5f);
        game.Tap("VideoWatch");
        Assert.Equal(new[] { "c_rewarded_shop_close" }, game.platform.analytics.conversions);

        // Opening the offer used up the visit, so the next level starts without it.
        game.OpenLevel(2);   // only the first level after the visit
        Assert.False(WatchAdPanel.isOpened);
    }
}
