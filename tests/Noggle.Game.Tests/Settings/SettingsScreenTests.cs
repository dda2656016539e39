/*
 * Tests the settings screen: the sound and music switches, the back button, the language row and
 * the feedback mail. Switches are checked in three places, namely the AudioManager, the
 * preferences store and the button sprites, since a tap must change them together. The mail tests
 * put a recording device into GamePlatform.current, read the link that the feedback button opens,
 * and compare its decoded body with the localised text. SettingsPanel.MyEscapeURL is then checked
 * on its own with short strings.
 */
using Noggle.Engine;
using Noggle.Game.Platform;

namespace Noggle.Game.Tests;

public class SettingsScreenTests
{
    [Fact]
    public void SwitchesStoreTheirStateAndShowItOnTheirOwnPair()
    {
        using var game = BonusScreens.Game();
        game.GoToSettings();
        // Each switch is a pair of buttons, and the one that matches the current state carries the
        // enabled sprite: sound on gives "on_enabled" beside "off_disabled".
        Assert.Equal("settings_on_enabled", game.SpriteOf("SoundOnButton"));
        Assert.Equal("settings_off_disabled", game.SpriteOf("SoundOffButton"));

        game.Tap("SoundOffButton");
        Assert.False(AudioManager.instance.SoundOn);
        // The default of -1 tells a stored 0 from a key that was never written.
        Assert.Equal(0, game.store.GetInt("soundOn", -1));
        Assert.Equal("settings_on_disabled", game.SpriteOf("SoundOnButton"));
        Assert.Equal("settings_off_enabled", game.SpriteOf("SoundOffButton"));
        Assert.Equal("settings_on_enabled", game.SpriteOf("MusicOnButton"));

        // Switching off and on again makes the 1 in the store the result of a tap, not of a
        // default. The sound pair must stay off meanwhile.
        game.Tap("MusicOffButton");
        game.Tap("MusicOnButton");
        Assert.True(AudioManager.instance.MusicOn);
        Assert.Equal(1, game.store.GetInt("musicOn", -1));
        Assert.Equal("settings_on_enabled", game.SpriteOf("MusicOnButton"));
        Assert.Equal("settings_off_disabled", game.SpriteOf("MusicOffButton"));
        Assert.Equal("settings_off_enabled", game.SpriteOf("SoundOffButton"));

        // Coming back shows the stored switches.
        game.GoToShop();
        game.GoToSettings();
        Assert.Equal("settings_on_disabled", game.SpriteOf("SoundOnButton"));
        Assert.Equal("settings_off_enabled", game.SpriteOf("SoundOffButton"));
        Assert.Equal("settings_on_enabled", game.SpriteOf("MusicOnButton"));
    }

    /// <summary>
    /// Index 12 of the test list is level 312, and index 0 is the start screen, so the way back
    /// must also work from outside a level.
    /// </summary>
    [Theory]
    [InlineData(12, "Level312")]
    [InlineData(0, "StartScreen")]
    public void TheBackButtonReturnsToTheLevelThePlayerCameFrom(int index, string scene)
    {
        using var game = BonusScreens.Game();
        game.OpenLevel(index);
        game.GoToSettings();
        game.TapAndLoad("BackButton");
        Assert.Equal(scene, game.scene);
        Assert.Equal(index, game.gm.currentLevel);
    }

    [Theory]
    [InlineData("EN", "English")]
    [InlineData("DE", "Deutsch")]
    [InlineData("PT", "Português")]
    public void TheLanguageRowNamesTheCurrentLanguage(string lang, string name)
    {
        using var game = BonusScreens.Game(lang: lang);
        game.GoToSettings();
        Assert.Equal(name, game.Find("LanguageValue").GetComponent<Text>().text);
    }

    /// <summary>A device whose every field tries to break out of the mail link.</summary>
    sealed class HostileDevice : IDevice
    {
        /// <summary>
        /// Records the links instead of opening them, so the test can read the exact text handed to
        /// the device.
        /// </summary>
        public readonly List<string> opened = new();
        public string systemLanguage => "en";
        public string model => "Phone&cc=spy@example.com";
        public string operatingSystem => "OS 1?bcc=spy@example.com#x";
        public string appVersion => "1.0\nTo: spy@example.com %0A";
        public string packageId => "com.example.noggle";
        public void OpenUrl(string url) => opened.Add(url);
        public void ShareText(string text, string subject) { }
        public void MoveTaskToBack() { }
    }

    [Fact]
    public void TheFeedbackMailIsEscapedSoNoTextCanAddAnAddressOrAHeader()
    {
        // German puts an umlaut in the body, so the test also covers text outside ASCII.
        using var game = BonusScreens.Game(lang: "DE");
        var device = new HostileDevice();
        GamePlatform.current.device = device;
        game.GoToSettings();
        game.Tap("FeedbackButton");

        string url = Assert.Single(device.opened);
        const string head = "mailto:feedback@example.org?subject=FEEDBACK%2FSUGGESTION%20for%20NOGGLE&body=";
        Assert.StartsWith(head, url);
        string body = url[head.Length..];
        // An unescaped "&" in the model name would end the body and begin a new mail field, so the
        // body may hold just unreserved characters and percent codes.
        Assert.Matches("^[A-Za-z0-9%._~-]*$", body);   // nothing that could end the body or start a header

        // Line breaks travel as CR LF in the mail body, including the one inside the app version,
        // so the expected text is converted before comparing.
        string expected = Strings.Format("settings_email_text", device.model, device.operatingSystem, device.appVersion).Replace("\n", "\r\n");
        Assert.Equal(expected, Uri.UnescapeDataString(body));
        Assert.Contains("Gerät: Phone&cc=spy@example.com", Uri.UnescapeDataString(body));
    }

    /// <summary>
    /// Text is escaped as UTF-8 bytes: "ä" becomes %C3%A4, and the emoji, two chars in C#, becomes
    /// one four-byte group. A literal "%0A" turns into %250A, so decoding gives back the three
    /// characters and not a line break.
    /// </summary>
    [Theory]
    [InlineData("FEEDBACK/SUGGESTION for NOGGLE", "FEEDBACK%2FSUGGESTION%20for%20NOGGLE")]
    [InlineData("a&b=c?d#e:f", "a%26b%3Dc%3Fd%23e%3Af")]
    [InlineData("Gerät ß 😀", "Ger%C3%A4t%20%C3%9F%20%F0%9F%98%80")]
    [InlineData("line\r\nnext %0A", "line%0D%0Anext%20%250A")]
    [InlineData("Az09-._~", "Az09-._~")]
    [InlineData("", "")]
    public void EscapingKeepsOnlyUnreservedCharacters(string text, string escaped) =>
        Assert.Equal(escaped, SettingsPanel.MyEscapeURL(text));
}
