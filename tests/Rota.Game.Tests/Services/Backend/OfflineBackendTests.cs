/*
 * Checks that the back-end chosen as offline answers each listed request with a failure and stays
 * logged out. Each row wraps one call in a common shape, a back-end with a success and a failure
 * callback, so that one theory can put them all through the host's Ask.
 */
using Rota.Engine.Hosting;
using Rota.Game.Services;
using Rota.Game.Services.Backend;

namespace Rota.Game.Tests.Services.Backend;

public sealed class OfflineBackendTests : IDisposable
{
    private readonly Host _host = GameTestHost.Create();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Results of different types are dropped and reported as true, so a row that wrongly succeeds
    /// shows up as Succeeded. The failure callback is passed on unchanged.
    /// </summary>
    public static TheoryData<string, Action<IBackend, Action<bool>, Action<BackendError>>> Requests => new()
    {
        { "login", (b, ok, fail) => b.LoginWithDevice("device", true, _ => ok(true), fail) },
        { "login without creation", (b, ok, fail) => b.LoginWithDevice("device", false, _ => ok(true), fail) },
        { "account info", (b, ok, fail) => b.GetAccountInfo("1", _ => ok(true), fail) },
        { "display name", (b, ok, fail) => b.UpdateDisplayName("abc", _ => ok(true), fail) },
        { "statistics", (b, ok, fail) => b.GetPlayerStatistics(["maxLevel"], _ => ok(true), fail) },
        { "statistics update", (b, ok, fail) => b.UpdatePlayerStatistics([new PlayerStatistic("maxLevel", 2)], () => ok(true), fail) },
        { "inventory", (b, ok, fail) => b.GetInventory(_ => ok(true), fail) },
        { "credit", (b, ok, fail) => b.AddVirtualCurrency("CO", 5, _ => ok(true), fail) },
        { "debit", (b, ok, fail) => b.SubtractVirtualCurrency("CO", 5, _ => ok(true), fail) },
    };

    [Theory]
    [MemberData(nameof(Requests))]
    public void Every_request_fails_on_a_later_frame(string why, Action<IBackend, Action<bool>, Action<BackendError>> request)
    {
        // Made through the factory, so the test also covers what the Offline choice selects.
        var backend = BackendFactory.Create(BackendFactory.Offline, _host.Options.DataDirectory, _host.Post, _host.Log);

        var answer = _host.Ask<bool>((ok, fail) => request(backend, ok, fail));

        Assert.False(answer.Succeeded, why);
        Assert.False(backend.IsClientLoggedIn);
    }
}
