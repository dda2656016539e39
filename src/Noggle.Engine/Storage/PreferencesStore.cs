using System.Text.Json;

namespace Noggle.Engine;

/// <summary>
/// Integers, floats and strings by key, kept in a JSON file that is rewritten atomically
/// (temporary file, flush to disk, rename) before every change returns.
/// Each key holds one type: setting it with another type replaces the old value, and reading
/// it as another type gives the default. Not thread-safe; use it from the game thread.
/// </summary>
/// <remarks>
/// File format (keys sorted, floats in shortest round-trip form):
/// <code>
/// { "version": 1,
///   "ints":    { "coins": 120 },
///   "floats":  { "volume": 0.8 },
///   "strings": { "language": "TR" } }
/// </code>
/// A missing section is empty; unknown top-level properties are ignored. Anything else
/// (not JSON, wrong types, an int out of range, a key in two sections, another version)
/// is damaged: the file is moved aside to <c>&lt;name&gt;.damaged-&lt;UTC time&gt;</c> and the store starts empty.
/// </remarks>
public sealed class PreferencesStore
{
    const int FormatVersion = 1;

    readonly Dictionary<string, int> ints = new(StringComparer.Ordinal);
    readonly Dictionary<string, float> floats = new(StringComparer.Ordinal);
    readonly Dictionary<string, string> strings = new(StringComparer.Ordinal);
    readonly string path;
    readonly Action<string> log;
    bool memoryOnly;              // no file, or one we could not read or move aside and must not overwrite
    bool writeFailing;            // the last write failed and was logged; stay quiet until one succeeds

    /// <param name="filePath">The JSON file, or null to keep everything in memory.</param>
    /// <param name="log">Receives one-line diagnostics; standard error by default.</param>
    public PreferencesStore(string filePath, Action<string> log = null)
    {
        if (filePath != null && filePath.Length == 0) throw new ArgumentException("Empty preferences path.", nameof(filePath));
        this.log = log ?? Console.Error.WriteLine;
        memoryOnly = filePath == null;
        if (!memoryOnly) { path = Path.GetFullPath(filePath); Load(); }
    }

    /// <summary>Every key, of any type.</summary>
    public IReadOnlyCollection<string> keys => ints.Keys.Concat(floats.Keys).Concat(strings.Keys).ToList();

    public int GetInt(string key, int defaultValue = 0) => ints.TryGetValue(Check(key), out var v) ? v : defaultValue;
    public float GetFloat(string key, float defaultValue = 0f) => floats.TryGetValue(Check(key), out var v) ? v : defaultValue;
    public string GetString(string key, string defaultValue = "") => strings.TryGetValue(Check(key), out var v) ? v : defaultValue;

    public bool HasKey(string key) => ints.ContainsKey(Check(key)) || floats.ContainsKey(key) || strings.ContainsKey(key);

    public void SetInt(string key, int value) => Set(ints, key, value);

    /// <exception cref="ArgumentException">The value is NaN or infinite; JSON has no number for it.</exception>
    public void SetFloat(string key, float value)
    {
        if (!float.IsFinite(value)) throw new ArgumentException($"Preference '{key}' cannot store {value}.", nameof(value));
        Set(floats, key, value);
    }

    public void SetString(string key, string value) => Set(strings, key, value ?? throw new ArgumentNullException(nameof(value)));

    public void DeleteKey(string key)
    {
        Check(key);
        if (ints.Remove(key) | floats.Remove(key) | strings.Remove(key)) Save();
    }

    public void DeleteAll()
    {
        if (ints.Count + floats.Count + strings.Count == 0) return;
        ints.Clear(); floats.Clear(); strings.Clear();
        Save();
    }

    void Set<T>(Dictionary<string, T> table, string key, T value)
    {
        Check(key);
        if (table.TryGetValue(key, out var old) && EqualityComparer<T>.Default.Equals(old, value)) return;
        if (!ReferenceEquals(table, ints)) ints.Remove(key);
        if (!ReferenceEquals(table, floats)) floats.Remove(key);
        if (!ReferenceEquals(table, strings)) strings.Remove(key);
        table[key] = value;
        Save();
    }

    static string Check(string key) => key ?? throw new ArgumentNullException(nameof(key));

    // ---- Disk ----

    void Load()
    {
        byte[] bytes;
        try
        {
            if (!File.Exists(path)) return;
            bytes = File.ReadAllBytes(path);
        }
        catch (Exception e) when (IsIOFailure(e))
        {
            // We cannot see what is there, so we must not write over it either.
            log($"Preferences: cannot read {path} ({e.Message}); keeping preferences in memory only.");
            memoryOnly = true;
            return;
        }

        if (TryParse(bytes)) return;
        ints.Clear(); floats.Clear(); strings.Clear();

        string aside = DamagedName();
        try
        {
            File.Move(path, aside);
            log($"Preferences: {path} is damaged; moved it to {aside} and started empty.");
        }
        catch (Exception e) when (IsIOFailure(e))
        {
            log($"Preferences: {path} is damaged and could not be moved aside ({e.Message}); keeping preferences in memory only.");
            memoryOnly = true;
        }
    }

    string DamagedName()
    {
        string stem = $"{path}.damaged-{DateTime.UtcNow:yyyyMMdd'T'HHmmss'Z'}";
        string name = stem;
        for (int n = 2; File.Exists(name) || Directory.Exists(name); n++) name = $"{stem}-{n}";
        return name;
    }

    bool TryParse(byte[] bytes)
    {
        ReadOnlyMemory<byte> json = bytes;
        if (bytes.Length >= 3 && bytes[0] == 0xEF && bytes[1] == 0xBB && bytes[2] == 0xBF) json = json[3..];   // hand-edited file with a BOM
        try
        {
            using var doc = JsonDocument.Parse(json);
            var root = doc.RootElement;
            if (root.ValueKind != JsonValueKind.Object) return false;
            if (!root.TryGetProperty("version", out var version) || version.ValueKind != JsonValueKind.Number
                || !version.TryGetInt32(out int v) || v != FormatVersion) return false;

            return ReadSection(root, "ints", ints, (JsonElement e, out int i) =>
                    { i = 0; return e.ValueKind == JsonValueKind.Number && e.TryGetInt32(out i); })
                && ReadSection(root, "floats", floats, (JsonElement e, out float f) =>
                    { f = 0; return e.ValueKind == JsonValueKind.Number && e.TryGetSingle(out f) && float.IsFinite(f); })
                && ReadSection(root, "strings", strings, (JsonElement e, out string t) =>
                    { t = e.ValueKind == JsonValueKind.String ? e.GetString() : null; return t != null; });
        }
        catch (Exception e) when (e is JsonException or ArgumentException or InvalidOperationException)
        {
            return false;   // not JSON, or text that is not UTF-8
        }
    }

    delegate bool ValueReader<T>(JsonElement element, out T value);

    bool ReadSection<T>(JsonElement root, string name, Dictionary<string, T> into, ValueReader<T> read)
    {
        if (!root.TryGetProperty(name, out var section)) return true;
        if (section.ValueKind != JsonValueKind.Object) return false;
        foreach (var p in section.EnumerateObject())
        {
            if (!read(p.Value, out T value)) return false;
            if (HasKey(p.Name)) return false;   // repeated, or already in another section
            into.Add(p.Name, value);
        }
        return true;
    }

    void Save()
    {
        if (memoryOnly) return;
        string temp = path + ".tmp";
        try
        {
            byte[] bytes = Serialise();
            Directory.CreateDirectory(Path.GetDirectoryName(path));
            using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temp, path, overwrite: true);
            if (writeFailing) log($"Preferences: writing {path} again.");
            writeFailing = false;
        }
        catch (Exception e) when (IsIOFailure(e))
        {
            try { File.Delete(temp); } catch (Exception) { /* nothing was created, or it cannot be removed either */ }
            if (!writeFailing) log($"Preferences: cannot write {path} ({e.Message}); keeping changes in memory only.");
            writeFailing = true;
        }
    }

    byte[] Serialise()
    {
        using var buffer = new MemoryStream();
        using (var w = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            w.WriteStartObject();
            w.WriteNumber("version", FormatVersion);
            w.WriteStartObject("ints");
            foreach (var (k, v) in ints.OrderBy(p => p.Key, StringComparer.Ordinal)) w.WriteNumber(k, v);
            w.WriteEndObject();
            w.WriteStartObject("floats");
            foreach (var (k, v) in floats.OrderBy(p => p.Key, StringComparer.Ordinal)) w.WriteNumber(k, v);
            w.WriteEndObject();
            w.WriteStartObject("strings");
            foreach (var (k, v) in strings.OrderBy(p => p.Key, StringComparer.Ordinal)) w.WriteString(k, v);
            w.WriteEndObject();
            w.WriteEndObject();
        }
        return buffer.ToArray();
    }

    static bool IsIOFailure(Exception e) => e is IOException or UnauthorizedAccessException or NotSupportedException;
}
