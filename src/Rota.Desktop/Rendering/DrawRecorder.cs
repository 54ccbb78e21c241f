using System.Globalization;
using System.Numerics;
using System.Text;
using Raylib_cs;

namespace Rota.Desktop.Rendering;

/// <summary>
/// Writes what the renderer draws, one line per draw and frame, to the file ROTA_DRAWLIST names:
/// the pictures, shapes and text of every frame, which bench/Rota.BareFrames replays with plain
/// Raylib calls as the floor the game's drawing is measured against.
/// </summary>
public sealed class DrawRecorder : IDisposable
{
    private readonly StreamWriter _out;
    private readonly StringBuilder _line = new();

    private DrawRecorder(string path) => _out = new StreamWriter(path, append: false, new UTF8Encoding(false));

    /// <summary>A recorder when ROTA_DRAWLIST names a file, else null.</summary>
    public static DrawRecorder? FromEnvironment() =>
        Environment.GetEnvironmentVariable("ROTA_DRAWLIST") is { Length: > 0 } path ? new DrawRecorder(path) : null;

    public void Frame(int width, int height, Color clear) => Write("frame", width, height, clear);

    /// <summary>A whole picture into <paramref name="dest"/>, turned about <paramref name="origin"/> as DrawTexturePro does.</summary>
    public void Picture(string path, Rectangle dest, Vector2 origin, float rotation, Color tint) =>
        Write("picture", dest.X, dest.Y, dest.Width, dest.Height, origin.X, origin.Y, rotation, tint, path);

    public void Rectangle(Rectangle dest, Vector2 origin, float rotation, Color tint) =>
        Write("rect", dest.X, dest.Y, dest.Width, dest.Height, origin.X, origin.Y, rotation, tint);

    public void Disc(Vector2 centre, Vector2 size, Color tint) => Write("disc", centre.X, centre.Y, size.X, size.Y, tint);

    public void RoundedRectangle(Vector2 centre, Vector2 size, float radius, Color tint) =>
        Write("rounded", centre.X, centre.Y, size.X, size.Y, radius, tint);

    public void Line(Vector2 from, Vector2 to, float width, Color tint) => Write("line", from.X, from.Y, to.X, to.Y, width, tint);

    public void Sector(Vector2 centre, float radius, float startDegrees, float endDegrees, Color tint) =>
        Write("sector", centre.X, centre.Y, radius, startDegrees, endDegrees, tint);

    public void Text(string text, Vector2 position, Vector2 origin, float rotation, float size, Color tint) =>
        Write("text", position.X, position.Y, origin.X, origin.Y, rotation, size, tint, text);

    public void Clip(int x, int y, int width, int height) => Write("clip", x, y, width, height);

    public void NoClip() => Write("noclip");

    private void Write(string kind, params ReadOnlySpan<object> fields)
    {
        _line.Clear().Append(kind);
        foreach (var field in fields)
        {
            _line.Append('\t');
            switch (field)
            {
                case float f:
                    _line.Append(f.ToString("0.###", CultureInfo.InvariantCulture));
                    break;
                case Color c:
                    _line.Append(CultureInfo.InvariantCulture, $"{c.R}\t{c.G}\t{c.B}\t{c.A}");
                    break;
                default:
                    _line.Append(Convert.ToString(field, CultureInfo.InvariantCulture));
                    break;
            }
        }
        _out.WriteLine(_line);
    }

    public void Dispose() => _out.Dispose();
}
