using Rota.Engine.Input;
using Rota.Engine.Scenes;

namespace Rota.Engine.Ui;

/// <summary>
/// Presses the button on its object from the keyboard or the mouse wheel, as a click would, but
/// only while a click could reach it: the button can be clicked and nothing that takes the
/// pointer lies over its centre (a button under a popup stays still). A key it acts on is taken,
/// so one press presses one button.
/// </summary>
public sealed class ButtonShortcut : Component
{
    private float _notches;

    /// <summary>Names of the keys (<see cref="KeyNames"/>) that press the button.</summary>
    public IReadOnlyList<string> Keys { get; set; } = [];

    /// <summary>
    /// 1: each wheel notch up presses the button once; -1: each notch down; 0 (the default): the
    /// wheel is ignored. Fractions of a notch (touchpads) add up; a turn the other way starts over.
    /// </summary>
    public int WheelDirection { get; set; }

    protected internal override void Update(float deltaSeconds)
    {
        var input = Host.Input;
        var turned = input.WheelNotches * WheelDirection;
        if (turned == 0 && !AnyKeyDown(input))
            return;
        var button = GetComponent<Button>();
        if (button == null || !button.CanClick || !CouldBeClicked(button))
        {
            _notches = 0;
            return;
        }
        var keyed = false;
        for (var i = 0; i < Keys.Count; i++)
            keyed |= input.TakeKey(Keys[i]);
        _notches = turned < 0 ? 0 : _notches + turned;
        if (!keyed && _notches < 1)
            return;
        if (!keyed)
            _notches -= 1;
        button.Click();
    }

    // indexed: a foreach over the list would allocate an enumerator every frame
    private bool AnyKeyDown(InputState input)
    {
        for (var i = 0; i < Keys.Count; i++)
        {
            if (input.KeyDown(Keys[i]))
                return true;
        }
        return false;
    }

    /// <summary>A press at the button's centre would land on the button (or on something it holds).</summary>
    private bool CouldBeClicked(Button button)
    {
        var canvas = UiTree.InParents<Canvas>(Owner);
        if (canvas == null || Owner.Rect == null)
            return false;
        var hit = UiTree.HitTest(Scene, canvas.CanvasToScreen(Owner.Rect.CanvasCentre()));
        return UiTree.InParents<Button>(hit?.Owner) == button;
    }
}
