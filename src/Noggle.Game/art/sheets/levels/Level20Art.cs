/*
 * Registers two round buttons that differ only in the colour passed to Round.
 */
namespace Noggle.Game.Art;

/// <summary>Level 20: round blue buttons and the one red button.</summary>
sealed class Level20Art : IArtSheet
{
    public void Register()
    {
        ArtCatalogue.Register("l20_blue", Round(Palette.blue), 200);
        ArtCatalogue.Register("l20_red", Round(Palette.error), 200);
    }

    /// <summary>
    /// The translucent highlight comes last to lie on top: 0.28 × 200 = 56 px wide, centred at
    /// (0.34, 0.32) of the box.
    /// </summary>
    static ArtRecipe Round(Engine.Color c) => new LayeredArt(
        ShapeArt.Ellipse(Engine.Color.Lerp(c, Engine.Color.white, 0.25f)).WithGradient(c).WithOutline(Palette.text).WithShadow(),
        new ArtLayer(ShapeArt.Ellipse(Engine.Color.white.WithAlpha(0.45f)), 0.28f, -0.16f, -0.18f));
}
