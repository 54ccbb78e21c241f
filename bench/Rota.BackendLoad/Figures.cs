using System.Globalization;

namespace Rota.BackendLoad;

/// <summary>One row of the table: requests per second and the latency's median and 99th percentile.</summary>
internal sealed record Figures(int Requests, TimeSpan Elapsed, double P50Ms, double P99Ms)
{
    public static Figures Of(IReadOnlyList<double> latenciesMs, TimeSpan elapsed)
    {
        var sorted = latenciesMs.Order().ToArray();
        double Percentile(double p) => sorted[(int)Math.Min(sorted.Length - 1, Math.Ceiling(p * sorted.Length) - 1)];
        return new Figures(sorted.Length, elapsed, Percentile(0.50), Percentile(0.99));
    }

    public override string ToString() => string.Create(CultureInfo.InvariantCulture,
        $"{Requests / Elapsed.TotalSeconds,7:N0}/s  p50 {P50Ms,5:F1} ms  p99 {P99Ms,5:F1} ms");
}
