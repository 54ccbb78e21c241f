/*
 * Checks how a scene object's local position, rotation and scale combine with those of its
 * parents, and how the hierarchy reacts to reparenting and destruction. Each test builds a small
 * tree in an empty headless scene, changes one thing and compares the world or local values with
 * hand-worked numbers. No frame is run in between, so changes must show at once.
 */
using System.Numerics;

namespace Rota.Engine.Tests.Scenes;

public class TransformTests
{
    /// <summary>
    /// Compares by distance, since scaling and turning leave small float errors that exact equality
    /// would trip over.
    /// </summary>
    private static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");

    [Fact]
    public void World_values_follow_the_parent_chain()
    {
        using var host = TestHost.WithScene(_ => { });
        var scene = host.Scene!;
        var root = scene.CreateObject("root");
        root.LocalPosition = new Vector3(1, 2, 0);
        root.LocalScale = new Vector3(2, 2, 1);
        root.LocalEulerAngles = new Vector3(0, 0, 90);
        var child = scene.CreateObject("child", root);
        child.LocalPosition = new Vector3(1, 0, 0);
        child.LocalEulerAngles = new Vector3(0, 0, 45);
        child.LocalScale = new Vector3(0.5f, 0.5f, 1);

        // (1, 0) scaled by 2 and turned 90° counter-clockwise is (0, 2); plus the parent's (1, 2).
        Near(new Vector3(1, 4, 0), child.Position);
        // Rotations add up along the chain, 90 + 45 = 135, and scales multiply, 2 × 0.5 = 1.
        Assert.Equal(135f, child.WorldRotationZ, 3);
        Near(new Vector3(1, 1, 1), child.WorldScale);

        // The child was already read once, so a world value remembered from before the parent
        // moved would fail here.
        root.LocalPosition = Vector3.Zero;
        Near(new Vector3(0, 2, 0), child.Position);
    }

    [Fact]
    public void Setting_the_world_position_moves_within_the_parent()
    {
        using var host = TestHost.WithScene(_ => { });
        var scene = host.Scene!;
        var root = scene.CreateObject("root");
        root.LocalPosition = new Vector3(3, 0, 0);
        root.LocalScale = new Vector3(2, 2, 2);
        var child = scene.CreateObject("child", root);
        // The setter undoes the parent's transform: (5 - 3) / 2 = 1 and 4 / 2 = 2.
        child.Position = new Vector3(5, 4, 0);
        Near(new Vector3(1, 2, 0), child.LocalPosition);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void SetParent_keeps_the_world_transform_only_when_asked(bool keepWorld)
    {
        using var host = TestHost.WithScene(_ => { });
        var scene = host.Scene!;
        var from = scene.CreateObject("from");
        from.LocalPosition = new Vector3(2, 1, 0);
        from.LocalScale = new Vector3(0.5f, 0.5f, 1);
        var to = scene.CreateObject("to");
        to.LocalPosition = new Vector3(-1, -1, 0);
        to.LocalScale = new Vector3(2, 2, 1);
        to.LocalEulerAngles = new Vector3(0, 0, 30);
        var item = scene.CreateObject("item", from);
        item.LocalPosition = new Vector3(2, 2, 0);
        // World position is (2, 1) + 0.5 × (2, 2) = (3, 2). The new parent differs in position,
        // scale and rotation, so keeping the world transform means recomputing all three local
        // values.
        var worldBefore = item.Position;
        var localBefore = item.LocalPosition;

        item.SetParent(to, keepWorld);

        Assert.Same(to, item.Parent);
        Assert.Contains(item, to.Children);
        Assert.DoesNotContain(item, from.Children);
        if (keepWorld)
        {
            Near(worldBefore, item.Position);
            // The item was not turned before, so under a parent at 30° its local rotation has to
            // become -30°. Likewise its local scale must become 0.25 to stay at 0.5 under a scale
            // of 2.
            Assert.Equal(0f, item.WorldRotationZ, 3);
            Near(new Vector3(0.5f, 0.5f, 1), item.WorldScale);
        }
        else
        {
            // The local values are carried over untouched, so the item jumps in the world.
            Assert.Equal(localBefore, item.LocalPosition);
        }
    }

    [Fact]
    public void A_destroyed_object_is_absent_with_its_children()
    {
        using var host = TestHost.WithScene(_ => { });
        var scene = host.Scene!;
        var root = scene.CreateObject("root");
        var child = scene.CreateObject("child", root);
        // Destroying the parent takes the child with it immediately, and lookup by name stops
        // finding either.
        root.Destroy();
        Assert.True(child.IsDestroyed);
        Assert.False(child.ActiveInHierarchy);
        Assert.Null(scene.Find("root"));
        Assert.Null(scene.Find("child"));
    }
}
