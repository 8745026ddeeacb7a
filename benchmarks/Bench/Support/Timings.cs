/*
 * Keeps measured durations sorted, so that a percentile is a lookup; the constructor's sort is
 * also what runs the work that Repeat queues lazily.
 */
using System.Diagnostics;

namespace Everfray.Bench;

/// <summary>How long something took, each of the times that it was done, in milliseconds.</summary>
internal sealed class Timings
{
    private readonly double[] sorted;

    public Timings(IEnumerable<double> milliseconds) => sorted = [.. milliseconds.Order()];

    public double Median => Percentile(50);

    public double Percentile99 => Percentile(99);

    public static double Of(Action work)
    {
        long started = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(started).TotalMilliseconds;
    }

    public static Timings Repeat(int times, Action work) => new(Enumerable.Range(0, times).Select(_ => Of(work)));

    /// <summary>
    /// Nearest rank, without interpolation: of five values the median is index 2 and the 99th
    /// percentile index 4. An empty set throws.
    /// </summary>
    private double Percentile(int percent) => sorted[(int)Math.Ceiling(sorted.Length * percent / 100.0) - 1];
}
