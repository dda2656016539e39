/*
 * Tests the bars around a level: where their buttons lead, the coin counter, the price tags, the
 * timed pulses and the Back key. The counter listens to the game manager's change event, and the
 * pop-ups announce themselves through static flags, so several tests check that neither outlives
 * its scene or game. Each test opens a game with OverlayGame.Open, and presses that change the
 * scene need one more step to take effect.
 */
using Noggle.Engine;
using Noggle.Game.Scenes;

namespace Noggle.Game.Tests;

public class HudTests
{
    [Theory]
    [InlineData("HudSettings", "Settings")]
    [InlineData("HudLevels", "Levels")]
    [InlineData("HudShop", "Shop")]
    public void TheTopBarLeadsOutOfTheLevel(string button, string scene)
    {
        using var game = OverlayGame.Open();
        game.Tap(button);
        // The tap only asks for the new scene, which is in place after the next step.
        game.Step();
        Assert.Equal(scene, game.scene);
    }

    [Fact]
    public void ThePriceTagsReadX15AndX25()
    {
        using var game = OverlayGame.Open();
        var bar = game.Component<LevelBottomPanel>();
        Assert.Equal("X15", bar.hintCostField.text);
        Assert.Equal("X25", bar.skipCostField.text);
    }

    [Fact]
    public void TheCoinCounterFollowsEveryChangeAtOnceAndStopsListeningWithItsScene()
    {
        using var game = OverlayGame.Open(coins: 42);
        var label = game.Find("CoinsText").GetComponent<Text>();
        Assert.Equal("42", label.text);
        game.gm.coins = 1234;
        // No step lies between the change and this check, so the label must be updated by the
        // event itself and not once a frame.
        Assert.Equal("1234", label.text);
        // Other data raises a change as well, and the counter must go on showing coins.
        game.gm.lastUnlockedLevel = 3;
        Assert.Equal("1234", label.text);

        // Counted while the level is open, so that the count after leaving can be compared with
        // it.
        int listening = game.gm.DataChangedEvent.listenerCount;
        game.Tap("HudSettings");
        game.Step();
        // The level's counter has let go; a counter on the new screen listens for itself.
        Assert.Equal(listening - 1 + game.Count<CoinsPanel>(), game.gm.DataChangedEvent.listenerCount);
        // Raises the event once more after the old scene is gone; a listener left behind would be
        // called here with its label destroyed.
        game.gm.coins = 7;
    }

    [Fact]
    public void TheHintPulsesEveryMinuteAndTheSkipEveryTwo()
    {
        using var game = OverlayGame.Open();
        var hint = game.Find("HudHint").transform;
        var skip = game.Find("HudSkip").transform;
        float hintMax = 0, skipMax = 0;
        // Steps the game and records the largest scale of each button. The maxima start afresh on
        // every call while game time runs on, so each check covers only its own stretch.
        void Run(float seconds)
        {
            hintMax = skipMax = 0;
            for (float t = 0; t < seconds; t += Runtime.FixedDelta)
            {
                game.Step();
                hintMax = MathF.Max(hintMax, hint.localScale.x);
                skipMax = MathF.Max(skipMax, skip.localScale.x);
            }
        }

        // Stops half a second short of the first minute, when neither button may have moved.
        Run(59.5f);
        Assert.Equal(1, hintMax);
        Assert.Equal(1, skipMax);
        Run(1.8f);   // to 61.3 s
        Assert.InRange(hintMax, 1.14f, 1.15f);
        Assert.Equal(1, skipMax);
        // The pulse has to end within the stretch, with the button back at its normal size.
        Assert.Equal(Vector3.one, hint.localScale);
        // Covers the time between the hint's first and second pulse and stops just before two
        // minutes, when both are due.
        Run(58.4f);  // to 119.7 s
        Assert.Equal(1, hintMax);
        Run(1.6f);   // to 121.3 s
        Assert.InRange(hintMax, 1.14f, 1.15f);
        Assert.InRange(skipMax, 1.14f, 1.15f);
        Assert.Equal(Vector3.one, hint.localScale);
        Assert.Equal(Vector3.one, skip.localScale);
    }

    [Fact]
    public void ALevelWithoutAGiftPopUpIgnoresTheGiftButton()
    {
        using var game = OverlayGame.Open();
        // Registers the scene again without its gift panel. This must come before OpenLevel, which
        // builds the scene from the registered function.
        SceneManager.Register("Level102", s => Component.Destroy(OverlayGame.Build(s, 102).overlay.gift.gameObject));
        game.OpenLevel(2);
        Assert.Null(GiftPanel.instance);
        game.TapAndSettle("HudGift");
        Assert.False(GiftPanel.isOpened);
        Assert.Equal("Level102", game.scene);
        Assert.Equal(50, game.coins);
    }

    [Fact]
    public void APopUpLeftOpenInOneGameIsNotOpenInTheNext()
    {
        // The inner block disposes of the first game with its pop-up still open, which is the
        // state that must not carry over in the static fields.
        using (var first = OverlayGame.Open())
        {
            first.TapAndSettle("HudHint");
            Assert.True(ShowHintPanel.isOpened);
        }
        // No level is opened in this game, so nothing but the reset between games can have cleared
        // the flag.
        using var next = GameHarness.WithLevels(OverlayGame.Levels);
        Assert.False(ShowHintPanel.isOpened);
        Assert.Null(ShowHintPanel.instance);
    }

    [Theory]
    [InlineData("HudHint", "HintPanel")]
    [InlineData("HudSkip", "SkipPanel")]
    [InlineData("HudVideo", "VideoPanel")]
    [InlineData("HudGift", "GiftPanel")]
    public void TheBackKeyWithAPopUpOpenClosesOnlyThePopUp(string button, string panel)
    {
        // Starts at index 2 so that the last Back press has an earlier level to return to.
        using var game = OverlayGame.Open(index: 2);
        game.TapAndSettle(button);
        // Kept as a function rather than a value, because the same flag is read before and after
        // the Back key.
        Func<bool> open = panel switch
        {
            "HintPanel" => () => ShowHintPanel.isOpened,
            "SkipPanel" => () => SkipLevelPanel.isOpened,
            "VideoPanel" => () => WatchAdPanel.isOpened,
            _ => () => GiftPanel.isOpened,
        };
        Assert.True(open());
        // All four pop-ups also raise this shared flag, which must fall again when one of them
        // closes.
        Assert.True(GameManager.hintOrAdPanelOn);
        game.Back();
        game.Step();
        Assert.False(open());
        Assert.False(GameManager.hintOrAdPanelOn);
        Assert.Equal("Level102", game.scene);
        // Matters for the video pop-up: leaving it with Back must not be reported as a rewarded
        // view.
        Assert.DoesNotContain(game.platform.analytics.conversions, c => c.StartsWith("c_rewarded"));

        game.Back();   // with nothing open, the key is the manager's again
        game.Step();
        Assert.Equal("Level101", game.scene);
    }
}
