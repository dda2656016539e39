/*
 * Covers how the current language is chosen, stored and turned into a text table, and what happens
 * when a data file is damaged. The first tests boot a harness with a device language or a seeded
 * choice and read the static Strings state, so each must boot its own game first. The last one
 * builds a runtime by hand over a temporary copy of the data, so that one file can be spoiled.
 */
using Noggle.Engine;

namespace Noggle.Game.Tests;

public class StringsTests
{
    /// <summary>
    /// German and Portuguese exist as languages, but a device set to them still starts in English;
    /// they are reached only by choosing them.
    /// </summary>
    [Theory]
    [InlineData("es_ES", Strings.Language.ES)]
    [InlineData("tr", Strings.Language.TR)]
    [InlineData("de_DE", Strings.Language.EN)]
    [InlineData("pt_BR", Strings.Language.EN)]
    [InlineData("", Strings.Language.EN)]
    public void TheDeviceLanguageDecidesUntilThePlayerChooses(string device, Strings.Language expected)
    {
        using var game = GameHarness.Boot(systemLanguage: device);
        Assert.Equal(expected, Strings.curLang);
        // A language taken from the device is not stored, so it is not mistaken for the player's
        // choice.
        Assert.False(game.store.HasKey("lang"));
    }

    /// <summary>
    /// 4 is German; 7 and -1 match no language, so the device's Turkish is used instead.
    /// </summary>
    [Theory]
    [InlineData(4, Strings.Language.DE)]
    [InlineData(7, Strings.Language.TR)]
    [InlineData(-1, Strings.Language.TR)]
    public void AStoredChoiceWinsWhenItIsALanguage(int stored, Strings.Language expected)
    {
        using var game = GameHarness.Boot(systemLanguage: "tr", seed: s => s.SetInt("lang", stored));
        Assert.Equal(expected, Strings.curLang);
    }

    [Fact]
    public void ChoosingALanguageStoresItAndReloadsTheTable()
    {
        using var game = GameHarness.Boot();
        string english = Strings.cur["start_play"];
        Strings.curLang = Strings.Language.DE;
        Assert.Equal(4, game.store.GetInt("lang"));
        Assert.NotEqual(english, Strings.cur["start_play"]);
        Assert.Equal("strings_de.json", Strings.cur.fileName);
    }

    [Fact]
    public void AMissingKeyShowsTheKey()
    {
        using var game = GameHarness.Boot();
        Assert.Equal("no_such_key", Strings.cur["no_such_key"]);
    }

    /// <summary>
    /// All three contents parse as JSON and are refused for what they hold, such as an object where
    /// a list belongs.
    /// </summary>
    [Theory]
    [InlineData("levels_en.json", "{\"a\":1}")]
    [InlineData("levels_en.json", "[0]")]
    [InlineData("strings_en.json", "[1,2]")]
    public void ADamagedDataFileIsNamedAndTheStoreIsLeftAlone(string file, string content)
    {
        string folder = Path.Combine(Path.GetTempPath(), "noggle-data-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        try
        {
            foreach (var f in Directory.GetFiles(NoggleGame.DataFolder)) File.Copy(f, Path.Combine(folder, Path.GetFileName(f)));
            File.WriteAllText(Path.Combine(folder, file), content);
            var store = new PreferencesStore(Path.Combine(folder, "prefs.json"));
            store.SetInt("coins", 321);
            var rt = new Runtime(store, new PackagedFiles(folder));
            var e = Assert.Throws<GameDataException>(() => NoggleGame.Boot(rt, new FakePlatform().ToPlatform()));
            Assert.Contains(file, e.Message);
            // A second store reads the file from disk, so this checks what was saved and not what
            // the first store holds in memory.
            Assert.Equal(321, new PreferencesStore(Path.Combine(folder, "prefs.json")).GetInt("coins"));
        }
        finally { Directory.Delete(folder, true); }
    }
}
