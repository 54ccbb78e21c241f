namespace Rota.Content.Audio.Synthesis;

/// <summary>Mono sample buffers at the game's one sample rate, and the few operations every sound needs.</summary>
internal static class Signal
{
    public const int SampleRate = 44100;

    public static int Samples(double seconds) => (int)Math.Round(seconds * SampleRate);

    public static double[] Render(double seconds, Func<double, double> atTime)
    {
        var buffer = new double[Samples(seconds)];
        for (var i = 0; i < buffer.Length; i++)
            buffer[i] = atTime(i / (double)SampleRate);
        return buffer;
    }

    /// <summary>Adds <paramref name="source"/> into <paramref name="target"/> from <paramref name="start"/>, dropping what runs past the end.</summary>
    public static void MixInto(double[] target, double[] source, int start, double gain = 1)
    {
        var end = Math.Min(target.Length, start + source.Length);
        for (var i = Math.Max(0, start); i < end; i++)
            target[i] += source[i - start] * gain;
    }

    public static void MixInto(double[] target, double[] source, double startSeconds, double gain = 1) =>
        MixInto(target, source, Samples(startSeconds), gain);

    public static void Scale(double[] buffer, double gain)
    {
        for (var i = 0; i < buffer.Length; i++)
            buffer[i] *= gain;
    }

    /// <summary>Raised-cosine fades at both ends, so a clip starts and stops at silence without a click.</summary>
    public static void Fade(double[] buffer, double inSeconds, double outSeconds)
    {
        var fadeIn = Math.Min(buffer.Length, Samples(inSeconds));
        for (var i = 0; i < fadeIn; i++)
            buffer[i] *= 0.5 - 0.5 * Math.Cos(Math.PI * i / fadeIn);
        var fadeOut = Math.Min(buffer.Length, Samples(outSeconds));
        for (var i = 0; i < fadeOut; i++)
            buffer[buffer.Length - 1 - i] *= 0.5 - 0.5 * Math.Cos(Math.PI * i / fadeOut);
    }

    public static double Frequency(int midiNote) => 440 * Math.Pow(2, (midiNote - 69) / 12.0);
}
