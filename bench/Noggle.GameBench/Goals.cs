/*
 * Turns a finished report into a list of goals, each with its target, the measured figure and
 * whether it was met. Judge only reads the report, so the cold start, scene run and overhead ratio
 * must be filled in first. Most frame and switch goals pick their worst scene and name it beside
 * the figure.
 */
namespace Noggle.GameBench;

/// <summary>The performance goals, judged on a run. Frame goals hold on the 99th percentile of the worst scene.</summary>
public static class Goals
{
    /// <summary>Growth over the second pass that still counts as none: noise of the heap and of the allocator.</summary>
    public const double ManagedGrowthMb = 1, RssGrowthMb = 10;

    public static List<Goal> Judge(BenchReport r)
    {
        var scenes = r.sceneRun.scenes;
        var goals = new List<Goal>();
        // The test is strict, and NaN never passes it. It uses the unrounded value: 1.9996 against
        // 2 is met, though it prints as 2.
        void Add(string what, string target, double value, double limit, string unit, string where = null) =>
            goals.Add(new Goal { what = what, target = target, measured = $"{value:0.###} {unit}" + (where != null ? $" ({where})" : ""), met = value < limit });
        // Needs at least one scene; the scene run throws when it has none.
        SceneResult Worst(Func<SceneResult, double> f) => scenes.MaxBy(f)!;

        Add("first frame after start", "< 0.5 s", r.coldStart.medianMs / 1000, 0.5, "s");
        var u = Worst(s => s.updateP99Ms);
        Add("update per frame, p99", "< 0.3 ms", u.updateP99Ms, 0.3, "ms", u.name);
        var f = Worst(s => s.frameP99Ms);
        Add("update + draw per frame, p99", "< 2 ms", f.frameP99Ms, 2, "ms", f.name);
        var w = Worst(s => s.warmLoadMs);
        Add("scene switch, warm", "< 50 ms", w.warmLoadMs, 50, "ms", w.name);
        var c = Worst(s => s.coldLoadMs);
        Add("scene switch, cold", "< 150 ms", c.coldLoadMs, 150, "ms", c.name);
        // The average picks the scene to show, but the goal counts frames: a single frame of 240
        // allocating 240 B averages 1 B and still misses it.
        var a = Worst(s => s.updateBytesPerFrame + s.drawBytesPerFrame);
        goals.Add(new Goal
        {
            what = "managed allocation in a steady frame", target = "0 B",
            measured = $"{a.updateBytesPerFrame + a.drawBytesPerFrame:0.#} B/frame ({a.name}); {scenes.Count(s => s.framesAllocating > 0)} of {scenes.Count} scenes allocate",
            met = scenes.All(s => s.framesAllocating == 0),
        });
        Add("peak resident memory", "< 250 MB", r.sceneRun.peakRssMb, 250, "MB");
        // Negative when memory shrank, which passes.
        double managed = r.sceneRun.managedAfterSecondPassMb - r.sceneRun.managedAfterFirstPassMb;
        double rss = r.sceneRun.rssAfterSecondPassMb - r.sceneRun.rssAfterFirstPassMb;
        goals.Add(new Goal
        {
            what = "growth over a second pass", target = $"none (managed < {ManagedGrowthMb} MB, resident < {RssGrowthMb} MB)",
            measured = $"managed {managed:+0.00;-0.00} MB, resident {rss:+0;-0} MB",
            met = managed < ManagedGrowthMb && rss < RssGrowthMb,
        });
        // The tiny addition lets a ratio of exactly 1.5 pass the strict test, as the ≤ promises.
        Add("frame over the bare raylib baseline", "≤ 1.5 ×", r.overheadRatio, 1.5 + 1e-9, "×", r.sceneRun.heaviest.scene);
        return goals;
    }
}
