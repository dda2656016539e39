/*
 * Keeps the samples in arrival order and sorts a copy for each percentile, so adding and asking
 * can alternate.
 */
namespace Noggle.GameBench;

/// <summary>Timings of many frames, in milliseconds; median and 99th percentile by nearest rank.</summary>
public sealed class Samples
{
    readonly List<double> values = new(512);

    public void Add(double v) => values.Add(v);
    public int count => values.Count;

    public double Median => Percentile(50);
    public double P99 => Percentile(99);
    public double Max => values.Count == 0 ? double.NaN : values.Max();

    public double Percentile(double p)
    {
        if (values.Count == 0) return double.NaN;
        var sorted = values.ToArray();
        Array.Sort(sorted);
        // For 240 samples, p99 gives rank 238 (237.6 rounded up), index 237; the clamp makes p = 0
        // the smallest value.
        int rank = (int)Math.Ceiling(p / 100 * sorted.Length);
        return sorted[Math.Clamp(rank - 1, 0, sorted.Length - 1)];
    }
}
