using Noggle.Desktop.Art;

/// <summary>What a test can see in rasterised pixels.</summary>
static class Ink
{
    public static int DistinctColours(RasterImage image)
    {
        var seen = new HashSet<int>();
        for (int i = 0; i < image.pixels.Length; i += 4)
            seen.Add(BitConverter.ToInt32(image.pixels, i));
        return seen.Count;
    }

    /// <summary>Pixels clearly coloured (not grey): a colour emoji rather than a monochrome glyph.</summary>
    public static int Colourful(RasterImage image)
    {
        int n = 0;
        for (int i = 0; i < image.pixels.Length; i += 4)
        {
            byte r = image.pixels[i], g = image.pixels[i + 1], b = image.pixels[i + 2], a = image.pixels[i + 3];
            if (a > 128 && Math.Max(r, Math.Max(g, b)) - Math.Min(r, Math.Min(g, b)) > 60) n++;
        }
        return n;
    }
}
