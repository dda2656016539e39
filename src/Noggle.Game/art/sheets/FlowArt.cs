using Noggle.Engine;

namespace Noggle.Game.Art;

/// <summary>The level selection, level-complete and rate screens: level rows, ribbon, sunburst, confetti.</summary>
sealed class FlowArt : IArtSheet
{
    /// <summary>A level row of the selection screen, in virtual pixels.</summary>
    public static readonly Vector2 levelRow = new(840, 190);

    /// <summary>Confetti colours; each has a strip and a dot ("flow_confetti_strip_coin").</summary>
    public static readonly string[] confettiColours = { "accent", "coin", "success", "error", "blue" };

    public void Register()
    {
        // Level rows: open (play badge, chevron), locked (lock badge), skipped (skip badge; the tag is a label on top).
        var row = ShapeArt.RoundedRect(Palette.card, 0.3f).WithShadow();
        var play = ShapeArt.Polygon(Palette.card, new Vector2(0.38f, 0.26f), new Vector2(0.76f, 0.5f), new Vector2(0.38f, 0.74f)).WithCorners(0.06f);
        Add("flow_level_open", new LayeredArt(
            row.WithOutline(Palette.accent, 0.04f),
            Badge(ShapeArt.Ellipse(Palette.accentLight).WithGradient(Palette.accent), 120),
            Badge(play, 120),
            At(new SvgArt("icons/arrow_right.svg"), 64, 0.43f)), levelRow);
        Add("flow_level_locked", new LayeredArt(
            row with { fill = Palette.plain },
            Badge(ShapeArt.Ellipse(Palette.card), 120),
            Badge(new SvgArt("ui/lock.svg"), 84)), levelRow);
        Add("flow_level_skipped", new LayeredArt(
            (row with { fill = Palette.lemon }).WithOutline(Palette.coin, 0.04f),
            Badge(ShapeArt.Ellipse(Palette.card), 120),
            Badge(new SvgArt("icons/skip.svg"), 76)), levelRow);
        Add("flow_tag_skipped", ShapeArt.Pill(Palette.coin).WithGradient(Palette.coinDark).WithShadow(), new Vector2(280, 92));

        // Level-complete screen.
        Add("flow_ribbon", new SvgArt("flow/ribbon.svg"), new Vector2(780, 215));
        Add("flow_sunburst", new SvgArt("flow/sunburst.svg"), new Vector2(1000, 1000));
        Add("flow_badge", ShapeArt.Pill(Palette.coin).WithOutline(Palette.coinDark, 0.08f).WithShadow(), new Vector2(170, 76));
        Add("flow_party", new EmojiArt("🎉"), new Vector2(200, 200));

        // Rate screen.
        Add("flow_star_struck", new EmojiArt("🤩"), new Vector2(280, 280));

        // Confetti pieces: strips and dots in the palette's bright colours.
        foreach (string name in confettiColours)
        {
            var colour = Palette.all[name];
            Add("flow_confetti_strip_" + name, ShapeArt.Polygon(colour,
                new Vector2(0, 0.32f), new Vector2(1, 0.32f), new Vector2(1, 0.68f), new Vector2(0, 0.68f)), new Vector2(32, 32));
            Add("flow_confetti_dot_" + name, ShapeArt.Ellipse(colour), new Vector2(24, 24));
        }
    }

    /// <summary>A square layer of the given pixel size on the left of a level row.</summary>
    static ArtLayer Badge(ArtRecipe recipe, float px) => At(recipe, px, -0.37f);

    /// <summary>A square layer of the given pixel size, centred at a fraction of the row's width from its middle.</summary>
    static ArtLayer At(ArtRecipe recipe, float px, float x) => new(recipe)
    {
        scale = new Vector2(px / levelRow.x, px / levelRow.y),
        offset = new Vector2(x, -0.012f),
    };

    static void Add(string name, ArtRecipe recipe, Vector2 size) => ArtCatalogue.Register(name, recipe, size);
}
