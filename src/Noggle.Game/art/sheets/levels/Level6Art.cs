namespace Noggle.Game.Art;

/// <summary>Level 6: the round number badge put on a tapped picture.</summary>
sealed class Level6Art : IArtSheet
{
    public void Register() =>
        ArtCatalogue.Register("l6_badge", ShapeArt.Ellipse(Palette.accent).WithOutline(Palette.card, 0.08f).WithShadow(), 120);
}
