using Rota.Content.Validation;
using Rota.Crossword;

namespace Rota.Content.Words;

/// <summary>
/// The crossword words across all levels: none kept out by hand, none an inflected form of a word the
/// dictionary holds (YILLAR, SONUNDA, EDER), none in more than <see cref="MaxLevelsPerWord"/> levels, no
/// word listed as rare before level <see cref="LevelCurve.LastLevelWithoutRareWords"/>, and no grid
/// with two words of one family (YAZ and YAZI, GÖR and GÖRÜŞ, VUR and BAŞVUR).
/// </summary>
public static class GridWordRules
{
    /// <summary>A filler that comes back in level after level (ARA, AMA) makes the levels feel alike.</summary>
    public const int MaxLevelsPerWord = 10;

    /// <param name="meanings">Each dictionary word's card.</param>
    public static void Check(IReadOnlyList<ParsedLevel> levels, IReadOnlyDictionary<string, string> meanings, EditorialLists lists, ValidationReport report)
    {
        bool IsRoot(string root) => root.Length == 2 ? lists.TwoLetterWords.Contains(root) : meanings.ContainsKey(root);
        bool IsVerbStem(string stem) => meanings.TryGetValue(stem, out var meaning) && GlossRules.IsVerbGloss(meaning);
        var firstLevel = new Dictionary<string, (string File, int Line)>(StringComparer.Ordinal);
        var levelsOf = new Dictionary<string, int>(StringComparer.Ordinal);
        foreach (var level in levels)
        {
            foreach (var word in level.Crossword)
            {
                levelsOf[word.Word] = levelsOf.GetValueOrDefault(word.Word) + 1;
                firstLevel.TryAdd(word.Word, ("Levels/" + LevelFile.FileName(level.Number), word.Line));
            }
        }
        foreach (var (word, (file, line)) in firstLevel)
        {
            if (lists.GridExcludedCategory.ContainsKey(word))
                report.Fault(file, line, $"{word} is kept out of grids (grid-excluded.txt)");
            else if (!lists.WholeWords.Contains(word) && InflectedForms.Analyse(word, IsRoot, IsVerbStem) is { } parts)
                report.Fault(file, line, $"{word} is an inflected form ({parts}), not a word of its own");
            if (levelsOf[word] > MaxLevelsPerWord)
                report.Fault(file, line, $"{word} is a crossword word in {levelsOf[word]} levels (at most {MaxLevelsPerWord})");
        }
        bool IsWord(string word) => word.Length == 2 ? lists.TwoLetterWords.Contains(word) || MeaningTables.TwoLetterWords.Contains(word) : meanings.ContainsKey(word);
        foreach (var level in levels)
        {
            var file = "Levels/" + LevelFile.FileName(level.Number);
            var words = level.Crossword.ToList();
            var families = words.Select(w => WordStems.Of(w.Word, IsWord, IsVerbStem)).ToList();
            for (var i = 0; i < words.Count; i++)
            {
                if (level.Number <= LevelCurve.LastLevelWithoutRareWords && lists.RareWords.Contains(words[i].Word))
                    report.Fault(file, words[i].Line, $"{words[i].Word} is a rare word (rare-words.txt) before level {LevelCurve.LastLevelWithoutRareWords + 1}");
                for (var j = i + 1; j < words.Count; j++)
                {
                    if (families[j].FirstOrDefault(families[i].Contains) is { } stem)
                        report.Fault(file, words[j].Line, $"{words[i].Word} and {words[j].Word} are of one family ({stem}) in one grid");
                }
            }
        }
    }
}
