namespace Halvrek.Desktop.Bench;

/// <summary>
/// The wall-clock length of every measured frame, kept in a buffer sized up front so that recording a frame
/// allocates nothing while the host's own allocations are being counted.
/// </summary>
public sealed class FrameTimes
{
    private double[] milliseconds = new double[4096];
    private double[]? sorted;

    public int Count { get; private set; }
    public double TotalMilliseconds { get; private set; }
    public double FramesPerSecond => Count == 0 ? 0 : Count * 1000.0 / TotalMilliseconds;

    public void Add(double frameMilliseconds)
    {
        if (Count == milliseconds.Length) Array.Resize(ref milliseconds, Count * 2);
        milliseconds[Count++] = frameMilliseconds;
        TotalMilliseconds += frameMilliseconds;
        sorted = null;
    }

    /// <summary>The frame time that <paramref name="percent"/> % of the frames stay at or under (nearest rank).</summary>
    public double Percentile(double percent)
    {
        if (Count == 0) return 0;
        if (sorted == null)
        {
            sorted = milliseconds[..Count];
            Array.Sort(sorted);
        }
        var rank = (int)Math.Ceiling(percent / 100.0 * Count);
        return sorted[Math.Clamp(rank - 1, 0, Count - 1)];
    }

    /// <summary>"p50 12.1 ms, p95 14.0 ms, p99 15.2 ms".</summary>
    public string Summary() => $"p50 {Percentile(50):F1} ms, p95 {Percentile(95):F1} ms, p99 {Percentile(99):F1} ms";
}
