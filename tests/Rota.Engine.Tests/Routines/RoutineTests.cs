/*
 * Checks the routine scheduler by stepping a host frame by frame and comparing what the routines
 * wrote to a list. Routines belong to a component, here the Probe that Setup puts in a scene; they
 * run at once up to their first yield and later resume by elapsed time, by frame, or at the end of
 * a frame. Further tests end them by name, by handle, by destroying the owner or by an exception,
 * and expect the finally blocks to run. The last test checks that a throwing component doesn't
 * hold up the others.
 */
using System.Collections;
using Rota.Engine.Routines;
using Rota.Engine.Scenes;

namespace Rota.Engine.Tests.Routines;

public class RoutineTests
{
    private sealed class Probe : Component;

    /// <summary>
    /// The probe is created inside the scene callback, so the callback must have run by the time
    /// WithScene returns. The caller owns the host and disposes it.
    /// </summary>
    private static (Hosting.Host Host, Probe Probe) Setup()
    {
        Probe? probe = null;
        var host = TestHost.WithScene(s => probe = s.CreateObject("probe").AddComponent<Probe>());
        return (host, probe!);
    }

    /// <summary>
    /// Writes the frame of the start and the frame of the resume, so the difference between the two
    /// entries is the length of the wait in frames.
    /// </summary>
    private static IEnumerator Record(List<long> frames, Hosting.Host host, float seconds)
    {
        frames.Add(host.FrameCount);
        yield return Wait.Seconds(seconds);
        frames.Add(host.FrameCount);
    }

    [Theory]
    // 0.1 s at 1/60 s frames: 6 frames later (time 0.1 is reached exactly, allowing float drift)
    [InlineData(0.1f, 1 / 60f, 6)]
    // 0.25 s at 0.1 s frames: not at 0.2, first at 0.3
    [InlineData(0.25f, 0.1f, 3)]
    // waiting 0 resumes on the next frame
    [InlineData(0f, 0.1f, 1)]
    public void A_wait_resumes_on_the_first_frame_at_or_after_it(float wait, float frame, int framesLater)
    {
        var (host, probe) = Setup();
        using var _ = host;
        var frames = new List<long>();
        // One frame passes before the start, so the wait must be measured from the moment it is
        // yielded. With 0.25 s at 0.1 s frames, the routine starts in frame 1 and resumes in frame
        // 4, a difference of 3.
        host.Frame(frame);
        probe.StartRoutine(Record(frames, host, wait));
        // Twenty frames are more than the longest case needs; the count of 2 below shows that the
        // routine did resume.
        for (var i = 0; i < 20; i++)
            host.Frame(frame);
        Assert.Equal(2, frames.Count);
        Assert.Equal(framesLater, frames[1] - frames[0]);
    }

    private static IEnumerator Count(List<string> log, string tag)
    {
        while (true)
        {
            log.Add(tag);
            yield return null;
        }
    }

    [Fact]
    public void Next_frame_and_end_of_frame_count_frames_even_of_zero_length()
    {
        var (host, probe) = Setup();
        using var _ = host;
        var log = new List<string>();
        IEnumerator EveryEnd()
        {
            while (true)
            {
                yield return Wait.EndOfFrame;
                log.Add("end " + host.FrameCount);
            }
        }
        probe.StartRoutine(Count(log, "next"));
        probe.StartRoutine(EveryEnd());
        for (var i = 0; i < 3; i++)
            host.Frame(0f);
        // "next" is logged at the start itself, then once a frame
        Assert.Equal(["next", "next", "end 1", "next", "end 2", "next", "end 3"], log);
    }

    [Fact]
    public void A_wait_kept_and_yielded_twice_waits_twice()
    {
        var (host, probe) = Setup();
        using var _ = host;
        var frames = new List<long>();
        IEnumerator Twice()
        {
            var wait = Wait.Seconds(0.2f);
            // A second wait is made while the first is still to be used. If both were one shared
            // object, the 0.5 would replace the 0.2 and the resumes would come later than frames 2
            // and 4.
            var other = Wait.Seconds(0.5f);
            yield return wait;
            frames.Add(host.FrameCount);
            yield return wait;
            frames.Add(host.FrameCount);
            Assert.NotSame(wait, other);
        }
        probe.StartRoutine(Twice());
        for (var i = 0; i < 10; i++)
            host.Frame(0.1f);
        // started at time 0: resumes at 0.2, then at 0.4
        Assert.Equal([2, 4], frames);
    }

    [Fact]
    public void Stopping_by_name_stops_only_that_name()
    {
        var (host, probe) = Setup();
        using var _ = host;
        var log = new List<string>();
        probe.StartRoutine(Count(log, "a"), "A");
        probe.StartRoutine(Count(log, "b"), "B");
        host.Frame(0.1f);
        probe.StopRoutine("A");
        // Drops the entries from the start and the first frame, so only what runs after the stop
        // is compared.
        log.Clear();
        host.Frame(0.1f);
        host.Frame(0.1f);
        Assert.Equal(["b", "b"], log);
    }

    [Fact]
    public void Routines_die_with_their_component_and_end_of_frame_runs_after_the_tick()
    {
        var (host, probe) = Setup();
        using var _ = host;
        var log = new List<string>();
        IEnumerator EndOfFrame()
        {
            yield return Wait.EndOfFrame;
            log.Add("end of frame " + host.FrameCount);
        }
        probe.StartRoutine(EndOfFrame());
        probe.StartRoutine(Count(log, "tick"));
        // a routine runs to its first yield in the call that starts it
        Assert.Equal(["tick"], log);
        host.Frame(0.1f);
        Assert.Equal(["tick", "tick", "end of frame 1"], log);

        // The end-of-frame routine has already finished, so it is the endless "tick" that must
        // fall silent here.
        probe.Owner.Destroy();
        log.Clear();
        host.Frame(0.1f);
        Assert.Empty(log);
    }

    public static TheoryData<string> Endings() => ["finished", "stopped by name", "stopped by handle", "failed", "owner destroyed", "stopped from inside"];

    /// <summary>A flag a routine raises is lowered in its finally block however the routine ends, nested ones too.</summary>
    [Theory]
    [MemberData(nameof(Endings))]
    public void A_routine_runs_its_finally_blocks_however_it_ends(string ending)
    {
        var (host, probe) = Setup();
        using var _ = host;
        // Acts as the set of raised flags: each routine adds its name before its try block and
        // removes it in finally, so an ending that skips a finally leaves a name behind.
        var raised = new List<string>();
        RoutineHandle? handle = null;
        IEnumerator Inner()
        {
            raised.Add("inner");
            try
            {
                yield return Wait.Seconds(0.2f);
                if (ending == "failed")
                    throw new InvalidOperationException("boom");
                if (ending == "stopped from inside")
                {
                    // The name belongs to the outer routine, so the nested one is stopping the
                    // chain it runs in. A C# iterator can have its finally blocks run from outside
                    // only while it is suspended at a yield, so the cleanup has to wait for the
                    // yield below.
                    probe.StopRoutine("R");
                    // still inside the body: its finally must not have run yet
                    raised.Add(raised.Contains("inner") ? "still inner" : "inner lowered early");
                    yield return null;
                }
            }
            finally
            {
                raised.Remove("inner");
            }
        }
        IEnumerator Outer()
        {
            raised.Add("outer");
            try
            {
                yield return Inner();
            }
            finally
            {
                raised.Remove("outer");
            }
        }
        handle = probe.StartRoutine(Outer(), "R");
        // Only 0.1 of the 0.2 seconds has passed, so both routines are suspended inside their try
        // blocks when the ending is applied.
        host.Frame(0.1f);
        Assert.Equal(["outer", "inner"], raised);
        // The endings without a case need no push: the next frame reaches 0.2 seconds, and Inner
        // then finishes, throws or stops itself.
        switch (ending)
        {
            case "stopped by name":
                probe.StopRoutine("R");
                break;
            case "stopped by handle":
                probe.StopRoutine(handle);
                break;
            case "owner destroyed":
                probe.Owner.Destroy();
                break;
        }
        host.Frame(0.1f);
        host.Frame(0.1f);
        // Nothing removes "still inner", so it remains as proof that the stop left the running
        // body alone until its yield.
        Assert.Equal(ending == "stopped from inside" ? ["still inner"] : [], raised);
        Assert.False(handle.IsRunning);
    }

    /// <summary>A finally block that starts a routine or throws, run by a stop, leaves the stop whole: every other routine still ends.</summary>
    [Theory]
    [InlineData("starts a routine")]
    [InlineData("throws")]
    public void A_finally_block_that_starts_a_routine_or_throws_leaves_the_stop_whole(string what)
    {
        var (host, probe) = Setup();
        using var _ = host;
        var log = new List<string>();
        IEnumerator FollowUp()
        {
            log.Add("follow-up");
            yield break;
        }
        IEnumerator Body(string name)
        {
            try
            {
                yield return Wait.Seconds(1);
            }
            finally
            {
                // Throwing comes before the log entry, so "A ended" is missing in that case and
                // only B reports.
                if (name == "A" && what == "throws")
                    throw new InvalidOperationException("boom");
                if (name == "A")
                    probe.StartRoutine(FollowUp());
                log.Add(name + " ended");
            }
        }
        probe.StartRoutine(Body("A"), "A");
        probe.StartRoutine(Body("B"), "B");
        // Both bodies must be waiting inside their try blocks, since a finally block runs only for
        // a try that was entered.
        host.Frame(0.1f);
        probe.StopAllRoutines();
        // "follow-up" stands before "A ended" because StartRoutine runs the new routine to its end
        // before A's finally block goes on.
        Assert.Equal(what == "throws" ? ["B ended"] : ["follow-up", "A ended", "B ended"], log);
        Assert.Equal(what == "throws", host.Log.Recent.Any(l => l.Contains("failed as it ended")));
        Assert.False(host.Routines.IsRunning(probe, "A") || host.Routines.IsRunning(probe, "B"));
    }

    [Fact]
    public void An_exception_in_one_component_does_not_stop_the_others()
    {
        var ticks = 0;
        using var host = TestHost.WithScene(s =>
        {
            s.CreateObject("bad").AddComponent<Throwing>();
            s.CreateObject("good").AddComponent<Counting>(c => c.OnTick = () => ticks++);
        });
        host.Frame(0.1f);
        host.Frame(0.1f);
        Assert.Equal(2, ticks);
        // Besides surviving, the engine must name the component type, its object and the exception
        // message in the log.
        Assert.Contains(host.Log.Recent, l => l.Contains("Throwing on 'bad'") && l.Contains("boom"));
    }

    private sealed class Throwing : Component
    {
        protected internal override void Update(float deltaSeconds) => throw new InvalidOperationException("boom");
    }

    private sealed class Counting : Component
    {
        public Action? OnTick;
        protected internal override void Update(float deltaSeconds) => OnTick?.Invoke();
    }
}
