using System.Globalization;

namespace Rota.Crossword;

/// <summary>The game's 29 capital letters and the Turkish case and circumflex rules words go through.</summary>
public static class TurkishText
{
    public const string Alphabet = "ABCÇDEFGĞHIİJKLMNOÖPRSŞTUÜVYZ";

    private static readonly TextInfo Turkish = CultureInfo.GetCultureInfo("tr-TR").TextInfo;

    /// <summary>Upper case by Turkish rules (i → İ, ı → I).</summary>
    public static string ToUpper(string word) => Turkish.ToUpper(word);

    public static string ToLower(string word) => Turkish.ToLower(word);

    /// <summary>â î û are written without the circumflex in the game.</summary>
    public static string FoldCircumflex(string word) =>
        word.Replace('â', 'a').Replace('î', 'i').Replace('û', 'u')
            .Replace('Â', 'A').Replace('Î', 'İ').Replace('Û', 'U');

    public static bool HasCircumflex(string word) => word.IndexOfAny(['â', 'î', 'û', 'Â', 'Î', 'Û']) >= 0;

    public static int LetterIndex(char letter) => Alphabet.IndexOf(letter);

    public static bool IsGameWord(string word) => word.Length > 0 && word.All(c => Alphabet.Contains(c));

    /// <summary>First letter upper-cased by Turkish rules, the rest untouched.</summary>
    public static string Capitalise(string text) =>
        text.Length == 0 ? text : Turkish.ToUpper(text[..1]) + text[1..];
}
