/*
 * Checks that changes to a scene are noticed and come out at the right place. One test moves a UI
 * element without altering its size and reads the world position after each step. A second sets
 * drawable properties one by one through reflection and watches the scene's VisualChanged flag,
 * which must rise on a real change and stay down when the same value is set again. The last covers
 * positions under a parent scaled to zero, where the usual division has no answer.
 */
using System.Numerics;
using Rota.Engine.Drawing;
using Rota.Engine.Scenes;
using Rota.Engine.Ui;
using Rota.Engine.World;

namespace Rota.Engine.Tests.Scenes;

public class ChangeTrackingTests
{
    /// <summary>
    /// Compares by distance with a tolerance of 0.001, since matrix arithmetic on floats rarely
    /// gives exact values.
    /// </summary>
    private static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"expected {expected}, got {actual}");

    [Fact]
    public void Placing_or_stretching_with_the_same_size_moves_the_element()
    {
        ViewObject box = null!;
        using var host = TestHost.WithScene(s =>
        {
            var canvas = UiFactory.Canvas(s, "Canvas");
            box = UiFactory.Element(canvas, "Box", new Vector2(0.5f, 0.5f), new Vector2(100, 100));
        });
        // Reading the matrix before the move matters: a value kept from this read and not renewed
        // would show up in the next check.
        Near(Vector3.Zero, box.WorldMatrix.Translation);

        // anchors and pivot alone change; the size stays 100×100
        box.Rect!.Place(new Vector2(0, 0), new Vector2(100, 100));
        // The canvas is centred on the origin, so its corners lie half its size away: 1080 / 2 =
        // 540 and 1920 / 2 = 960.
        Near(new Vector3(-540, -960, 0), box.WorldMatrix.Translation);

        box.Rect.Stretch();
        // Place receives the size the box already has after stretching, so again only the
        // anchoring tells the two layouts apart.
        box.Rect.Place(new Vector2(1, 1), box.Rect.Size);
        Near(new Vector3(540, 960, 0), box.WorldMatrix.Translation);
    }

    /// <summary>
    /// Each row gives a way to build the component, a property name and a value to set. The value
    /// must differ from the one the new component starts with, because setting an equal value is
    /// expected to leave the flag down. The name must be that of a public property, as the test
    /// looks it up by reflection.
    /// </summary>
    public static TheoryData<Func<Scene, Component>, string, object> DrawnValues() => new()
    {
        { s => Ui(s).AddComponent<UiLabel>(), nameof(UiLabel.Text), "A" },
        { s => Ui(s).AddComponent<UiLabel>(), nameof(UiLabel.FontSize), 20f },
        { s => Ui(s).AddComponent<UiLabel>(), nameof(UiLabel.Alignment), TextAlignment.Right },
        { s => Ui(s).AddComponent<UiLabel>(), nameof(UiLabel.Wrap), true },
        { s => Ui(s).AddComponent<UiLabel>(), nameof(UiLabel.ShrinkToFit), true },
        { s => Ui(s).AddComponent<UiLabel>(), nameof(UiLabel.LineSpacing), 1.5f },
        { s => Ui(s).AddComponent<UiLabel>(), nameof(UiGraphic.Color), Color.Black },
        { s => Ui(s).AddComponent<UiImage>(), nameof(UiImage.Shape), ImageShape.Pill },
        { s => Ui(s).AddComponent<UiImage>(), nameof(UiImage.CornerRadius), 3f },
        { s => Ui(s).AddComponent<UiImage>(), nameof(UiImage.PreserveAspect), true },
        { s => Ui(s).AddComponent<UiImage>(), nameof(UiImage.FillMethod), FillMethod.Radial360 },
        { s => Ui(s).AddComponent<UiImage>(), nameof(UiImage.FillAmount), 0.5f },
        { s => Ui(s).AddComponent<UiImage>(), nameof(Component.Enabled), false },
        { s => Ui(s).AddComponent<Button>(), nameof(Button.Interactable), false },
        { s => Ui(s).AddComponent<Button>(), nameof(Button.DisabledTint), Color.Black },
        { s => Ui(s).AddComponent<ScrollView>(), nameof(ScrollView.Mask), false },
        { s => s.CreateObject("w").AddComponent<SpriteRenderer>(), nameof(SpriteRenderer.Size), new Vector2(2, 3) },
        { s => s.CreateObject("w").AddComponent<SpriteRenderer>(), nameof(SpriteRenderer.Shape), SpriteShape.Circle },
        { s => s.CreateObject("w").AddComponent<SpriteRenderer>(), nameof(SpriteRenderer.CornerRadius), 0.4f },
        { s => s.CreateObject("w").AddComponent<SpriteRenderer>(), nameof(SpriteRenderer.IsBackground), true },
        { s => s.CreateObject("w").AddComponent<TextRenderer>(), nameof(TextRenderer.Height), 2f },
        { s => s.CreateObject("w").AddComponent<LineRenderer>(), nameof(LineRenderer.Width), 2f },
        { s => s.CreateObject("w").AddComponent<LineRenderer>(), nameof(LineRenderer.To), Vector3.One },
        { s => s.CreateObject("w").AddComponent<SpriteRenderer>(), nameof(WorldRenderer.SortingOrder), 4 },
        { s => s.CreateObject("w").AddComponent<SpriteRenderer>(), nameof(WorldRenderer.DrawOverUi), true },
        { s => s.CreateObject("w").AddComponent<SpriteRenderer>(), nameof(WorldRenderer.Visible), false },
    };

    private static ViewObject Ui(Scene s) => UiFactory.Element(UiFactory.Canvas(s, "Canvas"), "e", Vector2.Zero, new Vector2(10, 10));

    [Theory]
    [MemberData(nameof(DrawnValues))]
    public void Every_drawn_value_wakes_the_window(Func<Scene, Component> make, string property, object value)
    {
        using var host = TestHost.Create();
        var component = make(host.Scene!);
        // Building the component can mark the scene by itself, so the flag is lowered first and
        // only the setter can raise it.
        host.Scene!.VisualChanged = false;
        // The lookup uses the runtime type, so inherited properties such as Enabled and
        // SortingOrder are found too.
        component.GetType().GetProperty(property)!.SetValue(component, value);
        Assert.True(host.Scene.VisualChanged, $"{component.GetType().Name}.{property} did not mark the frame");

        // setting the same value again is no change
        host.Scene.VisualChanged = false;
        component.GetType().GetProperty(property)!.SetValue(component, value);
        Assert.False(host.Scene.VisualChanged);
    }

    [Fact]
    public void Positions_under_a_parent_of_scale_zero_fall_back_per_axis_and_are_never_nan()
    {
        using var host = TestHost.Create();
        var scene = host.Scene!;
        var popup = scene.CreateObject("popup");
        popup.LocalPosition = new Vector3(1, 2, 0);
        popup.LocalScale = new Vector3(0, 0, 1);
        var coin = scene.CreateObject("coin", popup);

        // A local position is normally the world offset divided by the parent's scale, which fails
        // for x and y here. They keep the plain offset instead, 4 − 1 = 3 and 6 − 2 = 4, while z
        // divides as usual: −1 / 1 = −1.
        coin.Position = new Vector3(4, 6, -1);
        Assert.True(float.IsFinite(coin.LocalPosition.X) && float.IsFinite(coin.LocalPosition.Y) && float.IsFinite(coin.LocalPosition.Z));
        // x and y keep the offset from the parent; z, with scale 1, is exact
        Near(new Vector3(3, 4, -1), coin.LocalPosition);

        // once the popup has grown the coin sits where the fallback put it, relative to the parent
        popup.LocalScale = Vector3.One;
        Near(new Vector3(4, 6, -1), coin.Position);

        var reparented = scene.CreateObject("reparented");
        reparented.LocalPosition = new Vector3(5, 5, 0);
        reparented.SetParent(popup, keepWorld: true);
        Assert.True(float.IsFinite(reparented.LocalPosition.X));
    }
}
