namespace Rota.Content.Audio.Synthesis;

/// <summary>One sine component of a struck sound: frequency ratio to the note, level, and the time it takes to fall to 1/e.</summary>
internal readonly record struct Partial(double Ratio, double Level, double DecaySeconds);
