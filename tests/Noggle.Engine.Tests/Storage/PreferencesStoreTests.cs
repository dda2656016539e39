/*
 * Checks that PreferencesStore keeps typed values under string keys and writes them to a JSON file
 * as they change. Most tests change one store and then open a second on the same path, so what the
 * second returns can only have come from disk. Both stores log to the same list, whose length
 * shows how often a problem was reported. Other tests plant a damaged file or an unwritable path
 * before opening, and expect a usable store instead of an exception. The temp folder is new for
 * each test case, so exact file listings can be asserted.
 */
using System.Text.Json;

namespace Noggle.Engine.Tests.Storage;

public sealed class PreferencesStoreTests : IDisposable
{
    readonly TempFolder temp = new();
    readonly List<string> logLines = new();
    string file => temp["prefs.json"];

    /// <summary>
    /// The constructor does the loading, so a call to this is also how a test rereads the disk. A
    /// null path falls back to the default file here and never reaches the store.
    /// </summary>
    PreferencesStore Open(string path = null) => new(path ?? file, logLines.Add);

    public void Dispose() => temp.Dispose();

    /// <summary>
    /// Values that a short or rounded decimal form would change: 1/3 has no exact decimal or binary
    /// form, Epsilon is the smallest positive float, and 16777217 (2^24 + 1) is already rounded to
    /// 16777216 by the compiler.
    /// </summary>
    static readonly float[] awkwardFloats = { 0.1f, 1f / 3f, -2.5e-7f, float.MaxValue, float.MinValue, float.Epsilon, 16777217f, 123456.789f };

    [Fact]
    public void ValuesSurviveANewInstance()
    {
        var store = Open();
        store.SetInt("coins", 120);
        store.SetInt("min", int.MinValue);
        store.SetInt("max", int.MaxValue);
        for (int i = 0; i < awkwardFloats.Length; i++) store.SetFloat("f" + i, awkwardFloats[i]);
        store.SetString("language", "TR");
        store.SetString("tricky", "\"quote\" \\ new\nline ıİşğüöç ñ ß 🎉");
        store.SetString("empty", "");
        store.SetString("", "empty key");

        // The first store is neither closed nor flushed, so each Set call must have put its value
        // on disk by itself.
        var again = Open();
        Assert.Equal(120, again.GetInt("coins"));
        Assert.Equal(int.MinValue, again.GetInt("min"));
        Assert.Equal(int.MaxValue, again.GetInt("max"));
        // Comparing bit patterns allows no tolerance: a float must come back exactly as it was
        // stored.
        for (int i = 0; i < awkwardFloats.Length; i++)
            Assert.Equal(BitConverter.SingleToInt32Bits(awkwardFloats[i]), BitConverter.SingleToInt32Bits(again.GetFloat("f" + i)));
        Assert.Equal("TR", again.GetString("language"));
        Assert.Equal("\"quote\" \\ new\nline ıİşğüöç ñ ß 🎉", again.GetString("tricky"));
        Assert.True(again.HasKey("empty"));
        Assert.Equal("", again.GetString("empty", "default"));
        Assert.Equal("empty key", again.GetString(""));
        // Both sides are sorted because only the set of keys matters here, not their order.
        Assert.Equal(store.keys.OrderBy(k => k), again.keys.OrderBy(k => k));
        Assert.Empty(logLines);
    }

    [Fact]
    public void ReadingAnotherTypeGivesTheDefault()
    {
        var store = Open();
        store.SetString("level", "5");
        store.SetInt("coins", 3);
        store.SetFloat("volume", 0.5f);

        // Values are not converted between types: the string "5" is not parsed to 5, and the int 3
        // is not widened to 3f. The caller's default comes back, or 0 and "" when none is given.
        Assert.Equal(7, store.GetInt("level", 7));
        Assert.Equal(-1f, store.GetFloat("level", -1f));
        Assert.Equal(9f, store.GetFloat("coins", 9f));
        Assert.Equal("none", store.GetString("coins", "none"));
        Assert.Equal(4, store.GetInt("volume", 4));
        Assert.Equal(0, store.GetInt("missing"));
        Assert.Equal("", store.GetString("missing"));
    }

    [Fact]
    public void SettingAnotherTypeReplacesTheKey()
    {
        var store = Open();
        store.SetInt("k", 1);
        store.SetString("k", "one");

        var again = Open();
        Assert.Equal("one", again.GetString("k"));
        Assert.Equal(-1, again.GetInt("k", -1));
        // A key has one type at a time, so the string must remove the int entry. A file holding
        // both would count as damaged on the next load.
        Assert.Single(again.keys);
    }

    [Fact]
    public void FileOnDiskMatchesAfterEveryChange()
    {
        var store = Open();
        // The order matters, as each change acts on the state left by those before it: "coins"
        // goes from 10 to 11 and then turns into the float 11.5, and "volume" must exist before it
        // is deleted.
        var changes = new Action[]
        {
            () => store.SetInt("coins", 10),
            () => store.SetFloat("volume", 0.7f),
            () => store.SetString("language", "DE"),
            () => store.SetInt("coins", 11),
            () => store.SetFloat("coins", 11.5f),
            () => store.DeleteKey("volume"),
            () => store.DeleteKey("not there"),
            () => store.SetString("language", "ES"),
            () => store.DeleteAll(),
            () => store.SetInt("after", 1),
        };
        foreach (var change in changes)
        {
            change();
            var disk = Open();
            Assert.Equal(store.keys.OrderBy(k => k), disk.keys.OrderBy(k => k));
            // Each key is read as all three types. The defaults are values that no change stores,
            // so a key held under a different type on disk shows up as a mismatch.
            foreach (var key in store.keys)
            {
                Assert.Equal(store.GetInt(key, -99), disk.GetInt(key, -99));
                Assert.Equal(store.GetFloat(key, -99f), disk.GetFloat(key, -99f));
                Assert.Equal(store.GetString(key, "-"), disk.GetString(key, "-"));
            }
            // This also holds after DeleteAll: an emptied store still has its file.
            Assert.Equal(new[] { "prefs.json" }, temp.Files());   // no temporary file left behind
        }
        Assert.Empty(logLines);
    }

    [Fact]
    public void FileHasTheDocumentedShape()
    {
        var store = Open();
        store.SetInt("coins", 5);
        store.SetFloat("volume", 0.25f);
        store.SetString("language", "PT");

        // Parses the raw text instead of opening a second store, since a store that wrote and read
        // the same wrong layout would still agree with itself. 0.25 is exact in binary, so
        // equality is fair.
        using var doc = JsonDocument.Parse(File.ReadAllText(file));
        var root = doc.RootElement;
        Assert.Equal(1, root.GetProperty("version").GetInt32());
        Assert.Equal(5, root.GetProperty("ints").GetProperty("coins").GetInt32());
        Assert.Equal(0.25f, root.GetProperty("floats").GetProperty("volume").GetSingle());
        Assert.Equal("PT", root.GetProperty("strings").GetProperty("language").GetString());
    }

    [Fact]
    public void MissingFileIsAnEmptyStoreAndItsFolderIsCreatedOnFirstChange()
    {
        string nested = temp[Path.Combine("a", "b", "prefs.json")];
        var store = Open(nested);
        Assert.Empty(store.keys);
        // Opening alone must write nothing; the folders "a" and "b" appear with the first Set.
        Assert.False(File.Exists(nested));

        store.SetInt("coins", 1);
        Assert.Equal(1, Open(nested).GetInt("coins"));
        Assert.Empty(logLines);
    }

    /// <summary>
    /// One bad entry condemns the whole file; nothing is salvaged from it. Besides broken JSON this
    /// covers a missing or unknown version, values of the wrong type, null strings, and numbers out
    /// of range: 4294967296 is 2^32, too big for an int, and 1e39 is above float.MaxValue, about
    /// 3.4e38. A key may also appear only once, whether within a section or across two.
    /// </summary>
    [Theory]
    [InlineData("not json at all")]
    [InlineData("")]
    [InlineData("{\"version\":1,\"ints\":{\"coins\":12")]             // cut short
    [InlineData("[1,2,3]")]
    [InlineData("{\"ints\":{\"coins\":1}}")]                          // no version
    [InlineData("{\"version\":2,\"ints\":{}}")]
    [InlineData("{\"version\":1,\"ints\":{\"coins\":\"12\"}}")]
    [InlineData("{\"version\":1,\"ints\":{\"coins\":1.5}}")]
    [InlineData("{\"version\":1,\"ints\":{\"coins\":4294967296}}")]
    [InlineData("{\"version\":1,\"floats\":{\"volume\":1e39}}")]
    [InlineData("{\"version\":1,\"strings\":{\"lang\":null}}")]
    [InlineData("{\"version\":1,\"strings\":[]}")]
    [InlineData("{\"version\":1,\"ints\":{\"k\":1},\"strings\":{\"k\":\"x\"}}")]
    [InlineData("{\"version\":1,\"ints\":{\"k\":1,\"k\":2}}")]
    public void DamagedFileIsMovedAsideAndTheStoreStartsEmpty(string content)
    {
        File.WriteAllText(file, content);

        var store = Open();

        Assert.Empty(store.keys);
        Assert.Single(logLines);
        // A single file in the folder proves a move and not a copy: prefs.json itself is gone
        // until the next change.
        string aside = Assert.Single(temp.Files());
        Assert.StartsWith("prefs.json.damaged-", aside);
        Assert.Equal(content, File.ReadAllText(temp[aside]));

        store.SetInt("coins", 3);   // a fresh file replaces it, and loads cleanly
        Assert.Equal(3, Open().GetInt("coins"));
        Assert.Single(logLines);
        // The file set aside stays next to the new prefs.json.
        Assert.Equal(2, temp.Files().Length);
    }

    [Fact]
    public void SecondDamagedFileDoesNotReplaceTheFirst()
    {
        File.WriteAllText(file, "first");
        // The returned store is not needed; opening is what moves the damaged file away.
        Open();
        File.WriteAllText(file, "second");
        Open();

        // The names set aside are not known beforehand, so the files are told apart by content.
        // Two opens in quick succession must still get different names.
        var asides = temp.Files().Select(f => File.ReadAllText(temp[f])).OrderBy(s => s).ToArray();
        Assert.Equal(new[] { "first", "second" }, asides);
        Assert.Equal(2, logLines.Count);
    }

    [Fact]
    public void AcceptsFileWithByteOrderMarkAndMissingSections()
    {
        // UTF8Encoding(true) makes WriteAllText put a byte order mark first. The absent "floats"
        // and "strings" sections count as empty, and the unknown "future" property is ignored.
        File.WriteAllText(file, "{\"version\":1,\"ints\":{\"coins\":4},\"future\":true}", new System.Text.UTF8Encoding(true));
        Assert.Equal(4, Open().GetInt("coins"));
        Assert.Empty(logLines);
    }

    public static TheoryData<string> unwritablePaths => new()
    {
        Path.Combine("a-file", "prefs.json"),   // parent is a regular file
        "a-folder",                             // the path itself is a folder
    };

    [Theory]
    [MemberData(nameof(unwritablePaths))]
    public void UnwritableLocationKeepsValuesInMemoryAndLogsOnce(string relative)
    {
        // Both obstacles are made for either path, so the file list expected at the end is the
        // same in each case.
        File.WriteAllText(temp["a-file"], "x");
        Directory.CreateDirectory(temp["a-folder"]);
        var store = Open(temp[relative]);

        store.SetInt("coins", 1);
        store.SetFloat("volume", 0.5f);
        store.SetString("language", "EN");
        store.SetInt("coins", 2);
        store.DeleteKey("volume");

        Assert.Equal(2, store.GetInt("coins"));
        Assert.False(store.HasKey("volume"));
        Assert.Equal("EN", store.GetString("language"));
        // Opening and five failed changes add up to one line, so a lasting failure does not fill
        // the log.
        Assert.Single(logLines);
        Assert.Equal(new[] { "a-file" }, temp.Files());   // no temporary file left behind
    }

    [Fact]
    public void WritesResumeWhenTheLocationBecomesWritable()
    {
        File.WriteAllText(temp["blocker"], "x");
        // The folder part of this path is a regular file, so the first write has to fail.
        string path = temp[Path.Combine("blocker", "prefs.json")];
        var store = Open(path);
        store.SetInt("coins", 1);

        File.Delete(temp["blocker"]);
        // The same store tries the disk again on its next change, creating the folder now that its
        // name is free.
        store.SetInt("coins", 2);

        Assert.Equal(2, Open(path).GetInt("coins"));
        Assert.Equal(2, logLines.Count);   // one for the failure, one for the recovery
    }

    [Theory]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    [InlineData(float.NegativeInfinity)]
    public void NonFiniteFloatsAreRejected(float value)
    {
        // A valid value is stored first, to show that the rejected call leaves it alone both in
        // memory and on disk.
        var store = Open();
        store.SetFloat("volume", 0.5f);

        Assert.Throws<ArgumentException>(() => store.SetFloat("volume", value));
        Assert.Equal(0.5f, store.GetFloat("volume"));
        Assert.Equal(0.5f, Open().GetFloat("volume"));
    }

    [Fact]
    public void NullKeyOrStringIsRejectedBeforeAnythingChanges()
    {
        var store = Open();
        Assert.Throws<ArgumentNullException>(() => store.SetInt(null, 1));
        Assert.Throws<ArgumentNullException>(() => store.SetString("k", null));
        Assert.Throws<ArgumentNullException>(() => store.GetInt(null));
        Assert.Empty(store.keys);
        // The file is created by the first successful change, so an empty folder shows that no
        // rejected call got as far as writing.
        Assert.Empty(temp.Files());
    }

    [Fact]
    public void NullPathKeepsEverythingInMemory()
    {
        // Calls the constructor directly, because Open would replace null with the default path.
        var store = new PreferencesStore(null, logLines.Add);
        store.SetInt("coins", 5);
        store.DeleteAll();
        store.SetString("language", "ES");

        Assert.Equal("ES", store.GetString("language"));
        Assert.False(store.HasKey("coins"));
        Assert.Empty(logLines);
        Assert.Empty(temp.Files());
    }
}
