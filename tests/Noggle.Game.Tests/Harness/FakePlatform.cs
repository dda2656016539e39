/*
 * Stands in for ads, analytics and the phone so that tests can steer the answers and read back the
 * calls. GameHarness creates one FakePlatform per game and passes ToPlatform to the boot. Ad
 * callbacks run inside the call that triggers them, so no waiting is needed for a video to end.
 */
using Noggle.Game.Platform;

namespace Noggle.Game.Tests;

/// <summary>Platform services that record what the game asks of them.</summary>
public sealed class FakePlatform
{
    public readonly FakeMediation mediation = new();
    public readonly FakeAdNetwork adNetwork = new();
    public readonly RecordingAnalytics analytics = new();
    public readonly FakeDevice device = new();

    /// <summary>
    /// Hands over the same objects the fields hold, so a test can still change them after boot, for
    /// example by setting mediation.available just before a tap.
    /// </summary>
    public GamePlatform ToPlatform() => new()
    {
        mediation = mediation,
        adNetwork = adNetwork,
        analytics = analytics,
        device = device,
        settings = new GameSettings { storeLink = "https://example.org/noggle", feedbackMail = "feedback@example.org" },
    };
}

public sealed class FakeMediation : IMediationService
{
    public bool available;
    public string appKey;
    public readonly List<bool> pauses = new();
    public int shown;
    public event Action RewardedVideoOpened, RewardedVideoClosed, RewardedVideoRewarded;

    public void Init(string key) => appKey = key;
    public void SetNetworkStateTracking(bool on) { }
    public bool IsRewardedVideoAvailable() => available;
    public void OnApplicationPause(bool paused) => pauses.Add(paused);

    /// <summary>Plays the whole video at once: opened, rewarded, closed.</summary>
    public void ShowRewardedVideo()
    {
        // Availability is not consulted here; the caller is expected to ask
        // IsRewardedVideoAvailable first.
        shown++;
        RewardedVideoOpened?.Invoke();
        RewardedVideoRewarded?.Invoke();
        RewardedVideoClosed?.Invoke();
    }
}

public sealed class FakeAdNetwork : IAdNetwork
{
    public bool loadSucceeds;
    public readonly List<FakeRewardedAd> created = new();
    public void Initialize(string appId) { }
    public IRewardedAd CreateRewardedAd(string adUnitId) { var ad = new FakeRewardedAd(this); created.Add(ad); return ad; }
}

public sealed class FakeRewardedAd : IRewardedAd
{
    /// <summary>
    /// Kept so that loadSucceeds is read at each LoadAd; a test can let one load fail and the next
    /// succeed.
    /// </summary>
    readonly FakeAdNetwork network;
    bool loaded;
    public int shown;
    public FakeRewardedAd(FakeAdNetwork n) { network = n; }
    public event Action Loaded, UserEarnedReward, Closed;
    /// <summary>
    /// A failed load raises no event and leaves the ad as it was, so only IsLoaded or a missing
    /// Loaded tells.
    /// </summary>
    public void LoadAd() { if (network.loadSucceeds) { loaded = true; Loaded?.Invoke(); } }
    public bool IsLoaded() => loaded;
    /// <summary>
    /// An ad is used up by showing it. The flag drops before the events fire, so a Closed handler
    /// sees IsLoaded as false and may load again at once.
    /// </summary>
    public void Show() { shown++; loaded = false; UserEarnedReward?.Invoke(); Closed?.Invoke(); }
}

public sealed class RecordingAnalytics : IAnalytics
{
    public readonly List<string> appEvents = new();
    public readonly List<(string name, IReadOnlyDictionary<string, object> parameters)> customEvents = new();
    public readonly List<string> conversions = new();
    public void AppEvent(string name) => appEvents.Add(name);
    /// <summary>
    /// The dictionary is stored by reference, so changes made to it after the call would show up in
    /// the record.
    /// </summary>
    public void CustomEvent(string name, IReadOnlyDictionary<string, object> parameters) => customEvents.Add((name, parameters));
    public void ConversionEvent(string name) => conversions.Add(name);
}

public sealed class FakeDevice : IDevice
{
    public string systemLanguage { get; set; } = "en";
    public string model => "Test Phone";
    public string operatingSystem => "TestOS 1.0";
    public string appVersion => "0.1.0";
    public string packageId => "com.example.noggle";
    public readonly List<string> opened = new();
    public readonly List<string> shared = new();
    public int movedToBack;
    public void OpenUrl(string url) => opened.Add(url);
    /// <summary>
    /// Only the text is kept, and the app is not paused, so a test has to play the trip to the
    /// share sheet with Pause and Resume.
    /// </summary>
    public void ShareText(string text, string subject) => shared.Add(text);
    public void MoveTaskToBack() => movedToBack++;
}
