namespace Rota.Content.Audio.Synthesis;

/// <summary>Level measures in dBFS and the gain staging that puts every clip at an even loudness without clipping.</summary>
internal static class Loudness
{
    /// <summary>Highest allowed sample level, −1 dBFS.</summary>
    public static readonly double PeakCeiling = FromDb(-1);

    public static double Db(double amplitude) => 20 * Math.Log10(Math.Max(amplitude, 1e-9));

    public static double FromDb(double db) => Math.Pow(10, db / 20);

    public static double Peak(ReadOnlySpan<double> s)
    {
        var peak = 0.0;
        foreach (var x in s)
            peak = Math.Max(peak, Math.Abs(x));
        return peak;
    }

    public static double Rms(ReadOnlySpan<double> s)
    {
        if (s.IsEmpty)
            return 0;
        var sum = 0.0;
        foreach (var x in s)
            sum += x * x;
        return Math.Sqrt(sum / s.Length);
    }

    public static double Mean(ReadOnlySpan<double> s)
    {
        var sum = 0.0;
        foreach (var x in s)
            sum += x;
        return s.IsEmpty ? 0 : sum / s.Length;
    }

    /// <summary>
    /// The loudest 50 ms of the clip, as RMS: short effects that mostly decay are judged by their body,
    /// not drowned in their own tail as a whole-clip RMS would.
    /// </summary>
    public static double LoudestWindow(double[] s)
    {
        var window = Math.Min(s.Length, Signal.Samples(0.05));
        var best = 0.0;
        for (var start = 0; start + window <= s.Length; start += window / 4)
            best = Math.Max(best, Rms(s.AsSpan(start, window)));
        return best;
    }

    /// <summary>
    /// Scales the clip so <paramref name="measure"/> reads <paramref name="targetDb"/>, or less where the peak
    /// would pass <paramref name="peakDb"/>; returns false in that case, when the loudness target was not met.
    /// </summary>
    public static bool Normalise(double[] s, Func<double[], double> measure, double targetDb, double peakDb)
    {
        var wanted = FromDb(targetDb) / measure(s);
        var allowed = FromDb(peakDb) / Peak(s);
        Signal.Scale(s, Math.Min(wanted, allowed));
        return wanted <= allowed;
    }
}
