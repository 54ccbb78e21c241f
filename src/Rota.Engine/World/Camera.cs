using System.Numerics;
using Rota.Engine.Hosting;

namespace Rota.Engine.World;

/// <summary>
/// The orthographic world camera: y up, <see cref="OrthographicSize"/> world units from the centre
/// to the top edge. Screen points are pixels from the top left, y down; viewport points run 0..1
/// from the bottom left.
/// </summary>
public sealed class Camera(ScreenInfo screen)
{
    public float OrthographicSize { get; set; } = 5f;

    /// <summary>The world point at the centre of the screen.</summary>
    public Vector2 Position { get; set; }

    public float PixelsPerUnit => screen.Height / (2f * OrthographicSize);

    public float VisibleWidth => 2f * OrthographicSize * screen.AspectRatio;

    public Vector3 ScreenToWorld(Vector2 screenPoint)
    {
        var ppu = PixelsPerUnit;
        return new Vector3(
            Position.X + (screenPoint.X - screen.Width / 2f) / ppu,
            Position.Y - (screenPoint.Y - screen.Height / 2f) / ppu,
            0);
    }

    public Vector2 WorldToScreen(Vector3 worldPoint)
    {
        var ppu = PixelsPerUnit;
        return new Vector2(
            screen.Width / 2f + (worldPoint.X - Position.X) * ppu,
            screen.Height / 2f - (worldPoint.Y - Position.Y) * ppu);
    }

    public Vector2 ScreenToViewport(Vector2 screenPoint) =>
        new(screenPoint.X / screen.Width, 1f - screenPoint.Y / screen.Height);

    public Vector2 ViewportToScreen(Vector2 viewportPoint) =>
        new(viewportPoint.X * screen.Width, (1f - viewportPoint.Y) * screen.Height);

    public Vector3 ViewportToWorld(Vector2 viewportPoint) => ScreenToWorld(ViewportToScreen(viewportPoint));

    public Vector2 WorldToViewport(Vector3 worldPoint) => ScreenToViewport(WorldToScreen(worldPoint));
}
