namespace Noggle.Game.Art;

/// <summary>Level 3: the square with its two diagonals, and the pictures that count its triangles.</summary>
sealed class Level3Art : IArtSheet
{
    public void Register()
    {
        foreach (string name in new[] { "square", "small", "half_top_left", "half_top_right", "half_bottom_right", "half_bottom_left" })
            ArtCatalogue.Register("l3_" + name, new SvgArt($"levels/3/{name}.svg"), 200);
    }
}
