/*
 * Sends requests that fail, or just pass, in the HTTP layer and checks both the status and that a
 * refusal carries a readable reason. One server is shared by the whole class through the fixture,
 * so tests that need a player log in under a fresh GUID. Most cases go through HttpClient; the
 * stalled body needs a raw connection, and PiecesContent gives control over how a body is cut into
 * chunks.
 */
using System.Net;
using System.Text;
using System.Text.Json;
using Rota.Backend.Core.Protocol;
using Rota.Backend.Tests.Support;

namespace Rota.Backend.Tests.Server;

/// <summary>The HTTP layer's own answers, on Kestrel over loopback: statuses, body limits and an {"error"} body on every one.</summary>
public sealed class HttpInterfaceTests(LoopbackServer server) : IClassFixture<LoopbackServer>
{
    private readonly HttpClient _http = server.Http;

    /// <summary>
    /// Reads the body with the protocol's own options, so a refusal that is not the agreed JSON
    /// fails here too, not only one whose error is blank.
    /// </summary>
    private static void AssertReason(string body, string why) =>
        Assert.False(string.IsNullOrWhiteSpace(JsonSerializer.Deserialize<ErrorResponse>(body, ProtocolJson.Options)!.Error), why);

    /// <summary>
    /// Rows on paths that ask for a ticket carry a real one, so a 401 cannot take the place of the
    /// status under test.
    /// </summary>
    public static TheoryData<string, string, string, string?, bool, HttpStatusCode> RoutingAnswers => new()
    {
        // why, method, path, content type (null: no body), with a ticket → status
        { "a login as text", "POST", Routes.Login, "text/plain", false, HttpStatusCode.UnsupportedMediaType },
        { "a login as a form", "POST", Routes.Login, "application/x-www-form-urlencoded", false, HttpStatusCode.UnsupportedMediaType },
        { "a login fetched", "GET", Routes.Login, null, false, HttpStatusCode.MethodNotAllowed },
        { "a credit as text", "POST", Routes.AddCurrency, "text/plain", true, HttpStatusCode.UnsupportedMediaType },
        { "the inventory deleted", "DELETE", Routes.Inventory, null, true, HttpStatusCode.MethodNotAllowed },
        { "no such path", "GET", "/v1/nothing", null, false, HttpStatusCode.NotFound },
        { "no such path, with a ticket", "GET", "/v1/nothing", null, true, HttpStatusCode.NotFound },
    };

    [Theory]
    [MemberData(nameof(RoutingAnswers))]
    public async Task A_method_or_content_type_a_path_does_not_take_is_named_as_such(
        string why, string method, string path, string? contentType, bool withTicket, HttpStatusCode expected)
    {
        // A new GUID per row means a new player, so rows do not depend on each other's order.
        var ticket = withTicket ? (await TestPlayer.LoginAsync(_http, Guid.NewGuid().ToString())).Ticket : null;
        using var request = new HttpRequestMessage(new HttpMethod(method), path);
        if (contentType != null)
            request.Content = new StringContent("""{"deviceId":"0123456789abcdef0123456789abcdef","createAccount":true}""", Encoding.UTF8, contentType);
        if (ticket != null)
            request.Headers.Authorization = new("Bearer", ticket);

        using var response = await _http.SendAsync(request);

        // Assert.True is used for its message, which names the failing row; Assert.Equal would
        // show only the two statuses.
        Assert.True(response.StatusCode == expected, $"{why}: {response.StatusCode}");
        AssertReason(await response.Content.ReadAsStringAsync(), why);
    }

    /// <summary>
    /// The limit is 4096 bytes, tested at the last size that passes and the first that does not. In
    /// 1-byte chunks each body byte costs six on the wire (size, line end, byte, line end), so 4096
    /// become 24,576; a limit that counted the framing would refuse them.
    /// </summary>
    public static TheoryData<string, int, HttpStatusCode> Framings => new()
    {
        // how the body is sent (a declared length, or chunks of this many bytes), its size → status
        { "Content-Length", 4096, HttpStatusCode.NoContent },
        { "one chunk", 4096, HttpStatusCode.NoContent },
        { "100-byte chunks", 4096, HttpStatusCode.NoContent },
        { "1-byte chunks", 4096, HttpStatusCode.NoContent },
        { "Content-Length", 4097, HttpStatusCode.RequestEntityTooLarge },
        { "one chunk", 4097, HttpStatusCode.RequestEntityTooLarge },
        { "100-byte chunks", 4097, HttpStatusCode.RequestEntityTooLarge },
        { "1-byte chunks", 4097, HttpStatusCode.RequestEntityTooLarge },
    };

    [Theory]
    [MemberData(nameof(Framings))]
    public async Task The_body_limit_counts_the_body_alone_whatever_its_framing(string framing, int size, HttpStatusCode expected)
    {
        var player = await TestPlayer.LoginAsync(_http, Guid.NewGuid().ToString());
        // valid JSON of exactly the size: the statistic, then spaces
        var json = """{"statistics":[{"name":"maxLevel","value":4}]}""";
        // The JSON is 46 characters, so a size of 4096 adds 4050 spaces. It is all ASCII, which
        // makes characters and bytes the same count, and trailing spaces keep it valid, so only
        // the size can cause a refusal.
        var body = Encoding.UTF8.GetBytes(json.PadRight(size));
        using var request = new HttpRequestMessage(HttpMethod.Put, Routes.Statistics)
        {
            Content = framing switch
            {
                "Content-Length" => new ByteArrayContent(body),
                "one chunk" => new PiecesContent(body, body.Length),
                "100-byte chunks" => new PiecesContent(body, 100),
                _ => new PiecesContent(body, 1),
            },
        };
        request.Content.Headers.ContentType = new("application/json");
        request.Headers.Authorization = new("Bearer", player.Ticket);

        using var response = await _http.SendAsync(request);

        Assert.True(response.StatusCode == expected, $"{size} bytes, {framing}: {response.StatusCode}");
        // Confirms that the body really went out in the framing the row names. It has to follow
        // the send, because the client sets the chunked flag itself when the content has no known
        // length.
        Assert.Equal(framing == "Content-Length", request.Headers.TransferEncodingChunked != true);
        if (expected != HttpStatusCode.NoContent)
            AssertReason(await response.Content.ReadAsStringAsync(), framing);
    }

    /// <summary>A body without a declared length, written in pieces of a given size: each is one chunk on the wire.</summary>
    private sealed class PiecesContent(byte[] body, int piece) : HttpContent
    {
        protected override async Task SerializeToStreamAsync(Stream stream, System.Net.TransportContext? context)
        {
            // The last piece may be shorter: 4097 bytes in pieces of 100 make 40 full ones and one
            // of 97.
            for (var at = 0; at < body.Length; at += piece)
            {
                await stream.WriteAsync(body.AsMemory(at, Math.Min(piece, body.Length - at)));
                // Pushes the piece out now, instead of leaving it in the client's buffer to travel
                // with later ones.
                await stream.FlushAsync();
            }
        }

        protected override bool TryComputeLength(out long length)
        {
            // Returning false is what makes HttpClient leave out Content-Length and send chunks;
            // the zero is then not used.
            length = 0;
            return false;
        }
    }

    [Fact]
    public async Task Headers_past_the_limit_get_431_with_a_reason()
    {
        using var request = new HttpRequestMessage(HttpMethod.Get, Routes.Health);
        // This one header alone exceeds what the server accepts for all headers together.
        request.Headers.Add("X-Padding", new string('a', 9000));

        using var response = await _http.SendAsync(request);

        Assert.Equal(HttpStatusCode.RequestHeaderFieldsTooLarge, response.StatusCode);
        AssertReason(await response.Content.ReadAsStringAsync(), "431");
    }

    /// <summary>
    /// HttpClient will not send a body shorter than its declared length, so this request is written
    /// by hand: 100 bytes promised, 8 sent. The 30-second wait leaves ample room beyond the grace
    /// period.
    /// </summary>
    [Fact(Timeout = 60_000)]
    public async Task A_body_that_stops_coming_gets_408_with_a_reason()
    {
        // half a login, then nothing: Kestrel's minimum data rate gives up after its 5 s grace
        var (status, body) = await RawHttp.SendAsync(server.Address,
            $"POST {Routes.Login} HTTP/1.1\r\nHost: test\r\nContent-Type: application/json\r\nContent-Length: 100\r\n\r\n{{\"device",
            TimeSpan.FromSeconds(30));

        Assert.Equal(408, status);
        AssertReason(body, "408");
    }
}
