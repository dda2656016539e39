namespace Noggle.Engine.Tests.Storage;

/// <summary>A fresh folder under the system temp folder, removed with everything in it on dispose.</summary>
public sealed class TempFolder : IDisposable
{
    public readonly string path = Path.Combine(Path.GetTempPath(), "noggle-tests-" + Guid.NewGuid().ToString("N"));

    public TempFolder() => Directory.CreateDirectory(path);

    public string this[string relative] => Path.Combine(path, relative);

    /// <summary>Names of every file under the folder, relative and sorted.</summary>
    public string[] Files() => Directory.GetFiles(path, "*", SearchOption.AllDirectories)
        .Select(f => Path.GetRelativePath(path, f)).OrderBy(f => f, StringComparer.Ordinal).ToArray();

    public void Dispose() { if (Directory.Exists(path)) Directory.Delete(path, recursive: true); }
}
