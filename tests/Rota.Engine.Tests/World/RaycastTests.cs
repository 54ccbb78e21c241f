/*
 * Checks picking and the camera's conversions between world, screen and viewport. The picking test
 * places overlapping colliders at different depths and casts through screen points that the camera
 * works out from world points. The camera tests use the host's default window of 540×960 or resize
 * it first, then compare the conversions with the visible size.
 */
using System.Numerics;
using Rota.Engine.Scenes;
using Rota.Engine.World;

namespace Rota.Engine.Tests.World;

public class RaycastTests
{
    [Fact]
    public void The_ray_cast_picks_the_nearest_collider_under_the_point()
    {
        ViewObject far = null!, near = null!, hidden = null!;
        using var host = TestHost.WithScene(s =>
        {
            far = s.CreateObject("far");
            far.LocalPosition = new Vector3(0, 0, 5);
            far.AddComponent<BoxCollider2D>(b => b.Size = new Vector2(4, 4));
            near = s.CreateObject("near");
            near.LocalPosition = new Vector3(0.5f, 0, -1);
            near.AddComponent<CircleCollider2D>(c => c.Radius = 1);
            hidden = s.CreateObject("hidden");
            hidden.LocalPosition = new Vector3(0, 0, -5);
            hidden.AddComponent<CircleCollider2D>();
            hidden.SetActive(false);
        });
        var camera = host.Camera;
        // Raycast takes a screen point, so the world point is converted first, which makes these
        // checks depend on WorldToScreen too.
        Collider2D? At(float x, float y) => Physics2D.Raycast(host.Scene!, camera, camera.WorldToScreen(new Vector3(x, y, 0)));

        // The circle at Z −1 covers this point and wins over the box at Z 5. The hidden circle is
        // centred here at Z −5, but its object is inactive and is passed over.
        Assert.Same(near, At(0, 0)?.Owner);
        // The box reaches 2 units from its centre, so its corner is hit here, well outside the
        // circle.
        Assert.Same(far, At(-1.8f, 1.8f)?.Owner);
        Assert.Null(At(3, 3));
    }

    [Fact]
    public void Camera_conversions_round_trip_with_y_up_and_five_units_to_the_top()
    {
        using var host = TestHost.Create();
        var camera = host.Camera;
        // Ten units fill 960 pixels, 96 to a unit, and the width is 540 ÷ 96 = 5.625. Screen Y
        // runs down from 0 at the top, while viewport Y runs up to 1.
        Assert.Equal(new Vector2(270, 0), camera.WorldToScreen(new Vector3(0, 5, 0)));
        Assert.Equal(new Vector3(0, -5, 0), camera.ScreenToWorld(new Vector2(270, 960)));
        Assert.Equal(5.625f, camera.VisibleWidth, 4);
        Assert.Equal(new Vector2(0.5f, 0.5f), camera.WorldToViewport(Vector3.Zero));
        Assert.Equal(new Vector3(0, 5, 0), camera.ViewportToWorld(new Vector2(0.5f, 1)));
    }

    /// <summary>
    /// At 450×1200 the width stays 5.625, so the height is 5.625 × 1200 ÷ 450 = 15 and half of it
    /// 7.5. At 1600×700 the height stays 10 and the width is 10 × 1600 ÷ 700 = 22.857.
    /// </summary>
    [Theory]
    // wider than 9:16 shows more at the sides; narrower keeps the 9:16 width and shows more above and below
    [InlineData(1600, 700, 5f, 22.8571f)]
    [InlineData(540, 960, 5f, 5.625f)]
    [InlineData(450, 1200, 7.5f, 5.625f)]
    public void The_view_keeps_at_least_five_units_up_and_a_9_by_16_width(int width, int height, float halfHeight, float visibleWidth)
    {
        using var host = TestHost.Create();
        host.Screen.Resize(width, height);
        var camera = host.Camera;
        Assert.Equal(halfHeight, camera.ViewHalfHeight, 3);
        Assert.Equal(visibleWidth, camera.VisibleWidth, 3);
        Assert.Equal(new Vector2(width / 2f, 0), camera.WorldToScreen(new Vector3(0, halfHeight, 0)));
        Assert.Equal(visibleWidth / 2, camera.ScreenToWorld(new Vector2(width, height / 2f)).X, 3);
    }
}
