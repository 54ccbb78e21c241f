using System.IO.Compression;
using System.Text.RegularExpressions;
using Rota.Crossword;

namespace Rota.Content.Words;

/// <summary>
/// What FreeDict's lexicographers say about a Turkish word: how many English headwords of the
/// English–Turkish dictionary it translates (a word people use turns up in many translations, an
/// archaic one in few), and whether the small Turkish–English or Turkish–German dictionaries list it.
/// </summary>
public sealed partial class FreeDictEvidence
{
    private readonly Dictionary<string, int> _translations = new(StringComparer.Ordinal);
    private readonly HashSet<string> _headwords = new(StringComparer.Ordinal);

    /// <param name="englishTurkish">The English–Turkish dictionary text, dictzip (gzip) compressed.</param>
    /// <param name="turkishIndexes">The index files of the Turkish–English and Turkish–German dictionaries.</param>
    public static FreeDictEvidence Load(string englishTurkish, IEnumerable<string> turkishIndexes)
    {
        var evidence = new FreeDictEvidence();
        using (var reader = new StreamReader(new GZipStream(File.OpenRead(englishTurkish), CompressionMode.Decompress)))
            evidence.ReadTranslations(reader);
        foreach (var index in turkishIndexes)
        {
            foreach (var line in File.ReadLines(index))
            {
                var headword = line.Split('\t')[0];
                if (!headword.StartsWith("00", StringComparison.Ordinal) && TurkishText.IsGameWord(Key(headword)))
                    evidence._headwords.Add(Key(headword));
            }
        }
        return evidence;
    }

    /// <summary>How many English headwords translate to the word.</summary>
    public int Translations(string gameWord) => _translations.GetValueOrDefault(gameWord);

    public bool IsHeadword(string gameWord) => _headwords.Contains(gameWord);

    // An entry is a headword line ("assure /əʃˈʊə/") and its numbered senses ("1. temin etmek, ...").
    private void ReadTranslations(TextReader reader)
    {
        var entry = new HashSet<string>(StringComparer.Ordinal);
        while (reader.ReadLine() is { } line)
        {
            if (Sense().Match(line) is { Success: true } sense)
            {
                foreach (Match word in TurkishWord().Matches(Notes().Replace(sense.Groups[1].Value, " ")))
                    entry.Add(Key(word.Value));
            }
            else if (line.Length > 0 && !char.IsWhiteSpace(line[0]))
                Close(entry);
        }
        Close(entry);
    }

    private void Close(HashSet<string> entry)
    {
        foreach (var word in entry)
            _translations[word] = _translations.GetValueOrDefault(word) + 1;
        entry.Clear();
    }

    private static string Key(string word) => SpellLexicon.GameKey(TurkishText.ToLower(word));

    [GeneratedRegex(@"^\d+\. (.*)$")]
    private static partial Regex Sense();

    // field labels such as "(tıb.)" or "(ing)"
    [GeneratedRegex(@"\([^)]*\)")]
    private static partial Regex Notes();

    [GeneratedRegex(@"[a-zçğıöşüâîû]+")]
    private static partial Regex TurkishWord();
}
