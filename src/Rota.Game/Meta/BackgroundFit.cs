using System.Numerics;
using Rota.Engine.Scenes;

namespace Rota.Game.Meta;

/// <summary>
/// Keeps the background quad on its object fitted to the window, from the designer's scale:
/// widened by the fitting rule on windows wider than the pictures, and grown to the view's
/// height on windows narrower than them, where the camera shows more above and below. It
/// refits after every change of size: a desktop window changes size (and goes fullscreen) at
/// any moment, a phone screen never does.
/// </summary>
public sealed class BackgroundFit : Component
{
    private Vector3 _designScale;
    private int _fittedVersion = -1;

    /// <summary>Width to height of the pictures.</summary>
    public float DefaultAspectRatio = 0.5625f;

    protected override void Awake() => _designScale = Owner.LocalScale;

    protected override void Update(float deltaSeconds)
    {
        if (Host.Screen.Version == _fittedVersion)
            return;
        _fittedVersion = Host.Screen.Version;
        Owner.LocalScale = _designScale;
        UtilManager.FitBackground(Owner, DefaultAspectRatio, Host);
        var viewHeight = 2 * Host.Camera.ViewHalfHeight;
        if (viewHeight > Owner.LocalScale.Y)
            Owner.LocalScale *= viewHeight / Owner.LocalScale.Y;
    }
}
