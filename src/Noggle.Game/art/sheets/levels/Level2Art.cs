using Noggle.Engine;

namespace Noggle.Game.Art;

/// <summary>Level 2: the stove's burners, the gas pipe with its pilot nozzle, the torch and its holder.</summary>
sealed class Level2Art : IArtSheet
{
    public void Register()
    {
        ArtCatalogue.Register("l2_burner", new SvgArt("levels/2/burner.svg"), new Vector2(160, 106));
        ArtCatalogue.Register("l2_pilot", new SvgArt("levels/2/pilot.svg"), 150);
        ArtCatalogue.Register("l2_torch", new SvgArt("levels/2/torch.svg"), new Vector2(110, 300));
        ArtCatalogue.Register("l2_holder", new SvgArt("levels/2/holder.svg"), new Vector2(180, 120));
        ArtCatalogue.Register("l2_pipe", ShapeArt.Pill(Palette.coin).WithOutline(Palette.text, 0.2f), new Vector2(800, 34));
    }
}
