using System.Numerics;

namespace Rota.Engine.Ui;

/// <summary>A widget that follows the pointer while it is held (scroll views, sliders). Points are canvas units.</summary>
public interface IDragTarget
{
    void BeginDrag(Vector2 canvasPoint);
    void Drag(Vector2 canvasPoint);
    void EndDrag();

    /// <summary>Whether the pointer has moved far enough that a press on a child button no longer counts.</summary>
    bool CancelsClicks { get; }
}
