namespace Noggle.Game.Platform;

/// <summary>The rewarded-video mediation service: the game's first choice for a video.</summary>
public interface IMediationService
{
    void Init(string appKey);
    void SetNetworkStateTracking(bool on);
    bool IsRewardedVideoAvailable();
    void ShowRewardedVideo();
    /// <summary>The app was paused (true) or resumed (false).</summary>
    void OnApplicationPause(bool paused);
    event Action RewardedVideoOpened;
    event Action RewardedVideoClosed;
    event Action RewardedVideoRewarded;
}

/// <summary>The second advert network and its rewarded ads.</summary>
public interface IAdNetwork
{
    void Initialize(string appId);
    IRewardedAd CreateRewardedAd(string adUnitId);
}

public interface IRewardedAd
{
    event Action Loaded;
    event Action UserEarnedReward;
    event Action Closed;
    void LoadAd();
    bool IsLoaded();
    void Show();
}

/// <summary>The three analytics services the game reports to.</summary>
public interface IAnalytics
{
    /// <summary>The app-events service: a named event.</summary>
    void AppEvent(string name);
    /// <summary>The engine's analytics: a custom event with parameters.</summary>
    void CustomEvent(string name, IReadOnlyDictionary<string, object> parameters);
    /// <summary>The conversion analytics service: a named event.</summary>
    void ConversionEvent(string name);
}

/// <summary>What the device offers the game besides input.</summary>
public interface IDevice
{
    /// <summary>The system language as a two-letter code ("en", "tr", ...).</summary>
    string systemLanguage { get; }
    string model { get; }
    string operatingSystem { get; }
    string appVersion { get; }
    string packageId { get; }
    /// <summary>Opens a link (store page, mail, web page) with the system.</summary>
    void OpenUrl(string url);
    /// <summary>Shows the system share sheet with a text.</summary>
    void ShareText(string text, string subject);
    /// <summary>Sends the app to the background; the process keeps running.</summary>
    void MoveTaskToBack();
}

/// <summary>Settings chosen for this build: advert ids, links, the feedback address.</summary>
public sealed class GameSettings
{
    public string adNetworkAppId = "";
    public string mediationAppKey = "";
    public string rewardedAdUnitId = "";
    public string storeLink = "";
    public string feedbackMail = "";
    public string facebookAppLink = "";
    public string facebookWebLink = "";
    public string instagramAppLink = "";
    public string instagramWebLink = "";
}

/// <summary>Every platform service the game calls, set once at boot.</summary>
public sealed class GamePlatform
{
    public IMediationService mediation;
    public IAdNetwork adNetwork;
    public IAnalytics analytics;
    public IDevice device;
    public GameSettings settings = new();

    [ThreadStatic] static GamePlatform currentValue;
    public static GamePlatform current
    {
        get => currentValue ?? throw new InvalidOperationException("The game's platform services are not set.");
        set => currentValue = value;
    }
}
