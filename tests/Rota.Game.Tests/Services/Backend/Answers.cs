using System.Diagnostics;
using Rota.Engine.Hosting;
using Rota.Game.Services;

namespace Rota.Game.Tests.Services.Backend;

/// <summary>What one back-end request answered, and in which frame.</summary>
internal sealed record Answer<T>(T? Value, BackendError? Error, long Frame)
{
    public bool Succeeded => Error == null;
}

internal static class Answers
{
    /// <summary>
    /// Makes the request in one frame and runs frames until it answers; checks that the answer
    /// came through exactly one callback, never inside the call, and in a later frame.
    /// </summary>
    public static Answer<T> Ask<T>(this Host host, Action<Action<T>, Action<BackendError>> request)
    {
        var calls = new List<Answer<T>>();
        var askedIn = host.FrameCount;
        request(value => calls.Add(new Answer<T>(value, null, host.FrameCount)), error => calls.Add(new Answer<T>(default, error, host.FrameCount)));
        Assert.Empty(calls);

        var clock = Stopwatch.StartNew();
        while (calls.Count == 0 && clock.Elapsed < TimeSpan.FromSeconds(15))
        {
            host.Frame(1 / 60f);
            if (calls.Count == 0)
                Thread.Sleep(1);
        }
        for (var i = 0; i < 5; i++)
            host.Frame(1 / 60f);
        var answer = Assert.Single(calls);
        Assert.True(answer.Frame > askedIn, "the answer came in the frame of the request");
        return answer;
    }

    /// <summary><see cref="Ask{T}"/> for a request whose success carries nothing.</summary>
    public static Answer<bool> Ask(this Host host, Action<Action, Action<BackendError>> request) =>
        host.Ask<bool>((success, failure) => request(() => success(true), failure));
}
