namespace Noggle.Game.Art;

/// <summary>Level 5: the Earth and the Moon's path around it, for the explanation.</summary>
sealed class Level5Art : IArtSheet
{
    public void Register()
    {
        ArtCatalogue.Register("l5_earth", new EmojiArt("🌍"), 200);
        ArtCatalogue.Register("l5_orbit", ShapeArt.Ring(Palette.accentLight, 0.025f), 300);
    }
}
