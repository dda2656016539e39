using System.Text.Json;
using System.Text.Json.Serialization;

namespace Noggle.Desktop.Window;

/// <summary>The window's size, place and fullscreen flag, kept in window.json in the data folder between runs.</summary>
public sealed partial class WindowState
{
    public const string FileName = "window.json";
    public int width { get; set; }
    public int height { get; set; }
    public int x { get; set; } = -1;
    public int y { get; set; } = -1;
    public bool fullscreen { get; set; }

    // Source-generated, so that the start does not build a serializer by reflection.
    [JsonSerializable(typeof(WindowState))]
    sealed partial class WindowJson : JsonSerializerContext { }

    public bool hasSize => width >= 200 && height >= 200 && width <= 16384 && height <= 16384;

    /// <summary>The saved state, or null when there is none or it cannot be read.</summary>
    public static WindowState Load(string folder)
    {
        try
        {
            string path = Path.Combine(folder, FileName);
            if (!File.Exists(path)) return null;
            var s = JsonSerializer.Deserialize(File.ReadAllText(path), WindowJson.Default.WindowState);
            return s is { hasSize: true } ? s : null;
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException) { return null; }
    }

    public void Save(string folder, Action<string> log)
    {
        string path = Path.Combine(folder, FileName);
        try
        {
            string temp = path + ".tmp";
            File.WriteAllText(temp, JsonSerializer.Serialize(this, WindowJson.Default.WindowState));
            File.Move(temp, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { log($"Could not save the window size: {e.Message}"); }
    }
}
