using System.Numerics;
using Rota.Engine.Scenes;

namespace Rota.Engine.World;

/// <summary>A 2-D shape on a world object that ray casts from the camera can hit.</summary>
public abstract class Collider2D : Component
{
    /// <summary>Whether a world point lies inside the shape, in world units.</summary>
    public abstract bool OverlapPoint(Vector2 worldPoint);
}

/// <summary>A circle of <see cref="Radius"/> local units around the object's position.</summary>
public sealed class CircleCollider2D : Collider2D
{
    public float Radius { get; set; } = 0.5f;

    public override bool OverlapPoint(Vector2 worldPoint)
    {
        var scale = Owner.WorldScale;
        var r = Radius * MathF.Max(MathF.Abs(scale.X), MathF.Abs(scale.Y));
        var centre = Owner.Position;
        return Vector2.DistanceSquared(worldPoint, new Vector2(centre.X, centre.Y)) <= r * r;
    }
}

/// <summary>An axis-aligned box of <see cref="Size"/> local units centred on the object.</summary>
public sealed class BoxCollider2D : Collider2D
{
    public Vector2 Size { get; set; } = Vector2.One;

    public override bool OverlapPoint(Vector2 worldPoint)
    {
        var scale = Owner.WorldScale;
        var half = new Vector2(MathF.Abs(Size.X * scale.X), MathF.Abs(Size.Y * scale.Y)) / 2f;
        var centre = Owner.Position;
        return MathF.Abs(worldPoint.X - centre.X) <= half.X && MathF.Abs(worldPoint.Y - centre.Y) <= half.Y;
    }
}
