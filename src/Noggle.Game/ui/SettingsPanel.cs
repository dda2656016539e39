using System.Text;
using Noggle.Engine;
using Noggle.Game.Platform;

namespace Noggle.Game;

/// <summary>
/// The settings screen: sound and music switches (a notification pair that only changes its pictures),
/// the current language's name, three one-off coin bonuses (50 for each of the two social pages, 25 for
/// sharing the game), the feedback mail and the way back to the level the player came from.
///
/// A bonus request is armed by its button and paid on the next resume of the app, once per installation.
/// </summary>
public sealed class SettingsPanel : Component
{
    // Scene-set
    public Button soundOnButton, soundOffButton, musicOnButton, musicOffButton, notificationOnButton, notificationOffButton;
    public Sprite onButtonEnabledSprite, onButtonDisabledSprite, offButtonEnabledSprite, offButtonDisabledSprite;
    public GameObject facebookBonusIcon, instagramkBonusIcon, shareBonusIcon;
    public Text languageValueTextField;

    /// <summary>A request waits for the player to come back to the game.</summary>
    bool faceClicked, instaClicked, shareClicked;
    /// <summary>A pause or resume report came since the last request.</summary>
    bool leftApp;

    public const string feedbackSubject = "FEEDBACK/SUGGESTION for NOGGLE";

    static AudioManager audio => AudioManager.instance;
    static GamePlatform platform => GamePlatform.current;

    protected override void OnCreate()
    {
        bool soundOn = audio?.SoundOn ?? true, musicOn = audio?.MusicOn ?? true;
        ShowPair(soundOnButton, soundOffButton, soundOn);
        ShowPair(musicOnButton, musicOffButton, musicOn);

        Bind(soundOnButton, () => { audio?.SetSoundOn(true); ShowPair(soundOnButton, soundOffButton, true); });
        Bind(soundOffButton, () => { audio?.SetSoundOn(false); ShowPair(soundOnButton, soundOffButton, false); });
        Bind(musicOnButton, () => { audio?.SetMusicOn(true); ShowPair(musicOnButton, musicOffButton, true); });
        Bind(musicOffButton, () => { audio?.SetMusicOn(false); ShowPair(musicOnButton, musicOffButton, false); });
        Bind(notificationOnButton, () => ShowPair(notificationOnButton, notificationOffButton, true));
        Bind(notificationOffButton, () => ShowPair(notificationOnButton, notificationOffButton, false));

        SocialBonus.HideIfClaimed(facebookBonusIcon, SocialBonus.facebookClaimed);
        SocialBonus.HideIfClaimed(instagramkBonusIcon, SocialBonus.instagramClaimed);
        SocialBonus.HideIfClaimed(shareBonusIcon, SocialBonus.shareClaimed);

        if (languageValueTextField) languageValueTextField.text = Strings.cur["settings_english"];
    }

    /// <summary>Every switch clicks first, then acts.</summary>
    static void Bind(Button button, Action action)
    {
        if (!button) return;
        button.onClick.AddListener(() =>
        {
            audio?.PlaySound(SoundType.buttonClick);
            action();
        });
    }

    /// <summary>Shows which of an on/off pair is selected.</summary>
    void ShowPair(Button on, Button off, bool isOn)
    {
        SetSprite(on, isOn ? onButtonEnabledSprite : onButtonDisabledSprite);
        SetSprite(off, isOn ? offButtonDisabledSprite : offButtonEnabledSprite);
    }

    static void SetSprite(Button button, Sprite sprite)
    {
        if (button && button.GetComponent<Image>() is { } image && sprite != null) image.sprite = sprite;
    }

    // ---- Bonuses -------------------------------------------------------------------------------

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

    public void Share()
    {
        platform.analytics?.ConversionEvent("c_share_settings");
        shareClicked = true;
        leftApp = false;
        platform.device?.ShareText(Strings.Format("settings_share_text", platform.settings.storeLink), "Noggle");
    }

    /// <summary>Every report counts as having left; a resume pays the first armed request.</summary>
    protected override void OnApplicationPause(bool paused)
    {
        leftApp = true;
        if (paused) return;
        if (SocialBonus.PayArmedPage(ref faceClicked, ref instaClicked, facebookBonusIcon, instagramkBonusIcon)) return;
        if (shareClicked)
        {
            shareClicked = false;
            SocialBonus.Pay(SocialBonus.shareClaimed, SocialBonus.shareBonus, shareBonusIcon);
        }
    }

    // ---- Feedback and leaving ------------------------------------------------------------------

    public void SendEmail()
    {
        audio?.PlaySound(SoundType.buttonClick);
        var device = platform.device;
        string subject = MyEscapeURL(feedbackSubject);
        string text = Strings.Format("settings_email_text", device?.model ?? "", device?.operatingSystem ?? "", device?.appVersion ?? "");
        string body = MyEscapeURL(text.Replace("\r\n", "\n").Replace("\n", "\r\n"));
        device?.OpenUrl("mailto:" + platform.settings.feedbackMail + "?subject=" + subject + "&body=" + body);
    }

    /// <summary>
    /// Percent-encodes text for one part of a link: letters, digits and - . _ ~ stay, every other
    /// character becomes %XX per byte of its UTF-8 form (a space gives %20). Reserved marks such as
    /// ? &amp; = # are encoded too, so the text cannot end its part or start another one.
    /// </summary>
    public static string MyEscapeURL(string url)
    {
        if (string.IsNullOrEmpty(url)) return "";
        var sb = new StringBuilder(url.Length * 3);
        foreach (byte b in Encoding.UTF8.GetBytes(url))
        {
            char c = (char)b;
            if (c is >= 'A' and <= 'Z' or >= 'a' and <= 'z' or >= '0' and <= '9' or '-' or '.' or '_' or '~') sb.Append(c);
            else sb.Append('%').Append("0123456789ABCDEF"[b >> 4]).Append("0123456789ABCDEF"[b & 15]);
        }
        return sb.ToString();
    }

    public void Close()
    {
        audio?.PlaySound(SoundType.buttonClick);
        GameManager.instance.OpenLevel(GameManager.instance.currentLevel);
    }
}
