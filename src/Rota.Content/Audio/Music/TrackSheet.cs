using Rota.Content.Audio.Synthesis;

namespace Rota.Content.Audio.Music;

/// <summary>
/// One music track written down: four beats a bar, eight eighth-note steps a bar, one chord a bar.
/// A melody bar is eight steps separated by spaces, each a note ("Bb4") or "-" for none.
/// </summary>
internal sealed record TrackSheet
{
    public const int StepsPerBar = 8;

    public required double BeatsPerMinute { get; init; }

    public required string[] Chords { get; init; }

    public required string[] Melody { get; init; }

    public required Partial[] MelodyVoice { get; init; }

    public required double MelodyDecay { get; init; }

    public required double MelodyLevel { get; init; }

    /// <summary>Per step, which chord tone the arpeggio plays (0 root, 1 third, 2 fifth, 3.. the octave above), −1 for none.</summary>
    public required int[] Arpeggio { get; init; }

    public required Partial[] ArpeggioVoice { get; init; }

    public required double ArpeggioLevel { get; init; }

    /// <summary>Bass notes: the step of the bar and the interval above the chord's root.</summary>
    public required (int Step, int Interval)[] Bass { get; init; }

    public required double PadLevel { get; init; }

    /// <summary>Steps of the bar that get a soft shaker.</summary>
    public required int[] Shaker { get; init; }

    /// <summary>Seeds the small human unevenness of timing and touch.</summary>
    public required int Seed { get; init; }

    /// <summary>Samples per eighth note, rounded so that every bar, and so the loop, is a whole number of samples.</summary>
    public int SamplesPerStep => (int)Math.Round(Signal.SampleRate * 60 / BeatsPerMinute / 2);

    public int Bars => Chords.Length;
}
