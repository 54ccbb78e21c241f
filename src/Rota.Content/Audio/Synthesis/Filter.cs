/*
 * Runs sample buffers through NAudio biquads and returns a new array of the same length, leaving
 * the input as it was. Each call creates its own filter, because a biquad remembers earlier
 * samples and one sound would otherwise leak into the next. Samples are narrowed to float on the
 * way in.
 */
using NAudio.Dsp;

namespace Rota.Content.Audio.Synthesis;

/// <summary>Biquad filtering of whole buffers, fixed or with a cutoff that moves over time.</summary>
internal static class Filter
{
    public static double[] LowPass(double[] input, double cutoff, double q = 0.707) =>
        Run(input, BiQuadFilter.LowPassFilter(Signal.SampleRate, (float)cutoff, (float)q));

    public static double[] HighPass(double[] input, double cutoff, double q = 0.707) =>
        Run(input, BiQuadFilter.HighPassFilter(Signal.SampleRate, (float)cutoff, (float)q));

    /// <summary>A band-pass whose centre follows <paramref name="centreAt"/> (seconds to hertz), for sweeps.</summary>
    public static double[] SweptBandPass(double[] input, Func<double, double> centreAt, double q)
    {
        // Samples between cutoff updates: 32 / 44100 is about 0.7 ms, so centreAt runs once per 32
        // samples, not for each one.
        const int step = 32;
        var filter = BiQuadFilter.BandPassFilterConstantPeakGain(Signal.SampleRate, (float)centreAt(0), (float)q);
        var output = new double[input.Length];
        for (var i = 0; i < input.Length; i++)
        {
            if (i % step == 0)
                filter.UpdateBandPassFilter(Signal.SampleRate, (float)centreAt(i / (double)Signal.SampleRate), (float)q);
            output[i] = filter.Transform((float)input[i]);
        }
        return output;
    }

    private static double[] Run(double[] input, BiQuadFilter filter)
    {
        var output = new double[input.Length];
        for (var i = 0; i < input.Length; i++)
            output[i] = filter.Transform((float)input[i]);
        return output;
    }
}
