using System.ComponentModel;
using System.Diagnostics;

namespace Noggle.Desktop.Services;

/// <summary>
/// Opens web and mail links with the desktop's opener (xdg-open), the link passed as one argument and no
/// shell in between. A link the desktop cannot open (a phone store link, a social app's own link) is copied
/// to the clipboard and a short notice says so.
/// </summary>
public sealed class LinkOpener
{
    public const string Opener = "xdg-open";
    static readonly string[] openableSchemes = { "http", "https", "mailto" };

    readonly Func<ProcessStartInfo, bool> start;
    readonly Action<string> copy;
    readonly Action<string> notice;

    /// <param name="start">Starts a process; true when it started. Tests pass their own.</param>
    public LinkOpener(Action<string> copyToClipboard, Action<string> showNotice, Func<ProcessStartInfo, bool> start = null)
    {
        copy = copyToClipboard;
        notice = showNotice;
        this.start = start ?? StartProcess;
    }

    /// <summary>Whether the desktop's opener takes this link.</summary>
    public static bool CanOpen(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri) && openableSchemes.Contains(uri.Scheme) && !url.Any(char.IsControl);

    /// <summary>What the opener is started with.</summary>
    public static ProcessStartInfo StartInfo(string url)
    {
        var info = new ProcessStartInfo(Opener) { UseShellExecute = false };
        info.ArgumentList.Add(url);
        return info;
    }

    public void Open(string url)
    {
        if (CanOpen(url) && start(StartInfo(url))) return;
        copy(url ?? "");
        notice(CanOpen(url)
            ? "No program here opens links. The link is on the clipboard:\n" + url
            : "This link opens on a phone. It is on the clipboard:\n" + url);
    }

    static bool StartProcess(ProcessStartInfo info)
    {
        try
        {
            using var p = Process.Start(info);
            return p != null;
        }
        catch (Win32Exception) { return false; }   // no opener installed
    }
}
