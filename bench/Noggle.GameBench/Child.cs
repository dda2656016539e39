using System.Diagnostics;

namespace Noggle.GameBench;

/// <summary>
/// Child processes as the tests start the program: a temporary HOME whose .asoundrc gives ALSA a null sound
/// device (the real sound path runs, silently), no XDG_DATA_HOME, the display of this process.
/// </summary>
public sealed class Child : IDisposable
{
    public readonly string home;

    public Child()
    {
        home = Directory.CreateTempSubdirectory("noggle-bench-home").FullName;
        File.WriteAllText(Path.Combine(home, ".asoundrc"), "pcm.!default { type null }\n");
    }

    /// <summary>Runs <c>dotnet DLL ARGS</c> to its end; the exit code and what it printed.</summary>
    public (int code, string output, string errors) Run(string dll, IEnumerable<string> args, TimeSpan timeout)
    {
        var info = new ProcessStartInfo("dotnet") { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        info.ArgumentList.Add(dll);
        foreach (var a in args) info.ArgumentList.Add(a);
        info.Environment["HOME"] = home;
        info.Environment.Remove("XDG_DATA_HOME");
        using var p = Process.Start(info)!;
        var output = p.StandardOutput.ReadToEndAsync();
        var errors = p.StandardError.ReadToEndAsync();
        if (!p.WaitForExit(timeout))
        {
            p.Kill(true);
            throw new TimeoutException($"{Path.GetFileName(dll)} {string.Join(' ', args)} did not end within {timeout.TotalSeconds:0} s.");
        }
        p.WaitForExit();
        return (p.ExitCode, output.Result, errors.Result);
    }

    public void Dispose()
    {
        try { Directory.Delete(home, true); } catch (IOException) { }
    }
}
