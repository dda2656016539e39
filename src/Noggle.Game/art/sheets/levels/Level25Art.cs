using Noggle.Engine;

namespace Noggle.Game.Art;

/// <summary>Level 25: a fizzy bottle, shut and bursting open, and its cap.</summary>
sealed class Level25Art : IArtSheet
{
    /// <summary>Bottle pixels per unit of its drawing (200 × 520).</summary>
    public const float bottleScale = 1.5f;

    public void Register()
    {
        ArtCatalogue.Register("l25_bottle", new SvgArt("levels/25/bottle.svg"), new Vector2(200, 520) * bottleScale);
        ArtCatalogue.Register("l25_bottle_open", new SvgArt("levels/25/bottle_open.svg"), new Vector2(200, 520) * bottleScale);
        ArtCatalogue.Register("l25_cap", new SvgArt("levels/25/cap.svg"), new Vector2(100, 50) * bottleScale);
    }
}
