namespace Rota.Engine.Drawing;

/// <summary>A loaded picture: its pixel size and the front end's handle for drawing it.</summary>
public sealed class Texture(string path, int width, int height, object? handle)
{
    public string Path { get; } = path;
    public int Width { get; } = width;
    public int Height { get; } = height;

    /// <summary>Whatever the front end needs to draw it (a GPU texture); null on the headless host.</summary>
    public object? Handle { get; } = handle;
}

/// <summary>Loads pictures from files for the front end in use.</summary>
public interface ITextureSource
{
    /// <summary>Null when the file cannot be read as a picture.</summary>
    Texture? Load(string fullPath);
}

/// <summary>Measures text in the game's font.</summary>
public interface ITextMeasurer
{
    /// <summary>Width of <paramref name="text"/> at a glyph height of <paramref name="size"/>, in the same units.</summary>
    float MeasureWidth(string text, float size);
}
