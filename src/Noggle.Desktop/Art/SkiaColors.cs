/*
 * Converts engine colours to Skia's 8-bit channels, clamping first: 1.2 becomes 255.
 */
using Noggle.Engine;
using SkiaSharp;

namespace Noggle.Desktop.Art;

static class SkiaColors
{
    static byte Byte(float v) => (byte)MathF.Round(Mathf.Clamp01(v) * 255);

    public static SKColor ToSk(this Color c) => new(Byte(c.r), Byte(c.g), Byte(c.b), Byte(c.a));
}
