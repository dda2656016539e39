/*
 * Registers three rounded rectangles, built in code without an image file, under "l24_" names; the
 * last argument of each call is the size, 200 by 140 for a key.
 */
using Noggle.Engine;

namespace Noggle.Game.Art;

/// <summary>Level 24: the keypad's keys and display, and the number cards.</summary>
sealed class Level24Art : IArtSheet
{
    public void Register()
    {
        ArtCatalogue.Register("l24_key", ShapeArt.RoundedRect(Palette.card, 0.28f).WithGradient(Palette.plain).WithShadow(), new Vector2(200, 140));
        ArtCatalogue.Register("l24_display", ShapeArt.RoundedRect(Palette.plain, 0.22f).WithOutline(Palette.text, 0.04f), new Vector2(640, 140));
        ArtCatalogue.Register("l24_number_card", ShapeArt.RoundedRect(Palette.card, 0.18f).WithOutline(Palette.accent, 0.05f).WithShadow(), new Vector2(180, 220));
    }
}
