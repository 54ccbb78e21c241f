namespace Rota.Engine.Tests.Frames;

public sealed class FrameHoldTests
{
    [Fact]
    public void The_next_frame_waits_for_held_work_and_runs_what_it_posted()
    {
        using var host = TestHost.Create();
        var answered = 0;
        var release = new ManualResetEventSlim();
        var work = Task.Run(() =>
        {
            release.Wait();
            host.Post(() => answered++);
        });
        host.HoldNextFrameFor(work);
        // the work is still blocked when the frame begins; it ends while the frame waits
        _ = Task.Delay(50).ContinueWith(_ => release.Set());

        host.Frame(1 / 60f);

        Assert.Equal(1, answered);
    }

    [Fact]
    public void Held_work_that_fails_holds_the_frame_without_throwing()
    {
        using var host = TestHost.Create();
        host.HoldNextFrameFor(Task.FromException(new InvalidOperationException("disk gone")));

        host.Frame(1 / 60f);

        Assert.Equal(1, host.FrameCount);
    }
}
