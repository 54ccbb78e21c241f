using Rota.Engine.Scenes;

namespace Rota.Engine.Ui;

/// <summary>A short name for the button on its object, shown when the pointer rests on it (see <see cref="UiEventSystem.HoveredSeconds"/>).</summary>
public sealed class Tooltip : Component
{
    public string Text { get; set; } = "";
}
