using System.Globalization;
using System.Text;
using Noggle.Engine;
using SkiaSharp;

namespace Noggle.Desktop.Art;

/// <summary>
/// Draws text labels into straight-alpha RGBA pixels with the game's font. Code points the font lacks are
/// drawn with the colour emoji font or whatever font the system has for them. Words wrap inside the box
/// width; a word longer than the box breaks between letters. Safe to use from one thread at a time.
/// </summary>
public sealed class TextRasterizer : IDisposable
{
    readonly SKTypeface main;
    readonly SKTypeface emoji;
    readonly SKFont mainProbe, emojiProbe;   // glyph look-ups only
    readonly Dictionary<int, SKTypeface> fallbacks = new();

    /// <summary>The text font file in use, or null when it fell back to Skia's default face.</summary>
    public string fontFile { get; }

    /// <param name="fontFile">Defaults to the font <see cref="FontLocator"/> finds.</param>
    /// <param name="emojiFontFile">Defaults to the emoji font <see cref="FontLocator"/> finds.</param>
    public TextRasterizer(string fontFile = null, string emojiFontFile = null)
    {
        this.fontFile = fontFile ?? FontLocator.textFontFile;
        main = (this.fontFile != null ? SKTypeface.FromFile(this.fontFile) : null) ?? SKTypeface.CreateDefault();
        if (main == null) this.fontFile = null;
        string emojiFile = emojiFontFile ?? FontLocator.emojiFontFile;
        emoji = emojiFile != null ? SKTypeface.FromFile(emojiFile) : null;
        mainProbe = new SKFont(main);
        emojiProbe = emoji != null ? new SKFont(emoji) : null;
    }

    /// <summary>Draws the text into a box of the given pixel size.</summary>
    public RasterImage Rasterize(string text, TextStyle style, int width, int height)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), $"A label cannot be {width}×{height} pixels.");
        using var layout = Layout(text, style, width);
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            using var paint = new SKPaint { IsAntialias = true, Color = style.color.ToSk() };
            float top = style.vertical switch
            {
                VerticalAlign.Top => 0,
                VerticalAlign.Bottom => height - layout.height,
                _ => (height - layout.height) / 2,
            };
            for (int i = 0; i < layout.lines.Count; i++)
            {
                var line = layout.lines[i];
                float x = style.horizontal switch
                {
                    HorizontalAlign.Left => 0,
                    HorizontalAlign.Right => width - line.width,
                    _ => (width - line.width) / 2,
                };
                float baseline = top + layout.ascent + i * layout.advance;
                foreach (var run in line.runs)
                {
                    canvas.DrawText(run.text, x, baseline, SKTextAlign.Left, run.font, paint);
                    x += run.width;
                }
            }
        }
        return RasterImage.FromBitmap(bitmap);
    }

    /// <summary>The size the text takes when wrapped inside <paramref name="maxWidth"/> (unbounded: no wrapping but at line breaks).</summary>
    public Vector2 Measure(string text, TextStyle style, float maxWidth = float.PositiveInfinity)
    {
        using var layout = Layout(text, style, maxWidth);
        return new Vector2(MathF.Ceiling(layout.width), MathF.Ceiling(layout.height));
    }

    /// <summary>The wrapped lines of the text, as it would be drawn.</summary>
    public IReadOnlyList<string> Lines(string text, TextStyle style, float maxWidth)
    {
        using var layout = Layout(text, style, maxWidth);
        return layout.lines.Select(l => string.Concat(l.runs.Select(r => r.text))).ToArray();
    }

    /// <summary>The largest font size, at most the style's, at which the text fits the box; never below <paramref name="minSize"/>.</summary>
    public float FitFontSize(string text, TextStyle style, float width, float height, float minSize = 12)
    {
        float size = style.fontSize;
        while (size > minSize)
        {
            var s = Measure(text, style with { fontSize = size }, width);
            if (s.x <= width && s.y <= height) return size;
            size = MathF.Max(minSize, size * 0.92f);
        }
        return minSize;
    }

    /// <summary>The typeface that draws a code point: the text font, else the emoji font, else the system's choice.</summary>
    internal SKTypeface TypefaceFor(int codePoint)
    {
        if (mainProbe.ContainsGlyph(codePoint)) return main;
        if (emojiProbe != null && emojiProbe.ContainsGlyph(codePoint)) return emoji;
        if (!fallbacks.TryGetValue(codePoint, out var face))
        {
            face = SKFontManager.Default.MatchCharacter(codePoint);
            fallbacks[codePoint] = face;
        }
        return face ?? main;
    }

    internal SKTypeface mainTypeface => main;

    // ---- layout ----

    const string TallLetters = "ÅÉÎÜİÑÃÕ";
    const string DeepLetters = "gjpyÇŞç";
    /// <summary>Colour emoji are wider than letters; inside text they are drawn a little smaller.</summary>
    const float EmojiScale = 0.85f;

    sealed record Run(string text, SKFont font, float width);
    sealed record Line(List<Run> runs, float width);

    sealed class TextLayout : IDisposable
    {
        public readonly List<Line> lines = new();
        public readonly List<SKFont> fonts = new();
        public float ascent, advance, lineHeight;
        public float width => lines.Count == 0 ? 0 : lines.Max(l => l.width);
        public float height => lines.Count == 0 ? 0 : lineHeight + (lines.Count - 1) * advance;
        public void Dispose() { foreach (var f in fonts) f.Dispose(); fonts.Clear(); }
    }

    TextLayout Layout(string text, TextStyle style, float maxWidth)
    {
        if (!(style.fontSize > 0)) throw new ArgumentOutOfRangeException(nameof(style), $"Font size must be positive, not {style.fontSize}.");
        var layout = new TextLayout();
        var fonts = new Dictionary<SKTypeface, SKFont>();
        SKFont FontOf(SKTypeface face)
        {
            if (!fonts.TryGetValue(face, out var font))
            {
                float size = face == emoji ? style.fontSize * EmojiScale : style.fontSize;
                font = new SKFont(face, size) { Edging = SKFontEdging.Antialias, Subpixel = true };
                fonts[face] = font;
                layout.fonts.Add(font);
            }
            return font;
        }

        // Line box: the font's ascent and descent, stretched to hold the tallest accented capitals and deepest
        // tails of our languages (some fonts' ascent is below the Å ring), so no line is clipped at its box.
        var mainFont = FontOf(main);
        var metrics = mainFont.Metrics;
        mainFont.MeasureText(TallLetters, out SKRect tall);
        mainFont.MeasureText(DeepLetters, out SKRect deep);
        layout.ascent = MathF.Max(-metrics.Ascent, -tall.Top);
        layout.lineHeight = layout.ascent + MathF.Max(metrics.Descent, deep.Bottom);
        layout.advance = layout.lineHeight * style.lineSpacing;

        float Width(string s) => Runs(s, FontOf).Sum(r => r.width);
        bool wrap = style.wrap && !float.IsPositiveInfinity(maxWidth);

        foreach (string paragraph in (text ?? "").Replace("\r\n", "\n").Split('\n'))
        {
            if (!wrap) { layout.lines.Add(MakeLine(paragraph, FontOf)); continue; }
            string current = "";
            foreach (string word in paragraph.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                string candidate = current.Length == 0 ? word : current + " " + word;
                if (Width(candidate) <= maxWidth) { current = candidate; continue; }
                if (current.Length > 0) layout.lines.Add(MakeLine(current, FontOf));
                current = word;
                // A word wider than the box breaks between letters, at least one letter a line.
                while (Width(current) > maxWidth)
                {
                    string head = LongestFittingStart(current, maxWidth, Width);
                    layout.lines.Add(MakeLine(head, FontOf));
                    current = current.Substring(head.Length);
                }
            }
            layout.lines.Add(MakeLine(current, FontOf));
        }
        return layout;
    }

    static string LongestFittingStart(string word, float maxWidth, Func<string, float> width)
    {
        var starts = StringInfo.ParseCombiningCharacters(word);
        int fit = starts.Length > 1 ? starts[1] : word.Length;   // always at least one letter
        for (int i = 2; i <= starts.Length; i++)
        {
            int end = i < starts.Length ? starts[i] : word.Length;
            if (width(word.Substring(0, end)) > maxWidth) break;
            fit = end;
        }
        return word.Substring(0, fit);
    }

    Line MakeLine(string text, Func<SKTypeface, SKFont> fontOf)
    {
        var runs = Runs(text, fontOf);
        return new Line(runs, runs.Sum(r => r.width));
    }

    /// <summary>Splits text into runs of one typeface. Joiners and selectors stay with the letter before them and are not drawn.</summary>
    List<Run> Runs(string text, Func<SKTypeface, SKFont> fontOf)
    {
        var runs = new List<Run>();
        var piece = new StringBuilder();
        SKTypeface face = null;
        void Flush()
        {
            if (piece.Length == 0) return;
            var font = fontOf(face);
            string s = piece.ToString();
            runs.Add(new Run(s, font, font.MeasureText(s)));
            piece.Clear();
        }

        var runes = text.EnumerateRunes().ToArray();
        for (int i = 0; i < runes.Length; i++)
        {
            var rune = runes[i];
            if (IsInvisibleJoiner(rune.Value)) continue;
            // A text-default symbol followed by the emoji selector is drawn as emoji.
            bool wantsEmoji = i + 1 < runes.Length && runes[i + 1].Value == 0xFE0F && emojiProbe != null && emojiProbe.ContainsGlyph(rune.Value);
            var next = wantsEmoji ? emoji : TypefaceFor(rune.Value);
            if (next != face) { Flush(); face = next; }
            piece.Append(rune.ToString());
        }
        Flush();
        return runs;
    }

    static bool IsInvisibleJoiner(int cp) => cp is 0x200D or 0xFE0E or 0xFE0F;

    public void Dispose()
    {
        mainProbe.Dispose();
        emojiProbe?.Dispose();
        main.Dispose();
        emoji?.Dispose();
        foreach (var face in fallbacks.Values) face?.Dispose();
        fallbacks.Clear();
    }
}
