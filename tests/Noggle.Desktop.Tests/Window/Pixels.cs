using SkiaSharp;

/// <summary>What a window test looks for in a screenshot.</summary>
static class Pixels
{
    /// <summary>The share of pixels in a region within a small distance of a colour.</summary>
    public static double ShareNear(SKBitmap image, SKColor colour, SKRectI region, int tolerance = 6)
    {
        int near = 0, all = 0;
        for (int y = region.Top; y < region.Bottom; y += 2)
            for (int x = region.Left; x < region.Right; x += 2)
            {
                var c = image.GetPixel(x, y);
                all++;
                if (Math.Abs(c.Red - colour.Red) <= tolerance && Math.Abs(c.Green - colour.Green) <= tolerance && Math.Abs(c.Blue - colour.Blue) <= tolerance) near++;
            }
        return all == 0 ? 0 : near / (double)all;
    }

    public static int DistinctColours(SKBitmap image)
    {
        var seen = new HashSet<uint>();
        for (int y = 0; y < image.Height; y += 3)
            for (int x = 0; x < image.Width; x += 3) seen.Add((uint)image.GetPixel(x, y));
        return seen.Count;
    }

    /// <summary>The middle of the phone screen: the window less its borders and the device bar.</summary>
    public static SKRectI PhoneMiddle(SKBitmap image) =>
        new(image.Width / 4, image.Height / 8, image.Width * 3 / 4, image.Height * 3 / 4);

    public static SKColor Sk(Noggle.Engine.Color c) =>
        new((byte)Math.Round(c.r * 255), (byte)Math.Round(c.g * 255), (byte)Math.Round(c.b * 255));
}
