using System.Numerics;
using Rota.Engine.Hosting;

namespace Rota.Engine.World;

/// <summary>
/// The orthographic world camera: y up, <see cref="OrthographicSize"/> world units from the centre
/// to the top edge, or more on a window narrower than <see cref="MinAspectRatio"/>. Screen points
/// are pixels from the top left, y down; viewport points run 0..1 from the bottom left.
/// </summary>
public sealed class Camera(ScreenInfo screen)
{
    public float OrthographicSize { get; set; } = 5f;

    /// <summary>
    /// Width to height of the narrowest view (9:16 by default, as the canvas): a narrower window
    /// keeps the width the view has at this ratio and shows more above and below, rather than
    /// cutting off the sides. 0 keeps <see cref="OrthographicSize"/> on every window.
    /// </summary>
    public float MinAspectRatio { get; set; } = Ui.Canvas.ReferenceWidth / Ui.Canvas.ReferenceHeight;

    /// <summary>The world point at the centre of the screen.</summary>
    public Vector2 Position { get; set; }

    /// <summary>World units from the centre to the top edge as shown: at least <see cref="OrthographicSize"/>.</summary>
    public float ViewHalfHeight => OrthographicSize * MathF.Max(1f, MinAspectRatio / screen.AspectRatio);

    public float PixelsPerUnit => screen.Height / (2f * ViewHalfHeight);

    public float VisibleWidth => 2f * ViewHalfHeight * screen.AspectRatio;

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

    /// <summary>The world point (z 0) under the centre of a canvas element, where a world object flies to reach it.</summary>
    public Vector3 WorldPointUnder(Scenes.ViewObject uiElement) => ScreenToWorld(Ui.UiTree.ScreenCentreOf(uiElement));

    public Vector2 WorldToViewport(Vector3 worldPoint) => ScreenToViewport(WorldToScreen(worldPoint));
}
