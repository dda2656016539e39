using System.Runtime.InteropServices;

namespace Noggle.Desktop.Services;

/// <summary>What the game learns about the machine: model, operating system, app version, language, package id.</summary>
public sealed class DeviceInfo
{
    public const string PackageId = "org.noggle.game";

    public string model { get; init; }
    public string operatingSystem { get; init; }
    public string appVersion { get; init; }
    public string systemLanguage { get; init; }
    public string packageId { get; init; } = PackageId;

    public static DeviceInfo OfThisMachine() => new()
    {
        model = Model(),
        operatingSystem = OperatingSystem(),
        appVersion = CommandLine.Version,
        systemLanguage = LanguageFromLocale(Environment.GetEnvironmentVariable),
    };

    /// <summary>
    /// The two-letter language of the locale, as the C library picks it for messages: LC_ALL, else LC_MESSAGES,
    /// else LANG ("tr_TR.UTF-8" is "tr"). The C and POSIX locales, and no locale at all, are English.
    /// </summary>
    public static string LanguageFromLocale(Func<string, string> env)
    {
        foreach (var name in new[] { "LC_ALL", "LC_MESSAGES", "LANG" })
        {
            string value = env(name);
            if (string.IsNullOrWhiteSpace(value)) continue;
            string code = value.Trim().Split('_', '.', '@', '-')[0].ToLowerInvariant();
            if (code is "c" or "posix" || code.Length is < 2 or > 3 || !code.All(char.IsAsciiLetterLower)) return "en";
            return code;
        }
        return "en";
    }

    static string Model()
    {
        string vendor = ReadLine("/sys/devices/virtual/dmi/id/sys_vendor");
        string product = ReadLine("/sys/devices/virtual/dmi/id/product_name");
        string name = string.Join(" ", new[] { vendor, product }.Where(s => !string.IsNullOrEmpty(s)));
        return name.Length > 0 ? name : "Desktop computer";
    }

    /// <summary>"Debian GNU/Linux 13 (trixie)" from os-release, else what the runtime reports.</summary>
    static string OperatingSystem()
    {
        foreach (var file in new[] { "/etc/os-release", "/usr/lib/os-release" })
        {
            try
            {
                if (!File.Exists(file)) continue;
                var fields = File.ReadAllLines(file)
                    .Select(l => l.Split('=', 2)).Where(p => p.Length == 2)
                    .GroupBy(p => p[0]).ToDictionary(g => g.Key, g => g.First()[1].Trim().Trim('"'));
                if (fields.TryGetValue("PRETTY_NAME", out var pretty) && pretty.Length > 0) return pretty;
                if (fields.TryGetValue("NAME", out var n)) return fields.TryGetValue("VERSION_ID", out var v) ? $"{n} {v}" : n;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
        }
        return RuntimeInformation.OSDescription;
    }

    static string ReadLine(string file)
    {
        try { return File.Exists(file) ? File.ReadAllText(file).Trim() : null; }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return null; }
    }
}
