/*
 * Pins down how picture file names are made from region and country names. Backgrounds use the
 * folded form, in lower case with plain letters, while flags keep the country's own spelling.
 */
using Rota.Content.Art;

namespace Rota.Content.Tests.Art;

public class ImageNamesTests
{
    /// <summary>
    /// Dotted İ and dotless ı both end as a plain i, and text already folded or empty comes back
    /// unchanged.
    /// </summary>
    [Theory]
    [InlineData("İtalya", "italya")]
    [InlineData("Türkiye", "turkiye")]
    [InlineData("Çin", "cin")]
    [InlineData("Moğolistan", "mogolistan")]
    [InlineData("Kırgızistan", "kirgizistan")]
    [InlineData("IŞIK", "isik")]
    [InlineData("ÇÖL", "col")]
    [InlineData("DAĞ", "dag")]
    [InlineData("Sehir İngiltere", "sehir ingiltere")]
    [InlineData("ana menu", "ana menu")]
    [InlineData("", "")]
    public void Fold_lower_cases_by_english_rules_and_writes_turkish_letters_plainly(string name, string folded)
    {
        Assert.Equal(folded, ImageNames.Fold(name));
    }

    [Fact]
    public void Background_and_flag_files_follow_the_games_resource_names()
    {
        Assert.Equal("yaz italya.png", ImageNames.BackgroundFile("Yaz", "İtalya"));
        Assert.Equal("magara turkiye.png", ImageNames.BackgroundFile("Magara", "Türkiye"));
        Assert.Equal("İtalya.png", ImageNames.FlagFile("I\u0307talya".Normalize(System.Text.NormalizationForm.FormD)));
    }
}
