namespace Noggle.Game.Art;

/// <summary>Level 9: three dice seen from above, showing one, two and three dots.</summary>
sealed class Level9Art : IArtSheet
{
    public void Register()
    {
        ArtCatalogue.Register("l9_die_1", Die((0, 0)), 180);
        ArtCatalogue.Register("l9_die_2", Die((-0.22f, -0.22f), (0.22f, 0.22f)), 180);
        ArtCatalogue.Register("l9_die_3", Die((-0.22f, -0.22f), (0, 0), (0.22f, 0.22f)), 180);
    }

    /// <summary>A white rounded die face with dots at the given offsets (fractions of the face, y down).</summary>
    static LayeredArt Die(params (float x, float y)[] dots)
    {
        var layers = new List<ArtLayer>
        {
            ShapeArt.RoundedRect(Palette.card, 0.2f).WithOutline(Palette.text, 0.06f).WithShadow(),
        };
        foreach (var (x, y) in dots) layers.Add(new ArtLayer(ShapeArt.Ellipse(Palette.text), 0.17f, x, y));
        return new LayeredArt(layers.ToArray());
    }
}
