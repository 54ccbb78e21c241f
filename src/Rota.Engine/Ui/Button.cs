using Rota.Engine.Drawing;

namespace Rota.Engine.Ui;

/// <summary>
/// Clickable element: a press and release over it, while enabled and interactable, raises
/// <see cref="Clicked"/>. Hovered and pressed states give visual feedback when drawn.
/// </summary>
public sealed class Button : Scenes.Component
{
    private bool _interactable = true;
    private Color _disabledTint = new(0.75f, 0.75f, 0.75f, 0.6f);

    public event Action? Clicked;

    /// <summary>A button that is not interactable is drawn dimmed and ignores the pointer.</summary>
    public bool Interactable
    {
        get => _interactable;
        set => SetVisual(ref _interactable, value);
    }

    /// <summary>Whether a press now would count: enabled, interactable and active.</summary>
    public bool CanClick => Enabled && Interactable && Owner.ActiveInHierarchy;

    /// <summary>Multiplies the colours of the button and what it holds while it is not interactable (a disabled button looks as it did).</summary>
    public Color DisabledTint
    {
        get => _disabledTint;
        set => SetVisual(ref _disabledTint, value);
    }

    public bool IsHovered { get; internal set; }
    public bool IsPressed { get; internal set; }

    /// <summary>Scale applied when drawn, for hover and press feedback (the transform is untouched).</summary>
    public float FeedbackScale => !CanClick ? 1f : IsPressed ? 0.94f : IsHovered ? 1.04f : 1f;

    /// <summary>Raises the click as a release over the button would.</summary>
    public void Click()
    {
        if (!CanClick)
            return;
        Host.Guard(this, "click", () => Clicked?.Invoke());
    }

    protected internal override void Awake()
    {
        if (Owner.Rect == null)
            Owner.AddComponent<RectTransform>();
    }
}
