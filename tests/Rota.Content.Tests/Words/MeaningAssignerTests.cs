/*
 * Checks how MeaningAssigner hands out glosses when several words could show the same one. Words
 * are served from the most common to the least, so an earlier word claims a gloss and a later one
 * must take its next, unless the two may share it.
 */
using Rota.Content.Words;

namespace Rota.Content.Tests.Words;

public class MeaningAssignerTests
{
    private static readonly EditorialLists Lists = TestLists.With(synonyms: [["KALP", "YÜREK"]]);

    /// <summary>
    /// The order of the tuples is the order of commonness, so swapping two of them changes which
    /// word gets the gloss.
    /// </summary>
    private static Dictionary<string, string> Assign(params (string Word, string[] Glosses)[] byCommonness) =>
        MeaningAssigner.Assign(byCommonness.Select(w => w.Word), w => byCommonness.First(x => x.Word == w).Glosses, Lists);

    [Fact]
    public void A_less_common_word_takes_its_next_gloss_rather_than_share_one()
    {
        var meanings = Assign(("ALT", ["Bir şeyin yere bakan yanı"]), ("AST", ["Bir şeyin yere bakan yanı", "Birinin buyruğu altında olan görevli"]));
        Assert.Equal("Birinin buyruğu altında olan görevli", meanings["AST"]);
    }

    [Fact]
    public void Synonyms_and_a_stem_with_its_infinitive_share_a_gloss()
    {
        // YÜREK shares the gloss even though it has "Cesaret" to fall back on. KAL and KALMAK are
        // in no synonym group; being stem and infinitive is enough.
        var meanings = Assign(
            ("KALP", ["Kanı damarlara pompalayan organ"]), ("YÜREK", ["Kanı damarlara pompalayan organ", "Cesaret"]),
            ("KAL", ["Bir yerden ayrılmamak"]), ("KALMAK", ["Bir yerden ayrılmamak"]));
        Assert.Equal(meanings["KALP"], meanings["YÜREK"]);
        Assert.Equal(meanings["KAL"], meanings["KALMAK"]);
    }

    [Fact]
    public void A_word_left_with_no_gloss_of_its_own_gets_none()
    {
        // ALET has already taken KİT's only gloss, and the only gloss of GÜNEŞ opens with "Bu",
        // pointing at a sense the reader cannot see. Both words are left out of the result rather
        // than mapped to an empty text.
        var meanings = Assign(("ALET", ["Bir işi görmek için yapılmış nesne"]), ("KİT", ["Bir işi görmek için yapılmış nesne"]), ("GÜNEŞ", ["Bu gök cisminin ışığı"]));
        Assert.False(meanings.ContainsKey("KİT"));
        Assert.False(meanings.ContainsKey("GÜNEŞ"));
    }
}
