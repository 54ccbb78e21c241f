/*
 * Takes one player through a four-week absence on a fake clock that the server also uses. A credit
 * and a refused debit are sent, the clock moves, old data is purged, and both are sent again under
 * their request ids after a new login.
 */
using System.Net;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Time.Testing;
using Rota.Backend.Core;
using Rota.Backend.Core.Protocol;
using Rota.Backend.Tests.Support;

namespace Rota.Backend.Tests.Server;

/// <summary>A change whose answer the game never heard, sent again with its request id when the player comes back weeks later.</summary>
public sealed class ReturningPlayerTests
{
    [Fact]
    public async Task A_change_resent_four_weeks_later_with_its_request_id_counts_once()
    {
        var time = new FakeTimeProvider(DateTimeOffset.UtcNow);
        using var factory = new ServerFactory(TestDatabases.NewDatabase(TestDatabases.Sqlite), time: time);
        using var http = factory.CreateClient();
        var before = await TestPlayer.LoginAsync(http, "away");
        Assert.Equal(40, await before.ChangeAsync(+40, "unheard-credit"));
        Assert.Null(await before.ChangeAsync(-100, "unheard-debit"));

        time.Advance(TimeSpan.FromDays(28));
        // The purge is run by hand at the new time, so the remembered request ids have to survive
        // it.
        await factory.Services.GetRequiredService<BackendService>().PurgeAsync();

        Assert.Equal(HttpStatusCode.Unauthorized, (await before.SendAsync(HttpMethod.Get, Routes.Inventory)).Status);
        var back = await TestPlayer.LoginAsync(http, "away");
        Assert.Equal(40, await back.ChangeAsync(+40, "unheard-credit"));
        // Lifts the balance to 140, enough for the debit of 100. If the server judged the resent
        // debit afresh it would pass and leave 40, so the null shows that the first refusal was
        // remembered.
        await back.ChangeAsync(+100);
        Assert.Null(await back.ChangeAsync(-100, "unheard-debit"));
        Assert.Equal(140, await back.BalanceAsync());
    }
}
