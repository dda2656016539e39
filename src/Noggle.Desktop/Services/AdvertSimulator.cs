/*
 * Answers two advert interfaces with one shared overlay, so a video from either side makes both
 * report none available until it closes. The mediation side raises its events on this object,
 * while each ad made by CreateRewardedAd has its own events and loaded state. Both pass the
 * overlay callbacks that raise their reward and closed events. Settings are read at each call, so
 * a changed value takes effect without a restart.
 */
using Noggle.Game.Platform;

namespace Noggle.Desktop.Services;

/// <summary>
/// Both advert services of the game, played by <see cref="AdvertOverlay"/>. Whether each has a video is a
/// setting (<see cref="DesktopSettings.mediationVideoAvailable"/>, <see cref="DesktopSettings.adNetworkVideoAvailable"/>).
/// Ids and keys are taken and kept to themselves.
/// </summary>
public sealed class AdvertSimulator : IMediationService, IAdNetwork
{
    public const string MediationName = "Rewarded video · mediation service";
    public const string NetworkName = "Rewarded video · second network";

    readonly AdvertOverlay overlay;
    readonly DesktopSettings settings;

    public AdvertSimulator(AdvertOverlay overlay, DesktopSettings settings)
    {
        this.overlay = overlay;
        this.settings = settings;
    }

    public bool initialised { get; private set; }
    public readonly List<bool> pauseReports = new();

    // ---- Mediation ----

    public event Action RewardedVideoOpened, RewardedVideoClosed, RewardedVideoRewarded;

    public void Init(string appKey) => initialised = true;
    public void SetNetworkStateTracking(bool on) { }
    public bool IsRewardedVideoAvailable() => settings.mediationVideoAvailable && !overlay.isOpen;
    public void OnApplicationPause(bool paused) => pauseReports.Add(paused);

    public void ShowRewardedVideo()
    {
        if (!IsRewardedVideoAvailable()) return;
        // Opened is raised after Play returns true, so its handlers find the overlay already open
        // and the pause held.
        if (overlay.Play(MediationName, settings.advertSeconds, () => RewardedVideoRewarded?.Invoke(), () => RewardedVideoClosed?.Invoke()))
            RewardedVideoOpened?.Invoke();
    }

    // ---- Second network ----

    public void Initialize(string appId) { }
    public IRewardedAd CreateRewardedAd(string adUnitId) => new RewardedAd(this);

    sealed class RewardedAd : IRewardedAd
    {
        readonly AdvertSimulator owner;
        /// <summary>
        /// One load pays for one showing: Show clears this once the overlay accepts the video, and
        /// LoadAd must run again before the next.
        /// </summary>
        bool loaded;
        public RewardedAd(AdvertSimulator owner) { this.owner = owner; }

        public event Action Loaded, UserEarnedReward, Closed;

        public void LoadAd()
        {
            if (!owner.settings.adNetworkVideoAvailable) return;
            loaded = true;
            // Raised inside LoadAd itself, so a handler must be subscribed before the call to hear
            // it.
            Loaded?.Invoke();
        }

        public bool IsLoaded() => loaded && !owner.overlay.isOpen;

        public void Show()
        {
            if (!IsLoaded()) return;
            if (owner.overlay.Play(NetworkName, owner.settings.advertSeconds, () => UserEarnedReward?.Invoke(), () => Closed?.Invoke()))
                loaded = false;
        }
    }
}
