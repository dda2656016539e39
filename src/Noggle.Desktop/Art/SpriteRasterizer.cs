using Noggle.Game.Art;
using SkiaSharp;
using Svg.Skia;

namespace Noggle.Desktop.Art;

/// <summary>
/// Turns art catalogue entries into straight-alpha RGBA pixels at the size they are shown: emoji through the
/// colour emoji font, SVG files through Svg.Skia, shapes as antialiased paths, layers composed bottom to top.
/// Parsed SVG files are kept for the rasteriser's lifetime. Safe to use from one thread at a time.
/// </summary>
public sealed class SpriteRasterizer : IDisposable
{
    /// <summary>The folder <see cref="SvgArt"/> file names are relative to.</summary>
    public string svgFolder { get; }

    readonly Lazy<SKTypeface> emojiTypeface;
    readonly string emojiFontFile;
    readonly Dictionary<string, SKSvg> svgs = new(StringComparer.Ordinal);
    readonly Dictionary<string, SKRect> emojiInk = new(StringComparer.Ordinal);   // per unit of font size

    /// <param name="svgFolder">Defaults to art/svg next to the program.</param>
    /// <param name="emojiFontFile">Defaults to the font <see cref="FontLocator"/> finds.</param>
    public SpriteRasterizer(string svgFolder = null, string emojiFontFile = null)
    {
        this.svgFolder = svgFolder ?? Path.Combine(AppContext.BaseDirectory, "art", "svg");
        this.emojiFontFile = emojiFontFile ?? FontLocator.emojiFontFile;
        emojiTypeface = new(() => this.emojiFontFile == null ? null : SKTypeface.FromFile(this.emojiFontFile));
    }

    /// <summary>
    /// Parses and draws one of the art's SVG files into a throwaway picture, so that the SVG library's first use
    /// (its set-up costs about as much as a whole scene's other sprites) is not in the first frame that shows an
    /// SVG. Touches nothing of this rasteriser's, so it may run on a worker thread while the rasteriser is used;
    /// a file that cannot be read is left for <see cref="Rasterize(ArtEntry, int, int)"/> to report.
    /// </summary>
    public void WarmUp()
    {
        try
        {
            if (!Directory.Exists(svgFolder)) return;
            string smallest = Directory.EnumerateFiles(svgFolder, "*.svg", SearchOption.AllDirectories)
                .MinBy(f => new FileInfo(f).Length);
            if (smallest == null) return;
            using var svg = SKSvg.CreateFromFile(smallest);
            if (svg?.Picture == null) return;
            using var bitmap = new SKBitmap(new SKImageInfo(8, 8, SKColorType.Rgba8888, SKAlphaType.Premul));
            using var canvas = new SKCanvas(bitmap);
            canvas.DrawPicture(svg.Picture);
        }
        catch (Exception e) when (e is not OutOfMemoryException) { }
    }

    public RasterImage Rasterize(ArtEntry entry, int pixelWidth, int pixelHeight)
    {
        ArgumentNullException.ThrowIfNull(entry);
        return Rasterize(entry.recipe, pixelWidth, pixelHeight, entry.name);
    }

    /// <param name="name">Names the sprite in error messages.</param>
    public RasterImage Rasterize(ArtRecipe recipe, int pixelWidth, int pixelHeight, string name = "(unnamed)")
    {
        if (pixelWidth <= 0 || pixelHeight <= 0)
            throw new ArgumentOutOfRangeException(nameof(pixelWidth), $"Art '{name}' cannot be drawn at {pixelWidth}×{pixelHeight} pixels.");
        using var bitmap = new SKBitmap(new SKImageInfo(pixelWidth, pixelHeight, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            try { Draw(canvas, recipe, new SKRect(0, 0, pixelWidth, pixelHeight), name); }
            catch (ArgumentException e) { throw new ArtLoadException($"Art '{name}': {e.Message}", e); }
        }
        return RasterImage.FromBitmap(bitmap);
    }

    void Draw(SKCanvas canvas, ArtRecipe recipe, SKRect box, string name)
    {
        switch (recipe)
        {
            case EmojiArt emoji: DrawEmoji(canvas, emoji.emoji, box, name); break;
            case SvgArt svg: DrawSvg(canvas, svg.file, box, name); break;
            case ShapeArt shape: ShapePainter.Draw(canvas, shape, box); break;
            case LayeredArt layered: DrawLayers(canvas, layered, box, name); break;
            default: throw new ArtLoadException($"Art '{name}': no way to draw a {recipe?.GetType().Name ?? "missing recipe"}.");
        }
    }

    void DrawEmoji(SKCanvas canvas, string emoji, SKRect box, string name)
    {
        var typeface = emojiTypeface.Value
            ?? throw new ArtLoadException($"Art '{name}': no colour emoji font found (install fonts-noto-color-emoji).");
        // Without a text shaper only single code points draw; the emoji presentation selector has no glyph of its own.
        string glyphs = (emoji ?? "").Replace("\uFE0F", "");
        using var font = new SKFont(typeface, 100);
        ushort[] ids = font.GetGlyphs(glyphs);
        if (ids.Length == 0 || ids.Contains((ushort)0))
            throw new ArtLoadException($"Art '{name}': the emoji font has no glyph for \"{emoji}\" ({Describe(emoji)}).");

        // Fit the glyph's ink, not its cell: emoji bitmaps carry transparent margins of their own.
        var ink = EmojiInk(glyphs, font, name);
        float fit = Math.Min(box.Width / ink.Width, box.Height / ink.Height) * 0.98f;
        font.Size *= fit;
        using var paint = new SKPaint { IsAntialias = true };
        canvas.DrawText(glyphs, box.MidX - ink.MidX * fit, box.MidY - ink.MidY * fit, SKTextAlign.Left, font, paint);
    }

    /// <summary>
    /// Where a glyph drawn at the origin puts visible pixels, at the font's size.
    /// Found once per emoji by drawing it large.
    /// </summary>
    SKRect EmojiInk(string glyphs, SKFont font, string name)
    {
        if (!emojiInk.TryGetValue(glyphs, out var ink))
        {
            const float ProbeSize = 256;
            using var probeFont = new SKFont(font.Typeface, ProbeSize);
            probeFont.MeasureText(glyphs, out SKRect cell);
            if (cell.Width <= 0 || cell.Height <= 0) throw new ArtLoadException($"Art '{name}': the emoji draws nothing.");
            int w = (int)Math.Ceiling(cell.Width) + 4, h = (int)Math.Ceiling(cell.Height) + 4;
            using var probe = new SKBitmap(new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Premul));
            using (var canvas = new SKCanvas(probe))
            {
                canvas.Clear(SKColors.Transparent);
                using var paint = new SKPaint { IsAntialias = true };
                canvas.DrawText(glyphs, 2 - cell.Left, 2 - cell.Top, SKTextAlign.Left, probeFont, paint);
            }
            var found = RasterImage.FromBitmap(probe).AlphaBounds(8);
            if (found is not { } b) throw new ArtLoadException($"Art '{name}': the emoji draws nothing.");
            float dx = cell.Left - 2, dy = cell.Top - 2, k = 1 / ProbeSize;
            ink = new SKRect((b.left + dx) * k, (b.top + dy) * k, (b.right + 1 + dx) * k, (b.bottom + 1 + dy) * k);
            emojiInk[glyphs] = ink;
        }
        float s = font.Size;
        return new SKRect(ink.Left * s, ink.Top * s, ink.Right * s, ink.Bottom * s);
    }

    static string Describe(string text) =>
        string.Join(" ", (text ?? "").EnumerateRunes().Select(r => $"U+{r.Value:X4}"));

    void DrawSvg(SKCanvas canvas, string file, SKRect box, string name)
    {
        var picture = LoadSvg(file, name);
        var cull = picture.CullRect;
        float k = Math.Min(box.Width / cull.Width, box.Height / cull.Height);
        canvas.Save();
        canvas.Translate(box.MidX - cull.MidX * k, box.MidY - cull.MidY * k);
        canvas.Scale(k);
        canvas.DrawPicture(picture);
        canvas.Restore();
    }

    SKPicture LoadSvg(string file, string name)
    {
        if (svgs.TryGetValue(file ?? "", out var cached)) return cached.Picture;
        string path = Path.Combine(svgFolder, file ?? "");
        if (string.IsNullOrEmpty(file) || !File.Exists(path))
            throw new ArtLoadException($"Art '{name}': SVG file '{file}' not found (looked for {path}).");
        SKSvg svg;
        try { svg = SKSvg.CreateFromFile(path); }
        catch (Exception e) { throw new ArtLoadException($"Art '{name}': SVG file '{file}' is broken: {e.Message}", e); }
        var cull = svg?.Picture?.CullRect ?? SKRect.Empty;
        if (cull.Width <= 0 || cull.Height <= 0)
        {
            svg?.Dispose();
            throw new ArtLoadException($"Art '{name}': SVG file '{file}' is broken or has no size.");
        }
        svgs[file] = svg;
        return svg.Picture;
    }

    void DrawLayers(SKCanvas canvas, LayeredArt layered, SKRect box, string name)
    {
        foreach (var layer in layered.layers ?? Array.Empty<ArtLayer>())
        {
            float w = box.Width * layer.scale.x, h = box.Height * layer.scale.y;
            if (w <= 0 || h <= 0) continue;
            float cx = box.MidX + layer.offset.x * box.Width, cy = box.MidY + layer.offset.y * box.Height;
            int restoreTo = canvas.Save();
            if (layer.rotation != 0) canvas.RotateDegrees(layer.rotation, cx, cy);
            if (layer.flipX) canvas.Scale(-1, 1, cx, cy);
            if (layer.tint != null || layer.alpha < 1)
            {
                using var paint = new SKPaint { Color = SKColors.White.WithAlpha((byte)Math.Round(Math.Clamp(layer.alpha, 0, 1) * 255)) };
                if (layer.tint is { } tint) paint.ColorFilter = SKColorFilter.CreateBlendMode(tint.ToSk(), SKBlendMode.Modulate);
                canvas.SaveLayer(paint);
            }
            Draw(canvas, layer.recipe, new SKRect(cx - w / 2, cy - h / 2, cx + w / 2, cy + h / 2), name);
            canvas.RestoreToCount(restoreTo);
        }
    }

    public void Dispose()
    {
        foreach (var svg in svgs.Values) svg.Dispose();
        svgs.Clear();
        if (emojiTypeface.IsValueCreated) emojiTypeface.Value?.Dispose();
    }
}
