using System.Globalization;
using Raylib_cs;

/// <summary>One recorded draw: its kind, its numbers in order, its colour and its text or picture path.</summary>
internal sealed record Draw(string Kind, float[] Numbers, Color Tint, string Text);

internal sealed record Frame(int Width, int Height, Color Clear, List<Draw> Draws);

/// <summary>
/// Reads the game's draw list: "frame W H r g b a" starts a frame; every other line is a kind,
/// its numbers, a colour as four bytes (when it has one), then a picture path or a text.
/// </summary>
internal static class DrawList
{
    public static List<Frame> Read(string path, int maxFrames)
    {
        var frames = new List<Frame>();
        foreach (var line in File.ReadLines(path))
        {
            var fields = line.Split('\t');
            if (fields[0] == "frame")
            {
                if (frames.Count == maxFrames)
                    break;
                frames.Add(new Frame(Int(fields[1]), Int(fields[2]), Colour(fields, 3), new List<Draw>()));
                continue;
            }
            if (frames.Count == 0)
                continue;
            var (numbers, coloured, texted) = fields[0] switch
            {
                "picture" => (7, true, true),
                "rect" => (7, true, false),
                "disc" => (4, true, false),
                "rounded" => (5, true, false),
                "line" => (5, true, false),
                "sector" => (5, true, false),
                "text" => (6, true, true),
                "clip" => (4, false, false),
                _ => (0, false, false),
            };
            var values = fields.Skip(1).Take(numbers).Select(Float).ToArray();
            var tint = coloured ? Colour(fields, 1 + numbers) : default;
            var text = texted ? fields[1 + numbers + 4] : "";
            frames[^1].Draws.Add(new Draw(fields[0], values, tint, text));
        }
        return frames;
    }

    private static int Int(string s) => int.Parse(s, CultureInfo.InvariantCulture);

    private static float Float(string s) => float.Parse(s, CultureInfo.InvariantCulture);

    private static Color Colour(string[] fields, int at) =>
        new((byte)Int(fields[at]), (byte)Int(fields[at + 1]), (byte)Int(fields[at + 2]), (byte)Int(fields[at + 3]));
}
