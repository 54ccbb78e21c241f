/*
 * Checks that a review sample holds levels 1 to 100 in full, then distinct later levels in play
 * order, and that the same arguments give the same sample again.
 */
using Rota.Content.Words;

namespace Rota.Content.Tests.Words;

public class ReviewSampleTests
{
    [Fact]
    public void The_first_levels_come_whole_and_each_band_adds_later_levels_only()
    {
        var sample = ReviewCommand.Sample(100, 38, 7);

        Assert.Equal(Enumerable.Range(1, 100), sample.Take(100));
        var later = sample.Skip(100).ToList();
        Assert.All(later, n => Assert.InRange(n, 101, LevelCurve.LastLevel));
        Assert.Equal(later.Count, later.Distinct().Count());
        Assert.Equal(later.Order(), later); // play order
        // Four bands of 38 give 152 later levels, so the whole sample has 252.
        Assert.Equal(4 * 38, later.Count); // the bands from 61–260 on hold levels after 100
        Assert.Equal(sample, ReviewCommand.Sample(100, 38, 7));
    }
}
