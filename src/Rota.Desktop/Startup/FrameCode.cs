using System.Diagnostics.CodeAnalysis;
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
/// compiles it on the main thread in the first frame, after the window is ready. A build compiled
/// ahead of time (NativeAOT) has nothing to compile and skips it.
/// </summary>
internal static class FrameCode
{
    public static void CompileAhead()
    {
        if (RuntimeFeature.IsDynamicCodeCompiled)
            ThreadPool.QueueUserWorkItem(_ => Compile());
    }

    private static void Compile()
    {
        using var _ = StartupTrace.Step("frame code compiled ahead");
        // the window and its renderer
        Prepare(typeof(DesktopWindow));
        Prepare(typeof(RaylibInput));
        Prepare(typeof(SceneRenderer));
        Prepare(typeof(SmoothShapes));
        Prepare(typeof(FontCache));
        Prepare(typeof(GlyphAdvances));
        Prepare(typeof(RaylibTextures));
        Prepare(typeof(Picture));
        Prepare(typeof(PictureLevel));
        Prepare(typeof(DecodeQueue));
        Prepare(typeof(DecodeJob));
        Prepare(typeof(DrawRecorder));
        Prepare(typeof(Utf8Texts));
        // the engine's frame
        Prepare(typeof(Host));
        Prepare(typeof(UiEventSystem));
        Prepare(typeof(RoutineScheduler));
        Prepare(typeof(TweenManager));
        Prepare(typeof(AudioSystem));
        Prepare(typeof(InputState));
        Prepare(typeof(Scene));
        Prepare(typeof(ViewObject));
        Prepare(typeof(SceneManager));
        Prepare(typeof(ScriptRunner));
        // the interface
        Prepare(typeof(UiTree));
        Prepare(typeof(UiElement));
        Prepare(typeof(UiLabel));
        Prepare(typeof(UiImage));
        Prepare(typeof(Button));
        Prepare(typeof(TextLayout));
        Prepare(typeof(RectTransform));
        Prepare(typeof(Canvas));
        Prepare(typeof(Camera));
    }

    private static void Prepare([DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicMethods | DynamicallyAccessedMemberTypes.NonPublicMethods)] Type type)
    {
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
