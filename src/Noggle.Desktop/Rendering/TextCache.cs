using Noggle.Desktop.Art;
using Raylib_cs;

namespace Noggle.Desktop.Rendering;

/// <summary>How a label is set, in window pixels, for <see cref="TextCache"/>.</summary>
public readonly record struct LabelLook(float fontSize, HorizontalAlign horizontal, VerticalAlign vertical, bool wrap,
    float lineSpacing, bool shrinkToFit, float minFontSize);

/// <summary>
/// Text labels as GPU textures, rasterised with the game's font at the pixel size they are drawn and kept by
/// (text, colour, look, box). A label not drawn for two seconds is let go, so a counting timer does not fill
/// the GPU. Colours are part of the key because emoji inside a label must keep their own colours; the alpha
/// is applied when drawing, so fades cost nothing.
/// </summary>
public sealed class TextCache : IDisposable
{
    public const int KeepFrames = 120;

    readonly record struct Key(string text, uint rgb, LabelLook look, int width, int height);
    sealed class Entry { public Texture2D texture; public int lastUsed; }

    readonly TextRasterizer rasterizer;
    readonly Dictionary<Key, Entry> entries = new();
    readonly List<KeyValuePair<Key, Entry>> stale = new();   // reused, so that a frame allocates nothing
    int frame;

    public TextCache(TextRasterizer rasterizer) { this.rasterizer = rasterizer; }

    public TextRasterizer raster => rasterizer;
    public int count => entries.Count;

    /// <summary>The label drawn into a box of <paramref name="width"/> × <paramref name="height"/> pixels.</summary>
    public Texture2D? Get(string text, Noggle.Engine.Color color, LabelLook look, int width, int height)
    {
        if (string.IsNullOrEmpty(text) || width <= 0 || height <= 0 || !(look.fontSize > 0)) return null;
        width = Math.Min(width, SizeBucket.MaxPixels);
        height = Math.Min(height, SizeBucket.MaxPixels);
        look = look with { fontSize = Round(look.fontSize), minFontSize = Round(look.minFontSize), lineSpacing = MathF.Round(look.lineSpacing * 100) / 100 };
        var key = new Key(text, Rgb(color), look, width, height);
        if (entries.TryGetValue(key, out var e)) { e.lastUsed = frame; return e.texture; }

        var opaque = new Noggle.Engine.Color(color.r, color.g, color.b, 1);
        var style = new TextStyle(look.fontSize, opaque) { horizontal = look.horizontal, vertical = look.vertical, wrap = look.wrap, lineSpacing = look.lineSpacing };
        if (look.shrinkToFit)
            style = style with { fontSize = rasterizer.FitFontSize(text, style, width, height, MathF.Min(look.minFontSize, look.fontSize)) };
        var texture = Gpu.Upload(rasterizer.Rasterize(text, style, width, height));
        entries[key] = new Entry { texture = texture, lastUsed = frame };
        return texture;
    }

    static float Round(float v) => MathF.Round(v * 4) / 4;

    static uint Rgb(Noggle.Engine.Color c)
    {
        static uint B(float v) => (uint)Math.Clamp((int)MathF.Round(v * 255), 0, 255);
        return B(c.r) << 16 | B(c.g) << 8 | B(c.b);
    }

    public void EndFrame()
    {
        frame++;
        if (frame % 30 != 0) return;
        foreach (var p in entries)
            if (frame - p.Value.lastUsed > KeepFrames) stale.Add(p);
        foreach (var (key, e) in stale)
        {
            Raylib.UnloadTexture(e.texture);
            entries.Remove(key);
        }
        stale.Clear();
    }

    public void Dispose()
    {
        foreach (var e in entries.Values) Raylib.UnloadTexture(e.texture);
        entries.Clear();
    }
}
