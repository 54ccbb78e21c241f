using System.Globalization;

namespace Rota.Engine.Tests.Platform;

/// <summary>The clock writes and reads dates in the culture the game names; the engine assumes none.</summary>
public class GameClockTests
{
    [Theory]
    [InlineData(null, "01/01/2026 12:00:00")]
    [InlineData("tr-TR", "1.01.2026 12:00:00")]
    public void The_clock_writes_and_reads_dates_in_the_named_culture(string? culture, string written)
    {
        using var host = TestHost.Create(culture: culture == null ? null : CultureInfo.GetCultureInfo(culture));

        Assert.Equal(written, host.Clock.Format(host.Clock.Now));
        Assert.True(host.Clock.TryParse(written, out var read));
        Assert.Equal(host.Clock.Now, read);
    }
}
