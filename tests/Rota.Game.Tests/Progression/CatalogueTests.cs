/*
 * Checks the level catalogue that LevelManager holds after a started game: its look-ups by level
 * and by country name, and the unlocking of countries. Each test starts its own game host and
 * reaches the manager through the static Instance, so StartGame has to come first. The look-ups
 * return the region and hand the country back through an out parameter, both null when nothing
 * matches.
 */
using Rota.Game.Progression;
using Rota.Game.Tests.Support;

namespace Rota.Game.Tests.Progression;

public class CatalogueTests
{
    [Theory]
    [InlineData(1, "Kumsal", "Palau")]
    [InlineData(10, "Kumsal", "Palau")]
    [InlineData(11, "Kumsal", "Maldivler")]
    [InlineData(1157, null, null)]
    [InlineData(0, null, null)]
    [InlineData(-3, null, null)]
    [InlineData(5000, null, null)]
    public void A_level_belongs_to_the_first_range_holding_it(int level, string? region, string? country)
    {
        using var host = GameTestHost.StartGame();
        var levels = LevelManager.Instance!;
        var found = levels.GetCategoryFromLevel(level, out var sub);
        // 1157 is the last level, so it is checked by identity against the last region and
        // country; the nulls in its data row are never compared.
        if (level == 1157)
        {
            Assert.Same(levels.Categories[^1], found);
            Assert.Same(levels.SubCategories[^1], sub);
            return;
        }
        Assert.Equal(region, found?.Name);
        Assert.Equal(country, sub?.Name);
        if (region == null)
            Assert.Contains(host.Log.Recent, l => l.Contains("Level doesn't exist"));
    }

    [Fact]
    public void A_country_is_found_by_its_exact_name_which_also_makes_its_region_current()
    {
        using var host = GameTestHost.StartGame();
        var levels = LevelManager.Instance!;
        var before = levels.CurrentCategory;
        // The look-up is case-sensitive, and a miss must leave the current region as it was.
        Assert.Null(levels.GetCategoryFromName("palau", out var none));
        Assert.Null(none);
        Assert.Same(before, levels.CurrentCategory);

        var region = levels.GetCategoryFromName("Nepal", out var nepal);
        Assert.Equal(("Dag", "Nepal"), (region!.Name, nepal!.Name));
        Assert.Same(region, levels.CurrentCategory);
    }

    [Fact]
    public void Countries_open_when_the_highest_level_reaches_their_first_level()
    {
        using var host = GameTestHost.StartGame();
        var levels = LevelManager.Instance!;
        Assert.Equal(["Palau"], levels.SubCategories.Where(s => s.Unlocked).Select(s => s.Name));
        // Setting MaxLevel alone is not relied on to open anything; GetUnlockedCategories is
        // called to work out the flags. Reaching the first level of the country at index 2 opens
        // indexes 0, 1 and 2, hence three.
        levels.MaxLevel = levels.SubCategories[2].FirstLevel;
        levels.GetUnlockedCategories();
        Assert.Equal(3, levels.SubCategories.Count(s => s.Unlocked));
        Assert.Equal(1157, levels.LevelLetters.Length);
        Assert.Equal("MAT", levels.LevelLetters[0]);
    }
}
