/*
 * Draws catalogue entries and hand-built recipes with a SpriteRasterizer and checks the resulting
 * pixels, then checks the exceptions for art that cannot be drawn. xUnit creates a new instance of
 * the class for each test case, so each case has its own rasteriser, and Dispose releases it
 * together with the folders the case listed in tempFolders. Pixels are four bytes in the order r,
 * g, b, a, and the edges that AlphaBounds returns are inclusive: a shape reaching the far corner
 * of a 100 px image ends at 99.
 */
using Noggle.Desktop.Art;
using Noggle.Engine;
using Noggle.Game.Art;

public class SpriteRasterizerTests : IDisposable
{
    readonly SpriteRasterizer sprites = new();
    readonly List<string> tempFolders = new();

    public void Dispose()
    {
        sprites.Dispose();
        // The folders still hold the files written into them, so a plain delete would throw.
        foreach (string f in tempFolders) Directory.Delete(f, recursive: true);
    }

    /// <summary>
    /// Gives one case per catalogue entry, so a new entry is covered without a change here.
    /// </summary>
    public static IEnumerable<object[]> EntryNames() => ArtCatalogue.All.Select(e => new object[] { e.name });

    /// <summary>A flat shape with nothing but its fill, filling the whole box: it is one colour by design.</summary>
    static bool IsFlatBox(ArtRecipe recipe) =>
        recipe is ShapeArt { kind: ShapeKind.RoundedRect, cornerRadius: 0, gradientBottom: null, outline: null, shadow: null };

    [Theory]
    [MemberData(nameof(EntryNames))]
    public void EveryEntryDrawsSomething(string name)
    {
        var entry = ArtCatalogue.Get(name);
        var image = sprites.Rasterize(entry, 128, 128);
        Assert.Equal((128, 128, 128 * 128 * 4), (image.width, image.height, image.pixels.Length));
        Assert.NotNull(image.AlphaBounds());
        if (IsFlatBox(entry.recipe))
        {
            // The cast holds because IsFlatBox is true only for a ShapeArt. Channels go from 0–1
            // to bytes by rounding: 0.5 gives 127.5 and so 128.
            var c = ((ShapeArt)entry.recipe).fill;
            var expected = ((byte)MathF.Round(c.r * 255), (byte)MathF.Round(c.g * 255), (byte)MathF.Round(c.b * 255), (byte)MathF.Round(c.a * 255));
            Assert.Equal(expected, image.GetPixel(64, 64));
            // A soft edge or an uncovered border would add a second colour.
            Assert.Equal(1, Ink.DistinctColours(image));
        }
        else
            Assert.True(Ink.DistinctColours(image) > 1, $"{name} is a single colour");
    }

    [Theory]
    [InlineData("lion")]
    [InlineData("banana")]
    [InlineData("sun")]
    [InlineData("pencil")]
    public void EmojiAreCentredAndFittedInColour(string name)
    {
        var image = sprites.Rasterize(ArtCatalogue.Get(name), 128, 128);
        var (left, top, right, bottom) = image.AlphaBounds(16).Value;
        Assert.InRange((left + right) / 2f, 61, 67);
        Assert.InRange((top + bottom) / 2f, 61, 67);
        // One long side is enough, since an emoji may be wider than tall; the largest possible
        // span here is 127.
        Assert.True(right - left >= 118 || bottom - top >= 118, $"{name} spans only {right - left}×{bottom - top}");
        Assert.True(Ink.Colourful(image) > 500, $"{name} is not in colour");
    }

    [Fact]
    public void SvgKeepsItsAspectInAWideBox()
    {
        var image = sprites.Rasterize(ArtCatalogue.Get("icon_levels"), 200, 100);
        // A square fitted to the 100 px height covers x from 50 to 149, and the ranges allow a
        // margin of about 15 px. Stretched to the box, it would start near 0.
        var (left, top, right, bottom) = image.AlphaBounds().Value;
        Assert.InRange(left, 50, 65);
        Assert.InRange(right, 135, 150);
        Assert.InRange(top, 0, 14);
        Assert.InRange(bottom, 86, 99);
    }

    [Fact]
    public void LayersAreScaledMovedTintedAndFaded()
    {
        // Half of 100 px is a 50 px square. Moving its centre by a quarter of the box takes it
        // from 50 to 75 on both axes, so it covers 50 to 99; a positive y offset goes down.
        var art = new LayeredArt(
            new ArtLayer(ShapeArt.RoundedRect(Color.white), 0.5f, 0.25f, 0.25f) { tint = new Color(1, 0, 0), alpha = 0.5f });
        var image = sprites.Rasterize(art, 100, 100);
        Assert.Equal((50, 50, 99, 99), image.AlphaBounds().Value);
        // Straight alpha: the colour stays full red while alpha is a half.
        var (r, g, b, a) = image.GetPixel(75, 75);
        Assert.Equal((255, 0, 0), (r, g, b));
        Assert.InRange(a, 126, 129);
    }

    [Fact]
    public void OutlineLiesInsideTheEdgeAndShadowInsideTheBox()
    {
        // The outline is 0.1 of 100 px, so 10 px wide, and the samples at 8 and 12 lie on either
        // side of its inner edge.
        var square = ShapeArt.RoundedRect(Color.white).WithOutline(new Color(1, 0, 0), 0.1f);
        var image = sprites.Rasterize(square, 100, 100);
        Assert.Equal((255, 0, 0, 255), image.GetPixel(0, 50));
        Assert.Equal((255, 0, 0, 255), image.GetPixel(8, 50));
        Assert.Equal((255, 255, 255, 255), image.GetPixel(12, 50));
        Assert.Equal((255, 255, 255, 255), image.GetPixel(50, 50));

        var card = sprites.Rasterize(ShapeArt.RoundedRect(Color.white).WithShadow(), 100, 100);
        Assert.Equal(0, card.GetPixel(0, 0).a);                   // room for the shadow around the shape
        Assert.Equal((255, 255, 255, 255), card.GetPixel(50, 50));
        var belowShape = card.GetPixel(50, 96);
        // 0 would mean no shadow, and 255 that the shape itself reaches this row.
        Assert.InRange(belowShape.a, 1, 254);                   // soft shadow under it
    }

    [Fact]
    public void AMissingSvgIsNamed()
    {
        // The last argument is the name the message must carry beside the path, so that a failure
        // points to both.
        var e = Assert.Throws<ArtLoadException>(() => sprites.Rasterize(new SvgArt("icons/not_drawn_yet.svg"), 64, 64, "test_missing"));
        Assert.Contains("test_missing", e.Message);
        Assert.Contains("icons/not_drawn_yet.svg", e.Message);
    }

    /// <summary>
    /// The cases are a tag cut off halfway, text that is not XML, and an empty file.
    /// </summary>
    [Theory]
    [InlineData("<svg xmlns=\"http://www.w3.org/2000/svg\" viewBox=\"0 0 10 10\"><rect width=\"10\"")]
    [InlineData("this is not xml at all")]
    [InlineData("")]
    public void ABrokenSvgIsNamed(string content)
    {
        string folder = Path.Combine(Path.GetTempPath(), "noggle-art-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        tempFolders.Add(folder);
        File.WriteAllText(Path.Combine(folder, "broken.svg"), content);
        // Being local, this rasteriser is released at the end of the test, before Dispose deletes
        // the folder it reads from.
        using var rasterizer = new SpriteRasterizer(folder);
        rasterizer.WarmUp();   // quiet about the file: reporting it is the drawing's job
        var e = Assert.Throws<ArtLoadException>(() => rasterizer.Rasterize(new SvgArt("broken.svg"), 64, 64, "test_broken"));
        Assert.Contains("test_broken", e.Message);
        Assert.Contains("broken.svg", e.Message);
    }

    [Fact]
    public void AnEmojiWithoutAGlyphIsNamed()
    {
        // U+E000 lies in Unicode's private use area, which has no standard character; the message
        // gives the code point because the character itself would be unreadable.
        var e = Assert.Throws<ArtLoadException>(() => sprites.Rasterize(new EmojiArt("\uE000"), 64, 64, "test_private_use"));
        Assert.Contains("test_private_use", e.Message);
        Assert.Contains("U+E000", e.Message);
    }

    /// <summary>
    /// Each case keeps one side valid, so width and height are both shown to be checked.
    /// </summary>
    [Theory]
    [InlineData(0, 10)]
    [InlineData(10, -1)]
    public void RefusesAnEmptySize(int w, int h) =>
        Assert.Throws<ArgumentOutOfRangeException>(() => sprites.Rasterize(ArtCatalogue.Get("ui_card"), w, h));
}
