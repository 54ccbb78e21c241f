/*
 * Times a login and a currency change through the embedded back-end, each from the call to its
 * answer. The back-end answers through callbacks, so both benchmarks go through a helper that
 * blocks until the success callback has run. Setup logs in once, so the currency change has a
 * logged-in player before it is timed.
 */
using BenchmarkDotNet.Attributes;
using Rota.Game.Services;
using Rota.Game.Services.Backend;

namespace Rota.Bench;

/// <summary>
/// The embedded back-end as the game meets it: a request made, the worker's transaction on
/// backend.db, the answer posted back (budget 5 ms each).
/// </summary>
public class EmbeddedBackendBench
{
    private string _folder = "";
    private IBackend _backend = null!;

    [GlobalSetup]
    public void Setup()
    {
        _folder = Path.Combine(Path.GetTempPath(), "rota-bench-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(_folder);
        // Posted answers run at once on the thread that posts them, as there is no game loop to
        // queue them for.
        _backend = BackendFactory.Create(BackendFactory.Embedded, _folder, action => action(), new Rota.Engine.Diagnostics.Log { EchoToConsole = false });
        Login();
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        ((IDisposable)_backend).Dispose();
        // Deleted after the back-end is disposed, which comes first because its database lies in
        // this folder.
        Directory.Delete(_folder, recursive: true);
    }

    [Benchmark]
    public LoginResult Login() => Wait<LoginResult>((ok, fail) => _backend.LoginWithDevice("bench0123456789abcdef0123456789ab", true, ok, fail));

    [Benchmark]
    public int CurrencyChange() => Wait<int>((ok, fail) => _backend.AddVirtualCurrency("CO", 1, ok, fail));

    private static T Wait<T>(Action<Action<T>, Action<BackendError>> request)
    {
        using var done = new ManualResetEventSlim();
        T result = default!;
        // The result is stored before the event is set, so the waiting thread reads a finished
        // value.
        request(value => { result = value; done.Set(); }, error => throw new InvalidOperationException(error.Report));
        done.Wait();
        return result;
    }
}
