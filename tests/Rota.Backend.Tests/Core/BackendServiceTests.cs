/*
 * Exercises BackendService through its public calls: logins, display names, statistics, currency
 * changes, request ids and account lookup. A test asks Backend for a service on a new store, logs
 * in one or two devices to get player ids, then checks both the answer of a call and what a later
 * read returns, so a refusal that still wrote something is caught. Most theories take the store
 * kind as their argument. Time comes from a fake clock, which the request-id expiry test moves by
 * hand.
 */
using Microsoft.Extensions.Time.Testing;
using Rota.Backend.Core;
using Rota.Backend.Core.Rules;
using Rota.Backend.Core.Storage;
using Rota.Backend.Tests.Support;

namespace Rota.Backend.Tests.Core;

/// <summary>The back-end's rules, the same on both stores.</summary>
public sealed class BackendServiceTests : IDisposable
{
    /// <summary>
    /// Stores opened by Backend are owned here and released in Dispose, so a test need not dispose
    /// its own, even when an assertion throws.
    /// </summary>
    private readonly List<IBackendStore> _stores = [];
    /// <summary>
    /// Stands still until a test calls Advance, so ages measured in days are exact and cost no
    /// waiting.
    /// </summary>
    private readonly FakeTimeProvider _time = new(new DateTimeOffset(2026, 3, 1, 12, 0, 0, TimeSpan.Zero));

    /// <summary>
    /// Opens a new store of the given kind and creates its schema before handing the service out,
    /// since a login needs the tables. The store is listed before the schema is made, so it is
    /// disposed even if that step fails.
    /// </summary>
    private async Task<BackendService> Backend(string kind, int startingBalance = 0)
    {
        var store = TestDatabases.NewStore(kind);
        _stores.Add(store);
        var backend = new BackendService(store, new BackendSettings { StartingBalance = startingBalance }, _time);
        await backend.EnsureSchemaAsync();
        return backend;
    }

    public void Dispose() => _stores.ForEach(s => s.Dispose());

    [SkippableTheory]
    [MemberData(nameof(TestDatabases.Both), MemberType = typeof(TestDatabases))]
    public async Task The_first_login_of_a_device_creates_its_account_and_later_ones_find_it(string kind)
    {
        var backend = await Backend(kind, startingBalance: 40);

        // Must come before the creating logins: with createAccount false an unknown device is
        // refused, and nothing may be created on the way, or the next login would not report
        // NewlyCreated.
        var refused = await Assert.ThrowsAsync<BackendRefusal>(() => backend.LoginAsync(TestDevices.Id("device-a"), createAccount: false));
        Assert.Equal(RefusalKind.NotFound, refused.Kind);

        var first = await backend.LoginAsync(TestDevices.Id("device-a"), createAccount: true);
        var again = await backend.LoginAsync(TestDevices.Id("device-a"), createAccount: true);
        var found = await backend.LoginAsync(TestDevices.Id("device-a"), createAccount: false);
        var other = await backend.LoginAsync(TestDevices.Id("device-b"), createAccount: true);

        Assert.True(first.NewlyCreated);
        // Compares the whole outcome, so the id must match and NewlyCreated must be false, even
        // though this login also asked for creation.
        Assert.Equal(new LoginOutcome(first.PlayerId, false), again);
        Assert.Equal(new LoginOutcome(first.PlayerId, false), found);
        Assert.NotEqual(first.PlayerId, other.PlayerId);
        // The starting balance is granted with the account and not per login: after three logins
        // of device-a it is still 40, where a grant each time would give 120.
        Assert.Equal(new Dictionary<string, int> { ["CO"] = 40 }, await backend.GetBalancesAsync(first.PlayerId));
        Assert.Equal("", (await backend.GetAccountAsync(first.PlayerId, BackendService.FormatPlayerId(first.PlayerId))).DisplayName);
    }

    [SkippableTheory]
    [MemberData(nameof(TestDatabases.Both), MemberType = typeof(TestDatabases))]
    public async Task Simultaneous_first_logins_of_one_device_make_one_account(string kind)
    {
        var backend = await Backend(kind);

        // Task.Run sends the sixteen calls to the thread pool, so they can overlap even if a store
        // does its work synchronously. Without it they might run one after another and the race
        // would go untested.
        var logins = await Task.WhenAll(Enumerable.Range(0, 16).Select(_ => Task.Run(() => backend.LoginAsync(TestDevices.Id("racing-device"), true))));

        Assert.Single(logins.Select(l => l.PlayerId).Distinct());
        // One login alone may claim the creation; the fifteen others must report the account as
        // found.
        Assert.Single(logins, l => l.NewlyCreated);
    }

    [SkippableTheory]
    [MemberData(nameof(TestDatabases.Both), MemberType = typeof(TestDatabases))]
    public async Task A_display_name_is_stored_as_given_and_a_bad_one_changes_nothing(string kind)
    {
        var backend = await Backend(kind);
        var player = (await backend.LoginAsync(TestDevices.Id("device"), true)).PlayerId;

        // Twenty characters, the longest name allowed, with both cases and digits, so a store that
        // trimmed or changed case would show.
        Assert.Equal("Zx09abcdefghjkmnpqrs", await backend.SetDisplayNameAsync(player, "Zx09abcdefghjkmnpqrs"));
        var refused = await Assert.ThrowsAsync<BackendRefusal>(() => backend.SetDisplayNameAsync(player, "HasI"));

        Assert.Equal(RefusalKind.InvalidInput, refused.Kind);
        Assert.Equal("Zx09abcdefghjkmnpqrs", (await backend.GetAccountAsync(player, BackendService.FormatPlayerId(player))).DisplayName);
        // No account has this id, and "abc" is a valid name, so the refusal can come from the
        // missing player alone.
        Assert.Equal(RefusalKind.NotFound, (await Assert.ThrowsAsync<BackendRefusal>(() => backend.SetDisplayNameAsync(player + 1000, "abc"))).Kind);
    }

    [SkippableTheory]
    [MemberData(nameof(TestDatabases.Both), MemberType = typeof(TestDatabases))]
    public async Task Statistics_come_back_as_last_set_and_only_those_ever_set(string kind)
    {
        var backend = await Backend(kind);
        var player = (await backend.LoginAsync(TestDevices.Id("device"), true)).PlayerId;
        var other = (await backend.LoginAsync(TestDevices.Id("other"), true)).PlayerId;

        // A statistic that was never set is left out of the answer; it does not come back as 0.
        Assert.Empty(await backend.GetStatisticsAsync(player, ["maxLevel"]));
        await backend.SetStatisticsAsync(player, [new Statistic("maxLevel", 12), new Statistic("stars", -3)]);
        // Names maxLevel alone: stars must keep its -3, which shows that a set updates the names
        // given and does not replace the whole collection.
        await backend.SetStatisticsAsync(player, [new Statistic("maxLevel", 40)]);
        // The same name under another player, so a write that ignored the player would turn the 40
        // below into 2.
        await backend.SetStatisticsAsync(other, [new Statistic("maxLevel", 2)]);

        Assert.Equal([new Statistic("maxLevel", 40)], await backend.GetStatisticsAsync(player, ["maxLevel", "never"]));
        // The comparison is in order, so the answer must follow the order of the request, stars
        // first, although maxLevel was set first.
        Assert.Equal([new Statistic("stars", -3), new Statistic("maxLevel", 40)], await backend.GetStatisticsAsync(player, ["stars", "maxLevel"]));
    }

    /// <summary>
    /// Each row pairs a reason, shown if the test fails, with a list that breaks one rule and is
    /// otherwise well formed, so the refusal can be put down to that rule.
    /// </summary>
    public static TheoryData<string, Statistic[]> BadStatistics => new()
    {
        { "no statistics", [] },
        { "a name with a space", [new Statistic("max level", 1)] },
        { "an empty name", [new Statistic("", 1)] },
        { "a name of 33 characters", [new Statistic(new string('a', 33), 1)] },
        { "a value past the bound", [new Statistic("maxLevel", BackendLimits.MaxStatisticMagnitude + 1)] },
        { "a name twice", [new Statistic("maxLevel", 1), new Statistic("maxLevel", 2)] },
        { "17 statistics", Enumerable.Range(0, 17).Select(i => new Statistic($"s{i}", i)).ToArray() },
    };

    [Theory]
    [MemberData(nameof(BadStatistics))]
    public async Task Statistics_out_of_bounds_are_refused_and_set_nothing(string why, Statistic[] statistics)
    {
        var backend = await Backend(TestDatabases.Sqlite);
        var player = (await backend.LoginAsync(TestDevices.Id("device"), true)).PlayerId;
        // A known value to look for afterwards. The rows "a value past the bound" and "a name
        // twice" also write maxLevel, so if part of them were stored before the refusal, the final
        // read would no longer give 5.
        await backend.SetStatisticsAsync(player, [new Statistic("maxLevel", 5)]);

        var refused = await Assert.ThrowsAsync<BackendRefusal>(() => backend.SetStatisticsAsync(player, statistics));

        // Assert.True is used here because it takes a message, which names the failing row's
        // reason.
        Assert.True(refused.Kind == RefusalKind.InvalidInput, why);
        Assert.Equal([new Statistic("maxLevel", 5)], await backend.GetStatisticsAsync(player, ["maxLevel"]));
    }

    /// <summary>
    /// The last column is checked after refusals too, where it stays at 100. The edges come in
    /// pairs: subtracting 100 reaches 0 and passes, while 101 would leave -1 and is refused;
    /// MaxAmount passes, while one more is refused as InvalidInput, so it is the amount that is
    /// judged there and not the balance limit.
    /// </summary>
    public static TheoryData<string, string, int, string, RefusalKind?, int> CurrencyCases => new()
    {
        // starting balance 100: operation, currency, amount → refusal (none) and the balance after
        { "add", "CO", 25, "credit", null, 125 },
        { "subtract", "CO", 100, "the whole balance", null, 0 },
        { "subtract", "CO", 101, "below zero", RefusalKind.InsufficientFunds, 100 },
        { "add", "CO", 0, "nothing", RefusalKind.InvalidInput, 100 },
        { "add", "CO", -5, "a negative credit", RefusalKind.InvalidInput, 100 },
        { "subtract", "CO", -5, "a negative debit", RefusalKind.InvalidInput, 100 },
        { "add", "CO", BackendLimits.MaxAmount, "the largest amount", null, 100 + BackendLimits.MaxAmount },
        { "add", "CO", BackendLimits.MaxAmount + 1, "an enormous amount", RefusalKind.InvalidInput, 100 },
        { "add", "co", 5, "a lower-case code", RefusalKind.InvalidInput, 100 },
        { "add", "GO", 5, "another currency", RefusalKind.InvalidInput, 100 },
    };

    /// <summary>
    /// The rows carry no store kind, so each store has its own theory over the same cases, and a
    /// store that is skipped leaves the other's results standing.
    /// </summary>
    [SkippableTheory]
    [MemberData(nameof(CurrencyCases))]
    public async Task Currency_changes_follow_the_rules_on_SQLite(string operation, string currency, int amount, string why, RefusalKind? refusal, int balanceAfter) =>
        await CheckCurrencyCase(TestDatabases.Sqlite, operation, currency, amount, why, refusal, balanceAfter);

    [SkippableTheory]
    [MemberData(nameof(CurrencyCases))]
    public async Task Currency_changes_follow_the_rules_on_PostgreSQL(string operation, string currency, int amount, string why, RefusalKind? refusal, int balanceAfter) =>
        await CheckCurrencyCase(TestDatabases.Postgres, operation, currency, amount, why, refusal, balanceAfter);

    /// <summary>
    /// Runs one row on a new account holding 100 and checks the refusal or the returned balance,
    /// then the stored balance.
    /// </summary>
    private async Task CheckCurrencyCase(string kind, string operation, string currency, int amount, string why, RefusalKind? refusal, int balanceAfter)
    {
        var backend = await Backend(kind, startingBalance: 100);
        var player = (await backend.LoginAsync(TestDevices.Id("device"), true)).PlayerId;
        // A local function, so nothing is sent until one of the branches below calls it, once. The
        // null request id leaves repeat detection out of these cases.
        Task<int> Change() => operation == "add"
            ? backend.AddAsync(player, currency, amount, requestId: null)
            : backend.SubtractAsync(player, currency, amount, requestId: null);

        if (refusal is { } expected)
            Assert.True((await Assert.ThrowsAsync<BackendRefusal>(Change)).Kind == expected, why);
        else
            Assert.True(await Change() == balanceAfter, why);
        // Reads the balance again, since the answer alone would not show a refused change that had
        // been stored. The rows with another currency code also look at CO, which must be
        // untouched.
        Assert.Equal(balanceAfter, (await backend.GetBalancesAsync(player))["CO"]);
    }

    [SkippableTheory]
    [MemberData(nameof(TestDatabases.Both), MemberType = typeof(TestDatabases))]
    public async Task No_balance_grows_past_the_limit(string kind)
    {
        // Starts 10 below the limit, so that the largest balance can be reached with a small
        // amount that is valid in itself.
        var backend = await Backend(kind, startingBalance: BackendLimits.MaxBalance - 10);
        var player = (await backend.LoginAsync(TestDevices.Id("device"), true)).PlayerId;

        // Landing exactly on the limit is allowed; the next single coin is what gets refused, with
        // BalanceLimit and not InvalidInput.
        Assert.Equal(BackendLimits.MaxBalance, await backend.AddAsync(player, "CO", 10, null));
        Assert.Equal(RefusalKind.BalanceLimit, (await Assert.ThrowsAsync<BackendRefusal>(() => backend.AddAsync(player, "CO", 1, null))).Kind);
    }

    [SkippableTheory]
    [MemberData(nameof(TestDatabases.Both), MemberType = typeof(TestDatabases))]
    public async Task A_request_id_is_applied_once_and_a_repeat_gets_the_first_outcome(string kind)
    {
        var backend = await Backend(kind, startingBalance: 10);
        var player = (await backend.LoginAsync(TestDevices.Id("device"), true)).PlayerId;
        var other = (await backend.LoginAsync(TestDevices.Id("other"), true)).PlayerId;

        Assert.Equal(15, await backend.AddAsync(player, "CO", 5, "credit-1"));
        Assert.Equal(12, await backend.SubtractAsync(player, "CO", 3, "debit-1"));
        // The balance is 12 by now, after 10 + 5 - 3, yet the repeat must answer 15, the balance
        // recorded when credit-1 was first applied. Applying it again would give 17.
        Assert.Equal(15, await backend.AddAsync(player, "CO", 5, "credit-1"));
        Assert.Equal(12, await backend.SubtractAsync(player, "CO", 3, "debit-1"));

        // a refusal is an outcome too: the repeat is refused even though the balance now covers it
        await Assert.ThrowsAsync<BackendRefusal>(() => backend.SubtractAsync(player, "CO", 20, "debit-2"));
        // Raises the balance from 12 to 62, enough for the debit of 20 that was refused; a repeat
        // decided afresh would now succeed.
        await backend.AddAsync(player, "CO", 50, null);
        Assert.Equal(RefusalKind.InsufficientFunds, (await Assert.ThrowsAsync<BackendRefusal>(() => backend.SubtractAsync(player, "CO", 20, "debit-2"))).Kind);

        // the same id for another change is a client's mistake, refused
        Assert.Equal(RefusalKind.RequestIdReused, (await Assert.ThrowsAsync<BackendRefusal>(() => backend.AddAsync(player, "CO", 6, "credit-1"))).Kind);
        // Same id and same size as the credit, but a debit: the direction is part of what
        // identifies a change, not just the amount.
        Assert.Equal(RefusalKind.RequestIdReused, (await Assert.ThrowsAsync<BackendRefusal>(() => backend.SubtractAsync(player, "CO", 5, "credit-1"))).Kind);

        // ids belong to one player: another player's same id is a change of its own
        Assert.Equal(15, await backend.AddAsync(other, "CO", 5, "credit-1"));
        // 10 + 5 - 3 + 50 = 62: the repeats, the refusals, the reused ids and the other player's
        // credit have left no trace.
        Assert.Equal(62, (await backend.GetBalancesAsync(player))["CO"]);
    }

    [SkippableTheory]
    [MemberData(nameof(TestDatabases.Both), MemberType = typeof(TestDatabases))]
    public async Task Concurrent_repeats_of_one_request_id_apply_it_once(string kind)
    {
        var backend = await Backend(kind);
        var player = (await backend.LoginAsync(TestDevices.Id("device"), true)).PlayerId;

        // Twenty overlapping sends of one credit. The first to be applied decides the answer, and
        // those that lose the race must wait for or read that outcome instead of adding 7 again.
        var answers = await Task.WhenAll(Enumerable.Range(0, 20).Select(_ => Task.Run(() => backend.AddAsync(player, "CO", 7, "same"))));

        Assert.All(answers, a => Assert.Equal(7, a));
        // Starts from 0, so 7 means one application; a second would make it 14.
        Assert.Equal(7, (await backend.GetBalancesAsync(player))["CO"]);
    }

    [SkippableTheory]
    [MemberData(nameof(TestDatabases.Both), MemberType = typeof(TestDatabases))]
    public async Task A_request_id_keeps_its_outcome_for_30_days_then_is_forgotten(string kind)
    {
        var backend = await Backend(kind);
        var player = (await backend.LoginAsync(TestDevices.Id("device"), true)).PlayerId;
        Assert.Equal(5, await backend.AddAsync(player, "CO", 5, "credit"));
        // A balance of 5 cannot cover 50, so this id is kept with a refusal, and both kinds of
        // outcome are tested for their lifetime.
        await Assert.ThrowsAsync<BackendRefusal>(() => backend.SubtractAsync(player, "CO", 50, "debit"));

        // a player back after four weeks, with the changes whose answers it never heard
        _time.Advance(TimeSpan.FromDays(29));
        // Purging on day 29 matters: the outcomes must survive because they are young enough, not
        // because no purge has run.
        await backend.PurgeAsync();
        // Brings the balance to 105, which would cover the debit of 50, so a refusal below can
        // come from the remembered outcome alone.
        await backend.AddAsync(player, "CO", 100, null);

        Assert.Equal(5, await backend.AddAsync(player, "CO", 5, "credit"));
        Assert.Equal(RefusalKind.InsufficientFunds, (await Assert.ThrowsAsync<BackendRefusal>(() => backend.SubtractAsync(player, "CO", 50, "debit"))).Kind);
        Assert.Equal(105, (await backend.GetBalancesAsync(player))["CO"]);

        // 29 + 2 = 31 days since the first changes, past the 30 they are kept for.
        _time.Advance(TimeSpan.FromDays(2));
        await backend.PurgeAsync();

        // The forgotten id counts as new: 105 + 5 = 110, where a remembered one would answer 5.
        Assert.Equal(110, await backend.AddAsync(player, "CO", 5, "credit"));
    }

    /// <summary>
    /// Real ids exist only after the logins, so "own" and "other" are placeholders that the test
    /// replaces; "0own" becomes the player's own id with a zero in front. Rows without either word
    /// are used as they stand.
    /// </summary>
    public static TheoryData<string, string> OtherAccountIds => new()
    {
        { "another player's", "other" },
        { "one never made", "12345" },
        { "its own with a leading zero", "0own" },
        { "its own with a space", " own" },
        { "an empty id", "" },
        { "SQL", "1 OR 1=1" },
    };

    [Theory]
    [MemberData(nameof(OtherAccountIds))]
    public async Task Only_a_players_own_account_is_found_and_any_other_id_is_as_if_it_did_not_exist(string why, string id)
    {
        var backend = await Backend(TestDatabases.Sqlite);
        var own = (await backend.LoginAsync(TestDevices.Id("device"), true)).PlayerId;
        var other = (await backend.LoginAsync(TestDevices.Id("other"), true)).PlayerId;
        // Gives the other account a recognisable name, so the last assertion can tell whether the
        // refusal's message reveals anything of it.
        await backend.SetDisplayNameAsync(other, "bob");
        var asked = id.Replace("own", BackendService.FormatPlayerId(own)).Replace("other", BackendService.FormatPlayerId(other));

        // The exact id must work first; otherwise a lookup that refused everything would pass the
        // rest of the test.
        Assert.Equal(own, (await backend.GetAccountAsync(own, BackendService.FormatPlayerId(own))).PlayerId);
        var refused = await Assert.ThrowsAsync<BackendRefusal>(() => backend.GetAccountAsync(own, asked));
        Assert.True(refused.Kind == RefusalKind.NotFound, why);
        Assert.DoesNotContain("bob", refused.Message);
    }
}
