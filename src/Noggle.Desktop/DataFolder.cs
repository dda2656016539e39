namespace Noggle.Desktop;

/// <summary>
/// Where the player's data lives: the folder given with --data-dir, else $XDG_DATA_HOME/noggle, else
/// ~/.local/share/noggle. It holds the store (prefs.json), the analytics log, the window state and the settings.
/// </summary>
public static class DataFolder
{
    public const string AppFolderName = "noggle";

    /// <summary>The folder to use, not yet created. <paramref name="env"/> reads an environment variable.</summary>
    public static string Resolve(string dataDirOption, Func<string, string> env = null)
    {
        env ??= Environment.GetEnvironmentVariable;
        if (!string.IsNullOrEmpty(dataDirOption)) return Path.GetFullPath(dataDirOption);
        // The base directory rules say a relative XDG_DATA_HOME is to be ignored.
        string xdg = env("XDG_DATA_HOME");
        if (!string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg)) return Path.Combine(xdg, AppFolderName);
        string home = env("HOME");
        if (string.IsNullOrEmpty(home)) home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        return Path.Combine(home, ".local", "share", AppFolderName);
    }
}
