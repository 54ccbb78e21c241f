using Rota.Content.Audio.Synthesis;

namespace Rota.Content.Audio.Clips;

/// <summary>Pitches by MIDI number (middle C is 60), so chords and scales read as music.</summary>
internal static class Notes
{
    public const int G4 = 67, A4 = 69, B4 = 71, C4 = 60, E4 = 64;
    public const int C5 = 72, D5 = 74, E5 = 76, G5 = 79, A5 = 81, B5 = 83;
    public const int C6 = 84, D6 = 86, E6 = 88, G6 = 91, A6 = 93, C7 = 96;

    public static double Hz(int note) => Signal.Frequency(note);
}
