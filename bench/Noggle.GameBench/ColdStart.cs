using System.Globalization;
using System.Text.RegularExpressions;
using Noggle.Desktop.Window;

namespace Noggle.GameBench;

/// <summary>
/// The real program started again and again (as scripts/play.sh starts it), each time with a data folder of its
/// own that remembers a 540 × 960 window; the program itself reports the time from its process start to its
/// first frame drawn (--timing). One start first, not counted, so that every counted one finds the files cached.
/// </summary>
public static partial class ColdStart
{
    [GeneratedRegex(@"first frame drawn (\d+) ms")]
    private static partial Regex FirstFrame();

    public static ColdStartResult Run(string programDll, int runs)
    {
        var result = new ColdStartResult();
        using var child = new Child();
        for (int i = 0; i <= runs; i++)
        {
            string data = Path.Combine(child.home, "data" + i);
            Directory.CreateDirectory(data);
            new WindowState { width = SceneRun.WindowWidth, height = SceneRun.WindowHeight, x = 0, y = 0 }.Save(data, _ => { });
            var (code, output, errors) = child.Run(programDll, new[] { "--data-dir", data, "--frames", "1", "--timing" }, TimeSpan.FromSeconds(60));
            var m = FirstFrame().Match(output);
            if (code != 0 || !m.Success) throw new InvalidOperationException($"The program did not report its first frame (exit code {code}): {errors}");
            if (i > 0) result.runsMs.Add(double.Parse(m.Groups[1].Value, CultureInfo.InvariantCulture));
        }
        var sorted = result.runsMs.Order().ToArray();
        result.medianMs = sorted.Length % 2 == 1 ? sorted[sorted.Length / 2] : (sorted[sorted.Length / 2 - 1] + sorted[sorted.Length / 2]) / 2;
        return result;
    }
}
