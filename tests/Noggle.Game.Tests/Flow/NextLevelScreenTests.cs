/*
 * Checks what happens after a level is passed: analytics, the way to the next index, the video and
 * share rewards, and the entrance animation. Most tests call Flow.Pass to reach the level-complete
 * screen, then tap its buttons and compare the scene, the coins and the calls recorded by
 * FakePlatform. A share is paid only after the app has been paused and resumed, so those tests
 * call Pause and Resume after tapping. A new game starts with 50 coins and either reward adds 25,
 * which explains the recurring 50 and 75.
 */
using Noggle.Engine;

namespace Noggle.Game.Tests;

public class NextLevelScreenTests
{
    static readonly int[] Ten = Flow.Ids(11);

    [Fact]
    public void PassingSendsTheAnalyticsAndNextOpensTheNextIndex()
    {
        using var game = GameHarness.WithLevels(Ten);
        Flow.Pass(game, 5);
        var analytics = game.platform.analytics;
        // App events carry the level index padded to three digits plus the language, while custom
        // events keep a fixed name and pass the number as a parameter. The index is used, not the
        // scene id: index 5 is reported as 005 although later scenes are named like Level106.
        Assert.Equal(new[] { "Level_Started_005_EN", "Level_Completed_005_EN" }, analytics.appEvents);
        Assert.Equal(new[] { "Level_Started_EN", "Level_Completed_EN" }, analytics.customEvents.Select(e => e.name));
        Assert.Equal(5, analytics.customEvents[1].parameters["Level"]);
        Assert.Equal(new[] { "c_level_complete_5" }, analytics.conversions);
        Assert.Equal("Level 5", game.Find("Heading").GetComponent<Text>().text);

        Flow.TapAndLoad(game, "NextButton");
        Assert.Equal("Level106", game.scene);
        Assert.Equal(6, game.gm.currentLevel);
        Assert.Equal(6, game.gm.lastUnlockedLevel);
        Assert.Equal("Level_Started_006_EN", analytics.appEvents[^1]);
    }

    [Fact]
    public void TwoFingersOnNextLeadOnOnce()
    {
        using var game = GameHarness.WithLevels(Ten);
        Flow.Pass(game, 2);
        var next = GameHarness.ScreenPoint(game.Find("NextButton"));
        game.rt.input.TouchDown(0, next);
        // The second finger lands 40 pixels to the right while the first is still down, and both
        // lift before the next step, so the releases arrive in the same frame. If both counted,
        // the game would run on to index 4.
        game.rt.input.TouchDown(1, next + new Vector2(40, 0));
        game.Step(2);
        game.rt.input.TouchUp(0);
        game.rt.input.TouchUp(1);
        game.Step(2);
        Assert.Equal("Level103", game.scene);
        Assert.Equal(3, game.gm.currentLevel);
        Assert.Single(game.platform.analytics.appEvents, e => e == "Level_Started_003_EN");
        Assert.DoesNotContain(game.platform.analytics.appEvents, e => e.StartsWith("Level_Started_004"));
    }

    [Fact]
    public void BackReplaysTheLevelJustPassed()
    {
        using var game = GameHarness.WithLevels(Ten);
        Flow.Pass(game, 3);
        game.Back();
        game.Step();
        Assert.Equal("Level103", game.scene);
        Assert.Equal(3, game.gm.currentLevel);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(8)]   // index 5 already open: the rate screen still comes, and progress is not lowered
    public void AfterIndexFourNextGoesThroughTheRateScreen(int unlocked)
    {
        using var game = GameHarness.WithLevels(Ten, seed: s => s.SetInt("lastUnlockedLevel", unlocked));
        Flow.Pass(game, 4);
        Flow.TapAndLoad(game, "NextButton");
        Assert.Equal("LevelRate", game.scene);
        Assert.Equal(5, game.gm.currentLevel);
        // Progress only rises: from 1 it becomes 5, from 8 it stays 8.
        Assert.Equal(Math.Max(5, unlocked), game.gm.lastUnlockedLevel);
    }

    /// <summary>
    /// With a video available the coins go from 50 to 75. Without one they stay at 50, yet the
    /// conversion is still recorded, because it reports the tap and not the reward.
    /// </summary>
    [Theory]
    [InlineData(true, 75)]
    [InlineData(false, 50)]
    public void TheVideoButtonAsksForAVideoAndReportsItEitherWay(bool available, int coins)
    {
        using var game = GameHarness.WithLevels(Ten);
        game.platform.mediation.available = available;
        Flow.Pass(game, 2);
        game.Tap("VideoButton");
        game.Step();
        Assert.Equal(coins, game.coins);
        Assert.Equal(coins.ToString(), game.Find("Coins").GetComponent<Text>().text);   // the reward shows on the screen
        Assert.Equal(new[] { "c_rewarded_end_screen" }, game.platform.analytics.conversions);
        Assert.Equal("NextLevel", game.scene);

        // The video paused the app; on return no share bonus is paid and next still works.
        game.Pause();
        game.Resume();
        Assert.Equal(coins, game.coins);
        Assert.False(game.store.HasKey("shareClaimed"));
        Flow.TapAndLoad(game, "NextButton");
        Assert.Equal("Level103", game.scene);
    }

    [Fact]
    public void SharingPaysOnceOnReturnAndNeverAgain()
    {
        using var game = GameHarness.WithLevels(Ten);
        Flow.Pass(game, 2);
        var analytics = game.platform.analytics;

        // Both taps reach the device and are reported as conversions, but the coins stay at 50
        // until the app returns from a pause.
        game.Tap("ShareButton");
        game.Tap("ShareButton");
        Assert.Equal(50, game.coins);
        var text = game.platform.device.shared[0];
        Assert.Contains("Noggle", text);
        Assert.EndsWith("https://example.org/noggle", text);
        Assert.Equal(2, analytics.conversions.Count(c => c == "c_share_end_level"));

        game.Pause();
        game.Resume();
        Assert.Equal(75, game.coins);
        Assert.Equal(75, game.store.GetInt("coins", 0));
        Assert.Equal(1, game.store.GetInt("shareClaimed", 0));
        Assert.Null(GameObject.Find("ShareBonus"));

        // The first pause follows no new share and the second follows a third one; neither may pay
        // again.
        game.Pause();
        game.Resume();
        game.Tap("ShareButton");
        game.Pause();
        game.Resume();
        Assert.Equal(75, game.coins);

        // A later level-complete screen no longer offers the bonus and pays nothing.
        Flow.TapAndLoad(game, "NextButton");
        game.Tap("Solve");
        Assert.True(game.WaitUntil(() => game.scene == "NextLevel"));
        // Waiting out the entrance matters: a bonus label that had merely not appeared yet would
        // also pass the null check below.
        game.Wait(Flow.Entrance);
        Assert.Null(GameObject.Find("ShareBonus"));
        Assert.NotNull(GameObject.Find("VideoBonus"));
        game.Tap("ShareButton");
        game.Pause();
        game.Resume();
        Assert.Equal(75, game.coins);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheShareBonusIsPaidOnceAcrossTheLevelCompleteAndSettingsScreens(bool settingsFirst)
    {
        using var game = GameHarness.WithLevels(Ten);
        void ShareInSettings()
        {
            game.gm.OpenSettingsPanel();
            game.Step();
            Assert.Equal("Settings", game.scene);
            game.Tap("ShareButton");
            game.Pause();
            game.Resume();
        }
        void ShareOnLevelComplete()
        {
            Flow.Pass(game, 2);
            game.Tap("ShareButton");
            game.Pause();
            game.Resume();
        }

        if (settingsFirst) ShareInSettings(); else ShareOnLevelComplete();
        Assert.Equal(75, game.coins);
        if (settingsFirst)
        {
            Flow.Pass(game, 2);
            Assert.Null(GameObject.Find("ShareBonus"));
            game.Tap("ShareButton");
            game.Pause();
            game.Resume();
        }
        else ShareInSettings();
        Assert.Equal(75, game.coins);
        // Both shares must still reach the device; only the second payment is withheld.
        Assert.Equal(2, game.platform.device.shared.Count);
    }

    [Fact]
    public void TheCoinCounterSitsClearOfTheRibbonOnceTheEntranceIsOver()
    {
        using var game = GameHarness.WithLevels(Ten);
        Flow.Pass(game, 2);
        var counter = Box(game.Find("CoinCounter"));
        var ribbon = Box(game.Find("Ribbon"));
        Assert.False(counter.Overlaps(ribbon), $"the coin counter {counter} overlaps the ribbon {ribbon}");
        Assert.True(counter.xMax <= Screen.width && counter.yMax <= Screen.height, $"the coin counter {counter} leaves the screen");
        Assert.Equal("50", game.Find("Coins").GetComponent<Text>().text);
    }

    /// <summary>
    /// Bounding box of an interface object, taken from the smallest and largest of its four world
    /// corners, so it holds for a rotated or scaled one too. Interface world coordinates serve as
    /// screen pixels here, as in GameHarness.ScreenPoint, so the box can be compared with the
    /// screen size.
    /// </summary>
    static Rect Box(GameObject o)
    {
        var c = new Vector3[4];
        ((RectTransform)o.transform).GetWorldCorners(c);
        float xMin = c.Min(p => p.x), yMin = c.Min(p => p.y);
        return new Rect(xMin, yMin, c.Max(p => p.x) - xMin, c.Max(p => p.y) - yMin);
    }

    [Fact]
    public void TheEntranceWhooshesAndFiresTheConfetti()
    {
        using var game = GameHarness.WithLevels(Ten);
        // The level is played by hand so that the counter can be attached as soon as the scene
        // appears, before the whoosh is due.
        game.OpenLevel(2);
        game.Tap("Solve");
        Assert.True(game.WaitUntil(() => game.scene == "NextLevel"));
        var root = game.Component<NextLevelPanel>().gameObject;
        var whooshes = root.AddComponent<WhooshCounter>();
        var confetti = game.Component<Confetti>();

        game.Wait(0.3f);
        Assert.Equal(1, whooshes.count);
        Assert.All(confetti.emitters, e => Assert.Equal(0, e.particleCount));
        Assert.True(game.Find("NextButton").transform.lossyScale.x < 0.01f, "the buttons come last");

        // This is 0.8 seconds in, with the confetti in the air. After 4 more seconds the particles
        // must be gone and the whoosh must not have repeated.
        game.Wait(0.5f);
        Assert.All(confetti.emitters, e => Assert.True(e.particleCount > 0, e.name));
        game.Wait(4f);
        Assert.Equal(1, whooshes.count);
        Assert.All(confetti.emitters, e => Assert.Equal(0, e.particleCount));
        Assert.Equal(1f, game.Find("Title").transform.localScale.x, 3);
    }

    [Fact]
    public void TitleAutoRenameWritesThePlainNumber()
    {
        using var game = GameHarness.WithLevels(Ten, lang: "DE");
        game.OpenLevel(7);
        var label = Noggle.Game.Scenes.Ui.Label(null, "Number", "", Vector2.zero, new Vector2(300, 100));
        label.gameObject.AddComponent<TitleAutoRename>();
        game.Step();
        // The language is German, yet the text stays "LEVEL 7": this label is neither translated
        // nor padded.
        Assert.Equal("LEVEL 7", label.text);
    }

    /// <summary>
    /// The game cannot know this private type, so it can reach PlayWoohs only by name on the
    /// panel's object. The spelling therefore has to stay as it is, or the count remains 0.
    /// </summary>
    sealed class WhooshCounter : Component
    {
        public int count;
        public void PlayWoohs() => count++;
    }
}
