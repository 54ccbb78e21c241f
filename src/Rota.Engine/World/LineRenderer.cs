using System.Numerics;

namespace Rota.Engine.World;

/// <summary>A straight world line with round ends, from <see cref="From"/> to <see cref="To"/> in world units.</summary>
public sealed class LineRenderer : WorldRenderer
{
    private Vector3 _from;
    private Vector3 _to;

    public Vector3 From
    {
        get => _from;
        set
        {
            if (_from == value)
                return;
            _from = value;
            Owner.Scene.MarkVisualChanged();
        }
    }

    public Vector3 To
    {
        get => _to;
        set
        {
            if (_to == value)
                return;
            _to = value;
            Owner.Scene.MarkVisualChanged();
        }
    }

    public float Width { get; set; } = 0.15f;
}
