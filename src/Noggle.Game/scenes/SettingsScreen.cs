/*
 * Builds the settings scene, its language pop-up, and a few pieces open to other screens. Build
 * adds SettingsPanel to the canvas first, then lays out the cards from top to bottom and stores in
 * the panel the controls, sprites and badges it works with. The remaining listeners are attached
 * last, once LanguagePopUp has returned the panel whose Open one of them needs. The pop-up lives
 * on a canvas of its own, and its five rows are made by a local function that moves down a running
 * y. CoinCounter also serves the level-complete screen.
 */
using Noggle.Engine;
using Noggle.Game.Art;

namespace Noggle.Game.Scenes;

/// <summary>
/// The settings screen: a top bar with the way back and the coins, a card with the sound, music and
/// language rows, the two social pages and the share button with their coin badges, the feedback
/// mail, and the language pop-up on its own canvas above it all.
/// </summary>
public static class SettingsScreen
{
    [SceneBuilder("Settings")]
    static void Build(Scene scene)
    {
        var t = Strings.cur;
        var screen = Ui.Screen("Canvas", Palette.lavender);
        Ui.Picture(screen, "Backdrop", "ui_background_lavender", Vector2.zero, Screen.size).preserveAspect = false;
        // Added before the layout because TopBar takes panel.Close and the switch rows write their
        // buttons straight into the panel's fields.
        var panel = screen.gameObject.AddComponent<SettingsPanel>();

        TopBar(screen, t["settings_title"], panel.Close);

        // Switches and language.
        Ui.Picture(screen, "SwitchCard", "ui_card", new Vector2(0, 440), new Vector2(1000, 580)).preserveAspect = false;
        // Row centres lie 180 apart, at 620, 440 and 260, and each divider falls halfway, at 530
        // and 350. Move them together.
        SwitchRow(screen, "Sound", "icon_sound_on", t["settings_sound"], 620, out panel.soundOnButton, out panel.soundOffButton);
        Divider(screen, 530);
        SwitchRow(screen, "Music", "icon_music_on", t["settings_music"], 440, out panel.musicOnButton, out panel.musicOffButton);
        Divider(screen, 350);
        // The language button begins at x -15, further right than the switches at -68, which
        // leaves room for a 300 wide name ending at -40.
        RowLabel(screen, "Language", "icon_language", t["settings_language"], 260, width: 300);
        var languageButton = Ui.Button(screen, "LanguageButton", "ui_button_plain", new Vector2(220, 260), new Vector2(470, 140));
        panel.languageValueTextField = Ui.Label(languageButton.transform, "LanguageValue", "", new Vector2(-35, 0), new Vector2(340, 100),
            fontSize: 52, color: Palette.accentDark, bold: true);
        Ui.Picture(languageButton.transform, "Arrow", "icon_arrow_right", new Vector2(180, 0), new Vector2(70, 70));

        // Both halves of a switch are built with disabled art, so the panel needs all four sprites
        // to show which one is active.
        panel.onButtonEnabledSprite = Ui.Sprite("settings_on_enabled");
        panel.onButtonDisabledSprite = Ui.Sprite("settings_on_disabled");
        panel.offButtonEnabledSprite = Ui.Sprite("settings_off_enabled");
        panel.offButtonDisabledSprite = Ui.Sprite("settings_off_disabled");

        // The social pages and sharing, each with its coin badge until its bonus is paid.
        Ui.Picture(screen, "FollowCard", "ui_card", new Vector2(0, -90), new Vector2(1000, 420)).preserveAspect = false;
        Ui.Label(screen, "FollowTitle", t["settings_follow"], new Vector2(0, 55), new Vector2(900, 100), fontSize: 60, color: Palette.text, bold: true);
        var facebook = Ui.Button(screen, "FacebookButton", "ui_button_plain", new Vector2(-235, -150), new Vector2(430, 200));
        Ui.Picture(facebook.transform, "Icon", "settings_page_facebook", Vector2.zero, new Vector2(130, 130));
        panel.facebookBonusIcon = BonusBadge(facebook.transform, "FacebookBadge", SocialBonus.pageBonus, new Vector2(140, 82));
        var instagram = Ui.Button(screen, "InstagramButton", "ui_button_plain", new Vector2(235, -150), new Vector2(430, 200));
        Ui.Picture(instagram.transform, "Icon", "settings_page_instagram", Vector2.zero, new Vector2(130, 130));
        panel.instagramkBonusIcon = BonusBadge(instagram.transform, "InstagramBadge", SocialBonus.pageBonus, new Vector2(140, 82));

        var share = WideButton(screen, "ShareButton", "ui_button_accent", "icon_share", t["settings_share"], Color.white, -470);
        panel.shareBonusIcon = BonusBadge(share.transform, "ShareBadge", SocialBonus.shareBonus, new Vector2(370, 75));
        var feedback = WideButton(screen, "FeedbackButton", "ui_button_plain", "icon_mail", t["settings_feedback"], Palette.text, -680);

        // Without a device or a version the text is just the name and a space, not an error.
        Ui.Label(screen, "Version", "Noggle " + (Platform.GamePlatform.current.device?.appVersion ?? ""), new Vector2(0, -870),
            new Vector2(900, 70), fontSize: 38, color: Palette.textSoft);

        var language = LanguagePopUp();

        languageButton.onClick.AddPersistentListener(language.Open);
        facebook.onClick.AddPersistentListener(PlayClick);
        facebook.onClick.AddPersistentListener(panel.OpenFacebook);
        instagram.onClick.AddPersistentListener(PlayClick);
        instagram.onClick.AddPersistentListener(panel.OpenInstagram);
        share.onClick.AddPersistentListener(PlayClick);
        share.onClick.AddPersistentListener(panel.Share);
        feedback.onClick.AddPersistentListener(panel.SendEmail);
    }

    /// <summary>The language pop-up: a dimming backdrop and a card with one row per language, each in its own name.</summary>
    static SelectLanguagePanel LanguagePopUp()
    {
        var t = Strings.cur;
        // Order 10 puts the pop-up above the settings canvas whatever order the two are created
        // in.
        var canvas = Canvas.Create("LanguageCanvas", 10).rectTransform;
        var root = Ui.Stretch(canvas, "LanguagePanel");
        var panel = root.gameObject.AddComponent<SelectLanguagePanel>();

        // Catching raycasts keeps taps beside the card from reaching the settings buttons
        // underneath.
        var bg = Ui.Picture(root, "LanguageBackdrop", "ui_overlay", Vector2.zero, Screen.size, raycastTarget: true);
        bg.preserveAspect = false;
        bg.rectTransform.Stretch();
        // Off from the start; left on, it would dim the settings and swallow their taps before the
        // pop-up is opened.
        bg.gameObject.SetActive(false);
        panel.bg = bg.gameObject;

        var card = Ui.Picture(root, "LanguageCard", "ui_card", Vector2.zero, new Vector2(900, 980), raycastTarget: true);
        card.preserveAspect = false;
        panel.popUp = card.rectTransform;
        Ui.Label(card.transform, "LanguageTitle", t["language_title"], new Vector2(0, 385), new Vector2(560, 110), fontSize: 60, color: Palette.text, bold: true);
        Ui.Button(card.transform, "LanguageCloseButton", "hud_close", new Vector2(360, 385), new Vector2(140, 140), onClick: panel.Close);

        // Shared by the Row calls, which each lower it by 145: rows sit at 240, 95, -50, -195 and
        // -340, in the order of the calls. The last ends at -410 and the card at -490, so a sixth
        // row needs a taller card or tighter spacing.
        float y = 240;
        Button Row(string name, string key)
        {
            var row = Ui.Button(card.transform, name, "ui_button_plain", new Vector2(0, y), new Vector2(760, 140), t[key], fontSize: 56, labelColor: Palette.text);
            var highlight = Ui.Picture(row.transform, "Highlight", "settings_language_highlight", Vector2.zero);
            highlight.preserveAspect = false;
            highlight.rectTransform.Stretch();
            // First sibling means drawn first, so the highlight lies behind the row's label. The
            // tick is its child and shows or hides along with it.
            highlight.transform.SetAsFirstSibling();
            Ui.Picture(highlight.transform, "Tick", "settings_tick", new Vector2(300, 4), new Vector2(72, 72));
            y -= 145;
            return row;
        }
        panel.englishButton = Row("EnglishButton", "language_en");
        panel.turkishButton = Row("TurkishButton", "language_tr");
        panel.spanishButton = Row("SpanishButton", "language_es");
        panel.portButton = Row("PortugueseButton", "language_pt");
        panel.deutchButton = Row("GermanButton", "language_de");
        return panel;
    }

    // ---- Pieces shared with the social bonus screen -----------------------------------------------

    /// <summary>The top row: a back button on the left, the coin counter on the right, and with a title, a bar under them.</summary>
    internal static void TopBar(RectTransform screen, string title, Action back)
    {
        // A null title leaves out the bar and the heading but keeps the back button and the coins.
        // The bar is made first so that the later pieces are drawn over it.
        if (title != null)
        {
            Ui.Picture(screen, "TopBar", "ui_top_bar", new Vector2(0, 860), new Vector2(1080, 200)).preserveAspect = false;
            Ui.Label(screen, "Title", title, new Vector2(-20, 860), new Vector2(500, 130), fontSize: 72, color: Palette.text, bold: true);
        }
        Ui.Button(screen, "BackButton", "hud_back", new Vector2(-440, 860), new Vector2(150, 150), onClick: back);
        CoinCounter(screen, new Vector2(385, 860));
    }

    /// <summary>A pill with a coin and the player's coins.</summary>
    internal static Text CoinCounter(Transform parent, Vector2 position)
    {
        // NextLevelScreen's entrance clip looks this object up as "CoinCounter", so renaming it
        // would break that animation.
        var pill = Ui.Picture(parent, "CoinCounter", "ui_pill", position, new Vector2(250, 100));
        pill.preserveAspect = false;
        Ui.Picture(pill.transform, "Coin", "ui_coin", new Vector2(-75, 2), new Vector2(72, 72));
        // Starts at 0 when there is no GameManager. The invariant culture keeps the number's
        // format independent of the device's locale, and CoinsPanel then receives the label.
        var label = Ui.Label(pill.transform, "Coins", (GameManager.instance?.coins ?? 0).ToString(System.Globalization.CultureInfo.InvariantCulture),
            new Vector2(30, 0), new Vector2(140, 70), fontSize: 50, color: Palette.text, bold: true);
        pill.gameObject.AddComponent<CoinsPanel>().coinsTextField = label;
        return label;
    }

    /// <summary>A coin badge "+50" at a corner of a bonus button; hidden once the bonus has been paid.</summary>
    internal static GameObject BonusBadge(Transform button, string name, int amount, Vector2 position)
    {
        var badge = Ui.Picture(button, name, "settings_bonus_badge", position, new Vector2(170, 76));
        badge.preserveAspect = false;
        badge.transform.localRotationZ = -6;
        Ui.Picture(badge.transform, "Coin", "ui_coin", new Vector2(-46, 2), new Vector2(54, 54));
        Ui.Label(badge.transform, "Amount", "+" + amount, new Vector2(22, 0), new Vector2(96, 60), fontSize: 40, color: Palette.text, bold: true);
        return badge.gameObject;
    }

    /// <summary>
    /// A named method so that it can serve as a persistent listener; without an AudioManager the
    /// click is silent.
    /// </summary>
    internal static void PlayClick() => AudioManager.instance?.PlaySound(SoundType.buttonClick);

    // ---- Rows ----------------------------------------------------------------------------------

    /// <summary>An icon and a name on the left of a row; the name starts at the same place in every row.</summary>
    static void RowLabel(Transform parent, string name, string icon, string text, float y, float width = 250)
    {
        Ui.Picture(parent, name + "Icon", icon, new Vector2(-405, y), new Vector2(100, 100));
        // Adding half the width fixes the left edge at x -340: a width of 250 centres at -215, one
        // of 300 at -190.
        Ui.Label(parent, name + "Label", text, new Vector2(-340 + width / 2, y), new Vector2(width, 120), fontSize: 54, color: Palette.text,
            alignment: TextAlignment.Left, bold: true);
    }

    /// <summary>
    /// The name prefixes each object, so "Sound" gives SoundOnButton and SoundOffButton. The halves
    /// span x -68 to 192 and 208 to 468, leaving a 16 pixel gap; the caller receives both through
    /// the out parameters.
    /// </summary>
    static void SwitchRow(Transform parent, string name, string icon, string text, float y, out Button on, out Button off)
    {
        var t = Strings.cur;
        RowLabel(parent, name, icon, text, y);
        on = Ui.Button(parent, name + "OnButton", "settings_on_disabled", new Vector2(62, y), new Vector2(260, 140), t["settings_on"], fontSize: 42, labelColor: Palette.text);
        off = Ui.Button(parent, name + "OffButton", "settings_off_disabled", new Vector2(338, y), new Vector2(260, 140), t["settings_off"], fontSize: 42, labelColor: Palette.text);
    }

    /// <summary>
    /// The line is only decoration, so it takes no taps.
    /// </summary>
    static void Divider(Transform parent, float y) =>
        Ui.Panel(parent, "Divider", Palette.plain, new Vector2(0, y), new Vector2(900, 4)).raycastTarget = false;

    static Button WideButton(Transform parent, string name, string art, string icon, string label, Color labelColor, float y)
    {
        var button = Ui.Button(parent, name, art, new Vector2(0, y), new Vector2(900, 170), label, fontSize: 60, labelColor: labelColor);
        var text = button.transform.Find("Label").rectTransform;   // keep the label clear of the icon on both sides
        // The icon ends at x -300, just where a 150 inset from the button's -450 edge begins the
        // text. The same inset on the right keeps the text centred.
        text.offsetMin = new Vector2(150, 20);
        text.offsetMax = new Vector2(-150, -20);
        Ui.Picture(button.transform, "Icon", icon, new Vector2(-350, 0), new Vector2(100, 100));
        return button;
    }
}
