using System.Globalization;
using Rota.Engine.Scenes;
using Rota.Engine.Ui;

namespace Rota.Game.Progression;

/// <summary>One level of a country's level page: its number when reached, a lock above the highest level reached.</summary>
public sealed class LevelButton : Component
{
    public int Level;
    public ViewObject LockImage = null!;
    public UiLabel Text = null!;

    /// <summary>When the button first becomes active (its level is set by then).</summary>
    protected override void Start()
    {
        var button = GetComponent<Button>()!;
        var locked = LevelManager.Of(Host)!.MaxLevel < Level;
        button.Interactable = !locked;
        LockImage.SetActive(locked);
        Text.Text = locked ? "" : Level.ToString(CultureInfo.InvariantCulture);
    }
}
