/*
 * Sends a word list through LevelWordsFile.Write and back through Read, then gives Read damaged
 * texts and expects a FormatException whose message names the bad line or the missing marker.
 */
namespace Rota.Crossword.Tests;

public class LevelWordsFileTests
{
    [Fact]
    public void A_written_list_reads_back_word_for_word()
    {
        var list = new LevelWords(
            [
                new ListedWord(new GameWord("KALEM", 87, false), 4, true, ["KALEM", "=12"]),
                new ListedWord(new GameWord("YAZMAK", 80, true), 0, false, ["YAZMAK", "YAZ"]),
            ],
            [new GameWord("AK", 0, false), new GameWord("KALEM", 0, false)]);
        var read = LevelWordsFile.Read(LevelWordsFile.Write(list, "tool 1"));
        // The families are joined into one string because a collection inside a tuple would be
        // compared by its own Equals, not element by element.
        Assert.Equal(
            list.GridWords.Select(w => (w.Word.Word, w.Word.Score, w.Word.IsInfinitive, w.TourGrids, w.DailyBase, string.Join(' ', w.Families))),
            read.GridWords.Select(w => (w.Word.Word, w.Word.Score, w.Word.IsInfinitive, w.TourGrids, w.DailyBase, string.Join(' ', w.Families))));
        Assert.Equal(["AK", "KALEM"], read.ExtraWords.Select(w => w.Word));
    }

    [Theory]
    [InlineData("tool\nKALEM\t87\t-\t4\n***\n", "line 2")] // no families column
    [InlineData("tool\nKALEM\tçok\t-\t4\tKALEM\n***\n", "line 2")]
    [InlineData("tool\nKALEM\t87\t-\t4\tKALEM\n***\nAK\nkalem\n", "line 5")] // not the game's capitals
    [InlineData("tool\nKALEM\t87\t-\t4\tKALEM\n", "***")]
    public void A_damaged_list_is_refused_naming_where(string text, string named)
    {
        var error = Assert.Throws<FormatException>(() => LevelWordsFile.Read(text));
        Assert.Contains(named, error.Message);
    }
}
