using System.Collections;
using Rota.Engine.Hosting;
using Rota.Engine.Scenes;

namespace Rota.Engine.Routines;

/// <summary>
/// Runs step routines once per frame. A routine started before the routine step of a frame first
/// runs in that step; one started later first runs in the next frame's step.
/// </summary>
public sealed class RoutineScheduler
{
    private readonly Host _host;
    private readonly List<RoutineHandle> _running = new();
    private readonly List<RoutineHandle> _endOfFrame = new();

    internal RoutineScheduler(Host host) => _host = host;

    public int Count => _running.Count;

    internal RoutineHandle Start(Component owner, IEnumerator body, string name)
    {
        var handle = new RoutineHandle(owner, body, name) { ResumeAtSeconds = double.NegativeInfinity };
        if (owner.IsDestroyed)
        {
            handle.IsRunning = false;
            return handle;
        }
        _running.Add(handle);
        return handle;
    }

    internal void Stop(Component owner, string name)
    {
        foreach (var r in _running)
        {
            if (r.Owner == owner && r.Name == name)
                r.IsRunning = false;
        }
    }

    internal void Stop(RoutineHandle handle) => handle.IsRunning = false;

    internal void StopAll(Component owner)
    {
        foreach (var r in _running)
        {
            if (r.Owner == owner)
                r.IsRunning = false;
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

    internal void Step(double nowSeconds)
    {
        var count = _running.Count;
        for (var i = 0; i < count; i++)
        {
            var r = _running[i];
            if (!r.IsRunning || r.WaitsForEndOfFrame || nowSeconds < r.ResumeAtSeconds)
                continue;
            Advance(r, nowSeconds);
        }
        _running.RemoveAll(r => !r.IsRunning);
    }

    internal void StepEndOfFrame(double nowSeconds)
    {
        _endOfFrame.Clear();
        foreach (var r in _running)
        {
            if (r.IsRunning && r.WaitsForEndOfFrame)
                _endOfFrame.Add(r);
        }
        foreach (var r in _endOfFrame)
        {
            r.WaitsForEndOfFrame = false;
            if (r.IsRunning)
                Advance(r, nowSeconds);
        }
        _running.RemoveAll(r => !r.IsRunning);
    }

    private void Advance(RoutineHandle r, double nowSeconds)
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
                _host.Log.Error($"routine '{r.Name}' of {r.Owner} failed: {e.Message}", e);
                r.IsRunning = false;
                return;
            }
            if (!moved)
            {
                r.Stack.Pop();
                if (r.Stack.Count == 0)
                {
                    r.IsRunning = false;
                    return;
                }
                continue;
            }
            switch (top.Current)
            {
                case null:
                    r.ResumeAtSeconds = nowSeconds + 1e-9;
                    return;
                case Wait.WaitSeconds wait:
                    r.ResumeAtSeconds = nowSeconds + wait.DurationSeconds - 1e-9;
                    Wait.Recycle(wait);
                    return;
                case IEnumerator nested:
                    r.Stack.Push(nested);
                    continue;
                case RoutineHandle other:
                    r.Stack.Push(WaitFor(other));
                    continue;
                default:
                    if (top.Current == Wait.EndOfFrame)
                    {
                        r.WaitsForEndOfFrame = true;
                        return;
                    }
                    r.ResumeAtSeconds = nowSeconds + 1e-9;
                    return;
            }
        }
    }

    private static IEnumerator WaitFor(RoutineHandle other)
    {
        while (other.IsRunning)
            yield return null;
    }
}
