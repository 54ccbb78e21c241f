using System.Numerics;
using Rota.Engine.Scenes;

namespace Rota.Engine.World;

/// <summary>Ray casts from the camera through a screen point against the 2-D colliders of a scene.</summary>
public static class Physics2D
{
    /// <summary>
    /// The collider under the screen point that is nearest the camera (smallest world z; the
    /// earlier-created one on a tie), or null. Inactive objects and disabled colliders are skipped.
    /// Allocates nothing: it is cast every frame the pointer is held.
    /// </summary>
    public static Collider2D? Raycast(Scene scene, Camera camera, Vector2 screenPoint)
    {
        var world = camera.ScreenToWorld(screenPoint);
        var point = new Vector2(world.X, world.Y);
        Collider2D? best = null;
        var bestZ = float.PositiveInfinity;
        var components = scene.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not Collider2D collider || collider.IsDestroyed)
                continue;
            if (!collider.Enabled || !collider.Owner.ActiveInHierarchy || !collider.OverlapPoint(point))
                continue;
            var z = collider.Owner.Position.Z;
            if (z < bestZ)
            {
                best = collider;
                bestZ = z;
            }
        }
        return best;
    }
}
