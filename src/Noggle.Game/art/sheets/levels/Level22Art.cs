/*
 * Registers the television body, two screen faces of equal size as separate sprites, and a push
 * button.
 */
namespace Noggle.Game.Art;

/// <summary>Level 22: a television with a dark and a lit screen, and its two big push buttons.</summary>
sealed class Level22Art : IArtSheet
{
    public void Register()
    {
        // Layer order matters: the neck spans 0.82 to 0.94 of the height, and the cabinet, drawn
        // last, hides its top. On the foot, the initialiser replaces the constructor's 0.5 scale
        // but keeps its 0.44 offset.
        ArtCatalogue.Register("l22_tv", new LayeredArt(
            new ArtLayer(ShapeArt.RoundedRect(Palette.text)) { scale = new Engine.Vector2(0.1f, 0.12f), offset = new Engine.Vector2(0, 0.38f) },
            new ArtLayer(ShapeArt.RoundedRect(Palette.text, 0.5f), 0.5f, 0, 0.44f) { scale = new Engine.Vector2(0.36f, 0.1f) },
            new ArtLayer(ShapeArt.RoundedRect(Palette.accent, 0.12f).WithGradient(Palette.accentDark).WithOutline(Palette.text, 0.04f).WithShadow(ShapeShadow.card)) { scale = new Engine.Vector2(1, 0.9f), offset = new Engine.Vector2(0, -0.04f) }),
            new Engine.Vector2(800, 600));
        ArtCatalogue.Register("l22_screen_off", ShapeArt.RoundedRect(Palette.text, 0.08f), new Engine.Vector2(640, 400));
        ArtCatalogue.Register("l22_screen_on", ShapeArt.RoundedRect(Palette.aqua, 0.08f).WithGradient(Palette.sky), new Engine.Vector2(640, 400));
        // The ring has no offset, so it stays centred on the button, in a box 0.42 × 240, about
        // 101 px, wide.
        ArtCatalogue.Register("l22_button", new LayeredArt(
            ShapeArt.Ellipse(Palette.coin).WithGradient(Palette.coinDark).WithOutline(Palette.text).WithShadow(),
            new ArtLayer(ShapeArt.Ring(Palette.card, 0.12f), 0.42f)), 240);
    }
}
