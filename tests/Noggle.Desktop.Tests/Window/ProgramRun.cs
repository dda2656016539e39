using System.Diagnostics;
using SkiaSharp;

/// <summary>
/// The built program run as a child process, as a player starts it: a temporary HOME whose .asoundrc gives
/// ALSA a null sound device (so the real sound path runs), and a temporary data folder.
/// </summary>
public sealed class ProgramRun : IDisposable
{
    public readonly string home, dataDir;

    public ProgramRun()
    {
        string root = Path.Combine(Path.GetTempPath(), "noggle-window-" + Guid.NewGuid().ToString("N"));
        home = Path.Combine(root, "home");
        dataDir = Path.Combine(root, "data");
        Directory.CreateDirectory(home);
        File.WriteAllText(Path.Combine(home, ".asoundrc"), "pcm.!default { type null }\n");
    }

    public string Data(string file) => Path.Combine(dataDir, file);

    public Process Start(params string[] args)
    {
        var info = new ProcessStartInfo("dotnet")
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        info.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "noggle.dll"));
        info.ArgumentList.Add("--data-dir");
        info.ArgumentList.Add(dataDir);
        foreach (var a in args) info.ArgumentList.Add(a);
        info.Environment["HOME"] = home;
        info.Environment.Remove("XDG_DATA_HOME");
        return Process.Start(info);
    }

    /// <summary>Runs to the end; the exit code and what it printed.</summary>
    public (int code, string output, string errors) Run(params string[] args)
    {
        using var p = Start(args);
        var output = p.StandardOutput.ReadToEndAsync();
        var errors = p.StandardError.ReadToEndAsync();
        if (!p.WaitForExit(120_000)) { p.Kill(true); throw new TimeoutException("The program did not end."); }
        p.WaitForExit();
        return (p.ExitCode, output.Result, errors.Result);
    }

    public static SKBitmap Load(string png) => SKBitmap.Decode(png) ?? throw new InvalidDataException($"{png} is not a PNG.");

    public void Dispose()
    {
        try { Directory.Delete(Path.GetDirectoryName(home), true); } catch (IOException) { }
    }
}
