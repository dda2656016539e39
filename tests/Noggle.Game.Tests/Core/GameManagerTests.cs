/*
 * Drives the game manager through a harness with made-up level lists, covering progress, scene
 * choice, analytics, coins and adverts. Tests act by opening an index, tapping or going back, then
 * compare the scene, the manager's fields, the preference store and the fake platform's records.
 * An index is a position in the level list, while the number in a scene name is the id found
 * there. A tap or back press only asks for a scene, so a Step follows before the new scene is
 * checked.
 */
using Noggle.Engine;

namespace Noggle.Game.Tests;

public class GameManagerTests
{
    /// <summary>
    /// Index 0 is the start screen, indices 1 to 9 are levels 101 to 109, and index 10 is the
    /// closing scene 999.
    /// </summary>
    static readonly int[] Ten = { 0, 101, 102, 103, 104, 105, 106, 107, 108, 109, 999 };

    [Fact]
    public void FirstRunStartsWithFiftyCoinsAtTheStartScreenAndPlayOpensIndexOne()
    {
        using var game = GameHarness.WithLevels(Ten);
        Assert.Equal("StartScreen", game.scene);
        Assert.Equal(50, game.store.GetInt("coins", -1));
        Assert.Equal(1, game.store.GetInt("lastUnlockedLevel", -1));
        Assert.Equal(0, game.gm.currentLevel);
        game.Tap("PlayButton");
        game.Step();
        Assert.Equal("Level101", game.scene);
        Assert.Equal(1, game.gm.currentLevel);
        // The event carries the index padded to three digits and the language, not the level id
        // 101.
        Assert.Equal(new[] { "Level_Started_001_EN" }, game.platform.analytics.appEvents);
        var custom = Assert.Single(game.platform.analytics.customEvents);
        Assert.Equal("Level_Started_EN", custom.name);
        Assert.Equal(1, custom.parameters["Level"]);
    }

    [Fact]
    public void PlayResumesAtTheHighestUnlockedIndexAfterARestart()
    {
        string prefs;
        using (var game = GameHarness.WithLevels(Ten))
        {
            game.OpenLevel(7);
            game.Tap("Solve");
            Assert.True(game.WaitUntilPassed());
            // Passing 7 unlocks 8; going back to 3 before the save is read proves that play
            // resumes from the highest unlocked index, not the last one visited.
            game.OpenLevel(3);
            prefs = File.ReadAllText(Path.Combine(game.folder, "prefs.json"));
        }
        using var again = GameHarness.WithLevels(Ten, seed: s =>
        {
            // Only the integer preferences are carried over to the second game, which is enough to
            // restore the progress.
            foreach (var (k, v) in System.Text.Json.JsonDocument.Parse(prefs).RootElement.GetProperty("ints").EnumerateObject().Select(p => (p.Name, p.Value.GetInt32())))
                s.SetInt(k, v);
        });
        again.Tap("PlayButton");
        again.Step();
        Assert.Equal(8, again.gm.currentLevel);
        Assert.Equal("Level108", again.scene);
    }

    [Fact]
    public void ReloadingTheFirstSceneKeepsTheFirstManager()
    {
        using var game = GameHarness.WithLevels(Ten);
        var first = game.gm;
        // An unusual balance marks this manager: a fresh one would start from the stored or
        // default coins.
        first.coins = 77;
        game.OpenLevel(4);
        game.OpenLevel(0);
        Assert.Equal("StartScreen", game.scene);
        Assert.Same(first, game.gm);
        Assert.Equal(77, game.gm.coins);
        Assert.Equal(0, game.gm.currentLevel);
        // Loading the start scene again must not leave a second manager of either kind alive
        // beside the first.
        Assert.Single(Component.FindObjectsOfType<GameManager>());
        Assert.Single(Component.FindObjectsOfType<AudioManager>());
    }

    [Fact]
    public void NegativeIndexOpensTheStartScreenWithoutAnalytics()
    {
        using var game = GameHarness.WithLevels(Ten);
        game.OpenLevel(-3);
        Assert.Equal("StartScreen", game.scene);
        Assert.Equal(0, game.gm.currentLevel);
        // Index -3 is treated as 0, and the start screen sends no level-started event.
        Assert.Empty(game.platform.analytics.appEvents);
    }

    [Fact]
    public void AnIndexPastTheEndOpensTheLastEntryAndKeepsTheIndex()
    {
        using var game = GameHarness.WithLevels(Ten);
        game.OpenLevel(25);
        // The list ends at index 10, so 25 shows the scene of entry 10, while the current and
        // unlocked indices both stay at 25.
        Assert.Equal("Level999", game.scene);
        Assert.Equal(25, game.gm.currentLevel);
        Assert.Equal(25, game.gm.lastUnlockedLevel);
        Assert.Equal(25, game.store.GetInt("lastUnlockedLevel"));
        // Setting up the list again caps the progress in memory at the last index, 10, but the
        // store keeps 25, so a longer list could bring it back.
        game.gm.InitLevelList();
        Assert.Equal(10, game.gm.lastUnlockedLevel);
        Assert.Equal(25, game.store.GetInt("lastUnlockedLevel"));
    }

    [Fact]
    public void AShorterLanguageListLowersOnlyTheInMemoryProgress()
    {
        // The Turkish list has four entries, so its last index is 3; the others reach index 10.
        var lists = new Dictionary<string, int[]>
        {
            ["en"] = Ten, ["tr"] = new[] { 0, 101, 102, 999 }, ["es"] = Ten, ["pt"] = Ten, ["de"] = Ten,
        };
        using var game = GameHarness.WithLevels(lists);
        game.OpenLevel(8);
        Strings.curLang = Strings.Language.TR;
        // Changing the language applies the cap at once, to the current level as well: 8 becomes
        // 3.
        Assert.Equal(3, game.gm.lastUnlockedLevel);
        Assert.Equal(3, game.gm.currentLevel);
        Assert.Equal(8, game.store.GetInt("lastUnlockedLevel"));
        Strings.curLang = Strings.Language.EN;
        // The 8 returns because it is read from the store; the lowered 3 was never written there.
        Assert.Equal(8, game.gm.lastUnlockedLevel);
        Assert.Equal((int)Strings.Language.EN, game.store.GetInt("lang"));
    }

    [Fact]
    public void PassingClearsTheSkipMarkAndSkippingSetsItAndUnlocksTheNext()
    {
        using var game = GameHarness.WithLevels(Ten);
        game.OpenLevel(2);
        game.gm.SkipLevel();
        game.Step();
        // Skipping marks the index that was left, 2, and moves both the current and the unlocked
        // index to 3.
        Assert.True(game.gm.IsLevelSkipped(2));
        Assert.Equal(3, game.gm.currentLevel);
        Assert.Equal(3, game.gm.lastUnlockedLevel);
        game.OpenLevel(2);
        game.Tap("Solve");
        Assert.True(game.WaitUntilPassed());
        Assert.False(game.gm.IsLevelSkipped(2));
        // The mark is cleared by writing 0, not by removing the key, as the fallback of -1 would
        // otherwise show.
        Assert.Equal(0, game.store.GetInt("skipped2", -1));
    }

    [Theory]
    [InlineData(4, false)]
    [InlineData(5, true)]
    [InlineData(10, true)]
    [InlineData(11, false)]
    [InlineData(20, true)]
    public void MilestonesSendAConversionEvent(int index, bool sent)
    {
        // Gives ids 0, 101 to 124 and 999, so even index 20 is an ordinary level and not the
        // closing scene.
        using var game = GameHarness.WithLevels(Enumerable.Range(0, 25).Select(i => i == 0 ? 0 : 100 + i).Append(999).ToArray());
        game.OpenLevel(index);
        game.gm.LevelPassed();
        // Indices 5, 10 and 20 convert while 4 and 11 do not, though the ordinary completion event
        // is sent for all five.
        Assert.Equal(sent ? new[] { "c_level_complete_" + index } : Array.Empty<string>(), game.platform.analytics.conversions);
        Assert.Contains($"Level_Completed_{index:000}_EN", game.platform.analytics.appEvents);
    }

    [Fact]
    public void LevelPassedActsOncePerVisit()
    {
        using var game = GameHarness.WithLevels(Ten);
        game.OpenLevel(3);
        game.gm.LevelPassed();
        game.gm.LevelPassed();
        Assert.Single(game.platform.analytics.appEvents, e => e.StartsWith("Level_Completed"));
        // Opening the same level again starts a new visit, so passing it counts once more and the
        // total becomes two.
        game.OpenLevel(3);
        game.gm.LevelPassed();
        Assert.Equal(2, game.platform.analytics.appEvents.Count(e => e.StartsWith("Level_Completed")));
    }

    [Theory]
    [InlineData(7, 6)]
    [InlineData(1, 0)]
    public void BackInALevelOpensThePreviousIndex(int from, int to)
    {
        using var game = GameHarness.WithLevels(Ten);
        game.OpenLevel(from);
        game.Back();
        game.Step();
        Assert.Equal(to, game.gm.currentLevel);
        // Index 0 has no level number, so it is matched by name; any other index n in this list is
        // scene 100 + n.
        Assert.Equal(to == 0 ? "StartScreen" : "Level" + (100 + to), game.scene);
    }

    [Fact]
    public void BackOnTheStartScreenSendsTheAppToTheBackground()
    {
        using var game = GameHarness.WithLevels(Ten);
        game.Back();
        // With no earlier index to open, back is handed to the device and the scene stays as it
        // is.
        Assert.Equal(1, game.platform.device.movedToBack);
        Assert.Equal("StartScreen", game.scene);
    }

    [Fact]
    public void ALocalizedSceneIsPreferredInItsLanguage()
    {
        using var game = GameHarness.WithLevels(new[] { 0, 101, 999 }.ToArray(), lang: "DE");
        // The German scene is registered after boot and before the level is opened, so the choice
        // between the two names is made when the index is opened.
        SceneManager.Register("Level101_DE", s => TestLevel.Build(s, 101));
        game.OpenLevel(1);
        Assert.Equal("Level101_DE", game.scene);
        Strings.curLang = Strings.Language.EN;
        game.OpenLevel(1);
        Assert.Equal("Level101", game.scene);
    }

    [Theory]
    [InlineData(true, true, 1, 0)]
    [InlineData(false, true, 0, 1)]
    [InlineData(false, false, 0, 0)]
    public void RewardedVideoPrefersMediationAndPaysTwentyFiveEitherWay(bool mediationReady, bool networkReady, int mediationShown, int networkShown)
    {
        using var game = GameHarness.WithLevels(Ten);
        game.platform.mediation.available = mediationReady;
        game.platform.adNetwork.loadSucceeds = networkReady;
        // The network's first ad was requested at start, before it could load: close it to get a fresh one.
        game.gm.rewardedAd.LoadAd();
        game.gm.ShowRewarded();
        game.Step();
        Assert.Equal(mediationShown, game.platform.mediation.shown);
        Assert.Equal(networkShown, game.platform.adNetwork.created.Sum(a => a.shown));
        // Either source pays 25 on top of the starting 50; with neither ready nothing is shown and
        // the balance stays at 50.
        Assert.Equal(mediationShown + networkShown > 0 ? 75 : 50, game.coins);
        Assert.Equal(game.coins, game.store.GetInt("coins"));
    }

    [Fact]
    public void AdvertCallbacksFromAnotherThreadRunOnTheGameThread()
    {
        using var game = GameHarness.WithLevels(Ten);
        game.platform.mediation.available = true;
        var t = new Thread(() => game.platform.mediation.ShowRewardedVideo());
        t.Start();
        // Joining guarantees the advert's callback has already been raised on the other thread, so
        // the unchanged 50 shows that the reward is waiting for the next Step.
        t.Join();
        Assert.Equal(50, game.coins);
        game.Step();
        Assert.Equal(75, game.coins);
        // Once the advert is over, its mute on the music has to be lifted as well.
        Assert.False(AudioManager.instance.musicSource.mute);
    }

    [Fact]
    public void PauseReachesTheMediationService()
    {
        using var game = GameHarness.WithLevels(Ten);
        game.Pause();
        game.Resume();
        Assert.Equal(new[] { true, false }, game.platform.mediation.pauses);
    }
}
