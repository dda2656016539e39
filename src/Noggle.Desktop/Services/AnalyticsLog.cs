using System.Text.Json;
using Noggle.Game.Platform;

namespace Noggle.Desktop.Services;

/// <summary>
/// The three analytics services of the game, written as JSON lines to analytics.log in the data folder:
/// <c>{"time":"2025-01-31T12:00:00.000Z","service":"app-events","name":"Level_Started_001_EN","parameters":{}}</c>.
/// When the file would grow past <see cref="maxBytes"/> it is moved to analytics.log.1 (replacing the older one)
/// and a new file starts, so the two together stay under twice the cap.
/// </summary>
public sealed class AnalyticsLog : IAnalytics
{
    public const string FileName = "analytics.log";
    public const string AppEventsService = "app-events";
    public const string CustomEventsService = "custom-events";
    public const string ConversionService = "conversion";

    public readonly string path;
    public readonly long maxBytes;
    readonly Func<DateTime> clock;
    readonly Action<string> log;
    bool failing;

    public AnalyticsLog(string folder, Action<string> log, long maxBytes = 1 << 20, Func<DateTime> clock = null)
    {
        path = Path.Combine(folder, FileName);
        this.maxBytes = maxBytes;
        this.log = log;
        this.clock = clock ?? (() => DateTime.UtcNow);
    }

    public void AppEvent(string name) => Write(AppEventsService, name, null);
    public void CustomEvent(string name, IReadOnlyDictionary<string, object> parameters) => Write(CustomEventsService, name, parameters);
    public void ConversionEvent(string name) => Write(ConversionService, name, null);

    void Write(string service, string name, IReadOnlyDictionary<string, object> parameters)
    {
        var entry = new Dictionary<string, object>
        {
            ["time"] = clock().ToUniversalTime().ToString("yyyy-MM-dd'T'HH:mm:ss.fff'Z'"),
            ["service"] = service,
            ["name"] = name ?? "",
            ["parameters"] = parameters ?? new Dictionary<string, object>(),
        };
        string line = JsonSerializer.Serialize(entry) + "\n";
        try
        {
            var info = new FileInfo(path);
            if (info.Exists && info.Length + line.Length > maxBytes) File.Move(path, path + ".1", overwrite: true);
            File.AppendAllText(path, line);
            failing = false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (!failing) log($"Could not write the analytics log: {e.Message}");
            failing = true;
        }
    }
}
