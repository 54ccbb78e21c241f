using Rota.Engine.Drawing;
using Rota.Engine.Scenes;
using Rota.Engine.Ui;
using Rota.Engine.World;

namespace Rota.Game.Meta;

/// <summary>
/// A background picture by name, in the window's shape: on a window wider than tall the
/// landscape painting ("Backgrounds/Landscape/" + name) when there is one, the portrait one
/// otherwise; it changes over when the window changes shape. On a world quad it covers the
/// whole view keeping the picture's proportions, refitted after every change of size (a
/// desktop window changes size at any moment); an interface image crops to fill by itself.
/// </summary>
public sealed class BackgroundPicture : Component
{
    private const string Folder = "Backgrounds/";
    private const string WideFolder = "Backgrounds/Landscape/";

    /// <summary>The picture's name, folded as the files are named.</summary>
    public string PictureName { get; private set; } = "";

    private bool _wide;
    private int _fittedVersion = -1;

    /// <summary>Shows the picture of <paramref name="foldedName"/>; a missing picture leaves the one shown (the loader logs it).</summary>
    public void Show(string foldedName)
    {
        PictureName = foldedName;
        _wide = IsWide;
        var texture = Host.Resources.LoadTexture(PathFor(foldedName));
        if (texture == null)
            return;
        if (GetComponent<SpriteRenderer>() is { } sprite)
            sprite.Texture = texture;
        else if (GetComponent<UiImage>() is { } image)
            image.Texture = texture;
        Fit();
    }

    /// <summary>The path of <paramref name="foldedName"/>'s picture in the window's shape now.</summary>
    public string PathFor(string foldedName) =>
        IsWide && Host.Resources.HasPicture(WideFolder + foldedName) ? WideFolder + foldedName : Folder + foldedName;

    private bool IsWide => Host.Screen.Width > Host.Screen.Height;

    protected override void Update(float deltaSeconds)
    {
        if (Host.Screen.Version == _fittedVersion)
            return;
        if (IsWide != _wide && PictureName.Length > 0)
            Show(PictureName);
        else
            Fit();
    }

    /// <summary>Fits the picture to the window now.</summary>
    public void Refit() => Fit();

    /// <summary>A world quad as small as covers the view with the picture's proportions.</summary>
    private void Fit()
    {
        _fittedVersion = Host.Screen.Version;
        if (GetComponent<SpriteRenderer>() is not { } sprite)
            return;
        var texture = sprite.Texture;
        var aspect = texture is { Width: > 0, Height: > 0 } ? (float)texture.Width / texture.Height : 9f / 16f;
        var camera = Host.Camera;
        var (viewWidth, viewHeight) = (camera.VisibleWidth, 2 * camera.ViewHalfHeight);
        Owner.LocalScale = viewWidth / viewHeight > aspect
            ? new System.Numerics.Vector3(viewWidth, viewWidth / aspect, 1)
            : new System.Numerics.Vector3(viewHeight * aspect, viewHeight, 1);
    }
}
