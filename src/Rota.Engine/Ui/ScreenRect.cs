/*
 * Describes a clip area as an immutable value that starts unbounded, is narrowed by intersection
 * and is then tested for emptiness or for a point.
 */
using System.Numerics;

namespace Rota.Engine.Ui;

/// <summary>An axis-aligned rectangle in screen pixels (y down); <see cref="Everything"/> clips nothing.</summary>
public readonly record struct ScreenRect(Vector2 Min, Vector2 Max)
{
    public static readonly ScreenRect Everything = new(new Vector2(float.NegativeInfinity), new Vector2(float.PositiveInfinity));

    public bool IsEverything => float.IsNegativeInfinity(Min.X) && float.IsPositiveInfinity(Max.X)
        && float.IsNegativeInfinity(Min.Y) && float.IsPositiveInfinity(Max.Y);

    /// <summary>
    /// Zero width or height counts as empty, and so do the inverted corners Intersect gives for
    /// disjoint rectangles.
    /// </summary>
    public bool IsEmpty => Max.X <= Min.X || Max.Y <= Min.Y;

    /// <summary>
    /// Corners are not reordered: x spans 0 to 10 and 20 to 30 give Min 20, Max 10.
    /// </summary>
    public ScreenRect Intersect(ScreenRect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    /// <summary>
    /// Edges are inclusive on all four sides.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= Min.X && point.Y >= Min.Y && point.X <= Max.X && point.Y <= Max.Y;

    /// <summary>The smallest rectangle holding all four points.</summary>
    public static ScreenRect Around(Vector2 a, Vector2 b, Vector2 c, Vector2 d) =>
        new(Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
}
