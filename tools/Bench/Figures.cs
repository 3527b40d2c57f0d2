/*
 * Times work and sums up and prints the samples for the benchmarks.
 */
namespace Velmire.Bench;

internal static class Figures
{
    public static void Print(string name, double value) => Console.WriteLine($"{name} {value:0.##}");

    /// <summary>
    /// Picks the nearest sample without interpolating: for the median of four, index 1.5 rounds to
    /// the even 2, the third smallest. An empty sequence throws.
    /// </summary>
    public static double Percentile(this IEnumerable<double> values, double share)
    {
        var sorted = values.Order().ToList();
        return sorted[(int)Math.Round((sorted.Count - 1) * share)];
    }

    public static double Median(this IEnumerable<double> values) => values.Percentile(0.5);

    public static double Milliseconds(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
