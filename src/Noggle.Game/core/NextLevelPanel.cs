using Noggle.Engine;
using Noggle.Game.Platform;

namespace Noggle.Game;

/// <summary>
/// The level-complete screen: the way on to the next level index (through the rate screen after
/// index 4), a rewarded video for coins, and a one-off coin bonus for sharing the game.
/// </summary>
public sealed class NextLevelPanel : Component
{
    public Button nextButton;
    public Button adIcon;
    /// <summary>Advertises the share bonus; hidden once it has been paid.</summary>
    public GameObject shareBonusIcon;
    /// <summary>The share sheet was opened from here and the app has not come back since.</summary>
    public bool shareClicked;

    static GamePlatform platform => GamePlatform.current;

    protected override void Start()
    {
        nextButton.onClick.AddListener(OnNext);
        adIcon.onClick.AddListener(OnVideo);
        SocialBonus.HideIfClaimed(shareBonusIcon, SocialBonus.shareClaimed);
    }

    void OnNext()
    {
        nextButton.interactable = false;
        AudioManager.instance?.PlaySound(SoundType.buttonClick);
        GoOn();
    }

    static void GoOn()
    {
        var gm = GameManager.instance;
        if (gm.currentLevel == Constants.rateAfterlevel - 1) gm.OpenRateLevel();
        else gm.OpenLevel(gm.currentLevel + 1);
    }

    /// <summary>Each tap asks for another video; the manager pays when one has been watched.</summary>
    void OnVideo()
    {
        GameManager.instance.ShowRewarded();
        platform.analytics?.ConversionEvent("c_rewarded_end_screen");
    }

    public void Share()
    {
        platform.analytics?.ConversionEvent("c_share_end_level");
        shareClicked = true;
        platform.device?.ShareText(Strings.Format("settings_share_text", platform.settings.storeLink), "Noggle");
    }

    protected override void OnApplicationPause(bool paused)
    {
        // The bonus is for coming back from the share sheet; it is paid once, here or in the settings.
        if (!paused && shareClicked)
        {
            shareClicked = false;
            SocialBonus.Pay(SocialBonus.shareClaimed, SocialBonus.shareBonus, shareBonusIcon);
        }
        nextButton.interactable = true;
    }
}
