/*
 * Runs BackendService's schema step in StartingAsync, which the host awaits before it calls
 * StartAsync on its hosted services, so a failure there ends the start-up; the other five stages
 * have nothing to do and complete at once.
 */
using Rota.Backend.Core;

namespace Rota.Backend.Hosting;

/// <summary>Creates the tables before the server takes its first request.</summary>
internal sealed class SchemaSetup(BackendService backend) : IHostedLifecycleService
{
    public Task StartingAsync(CancellationToken cancellation) => backend.EnsureSchemaAsync(cancellation);
    public Task StartAsync(CancellationToken cancellation) => Task.CompletedTask;
    public Task StartedAsync(CancellationToken cancellation) => Task.CompletedTask;
    public Task StoppingAsync(CancellationToken cancellation) => Task.CompletedTask;
    public Task StopAsync(CancellationToken cancellation) => Task.CompletedTask;
    public Task StoppedAsync(CancellationToken cancellation) => Task.CompletedTask;
}
