using Rota.Backend.Core;

namespace Rota.Backend.Hosting;

/// <summary>Forgets expired tickets and old request ids once an hour; every process may do it, the deletes do not clash.</summary>
internal sealed class PurgeSchedule(BackendService backend, TimeProvider time, ILogger<PurgeSchedule> log) : BackgroundService
{
    private static readonly TimeSpan Interval = TimeSpan.FromHours(1);

    protected override async Task ExecuteAsync(CancellationToken stopping)
    {
        using var timer = new PeriodicTimer(Interval, time);
        while (await timer.WaitForNextTickAsync(stopping))
        {
            try
            {
                await backend.PurgeAsync(stopping);
            }
            catch (Exception e) when (e is not OperationCanceledException)
            {
                log.LogWarning(e, "purge of expired tickets and old request ids failed; next try in {Interval}", Interval);
            }
        }
    }
}
