/*
 * Keeps players, balances, statistics, request ids and tickets in a relational database. Reads
 * open a connection of their own and run without an explicit transaction; data changes pass
 * through InWriteTransactionAsync, which hands an open connection and transaction to a callback
 * and commits after it. The most delicate path is a balance change: claim the request id, try one
 * conditional UPDATE, and only if that changes nothing decide again under the row's lock.
 * ExecuteAsync and ScalarAsync run single statements built by Command. The class holds no fields,
 * so what calls share lives in the database or in a subclass.
 */
using System.Data.Common;

namespace Rota.Backend.Core.Storage;

/// <summary>
/// The store's SQL, the same for SQLite and PostgreSQL: both take @name parameters,
/// INSERT … ON CONFLICT and RETURNING. A subclass opens connections and begins write
/// transactions the way its database needs.
/// </summary>
public abstract class SqlBackendStore : IBackendStore
{
    /// <summary>
    /// The caller owns the connection and disposes it, so each call must hand out one that is open
    /// and not in use by another caller.
    /// </summary>
    protected abstract Task<DbConnection> OpenAsync(CancellationToken cancellation);

    /// <summary>A transaction that holds its write locks from the start, so two changes of one balance never interleave.</summary>
    protected abstract Task<DbTransaction> BeginWriteAsync(DbConnection connection, CancellationToken cancellation);

    /// <summary>The players' generated id column in the database's own words.</summary>
    protected abstract string GeneratedIdColumn { get; }

    /// <summary>
    /// Runs <paramref name="work"/> in one write transaction and commits it; an exception rolls
    /// it back. Every write goes through here, one statement or many: on SQLite this is the
    /// process's one queue for the write lock.
    /// </summary>
    protected virtual async Task<T> InWriteTransactionAsync<T>(Func<DbConnection, DbTransaction, Task<T>> work, CancellationToken cancellation)
    {
        await using var connection = await OpenAsync(cancellation);
        // Declared after the connection, so it is disposed first; disposal without a commit is
        // what rolls back when work throws.
        await using var transaction = await BeginWriteAsync(connection, cancellation);
        var result = await work(connection, transaction);
        // Commits whatever work returned, a refusal included. That is how a refused currency
        // change keeps its recorded outcome, so work must throw, not return, to undo its
        // statements.
        await transaction.CommitAsync(cancellation);
        return result;
    }

    /// <summary>
    /// Ends a SELECT inside a write transaction so that it takes the row's lock ("FOR UPDATE"
    /// where a database has row locks; nothing where the transaction already excludes every
    /// other writer).
    /// </summary>
    protected virtual string RowLock => "";

    /// <summary>Whether a WITH clause may hold an UPDATE whose RETURNING the statement reads (PostgreSQL's may; SQLite's not).</summary>
    protected virtual bool UpdatesInWith => false;

    /// <summary>Runs inside the schema transaction before it creates anything; a lock where processes may race.</summary>
    protected virtual Task LockSchemaAsync(DbConnection connection, DbTransaction transaction, CancellationToken cancellation) =>
        Task.CompletedTask;

    public abstract void Dispose();

    /// <summary>
    /// Meant to run before the other methods, which expect the tables to exist. It does not go
    /// through InWriteTransactionAsync, so an override of that method has no effect here.
    /// </summary>
    public virtual async Task EnsureSchemaAsync(CancellationToken cancellation)
    {
        await using var connection = await OpenAsync(cancellation);
        await using var transaction = await connection.BeginTransactionAsync(cancellation);
        // Must come before the script: a lock taken after the first CREATE would not keep two
        // starting processes apart.
        await LockSchemaAsync(connection, transaction, cancellation);
        await ExecuteAsync(connection, transaction, Schema.Sql(GeneratedIdColumn), cancellation);
        await transaction.CommitAsync(cancellation);
    }

    /// <summary>
    /// Looks the device up first and opens a write transaction only when an account may have to be
    /// made. The insert and the starting balances commit together, so no other connection finds a
    /// player whose balances are still missing.
    /// </summary>
    public async Task<LoginOutcome?> FindOrCreatePlayerAsync(string deviceId, bool create, IReadOnlyDictionary<string, long> startingBalances, long nowMs, CancellationToken cancellation)
    {
        // most logins are of a device that has its account: a read, which waits for no writer
        await using (var connection = await OpenAsync(cancellation))
        {
            // The block closes this connection before the write path opens its own, so one login
            // does not hold two at once.
            if (await FindPlayerAsync(connection, null, deviceId, cancellation) is { } found)
                return new LoginOutcome(found, false);
        }
        if (!create)
            return null;

        return await InWriteTransactionAsync(async (connection, transaction) =>
        {
            // The lookup above ran outside this transaction, so another login may have added the
            // device since. The unique device_id then makes the insert do nothing and return no
            // row, where a plain INSERT would fail.
            var created = await ScalarAsync(connection, transaction,
                "INSERT INTO players (device_id, display_name, created_at) VALUES (@device, '', @now) " +
                "ON CONFLICT (device_id) DO NOTHING RETURNING id",
                cancellation, ("device", deviceId), ("now", nowMs));
            if (created == null)
            {
                // the device has an account: an old one, or one a racing login just committed
                var existing = await FindPlayerAsync(connection, transaction, deviceId, cancellation);
                // Not marked as new, since this call did not create the account and leaves its
                // balances alone.
                return existing is { } existingId ? new LoginOutcome(existingId, false) : null;
            }
            var playerId = Convert.ToInt64(created);
            // These rows must exist before any currency change: ChangeBalanceAsync only updates
            // balances, and a currency without a row ends as NoSuchBalance.
            foreach (var (currency, amount) in startingBalances)
            {
                await ExecuteAsync(connection, transaction,
                    "INSERT INTO balances (player_id, currency, amount) VALUES (@player, @currency, @amount)",
                    cancellation, ("player", playerId), ("currency", currency), ("amount", amount));
            }
            return new LoginOutcome(playerId, true);
        }, cancellation);
    }

    /// <summary>
    /// The transaction is null for the first, unlocked lookup; inside a write it must be passed, so
    /// that the query runs as part of it.
    /// </summary>
    private static async Task<long?> FindPlayerAsync(DbConnection connection, DbTransaction? transaction, string deviceId, CancellationToken cancellation)
    {
        var found = await ScalarAsync(connection, transaction, "SELECT id FROM players WHERE device_id = @device",
            cancellation, ("device", deviceId));
        // No row gives null. Convert accepts whichever integer type the provider boxes, where a
        // cast to long would need exactly that type.
        return found is null ? null : Convert.ToInt64(found);
    }

    public async Task<Account?> GetAccountAsync(long playerId, CancellationToken cancellation)
    {
        await using var connection = await OpenAsync(cancellation);
        var name = await ScalarAsync(connection, null, "SELECT display_name FROM players WHERE id = @player",
            cancellation, ("player", playerId));
        // A missing player gives null, which is not a string; a player who has set no name gives
        // an empty string and so still gets an account.
        return name is string displayName ? new Account(playerId, displayName) : null;
    }

    /// <summary>
    /// The id is the primary key, so the update matches one row or none. Setting the name a player
    /// already has still counts as one matched row and returns true.
    /// </summary>
    public async Task<bool> SetDisplayNameAsync(long playerId, string displayName, CancellationToken cancellation) =>
        await InWriteTransactionAsync((connection, transaction) => ExecuteAsync(connection, transaction,
            "UPDATE players SET display_name = @name WHERE id = @player",
            cancellation, ("name", displayName), ("player", playerId)), cancellation) == 1;

    public async Task<IReadOnlyList<Statistic>> GetStatisticsAsync(long playerId, IReadOnlyList<string> names, CancellationToken cancellation)
    {
        await using var connection = await OpenAsync(cancellation);
        var parameters = names.Select((name, i) => ($"n{i}", (object)name)).Append(("player", playerId)).ToArray();
        var list = string.Join(", ", names.Select((_, i) => $"@n{i}"));
        await using var command = Command(connection, null,
            $"SELECT name, value FROM player_statistics WHERE player_id = @player AND name IN ({list})", parameters);
        // SQL promises no row order without ORDER BY, so the rows are collected by name first and
        // put in order afterwards.
        var values = new Dictionary<string, int>(StringComparer.Ordinal);
        await using (var reader = await command.ExecuteReaderAsync(cancellation))
        {
            while (await reader.ReadAsync(cancellation))
                values[reader.GetString(0)] = Convert.ToInt32(reader.GetValue(1));
        }
        // Walking the names, not the rows, gives the caller's order. A name never set is left out
        // instead of reported as 0, and a name asked for twice is returned twice.
        return names.Where(values.ContainsKey).Select(n => new Statistic(n, values[n])).ToList();
    }

    /// <summary>
    /// One upsert per statistic in a shared transaction: if the third of five fails, the first two
    /// are rolled back as well. The new value replaces the old one and is not added to it.
    /// </summary>
    public async Task SetStatisticsAsync(long playerId, IReadOnlyList<Statistic> statistics, CancellationToken cancellation)
    {
        await InWriteTransactionAsync(async (connection, transaction) =>
        {
            foreach (var statistic in statistics)
            {
                await ExecuteAsync(connection, transaction,
                    "INSERT INTO player_statistics (player_id, name, value) VALUES (@player, @name, @value) " +
                    "ON CONFLICT (player_id, name) DO UPDATE SET value = excluded.value",
                    cancellation, ("player", playerId), ("name", statistic.Name), ("value", statistic.Value));
            }
            // Only there because the transaction helper needs a result; the caller ignores it.
            return true;
        }, cancellation);
    }

    /// <summary>
    /// A player without balance rows, or one that does not exist, gives an empty dictionary and not
    /// an error.
    /// </summary>
    public async Task<IReadOnlyDictionary<string, long>> GetBalancesAsync(long playerId, CancellationToken cancellation)
    {
        await using var connection = await OpenAsync(cancellation);
        await using var command = Command(connection, null, "SELECT currency, amount FROM balances WHERE player_id = @player",
            ("player", playerId));
        var balances = new Dictionary<string, long>(StringComparer.Ordinal);
        await using var reader = await command.ExecuteReaderAsync(cancellation);
        while (await reader.ReadAsync(cancellation))
            balances[reader.GetString(0)] = Convert.ToInt64(reader.GetValue(1));
        return balances;
    }

    /// <summary>
    /// With a balance of 50 and a delta of -80, ApplyAsync changes nothing, DecideUnderLockAsync
    /// reads 50 and answers InsufficientFunds with 50, and that is recorded. A repeat under the
    /// same id gets the same answer even if the balance has grown to 500 since. Without a request
    /// id nothing is recorded, and each call counts as a new change.
    /// </summary>
    public Task<CurrencyOutcome> ChangeBalanceAsync(long playerId, string currency, long delta, string? requestId, long maxBalance, long nowMs, CancellationToken cancellation) =>
        InWriteTransactionAsync(async (connection, transaction) =>
        {
            if (requestId != null)
            {
                // Claiming the id first makes a concurrent repeat wait here until this change commits,
                // then find the outcome recorded below instead of applying the change again.
                var claimed = await ScalarAsync(connection, transaction,
                    "INSERT INTO currency_requests (player_id, request_id, currency, delta, status, balance, created_at) " +
                    "VALUES (@player, @request, @currency, @delta, -1, 0, @now) " +
                    "ON CONFLICT (player_id, request_id) DO NOTHING RETURNING 1",
                    cancellation, ("player", playerId), ("request", requestId), ("currency", currency), ("delta", delta), ("now", nowMs));
                // No returned row means the id was taken already. Otherwise the claim holds the
                // placeholders -1 and 0, which every path below must overwrite before the commit,
                // since a repeat would read them as the outcome.
                if (claimed is null)
                    return await RecordedOutcomeAsync(connection, transaction, playerId, requestId, currency, delta, cancellation);
            }

            // ApplyAsync has recorded its own outcome when it returns a balance, so this path must
            // not record again.
            if (await ApplyAsync(connection, transaction, playerId, currency, delta, requestId, maxBalance, cancellation) is { } balance)
                return new CurrencyOutcome(CurrencyStatus.Applied, balance);
            var outcome = await DecideUnderLockAsync(connection, transaction, playerId, currency, delta, maxBalance, cancellation);
            // Refusals are recorded like successes, and so is a change that DecideUnderLockAsync
            // applied after all.
            if (requestId != null)
                await RecordAsync(connection, transaction, playerId, requestId, outcome, cancellation);
            return outcome;
        }, cancellation);

    /// <summary>
    /// The new balance, the change applied and (with a request id) its outcome recorded; null
    /// when the balance does not allow it, and nothing was changed.
    /// </summary>
    private async Task<long?> ApplyAsync(DbConnection connection, DbTransaction transaction, long playerId, string currency, long delta, string? requestId, long maxBalance, CancellationToken cancellation)
    {
        const string update = "UPDATE balances SET amount = amount + @delta " +
            "WHERE player_id = @player AND currency = @currency AND amount + @delta >= 0 AND amount + @delta <= @max RETURNING amount";
        // When the inner UPDATE changes no row, "changed" is empty, the outer UPDATE matches
        // nothing and null comes back, leaving the claim for the caller to fill. With a balance of
        // 50 and a delta of 30, "changed" holds 80, which is both recorded and returned.
        if (requestId != null && UpdatesInWith)
        {
            // The UPDATE holds the row's lock until the commit, and one hot account's changes
            // queue on it: recording the outcome in the same statement holds it a round trip less.
            var recorded = await ScalarAsync(connection, transaction,
                $"WITH changed AS ({update}) " +
                $"UPDATE currency_requests SET status = {(int)CurrencyStatus.Applied}, balance = changed.amount FROM changed " +
                "WHERE player_id = @player AND request_id = @request RETURNING currency_requests.balance",
                cancellation, ("delta", delta), ("player", playerId), ("currency", currency), ("max", maxBalance), ("request", requestId));
            return recorded is null ? null : Convert.ToInt64(recorded);
        }
        var changed = await ScalarAsync(connection, transaction, update,
            cancellation, ("delta", delta), ("player", playerId), ("currency", currency), ("max", maxBalance));
        if (changed is null)
            return null;
        var balance = Convert.ToInt64(changed);
        // The same transaction covers both statements, so the change and its record are committed
        // or lost together.
        if (requestId != null)
            await RecordAsync(connection, transaction, playerId, requestId, new CurrencyOutcome(CurrencyStatus.Applied, balance), cancellation);
        return balance;
    }

    /// <summary>
    /// Only updates, so the claim row must exist already; without one it would change nothing and
    /// raise no error.
    /// </summary>
    private static Task<int> RecordAsync(DbConnection connection, DbTransaction transaction, long playerId, string requestId, CurrencyOutcome outcome, CancellationToken cancellation) =>
        ExecuteAsync(connection, transaction,
            "UPDATE currency_requests SET status = @status, balance = @balance WHERE player_id = @player AND request_id = @request",
            cancellation, ("status", (int)outcome.Status), ("balance", outcome.Balance), ("player", playerId), ("request", requestId));

    // An UPDATE whose condition fails takes no lock, so the balance may have moved since; the
    // refusal names, and records, only a balance read under the row's lock, and a balance that
    // covers the change by then gets it.
    private async Task<CurrencyOutcome> DecideUnderLockAsync(DbConnection connection, DbTransaction transaction, long playerId, string currency, long delta, long maxBalance, CancellationToken cancellation)
    {
        // RowLock is appended directly to the statement, so an override must begin with a space.
        var locked = await ScalarAsync(connection, transaction,
            "SELECT amount FROM balances WHERE player_id = @player AND currency = @currency" + RowLock,
            cancellation, ("player", playerId), ("currency", currency));
        // No row to lock: the player or this currency's balance does not exist. BackendService
        // turns this status into NotFound.
        if (locked is null)
            return new CurrencyOutcome(CurrencyStatus.NoSuchBalance, 0);
        var balance = Convert.ToInt64(locked);
        // Both sides are long: InputRules.Amount and the balance limit keep the values far below
        // overflow. The refusal carries the unchanged balance, which BackendService puts in its
        // message.
        if (balance + delta < 0)
            return new CurrencyOutcome(CurrencyStatus.InsufficientFunds, balance);
        if (balance + delta > maxBalance)
            return new CurrencyOutcome(CurrencyStatus.BalanceLimit, balance);
        // Reached when the balance changed between the failed UPDATE and the lock, say from 50 to
        // 100 with a delta of -80. Writing the computed 20 outright is correct only because the
        // lock keeps the 100 just read from changing.
        await ExecuteAsync(connection, transaction,
            "UPDATE balances SET amount = @amount WHERE player_id = @player AND currency = @currency",
            cancellation, ("amount", balance + delta), ("player", playerId), ("currency", currency));
        return new CurrencyOutcome(CurrencyStatus.Applied, balance + delta);
    }

    /// <summary>
    /// Answers a repeat from the stored row. It runs in the transaction whose claim met a conflict,
    /// and changes nothing.
    /// </summary>
    private static async Task<CurrencyOutcome> RecordedOutcomeAsync(DbConnection connection, DbTransaction transaction, long playerId, string requestId, string currency, long delta, CancellationToken cancellation)
    {
        await using var command = Command(connection, transaction,
            "SELECT currency, delta, status, balance FROM currency_requests WHERE player_id = @player AND request_id = @request",
            ("player", playerId), ("request", requestId));
        await using var reader = await command.ExecuteReaderAsync(cancellation);
        if (!await reader.ReadAsync(cancellation))
            throw new InvalidOperationException("a claimed request id has no record");
        // Currency and signed delta together identify the change, so adding 10 and subtracting 10
        // under one id are different changes. The 0 returned here is not the player's balance.
        if (reader.GetString(0) != currency || Convert.ToInt64(reader.GetValue(1)) != delta)
            return new CurrencyOutcome(CurrencyStatus.RequestIdReused, 0);
        return new CurrencyOutcome((CurrencyStatus)Convert.ToInt32(reader.GetValue(2)), Convert.ToInt64(reader.GetValue(3)));
    }

    public Task AddTicketAsync(string ticketHash, long playerId, long expiresAtMs, CancellationToken cancellation) =>
        InWriteTransactionAsync((connection, transaction) => ExecuteAsync(connection, transaction,
            "INSERT INTO tickets (hash, player_id, expires_at) VALUES (@hash, @player, @expires)",
            cancellation, ("hash", ticketHash), ("player", playerId), ("expires", expiresAtMs)), cancellation);

    /// <summary>
    /// The expiry is exclusive: a ticket that expires at 1000 is found at 999 and no longer at
    /// 1000. Unknown and expired tickets both give null.
    /// </summary>
    public async Task<long?> FindTicketAsync(string ticketHash, long nowMs, CancellationToken cancellation)
    {
        await using var connection = await OpenAsync(cancellation);
        var player = await ScalarAsync(connection, null, "SELECT player_id FROM tickets WHERE hash = @hash AND expires_at > @now",
            cancellation, ("hash", ticketHash), ("now", nowMs));
        return player is null ? null : Convert.ToInt64(player);
    }

    public async Task PurgeAsync(long nowMs, long requestsBeforeMs, CancellationToken cancellation)
    {
        await InWriteTransactionAsync(async (connection, transaction) =>
        {
            // The exact opposite of FindTicketAsync's condition, so a ticket that would still be
            // accepted is not deleted.
            await ExecuteAsync(connection, transaction, "DELETE FROM tickets WHERE expires_at <= @now", cancellation, ("now", nowMs));
            // Once its row is gone, a request id can be claimed afresh, and a change sent under it
            // is applied as new.
            return await ExecuteAsync(connection, transaction, "DELETE FROM currency_requests WHERE created_at < @before",
                cancellation, ("before", requestsBeforeMs));
        }, cancellation);
    }

    /// <summary>
    /// The fixed id 1 makes each check overwrite the same row, so the table does not grow. A
    /// failure at any step, the commit included, reaches the caller as an exception.
    /// </summary>
    public Task CheckHealthAsync(long nowMs, CancellationToken cancellation) =>
        InWriteTransactionAsync((connection, transaction) => ExecuteAsync(connection, transaction,
            "INSERT INTO health_checks (id, checked_at) VALUES (1, @now) ON CONFLICT (id) DO UPDATE SET checked_at = excluded.checked_at",
            cancellation, ("now", nowMs)), cancellation);

    /// <summary>
    /// Returns the number of rows affected, which SetDisplayNameAsync relies on.
    /// </summary>
    private static async Task<int> ExecuteAsync(DbConnection connection, DbTransaction? transaction, string sql, CancellationToken cancellation, params (string Name, object Value)[] parameters)
    {
        await using var command = Command(connection, transaction, sql, parameters);
        return await command.ExecuteNonQueryAsync(cancellation);
    }

    /// <summary>
    /// Gives the first column of the first row, or null when there is no row. Callers read that
    /// null as "not found", "conflict" or "condition not met", depending on their SQL.
    /// </summary>
    private static async Task<object?> ScalarAsync(DbConnection connection, DbTransaction? transaction, string sql, CancellationToken cancellation, params (string Name, object Value)[] parameters)
    {
        await using var command = Command(connection, transaction, sql, parameters);
        return await command.ExecuteScalarAsync(cancellation);
    }

    /// <summary>
    /// The caller disposes the command. Values travel as parameters and not inside the SQL text;
    /// their names are given without the @ that the text uses.
    /// </summary>
    private static DbCommand Command(DbConnection connection, DbTransaction? transaction, string sql, params (string Name, object Value)[] parameters)
    {
        var command = connection.CreateCommand();
        // Must be the transaction open on this connection, if there is one; null leaves the
        // command outside any explicit transaction.
        command.Transaction = transaction;
        command.CommandText = sql;
        foreach (var (name, value) in parameters)
        {
            var parameter = command.CreateParameter();
            parameter.ParameterName = name;
            parameter.Value = value;
            command.Parameters.Add(parameter);
        }
        return command;
    }
}
