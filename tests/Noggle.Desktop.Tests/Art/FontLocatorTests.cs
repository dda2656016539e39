/*
 * Checks the font lookup against the machine the tests run on, which needs Comfortaa, an emoji
 * font, DejaVu Sans and a .ttf under /usr/share/fonts.
 */
using Noggle.Desktop.Art;

public class FontLocatorTests
{
    [Fact]
    public void FindsTheInstalledFonts()
    {
        Assert.True(File.Exists(FontLocator.textFontFile), FontLocator.textFontFile);
        Assert.Contains("Comfortaa", Path.GetFileName(FontLocator.textFontFile));
        Assert.True(File.Exists(FontLocator.emojiFontFile), FontLocator.emojiFontFile);
        Assert.Contains("Emoji", Path.GetFileName(FontLocator.emojiFontFile));
    }

    [Fact]
    public void AFamilyThatIsNotInstalledIsNotMatched()
    {
        // fontconfig answers every pattern with its nearest font; that must not count as finding the family.
        Assert.Null(FontLocator.Match("Nonexistent Family Zq", "Nonexistent Family Zq"));
        // The installed family shows that the null above is a refusal and not a lookup that finds
        // nothing.
        Assert.NotNull(FontLocator.Match("DejaVu Sans", "DejaVu Sans"));
    }

    [Fact]
    public void AnyTrueTypeIsNullWhereThereIsNone()
    {
        string empty = Directory.CreateTempSubdirectory("noggle-fonts-").FullName;
        try { Assert.Null(FontLocator.AnyTrueType(empty)); }
        finally { Directory.Delete(empty); }
        // A missing folder gives null like an empty one, not an exception.
        Assert.Null(FontLocator.AnyTrueType("/no/such/folder"));
        Assert.EndsWith(".ttf", FontLocator.AnyTrueType("/usr/share/fonts"));
    }
}
