using Noggle.Engine;

namespace Noggle.Game;

/// <summary>
/// The social bonus screen: 50 coins, once per installation, for visiting each of the game's two
/// social pages (the same bonuses as on the settings screen). A visit here makes the next level
/// scene offer coins for a video.
/// </summary>
public sealed class ShopPanel : Component
{
    // Scene-set
    public GameObject facebookBonusIcon, instagramkBonusIcon;

    /// <summary>A page request waits for the player to come back to the game.</summary>
    bool faceClicked, instaClicked;
    /// <summary>A pause or resume report came since the last request.</summary>
    bool leftApp;

    [ThreadStatic] static bool _shopOpenedShowAd;
    [ThreadStatic] static Runtime shopOpenedIn;

    /// <summary>
    /// Set when this screen starts; the game manager clears it when the next scene has loaded and then
    /// opens the rewarded-advert offer. It belongs to the running game that set it.
    /// </summary>
    public static bool shopOpenedShowAd
    {
        get => _shopOpenedShowAd && shopOpenedIn != null && shopOpenedIn == Runtime.currentOrNull;
        set
        {
            _shopOpenedShowAd = value;
            shopOpenedIn = value ? Runtime.currentOrNull : null;
        }
    }

    static AudioManager audio => AudioManager.instance;

    protected override void Start()
    {
        SocialBonus.HideIfClaimed(facebookBonusIcon, SocialBonus.facebookClaimed);
        SocialBonus.HideIfClaimed(instagramkBonusIcon, SocialBonus.instagramClaimed);
        shopOpenedShowAd = true;
    }

    public void OpenFacebook()
    {
        leftApp = false;
        faceClicked = true;
        SocialBonus.OpenFacebookPage(this, () => leftApp);
    }

    public void OpenInstagram()
    {
        leftApp = false;
        instaClicked = true;
        SocialBonus.OpenInstagramPage(this, () => leftApp);
    }

    public void PlayClickSound() => audio?.PlaySound(SoundType.buttonClick);

    public void Close()
    {
        audio?.PlaySound(SoundType.buttonClick);
        GameManager.instance.OpenLevel(GameManager.instance.currentLevel);
    }

    /// <summary>Every report counts as having left; a resume pays the first armed request.</summary>
    protected override void OnApplicationPause(bool paused)
    {
        leftApp = true;
        if (paused) return;
        SocialBonus.PayArmedPage(ref faceClicked, ref instaClicked, facebookBonusIcon, instagramkBonusIcon);
    }
}
