using Noggle.Engine;

namespace Noggle.Game.Art;

/// <summary>Cards, buttons, bars, marks and level buttons of the screens and the HUD.</summary>
sealed class UiArt : IArtSheet
{
    public void Register()
    {
        // Surfaces.
        Add("ui_card", ShapeArt.RoundedRect(Palette.card, 0.06f).WithShadow(ShapeShadow.card), 920, 1100);
        Add("ui_overlay", ShapeArt.RoundedRect(Palette.overlay), 1080, 1920);
        Add("ui_top_bar", ShapeArt.RoundedRect(Palette.card.WithAlpha(0.85f)), 1080, 200);
        Add("ui_bottom_bar", ShapeArt.RoundedRect(Palette.card.WithAlpha(0.85f)), 1080, 240);
        Add("ui_pill", ShapeArt.Pill(Palette.card).WithShadow(), 280, 96);
        foreach (var (name, color) in Palette.backgrounds)
            Add($"ui_background_{name}", ShapeArt.RoundedRect(Color.Lerp(color, Color.white, 0.4f)).WithGradient(color), 1080, 1920);

        // Buttons: the accent one is the primary action, the plain one everything else.
        Add("ui_button_accent", ShapeArt.RoundedRect(Palette.accentLight, 0.32f).WithGradient(Palette.accent).WithShadow(), 600, 160);
        Add("ui_button_plain", ShapeArt.RoundedRect(Palette.card, 0.32f).WithGradient(Palette.plain).WithShadow(), 600, 160);
        Add("ui_button_round", ShapeArt.Ellipse(Palette.card).WithGradient(Palette.plain).WithShadow(), 150, 150);

        // Coins, stars, lock.
        Add("ui_coin", new SvgArt("ui/coin.svg"), 96, 96);
        Add("ui_star", Star(Palette.coin, Palette.coinDark), 120, 120);
        Add("ui_star_empty", Star(Palette.plain, Palette.locked), 120, 120);
        Add("ui_lock", new SvgArt("ui/lock.svg"), 120, 120);

        // Feedback marks that pop in over the puzzle.
        Add("ui_mark_tick", new SvgArt("ui/tick.svg"), 300, 300);
        Add("ui_mark_cross", new SvgArt("ui/cross.svg"), 300, 300);

        // Level buttons of the level grid; the number is a text label on top.
        var square = ShapeArt.RoundedRect(Palette.card, 0.24f).WithShadow();
        Add("ui_level_open", square.WithOutline(Palette.accent, 0.05f), 200, 200);
        Add("ui_level_solved", square with { fill = Palette.success, gradientBottom = null }, 200, 200);
        Add("ui_level_locked", new LayeredArt(
            square with { fill = Palette.plain },
            new ArtLayer(new SvgArt("ui/lock.svg"), 0.5f, 0, -0.02f) { alpha = 0.9f }), 200, 200);
        Add("ui_level_skipped", new LayeredArt(
            square with { fill = Palette.lemon },
            new ArtLayer(new SvgArt("icons/skip.svg"), 0.3f, 0.27f, 0.25f)), 200, 200);
    }

    static ShapeArt Star(Color fill, Color outline) =>
        ShapeArt.Star(fill, 5, 0.48f).WithOutline(outline, 0.07f).WithCorners(0.05f);

    static void Add(string name, ArtRecipe recipe, float width, float height) =>
        ArtCatalogue.Register(name, recipe, new Vector2(width, height));
}
