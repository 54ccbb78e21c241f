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

    /// <summary>Places the hook on the open window; call once after it opens.</summary>
    public static void Install(Log log)
    {
        try
        {
            var placed = OperatingSystem.IsLinux() ? HookWindowLibrary() : OperatingSystem.IsWindows() && HookWindowProcedure();
            if (!placed)
                log.Info("quick clicks: no hook on this system; a press and release within one frame may be missed");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or EntryPointNotFoundException or DllNotFoundException)
        {
            log.Info($"quick clicks: no hook ({e.Message}); a press and release within one frame may be missed");
        }
    }

    /// <summary>A press or release came since the last <see cref="Take"/>.</summary>
    public static bool Pending => _presses > 0 || _releases > 0;

    /// <summary>The presses and releases since the last call.</summary>
    public static (int Presses, int Releases) Take()
    {
        var taken = (_presses, _releases);
        _presses = 0;
        _releases = 0;
        return taken;
    }

    private static bool HookWindowLibrary()
    {
        const string exported = "InitWindow", setter = "glfwSetMouseButtonCallback";
        if (!NativeLibrary.TryLoad("raylib", typeof(Raylib).Assembly, null, out var library))
            return false;
        var file = Process.GetCurrentProcess().Modules.Cast<ProcessModule>()
            .FirstOrDefault(m => Path.GetFileName(m.FileName).StartsWith("libraylib", StringComparison.Ordinal))?.FileName;
        if (file == null)
            return false;
        var symbols = ElfSymbols.Find(file, [exported, setter]);
        if (!symbols.TryGetValue(exported, out var exportedValue) || !symbols.TryGetValue(setter, out var setterValue))
            return false;
        // the library's symbols keep their distances in memory: the exported one tells where it lies
        var setterAddress = NativeLibrary.GetExport(library, exported) - (nint)exportedValue + (nint)setterValue;
        var set = (delegate* unmanaged[Cdecl]<void*, nint, nint>)setterAddress;
        _previous = set(Raylib.GetWindowHandle(), (nint)(delegate* unmanaged[Cdecl]<void*, int, int, int, void>)&OnWindowLibraryButton);
        return true;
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
