using System.Diagnostics;

namespace Noggle.GameBench;

/// <summary>
/// Child processes as the tests start the program: a temporary HOME, no XDG_DATA_HOME, the display of this
/// process. Its .asoundrc gives ALSA a null sound device (the real sound path runs, silently), or no device.
/// </summary>
public sealed class Child : IDisposable
{
    public readonly string home;

    /// <param name="nullSound">A null device; otherwise a card that is not there, so that no device opens.</param>
    public Child(bool nullSound = true)
    {
        home = Directory.CreateTempSubdirectory("noggle-bench-home").FullName;
        File.WriteAllText(Path.Combine(home, ".asoundrc"), nullSound
            ? "pcm.!default { type null }\n"
            : "pcm.!default { type hw; card 63 }\nctl.!default { type hw; card 63 }\n");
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
