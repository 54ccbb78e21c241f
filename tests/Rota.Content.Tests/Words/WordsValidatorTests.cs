/*
 * Runs WordsValidator over the committed words content, which must pass, and over temporary copies
 * that are each broken in one way. A row of BrokenContent names the damage, performs it on the
 * copy and gives a piece of the fault expected. Broken_content_is_reported_with_file_and_line
 * makes the copy, breaks it, validates it and deletes it, so the committed files are only read.
 * The rows lean on the present text of those files, above all level 1, so editing that content can
 * mean editing rows here.
 */
using Rota.Content.Validation;
using Rota.Content.Words;

namespace Rota.Content.Tests.Words;

public class WordsValidatorTests
{
    private static ValidationReport Validate(string contentDir)
    {
        var report = new ValidationReport();
        WordsValidator.Check(contentDir, report);
        return report;
    }

    [Fact]
    public void Shipped_content_passes_and_is_summarised()
    {
        var report = Validate(RepositoryContent.Folder);
        // On failure the message shows the first 20 faults, enough to find the cause without
        // flooding the test output.
        Assert.True(report.Ok, string.Join("\n", report.Faults.Take(20)));
        Assert.Contains(report.Summary, l => l.StartsWith("  8 letters:", StringComparison.Ordinal));
        Assert.Contains(report.Summary, l => l.StartsWith("Meanings cover", StringComparison.Ordinal));
    }

    public static TheoryData<string, Action<string>, string> BrokenContent => new()
    {
        {
            "LF-only line ends", dir => Rewrite(dir, "Levels/level7.txt", t => t.Replace("\r\n", "\n")),
            "Levels/level7.txt:1: line ends in LF without CR"
        },
        {
            "one line without its CR, as the game reads it", dir => Rewrite(dir, "Levels/level7.txt", t => t.Replace("\r\n***", "\n***")),
            "the game stops reading it at Levels/level7.txt line "
        },
        {
            "an index on the wrong letter", dir => Rewrite(dir, "Levels/level1.txt", t => t.Replace("MAT 2 5 8", "MAT 2 5 7")),
            "Levels/level1.txt:4: MAT: index 7 holds \"0\", not \"T\""
        },
        {
            "a word both extra and crossword", dir => Rewrite(dir, "Levels/level1.txt", t => t.Replace("AT\r\n***", "AT\r\nTAM\r\n***")),
            "Levels/level1.txt:6: TAM is both a crossword word and an extra word"
        },
        {
            "a gap in the level ranges", dir => Rewrite(dir, "Category.txt", t => t.Replace("Maldivler*11 ", "Maldivler*12 ")),
            "Category.txt:3: levels 11 to 11 belong to no country"
        },
        {
            "a wheel of nine letters", dir => Rewrite(dir, "levelLetters.txt", t => "MATMATMAT" + t[3..]),
            "levelLetters.txt: level 1: wheel \"MATMATMAT\" is not 2 to 8"
        },
        {
            "a duplicate dictionary key", dir => Rewrite(dir, "Dictionary/meanings.tsv", t => t + "4\tMAT\tYine\n"),
            "MAT is a key twice (first on line 1)"
        },
        {
            "a gloss that contains its word", dir => RewriteMeaning(dir, "MAT", "Mat olma durumu"),
            "MAT: the meaning holds \"MAT\" and gives the answer away"
        },
        {
            "a gloss leaning on a sense not shown", dir => RewriteMeaning(dir, "MAT", "Bu oyunda yenilme"),
            "MAT: the meaning \"Bu oyunda yenilme\" leans on a sense the card does not show"
        },
        {
            "two crossword words sharing a gloss", dir => RewriteMeaning(dir, "MAT", "Eksiksiz, kesintisiz"),
            "MAT and TAM share the meaning \"Eksiksiz, kesintisiz\" but are not listed as synonyms"
        },
        {
            "an inflected grid word", dir => Rewrite(dir, "Levels/level1.txt", t => t.Replace("AT\r\n***", "ATLAR 0 1 2 3 4\r\nAT\r\n***")),
            "ATLAR is an inflected form ("
        },
        {
            "a grid word kept out by hand", dir => Rewrite(dir, "Levels/level1.txt", t => t.Replace("AT\r\n***", "ELE 0 1 2\r\nAT\r\n***")),
            "ELE is kept out of grids"
        },
        {
            "a blocked extra word", dir => Rewrite(dir, "Levels/level1.txt", t => t.Replace("AT\r\n***", "AT\r\nLAN\r\n***")),
            "Levels/level1.txt:6: LAN is on the blocklist (swear)"
        },
        {
            "a first name paying as an extra word", dir => Rewrite(dir, "Levels/level1.txt", t => t.Replace("AT\r\n***", "AT\r\nALİ\r\n***")),
            "Levels/level1.txt:6: ALİ is on the blocklist (first name) but pays in the level"
        },
        {
            "the verbal noun of a blocked stem", dir => Rewrite(dir, "Levels/level1.txt", t => t.Replace("AT\r\n***", "AT\r\nSÖVME\r\n***")),
            "SÖVME is on the blocklist (swear)"
        },
        {
            "two words of one family in a grid", dir => Rewrite(dir, "Levels/level1.txt", t => t.Replace("AT\r\n***", "TAMLIK 0 1 2 3 4 5\r\nAT\r\n***")),
            "TAM and TAMLIK are of one family (TAM) in one grid"
        },
        {
            "a rare word before level 101", dir => Rewrite(dir, "Levels/level1.txt", t => t.Replace("AT\r\n***", "KİP 0 1 2\r\nAT\r\n***")),
            "KİP is a rare word (rare-words.txt) before level 101"
        },
        {
            "an aorist as a grid word", dir => Rewrite(dir, "Levels/level1.txt", t => t.Replace("AT\r\n***", "ATAR 0 1 2 3\r\nAT\r\n***")),
            "ATAR is an inflected form (AT + AR)"
        },
        {
            "a crossword word's card that is not its hand card", dir => RewriteMeaning(dir, "AY", "Geceleri gökte parlayan"),
            "AY: the dictionary's meaning is not its hand card"
        },
        {
            "a crossword word without a hand card", dir => Rewrite(dir, "Levels/level1.txt", t => t.Replace("AT\r\n***", "MATLIK 0 1 2 3 4 5\r\nAT\r\n***")),
            "MATLIK is a crossword word without a hand card"
        },
        {
            "a short extra word without a hand card", dir => Rewrite(dir, "Levels/level1.txt", t => t.Replace("AT\r\n***", "AT\r\nMTA\r\n***")),
            "MTA is a short extra word without a hand card"
        },
        {
            "\"vb\" without its dot", dir => RewriteMeaning(dir, "AY", "Gece görülen gök cismi, yıldız vb"),
            "AY: \"vb\" without its dot"
        },
        {
            "a circumflex TDK writes", dir => RewriteMeaning(dir, "AY", "Kağıt gibi ince gök cismi"),
            "AY: \"Kağıt\" is written \"kâğıt\" (TDK)"
        },
        {
            "a Latin name", dir => RewriteMeaning(dir, "AY", "Yer yuvarlağının uydusu, Luna"),
            "AY: \"Luna\" has a capital inside the sentence"
        },
        {
            "a two-letter word missing from a level that spells it", dir => Rewrite(dir, "Levels/level1.txt", t => t.Replace("AT\r\n***", "***")),
            "Levels/level1.txt: AT is spelled by the wheel MAT but is not a word of the level"
        },
        {
            "a word in too many grids (TAM, already in some, added to more)", dir =>
            {
                // Range takes a start and a count, so this adds TAM to MaxLevelsPerWord further
                // levels. With a limit of 3 it would be levels 2, 3 and 4, and level 1, which has
                // TAM already, brings the total to 4, one over.
                foreach (var level in Enumerable.Range(2, GridWordRules.MaxLevelsPerWord))
                    Rewrite(dir, $"Levels/level{level}.txt", t => t.Replace("\r\n***", "\r\nTAM 0 1 2\r\n***"));
            },
            "TAM is a crossword word in "
        },
    };

    [Theory]
    [MemberData(nameof(BrokenContent))]
    public void Broken_content_is_reported_with_file_and_line(string what, Action<string> breakIt, string expected)
    {
        // Each case gets a copy of its own, so the damage of one row cannot reach another.
        var dir = CopyOfContent();
        try
        {
            breakIt(dir);
            var report = Validate(dir);
            Assert.False(report.Ok, what);
            // One edit can break several rules at once, so the expected text need only appear in
            // one of the faults.
            Assert.Contains(report.Faults, f => f.Contains(expected, StringComparison.Ordinal));
        }
        finally
        {
            // Runs even when an assertion fails, and true removes the folder with everything in
            // it.
            Directory.Delete(dir, true);
        }
    }

    /// <summary>
    /// Replaces the third column in the rows whose second column is the word, keeping the first.
    /// Splitting on the line feed leaves an empty piece after the last row; it stays empty, so no
    /// blank line is added. A word that is not in the file changes nothing, and a non-empty row
    /// without a tab would throw.
    /// </summary>
    private static void RewriteMeaning(string dir, string word, string meaning) =>
        Rewrite(dir, "Dictionary/meanings.tsv", t => string.Concat(t.Split('\n').Select(l => l.Length == 0 ? "" : l.Split('\t')[1] == word ? $"{l.Split('\t')[0]}\t{word}\t{meaning}\n" : l + "\n")));

    /// <summary>
    /// Reading and writing the whole text leaves line ends as they are. The rows need that, since
    /// they search for "\r\n" and some of them test the line ends themselves.
    /// </summary>
    private static void Rewrite(string dir, string file, Func<string, string> change)
    {
        var path = Path.Combine(dir, file);
        File.WriteAllText(path, change(File.ReadAllText(path)));
    }

    /// <summary>The words content in a temporary folder, so a test can break one file of it.</summary>
    private static string CopyOfContent()
    {
        // The random part of the name keeps cases and runs that overlap out of each other's
        // folders.
        var dir = Path.Combine(Path.GetTempPath(), "rota-words-" + Guid.NewGuid().ToString("N"));
        var source = RepositoryContent.Folder;
        // Only these three files and the files directly inside Levels and Dictionary are copied.
        // If the validator comes to read another file, it must be added here, or the broken copies
        // will lack it.
        foreach (var file in new[] { "Category.txt", "Regions.txt", "levelLetters.txt" })
            Copy(source, dir, file);
        // The relative path keeps the subfolder, so a level file lands under Levels in the copy as
        // well.
        foreach (var file in Directory.GetFiles(Path.Combine(source, "Levels")).Concat(Directory.GetFiles(Path.Combine(source, "Dictionary"))))
            Copy(source, dir, Path.GetRelativePath(source, file));
        return dir;
    }

    private static void Copy(string from, string to, string relative)
    {
        var target = Path.Combine(to, relative);
        // File.Copy does not create folders, so this has to come first. It does nothing when the
        // folder exists, and the first call also creates the root of the copy.
        Directory.CreateDirectory(Path.GetDirectoryName(target)!);
        // Without an overwrite flag this throws if the target exists, so the copy must go into a
        // new folder.
        File.Copy(Path.Combine(from, relative), target);
    }
}
