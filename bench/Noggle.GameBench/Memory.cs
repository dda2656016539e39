namespace Noggle.GameBench;

/// <summary>This process's resident memory as the kernel counts it (GPU buffers of a software driver included).</summary>
public static class Memory
{
    /// <summary>Resident now and the peak so far, in MB.</summary>
    public static (double rss, double peak) Resident()
    {
        double rss = double.NaN, peak = double.NaN;
        foreach (var line in File.ReadLines("/proc/self/status"))
        {
            if (line.StartsWith("VmRSS:")) rss = Kilobytes(line) / 1024;
            else if (line.StartsWith("VmHWM:")) peak = Kilobytes(line) / 1024;
        }
        return (rss, peak);
    }

    /// <summary>The managed heap after a full collection, in MB.</summary>
    public static double ManagedAfterCollection()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        return GC.GetTotalMemory(true) / (1024.0 * 1024);
    }

    static double Kilobytes(string line) => double.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]);
}
