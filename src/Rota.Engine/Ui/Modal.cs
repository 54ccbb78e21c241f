using Rota.Engine.Scenes;

namespace Rota.Engine.Ui;

/// <summary>
/// Marks a popup layer (its object carries the layer's own graphic, a backdrop or a card). While
/// it is shown, Escape belongs to the topmost such layer: it presses the layer's
/// <see cref="Close"/> control as a click would, or, for a layer without one, does nothing; only
/// with no popup shown does Escape reach the rest of the game.
/// </summary>
public sealed class Modal : Component
{
    /// <summary>The control that closes the popup; null for a popup that must be answered.</summary>
    public Button? Close { get; set; }
}
