using System.ComponentModel;
using System.Diagnostics;

namespace Noggle.Desktop.Art;

/// <summary>
/// Finds the font files the game draws with: the rounded text face (Comfortaa, else DejaVu Sans, else any
/// TrueType font) and the colour emoji face. Asks fontconfig first; null when nothing is there.
/// </summary>
public static class FontLocator
{
    const string FontsFolder = "/usr/share/fonts";
    const string EmojiFallback = "/usr/share/fonts/truetype/noto/NotoColorEmoji.ttf";
    const string DejaVuFallback = "/usr/share/fonts/truetype/dejavu/DejaVuSans-Bold.ttf";

    static readonly Lazy<string> text = new(FindTextFont);
    static readonly Lazy<string> emoji = new(FindEmojiFont);

    /// <summary>The text font file, or null when the machine has none.</summary>
    public static string textFontFile => text.Value;
    /// <summary>The colour emoji font file, or null when the machine has none.</summary>
    public static string emojiFontFile => emoji.Value;

    static string FindTextFont() =>
        Match("Comfortaa:weight=bold", "Comfortaa")
        ?? Match("DejaVu Sans:weight=bold", "DejaVu Sans")
        ?? Existing(DejaVuFallback)
        ?? AnyTrueType(FontsFolder);

    static string FindEmojiFont() => Match("Noto Color Emoji", "Noto Color Emoji") ?? Existing(EmojiFallback);

    /// <summary>
    /// The file fontconfig picks for a pattern, provided it really is the family asked for
    /// (fontconfig always answers with something). Null when fc-match is missing or fails.
    /// </summary>
    internal static string Match(string pattern, string family)
    {
        var start = new ProcessStartInfo("fc-match")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add("-f");
        start.ArgumentList.Add("%{family}\n%{file}");
        start.ArgumentList.Add(pattern);
        try
        {
            using var process = Process.Start(start);
            var output = process.StandardOutput.ReadToEndAsync();
            if (!process.WaitForExit(5000)) { process.Kill(); return null; }
            if (process.ExitCode != 0) return null;
            string[] lines = output.Result.Split('\n');
            if (lines.Length < 2) return null;
            bool sameFamily = lines[0].Split(',').Any(f => string.Equals(f.Trim(), family, StringComparison.OrdinalIgnoreCase));
            return sameFamily ? Existing(lines[1].Trim()) : null;
        }
        catch (Win32Exception) { return null; }   // no fontconfig on this machine
    }

    static string Existing(string path) => !string.IsNullOrEmpty(path) && File.Exists(path) ? path : null;

    /// <summary>The first .ttf under a folder in name order, so the choice is the same on every run.</summary>
    internal static string AnyTrueType(string folder)
    {
        if (!Directory.Exists(folder)) return null;
        try
        {
            return Directory.EnumerateFiles(folder, "*.ttf", SearchOption.AllDirectories)
                .OrderBy(f => f, StringComparer.Ordinal)
                .FirstOrDefault();
        }
        catch (UnauthorizedAccessException) { return null; }
        catch (IOException) { return null; }
    }
}
