/*
 * Static shortcuts that forward each call to the preferences store or packaged files of whichever
 * runtime is current at that moment, holding no state of their own.
 */
namespace Noggle.Engine;

/// <summary>The running game's preferences store.</summary>
public static class Prefs
{
    static PreferencesStore s => Runtime.current.store;
    public static int GetInt(string key, int defaultValue = 0) => s.GetInt(key, defaultValue);
    public static float GetFloat(string key, float defaultValue = 0) => s.GetFloat(key, defaultValue);
    public static string GetString(string key, string defaultValue = "") => s.GetString(key, defaultValue);
    /// <summary>
    /// A changed value makes the store rewrite its whole file before returning, unless it is
    /// memory-only; setting an equal value of the same type writes nothing.
    /// </summary>
    public static void SetInt(string key, int value) => s.SetInt(key, value);
    public static void SetFloat(string key, float value) => s.SetFloat(key, value);
    public static void SetString(string key, string value) => s.SetString(key, value);
    public static bool HasKey(string key) => s.HasKey(key);
    public static void DeleteKey(string key) => s.DeleteKey(key);
}

/// <summary>The game's packaged data files.</summary>
public static class Packaged
{
    /// <summary>
    /// The null check on files comes first, so without a data folder even a bad name gives
    /// InvalidOperationException.
    /// </summary>
    public static string ReadText(string name) =>
        (Runtime.current.files ?? throw new InvalidOperationException("This game has no data folder.")).ReadText(name);
}
