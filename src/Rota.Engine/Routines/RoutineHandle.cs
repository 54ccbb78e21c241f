using System.Collections;
using Rota.Engine.Scenes;

namespace Rota.Engine.Routines;

/// <summary>A running step routine; <see cref="IsRunning"/> turns false when it ends or is stopped.</summary>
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
}
