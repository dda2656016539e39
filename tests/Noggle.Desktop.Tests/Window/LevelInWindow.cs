using System.Diagnostics;
using System.Text;
using System.Text.Json;
using Noggle.Desktop.Phone;
using Noggle.Desktop.Window;
using Noggle.Engine;
using Noggle.Game;
using Noggle.Game.Scenes;

/// <summary>
/// The real program opened at one level in English, its window found and running, played through xdotool.
/// Places are given as the level's scenes give them: offsets from the middle of the puzzle area, in virtual
/// pixels (y up), turned into window pixels by the same letterbox the program uses.
/// </summary>
public sealed class LevelInWindow : IDisposable
{
    public readonly int levelId, levelIndex;
    public readonly string window;
    readonly ProgramRun run = new();
    readonly Process process;
    readonly StringBuilder output = new(), errors = new();
    readonly Letterbox box;

    public LevelInWindow(int levelId)
    {
        Xdo.RequireIt();
        this.levelId = levelId;
        levelIndex = IndexOf(levelId);
        process = run.Start("--level", levelIndex.ToString(), "--lang", "EN", "--timing");
        process.OutputDataReceived += (_, e) => { lock (output) output.AppendLine(e.Data); };
        process.ErrorDataReceived += (_, e) => { lock (errors) errors.AppendLine(e.Data); };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();

        try
        {
            window = Xdo.WaitForWindow(process);
            // With --timing the program reports its 120th frame: the level is on screen and frames are flowing.
            WaitFor(() => Text(output).Contains("memory with the start screen up"), 90_000, "the program never drew its 120th frame");
            var (w, h) = Xdo.WindowSize(window);
            box = new Letterbox(w, h);
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    /// <summary>Where the current English list puts a level; the list changes as levels are added.</summary>
    public static int IndexOf(int levelId)
    {
        var list = JsonSerializer.Deserialize<int[]>(File.ReadAllText(Path.Combine(NoggleGame.DataFolder, "levels_en.json")));
        int index = Array.IndexOf(list, levelId, 1);
        if (index < 1) throw new InvalidOperationException($"Level {levelId} is not in levels_en.json.");
        return index;
    }

    public string completedEvent => $"Level_Completed_{levelIndex:000}_EN";

    public bool passed
    {
        get
        {
            try { return File.Exists(run.Data("analytics.log")) && File.ReadAllText(run.Data("analytics.log")).Contains(completedEvent); }
            catch (IOException) { return false; }   // the program is writing it
        }
    }

    /// <summary>Waits (generously, a CI machine may be slow) for the analytics log to record the pass.</summary>
    public void WaitForPass(int timeoutMs = 60_000) =>
        WaitFor(() => passed, timeoutMs, $"no {completedEvent} in the analytics log");

    /// <summary>A point of the puzzle area (its middle plus an offset, virtual pixels, y up) in window pixels.</summary>
    public (int x, int y) Puzzle(float dx, float dy)
    {
        var v = new Vector2(Screen.width / 2f + dx, LevelOverlay.bottomBarHeight + LevelScene.puzzleSize.y / 2 + dy);
        var p = box.ToWindow(v);
        return ((int)MathF.Round(p.X), (int)MathF.Round(p.Y));
    }

    /// <summary>The middle of a device bar control, laid out as the program lays it out.</summary>
    public (int x, int y) Bar(DeviceBar.Kind kind, DeviceOrientation orientation = DeviceOrientation.Unknown)
    {
        var bar = new DeviceBar(new DeviceMotion(), () => { }, () => { });
        bar.Layout(box.bar);
        var r = bar.layout.First(it => it.kind == kind && it.orientation == orientation).rect;
        return ((int)(r.X + r.Width / 2), (int)(r.Y + r.Height / 2));
    }

    public void Tap((int x, int y) at) => Xdo.Click(window, at.x, at.y);
    public void RightClick((int x, int y) at) => Xdo.Click(window, at.x, at.y, button: 3);
    /// <summary>The left button pressed and kept down, until <see cref="Lift"/>.</summary>
    public void Hold((int x, int y) at) => Xdo.Press(window, at.x, at.y);
    public void Lift() => Xdo.Release();
    /// <summary>A key typed with the pointer moved onto the window's top corner.</summary>
    public void Key(string key) => Xdo.Key(window, key);

    void WaitFor(Func<bool> done, int timeoutMs, string what)
    {
        var clock = Stopwatch.StartNew();
        while (!done())
        {
            if (process.HasExited) throw new InvalidOperationException($"The program ended ({process.ExitCode}) while waiting: {what}.\n{Text(errors)}");
            if (clock.ElapsedMilliseconds > timeoutMs) throw new TimeoutException($"{what}.\n{Text(errors)}");
            Thread.Sleep(100);
        }
    }

    /// <summary>What the program wrote to its error stream so far (faults in a frame are reported there).</summary>
    public string errorText => Text(errors);

    static string Text(StringBuilder b) { lock (b) return b.ToString(); }

    public void Dispose()
    {
        try { if (!process.HasExited) process.Kill(entireProcessTree: true); process.WaitForExit(10_000); }
        catch (InvalidOperationException) { }
        process.Dispose();
        run.Dispose();
    }
}
