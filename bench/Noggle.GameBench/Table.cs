/*
 * Formats finished benchmark reports as text, appending line by line to a StringBuilder and
 * returning the string for the caller to write out. Render lays out one run: heading, scene table,
 * cold start, memory, baseline and goals. Compare puts two runs side by side and pairs their
 * scenes by name. Overhead ratios and goal verdicts arrive ready in the report; the arithmetic
 * here is limited to a few sums. Numbers follow the current culture, so the decimal separator can
 * differ between machines.
 */
using System.Text;

namespace Noggle.GameBench;

/// <summary>The run as one plain-text table (a Markdown table, so it goes into the README as it is).</summary>
public static class Table
{
    public static string Render(BenchReport r)
    {
        var s = new StringBuilder();
        var run = r.sceneRun;
        s.AppendLine($"Noggle game benchmark, {r.date}, commit {r.commit}");
        s.AppendLine($"Machine: {r.machine}; {r.runtime}; GL: {r.glRenderer}; window {run.windowWidth} × {run.windowHeight}");
        s.AppendLine();
        s.AppendLine("| scene | cold load | warm load | update med / p99 | draw med / p99 | swap med | update + draw p99 | B / frame | quads |");
        s.AppendLine("|---|--:|--:|--:|--:|--:|--:|--:|--:|");
        foreach (var c in run.scenes)
        {
            string name = c.movedTo != null ? $"{c.name} (→ {c.movedTo})" : c.name;
            // The "update + draw p99" column prints frameP99Ms, a figure of its own, not the sum
            // of the two p99 values before it. Bytes are summed here: 1.5 for update and 2 for
            // draw print as 3.5.
            s.AppendLine($"| {name} | {c.coldLoadMs:0.0} ms | {c.warmLoadMs:0.0} ms | {c.updateMedianMs:0.000} / {c.updateP99Ms:0.000} ms | " +
                         $"{c.drawMedianMs:0.000} / {c.drawP99Ms:0.000} ms | {c.presentMedianMs:0.00} ms | {c.frameP99Ms:0.000} ms | " +
                         $"{c.updateBytesPerFrame + c.drawBytesPerFrame:0.#} | {c.quads} |");
        }
        // The blank line ends the Markdown table; without it the next sentence would be read as
        // another row.
        s.AppendLine();
        var b = r.baseline;
        // Throws when no scene bears exactly the name in heaviest.scene, so the two must agree.
        var h = run.scenes.First(x => x.name == run.heaviest.scene);
        s.AppendLine($"Cold start (process start to first frame): median {r.coldStart.medianMs:0} ms of {string.Join(", ", r.coldStart.runsMs.Select(x => x.ToString("0")))} ms.");
        s.AppendLine($"Memory: peak {run.peakRssMb:0} MB resident; after the first pass {run.rssAfterFirstPassMb:0} MB resident, {run.managedAfterFirstPassMb:0.0} MB managed; " +
                     $"after the second {run.rssAfterSecondPassMb:0} MB resident, {run.managedAfterSecondPassMb:0.0} MB managed.");
        // The frame figure for our scene adds the swap median to frameMedianMs, to stand beside
        // the baseline's total.
        s.AppendLine($"Baseline (bare raylib, {b.quads} quads with {b.textures} textures and {b.labels} labels, as {run.heaviest.scene} draws): " +
                     $"draw {b.drawMedianMs:0.000} ms, swap {b.presentMedianMs:0.00} ms, frame {b.totalMedianMs:0.00} ms (medians). " +
                     $"Ours on {h.name}: draw {h.drawMedianMs:0.000} ms, frame {h.frameMedianMs + h.presentMedianMs:0.00} ms: " +
                     $"{r.overheadRatio:0.00} × the baseline's frame, {r.drawOverheadRatio:0.00} × its draw.");
        s.AppendLine();
        s.AppendLine("| goal | target | measured | met |");
        s.AppendLine("|---|---|---|:-:|");
        foreach (var g in r.goals) s.AppendLine($"| {g.what} | {g.target} | {g.measured} | {(g.met ? "yes" : "**no**")} |");
        return s.ToString();
    }

    /// <summary>The headline figures of an earlier run beside this one's.</summary>
    public static string Compare(BenchReport before, BenchReport now)
    {
        var s = new StringBuilder();
        s.AppendLine($"Compared with {before.date}, commit {before.commit}:");
        s.AppendLine("| figure | before | now |");
        s.AppendLine("|---|--:|--:|");
        // Keeps at most three decimals and drops trailing zeros: 12.3456 prints as 12.346, 12.0 as
        // 12.
        void Row(string what, double a, double b, string unit) => s.AppendLine($"| {what} | {a:0.###} {unit} | {b:0.###} {unit} |");
        Row("cold start", before.coldStart.medianMs, now.coldStart.medianMs, "ms");
        Row("peak resident", before.sceneRun.peakRssMb, now.sceneRun.peakRssMb, "MB");
        Row("frame over baseline", before.overheadRatio, now.overheadRatio, "×");
        foreach (var c in now.sceneRun.scenes)
        {
            var old = before.sceneRun.scenes.FirstOrDefault(x => x.name == c.name);
            // A scene missing from the earlier run is skipped, and one found only there is never
            // visited.
            if (old == null) continue;
            Row($"{c.name}: update + draw p99", old.frameP99Ms, c.frameP99Ms, "ms");
            Row($"{c.name}: cold load", old.coldLoadMs, c.coldLoadMs, "ms");
            Row($"{c.name}: bytes / frame", old.updateBytesPerFrame + old.drawBytesPerFrame, c.updateBytesPerFrame + c.drawBytesPerFrame, "B");
        }
        return s.ToString();
    }
}
