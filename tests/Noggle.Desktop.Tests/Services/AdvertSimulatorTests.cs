/*
 * Plays simulated rewarded videos through the two routes AdvertSimulator offers: its own rewarded
 * video and the ad objects from CreateRewardedAd. Both show on the one AdvertOverlay, which holds
 * the AppPause while it is open. Time passes when Watch updates the overlay, and clicks or Back
 * close it. The tests compare the order of the events raised, since a reward must come before the
 * close and must be missing when the video is cut short.
 */
using Noggle.Desktop.Services;
using Noggle.Desktop.Window;
using Noggle.Engine;

public class AdvertSimulatorTests
{
    readonly Runtime rt = new();
    readonly AppPause pause;
    readonly AdvertOverlay overlay;
    readonly DesktopSettings settings = new() { advertSeconds = 5 };
    readonly AdvertSimulator adverts;
    readonly List<string> events = new();

    public AdvertSimulatorTests()
    {
        pause = new AppPause(rt.input);
        overlay = new AdvertOverlay(pause);
        adverts = new AdvertSimulator(overlay, settings);
        adverts.RewardedVideoOpened += () => events.Add("opened");
        adverts.RewardedVideoRewarded += () => events.Add("rewarded");
        adverts.RewardedVideoClosed += () => events.Add("closed");
    }

    /// <summary>
    /// Feeds the overlay time in frames of 0.1 s. Float rounding can add a frame, so the tests stay
    /// clear of the exact 5 s end.
    /// </summary>
    void Watch(float seconds) { for (float t = 0; t < seconds; t += 0.1f) overlay.Update(0.1f); }

    [Fact]
    public void AVideoWatchedToTheEndRewardsAndPausesTheAppAroundIt()
    {
        Assert.True(adverts.IsRewardedVideoAvailable());
        adverts.ShowRewardedVideo();
        Assert.True(pause.paused);
        Assert.False(adverts.IsRewardedVideoAvailable());   // one at a time
        Watch(4.5f);
        Assert.Equal(new[] { "opened" }, events);
        // About 5.5 s in all, past the 5 s set in the settings.
        Watch(1);
        Assert.True(overlay.finished);
        overlay.Click(540, 1340);                          // the close button shown at the end
        Assert.Equal(new[] { "opened", "rewarded", "closed" }, events);
        Assert.False(pause.paused);
    }

    [Fact]
    public void ClosingBeforeTheEndGivesNoReward()
    {
        adverts.ShowRewardedVideo();
        Watch(2);
        // The same spot closes a finished video, so this shows that the button works by state and
        // not just by place.
        overlay.Click(540, 1340);                          // no close button yet: nothing happens
        Assert.True(overlay.isOpen);
        overlay.Click(960, 150);                           // the cross
        Assert.Equal(new[] { "opened", "closed" }, events);
        Assert.False(pause.paused);
    }

    [Fact]
    public void WithNoVideoAvailableNothingShows()
    {
        // Both switches are off because each of the two routes must find nothing to show.
        settings.mediationVideoAvailable = false;
        settings.adNetworkVideoAvailable = false;
        adverts.ShowRewardedVideo();
        var ad = adverts.CreateRewardedAd("unit");
        bool loaded = false;
        ad.Loaded += () => loaded = true;
        ad.LoadAd();
        ad.Show();
        Assert.False(loaded || ad.IsLoaded() || overlay.isOpen || pause.paused);
        Assert.Empty(events);
    }

    [Fact]
    public void TheSecondNetworkLoadsShowsOnceAndRewardsAtTheEnd()
    {
        var ad = adverts.CreateRewardedAd("unit");
        var seen = new List<string>();
        ad.Loaded += () => seen.Add("loaded");
        ad.UserEarnedReward += () => seen.Add("reward");
        ad.Closed += () => seen.Add("closed");
        ad.LoadAd();
        // Loading is done as soon as LoadAd returns; no update is needed in between.
        Assert.True(ad.IsLoaded());
        ad.Show();
        // Showing uses the ad up.
        Assert.False(ad.IsLoaded());
        Watch(5.1f);
        overlay.Back();
        Assert.Equal(new[] { "loaded", "reward", "closed" }, seen);
    }
}
