/*
 * Runs iterator routines owned by components, keeping started ones in one list in start order.
 * Start, Step and StepEndOfFrame all go through Advance to Resume, which moves the innermost
 * iterator on the handle's stack and records on the handle when it may run next. Ended handles
 * stay listed until either step method sweeps them out. Step passes over routines waiting for the
 * end of the frame, so those move on only through StepEndOfFrame.
 */
using System.Collections;
using Rota.Engine.Hosting;
using Rota.Engine.Scenes;

namespace Rota.Engine.Routines;

/// <summary>
/// Runs step routines. A routine begins at once, in the call that starts it, and runs to its
/// first yield (what it sets before that is set when the call returns); from then on it resumes
/// in the routine step of the frame its wait names.
/// </summary>
public sealed class RoutineScheduler
{
    private readonly Host _host;
    private readonly List<RoutineHandle> _running = new();
    private readonly List<RoutineHandle> _endOfFrame = new();

    internal RoutineScheduler(Host host) => _host = host;

    /// <summary>
    /// Can include routines that have ended since the last sweep.
    /// </summary>
    public int Count => _running.Count;

    internal RoutineHandle Start(Component owner, IEnumerator body, string name)
    {
        var handle = new RoutineHandle(owner, body, name) { ResumeAtSeconds = double.NegativeInfinity };
        if (owner.IsDestroyed)
        {
            handle.End(_host.Log);
            return handle;
        }
        // Listed before its first run, so code in the body can already find or stop this routine
        // by name.
        _running.Add(handle);
        Advance(handle, _host.TimeSeconds, _host.FrameCount);
        return handle;
    }

    // by index: a routine's finally blocks may start another routine, which joins the list
    internal void Stop(Component owner, string name)
    {
        for (var i = 0; i < _running.Count; i++)
        {
            var r = _running[i];
            if (r.IsRunning && r.Owner == owner && r.Name == name)
                r.End(_host.Log);
        }
    }

    internal void Stop(RoutineHandle handle) => handle.End(_host.Log);

    internal void StopAll(Component owner)
    {
        for (var i = 0; i < _running.Count; i++)
        {
            var r = _running[i];
            if (r.IsRunning && r.Owner == owner)
                r.End(_host.Log);
        }
    }

    /// <summary>Is a routine of this name running on the component?</summary>
    public bool IsRunning(Component owner, string name)
    {
        foreach (var r in _running)
        {
            if (r.IsRunning && r.Owner == owner && r.Name == name)
                return true;
        }
        return false;
    }

    internal void Step(double nowSeconds, long frame)
    {
        // Routines started during this pass land beyond count, having already run to their first
        // yield. Removal waits until after the loop, so the indexes hold.
        var count = _running.Count;
        for (var i = 0; i < count; i++)
        {
            var r = _running[i];
            if (!r.IsRunning || r.EndOfFrameAt >= 0 || frame < r.ResumeAtFrame || nowSeconds < r.ResumeAtSeconds)
                continue;
            Advance(r, nowSeconds, frame);
        }
        _running.RemoveAll(r => !r.IsRunning);
    }

    internal void StepEndOfFrame(double nowSeconds, long frame)
    {
        _endOfFrame.Clear();
        // Collected first because advancing a routine may start another, and adding to the list
        // would break this enumeration.
        foreach (var r in _running)
        {
            if (r.IsRunning && r.EndOfFrameAt >= 0 && r.EndOfFrameAt <= frame)
                _endOfFrame.Add(r);
        }
        foreach (var r in _endOfFrame)
        {
            // Cleared before advancing: the routine may yield EndOfFrame again, and clearing
            // afterwards would wipe out that new wait.
            r.EndOfFrameAt = -1;
            if (r.IsRunning)
                Advance(r, nowSeconds, frame);
        }
        _running.RemoveAll(r => !r.IsRunning);
    }

    private void Advance(RoutineHandle r, double nowSeconds, long frame)
    {
        r.IsAdvancing = true;
        try
        {
            Resume(r, nowSeconds, frame);
        }
        finally
        {
            // The body is disposed only here, once MoveNext has returned or thrown.
            r.IsAdvancing = false;
            if (!r.IsRunning)
                r.DisposeBody(_host.Log);
        }
    }

    private void Resume(RoutineHandle r, double nowSeconds, long frame)
    {
        while (r.IsRunning)
        {
            if (r.Owner.IsDestroyed)
            {
                r.IsRunning = false;
                return;
            }
            var top = r.Stack.Peek();
            bool moved;
            try
            {
                moved = top.MoveNext();
            }
            catch (Exception e)
            {
                // Logged, not rethrown, so one failure ends this routine with its whole stack
                // while the others still get their step.
                _host.Log.Error($"routine '{r.Name}' of {r.Owner} failed: {e.Message}", e);
                r.IsRunning = false;
                return;
            }
            if (!moved)
            {
                // A finished nested iterator hands back to its outer one in the same frame.
                r.Stack.Pop();
                if (r.Stack.Count == 0)
                {
                    r.IsRunning = false;
                    return;
                }
                continue;
            }
            // Frame and time must both be reached. A 0.5 s wait yielded on frame 120 at 2.0 s
            // resumes from frame 121 on, once time is about 2.5; a wait of 0 still takes one
            // frame.
            r.ResumeAtFrame = frame + 1;
            r.ResumeAtSeconds = double.NegativeInfinity;
            switch (top.Current)
            {
                case null:
                    return;
                case Wait.WaitSeconds wait:
                    // the tolerance absorbs float drift in summed frame times
                    r.ResumeAtSeconds = nowSeconds + wait.DurationSeconds - 1e-9;
                    return;
                case IEnumerator nested:
                    r.Stack.Push(nested);
                    continue;
                case RoutineHandle other:
                    r.Stack.Push(WaitFor(other));
                    continue;
                default:
                    // anything else yielded waits for the next frame, as null does
                    if (top.Current == Wait.EndOfFrame)
                        r.EndOfFrameAt = frame;
                    return;
            }
        }
    }

    /// <summary>
    /// If the other has already ended, the waiter goes on at once. Otherwise list order decides:
    /// when the other ends in Step on frame 10, a waiter listed after it continues on frame 10, one
    /// listed before it on frame 11.
    /// </summary>
    private static IEnumerator WaitFor(RoutineHandle other)
    {
        while (other.IsRunning)
            yield return null;
    }
}
