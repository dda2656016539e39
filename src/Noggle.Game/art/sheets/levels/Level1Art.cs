/*
 * Registers the keypad sprites: an SVG display and two key shapes of equal size.
 */
using Noggle.Engine;

namespace Noggle.Game.Art;

/// <summary>Level 1: the keypad's display and keys.</summary>
sealed class Level1Art : IArtSheet
{
    public void Register()
    {
        ArtCatalogue.Register("l1_display", new SvgArt("levels/1/display.svg"), new Vector2(700, 170));
        // The soft shadow insets the shape by 0.03 + 2 × 0.035 = 0.1 of the 150 px short side,
        // leaving a visible key of about 190 by 120.
        ArtCatalogue.Register("l1_key", ShapeArt.RoundedRect(Palette.card, 0.3f).WithGradient(Palette.plain).WithOutline(Palette.locked, 0.03f).WithShadow(), new Vector2(220, 150));
        ArtCatalogue.Register("l1_key_clear", ShapeArt.RoundedRect(Palette.error, 0.3f).WithGradient(Color.Lerp(Palette.error, Palette.text, 0.25f)).WithShadow(), new Vector2(220, 150));
    }
}
