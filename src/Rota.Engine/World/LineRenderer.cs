using System.Numerics;

namespace Rota.Engine.World;

/// <summary>A straight world line with round ends, from <see cref="Start"/> to <see cref="End"/> in world units.</summary>
public sealed class LineRenderer : WorldRenderer
{
    private Vector3 _start;
    private Vector3 _end;

    public Vector3 Start
    {
        get => _start;
        set
        {
            if (_start == value)
                return;
            _start = value;
            Owner.Scene.MarkVisualChanged();
        }
    }

    public Vector3 End
    {
        get => _end;
        set
        {
            if (_end == value)
                return;
            _end = value;
            Owner.Scene.MarkVisualChanged();
        }
    }

    public float Width { get; set; } = 0.15f;
}
