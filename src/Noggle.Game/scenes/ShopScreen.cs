/*
 * Builds the Shop scene in code: a full-screen backdrop, a top bar, and one card with two follow
 * buttons that each carry a coin badge. Build attaches a ShopPanel to the canvas early, because
 * the top bar's close action and the button listeners are that component's methods. PageButton
 * gives both buttons the same layout, and the panel then receives the two badges so that it can
 * reach them later.
 */
using Noggle.Engine;
using Noggle.Game.Art;

namespace Noggle.Game.Scenes;

/// <summary>The social bonus screen: a card that offers 50 coins for following each of the game's two pages.</summary>
public static class ShopScreen
{
    [SceneBuilder("Shop")]
    static void Build(Scene scene)
    {
        var t = Strings.cur;
        var screen = Ui.Screen("Canvas", Palette.lemon);
        // Ui.Picture keeps the proportions of art that isn't a ShapeArt, so that is switched off
        // to let the backdrop cover the whole screen.
        Ui.Picture(screen, "Backdrop", "ui_background_lemon", Vector2.zero, Screen.size).preserveAspect = false;
        var panel = screen.gameObject.AddComponent<ShopPanel>();

        SettingsScreen.TopBar(screen, null, panel.Close);

        var card = Ui.Picture(screen, "ShopCard", "ui_card", new Vector2(0, -30), new Vector2(960, 1180));
        card.preserveAspect = false;
        Ui.Picture(card.transform, "MoneyBag", "money_bag", new Vector2(0, 365), new Vector2(260, 260));
        Ui.Label(card.transform, "ShopTitle", t["shop_title"], new Vector2(0, 180), new Vector2(760, 130), fontSize: 76, color: Palette.accentDark, bold: true);
        Ui.Label(card.transform, "ShopText", t["shop_text"], new Vector2(0, 45), new Vector2(760, 170), fontSize: 52, color: Palette.text);

        var facebook = PageButton(card.transform, "FacebookButton", "settings_page_facebook", t["shop_follow"], -160);
        panel.facebookBonusIcon = SettingsScreen.BonusBadge(facebook.transform, "FacebookBadge", SocialBonus.pageBonus, new Vector2(270, 0));
        // Buttons are 200 high and 230 apart, which leaves a gap of 30 between them.
        var instagram = PageButton(card.transform, "InstagramButton", "settings_page_instagram", t["shop_follow"], -390);
        panel.instagramkBonusIcon = SettingsScreen.BonusBadge(instagram.transform, "InstagramBadge", SocialBonus.pageBonus, new Vector2(270, 0));

        facebook.onClick.AddPersistentListener(panel.PlayClickSound);
        facebook.onClick.AddPersistentListener(panel.OpenFacebook);
        instagram.onClick.AddPersistentListener(panel.PlayClickSound);
        instagram.onClick.AddPersistentListener(panel.OpenInstagram);
    }

    /// <summary>A wide page button: the page's icon, "Follow", and room on the right for the coin badge.</summary>
    static Button PageButton(Transform parent, string name, string icon, string label, float y)
    {
        var button = Ui.Button(parent, name, "ui_button_plain", new Vector2(0, y), new Vector2(800, 200));
        Ui.Picture(button.transform, "Icon", icon, new Vector2(-285, 0), new Vector2(130, 130));
        // The label covers x from -195 to 135: it clears the icon, which ends at -220, and stops
        // short of the badge centred at 270.
        Ui.Label(button.transform, "Label", label, new Vector2(-30, 0), new Vector2(330, 120), fontSize: 60, color: Palette.text, bold: true);
        return button;
    }
}
