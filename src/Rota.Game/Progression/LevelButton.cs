using Rota.Engine.Drawing;
using Rota.Engine.Scenes;
using Rota.Engine.Ui;
using Rota.Game.Shared;

namespace Rota.Game.Progression;

/// <summary>
/// One level of a country's level page. Finished levels carry a check mark; the level being
/// played (the highest reached) wears the region's colour; levels above it are locked.
/// </summary>
public sealed class LevelButton : Component
{
    public int Level;
    public ViewObject LockImage = null!;
    public ViewObject? DoneMark;
    public UiLabel Text = null!;

    /// <summary>The region's colour, which marks the level being played.</summary>
    public Color Highlight = Color.White;

    /// <summary>When the button first becomes active (its level is set by then).</summary>
    protected override void Start()
    {
        var levels = LevelManager.Of(Host)!;
        var button = GetComponent<Button>()!;
        var locked = levels.MaxLevel < Level;
        var current = !locked && Level == levels.MaxLevel && !levels.TourCompleted;
        button.Interactable = !locked;
        LockImage.SetActive(locked);
        DoneMark?.SetActive(!locked && !current);
        Text.Text = locked ? "" : GameTexts.Number(Level);
        if (current)
        {
            GetComponent<UiImage>()!.Color = Highlight;
            Text.Color = Color.White;
        }
    }
}
