using System.Numerics;

namespace Rota.Engine.World;

/// <summary>A straight world line with round ends, from <see cref="From"/> to <see cref="To"/> in world units.</summary>
public sealed class LineRenderer : WorldRenderer
{
    private Vector3 _from;
    private Vector3 _to;
    private float _width = 0.15f;

    public Vector3 From
    {
        get => _from;
        set => SetVisual(ref _from, value);
    }

    public Vector3 To
    {
        get => _to;
        set => SetVisual(ref _to, value);
    }

    public float Width
    {
        get => _width;
        set => SetVisual(ref _width, value);
    }
}
