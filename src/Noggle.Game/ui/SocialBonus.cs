using Noggle.Engine;
using Noggle.Game.Platform;

namespace Noggle.Game;

/// <summary>
/// The one-off coin bonuses of the settings and social bonus screens. A stored key marks a bonus as
/// paid for good, so a page bonus taken on one screen is gone on the other.
/// </summary>
public static class SocialBonus
{
    public const string facebookClaimed = "facebookClaimed";
    public const string instagramClaimed = "instagramClaimed";
    public const string shareClaimed = "shareClaimed";

    public const int pageBonus = 50;
    public const int shareBonus = 25;

    /// <summary>How long a page's app link has to take the player out of the game before the web address opens.</summary>
    public const float appLinkWait = 1f;

    static GameSettings settings => GamePlatform.current.settings;

    public static bool IsClaimed(string key) => Prefs.HasKey(key);

    /// <summary>Hides a bonus badge whose bonus has been paid.</summary>
    public static void HideIfClaimed(GameObject badge, string key)
    {
        if (badge && IsClaimed(key)) badge.SetActive(false);
    }

    /// <summary>Pays a bonus unless its key exists: adds the coins, stores the key, hides the badge.</summary>
    public static void Pay(string key, int amount, GameObject badge)
    {
        if (IsClaimed(key)) return;
        GameManager.instance.coins += amount;
        Prefs.SetInt(key, 1);
        if (badge) badge.SetActive(false);
    }

    /// <summary>
    /// On a resume: pays the page whose request is armed, Facebook first, and disarms it. True when
    /// one was armed, so that a screen with more requests looks no further.
    /// </summary>
    public static bool PayArmedPage(ref bool faceClicked, ref bool instaClicked, GameObject facebookBadge, GameObject instagramBadge)
    {
        if (faceClicked)
        {
            faceClicked = false;
            Pay(facebookClaimed, pageBonus, facebookBadge);
            return true;
        }
        if (instaClicked)
        {
            instaClicked = false;
            Pay(instagramClaimed, pageBonus, instagramBadge);
            return true;
        }
        return false;
    }

    public static void OpenFacebookPage(Component owner, Func<bool> leftApp) =>
        OpenPage(owner, settings.facebookAppLink, settings.facebookWebLink, leftApp);

    public static void OpenInstagramPage(Component owner, Func<bool> leftApp) =>
        OpenPage(owner, settings.instagramAppLink, settings.instagramWebLink, leftApp);

    /// <summary>
    /// Opens a page's app link; a second later, unless a pause or resume report came meanwhile (the
    /// app link took the player out of the game), opens its web address instead.
    /// </summary>
    static void OpenPage(Component owner, string appLink, string webLink, Func<bool> leftApp)
    {
        OpenUrl(appLink);
        owner.WaitAndDo(appLinkWait, () =>
        {
            if (!leftApp()) OpenUrl(webLink);
        });
    }

    /// <summary>An address left empty in the settings is not opened.</summary>
    static void OpenUrl(string url)
    {
        if (!string.IsNullOrEmpty(url)) GamePlatform.current.device?.OpenUrl(url);
    }
}
