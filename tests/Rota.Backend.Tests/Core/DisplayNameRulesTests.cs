/*
 * Checks DisplayNameRules.IsValid one name per case, covering both length limits and characters
 * inside and outside the alphabet.
 */
using Rota.Backend.Core.Rules;

namespace Rota.Backend.Tests.Core;

public class DisplayNameRulesTests
{
    [Theory]
    [InlineData("a", true)]
    [InlineData("ABCDEFGHJKLMNPQRSTUV", true)]
    [InlineData("wxyz0123456789ilo01x", true)]
    [InlineData("", false)]
    [InlineData("abcdefghijklmnopqrstu", false)] // 21
    [InlineData("abcI", false)]
    [InlineData("abcO", false)]
    [InlineData("ab cd", false)]
    [InlineData("abç", false)]
    [InlineData("İstanbul", false)]
    [InlineData("ab-cd", false)]
    [InlineData("ab\ncd", false)]
    public void A_display_name_is_1_to_20_characters_of_the_alphabet(string name, bool valid) =>
        Assert.Equal(valid, DisplayNameRules.IsValid(name));

}
