using Noggle.Engine;

namespace Noggle.Game.Art;

/// <summary>The settings and social bonus screens: on/off switch faces, the language highlight, bonus badges, page icons.</summary>
sealed class SettingsArt : IArtSheet
{
    public void Register()
    {
        // An on/off pair: the selected half is tinted and outlined, the other one plain.
        var half = ShapeArt.RoundedRect(Palette.card, 0.3f).WithShadow();
        var plain = half with { gradientBottom = Palette.plain };
        Add("settings_on_enabled", half with { fill = Palette.mint, outline = Palette.success, outlineWidth = 0.06f }, 250, 140);
        Add("settings_on_disabled", plain, 250, 140);
        Add("settings_off_enabled", half with { fill = Palette.rose, outline = Palette.error, outlineWidth = 0.06f }, 250, 140);
        Add("settings_off_disabled", plain, 250, 140);

        // The current language's row in the language pop-up.
        Add("settings_language_highlight",
            ShapeArt.RoundedRect(Palette.lavender, 0.32f).WithOutline(Palette.accent, 0.05f).WithShadow(), 760, 140);
        Add("settings_tick", new SvgArt("ui/tick.svg"), 72, 72);

        // The coin badge on a bonus button ("+50").
        Add("settings_bonus_badge", ShapeArt.Pill(Palette.coin).WithOutline(Palette.coinDark, 0.07f).WithShadow(), 170, 76);

        // The game's two social pages.
        Add("settings_page_facebook", new SvgArt("settings/page_facebook.svg"), 130, 130);
        Add("settings_page_instagram", new SvgArt("settings/page_instagram.svg"), 130, 130);
    }

    static void Add(string name, ArtRecipe recipe, float width, float height) =>
        ArtCatalogue.Register(name, recipe, new Vector2(width, height));
}
