/*
 * Tests the coins paid for visiting the two social pages and for sharing. A tap opens a link or
 * the share text and leaves a request pending; the next resume pays it, writes a claimed key to
 * the store and hides the badge. Settings and shop read the same keys, so a bonus taken on one is
 * gone on the other. The pending request, unlike the claim, belongs to the screen and is lost with
 * it. A new game starts with 50 coins, a page pays 50 and a share 25.
 */
namespace Noggle.Game.Tests;

/// <summary>The page and share bonuses: paid once per installation, on a resume after the request, on either screen.</summary>
public class SocialBonusTests
{
    [Fact]
    public void EachPageBonusIsPaidOnceAcrossBothScreens()
    {
        using var game = BonusScreens.Game();
        game.GoToSettings();
        Assert.True(game.Shown("FacebookBadge") && game.Shown("InstagramBadge") && game.Shown("ShareBadge"));

        game.Tap("FacebookButton");
        // The tap opens the app link alone; the web address would follow about a second later if
        // the game were not paused.
        Assert.Equal(new[] { BonusScreens.FacebookApp }, game.platform.device.opened);
        game.LeaveAndReturn();
        Assert.Equal(100, game.coins);
        Assert.Equal(1, game.store.GetInt("facebookClaimed"));
        Assert.False(game.Shown("FacebookBadge"));

        // The claimed key now blocks payment, so the same tap and resume leave the total at 100.
        game.Tap("FacebookButton");
        game.LeaveAndReturn();
        Assert.Equal(100, game.coins);

        // The social bonus screen knows the first page is taken and pays only the second.
        game.GoToShop();
        Assert.False(game.Shown("FacebookBadge"));
        Assert.True(game.Shown("InstagramBadge"));
        game.Tap("FacebookButton");
        game.LeaveAndReturn();
        Assert.Equal(100, game.coins);
        game.Tap("InstagramButton");
        game.LeaveAndReturn();
        Assert.Equal(150, game.coins);
        Assert.Equal(1, game.store.GetInt("instagramClaimed"));
        Assert.False(game.Shown("InstagramBadge"));

        game.GoToSettings();
        Assert.False(game.Shown("FacebookBadge") || game.Shown("InstagramBadge"));
        Assert.True(game.Shown("ShareBadge"));
        // This claim was made in the shop, and the settings screen must honour it too.
        game.Tap("InstagramButton");
        game.LeaveAndReturn();
        Assert.Equal(150, game.coins);
    }

    [Theory]
    [InlineData("Settings")]
    [InlineData("Shop")]
    public void ABonusWaitsForTheResumeAndOnlyOneResumePays(string screen)
    {
        using var game = BonusScreens.Game();
        if (screen == "Shop") game.GoToShop(); else game.GoToSettings();

        game.Tap("InstagramButton");
        game.Pause();
        // Leaving the game is not enough, as payment hangs on the resume.
        Assert.Equal(50, game.coins);   // paused, not back yet
        game.Resume();
        Assert.Equal(100, game.coins);
        // No new tap comes before these resumes, so nothing is pending and the total stays put.
        game.LeaveAndReturn();
        game.LeaveAndReturn();
        Assert.Equal(100, game.coins);
    }

    [Theory]
    [InlineData("Settings")]
    [InlineData("Shop")]
    public void TheWebAddressOpensOnlyWhenTheAppLinkKeptThePlayerInTheGame(string screen)
    {
        using var game = BonusScreens.Game();
        if (screen == "Shop") game.GoToShop(); else game.GoToSettings();
        var opened = game.platform.device.opened;

        game.Tap("FacebookButton");
        // The wait runs just past the one-second delay after which the web address is tried.
        game.Wait(1.2f);
        Assert.Equal(new[] { BonusScreens.FacebookApp, BonusScreens.FacebookWeb }, opened);
        Assert.Equal(50, game.coins);   // nothing paid without a resume
        // Falling back to the web page keeps the request alive, so this resume still pays.
        game.LeaveAndReturn();
        Assert.Equal(100, game.coins);

        // The page app opens: the game is paused within the second, so the web page stays shut.
        opened.Clear();
        game.Tap("InstagramButton");
        game.Wait(0.3f);
        game.Pause();
        // The delay runs out while the game is paused, and another second passes after the resume,
        // so a web page that was merely postponed would show up too.
        game.Wait(2);
        game.Resume();
        game.Wait(1);
        Assert.Equal(new[] { BonusScreens.InstagramApp }, opened);
        Assert.Equal(150, game.coins);
    }

    [Fact]
    public void ThePaidRequestIsClearedSoALaterShareIsPaidOnTheNextResume()
    {
        using var game = BonusScreens.Game();
        game.GoToSettings();
        game.Tap("InstagramButton");
        game.LeaveAndReturn();
        Assert.Equal(100, game.coins);

        game.Tap("ShareButton");
        // The share is reported on the tap, before any resume or payment.
        Assert.Equal(new[] { "c_share_settings" }, game.platform.analytics.conversions);
        string text = Assert.Single(game.platform.device.shared);
        Assert.Equal(Strings.Format("settings_share_text", "https://example.org/noggle"), text);
        Assert.Contains("https://example.org/noggle", text);
        game.LeaveAndReturn();
        // 100 plus 25 for the share. Another 50 would mean that the old page request was still
        // pending.
        Assert.Equal(125, game.coins);
        Assert.Equal(1, game.store.GetInt("shareClaimed"));
        Assert.False(game.Shown("ShareBadge"));

        game.Tap("ShareButton");
        game.LeaveAndReturn();
        Assert.Equal(125, game.coins);
    }

    [Fact]
    public void BonusesTakenElsewhereShowNoBadgeAndPayNothing()
    {
        // The claimed keys are in the store before the game starts, as they would be after an
        // earlier session.
        using var game = BonusScreens.Game(seed: s =>
        {
            s.SetInt("facebookClaimed", 1);
            s.SetInt("instagramClaimed", 1);
            s.SetInt("shareClaimed", 1);   // the level-complete screen's share
        });
        game.GoToSettings();
        Assert.False(game.Shown("FacebookBadge") || game.Shown("InstagramBadge") || game.Shown("ShareBadge"));
        foreach (var button in new[] { "FacebookButton", "InstagramButton", "ShareButton" })
        {
            game.Tap(button);
            game.LeaveAndReturn();
        }
        Assert.Equal(50, game.coins);
    }

    [Fact]
    public void ARequestDiesWithItsScreen()
    {
        using var game = BonusScreens.Game();
        game.GoToSettings();
        game.Tap("FacebookButton");
        // Loading the shop drops the settings screen and its pending request, so the resume that
        // follows finds nothing to pay.
        game.GoToShop();
        game.LeaveAndReturn();
        Assert.Equal(50, game.coins);
        // The missing key matters as much as the coins: a claim written without payment would lose
        // the bonus for good.
        Assert.False(game.store.HasKey("facebookClaimed"));
    }
}
