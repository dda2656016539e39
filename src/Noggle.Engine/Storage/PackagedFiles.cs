namespace Noggle.Engine;

/// <summary>Read-only access to the files shipped in the game's data folder.</summary>
public sealed class PackagedFiles
{
    readonly string root;        // full path, without a trailing separator (unless it is the file system root)
    readonly string rootPrefix;  // root with exactly one trailing separator

    public PackagedFiles(string folder)
    {
        if (string.IsNullOrEmpty(folder)) throw new ArgumentException("Empty data folder.", nameof(folder));
        root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder));
        rootPrefix = Path.EndsInDirectorySeparator(root) ? root : root + Path.DirectorySeparatorChar;
    }

    /// <summary>The data folder, as a full path.</summary>
    public string folder => root;

    /// <summary>The whole file as text (UTF-8 unless it starts with another encoding's byte order mark).</summary>
    /// <exception cref="ArgumentException">The name is absolute or leads out of the data folder.</exception>
    /// <exception cref="FileNotFoundException">No such file in the data folder.</exception>
    public string ReadText(string name)
    {
        string full = Resolve(name);
        if (!File.Exists(full)) throw new FileNotFoundException($"Packaged file '{name}' not found in {root}.", full);
        return File.ReadAllText(full);
    }

    public bool Exists(string name) => File.Exists(Resolve(name));

    string Resolve(string name)
    {
        if (name == null) throw new ArgumentNullException(nameof(name));
        if (name.Length == 0 || Path.IsPathRooted(name)) throw new ArgumentException($"Packaged file name '{name}' must be relative to the data folder.", nameof(name));
        string full = Path.GetFullPath(Path.Combine(root, name));
        if (!full.StartsWith(rootPrefix, StringComparison.Ordinal))
            throw new ArgumentException($"Packaged file name '{name}' leads out of the data folder.", nameof(name));
        return full;
    }
}
