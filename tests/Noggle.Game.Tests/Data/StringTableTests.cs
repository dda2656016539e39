/*
 * Reads the JSON files afresh in each test, without booting a game, so the tests share no state
 * and can run in any order. English is the reference that the other tables are compared with. The
 * language codes reach the theories through Rows, so a code added to the list is covered by all of
 * them. Load turns a table into a dictionary, and Placeholders reduces a text to the set of
 * argument numbers it uses.
 */
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Noggle.Game.Tests.Data;

// Checks the five packaged string tables in the source tree: shape, matching keys
// and placeholders across languages, and texts the game can actually draw.
public class StringTableTests
{
    /// <summary>
    /// English must stay first, because the list of translations is made by skipping the first
    /// code.
    /// </summary>
    static readonly string[] codes = { "en", "tr", "es", "pt", "de" };

    public static TheoryData<string> languages => Rows(codes);
    public static TheoryData<string> translations => Rows(codes.Skip(1));

    // Code points the game's font atlas holds (Basic Latin to Latin Extended-A); a newline is allowed for mail bodies.
    const int firstDrawable = 0x20, lastDrawable = 0x17F;

    /// <summary>
    /// Matches plain numbered arguments such as {0}; one with a format or width, such as {0:N1}, is
    /// not counted.
    /// </summary>
    static readonly Regex placeholder = new(@"\{(\d+)\}");

    [Theory]
    [MemberData(nameof(languages))]
    public void IsFlatObjectOfCleanStrings(string lang)
    {
        using var doc = JsonDocument.Parse(File.ReadAllText(TablePath(lang)));
        Assert.Equal(JsonValueKind.Object, doc.RootElement.ValueKind);

        var seen = new HashSet<string>();
        // Walks the raw document because loading into a dictionary would keep only the last of two
        // equal keys and hide the duplicate.
        foreach (var member in doc.RootElement.EnumerateObject())
        {
            Assert.True(seen.Add(member.Name), $"{lang}: duplicate key \"{member.Name}\"");
            Assert.True(member.Value.ValueKind == JsonValueKind.String, $"{lang}: \"{member.Name}\" is not a string");

            string text = member.Value.GetString()!;
            Assert.False(string.IsNullOrWhiteSpace(text), $"{lang}: \"{member.Name}\" is empty");
            Assert.True(text == text.Trim(), $"{lang}: \"{member.Name}\" has leading or trailing whitespace");

            // Works on UTF-16 units; an emoji is a pair of surrogates, far above the last drawable
            // code point, so it fails here.
            foreach (char c in text)
                Assert.True(c == '\n' || (c >= firstDrawable && c <= lastDrawable),
                    $"{lang}: \"{member.Name}\" holds U+{(int)c:X4} '{c}', outside the font's range");
        }
        Assert.NotEmpty(seen);
    }

    [Theory]
    [MemberData(nameof(translations))]
    public void HasTheSameKeysAsEnglish(string lang)
    {
        var english = Load("en").Keys.ToHashSet();
        var other = Load(lang).Keys.ToHashSet();

        // Both directions are needed, as each difference sees only the keys the other table lacks;
        // sorting keeps the failure output stable.
        Assert.Empty(english.Except(other).Order());   // missing in this language
        Assert.Empty(other.Except(english).Order());   // only in this language
    }

    [Theory]
    [MemberData(nameof(translations))]
    public void KeepsEveryPlaceholderOfEnglish(string lang)
    {
        var english = Load("en");
        var other = Load(lang);

        foreach (var (key, text) in other)
        {
            if (!english.TryGetValue(key, out var source)) continue; // key sets are checked above
            // Compared as sets, so a translation may reorder or repeat arguments: "{1} {0} {0}"
            // agrees with "{0} {1}".
            Assert.True(Placeholders(source).SetEquals(Placeholders(text)),
                $"{lang}: \"{key}\" has {{{string.Join(",", Placeholders(text).Order())}}}, English has {{{string.Join(",", Placeholders(source).Order())}}}");
        }
    }

    [Theory]
    [MemberData(nameof(languages))]
    public void EveryTextIsAValidFormatString(string lang)
    {
        foreach (var (key, text) in Load(lang))
        {
            // Supplies one argument more than the highest number: {0} and {2} get three, and a
            // text without placeholders gets none, through -1 + 1. A failure then points to the
            // text itself, such as a stray brace.
            var args = Enumerable.Range(0, Placeholders(text).DefaultIfEmpty(-1).Max() + 1).Select(i => (object)$"<{i}>").ToArray();
            var error = Record.Exception(() => string.Format(text, args));
            Assert.True(error == null, $"{lang}: \"{key}\" is not a valid format string: {error?.Message}");
        }
    }

    [Theory]
    [InlineData("level_title", 1)]
    [InlineData("settings_share_text", 1)]
    [InlineData("settings_email_text", 3)]
    [InlineData("gift_next_in", 1)]
    public void FormattedTextsCarryTheirArguments(string key, int argumentCount)
    {
        // A count of 3 expects exactly 0, 1 and 2, so a gap, an extra number or a missing argument
        // fails.
        var expected = Enumerable.Range(0, argumentCount).ToHashSet();
        foreach (var lang in codes)
            Assert.True(expected.SetEquals(Placeholders(Load(lang)[key])), $"{lang}: \"{key}\" should hold {{0}} to {{{argumentCount - 1}}}");
    }

    [Theory]
    [MemberData(nameof(languages))]
    public void NamesItsOwnLanguageLikeTheLanguagePicker(string lang)
    {
        var table = Load(lang);
        // Despite its name, settings_english holds the table's own language, so in the German
        // table it equals language_de.
        Assert.Equal(table["language_" + lang], table["settings_english"]);

        // The picker shows every language in its own name, whatever the current language.
        var english = Load("en");
        foreach (var code in codes)
            Assert.Equal(english["language_" + code], table["language_" + code]);
    }

    static TheoryData<string> Rows(IEnumerable<string> values)
    {
        var rows = new TheoryData<string>();
        foreach (var v in values) rows.Add(v);
        return rows;
    }

    /// <summary>
    /// The set drops repeats, and a text without arguments gives an empty set.
    /// </summary>
    static HashSet<int> Placeholders(string text) =>
        placeholder.Matches(text).Select(m => int.Parse(m.Groups[1].Value)).ToHashSet();

    static Dictionary<string, string> Load(string lang) =>
        JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(TablePath(lang)))!;

    static string TablePath(string lang) => Path.Combine(DataFolder(), $"strings_{lang}.json");

    // The tables in the source tree, found by walking up from the test binaries to the repository root.
    static string DataFolder()
    {
        // Moves up one parent at a time; the parent of the file system's root is null, which ends
        // the loop and leads to the exception.
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            string candidate = Path.Combine(dir.FullName, "src", "Noggle.Game", "data");
            if (Directory.Exists(candidate)) return candidate;
        }
        throw new DirectoryNotFoundException("src/Noggle.Game/data not found above " + AppContext.BaseDirectory);
    }
}
