/*
 * Drives the server's HTTP interface as one logged-in account. LoginAsync trades a device name for
 * a ticket and a player id, and the instance sends that ticket as a bearer token with its
 * requests. SendAsync returns status and body without throwing on an error status, so a test can
 * check refusals. BalanceAsync and ChangeAsync build on it and fail the test on a status they do
 * not expect.
 */
using System.Net;
using System.Net.Http.Headers;
using System.Net.Http.Json;
using System.Text;
using Rota.Backend.Core.Protocol;

namespace Rota.Backend.Tests.Support;

/// <summary>One player's side of the protocol, sending raw JSON so tests can send anything.</summary>
public sealed class TestPlayer(HttpClient http, string ticket, string playerId)
{
    public string Ticket { get; } = ticket;
    public string PlayerId { get; } = playerId;

    /// <summary>Logs in the device <paramref name="device"/> names (see <see cref="TestDevices"/>), making its account the first time.</summary>
    public static async Task<TestPlayer> LoginAsync(HttpClient http, string device)
    {
        using var response = await http.PostAsJsonAsync(Routes.Login, new LoginRequest(TestDevices.Id(device), true), ProtocolJson.Options);
        response.EnsureSuccessStatusCode();
        var login = (await response.Content.ReadFromJsonAsync<LoginResponse>(ProtocolJson.Options))!;
        return new TestPlayer(http, login.Ticket, login.PlayerId);
    }

    public Task<(HttpStatusCode Status, string Body)> SendAsync(HttpMethod method, string path, string? json = null) =>
        SendAsync(http, method, path, json, Ticket);

    /// <summary>
    /// Null json sends no body and null ticket no Authorization header, so a test can leave out
    /// either.
    /// </summary>
    public static async Task<(HttpStatusCode Status, string Body)> SendAsync(HttpClient http, HttpMethod method, string path, string? json, string? ticket)
    {
        using var request = new HttpRequestMessage(method, path);
        if (json != null)
            request.Content = new StringContent(json, Encoding.UTF8, "application/json");
        if (ticket != null)
            request.Headers.Authorization = new AuthenticationHeaderValue("Bearer", ticket);
        using var response = await http.SendAsync(request);
        return (response.StatusCode, await response.Content.ReadAsStringAsync());
    }

    public async Task<int> BalanceAsync()
    {
        var (status, body) = await SendAsync(HttpMethod.Get, Routes.Inventory);
        Assert.Equal(HttpStatusCode.OK, status);
        return System.Text.Json.JsonSerializer.Deserialize<InventoryResponse>(body, ProtocolJson.Options)!.VirtualCurrency["CO"];
    }

    /// <summary>The new balance, or null when the change was refused (409).</summary>
    public async Task<int?> ChangeAsync(int delta, string? requestId = null)
    {
        // The amount goes out without its sign, which picks the route instead: -5 posts 5 to
        // SubtractCurrency. Zero also takes the subtract route.
        var body = System.Text.Json.JsonSerializer.Serialize(new CurrencyChangeRequest("CO", Math.Abs(delta), requestId), ProtocolJson.Options);
        var (status, answer) = await SendAsync(HttpMethod.Post, delta > 0 ? Routes.AddCurrency : Routes.SubtractCurrency, body);
        // Only a conflict becomes null; another status but 200 fails the test and shows the
        // server's answer.
        if (status == HttpStatusCode.Conflict)
            return null;
        Assert.True(status == HttpStatusCode.OK, $"{status}: {answer}");
        return System.Text.Json.JsonSerializer.Deserialize<BalanceResponse>(answer, ProtocolJson.Options)!.Balance;
    }
}
