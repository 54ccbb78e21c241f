using Microsoft.AspNetCore.Diagnostics.HealthChecks;
using Microsoft.Extensions.Diagnostics.HealthChecks;
using Rota.Backend.Core;
using Rota.Backend.Core.Protocol;

namespace Rota.Backend.Hosting;

/// <summary>
/// /health: healthy only while the database commits a small write within
/// <see cref="Timeout"/>, so a balancer stops sending players to a process whose database is
/// down, unreadable or full. The cause goes to the log, not to the caller.
/// </summary>
internal sealed class DatabaseHealth(BackendService backend) : IHealthCheck
{
    public const string Name = "database";

    /// <summary>Past this the check counts as failed, whether or not the database still answers later.</summary>
    public static readonly TimeSpan Timeout = TimeSpan.FromSeconds(2);

    // On the pool and awaited with WaitAsync, so the answer keeps to the timeout even where the
    // driver waits without heeding cancellation (SQLite begins a write transaction blocking the
    // calling thread, for up to its busy timeout, while another process holds the lock).
    public async Task<HealthCheckResult> CheckHealthAsync(HealthCheckContext context, CancellationToken cancellation)
    {
        await Task.Run(() => backend.CheckHealthAsync(cancellation), cancellation).WaitAsync(cancellation);
        return HealthCheckResult.Healthy();
    }

    public static readonly HealthCheckOptions Answers = new()
    {
        ResponseWriter = (context, report) => report.Status == HealthStatus.Healthy
            ? context.Response.WriteAsync("Healthy")
            : context.Response.WriteAsJsonAsync(new ErrorResponse("the database does not answer"), ProtocolJson.Options),
    };
}
