namespace Rota.Content.Audio;

/// <summary>Every clip the game loads from content/Audio, by the file names it looks for.</summary>
internal static class ClipCatalogue
{
    public const string Folder = "Audio";

    public const double MaxEffectSeconds = 1.5;

    public const double MinMusicSeconds = 60;

    public const int LetterToneCount = 12;

    public static readonly string[] Effects =
    [
        "Popup", "Correct", "Wrong", "Hint", "AlreadyFound", "Shuffle", "Coin",
        "Tadaa", "GameStart", "LevelCompleted", "Pop", "Unlock", "ButtonClick",
    ];

    /// <summary>Letter01 is played for a one-letter path, Letter02 for two letters, and so on up the scale.</summary>
    public static readonly string[] LetterTones =
        Enumerable.Range(1, LetterToneCount).Select(i => $"Letter{i:00}").ToArray();

    public static readonly string[] Music = ["Music1", "Music2"];

    /// <summary>Short sounds: the effects and the letter tones, as WAV.</summary>
    public static IEnumerable<string> ShortFiles => Effects.Concat(LetterTones).Select(name => name + ".wav");

    public static IEnumerable<string> MusicFiles => Music.Select(name => name + ".ogg");
}
