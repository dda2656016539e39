using System.Collections.Concurrent;
using System.ComponentModel;
using System.Diagnostics;

namespace Noggle.Desktop.Services;

/// <summary>
/// Opens web and mail links with the desktop's opener (xdg-open), the link passed as one argument and no
/// shell in between. A link the desktop cannot open (a phone store link, a social app's own link), or one
/// the opener gives up on (no mail program, say), is copied to the clipboard and a short notice says so.
/// The opener's answer arrives on another thread; <see cref="Update"/> shows it on the game thread.
/// </summary>
public sealed class LinkOpener
{
    public const string Opener = "xdg-open";
    static readonly string[] openableSchemes = { "http", "https", "mailto" };

    readonly Func<ProcessStartInfo, Task<bool>> start;
    readonly Action<string> copy;
    readonly Action<string> notice;
    readonly ConcurrentQueue<string> failed = new();

    /// <param name="start">Runs the opener; the task ends true when it opened the link. Tests pass their own.</param>
    public LinkOpener(Action<string> copyToClipboard, Action<string> showNotice, Func<ProcessStartInfo, Task<bool>> start = null)
    {
        copy = copyToClipboard;
        notice = showNotice;
        this.start = start ?? RunProcess;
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
        if (!CanOpen(url)) { CopyWithNotice(url, "This link opens on a phone. Copied:\n"); return; }
        start(StartInfo(url)).ContinueWith(t =>
        {
            if (t.IsFaulted || !t.Result) failed.Enqueue(url);
        }, TaskScheduler.Default);
    }

    /// <summary>Once a frame, on the game thread: tells about links the opener could not open.</summary>
    public void Update()
    {
        while (failed.TryDequeue(out var url)) CopyWithNotice(url, "Nothing here opens this link. Copied:\n");
    }

    void CopyWithNotice(string url, string why)
    {
        copy(url ?? "");
        notice(why + url);
    }

    static async Task<bool> RunProcess(ProcessStartInfo info)
    {
        Process p;
        try { p = Process.Start(info); }
        catch (Win32Exception) { return false; }   // no opener installed
        if (p == null) return false;
        using (p)
        {
            await p.WaitForExitAsync().ConfigureAwait(false);
            return p.ExitCode == 0;
        }
    }
}
