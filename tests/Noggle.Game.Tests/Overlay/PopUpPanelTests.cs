/*
 * Checks that pop-ups of different types keep separate static instance and isOpened values, while
 * GameManager.hintOrAdPanelOn covers them jointly. One game runs through the test: the hint opens
 * by its button, the gift opens over it from code, and they then close one at a time.
 */
namespace Noggle.Game.Tests;

public class PopUpPanelTests
{
    [Fact]
    public void EachPopUpTypeHasItsOwnInstanceAndOpenFlag()
    {
        using var game = OverlayGame.Open(coins: 50);
        var hint = game.Component<ShowHintPanel>();
        var gift = game.Component<GiftPanel>();
        Assert.Same(hint, ShowHintPanel.instance);
        Assert.Same(gift, GiftPanel.instance);
        Assert.Same(game.Component<SkipLevelPanel>(), SkipLevelPanel.instance);

        game.TapAndSettle("HudHint");
        Assert.True(ShowHintPanel.isOpened);
        Assert.False(GiftPanel.isOpened);
        Assert.False(SkipLevelPanel.isOpened);
        Assert.False(WatchAdPanel.isOpened);

        gift.Open();
        game.Wait(0.6f);
        Assert.True(ShowHintPanel.isOpened);
        Assert.True(GiftPanel.isOpened);

        hint.Close();
        game.Step();
        Assert.False(ShowHintPanel.isOpened);
        Assert.True(GiftPanel.isOpened);
        // The shared flag must outlast the hint, because the gift is still open; it drops when the
        // gift closes too.
        Assert.True(GameManager.hintOrAdPanelOn);

        // The gift still holds the back key: it closes, and the manager stays in the level.
        game.Back();
        Assert.False(GiftPanel.isOpened);
        Assert.False(GameManager.hintOrAdPanelOn);
        Assert.Equal("Level101", game.scene);
    }
}
