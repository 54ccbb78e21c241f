using System.Collections;
using Rota.Engine.Diagnostics;
using Rota.Engine.Scenes;

namespace Rota.Engine.Routines;

/// <summary>
/// A running step routine; <see cref="IsRunning"/> turns false when it ends or is stopped. An
/// ended routine's body is disposed, so its <c>finally</c> blocks run however it ended: finished,
/// stopped, failed or with its component destroyed.
/// </summary>
public sealed class RoutineHandle
{
    internal RoutineHandle(Component owner, IEnumerator body, string name)
    {
        Owner = owner;
        Name = name;
        Stack.Push(body);
    }

    public Component Owner { get; }
    public string Name { get; }
    public bool IsRunning { get; internal set; } = true;

    internal Stack<IEnumerator> Stack { get; } = new(2);
    internal double ResumeAtSeconds;

    /// <summary>The first frame number in which the routine may run again.</summary>
    internal long ResumeAtFrame;

    /// <summary>The frame whose end the routine waits for; -1 when it does not wait for one.</summary>
    internal long EndOfFrameAt = -1;

    /// <summary>Its body is running now: disposing it from inside would run its finally blocks too early.</summary>
    internal bool IsAdvancing;

    /// <summary>Marks the routine ended and, unless its body is running this moment, disposes it (innermost first).</summary>
    internal void End(Log log)
    {
        IsRunning = false;
        if (!IsAdvancing)
            DisposeBody(log);
    }

    /// <summary>Runs the finally blocks, innermost first; one that throws is reported and the outer ones still run.</summary>
    internal void DisposeBody(Log log)
    {
        while (Stack.Count > 0)
        {
            try
            {
                (Stack.Pop() as IDisposable)?.Dispose();
            }
            catch (Exception e)
            {
                log.Error($"routine '{Name}' of {Owner} failed as it ended: {e.Message}", e);
            }
        }
    }
}
