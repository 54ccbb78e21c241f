using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using Rota.Engine.Diagnostics;

namespace Rota.Desktop.Platform;

/// <summary>
/// Counts the primary button's presses and releases as the window system sends them. Raylib
/// keeps only the button's state between two polls, so a press and release within one poll (a
/// touchpad tap, a scripted click) never shows; these counts still see it. On Linux the hook
/// goes in through the window library's own callback, on Windows through the window's message
/// procedure; elsewhere, or when a hook cannot be placed, it logs once and counts nothing.
/// </summary>
internal static unsafe class QuickClicks
{
    private const int PrimaryButton = 0;
    private const int Press = 1;
    private const int Release = 0;
    private const uint WindowsButtonDown = 0x0201;
    private const uint WindowsButtonUp = 0x0202;
    private const int WindowProcedureIndex = -4;

    private static nint _previous;
    private static int _presses;
    private static int _releases;

    private static Task<nint>? _setter;
    private static Log? _log;
    private static bool _placed;

    /// <summary>
    /// Starts placing the hook on the open window: on Linux the library's symbol table is read on
    /// the thread pool (it costs the start some milliseconds), and the hook goes in on the main
    /// thread at a later <see cref="Take"/>; on Windows it goes in at once.
    /// </summary>
    public static void Install(Log log)
    {
        _log = log;
        if (OperatingSystem.IsLinux())
        {
            _setter = Task.Run(FindWindowLibrarySetter);
            return;
        }
        _placed = true;
        Report(OperatingSystem.IsWindows() && HookWindowProcedure(), null);
    }

    /// <summary>A press or release came since the last <see cref="Take"/>.</summary>
    public static bool Pending => _presses > 0 || _releases > 0;

    /// <summary>The presses and releases since the last call. Main thread.</summary>
    public static (int Presses, int Releases) Take()
    {
        PlaceWhenFound();
        var taken = (_presses, _releases);
        _presses = 0;
        _releases = 0;
        return taken;
    }

    /// <summary>The window library's callback setter in memory, or 0 where it cannot be found.</summary>
    private static nint FindWindowLibrarySetter()
    {
        const string exported = "InitWindow", setter = "glfwSetMouseButtonCallback";
        if (!NativeLibrary.TryLoad("raylib", typeof(Raylib).Assembly, null, out var library))
            return 0;
        var file = Process.GetCurrentProcess().Modules.Cast<ProcessModule>()
            .FirstOrDefault(m => Path.GetFileName(m.FileName).StartsWith("libraylib", StringComparison.Ordinal))?.FileName;
        if (file == null)
            return 0;
        var symbols = ElfSymbols.Find(file, [exported, setter]);
        if (!symbols.TryGetValue(exported, out var exportedValue) || !symbols.TryGetValue(setter, out var setterValue))
            return 0;
        // the library's symbols keep their distances in memory: the exported one tells where it lies
        return NativeLibrary.GetExport(library, exported) - (nint)exportedValue + (nint)setterValue;
    }

    private static void PlaceWhenFound()
    {
        if (_placed || _setter is not { IsCompleted: true } found)
            return;
        _placed = true;
        if (found.IsFaulted)
        {
            Report(false, found.Exception?.GetBaseException().Message);
            return;
        }
        if (found.Result != 0)
        {
            var set = (delegate* unmanaged[Cdecl]<void*, nint, nint>)found.Result;
            _previous = set(Raylib.GetWindowHandle(), (nint)(delegate* unmanaged[Cdecl]<void*, int, int, int, void>)&OnWindowLibraryButton);
        }
        Report(found.Result != 0, null);
    }

    private static void Report(bool placed, string? reason)
    {
        if (!placed)
            _log?.Info($"quick clicks: no hook{(reason == null ? "" : $" ({reason})")} on this system; a press and release within one frame may be missed");
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnWindowLibraryButton(void* window, int button, int action, int mods)
    {
        if (button == PrimaryButton)
            Count(action == Press, action == Release);
        if (_previous != 0)
            ((delegate* unmanaged[Cdecl]<void*, int, int, int, void>)_previous)(window, button, action, mods);
    }

    private static bool HookWindowProcedure()
    {
        var window = (nint)Raylib.GetWindowHandle();
        if (window == 0)
            return false;
        _previous = SetWindowLongPtrW(window, WindowProcedureIndex, (nint)(delegate* unmanaged[Stdcall]<nint, uint, nint, nint, nint>)&OnWindowMessage);
        return _previous != 0;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvStdcall)])]
    private static nint OnWindowMessage(nint window, uint message, nint wParam, nint lParam)
    {
        Count(message == WindowsButtonDown, message == WindowsButtonUp);
        return CallWindowProcW(_previous, window, message, wParam, lParam);
    }

    private static void Count(bool pressed, bool released)
    {
        if (pressed)
            _presses++;
        if (released)
            _releases++;
    }

    [DllImport("user32", ExactSpelling = true)]
    private static extern nint SetWindowLongPtrW(nint window, int index, nint value);

    [DllImport("user32", ExactSpelling = true)]
    private static extern nint CallWindowProcW(nint previous, nint window, uint message, nint wParam, nint lParam);
}
