namespace Noggle.Game.Art;

/// <summary>Level 4: the flower that waits for the sun, closed and open.</summary>
sealed class Level4Art : IArtSheet
{
    public void Register()
    {
        ArtCatalogue.Register("l4_flower_closed", new SvgArt("levels/4/flower_closed.svg"), 320);
        ArtCatalogue.Register("l4_flower_open", new SvgArt("levels/4/flower_open.svg"), 320);
    }
}
