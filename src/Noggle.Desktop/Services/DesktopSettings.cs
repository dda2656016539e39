using System.Text.Json;
using System.Text.Json.Serialization;
using Noggle.Game.Platform;

namespace Noggle.Desktop.Services;

/// <summary>
/// The settings of this build, in settings.json in the data folder: advert ids and keys, the store link, the
/// feedback address, the two social pages, and how the advert simulator behaves. A missing file is written
/// with the defaults, so a player can find and edit it; a missing entry keeps its default. The advert keys are
/// never logged or shown.
/// </summary>
public sealed partial class DesktopSettings
{
    public const string FileName = "settings.json";

    public string adNetworkAppId { get; set; } = "";
    public string mediationAppKey { get; set; } = "";
    public string rewardedAdUnitId { get; set; } = "";
    public string storeLink { get; set; } = "https://example.org/noggle";
    public string feedbackMail { get; set; } = "feedback@example.org";
    public string facebookAppLink { get; set; } = "fb://page/noggle";
    public string facebookWebLink { get; set; } = "https://example.org/noggle/facebook";
    public string instagramAppLink { get; set; } = "instagram://user?username=noggle";
    public string instagramWebLink { get; set; } = "https://example.org/noggle/instagram";

    /// <summary>Whether the mediation service has a rewarded video to show.</summary>
    public bool mediationVideoAvailable { get; set; } = true;
    /// <summary>Whether the second network's rewarded ad loads.</summary>
    public bool adNetworkVideoAvailable { get; set; } = true;
    /// <summary>How long a simulated video plays before its reward.</summary>
    public float advertSeconds { get; set; } = 5;

    // Source-generated, so that reading the file at start-up does not build its serializer by reflection.
    [JsonSourceGenerationOptions(WriteIndented = true, ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true, NumberHandling = JsonNumberHandling.AllowReadingFromString)]
    [JsonSerializable(typeof(DesktopSettings))]
    sealed partial class SettingsJson : JsonSerializerContext { }

    /// <summary>Reads the file in <paramref name="folder"/>; a missing file is created, a broken one leaves the defaults.</summary>
    public static DesktopSettings Load(string folder, Action<string> log)
    {
        string path = Path.Combine(folder, FileName);
        if (!File.Exists(path))
        {
            var defaults = new DesktopSettings();
            try { File.WriteAllText(path, JsonSerializer.Serialize(defaults, SettingsJson.Default.DesktopSettings) + "\n"); }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException) { log($"Could not write {path}: {e.Message}"); }
            return defaults;
        }
        try
        {
            var s = JsonSerializer.Deserialize(File.ReadAllText(path), SettingsJson.Default.DesktopSettings) ?? new DesktopSettings();
            s.Normalise();
            return s;
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException or NotSupportedException)
        {
            // The message names the place in the file, never its values.
            log($"{path} could not be read ({e.GetType().Name}); using the default settings.");
            return new DesktopSettings();
        }
    }

    void Normalise()
    {
        adNetworkAppId ??= ""; mediationAppKey ??= ""; rewardedAdUnitId ??= "";
        storeLink ??= ""; feedbackMail ??= "";
        facebookAppLink ??= ""; facebookWebLink ??= ""; instagramAppLink ??= ""; instagramWebLink ??= "";
        if (!float.IsFinite(advertSeconds) || advertSeconds < 0) advertSeconds = 5;
    }

    public GameSettings ToGameSettings() => new()
    {
        adNetworkAppId = adNetworkAppId,
        mediationAppKey = mediationAppKey,
        rewardedAdUnitId = rewardedAdUnitId,
        storeLink = storeLink,
        feedbackMail = feedbackMail,
        facebookAppLink = facebookAppLink,
        facebookWebLink = facebookWebLink,
        instagramAppLink = instagramAppLink,
        instagramWebLink = instagramWebLink,
    };

    /// <summary>Keeps the keys out of any log line that prints the settings by accident.</summary>
    public override string ToString() => $"DesktopSettings (file {FileName})";
}
