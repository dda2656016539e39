using System.Text.Json;
using Noggle.Engine;
using Noggle.Game.Platform;

namespace Noggle.Game;

/// <summary>The current language and its string table.</summary>
public static class Strings
{
    public enum Language { EN = 0, TR = 1, ES = 2, PT = 3, DE = 4 }

    public static readonly IReadOnlyDictionary<Language, string> fileNames = new Dictionary<Language, string>
    {
        [Language.EN] = "strings_en.json",
        [Language.TR] = "strings_tr.json",
        [Language.ES] = "strings_es.json",
        [Language.PT] = "strings_pt.json",
        [Language.DE] = "strings_de.json",
    };

    [ThreadStatic] static Language? _curLang;
    [ThreadStatic] static StringTable _cur;

    /// <summary>
    /// The stored choice ("lang") when there is one, else the device language: Spanish and Turkish
    /// have their own, every other language starts in English. Setting it stores the choice,
    /// reloads the table and switches the level order.
    /// </summary>
    public static Language curLang
    {
        get
        {
            _curLang ??= StoredLanguage() ?? FromDevice(GamePlatform.current.device?.systemLanguage);
            return _curLang.Value;
        }
        set
        {
            _curLang = value;
            Prefs.SetInt("lang", (int)value);
            Init();
            GameManager.instance?.InitLevelList();
        }
    }

    /// <summary>The current table; a key it lacks reads as the key itself.</summary>
    public static StringTable cur
    {
        get
        {
            if (_cur == null) Init();
            return _cur;
        }
    }

    /// <summary>The language name used in scene names and analytics ("EN", "TR", ...).</summary>
    public static string Name(Language l) => l.ToString();

    /// <summary>Formats a table entry with arguments; a broken placeholder shows the text as it stands.</summary>
    public static string Format(string key, params object[] args)
    {
        string text = cur[key];
        try { return string.Format(System.Globalization.CultureInfo.InvariantCulture, text, args); }
        catch (FormatException) { return text; }
    }

    static void Init() => _cur = StringTable.Load(fileNames[curLang]);

    /// <summary>A stored value outside the five languages counts as no choice.</summary>
    static Language? StoredLanguage()
    {
        if (!Prefs.HasKey("lang")) return null;
        int v = Prefs.GetInt("lang", -1);
        return Enum.IsDefined(typeof(Language), v) ? (Language)v : null;
    }

    internal static Language FromDevice(string systemLanguage)
    {
        string code = (systemLanguage ?? "").Trim().ToLowerInvariant();
        if (code.StartsWith("es")) return Language.ES;
        if (code.StartsWith("tr")) return Language.TR;
        return Language.EN;
    }

    /// <summary>Forgets the cached language and table (a new game run, or a test).</summary>
    internal static void Reset() { _curLang = null; _cur = null; }
}

/// <summary>One language's texts by key.</summary>
public sealed class StringTable
{
    readonly Dictionary<string, string> texts;
    public readonly string fileName;

    StringTable(string fileName, Dictionary<string, string> texts) { this.fileName = fileName; this.texts = texts; }

    /// <summary>The text of a key, or the key itself when the table lacks it.</summary>
    public string this[string key] => key != null && texts.TryGetValue(key, out var t) ? t : key ?? "";
    public bool ContainsKey(string key) => texts.ContainsKey(key);
    public bool TryGetValue(string key, out string text) => texts.TryGetValue(key, out text);
    public int Count => texts.Count;
    public IEnumerable<string> Keys => texts.Keys;

    public static StringTable Load(string fileName) => Parse(fileName, GameData.Read(fileName));

    public static StringTable Parse(string fileName, string json)
    {
        try
        {
            var map = JsonSerializer.Deserialize<Dictionary<string, string>>(json)
                ?? throw new GameDataException(fileName, "it is empty");
            return new StringTable(fileName, map);
        }
        catch (JsonException e)
        {
            throw new GameDataException(fileName, "it is not a JSON object of texts: " + e.Message);
        }
    }
}

/// <summary>A packaged data file of the game is missing or damaged.</summary>
public sealed class GameDataException : Exception
{
    public readonly string fileName;
    public GameDataException(string fileName, string problem) : base($"The game data file {fileName} cannot be used: {problem}.") { this.fileName = fileName; }
}
