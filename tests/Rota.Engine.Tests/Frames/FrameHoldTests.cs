/*
 * Checks how a frame and background work meet. Work held for a frame, or started with
 * RunInBackground on the test host, must finish and have its answer delivered inside the next
 * frame. A host built without that waiting must run its frame straight through. The tests steer
 * the timing with events and short sleeps and drive frames by hand.
 */
using Rota.Engine.Audio;
using Rota.Engine.Drawing;
using Rota.Engine.Hosting;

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
            // The count rises only when the host runs the posted action, so a frame that didn't
            // wait would leave it at 0.
            host.Post(() => answered++);
        });
        host.HoldNextFrameFor(work);
        // the work is still blocked when the frame begins; it ends while the frame waits
        _ = Task.Delay(50).ContinueWith(_ => release.Set());

        host.Frame(1 / 60f);

        Assert.Equal(1, answered);
    }

    [Fact]
    public void Background_work_answers_on_the_next_frame_and_a_failure_is_logged_and_answered_too()
    {
        using var host = TestHost.Create();
        var answers = new List<(string, long)>();

        // The sleep keeps this work running after the other has failed, so the frame has to wait
        // for both; each answer records the frame it arrived in.
        host.RunInBackground(() => { Thread.Sleep(30); return "id"; }, id => answers.Add((id, host.FrameCount)), _ => answers.Add(("failed", host.FrameCount)));
        host.RunInBackground<string>(() => throw new IOException("disk gone"), id => answers.Add((id, host.FrameCount)),
            e => answers.Add((e.Message, host.FrameCount)));
        host.Frame(1 / 60f);
        host.Frame(1 / 60f);

        // both answer in the frame that waited for them, in whichever order the work ended
        Assert.Equal([("disk gone", 1L), ("id", 1L)], answers.OrderBy(a => a.Item1));
        Assert.Contains(host.Log.Recent, l => l.Contains("disk gone"));
    }

    [Fact]
    public void Without_waiting_frames_a_frame_never_waits_for_background_work()
    {
        using var host = new Host(new HostOptions
        {
            DataDirectory = TempFolder.Create(),
            ContentDirectory = TempFolder.Create(),
            AudioDevice = new RecordingAudioDevice(),
            Textures = new TestHost.FakeTextures(),
            TextMeasurer = new TestHost.FakeText(),
            Platform = new HeadlessPlatform(),
            LogToConsole = false,
        });
        using var release = new ManualResetEventSlim();
        var answered = false;
        host.RunInBackground(() =>
        {
            release.Wait();
            return 0;
        }, _ => answered = true, _ => { });

        // The work is released only after this call, so a frame that waited for it would hang
        // here.
        host.Frame(1 / 60f);
        release.Set();

        Assert.False(answered);
    }
}
