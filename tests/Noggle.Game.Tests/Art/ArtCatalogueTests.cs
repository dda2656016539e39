/*
 * Checks the art catalogue as data: its names and sizes, how lookups fail, whether the SVG files
 * exist and keep to the palette, and whether emoji are single code points. Tests about one kind of
 * recipe go through Recipes, which relies on Flatten to reach recipes nested inside layered art.
 * The SVG tests read the art/svg folder beside the test binaries. The catalogue is static, so an
 * entry that one test registers can be seen by the others in the same run.
 */
using System.Text.RegularExpressions;
using Noggle.Engine;
using Noggle.Game.Art;

public class ArtCatalogueTests
{
    static readonly string svgFolder = Path.Combine(AppContext.BaseDirectory, "art", "svg");

    /// <summary>
    /// Yields a recipe before its layers, depth first: layered art holding A and a nested layered B
    /// and C gives outer, A, inner, B, C.
    /// </summary>
    static IEnumerable<ArtRecipe> Flatten(ArtRecipe recipe) =>
        recipe is LayeredArt layered
            ? layered.layers.SelectMany(l => Flatten(l.recipe)).Prepend(recipe)
            : new[] { recipe };

    /// <summary>
    /// Keeps the entry beside each match so that a failure can name it; an entry with two SVG
    /// layers comes up twice.
    /// </summary>
    static IEnumerable<(ArtEntry entry, T recipe)> Recipes<T>() where T : ArtRecipe =>
        ArtCatalogue.All.SelectMany(e => Flatten(e.recipe).OfType<T>().Select(r => (e, r)));

    [Fact]
    public void EveryEntryHasAUniqueNameAndAPositiveSize()
    {
        var all = ArtCatalogue.All.ToList();
        Assert.NotEmpty(all);
        Assert.Equal(all.Count, all.Select(e => e.name).Distinct().Count());
        Assert.All(all, e => Assert.True(e.naturalSize.x > 0 && e.naturalSize.y > 0, e.name));
        // Names that tests register must fit this pattern too, since they may already be in the
        // list.
        Assert.All(all, e => Assert.Matches("^[a-z0-9_]+$", e.name));
    }

    [Fact]
    public void RegisteringANameTwiceFailsNamingIt()
    {
        ArtCatalogue.Register("test_only_twice", ShapeArt.Ellipse(Palette.accent), 10);
        var e = Assert.Throws<InvalidOperationException>(() => ArtCatalogue.Register("test_only_twice", ShapeArt.Ellipse(Palette.coin), 10));
        Assert.Contains("test_only_twice", e.Message);
        // The refused second call must leave the first registration in place, so the fill is still
        // accent and not coin.
        Assert.Equal(Palette.accent, ((ShapeArt)ArtCatalogue.Get("test_only_twice").recipe).fill);
    }

    [Fact]
    public void AnUnknownNameIsReportedByName()
    {
        Assert.False(ArtCatalogue.TryGet("no_such_sprite", out _));
        var e = Assert.Throws<KeyNotFoundException>(() => ArtCatalogue.Get("no_such_sprite"));
        Assert.Contains("no_such_sprite", e.Message);
    }

    [Theory]
    [InlineData("lion")]
    [InlineData("light_bulb")]
    [InlineData("ui_card")]
    [InlineData("ui_mark_tick")]
    [InlineData("ui_level_locked")]
    [InlineData("hud_hint")]
    [InlineData("icon_sound_off")]
    [InlineData("ui_background_sky")]
    public void SheetsAreFoundWithoutAList(string name) => Assert.True(ArtCatalogue.TryGet(name, out _), name);

    [Fact]
    public void EverySvgFileExists()
    {
        var svg = Recipes<SvgArt>().ToList();
        Assert.NotEmpty(svg);
        Assert.All(svg, x => Assert.True(File.Exists(Path.Combine(svgFolder, x.recipe.file)), $"{x.entry.name}: {x.recipe.file} is not in art/svg"));
    }

    [Fact]
    public void SvgFilesUseOnlyPaletteColours()
    {
        // Alpha is left out, so a colour matches on its red, green and blue alone, compared as
        // exact floats.
        var colours = Palette.all.Values.Select(c => (c.r, c.g, c.b)).ToHashSet();
        var files = Directory.EnumerateFiles(svgFolder, "*.svg", SearchOption.AllDirectories).ToList();
        Assert.NotEmpty(files);
        // Only six-digit colours are picked up: the closing word boundary stops an eight-digit one
        // from matching on its first six.
        foreach (string file in files)
            foreach (Match m in Regex.Matches(File.ReadAllText(file), "#[0-9A-Fa-f]{6}\\b"))
            {
                var c = Color.Hex(m.Value);
                Assert.True(colours.Contains((c.r, c.g, c.b)), $"{Path.GetFileName(file)} uses {m.Value}, which is not in the palette");
            }
    }

    [Fact]
    public void EveryEmojiIsOneCodePoint()
    {
        // The rasteriser draws glyphs without shaping, so sequences (joined emoji, flags, skin tones) would fall apart.
        var emoji = Recipes<EmojiArt>().ToList();
        Assert.True(emoji.Count >= 50, $"only {emoji.Count} emoji");
        Assert.All(emoji, x =>
        {
            // U+FE0F only asks for the coloured look of the character before it, so a heart
            // written as U+2764 U+FE0F counts as one.
            var runes = x.recipe.emoji.EnumerateRunes().Where(r => r.Value != 0xFE0F).ToList();
            Assert.True(runes.Count == 1, $"{x.entry.name} is {runes.Count} code points");
        });
    }

    [Fact]
    public void PaletteHasNamedPastelBackgrounds()
    {
        Assert.InRange(Palette.backgrounds.Count, 8, 10);
        Assert.Equal(Palette.backgrounds.Count, Palette.backgrounds.Select(b => b.name).Distinct().Count());
        Assert.All(Palette.backgrounds, b => Assert.True(b.color.r > 0.75f && b.color.g > 0.75f && b.color.b > 0.75f, $"{b.name} is not pastel"));
        Assert.Equal(Palette.mint, Palette.Background("mint"));
        Assert.Throws<KeyNotFoundException>(() => Palette.Background("plaid"));
    }
}
