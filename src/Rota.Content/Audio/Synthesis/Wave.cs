namespace Rota.Content.Audio.Synthesis;

/// <summary>Oscillator shapes of a phase counted in cycles; all start at zero so a note never begins with a jump.</summary>
internal static class Wave
{
    public static double Sine(double cycles) => Math.Sin(2 * Math.PI * cycles);

    public static double Triangle(double cycles)
    {
        var p = cycles + 0.25;
        p -= Math.Floor(p);
        return 1 - 4 * Math.Abs(p - 0.5);
    }

    /// <summary>A square with rounded edges: few strong overtones, so it stays soft.</summary>
    public static double SoftSquare(double cycles, double hardness = 2.5) =>
        Math.Tanh(hardness * Sine(cycles)) / Math.Tanh(hardness);
}
