/*
 * Plays three roles from one entry point, chosen by the first argument: coordinator, scene worker
 * or baseline worker. The coordinator parses the options, makes sure of a display, measures cold
 * starts, then starts this same assembly twice through Child. The workers hand their results back
 * as JSON files in a temporary folder. The scene worker must run before the baseline worker, which
 * draws the heaviest scene the first one found. Ratios and goals come last, because they read all
 * the measurements from the report.
 */
using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using System.Text.Json;

namespace Noggle.GameBench;

/// <summary>
/// The whole game measured in one run: cold starts of the real program, every scene in one process (switch
/// times, steady frames, allocation, memory over two passes), and a bare raylib program drawing what the
/// heaviest scene draws. Prints one table and writes it as JSON. Runs its windows under Xvfb; without a
/// display it starts itself again under xvfb-run.
/// </summary>
public static class Bench
{
    const string Usage =
@"Usage: dotnet run -c Release --project bench/Noggle.GameBench [-- options]

  --frames N      steady frames measured per scene (default 240)
  --starts N      cold starts of the program, median taken (default 5)
  --scene NAME    measure only this scene (repeat for more); the baseline follows the heaviest of them
  --json FILE     where to write the results (default bench/Noggle.GameBench/results/latest.json)
  --compare FILE  print the headline figures of an earlier results file beside this run's";

    public static int Main(string[] args)
    {
        // Fixes the decimal point for the figures parsed and printed here, whatever the machine's
        // locale.
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        // Worker modes are tested before the options, since the loop below would reject their
        // names. Everything after the frame count is a scene name.
        if (args.Length > 0 && args[0] == "--scenes-worker") return SceneRun.Run(args[1], int.Parse(args[2]), args[3..]);
        if (args.Length > 0 && args[0] == "--baseline-worker") return Baseline.Run(args[1], args[2], int.Parse(args[3]));

        int frames = 240, starts = 5;
        var only = new List<string>();
        string json = Path.Combine(RepoRoot(), "bench", "Noggle.GameBench", "results", "latest.json"), compare = null;
        for (int i = 0; i < args.Length; i++)
        {
            // Advances the loop's own i, so the value is not read again as an option. When nothing
            // follows, i stays put and the message names the option itself.
            string Next() => i + 1 < args.Length ? args[++i] : throw new ArgumentException($"{args[i]} needs a value.");
            switch (args[i])
            {
                // Small values are raised, not rejected: --frames 3 measures 10 frames. Text that
                // is no integer throws.
                case "--frames": frames = Math.Max(10, int.Parse(Next())); break;
                case "--starts": starts = Math.Max(1, int.Parse(Next())); break;
                case "--scene": only.Add(Next()); break;
                case "--help": Console.WriteLine(Usage); return 0;
                case "--json": json = Path.GetFullPath(Next()); break;
                case "--compare": compare = Path.GetFullPath(Next()); break;
                default: Console.Error.WriteLine(Usage); return 2;
            }
        }
        // Comes after the parsing, so that --help and a wrong option answer without a display. The
        // untouched arguments are passed on and parsed again by the new process.
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))) return UnderXvfb(args);

        // Read before anything is measured: --compare may name the very file this run overwrites,
        // and an unreadable one stops the run at once.
        BenchReport previous = compare != null ? Json.Read<BenchReport>(compare) : null;
        var report = new BenchReport
        {
            date = DateTime.Now.ToString("yyyy-MM-dd HH:mm"),
            commit = Git("rev-parse --short HEAD"),
            machine = Machine(),
            runtime = RuntimeInformation.FrameworkDescription,
        };
        string self = typeof(Bench).Assembly.Location;
        // Looked up before the first measurement, so a missing build fails early.
        string program = ProgramDll();
        // Serves both workers, which run without a sound device; ColdStart makes its own Child
        // with the null device.
        using var child = new Child(nullSound: false);
        string work = Directory.CreateTempSubdirectory("noggle-bench").FullName;

        Console.Error.WriteLine($"cold start: {starts} runs of {program}");
        report.coldStart = ColdStart.Run(program, starts);

        Console.Error.WriteLine($"scenes: every scene of the catalogue, {frames} steady frames each, two passes");
        string scenesFile = Path.Combine(work, "scenes.json");
        // With no --scene given, only adds no arguments and the worker measures the whole
        // catalogue. A run beyond the limit is killed and throws TimeoutException.
        Check(child.Run(self, new[] { "--scenes-worker", scenesFile, frames.ToString() }.Concat(only), TimeSpan.FromMinutes(20)), "the scene run");
        report.sceneRun = Json.Read<SceneRunResult>(scenesFile);
        report.glRenderer = report.sceneRun.glRenderer;

        Console.Error.WriteLine($"baseline: bare raylib drawing what {report.sceneRun.heaviest.scene} draws");
        string shapeFile = Path.Combine(work, "shape.json"), baselineFile = Path.Combine(work, "baseline.json");
        // The shape crosses to the baseline process as a file, written with the same options it is
        // read with.
        File.WriteAllText(shapeFile, JsonSerializer.Serialize(report.sceneRun.heaviest, Json.options));
        Check(child.Run(self, new[] { "--baseline-worker", shapeFile, baselineFile, frames.ToString() }, TimeSpan.FromMinutes(5)), "the baseline");
        report.baseline = Json.Read<BaselineResult>(baselineFile);

        var heaviest = report.sceneRun.scenes.First(s => s.name == report.sceneRun.heaviest.scene);
        // frameMedianMs covers update and draw only, so the swap is added to match the baseline's
        // total, which includes its swap. For example, (3 + 4) ms over 5 ms gives 1.4.
        report.overheadRatio = (heaviest.frameMedianMs + heaviest.presentMedianMs) / report.baseline.totalMedianMs;
        // Drawing alone, with update and swap left out on both sides.
        report.drawOverheadRatio = heaviest.drawMedianMs / report.baseline.drawMedianMs;
        // Judge reads overheadRatio, so it must follow the lines above.
        report.goals = Goals.Judge(report);

        Directory.CreateDirectory(Path.GetDirectoryName(json)!);
        File.WriteAllText(json, JsonSerializer.Serialize(report, Json.options));
        Console.WriteLine(Table.Render(report));
        if (previous != null) Console.WriteLine(Table.Compare(previous, report));
        Console.WriteLine($"Written to {json}");
        // Clean-up is best effort: the results are already written, so an IOException here must
        // not fail the run.
        try { Directory.Delete(work, true); } catch (IOException) { }
        // Zero means the run was completed; a missed goal is recorded in the report and does not
        // change the exit code.
        return 0;
    }

    /// <summary>
    /// Stops the run when a worker fails, before its result file is read, and carries the worker's
    /// own output into the message.
    /// </summary>
    static void Check((int code, string output, string errors) run, string what)
    {
        if (run.code != 0) throw new InvalidOperationException($"{what} failed with exit code {run.code}:\n{run.errors}\n{run.output}");
    }

    /// <summary>
    /// Returns the exit code of the nested run. xvfb-run sets DISPLAY for it, so that run passes
    /// the display test and does not come back here.
    /// </summary>
    static int UnderXvfb(string[] args)
    {
        var info = new ProcessStartInfo("xvfb-run") { UseShellExecute = false };
        // -a picks a free server number. The -screen text must stay one argument, because xvfb-run
        // hands it to the server as a whole; its 1280 × 1024 has room for the 540 × 960 window.
        foreach (var a in new[] { "-a", "-s", "-screen 0 1280x1024x24", "dotnet", typeof(Bench).Assembly.Location }) info.ArgumentList.Add(a);
        foreach (var a in args) info.ArgumentList.Add(a);
        try
        {
            using var p = Process.Start(info)!;
            p.WaitForExit();
            return p.ExitCode;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            Console.Error.WriteLine("There is no display and no xvfb-run: install xvfb (scripts/setup.sh --tests does).");
            return 1;
        }
    }

    /// <summary>The checkout this benchmark was built in: the folder above its bin that holds Noggle.sln.</summary>
    static string RepoRoot()
    {
        for (var d = new DirectoryInfo(AppContext.BaseDirectory); d != null; d = d.Parent)
            if (File.Exists(Path.Combine(d.FullName, "Noggle.sln"))) return d.FullName;
        throw new InvalidOperationException("Noggle.sln not found above " + AppContext.BaseDirectory);
    }

    /// <summary>The program as built beside this benchmark (the same configuration), as scripts/play.sh runs it.</summary>
    static string ProgramDll()
    {
        string configuration = new DirectoryInfo(AppContext.BaseDirectory.TrimEnd(Path.DirectorySeparatorChar)).Parent!.Name;   // bin/<configuration>/net10.0/
        string dll = Path.Combine(RepoRoot(), "src", "Noggle.Desktop", "bin", configuration, "net10.0", "noggle.dll");
        return File.Exists(dll) ? dll : throw new FileNotFoundException("The program is not built: " + dll);
    }

    /// <summary>
    /// Gives git's trimmed output, or "unknown" when git is not installed or exits with an error,
    /// so the benchmark also runs outside a git checkout.
    /// </summary>
    static string Git(string arguments)
    {
        try
        {
            var info = new ProcessStartInfo("git", arguments) { RedirectStandardOutput = true, RedirectStandardError = true, WorkingDirectory = RepoRoot() };
            using var p = Process.Start(info)!;
            // Read to the end before waiting: in the other order, a full pipe could leave both
            // processes waiting.
            string s = p.StandardOutput.ReadToEnd().Trim();
            p.WaitForExit();
            return p.ExitCode == 0 ? s : "unknown";
        }
        catch (System.ComponentModel.Win32Exception) { return "unknown"; }
    }

    /// <summary>
    /// Describes the machine from Linux's /proc files, for the report only.
    /// </summary>
    static string Machine()
    {
        // Splits at the first colon only, so a colon within the model name survives.
        string cpu = File.ReadLines("/proc/cpuinfo").FirstOrDefault(l => l.StartsWith("model name"))?.Split(':', 2)[1].Trim() ?? "unknown CPU";
        string memLine = File.ReadLines("/proc/meminfo").FirstOrDefault(l => l.StartsWith("MemTotal")) ?? "";
        // The line gives kilobytes as its second word: 16384000 / 1048576 is 15.6, shown as 16 GB.
        // Without the line the result is NaN.
        double gb = double.TryParse(memLine.Split(' ', StringSplitOptions.RemoveEmptyEntries).ElementAtOrDefault(1), out double kb) ? kb / (1024 * 1024) : double.NaN;
        return $"{cpu}, {Environment.ProcessorCount} cores, {gb:0} GB, {RuntimeInformation.OSDescription}";
    }
}
