using Rota.Content.Audio.Synthesis;
using static Rota.Content.Audio.Clips.Notes;

namespace Rota.Content.Audio.Clips;

/// <summary>
/// One soft marimba note per letter of the path, rising along the major pentatonic scale:
/// any two tones sound well together, so a fast swipe never turns sour.
/// </summary>
internal static class LetterTones
{
    private static readonly int[] Scale = [G4, A4, C5, D5, E5, G5, A5, C6, D6, E6, G6, A6];

    private static readonly Reverb SmallRoom = new(room: 0.3, damping: 0.5, wet: 0.15);

    /// <param name="letters">1 for the first letter of the path.</param>
    public static double[] Tone(int letters)
    {
        var frequency = Hz(Scale[letters - 1]);
        var clip = new double[Signal.Samples(0.7)];
        Signal.MixInto(clip, Instruments.Struck(frequency, Instruments.Marimba, decayScale: 0.55), 0.0);
        Signal.MixInto(clip, Instruments.Struck(frequency * 2, Instruments.Bell, decayScale: 0.2), 0.0, 0.12);
        return SmallRoom.Apply(clip);
    }
}
