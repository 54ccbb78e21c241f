namespace Rota.Content.Audio.Music;

/// <summary>Note and chord names as musicians write them ("Bb4", "F#m"), turned into MIDI numbers.</summary>
internal static class Pitch
{
    private static readonly Dictionary<char, int> Naturals = new()
    {
        ['C'] = 0, ['D'] = 2, ['E'] = 4, ['F'] = 5, ['G'] = 7, ['A'] = 9, ['B'] = 11,
    };

    /// <summary>"C4" is 60, "Bb4" 70, "F#5" 78.</summary>
    public static int Note(string name)
    {
        var (pitchClass, rest) = PitchClass(name);
        if (!int.TryParse(rest, out var octave))
            throw new FormatException($"note '{name}' has no octave");
        return 12 * (octave + 1) + pitchClass;
    }

    /// <summary>The triad of a chord name ("F", "Dm", "Bb", "F#m"): root, third and fifth as semitones above C.</summary>
    public static int[] Triad(string chord)
    {
        var (root, rest) = PitchClass(chord);
        var third = rest switch
        {
            "" => 4,
            "m" => 3,
            _ => throw new FormatException($"chord '{chord}' is neither major nor minor"),
        };
        return [root, root + third, root + 7];
    }

    private static (int PitchClass, string Tail) PitchClass(string name)
    {
        if (name.Length == 0 || !Naturals.TryGetValue(name[0], out var pitchClass))
            throw new FormatException($"'{name}' does not start with a note letter");
        var rest = name[1..];
        if (rest.StartsWith('#'))
            return ((pitchClass + 1) % 12, rest[1..]);
        if (rest.StartsWith('b'))
            return ((pitchClass + 11) % 12, rest[1..]);
        return (pitchClass, rest);
    }
}
