using Rota.Engine.Hosting;
using Rota.Engine.Input;
using Rota.Engine.Scenes;

namespace Rota.Engine.Ui;

/// <summary>
/// Routes the pointer to the user interface before the world sees it: presses and releases on
/// buttons, drags of scroll views and sliders, hover states.
/// </summary>
public sealed class UiEventSystem
{
    private readonly Host _host;
    private Button? _pressed;
    private Button? _hovered;
    private double _hoveredSince;
    private IDragTarget? _drag;
    private Canvas? _dragCanvas;

    internal UiEventSystem(Host host) => _host = host;

    /// <summary>The button under the pointer that could be clicked, or null.</summary>
    public Button? Hovered => _hovered is { IsDestroyed: false } hovered ? hovered : null;

    /// <summary>How long, in game seconds, the pointer has rested on <see cref="Hovered"/> (0 when none).</summary>
    public double HoveredSeconds => Hovered == null ? 0 : _host.TimeSeconds - _hoveredSince;

    internal void Process(Scene scene)
    {
        var input = _host.Input;
        if (!input.HadActivity && !input.PointerHeld)
            return;
        if (input.KeyDown(KeyNames.Escape) && TopmostModal(scene) is { } modal)
        {
            input.TakeKey(KeyNames.Escape);
            if (modal.Close is { CanClick: true } close)
                close.Click();
        }
        var hit = UiTree.HitTest(scene, input.PointerPosition);
        var button = UiTree.InParents<Button>(hit?.Owner);
        SetHovered(button is { CanClick: true } ? button : null);

        if (input.PointerDown)
        {
            input.PointerOverUi = hit != null;
            _pressed = button is { CanClick: true } ? button : null;
            if (_pressed != null)
                _pressed.IsPressed = true;
            _drag = UiTree.InParents<IDragTarget>(hit?.Owner);
            _dragCanvas = hit == null ? null : UiTree.InParents<Canvas>(hit.Owner);
            if (_drag != null && _dragCanvas != null)
                _drag.BeginDrag(_dragCanvas.ScreenToCanvas(input.PointerPosition));
            scene.MarkVisualChanged();
        }
        else if (input.PointerHeld && _drag != null && _dragCanvas != null)
        {
            _drag.Drag(_dragCanvas.ScreenToCanvas(input.PointerPosition));
            if (_drag.CancelsClicks)
                Release();
        }

        if (input.PointerUp)
        {
            var clicked = _pressed != null && _pressed == button && !_pressed.IsDestroyed;
            var target = _pressed;
            Release();
            _drag?.EndDrag();
            _drag = null;
            scene.MarkVisualChanged();
            if (clicked)
                target!.Click();
        }
    }

    /// <summary>The shown popup layer drawn last, or null.</summary>
    private static Modal? TopmostModal(Scene scene)
    {
        var finder = new ModalFinder();
        UiTree.Walk(scene, ref finder);
        return finder.Top;
    }

    private struct ModalFinder : IUiVisitor
    {
        public Modal? Top { get; private set; }

        public void Visit(in UiElement element)
        {
            if (element.Rect.Owner.GetComponent<Modal>() is { } modal)
                Top = modal;
        }
    }

    /// <summary>Forgets the press, drag and hover of a scene that is going away, so they never act on the next one.</summary>
    internal void Reset()
    {
        Release();
        _drag = null;
        _dragCanvas = null;
        _hovered = null;
    }

    private void Release()
    {
        if (_pressed != null)
            _pressed.IsPressed = false;
        _pressed = null;
    }

    private void SetHovered(Button? button)
    {
        if (_hovered == button)
            return;
        if (_hovered != null)
            _hovered.IsHovered = false;
        _hovered = button;
        _hoveredSince = _host.TimeSeconds;
        if (button != null)
            button.IsHovered = true;
        _host.Scene?.MarkVisualChanged();
    }
}
