/*
 * Sorts a set of readings once, so that the median, the worst and the percentiles are plain index
 * look-ups. The static methods gather the readings by calling a delegate the given number of
 * times.
 */
using System.Diagnostics;

namespace Halvecroft.Marlowick.Playtest;

/// <summary>Many readings of one quantity.</summary>
public sealed class Samples(IEnumerable<double> readings)
{
    private readonly double[] sorted = [.. readings.Order()];

    public double Median => Percentile(50);
    public double Worst => sorted[^1];

    public static Samples Of(int count, Func<double> read) => new(Enumerable.Range(0, count).Select(_ => read()));

    public static Samples Timing(int count, Action work) => Of(count, () => Milliseconds(work));

    public static double Milliseconds(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>
    /// Rounds the index down and does not interpolate: of 10 readings, 50 picks index 5, the upper
    /// of the middle two. The percent must stay below 100, and there must be a reading.
    /// </summary>
    public double Percentile(int percent) => sorted[sorted.Length * percent / 100];
}
