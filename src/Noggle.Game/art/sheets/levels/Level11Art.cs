using Noggle.Engine;

namespace Noggle.Game.Art;

/// <summary>Level 11: a sleeping cat between a cookie and a mouse, on a table.</summary>
sealed class Level11Art : IArtSheet
{
    public void Register()
    {
        ArtCatalogue.Register("l11_cat", new EmojiArt("🐈"), 200);
        ArtCatalogue.Register("l11_mouse", new EmojiArt("🐁"), 200);
        ArtCatalogue.Register("l11_zzz", new EmojiArt("💤"), 200);
        ArtCatalogue.Register("l11_table_leg", ShapeArt.RoundedRect(Palette.coinDark, 0.3f).WithOutline(Palette.text, 0.12f), new Vector2(60, 360));
        ArtCatalogue.Register("l11_shelf", ShapeArt.RoundedRect(Palette.coinDark, 0.5f).WithOutline(Palette.text, 0.15f), new Vector2(960, 50));
    }
}
