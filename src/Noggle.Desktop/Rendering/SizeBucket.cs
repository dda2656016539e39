namespace Noggle.Desktop.Rendering;

/// <summary>
/// Rasterising happens at a few scales only: the drawn scale rounded up to the next quarter power of two
/// (…, 0.84, 1, 1.19, 1.41, …), so a window being resized or a button popping re-rasterises a handful of
/// times, not every frame, and a texture is never shrunk by more than a factor of 1.19 when drawn.
/// </summary>
public static class SizeBucket
{
    const float StepsPerOctave = 4;
    public const float MinScale = 1f / 64, MaxScale = 8;
    public const int MaxPixels = 2048;

    /// <summary>The bucket index of a scale (window pixels per virtual pixel, object scale included).</summary>
    public static int Index(float scale)
    {
        if (!(scale > 0) || float.IsNaN(scale)) scale = MinScale;
        scale = Math.Clamp(scale, MinScale, MaxScale);
        return (int)MathF.Ceiling(MathF.Log2(scale) * StepsPerOctave - 1e-4f);
    }

    public static float ScaleOf(int index) => MathF.Pow(2, index / StepsPerOctave);

    /// <summary>
    /// The object scale a picture is rasterised for. Shrunk objects (a pop-in, a scale tween) draw from the
    /// full-size picture; grown ones from one a bucket below their scale, so a pop's overshoot past full
    /// size (1.05 to 1.15) draws the full-size picture magnified a little, and a texture is never drawn
    /// more than one step larger than it was rasterised.
    /// </summary>
    public static float ObjectScale(float objectScale)
    {
        if (!(objectScale > 1)) return 1;
        float steps = MathF.Floor(MathF.Log2(MathF.Min(objectScale, MaxScale)) * StepsPerOctave + 1e-4f);
        return ScaleOf((int)steps);
    }

    /// <summary>The pixel size to rasterise a thing of <paramref name="width"/> × <paramref name="height"/> virtual pixels at a bucket's scale.</summary>
    public static (int width, int height) Pixels(float width, float height, int index)
    {
        float s = ScaleOf(index);
        float w = MathF.Max(1, width * s), h = MathF.Max(1, height * s);
        float over = MathF.Max(w, h) / MaxPixels;
        if (over > 1) { w /= over; h /= over; }
        return (Math.Max(1, (int)MathF.Ceiling(w - 1e-3f)), Math.Max(1, (int)MathF.Ceiling(h - 1e-3f)));
    }
}
