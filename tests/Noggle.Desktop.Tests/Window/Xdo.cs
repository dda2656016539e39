using System.Diagnostics;

/// <summary>
/// The player's mouse and keyboard through xdotool. raylib reads input once a frame, so every button and key
/// is held long enough to be seen down; moves are relative to the window.
/// </summary>
static class Xdo
{
    public const int HoldMs = 150;

    public static bool available =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':').Any(d => File.Exists(Path.Combine(d, "xdotool")));

    public static void RequireIt()
    {
        if (!available) throw new InvalidOperationException("xdotool is missing: scripts/setup.sh --tests installs it.");
    }

    public static string Run(params string[] args)
    {
        var info = new ProcessStartInfo("xdotool") { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var a in args) info.ArgumentList.Add(a);
        using var p = Process.Start(info);
        string output = p.StandardOutput.ReadToEnd();
        p.WaitForExit();
        return output.Trim();
    }

    /// <summary>The game's window; with a process, the one that process opened.</summary>
    public static string WaitForWindow(Process owner = null, int timeoutMs = 60_000)
    {
        var clock = Stopwatch.StartNew();
        while (clock.ElapsedMilliseconds < timeoutMs)
        {
            string found = owner == null ? Run("search", "--name", "^Noggle$") : Run("search", "--pid", owner.Id.ToString(), "--name", "^Noggle$");
            if (found.Length > 0) return found.Split('\n')[0];
            if (owner is { HasExited: true }) throw new InvalidOperationException($"The program ended with {owner.ExitCode} before its window appeared.");
            Thread.Sleep(100);
        }
        throw new TimeoutException("The window did not appear.");
    }

    public static (int w, int h) WindowSize(string id)
    {
        var lines = Run("getwindowgeometry", "--shell", id).Split('\n');
        int Get(string k) => int.Parse(lines.First(l => l.StartsWith(k + "=")).Substring(k.Length + 1));
        return (Get("WIDTH"), Get("HEIGHT"));
    }

    public static void MoveTo(string id, int x, int y)
    {
        Run("mousemove", "--window", id, x.ToString(), y.ToString());
        Thread.Sleep(HoldMs);
    }

    /// <summary>Button 1 is the left, 2 the middle, 3 the right.</summary>
    public static void Click(string id, int x, int y, int button = 1)
    {
        MoveTo(id, x, y);
        Run("mousedown", button.ToString());
        Thread.Sleep(HoldMs);
        Run("mouseup", button.ToString());
        Thread.Sleep(2 * HoldMs);
    }

    public static void Press(string id, int x, int y)
    {
        MoveTo(id, x, y);
        Run("mousedown", "1");
        Thread.Sleep(HoldMs);
    }

    public static void Release()
    {
        Run("mouseup", "1");
        Thread.Sleep(HoldMs);
    }

    /// <summary>A key typed with the pointer over the window (without a window manager the key goes where the pointer is).</summary>
    public static void Key(string id, string key)
    {
        MoveTo(id, 10, 10);
        Run("keydown", key);
        Thread.Sleep(HoldMs);
        Run("keyup", key);
        Thread.Sleep(HoldMs);
    }
}
