using System.Collections.Concurrent;
using System.Diagnostics;
using Rota.Game.Services;

namespace Rota.Backend.Tests.Support;

/// <summary>Stands in for the game's main thread: answers are posted here and run when the test pumps.</summary>
public sealed class MainThread
{
    private readonly ConcurrentQueue<Action> _posted = new();

    public void Post(Action action) => _posted.Enqueue(action);

    /// <summary>Makes a request and pumps posted answers until its one callback has run; the value, or the error.</summary>
    public (T? Value, BackendError? Error) Ask<T>(Action<Action<T>, Action<BackendError>> request)
    {
        (T? Value, BackendError? Error)? answer = null;
        request(value => answer = (value, null), error => answer = (default, error));
        Assert.Null(answer);
        var clock = Stopwatch.StartNew();
        while (answer == null && clock.Elapsed < TimeSpan.FromSeconds(30))
        {
            if (_posted.TryDequeue(out var action))
                action();
            else
                Thread.Sleep(1);
        }
        return answer ?? throw new TimeoutException("no answer in 30 s");
    }
}
