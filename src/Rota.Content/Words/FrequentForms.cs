using System.IO.Compression;
using Rota.Crossword;

namespace Rota.Content.Words;

/// <summary>
/// The most frequent word forms of Turkish prose, most frequent first, as Zemberek's lexicon ships
/// them (kelime_cebi: bir, ve, bu, de, … dedi, geldi …). The only inflected forms that pay as extra words.
/// </summary>
public static class FrequentForms
{
    private const string Entry = "kaynaklar/tr/bilgi/kelime_cebi_tr.txt";

    public static IReadOnlyList<string> Load(string zemberekJar)
    {
        using var jar = ZipFile.OpenRead(zemberekJar);
        var entry = jar.GetEntry(Entry) ?? throw new FileNotFoundException($"{Entry} is missing from {zemberekJar}");
        using var reader = new StreamReader(entry.Open());
        var forms = new List<string>();
        while (reader.ReadLine() is { } line)
        {
            var word = line.Trim().TrimStart('\uFEFF');
            if (word.Length > 0)
                forms.Add(SpellLexicon.GameKey(TurkishText.ToLower(word)));
        }
        return forms.Distinct(StringComparer.Ordinal).ToList();
    }
}
