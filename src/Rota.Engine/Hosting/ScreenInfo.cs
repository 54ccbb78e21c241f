namespace Rota.Engine.Hosting;

/// <summary>The drawable area in pixels; the front end updates it when the window is resized.</summary>
public sealed class ScreenInfo(int width, int height)
{
    public int Width { get; private set; } = width;
    public int Height { get; private set; } = height;

    /// <summary>Bumped on every change, so layouts that depend on the size know to refresh.</summary>
    public int Version { get; private set; }

    public float AspectRatio => Height == 0 ? 1 : (float)Width / Height;

    public void Resize(int width, int height)
    {
        if (width == Width && height == Height)
            return;
        Width = Math.Max(1, width);
        Height = Math.Max(1, height);
        Version++;
    }
}
