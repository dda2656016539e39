/*
 * Checks how a TextRasterizer breaks, measures, aligns and shrinks text, and which typeface it
 * picks for a character. Each test case has its own rasteriser, while the 40 px style is shared
 * and varied only through copies made by "with", so no test affects another. Layout is read from
 * Lines and Measure, drawing from the bounds and colours of the pixels; ranges are used where the
 * exact figure depends on the font.
 */
using Noggle.Desktop.Art;
using Noggle.Engine;

public class TextRasterizerTests : IDisposable
{
    readonly TextRasterizer text = new();
    static readonly TextStyle style = new(40, Color.Hex("#3D3D4F"));
    const string Question = "Which animal is the biggest one on this screen?";

    public void Dispose() => text.Dispose();

    [Fact]
    public void ANarrowerBoxWrapsToMoreLines()
    {
        var wide = text.Lines(Question, style, 1600);
        var narrow = text.Lines(Question, style, 300);
        Assert.Single(wide);
        Assert.True(narrow.Count >= 3, $"{narrow.Count} lines");
        // Joining with single spaces restores the text only if lines break at spaces and keep none
        // at their ends.
        Assert.Equal(Question, string.Join(" ", narrow));
        var size = text.Measure(Question, style, 300);
        Assert.True(size.x <= 300, $"{size.x} wide");
        // Three lines or more against one; 2.5 leaves room for line spacing.
        Assert.True(size.y > text.Measure(Question, style, 1600).y * 2.5f);
    }

    [Fact]
    public void AWordWiderThanTheBoxBreaksBetweenLetters()
    {
        var lines = text.Lines("Donaudampfschifffahrtsgesellschaft", style, 200);
        Assert.True(lines.Count >= 3);
        // Joined with nothing between, the pieces must give the word back, so no hyphen is added
        // and no letter lost.
        Assert.Equal("Donaudampfschifffahrtsgesellschaft", string.Concat(lines));
        Assert.True(text.Measure("Donaudampfschifffahrtsgesellschaft", style, 200).x <= 200);
    }

    [Fact]
    public void LineBreaksAreKeptAndWrapCanBeOff()
    {
        Assert.Equal(new[] { "One", "Two" }, text.Lines("One\nTwo", style, 900));
        // The same text needs three lines at a width of 300, so staying on one at 100 shows the
        // width is ignored.
        Assert.Single(text.Lines(Question, style with { wrap = false }, 100));
    }

    [Theory]
    [InlineData("Çığ İşçi öğün: ş ı İ ğ ç ö ü")]                 // Turkish
    [InlineData("Größe, Übermäßig: ä ö ü ß Ä Ö Ü")]              // German
    [InlineData("¿Qué niño? ¡Año! á é í ó ú ñ Ñ")]                // Spanish
    [InlineData("Ação não, pão, avô: ã õ ç â ê ô à")]             // Portuguese
    public void EveryLanguagesLettersAreInTheTextFont(string sample)
    {
        // A fallback font would still draw a missing letter, so only comparing typefaces reveals
        // the gap.
        foreach (var rune in sample.EnumerateRunes())
            Assert.True(text.TypefaceFor(rune.Value) == text.mainTypeface, $"U+{rune.Value:X4} '{rune}' is not in the text font");
        var image = text.Rasterize(sample, style, 1000, 120);
        var (left, top, right, bottom) = image.AlphaBounds(128).Value;
        Assert.True(right - left > 400, "the sample is too narrow to be drawn");
        // The box is 120 px high, so its last row is 119; ink on row 0 or 119 could mean clipped
        // letters.
        Assert.True(top > 0 && bottom < 119, "the accents or tails touch the box edge");
    }

    [Fact]
    public void EmojiInTextAreDrawnInColour()
    {
        Assert.True(text.TypefaceFor(0x1F981) != text.mainTypeface);
        var plain = text.Rasterize("Lion", style, 300, 80);
        var withEmoji = text.Rasterize("Lion 🦁", style, 300, 80);
        // The text colour has channels 61, 61 and 79, a spread of 18, well under the 60 that
        // Ink.Colourful requires.
        Assert.Equal(0, Ink.Colourful(plain));
        Assert.True(Ink.Colourful(withEmoji) > 100);
    }

    [Theory]
    [InlineData(HorizontalAlign.Left, VerticalAlign.Top)]
    [InlineData(HorizontalAlign.Center, VerticalAlign.Middle)]
    [InlineData(HorizontalAlign.Right, VerticalAlign.Bottom)]
    public void AlignsInItsBox(HorizontalAlign h, VerticalAlign v)
    {
        var image = text.Rasterize("Hello", style with { horizontal = h, vertical = v }, 400, 200);
        var (left, top, right, bottom) = image.AlphaBounds(64).Value;
        float cx = (left + right) / 2f, cy = (top + bottom) / 2f;
        Assert.InRange(cx, h switch { HorizontalAlign.Left => 0, HorizontalAlign.Center => 190, _ => 300 },
                           h switch { HorizontalAlign.Left => 100, HorizontalAlign.Center => 210, _ => 400 });
        Assert.InRange(cy, v switch { VerticalAlign.Top => 0, VerticalAlign.Middle => 90, _ => 150 },
                           v switch { VerticalAlign.Top => 50, VerticalAlign.Middle => 110, _ => 200 });
    }

    [Fact]
    public void FitFontSizeShrinksUntilTheTextFits()
    {
        float size = text.FitFontSize(Question, style with { fontSize = 120 }, 500, 200);
        Assert.True(size < 120);
        var measured = text.Measure(Question, style with { fontSize = size }, 500);
        Assert.True(measured.x <= 500 && measured.y <= 200, $"{measured} at {size}px");
        // Text that already fits keeps its size of 40 and is not enlarged to fill the box.
        Assert.Equal(40, text.FitFontSize("Hi", style, 500, 200));
    }
}
