/*
 * Prints the benches' results as `name value` lines and reduces their samples to percentiles.
 */
namespace Lumeric.Workbench.Bench;

internal static class Figures
{
    public static void Report(string name, double value) =>
        Console.WriteLine(FormattableString.Invariant($"{name} {value:0.##}"));

    public static void Report(string name, string value) => Console.WriteLine($"{name} {value}");

    public static double Median(this IEnumerable<double> samples) => samples.Percentile(50);

    /// <summary>The smallest sample that so many percent of all do not exceed.</summary>
    public static double Percentile(this IEnumerable<double> samples, int percent)
    {
        double[] sorted = [.. samples.Order()];
        // The rank is rounded up: 7 samples at 50 percent give (350 + 99) / 100 = 4, so index 3.
        // At least one sample is needed, as none gives index -1.
        return sorted[(sorted.Length * percent + 99) / 100 - 1];
    }
}
