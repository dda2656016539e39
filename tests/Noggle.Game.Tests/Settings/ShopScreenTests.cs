/*
 * Tests the shop screen's return to the level and the static flag shopOpenedShowAd, which a visit
 * sets so that the next level can offer a video.
 */
namespace Noggle.Game.Tests;

public class ShopScreenTests
{
    [Fact]
    public void AVisitMarksTheNextLevelToOfferAVideoAndCloseReturnsToTheLevel()
    {
        using var game = BonusScreens.Game();
        game.OpenLevel(9);
        Assert.False(ShopPanel.shopOpenedShowAd);
        game.GoToShop();
        Assert.True(ShopPanel.shopOpenedShowAd);
        Assert.Equal("50", game.Find("Coins").GetComponent<Noggle.Engine.Text>().text);

        game.TapAndLoad("BackButton");
        Assert.Equal("Level309", game.scene);
        Assert.Equal(9, game.gm.currentLevel);
    }

    /// <summary>
    /// The first game ends with the flag still set. Being static, it would leak into the next game
    /// unless it were reset.
    /// </summary>
    [Fact]
    public void TheVisitFlagBelongsToTheGameThatSetIt()
    {
        using (var game = BonusScreens.Game())
        {
            game.GoToShop();
            Assert.True(ShopPanel.shopOpenedShowAd);
        }
        using var next = BonusScreens.Game();
        Assert.False(ShopPanel.shopOpenedShowAd);
    }
}
