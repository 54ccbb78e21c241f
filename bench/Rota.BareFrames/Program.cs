/*
 * Reads a recorded draw list into memory, opens a window, loads the font and pictures, then
 * replays the frames once in order. Loading is finished before the first frame, so no file is read
 * while drawing. Each draw's numbers are read by position, and what a position means depends on
 * the draw's kind.
 */
using System.Globalization;
using System.Numerics;
using Raylib_cs;

// The floor for drawing: replays the frames the game recorded (ROTA_DRAWLIST) with the plainest
// Raylib calls: each picture loaded whole from its file and drawn where the game drew it, shapes
// from Raylib's own shape calls, text from one font atlas. Prints the process's CPU time and the
// frames drawn, as the game does under ROTA_REPORT.
if (args.Length < 2)
{
    Console.Error.WriteLine("usage: Rota.BareFrames DRAWLIST FONT [FRAMES]");
    return 2;
}
var frames = DrawList.Read(args[0], args.Length > 2 ? int.Parse(args[2], CultureInfo.InvariantCulture) : int.MaxValue);
// The first frame's size serves the whole replay; an empty recording gets a fixed size.
var (width, height) = frames.Count > 0 ? (frames[0].Width, frames[0].Height) : (540, 960);

Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint);
Raylib.InitWindow(width, height, "bare frames");
// 95 codepoints from 32 are printable ASCII, 32 to 126; a character outside this set has no glyph
// in the atlas.
var codepoints = Enumerable.Range(32, 95).Concat("ÇçĞğİıÖöŞşÜüÂâÎîÛû×•…“”‘’–—·".Select(c => (int)c)).ToArray();
// Fonts and textures live on the graphics context, so InitWindow must come first.
var font = Raylib.LoadFontEx(args[1], 64, codepoints, codepoints.Length);
Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
var pictures = new Dictionary<string, Texture2D>();
// Text holds a picture path, a string to draw or nothing, and File.Exists keeps what can be
// loaded. A picture whose file is missing gets no entry, and its lookup below throws.
foreach (var path in frames.SelectMany(f => f.Draws).Select(d => d.Text).Where(File.Exists).Distinct())
{
    var texture = Raylib.LoadTexture(path);
    Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
    pictures[path] = texture;
}

foreach (var frame in frames)
{
    Raylib.BeginDrawing();
    Raylib.ClearBackground(frame.Clear);
    foreach (var d in frame.Draws)
    {
        var f = d.Numbers;
        switch (d.Kind)
        {
            case "picture":
                var texture = pictures[d.Text];
                Raylib.DrawTexturePro(texture, new Rectangle(0, 0, texture.Width, texture.Height),
                    new Rectangle(f[0], f[1], f[2], f[3]), new Vector2(f[4], f[5]), f[6], d.Tint);
                break;
            case "rect":
                Raylib.DrawRectanglePro(new Rectangle(f[0], f[1], f[2], f[3]), new Vector2(f[4], f[5]), f[6], d.Tint);
                break;
            case "disc":
                // The recorded numbers are full width and height, while Raylib takes radii.
                Raylib.DrawEllipse((int)f[0], (int)f[1], f[2] / 2, f[3] / 2, d.Tint);
                break;
            case "rounded":
                // Turns a centre into a top-left corner, and a radius into Raylib's roundness, a
                // share of half the shorter side: radius 10 on 100 by 40 gives 20 / 40 = 0.5. Max
                // keeps the divisor from being zero.
                Raylib.DrawRectangleRounded(new Rectangle(f[0] - f[2] / 2, f[1] - f[3] / 2, f[2], f[3]),
                    2 * f[4] / MathF.Max(1, MathF.Min(f[2], f[3])), 0, d.Tint);
                break;
            case "line":
                Raylib.DrawLineEx(new Vector2(f[0], f[1]), new Vector2(f[2], f[3]), f[4], d.Tint);
                // Discs half the line's thickness in radius round off both ends.
                Raylib.DrawCircleV(new Vector2(f[0], f[1]), f[4] / 2, d.Tint);
                Raylib.DrawCircleV(new Vector2(f[2], f[3]), f[4] / 2, d.Tint);
                break;
            case "sector":
                Raylib.DrawCircleSector(new Vector2(f[0], f[1]), f[2], f[3], f[4], 64, d.Tint);
                break;
            case "text":
                Raylib.DrawTextPro(font, d.Text, new Vector2(f[0], f[1]), new Vector2(f[2], f[3]), f[4], f[5], 0, d.Tint);
                break;
            case "clip":
                // The clip stays in force for the following draws until a "noclip".
                Raylib.BeginScissorMode((int)f[0], (int)f[1], (int)f[2], (int)f[3]);
                break;
            case "noclip":
                Raylib.EndScissorMode();
                break;
        }
    }
    Raylib.EndDrawing();
}
// Taken before unloading, so the CPU time covers start-up, loading and drawing but not the
// teardown.
Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"cpu-ms {Environment.CpuUsage.TotalTime.TotalMilliseconds:F1} frames {frames.Count}"));
foreach (var texture in pictures.Values)
    Raylib.UnloadTexture(texture);
Raylib.UnloadFont(font);
Raylib.CloseWindow();
return 0;
