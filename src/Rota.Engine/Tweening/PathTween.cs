using System.Numerics;
using Rota.Engine.Scenes;

namespace Rota.Engine.Tweening;

/// <summary>
/// Moves a view object's world position along a Catmull-Rom curve from where it stands through
/// the given points; progress is shared among the segments by their chord lengths, so the speed
/// stays roughly even.
/// </summary>
internal sealed class PathTween : Tween
{
    private readonly ViewObject _target;
    private readonly Vector3[] _points;
    private readonly float[] _segmentEnds;

    public PathTween(TweenManager manager, ViewObject target, IReadOnlyList<Vector3> through, float seconds)
        : base(manager, target, seconds)
    {
        _target = target;
        _points = new Vector3[through.Count + 1];
        for (var i = 0; i < through.Count; i++)
            _points[i + 1] = through[i];
        _segmentEnds = new float[through.Count];
    }

    private protected override void CaptureStart()
    {
        _points[0] = _target.Position;
        var total = 0f;
        for (var i = 0; i < _segmentEnds.Length; i++)
        {
            total += Vector3.Distance(_points[i], _points[i + 1]);
            _segmentEnds[i] = total;
        }
        for (var i = 0; i < _segmentEnds.Length; i++)
            _segmentEnds[i] = total > 0 ? _segmentEnds[i] / total : (i + 1f) / _segmentEnds.Length;
    }

    private protected override void Apply(float eased, long completedPlays)
    {
        if (_segmentEnds.Length == 0)
            return;
        if (eased >= 1f)
        {
            _target.Position = _points[^1];
            return;
        }
        var segment = 0;
        while (segment < _segmentEnds.Length - 1 && eased > _segmentEnds[segment])
            segment++;
        var segmentStart = segment == 0 ? 0f : _segmentEnds[segment - 1];
        var length = _segmentEnds[segment] - segmentStart;
        var t = length > 0 ? (eased - segmentStart) / length : 1f;
        _target.Position = CatmullRom(Point(segment - 1), Point(segment), Point(segment + 1), Point(segment + 2), t);
    }

    // The curve's ends are extended by mirroring the neighbouring point, so it leaves the start
    // and reaches the end heading along the first and last chord.
    private Vector3 Point(int index)
    {
        var last = _points.Length - 1;
        if (index < 0)
            return 2 * _points[0] - _points[1];
        if (index > last)
            return 2 * _points[last] - _points[last - 1];
        return _points[index];
    }

    private static Vector3 CatmullRom(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t)
    {
        var t2 = t * t;
        var t3 = t2 * t;
        return 0.5f * (2 * p1
            + (p2 - p0) * t
            + (2 * p0 - 5 * p1 + 4 * p2 - p3) * t2
            + (3 * p1 - p0 - 3 * p2 + p3) * t3);
    }
}
