using System.Reflection;
using System.Runtime.CompilerServices;
using Rota.Desktop.Platform;
using Rota.Desktop.Rendering;
using Rota.Engine.Audio;
using Rota.Engine.Hosting;
using Rota.Engine.Input;
using Rota.Engine.Routines;
using Rota.Engine.Scenes;
using Rota.Engine.Scripting;
using Rota.Engine.Tweening;
using Rota.Engine.Ui;
using Rota.Engine.World;

namespace Rota.Desktop.Startup;

/// <summary>
/// Compiles ahead, on the thread pool while the window opens, the code every frame runs: the
/// window's loop, the renderer and the engine's frame and interface code. Otherwise the JIT
/// compiles it on the main thread in the first frame, after the window is ready.
/// </summary>
internal static class FrameCode
{
    private static readonly Type[] EngineTypes =
    [
        typeof(Host), typeof(UiEventSystem), typeof(RoutineScheduler), typeof(TweenManager), typeof(AudioSystem),
        typeof(InputState), typeof(Scene), typeof(ViewObject), typeof(SceneManager), typeof(ScriptRunner),
        typeof(UiTree), typeof(UiElement), typeof(UiLabel), typeof(UiImage), typeof(Button), typeof(TextLayout),
        typeof(RectTransform), typeof(Canvas), typeof(Camera),
    ];

    public static void CompileAhead() => ThreadPool.QueueUserWorkItem(_ => Compile());

    private static void Compile()
    {
        using var _ = StartupTrace.Step("frame code compiled ahead");
        var rendering = typeof(SceneRenderer).Assembly.GetTypes().Where(t => t.Namespace == typeof(SceneRenderer).Namespace);
        foreach (var type in rendering.Concat([typeof(DesktopWindow), typeof(RaylibInput)]).Concat(EngineTypes))
        {
            if (type.IsGenericTypeDefinition)
                continue;
            const BindingFlags all = BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
            foreach (var method in type.GetMethods(all))
            {
                if (method.IsAbstract || method.ContainsGenericParameters)
                    continue;
                try
                {
                    RuntimeHelpers.PrepareMethod(method.MethodHandle);
                }
                catch (Exception e) when (e is EntryPointNotFoundException or DllNotFoundException or BadImageFormatException or TypeLoadException)
                {
                    // compiled at its first call instead, as without this
                }
            }
        }
    }
}
