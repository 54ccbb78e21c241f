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
    internal bool WaitsForEndOfFrame;
}
