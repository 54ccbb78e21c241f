/*
 * Holds the scores of the two menu tracks as plain data in TrackSheet records, with ByName as the
 * lookup from track name to sheet. Chords and Melody run in parallel, one entry a bar, and both
 * tracks keep them equally long: 24 entries each in Music1, 32 in Music2. TrackSheet.Bars counts
 * only Chords, so a bar added or removed in one array needs the same change in the other. Both
 * tempos give a whole number of samples per step before rounding: 44100 * 60 / 90 / 2 = 14700 for
 * Music1 and 44100 * 60 / 105 / 2 = 12600 for Music2. Music1 is thus 24 * 8 * 14700 = 2,822,400
 * samples, or 64 seconds.
 */
using Rota.Content.Audio.Synthesis;

namespace Rota.Content.Audio.Music;

/// <summary>The game's two menu tracks. Each loop ends on the dominant chord, so the jump back to bar one resolves.</summary>
internal static class Tracks
{
    /// <summary>
    /// Builds a new dictionary on each read, though the sheets in it are the same two shared
    /// instances. Being computed on read also keeps it independent of declaration order: static
    /// fields are initialised from top to bottom, so a field initialised here, above Music1 and
    /// Music2, would store nulls. Keys are case-sensitive.
    /// </summary>
    public static IReadOnlyDictionary<string, TrackSheet> ByName => new Dictionary<string, TrackSheet>
    {
        ["Music1"] = Music1,
        ["Music2"] = Music2,
    };

    /// <summary>Calm marimba in F major over a soft pad, 90 beats a minute, 24 bars.</summary>
    public static readonly TrackSheet Music1 = new()
    {
        BeatsPerMinute = 90,
        Chords =
        [
            "F", "C", "Dm", "Bb", "F", "C", "Bb", "C",
            "Dm", "Am", "Bb", "F", "Gm", "Am", "Bb", "C",
            "F", "C", "Dm", "Bb", "Gm", "F", "Bb", "C",
        ],
        Melody =
        [
            "C5 - A4 - C5 - F5 -", "E5 - D5 C5 - - G4 -", "F5 - E5 D5 - - A4 -", "D5 - C5 Bb4 - - F4 -",
            "A4 - C5 - F5 - A5 -", "G5 - E5 - C5 - E5 -", "F5 - D5 - Bb4 - D5 -", "E5 - - - G5 - - -",
            "D5 - - - F5 - E5 -", "C5 - - - E5 - - -", "D5 - - - F5 - D5 -", "C5 - - - A4 - - -",
            "Bb4 - D5 - G5 - F5 -", "E5 - C5 - A4 - C5 -", "D5 - F5 - Bb5 - A5 -", "G5 - - - E5 - - -",
            "F5 - A5 - G5 F5 - -", "E5 - G5 - E5 C5 - -", "D5 - F5 - E5 D5 - -", "D5 - - C5 Bb4 - - -",
            "Bb4 - D5 - G5 - - -", "A5 - G5 - F5 - C5 -", "D5 - - - C5 - Bb4 -", "E5 - - - G4 - - -",
        ],
        MelodyVoice = Instruments.Marimba,
        MelodyDecay = 1.3,
        MelodyLevel = 0.4,
        Arpeggio = [0, 2, 3, 2, 4, 2, 3, 2],
        ArpeggioVoice = Instruments.Pluck(0.35, 1.6),
        ArpeggioLevel = 0.16,
        Bass = [(0, 0), (4, 7)],
        PadLevel = 0.07,
        Shaker = [],
        Seed = 11,
    };

    /// <summary>Cheerful plucked strings and bells in G major with a light shaker, 105 beats a minute, 32 bars.</summary>
    public static readonly TrackSheet Music2 = new()
    {
        BeatsPerMinute = 105,
        Chords =
        [
            "G", "D", "Em", "C", "G", "D", "C", "D",
            "Em", "C", "G", "D", "Em", "C", "Am", "D",
            "G", "D", "Em", "C", "G", "Bm", "C", "D",
            "C", "D", "Bm", "Em", "Am", "D", "G", "D",
        ],
        Melody =
        [
            "B4 - D5 - G5 - D5 -", "F#5 - - E5 D5 - A4 -", "G5 - - F#5 E5 - B4 -", "E5 - D5 - C5 - - -",
            "B4 - D5 - G5 - B5 -", "A5 - F#5 - D5 - F#5 -", "E5 - G5 - E5 - C5 -", "D5 - - - A4 - - -",
            "E5 - - - B4 - - -", "C5 - E5 - G5 - - -", "D5 - - - B4 - - -", "A4 - D5 - F#5 - - -",
            "G5 - F#5 - E5 - - -", "E5 - D5 - C5 - - -", "C5 - B4 - A4 - C5 -", "D5 - - - - - - -",
            "B4 - D5 - G5 - D5 -", "F#5 - - E5 D5 - A4 -", "G5 - - F#5 E5 - B4 -", "E5 - D5 - C5 - - -",
            "B4 - D5 - G5 - B5 -", "F#5 - D5 - B4 - D5 -", "E5 - G5 - C6 - B5 -", "A5 - - - F#5 - - -",
            "G5 - - - E5 - - -", "F#5 - - - A5 - - -", "F#5 - - - D5 - - -", "E5 - G5 - B5 - - -",
            "A5 - - - E5 - C5 -", "D5 - F#5 - A5 - - -", "G5 - - - D5 - B4 -", "A4 - - - - - - -",
        ],
        MelodyVoice = Instruments.Bell,
        MelodyDecay = 0.6,
        MelodyLevel = 0.3,
        Arpeggio = [0, 1, 2, 3, 4, 3, 2, 1],
        ArpeggioVoice = Instruments.Pluck(0.45, 2.2),
        ArpeggioLevel = 0.22,
        Bass = [(0, 0), (3, 0), (4, 7), (6, 12)],
        PadLevel = 0.05,
        Shaker = [1, 3, 5, 7],
        Seed = 23,
    };
}
