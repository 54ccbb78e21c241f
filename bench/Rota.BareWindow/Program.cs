using System.Diagnostics;
using Raylib_cs;

// The yardstick for start-up figures: a bare Raylib-cs program that opens a window with exactly
// the game's flags (no multisampling), loads a 64 px font and draws one frame, then reports what
// the game reports.
var fontPath = args.Length > 0 ? args[0] : "content/Fonts/Nunito-ExtraBold.ttf";
Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint);
Raylib.InitWindow(540, 960, "bare");
var font = Raylib.LoadFontEx(fontPath, 64, null!, 0);
Raylib.BeginDrawing();
Raylib.ClearBackground(Color.RayWhite);
Raylib.DrawTextEx(font, "KELIME", new System.Numerics.Vector2(40, 40), 64, 0, Color.DarkGray);
Raylib.EndDrawing();
var sinceExec = DateTime.Now - Process.GetCurrentProcess().StartTime;
Console.WriteLine($"first-frame-ms {sinceExec.TotalMilliseconds:F0}");
Raylib.UnloadFont(font);
Raylib.CloseWindow();
Console.WriteLine($"peak-rss-mb {PeakRss():F0}");

static double PeakRss()
{
    foreach (var line in File.ReadLines("/proc/self/status"))
    {
        if (line.StartsWith("VmHWM:", StringComparison.Ordinal))
            return double.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]) / 1024;
    }
    return 0;
}
