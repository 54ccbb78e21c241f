using System.Numerics;
using Rota.Engine.Drawing;
using Rota.Engine.Scenes;
using Rota.Engine.Ui;

namespace Rota.Engine.Tests.Ui;

public class ClipTests
{
    private struct Collect : IUiVisitor
    {
        public List<(string Name, ScreenRect Clip)> Seen;

        public void Visit(in UiElement element) => Seen.Add((element.Graphic.Owner.Name, element.Clip));
    }

    /// <summary>
    /// A masked view on the left half of the window holding a bar that is itself masked to its
    /// upper half, then a label beside the bar inside the outer view, then a label outside.
    /// </summary>
    private static Hosting.Host Build()
    {
        return TestHost.WithScene(s =>
        {
            var canvas = UiFactory.Canvas(s, "Canvas");
            var outer = UiFactory.Image(canvas, "Outer", new Vector2(0, 0.5f), new Vector2(540, 1920), Color.White).Owner;
            outer.AddComponent<ScrollView>();
            var inner = UiFactory.Image(outer, "Inner", new Vector2(0.5f, 0.5f), new Vector2(400, 400), Color.White).Owner;
            inner.AddComponent<ScrollView>();
            UiFactory.Image(inner, "Fill", new Vector2(0.5f, 0.5f), new Vector2(1000, 1000), Color.Black);
            UiFactory.Image(outer, "Sibling", new Vector2(0.5f, 0), new Vector2(1000, 100), Color.Black);
            UiFactory.Image(canvas, "Free", new Vector2(1, 1), new Vector2(100, 100), Color.Black);
        });
    }

    [Fact]
    public void Nested_masks_clip_to_their_intersection_and_end_with_their_subtree()
    {
        using var host = Build();
        var visit = new Collect { Seen = new() };
        UiTree.Walk(host.Scene!, ref visit);
        var clips = visit.Seen.ToDictionary(v => v.Name, v => v.Clip);

        Assert.True(clips["Outer"].IsEverything);
        // the window is 540×960 pixels: the outer view covers x 0..270, the inner one 70..170 (200 px square)
        Assert.Equal(new ScreenRect(new Vector2(0, 0), new Vector2(270, 960)), clips["Inner"]);
        Assert.Equal(new ScreenRect(new Vector2(35, 380), new Vector2(235, 580)), clips["Fill"]);
        // a later sibling of the inner view is clipped by the outer mask only
        Assert.Equal(clips["Inner"], clips["Sibling"]);
        Assert.True(clips["Free"].IsEverything);
    }

    [Theory]
    [InlineData(100, 480, "Fill")]
    // inside the fill's own rectangle but outside the inner mask: the inner view takes it
    [InlineData(20, 480, "Outer")]
    // the sibling stretches past the outer mask; outside it nothing of the view is hit
    [InlineData(400, 955, "Free?")]
    [InlineData(500, 20, "Free")]
    public void Hit_testing_follows_the_same_clips(float x, float y, string expected)
    {
        using var host = Build();
        var hit = UiTree.HitTest(host.Scene!, new Vector2(x, y))?.Owner.Name;
        Assert.Equal(expected == "Free?" ? null : expected, hit);
    }
}
