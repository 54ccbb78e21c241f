using System.Numerics;
using Rota.Engine.Scenes;

namespace Rota.Engine.Ui;

/// <summary>
/// A horizontal value from <see cref="MinValue"/> to <see cref="MaxValue"/>. The fill image (if
/// any) shows the value as a horizontal fill; the handle (if any) sits at the value. When
/// interactable, dragging along it sets the value.
/// </summary>
public sealed class Slider : Component, IDragTarget
{
    private float _value;

    public float MinValue { get; set; }
    public float MaxValue { get; set; } = 1f;
    public bool Interactable { get; set; }
    public UiImage? Fill { get; set; }
    public ViewObject? Handle { get; set; }

    public event Action<float>? ValueChanged;

    public float Value
    {
        get => _value;
        set
        {
            var clamped = Math.Clamp(value, MinValue, MaxValue);
            if (_value == clamped)
                return;
            _value = clamped;
            Apply();
            ValueChanged?.Invoke(clamped);
        }
    }

    public float NormalizedValue => MaxValue <= MinValue ? 0 : (_value - MinValue) / (MaxValue - MinValue);

    public bool CancelsClicks => false;

    public void BeginDrag(Vector2 canvasPoint) => Drag(canvasPoint);

    public void Drag(Vector2 canvasPoint)
    {
        var rect = Owner.Rect;
        if (!Interactable || rect == null || !Matrix4x4.Invert(Owner.WorldMatrix, out var inverse))
            return;
        var local = Vector2.Transform(canvasPoint, inverse);
        var (min, size) = rect.LocalRect;
        if (size.X > 0)
            Value = MinValue + Math.Clamp((local.X - min.X) / size.X, 0, 1) * (MaxValue - MinValue);
    }

    public void EndDrag() { }

    protected internal override void Awake() => Apply();

    private void Apply()
    {
        if (Fill != null)
        {
            Fill.FillMethod = FillMethod.Horizontal;
            Fill.FillAmount = NormalizedValue;
        }
        if (Handle?.Rect is { } handle)
        {
            handle.AnchorMin = new Vector2(NormalizedValue, 0.5f);
            handle.AnchorMax = new Vector2(NormalizedValue, 0.5f);
        }
    }
}
