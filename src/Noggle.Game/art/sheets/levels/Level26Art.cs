using Noggle.Engine;

namespace Noggle.Game.Art;

/// <summary>Level 26: the fridge, shut and open.</summary>
sealed class Level26Art : IArtSheet
{
    /// <summary>Fridge pixels per unit of its drawing (440 × 560).</summary>
    public const float fridgeScale = 1.2f;

    public void Register()
    {
        ArtCatalogue.Register("l26_fridge", new SvgArt("levels/26/fridge.svg"), new Vector2(440, 560) * fridgeScale);
        ArtCatalogue.Register("l26_fridge_open", new SvgArt("levels/26/fridge_open.svg"), new Vector2(440, 560) * fridgeScale);
    }
}
