namespace Rota.Content.Audio.Synthesis;

/// <summary>White noise from a fixed seed, so every run of the tool writes the same files.</summary>
internal static class Noise
{
    public static double[] White(double seconds, int seed)
    {
        var random = new Random(seed);
        var buffer = new double[Signal.Samples(seconds)];
        for (var i = 0; i < buffer.Length; i++)
            buffer[i] = random.NextDouble() * 2 - 1;
        return buffer;
    }
}
