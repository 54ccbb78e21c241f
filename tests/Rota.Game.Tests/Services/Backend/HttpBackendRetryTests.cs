/*
 * Drives the HTTP client's currency changes against a message handler that answers inside the
 * process, so no network is used. LoggedIn logs a client in through that handler, the test then
 * asks for a change, and the handler's script decides from the attempt number what comes back. The
 * handler records its logins and the decoded body of each change request, and the tests compare
 * these records with the answer the caller got. Together they pin which failures are repeated,
 * which request id the repeats carry, and when a failure hands that id back as unsettled.
 */
using System.Net;
using System.Text;
using System.Text.Json;
using Rota.Backend.Core.Protocol;
using Rota.Engine.Hosting;
using Rota.Game.Services;
using Rota.Game.Services.Backend;

namespace Rota.Game.Tests.Services.Backend;

/// <summary>The server client's repeats of a currency change whose outcome it could not learn.</summary>
public sealed class HttpBackendRetryTests : IDisposable
{
    /// <summary>
    /// The 300 ms timeout bounds how long an unanswered attempt holds a test up, and the 10 ms
    /// delay keeps repeats quick. The number of attempts is not set here, so the tests compare with
    /// CurrencyAttempts instead of a number of their own.
    /// </summary>
    private static readonly HttpBackendOptions QuickOptions = new()
    {
        RequestTimeout = TimeSpan.FromMilliseconds(300),
        RetryDelay = TimeSpan.FromMilliseconds(10),
    };

    private readonly Host _host = GameTestHost.Create();

    public void Dispose() => _host.Dispose();

    /// <summary>A server that logs in anyone and answers currency changes as a script says.</summary>
    private sealed class ScriptedServer(Func<int, CancellationToken, Task<HttpResponseMessage>> change) : HttpMessageHandler
    {
        /// <summary>
        /// One entry per attempt in order of arrival, so the count is also the number of attempts
        /// the client made.
        /// </summary>
        public List<CurrencyChangeRequest> Changes { get; } = [];
        public int Logins { get; private set; }

        protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellation)
        {
            // A login is answered here and never reaches the script; a request to another path is
            // read as a currency change.
            if (request.RequestUri!.AbsolutePath == Routes.Login)
            {
                // Raised before the ticket text is built, so the first login gets "ticket-1" and a
                // renewal gets "ticket-2".
                Logins++;
                return Json(HttpStatusCode.OK, new LoginResponse("7", false, $"ticket-{Logins}", DateTimeOffset.UtcNow.AddHours(1)));
            }
            var body = await request.Content!.ReadAsStringAsync(cancellation);
            // Recorded before the script runs, so an attempt that throws or is never answered
            // still counts, and the script sees 1 for the first attempt.
            Changes.Add(JsonSerializer.Deserialize<CurrencyChangeRequest>(body, ProtocolJson.Options)!);
            return await change(Changes.Count, cancellation);
        }
    }

    /// <summary>
    /// Uses the same ProtocolJson options that the handler decodes requests with, so both
    /// directions keep one wire format.
    /// </summary>
    private static HttpResponseMessage Json(HttpStatusCode status, object body) =>
        new(status) { Content = new StringContent(JsonSerializer.Serialize(body, body.GetType(), ProtocolJson.Options), Encoding.UTF8, "application/json") };

    private static HttpResponseMessage Balance(int balance) => Json(HttpStatusCode.OK, new BalanceResponse("CO", balance));

    /// <summary>
    /// The handler is passed in as the client's transport, so the host name in the address is never
    /// looked up. The login is asserted here because the tests count changes made by a logged-in
    /// client. The caller disposes the result.
    /// </summary>
    private HttpBackend LoggedIn(ScriptedServer server)
    {
        var backend = new HttpBackend(new Uri("http://backend.test/"), _host.Post, _host.Log, QuickOptions, server);
        Assert.True(_host.Ask<LoginResult>((ok, fail) => backend.LoginWithDevice("device", true, ok, fail)).Succeeded);
        return backend;
    }

    /// <summary>
    /// Each row is the first attempt only. The last one has status 200 but a body that breaks off
    /// inside the JSON, so a success status alone does not settle a change: the balance must be
    /// readable too.
    /// </summary>
    public static TheoryData<string, Func<CancellationToken, Task<HttpResponseMessage>>> UnknownOutcomes => new()
    {
        { "no answer in time", NoAnswer },
        { "a dropped connection", _ => throw new HttpRequestException("connection reset") },
        { "a server error", _ => Task.FromResult(Json(HttpStatusCode.ServiceUnavailable, new ErrorResponse("busy"))) },
        { "an answer cut short", _ => Task.FromResult(new HttpResponseMessage(HttpStatusCode.OK) { Content = new StringContent("{\"curr", Encoding.UTF8, "application/json") }) },
    };

    [Theory]
    [MemberData(nameof(UnknownOutcomes))]
    public void A_change_whose_outcome_is_unknown_is_sent_again_with_its_request_id(string why, Func<CancellationToken, Task<HttpResponseMessage>> firstAttempt)
    {
        // Attempt 1 ends as the row says and attempt 2 answers 325, so the caller must see 325
        // after exactly two requests.
        var server = new ScriptedServer((attempt, cancellation) => attempt == 1 ? firstAttempt(cancellation) : Task.FromResult(Balance(325)));
        using var backend = LoggedIn(server);

        var answer = _host.Ask<int>((ok, fail) => backend.AddVirtualCurrency("CO", 25, ok, fail));

        Assert.True(answer.Succeeded, why);
        Assert.Equal(325, answer.Value);
        Assert.Equal(2, server.Changes.Count);
        // One distinct entry remains only if the two decoded requests compare equal as a whole, so
        // the repeat may not alter the currency or amount either.
        Assert.Single(server.Changes.Distinct());
        Assert.NotNull(server.Changes[0].RequestId);
    }

    [Fact]
    public void A_change_fails_once_after_its_bounded_attempts()
    {
        // The script throws before it returns a task, but SendAsync is async, so the client still
        // sees a faulted task, as with a real refused connection.
        var server = new ScriptedServer((_, _) => throw new HttpRequestException("connection refused"));
        using var backend = LoggedIn(server);

        var answer = _host.Ask<int>((ok, fail) => backend.SubtractVirtualCurrency("CO", 50, ok, fail));

        Assert.False(answer.Succeeded);
        Assert.Equal(QuickOptions.CurrencyAttempts, server.Changes.Count);
        // The attempts share one id, which is what lets a server recognise a repeat of a change it
        // has already made.
        Assert.Single(server.Changes.Select(c => c.RequestId).Distinct());
    }

    private static async Task<HttpResponseMessage> NoAnswer(CancellationToken cancellation)
    {
        // Ends only by cancellation, which throws out of the delay. The return below is there for
        // the signature and is not reached.
        await Task.Delay(Timeout.Infinite, cancellation);
        return Balance(0);
    }

    /// <summary>
    /// ConnectionError means no connection was made, so the change cannot have reached the server.
    /// Compare ResponseEnded in the rows below, where the request may have been handled before the
    /// connection broke.
    /// </summary>
    private static Task<HttpResponseMessage> Refused() => throw new HttpRequestException(HttpRequestError.ConnectionError, "connection refused");

    private static Task<HttpResponseMessage> RateLimited() => Task.FromResult(Json(HttpStatusCode.TooManyRequests, new ErrorResponse("too many requests")));

    /// <summary>How every attempt ends, and whether the change may have been made all the same.</summary>
    public static TheoryData<string, Func<int, CancellationToken, Task<HttpResponseMessage>>, bool> LastAttemptFailures => new()
    {
        { "no answer in time", (_, cancellation) => NoAnswer(cancellation), true },
        { "a server error", (_, _) => Task.FromResult(Json(HttpStatusCode.InternalServerError, new ErrorResponse("database down"))), true },
        { "a dropped connection", (_, _) => throw new HttpRequestException(HttpRequestError.ResponseEnded, "connection reset"), true },
        { "no answer, then the connection refused", (attempt, cancellation) => attempt == 1 ? NoAnswer(cancellation) : Refused(), true },
        { "the connection refused", (_, _) => Refused(), false },
        { "the rate limit", (_, _) => RateLimited(), false },
        { "the rate limit, then the connection refused", (attempt, _) => attempt == 1 ? RateLimited() : Refused(), false },
    };

    /// <summary>
    /// Each row fails on every attempt, so the client uses up its attempts and the question is only
    /// what the final error says about the change.
    /// </summary>
    [Theory]
    [MemberData(nameof(LastAttemptFailures))]
    public void A_change_that_may_have_been_made_fails_with_its_request_id_as_unsettled(string why,
        Func<int, CancellationToken, Task<HttpResponseMessage>> attempts, bool mayHaveBeenMade)
    {
        var server = new ScriptedServer(attempts);
        using var backend = LoggedIn(server);

        var answer = _host.Ask<int>((ok, fail) => backend.AddVirtualCurrency("CO", 25, ok, fail));

        Assert.False(answer.Succeeded, why);
        Assert.Equal(QuickOptions.CurrencyAttempts, server.Changes.Count);
        // One doubtful attempt is enough to keep the id. In "no answer, then the connection
        // refused" attempt 1 may have been carried out, so the later refusals do not clear it;
        // after a rate limit and refusals no attempt can have been, so the id is null.
        Assert.Equal(mayHaveBeenMade ? server.Changes[0].RequestId : null, answer.Error!.UnsettledRequestId);
    }

    [Fact]
    public void A_change_settled_later_goes_with_its_own_id_and_stays_unsettled_until_the_server_answers()
    {
        var down = new ScriptedServer((_, _) => Refused());
        using (var backend = LoggedIn(down))
        {
            var failed = _host.Ask<int>((ok, fail) => backend.SubtractVirtualCurrency("CO", 50, ok, fail, "earlier-run-id"));
            // Refused connections leave a new change settled as not made, but here the caller
            // brought the id of an earlier try. These refusals tell nothing about that try, so the
            // id must come back as unsettled.
            Assert.Equal("earlier-run-id", failed.Error!.UnsettledRequestId);
            Assert.All(down.Changes, c => Assert.Equal("earlier-run-id", c.RequestId));
        }

        var up = new ScriptedServer((_, _) => Task.FromResult(Balance(250)));
        using var again = LoggedIn(up);
        Assert.Equal(250, _host.Ask<int>((ok, fail) => again.SubtractVirtualCurrency("CO", 50, ok, fail, "earlier-run-id")).Value);
        // A single request, under the id that was handed in and not a newly made one, settles the
        // change.
        Assert.Equal("earlier-run-id", Assert.Single(up.Changes).RequestId);
    }

    [Fact]
    public void A_refusal_is_an_outcome_and_is_not_sent_again()
    {
        // A 409 is a definite answer that the change was not made, so there is nothing to repeat
        // and no id to keep. The server's text becomes the message, while the status goes into the
        // report.
        var server = new ScriptedServer((_, _) => Task.FromResult(Json(HttpStatusCode.Conflict, new ErrorResponse("the balance of CO is 10, less than 50"))));
        using var backend = LoggedIn(server);

        var answer = _host.Ask<int>((ok, fail) => backend.SubtractVirtualCurrency("CO", 50, ok, fail));

        Assert.Equal("the balance of CO is 10, less than 50", answer.Error!.Message);
        Assert.Contains("409", answer.Error.Report);
        Assert.Null(answer.Error.UnsettledRequestId);
        Assert.Single(server.Changes);
    }

    [Fact]
    public void Separate_changes_carry_separate_request_ids()
    {
        // Both calls succeed at their first attempt, with balances 1 and 2, so two ids can only
        // come from two calls. Equal currency and amount must not make them look like one change.
        var server = new ScriptedServer((attempt, _) => Task.FromResult(Balance(attempt)));
        using var backend = LoggedIn(server);

        _host.Ask<int>((ok, fail) => backend.AddVirtualCurrency("CO", 5, ok, fail));
        _host.Ask<int>((ok, fail) => backend.AddVirtualCurrency("CO", 5, ok, fail));

        Assert.Equal(2, server.Changes.Select(c => c.RequestId).Distinct().Count());
    }

    [Fact]
    public void A_refused_ticket_is_renewed_by_one_login_and_the_change_sent_again()
    {
        // Only the first change attempt gets a 401. Two logins are expected in all: the one in
        // LoggedIn and one renewal, after which the change goes out again under its old id.
        var server = new ScriptedServer((attempt, _) => Task.FromResult(attempt == 1
            ? Json(HttpStatusCode.Unauthorized, new ErrorResponse("a valid ticket is required: log in again"))
            : Balance(30)));
        using var backend = LoggedIn(server);

        var answer = _host.Ask<int>((ok, fail) => backend.AddVirtualCurrency("CO", 5, ok, fail));

        Assert.Equal(30, answer.Value);
        Assert.Equal(2, server.Logins);
        Assert.Single(server.Changes.Select(c => c.RequestId).Distinct());
    }
}
