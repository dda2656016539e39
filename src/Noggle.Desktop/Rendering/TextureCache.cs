using Noggle.Desktop.Art;
using Noggle.Game.Art;
using Raylib_cs;

namespace Noggle.Desktop.Rendering;

/// <summary>
/// Sprites of the art catalogue as GPU textures, rasterised on first use at the size they are drawn
/// (the scale rounded up to a <see cref="SizeBucket"/>) and kept by name and pixel size. Textures not drawn
/// for a while are let go, oldest first once the cache holds more than its budget. A sprite that cannot be
/// drawn is reported once and then skipped.
/// </summary>
public sealed class TextureCache : IDisposable
{
    /// <summary>Frames a texture stays after it was last drawn (ten seconds).</summary>
    public const int KeepFrames = 600;
    public const long BudgetBytes = 256L << 20;

    readonly record struct Key(string name, int width, int height, bool repeat);
    sealed class Entry { public Texture2D texture; public int lastUsed; public long bytes; }

    readonly SpriteRasterizer rasterizer;
    readonly Action<string> log;
    readonly Dictionary<Key, Entry> entries = new();
    readonly HashSet<string> failed = new(StringComparer.Ordinal);
    readonly List<KeyValuePair<Key, Entry>> stale = new();   // reused, so that a frame allocates nothing
    long bytes;
    int frame;

    public TextureCache(SpriteRasterizer rasterizer, Action<string> log)
    {
        this.rasterizer = rasterizer;
        this.log = log;
    }

    public int count => entries.Count;
    public long byteCount => bytes;

    /// <summary>The texture of a sprite drawn <paramref name="size"/> virtual pixels large at <paramref name="scale"/> window pixels each; null when it cannot be drawn.</summary>
    public Texture2D? Get(string name, Noggle.Engine.Vector2 size, float scale, bool repeat = false)
    {
        if (string.IsNullOrEmpty(name) || failed.Contains(name)) return null;
        var (w, h) = SizeBucket.Pixels(MathF.Abs(size.x), MathF.Abs(size.y), SizeBucket.Index(scale));
        var key = new Key(name, w, h, repeat);
        if (entries.TryGetValue(key, out var e)) { e.lastUsed = frame; return e.texture; }

        if (!ArtCatalogue.TryGet(name, out var art)) return Fail(name, $"No art named '{name}' in the catalogue.");
        RasterImage image;
        try { image = rasterizer.Rasterize(art, w, h); }
        catch (ArtLoadException ex) { return Fail(name, ex.Message); }
        var texture = Gpu.Upload(image, repeat);
        e = new Entry { texture = texture, lastUsed = frame, bytes = (long)w * h * 4 };
        entries[key] = e;
        bytes += e.bytes;
        return texture;
    }

    Texture2D? Fail(string name, string why)
    {
        failed.Add(name);
        log($"Sprite not drawn: {why}");
        return null;
    }

    /// <summary>Once a frame, after drawing: lets go of textures not drawn lately.</summary>
    public void EndFrame()
    {
        frame++;
        if (frame % 60 != 0 && bytes <= BudgetBytes) return;
        stale.Clear();
        foreach (var p in entries)
            if (frame - p.Value.lastUsed > KeepFrames) stale.Add(p);
        foreach (var (key, e) in stale) Remove(key, e);
        stale.Clear();
        if (bytes <= BudgetBytes) return;
        foreach (var (key, e) in entries.OrderBy(p => p.Value.lastUsed).ToArray())
        {
            if (bytes <= BudgetBytes * 3 / 4 || e.lastUsed == frame - 1) break;
            Remove(key, e);
        }
    }

    void Remove(Key key, Entry e)
    {
        Raylib.UnloadTexture(e.texture);
        entries.Remove(key);
        bytes -= e.bytes;
    }

    public void Dispose()
    {
        foreach (var e in entries.Values) Raylib.UnloadTexture(e.texture);
        entries.Clear();
        bytes = 0;
    }
}
