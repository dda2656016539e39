using System.Diagnostics;
using System.Text.Json;
using Noggle.Desktop;
using Noggle.Desktop.Audio;
using Noggle.Desktop.Rendering;
using Noggle.Desktop.Window;
using Noggle.Engine;
using Noggle.Game.Scenes;
using Raylib_cs;

namespace Noggle.GameBench;

/// <summary>
/// The real program's window, renderer, caches and game, driven frame by frame in this process: every scene of
/// the catalogue opened cold and warm, its steady frames timed, and the memory over two passes through them all.
/// Each frame takes exactly one game step (as the real loop does at 60 frames a second) and nothing waits for
/// the display, so a frame costs what it costs.
/// Runs with no sound device: ALSA's null device takes buffers as fast as they come, so raylib's audio thread
/// spins and holds its lock, and the frame would measure that contention (4 to 5 ms a frame) instead of the
/// game. The mixing is ours, though, so each frame mixes what a real device would ask for in 1/60 s.
/// </summary>
public sealed class SceneRun
{
    public const int WindowWidth = 540, WindowHeight = 960;

    readonly int warmupFrames, measuredFrames;
    readonly SceneRunResult result = new();
    DesktopApp app;
    readonly float[] soundBuffer = new float[SoundOutput.FramesPerBuffer * AudioSystem.channels];
    double soundOwed;

    readonly IReadOnlyCollection<string> only;

    /// <param name="only">The scenes to measure; all of the catalogue when empty.</param>
    public SceneRun(int measuredFrames, IReadOnlyCollection<string> only)
    {
        this.measuredFrames = measuredFrames;
        this.only = only;
        warmupFrames = 60;
    }

    public static int Run(string resultFile, int measuredFrames, IReadOnlyCollection<string> only)
    {
        var run = new SceneRun(measuredFrames, only);
        run.Run();
        File.WriteAllText(resultFile, JsonSerializer.Serialize(run.result, Json.options));
        return 0;
    }

    void Run()
    {
        string data = Directory.CreateTempSubdirectory("noggle-bench-data").FullName;
        new WindowState { width = WindowWidth, height = WindowHeight, x = 0, y = 0 }.Save(data, _ => { });
        var options = CommandLine.Parse(new[] { "--data-dir", data }, out _);
        using var self = Process.GetCurrentProcess();
        app = new DesktopApp(options, data, line => { lock (result.log) result.log.Add(line); }, self.StartTime);
        try
        {
            if (!app.Open()) throw new InvalidOperationException("The game did not open.");
            Raylib.SetTargetFPS(0);
            result.windowWidth = Raylib.GetScreenWidth();
            result.windowHeight = Raylib.GetScreenHeight();
            result.glRenderer = Gl.Renderer();

            // The program has been up a moment before anyone switches scenes: the start screen's first seconds.
            for (int i = 0; i < 120; i++) Frame();

            var names = SceneCatalog.All.Select(s => s.name).Where(n => only.Count == 0 || only.Contains(n)).ToList();
            if (names.Count == 0) throw new ArgumentException("None of the scenes asked for is in the catalogue: " + string.Join(", ", only));
            foreach (var name in names)
            {
                Console.Error.Write($"\r  {name,-24}");
                result.scenes.Add(Measure(name));
            }
            Console.Error.WriteLine();
            (result.rssAfterFirstPassMb, _) = Memory.Resident();
            result.managedAfterFirstPassMb = Memory.ManagedAfterCollection();
            (result.rssAfterFirstPassMb, result.peakRssMb) = Memory.Resident();

            // The second pass repeats the visits, caches emptied the same way, so that the two ends compare.
            foreach (var name in names)
            {
                ClearCaches();
                SceneOpener.Open(name);
                for (int i = 0; i < 30; i++) Frame();
            }
            result.managedAfterSecondPassMb = Memory.ManagedAfterCollection();
            (result.rssAfterSecondPassMb, _) = Memory.Resident();
        }
        finally { app.Dispose(); }
    }

    SceneResult Measure(string name)
    {
        var r = new SceneResult { name = name };

        ClearCaches();
        long start = Stopwatch.GetTimestamp();
        SceneOpener.Open(name);
        var cold = Frame();
        r.coldLoadMs = Ms(start, Stopwatch.GetTimestamp());
        r.coldBuildMs = cold.update;
        r.coldDrawMs = cold.draw + cold.present;

        for (int i = 0; i < warmupFrames; i++) Frame();

        var update = new Samples(); var draw = new Samples(); var present = new Samples(); var frame = new Samples();
        long updateBytes = 0, drawBytes = 0;
        for (int i = 0; i < measuredFrames; i++)
        {
            var f = Frame();
            update.Add(f.update); draw.Add(f.draw); present.Add(f.present); frame.Add(f.update + f.draw);
            updateBytes += f.updateBytes; drawBytes += f.drawBytes;
            if (f.updateBytes + f.drawBytes > 0) r.framesAllocating++;
        }
        r.frames = measuredFrames;
        (r.updateMedianMs, r.updateP99Ms) = (update.Median, update.P99);
        (r.drawMedianMs, r.drawP99Ms) = (draw.Median, draw.P99);
        (r.presentMedianMs, r.presentP99Ms) = (present.Median, present.P99);
        (r.frameMedianMs, r.frameP99Ms) = (frame.Median, frame.P99);
        r.updateBytesPerFrame = updateBytes / (double)measuredFrames;
        r.drawBytesPerFrame = drawBytes / (double)measuredFrames;
        if (SceneManager.activeSceneName != name) r.movedTo = SceneManager.activeSceneName;
        Count(r);
        if (result.heaviest == null || r.quads > result.scenes.Max(s => s.quads)) result.heaviest = Shape(name);

        // Warm: the same scene again, its textures and labels still cached.
        var warm = new Samples();
        for (int k = 0; k < 3; k++)
        {
            long t = Stopwatch.GetTimestamp();
            SceneOpener.Open(name);
            Frame();
            warm.Add(Ms(t, Stopwatch.GetTimestamp()));
            for (int i = 0; i < 10; i++) Frame();
        }
        r.warmLoadMs = warm.Median;
        return r;
    }

    void ClearCaches()
    {
        app.textureCache.Dispose();
        app.labelCache.Dispose();
    }

    readonly record struct FrameCost(double update, double draw, double present, long updateBytes, long drawBytes);

    /// <summary>One frame exactly as the program's loop runs it, with one game step.</summary>
    FrameCost Frame()
    {
        long a0 = GC.GetAllocatedBytesForCurrentThread();
        long t0 = Stopwatch.GetTimestamp();
        var box = app.Update(FrameClock.Step, Raylib.GetTime(), steps: 1);
        MixLikeADevice();
        long t1 = Stopwatch.GetTimestamp();
        long a1 = GC.GetAllocatedBytesForCurrentThread();
        app.DrawFrame(box);
        long t2 = Stopwatch.GetTimestamp();
        long a2 = GC.GetAllocatedBytesForCurrentThread();
        Raylib.EndDrawing();
        long t3 = Stopwatch.GetTimestamp();
        return new FrameCost(Ms(t0, t1), Ms(t1, t2), Ms(t2, t3), a1 - a0, a2 - a1);
    }

    /// <summary>A real device asks for a buffer of <see cref="SoundOutput.FramesPerBuffer"/> frames every 46 ms.</summary>
    void MixLikeADevice()
    {
        soundOwed += FrameClock.Step * AudioSystem.sampleRate;
        for (; soundOwed >= SoundOutput.FramesPerBuffer; soundOwed -= SoundOutput.FramesPerBuffer) app.runtime.audio.Mix(soundBuffer);
    }

    static double Ms(long from, long to) => (to - from) * 1000.0 / Stopwatch.Frequency;

    void Count(SceneResult r)
    {
        var arts = new HashSet<string>();
        foreach (var item in app.sceneWalker.items)
        {
            switch (item.kind)
            {
                case DrawKind.Picture: r.pictures++; arts.Add(item.art); break;
                case DrawKind.Fill: r.fills++; break;
                case DrawKind.Dot: r.dots++; break;
                case DrawKind.Label:
                    r.labels++;
                    if (item.label.outlineColor.a > 0) r.outlinedLabels++;
                    break;
            }
        }
        r.textures = arts.Count;
        r.quads = r.pictures + r.fills + r.dots + r.labels + 8 * r.outlinedLabels;
    }

    /// <summary>The last frame's items in window pixels, as bounding boxes.</summary>
    SceneShape Shape(string name)
    {
        var box = new Letterbox(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        var shape = new SceneShape { scene = name, windowWidth = box.windowWidth, windowHeight = box.windowHeight };
        var textures = new Dictionary<string, int>();
        foreach (var item in app.sceneWalker.items)
        {
            var q = item.quad;
            var corners = new[] { box.ToWindow(q.lowerLeft), box.ToWindow(q.upperLeft), box.ToWindow(q.upperRight), box.ToWindow(q.lowerRight) };
            float x0 = corners.Min(c => c.X), x1 = corners.Max(c => c.X), y0 = corners.Min(c => c.Y), y1 = corners.Max(c => c.Y);
            var s = new ShapeItem { x = x0, y = y0, width = x1 - x0, height = y1 - y0 };
            switch (item.kind)
            {
                case DrawKind.Picture:
                    s.kind = "picture";
                    if (!textures.TryGetValue(item.art, out s.texture))
                    {
                        s.texture = textures[item.art] = textures.Count;
                        shape.textureSizes.Add(new[] { Math.Max(1, (int)MathF.Ceiling(s.width)), Math.Max(1, (int)MathF.Ceiling(s.height)) });
                    }
                    break;
                case DrawKind.Fill: s.kind = "fill"; break;
                case DrawKind.Dot: s.kind = "dot"; break;
                case DrawKind.Label:
                    s.kind = "label";
                    s.text = item.label.text;
                    float objectScale = item.size.y > 0 ? q.height / item.size.y : 1;
                    s.fontPixels = item.label.fontSize * objectScale * box.scale;
                    break;
            }
            shape.items.Add(s);
        }
        return shape;
    }
}
