/*
 * Tries the server's guards from the client's side: tickets, input checks, body size, device ids,
 * ticket expiry and request limits. Tests that need only default settings share one server from
 * the fixture and keep apart by using new players. Those that need a moved clock or a low limit
 * start a server of their own, so they cannot disturb the others. Refusals are checked by status,
 * and where a refused request could have changed something, the player's state is read back
 * afterwards.
 */
using System.Net;
using System.Text.Json;
using Microsoft.Extensions.Time.Testing;
using Rota.Backend.Core.Protocol;
using Rota.Backend.Tests.Support;

namespace Rota.Backend.Tests.Server;

/// <summary>What a client can and cannot do to the server, on Kestrel over loopback (SQLite).</summary>
public sealed class ServerSecurityTests(LoopbackServer server) : IClassFixture<LoopbackServer>
{
    private readonly HttpClient _http = server.Http;

    /// <summary>
    /// A new GUID for each call gives a player with no earlier state, which the exact balances
    /// below rely on.
    /// </summary>
    private Task<TestPlayer> NewPlayer() => TestPlayer.LoginAsync(_http, Guid.NewGuid().ToString("N"));

    /// <summary>
    /// Bob is given a name, a statistic and a balance first, so that anything of his reaching
    /// Alice, or any change of hers landing on him, would show.
    /// </summary>
    [Fact]
    public async Task A_ticket_reaches_only_its_own_player()
    {
        var alice = await NewPlayer();
        var bob = await NewPlayer();
        await bob.SendAsync(HttpMethod.Put, Routes.DisplayName, """{"displayName":"bob"}""");
        await bob.SendAsync(HttpMethod.Put, Routes.Statistics, """{"statistics":[{"name":"maxLevel","value":9}]}""");
        await bob.ChangeAsync(+30);

        // Alice asks for Bob's account with her own valid ticket. The answer is 404, as for an id
        // that matches no account, so it does not tell her that his exists.
        var (status, body) = await alice.SendAsync(HttpMethod.Get, Routes.AccountOf(bob.PlayerId));
        Assert.Equal(HttpStatusCode.NotFound, status);
        Assert.DoesNotContain("bob", body);
        // The id is text that would match every row if it were pasted into a SQL condition; it
        // must be treated as an id that nobody has.
        Assert.Equal(HttpStatusCode.NotFound, (await alice.SendAsync(HttpMethod.Get, Routes.AccountOf("1 OR 1=1"))).Status);

        await alice.SendAsync(HttpMethod.Put, Routes.DisplayName, """{"displayName":"alice"}""");
        await alice.SendAsync(HttpMethod.Put, Routes.Statistics, """{"statistics":[{"name":"maxLevel","value":2}]}""");
        await alice.ChangeAsync(+5);
        // Alice holds 5, so a debit of 20 must be refused. Bob holds 30 and could have paid it, so
        // an answer here would mean that the wrong balance was used.
        Assert.Null(await alice.ChangeAsync(-20));

        // Bob is read back only after all of Alice's writes. Both wrote the same statistic, so 9
        // and 2 side by side show that values are kept per player.
        Assert.Equal(30, await bob.BalanceAsync());
        Assert.Contains("\"displayName\":\"bob\"", (await bob.SendAsync(HttpMethod.Get, Routes.AccountOf(bob.PlayerId))).Body);
        Assert.Contains("\"value\":9", (await bob.SendAsync(HttpMethod.Get, Routes.Statistics + "?name=maxLevel")).Body);
        Assert.Contains("\"value\":2", (await alice.SendAsync(HttpMethod.Get, Routes.Statistics + "?name=maxLevel")).Body);
    }

    /// <summary>
    /// Null stands for no ticket at all and is a case apart from the empty one.
    /// </summary>
    public static TheoryData<string, string?> RefusedTickets => new()
    {
        { "none", null },
        { "forged", "S_FXYMMMXSPTPe38LuVF8p0iyeMd8HWwgU-UlUhcsiA" },
        { "empty", "" },
        { "far too long", new string('x', 5000) },
        { "SQL", "' OR '1'='1" },
    };

    [Theory]
    [MemberData(nameof(RefusedTickets))]
    public async Task A_missing_or_forged_ticket_gets_401_everywhere(string why, string? ticket)
    {
        // Login is left out because it is where a ticket comes from and needs none. The bodies are
        // well formed, so the ticket is the reason for the refusal. A new route that needs a
        // ticket belongs in this list.
        var paths = new (HttpMethod Method, string Path, string? Body)[]
        {
            (HttpMethod.Get, Routes.Inventory, null),
            (HttpMethod.Get, Routes.AccountOf("1"), null),
            (HttpMethod.Get, Routes.Statistics + "?name=maxLevel", null),
            (HttpMethod.Put, Routes.Statistics, """{"statistics":[{"name":"maxLevel","value":2}]}"""),
            (HttpMethod.Put, Routes.DisplayName, """{"displayName":"abc"}"""),
            (HttpMethod.Post, Routes.AddCurrency, """{"currency":"CO","amount":5}"""),
            (HttpMethod.Post, Routes.SubtractCurrency, """{"currency":"CO","amount":5}"""),
        };
        foreach (var (method, path, body) in paths)
        {
            var (status, answer) = await TestPlayer.SendAsync(_http, method, path, body, ticket);
            // The message names both the ticket and the route, since one test run covers the whole
            // list.
            Assert.True(status == HttpStatusCode.Unauthorized, $"{why} ticket, {method} {path}: {status}");
            Assert.Contains("\"error\"", answer);
        }
    }

    /// <summary>
    /// Rows give why, method, path, body and status. Several sit just past a bound: an amount of
    /// 1,000,001, a request id of 65 characters, a name of 21. Fields named twice are refused
    /// outright, because a parser that kept the last value would turn a credit of 5 into one of
    /// 500. The huge body expects 413 instead of 400, as its size is what stops it.
    /// </summary>
    public static TheoryData<string, string, string, string, HttpStatusCode> BadRequests => new()
    {
        { "malformed JSON", "POST", Routes.AddCurrency, """{"currency":"CO","amount":""", HttpStatusCode.BadRequest },
        { "an array", "POST", Routes.AddCurrency, "[]", HttpStatusCode.BadRequest },
        { "an empty body", "POST", Routes.AddCurrency, "", HttpStatusCode.BadRequest },
        { "a negative credit", "POST", Routes.AddCurrency, """{"currency":"CO","amount":-5}""", HttpStatusCode.BadRequest },
        { "a negative debit", "POST", Routes.SubtractCurrency, """{"currency":"CO","amount":-5}""", HttpStatusCode.BadRequest },
        { "zero", "POST", Routes.AddCurrency, """{"currency":"CO","amount":0}""", HttpStatusCode.BadRequest },
        { "an amount past the bound", "POST", Routes.AddCurrency, """{"currency":"CO","amount":1000001}""", HttpStatusCode.BadRequest },
        { "an amount past 32 bits", "POST", Routes.AddCurrency, """{"currency":"CO","amount":99999999999999}""", HttpStatusCode.BadRequest },
        { "a fraction", "POST", Routes.AddCurrency, """{"currency":"CO","amount":1.5}""", HttpStatusCode.BadRequest },
        { "a number in a string", "POST", Routes.AddCurrency, """{"currency":"CO","amount":"5"}""", HttpStatusCode.BadRequest },
        { "another currency", "POST", Routes.AddCurrency, """{"currency":"GO","amount":5}""", HttpStatusCode.BadRequest },
        { "a lower-case code", "POST", Routes.SubtractCurrency, """{"currency":"co","amount":5}""", HttpStatusCode.BadRequest },
        { "no currency", "POST", Routes.AddCurrency, """{"currency":null,"amount":5}""", HttpStatusCode.BadRequest },
        { "an unknown field", "POST", Routes.AddCurrency, """{"currency":"CO","amount":5,"player":1}""", HttpStatusCode.BadRequest },
        { "an amount named twice", "POST", Routes.AddCurrency, """{"currency":"CO","amount":5,"amount":500}""", HttpStatusCode.BadRequest },
        { "a name named twice", "PUT", Routes.DisplayName, """{"displayName":"after","displayName":"again"}""", HttpStatusCode.BadRequest },
        { "a statistic's value named twice", "PUT", Routes.Statistics, """{"statistics":[{"name":"maxLevel","value":1,"value":2}]}""", HttpStatusCode.BadRequest },
        { "a request id with a space", "POST", Routes.AddCurrency, """{"currency":"CO","amount":5,"requestId":"a b"}""", HttpStatusCode.BadRequest },
        { "a request id of 65 characters", "POST", Routes.AddCurrency, $$"""{"currency":"CO","amount":5,"requestId":"{{new string('r', 65)}}"}""", HttpStatusCode.BadRequest },
        { "a name of 21 characters", "PUT", Routes.DisplayName, """{"displayName":"abcdefghijklmnopqrstu"}""", HttpStatusCode.BadRequest },
        { "a name with I", "PUT", Routes.DisplayName, """{"displayName":"abcI"}""", HttpStatusCode.BadRequest },
        { "a name with a Turkish letter", "PUT", Routes.DisplayName, """{"displayName":"abcş"}""", HttpStatusCode.BadRequest },
        { "a name with markup", "PUT", Routes.DisplayName, """{"displayName":"<b>x</b>"}""", HttpStatusCode.BadRequest },
        { "an empty name", "PUT", Routes.DisplayName, """{"displayName":""}""", HttpStatusCode.BadRequest },
        { "a statistic in a string", "PUT", Routes.Statistics, """{"statistics":[{"name":"maxLevel","value":"7"}]}""", HttpStatusCode.BadRequest },
        { "a statistic past the bound", "PUT", Routes.Statistics, """{"statistics":[{"name":"maxLevel","value":2000000000}]}""", HttpStatusCode.BadRequest },
        { "a statistic name with a space", "PUT", Routes.Statistics, """{"statistics":[{"name":"max level","value":7}]}""", HttpStatusCode.BadRequest },
        { "no statistic names", "GET", Routes.Statistics, "", HttpStatusCode.BadRequest },
        { "a body that is not JSON", "PUT", Routes.DisplayName, "displayName=abc", HttpStatusCode.BadRequest },
        { "a huge body", "PUT", Routes.DisplayName, $$"""{"displayName":"{{new string('a', 100_000)}}"}""", HttpStatusCode.RequestEntityTooLarge },
    };

    /// <summary>
    /// Each row starts from a known name, statistic and balance, sends its one bad request, and
    /// then reads all three back.
    /// </summary>
    [Theory]
    [MemberData(nameof(BadRequests))]
    public async Task Bad_input_is_refused_with_a_reason_and_changes_nothing(string why, string method, string path, string body, HttpStatusCode expected)
    {
        var player = await NewPlayer();
        await player.SendAsync(HttpMethod.Put, Routes.DisplayName, """{"displayName":"before"}""");
        await player.SendAsync(HttpMethod.Put, Routes.Statistics, """{"statistics":[{"name":"maxLevel","value":3}]}""");
        // Ten is enough to cover a debit of 5, so a debit row cannot be refused merely for lack of
        // funds.
        await player.ChangeAsync(+10);

        // The table's body column cannot be null, so a GET row holds an empty string that is
        // turned into no body here. For other methods an empty string is sent as it is, which is
        // the case of the empty body.
        var (status, answer) = await player.SendAsync(new HttpMethod(method), path, method == "GET" ? null : body);

        Assert.True(status == expected, $"{why}: {status} {answer}");
        Assert.False(string.IsNullOrWhiteSpace(JsonSerializer.Deserialize<ErrorResponse>(answer, ProtocolJson.Options)!.Error), why);
        // A request that was refused but still applied would show here: a credit of 5 would make
        // the balance 15.
        Assert.Equal(10, await player.BalanceAsync());
        Assert.Contains("\"displayName\":\"before\"", (await player.SendAsync(HttpMethod.Get, Routes.AccountOf(player.PlayerId))).Body);
        Assert.Contains("\"value\":3", (await player.SendAsync(HttpMethod.Get, Routes.Statistics + "?name=maxLevel")).Body);
    }

    /// <summary>
    /// With no length declared, the server cannot refuse from the headers and has to count the
    /// bytes as they arrive.
    /// </summary>
    [Fact]
    public async Task A_huge_body_without_a_declared_length_is_cut_off()
    {
        var player = await NewPlayer();
        using var request = new HttpRequestMessage(HttpMethod.Put, Routes.DisplayName)
        {
            Content = new StreamContent(new MemoryStream(new byte[1_000_000])),
        };
        request.Content.Headers.ContentType = new("application/json");
        // Needed because the length of a MemoryStream is known, and HttpClient would otherwise
        // declare it in Content-Length.
        request.Headers.TransferEncodingChunked = true;
        request.Headers.Authorization = new("Bearer", player.Ticket);

        using var response = await _http.SendAsync(request);

        // The bytes are not JSON either, so 413 rather than 400 shows that size is judged before
        // content.
        Assert.Equal(HttpStatusCode.RequestEntityTooLarge, response.StatusCode);
    }

    /// <summary>
    /// Accepted lengths run from 32 to 128, each end tested with its neighbour outside. The last
    /// two ids are 41 and 33 characters long, within the range, so only the odd character can get
    /// them refused.
    /// </summary>
    public static TheoryData<string, string, HttpStatusCode> DeviceIds => new()
    {
        { "an empty id", "", HttpStatusCode.BadRequest },
        { "one character", "a", HttpStatusCode.BadRequest },
        { "one short of the game's own", new string('a', 31), HttpStatusCode.BadRequest },
        { "the game's own length", new string('a', 32), HttpStatusCode.OK },
        { "the longest", new string('a', 128), HttpStatusCode.OK },
        { "one past the longest", new string('a', 129), HttpStatusCode.BadRequest },
        { "a space", "has space" + new string('a', 32), HttpStatusCode.BadRequest },
        { "a letter outside ASCII", "ü" + new string('a', 32), HttpStatusCode.BadRequest },
    };

    [Theory]
    [MemberData(nameof(DeviceIds))]
    public async Task A_login_takes_only_a_device_id_of_the_allowed_length_and_letters(string why, string deviceId, HttpStatusCode expected)
    {
        // The second argument asks for an account to be created, so an acceptable id that the
        // server has not seen gets 200. The request is sent directly because a refusal is an
        // expected result here, and its status is what counts.
        var body = JsonSerializer.Serialize(new LoginRequest(deviceId, true), ProtocolJson.Options);
        var (status, _) = await TestPlayer.SendAsync(_http, HttpMethod.Post, Routes.Login, body, null);
        Assert.True(status == expected, $"{why}: {status}");
    }

    [Fact]
    public async Task An_expired_ticket_is_refused_and_a_new_login_works()
    {
        // The clock and the one-hour lifetime apply to the whole server, so this test needs one of
        // its own. Moving the fake clock makes the ticket expire without waiting.
        var time = new FakeTimeProvider(DateTimeOffset.UtcNow);
        using var factory = new ServerFactory(TestDatabases.NewDatabase(TestDatabases.Sqlite),
            new Dictionary<string, string> { ["Backend:TicketLifetimeHours"] = "1" }, time);
        using var http = factory.CreateClient();
        var player = await TestPlayer.LoginAsync(http, "device");
        // Shows that the ticket worked before the clock moved, so the later 401 comes from its
        // age.
        Assert.Equal(HttpStatusCode.OK, (await player.SendAsync(HttpMethod.Get, Routes.Inventory)).Status);

        // One minute past the lifetime of 60.
        time.Advance(TimeSpan.FromMinutes(61));

        Assert.Equal(HttpStatusCode.Unauthorized, (await player.SendAsync(HttpMethod.Get, Routes.Inventory)).Status);
        var again = await TestPlayer.LoginAsync(http, "device");
        // The same device must return to the same account; a different id would mean that the
        // player had lost their progress.
        Assert.Equal(player.PlayerId, again.PlayerId);
        Assert.Equal(HttpStatusCode.OK, (await again.SendAsync(HttpMethod.Get, Routes.Inventory)).Status);
    }

    [Fact]
    public async Task Requests_are_limited_per_ticket()
    {
        // The rate is set to 2 so that a handful of requests is enough to reach the limit.
        using var factory = new ServerFactory(TestDatabases.NewDatabase(TestDatabases.Sqlite),
            new Dictionary<string, string> { ["Backend:RatePerTicket"] = "2" });
        using var http = new HttpClient { BaseAddress = factory.StartOnLoopback() };
        var busy = await TestPlayer.LoginAsync(http, "busy");
        var calm = await TestPlayer.LoginAsync(http, "calm");

        // a burst of twice the rate passes, then the ticket waits (a refill may come in between)
        var statuses = new List<HttpStatusCode>();
        // Ten requests, one after another, against a burst of four leave six that can meet the
        // limit.
        for (var i = 0; i < 10; i++)
            statuses.Add((await busy.SendAsync(HttpMethod.Get, Routes.Inventory)).Status);

        // Only the first four answers are certain. Which of the later ones are refused depends on
        // timing, so one refusal anywhere is enough.
        Assert.All(statuses.Take(4), s => Assert.Equal(HttpStatusCode.OK, s));
        Assert.Contains(HttpStatusCode.TooManyRequests, statuses);
        // The second player comes from the same address at the same moment and still gets through,
        // so the limit belongs to the ticket.
        Assert.Equal(HttpStatusCode.OK, (await calm.SendAsync(HttpMethod.Get, Routes.Inventory)).Status);
    }

    [Fact]
    public async Task Requests_are_limited_per_address_with_or_without_a_ticket()
    {
        using var factory = new ServerFactory(TestDatabases.NewDatabase(TestDatabases.Sqlite),
            new Dictionary<string, string> { ["Backend:RatePerAddress"] = "4" });
        using var http = new HttpClient { BaseAddress = factory.StartOnLoopback() };

        var logins = new List<HttpStatusCode>();
        // Each login names a different device and carries no ticket, so the address is what these
        // requests have in common.
        for (var i = 0; i < 20; i++)
            logins.Add((await TestPlayer.SendAsync(http, HttpMethod.Post, Routes.Login, $$"""{"deviceId":"{{TestDevices.Id($"d{i}")}}","createAccount":true}""", null)).Status);

        // A rate of 4 allows a burst of 8, so the first eight must pass; somewhere in the other
        // twelve the limit has to show.
        Assert.All(logins.Take(8), s => Assert.Equal(HttpStatusCode.OK, s));
        Assert.Contains(HttpStatusCode.TooManyRequests, logins);
    }
}
