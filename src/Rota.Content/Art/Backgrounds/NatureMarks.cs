/*
 * Draws rock formations, water, animals and festive strings in two different ways. Methods
 * returning an action work like a stamp: they capture colours and paint only when given a canvas,
 * in a unit space where up is negative. Methods taking a Scenery paint at once, with positions and
 * sizes in the scene's own measures, which its X, Y, P and S helpers turn into canvas values. In
 * both, later shapes cover earlier ones, so order matters. Several scene methods also draw random
 * values from the Scenery through Next, while the stamps contain no randomness.
 */
using SkiaSharp;

namespace Rota.Content.Art.Backgrounds;

/// <summary>Rocks, falls, animals and other natural motifs (one unit tall, foot at (0, 0); see Ink).</summary>
public static class NatureMarks
{
    public static Action<SKCanvas> FairyChimneys(SKColor lit, SKColor shade, SKColor cap) => c =>
    {
        // Widths are multiples of w and heights multiples of h, so a new chimney needs only one
        // more tuple. For (0.2, 1, 0.18) the foot spans -0.088 to 0.488 while the top is just
        // 0.198 wide. Later tuples are painted in front.
        foreach (var (x, h, w) in new[] { (-0.7f, 0.55f, 0.14f), (0.65f, 0.7f, 0.16f), (-0.3f, 0.85f, 0.16f), (0.2f, 1f, 0.18f) })
        {
            using var cone = new SKPathBuilder();
            cone.MoveTo(x - w * 1.6f, 0);
            cone.QuadTo(x - w * 0.9f, -h * 0.5f, x - w * 0.55f, -h * 0.88f);
            cone.LineTo(x + w * 0.55f, -h * 0.88f);
            cone.QuadTo(x + w * 0.9f, -h * 0.5f, x + w * 1.6f, 0);
            cone.Close();
            using var paint = Scenery.Fill(lit);
            c.DrawPath(cone, paint);
            Ink.Poly(c, shade, x + w * 0.2f, -h * 0.88f, x + w * 0.55f, -h * 0.88f, x + w * 0.9f, -h * 0.5f, x + w * 1.6f, 0, x + w * 0.5f, 0);
            // The cap is wider than the cone's top, 0.85w against 0.55w, which gives the overhang.
            // Its base at 0.86h lies slightly below the cone's end at 0.88h and hides the flat
            // top.
            Ink.Dome(c, cap, x, -h * 0.86f, w * 0.85f, h * 0.16f, 0.05f);
            Ink.Arch(c, shade.Darker(0.4f), x - w * 0.35f, -h * 0.45f, x - w * 0.05f, -h * 0.32f);
        }
    };

    public static Action<SKCanvas> Tepui(SKColor lit, SKColor shade, SKColor top) => c =>
    {
        Ink.Poly(c, lit, -0.9f, 0, -0.75f, -0.55f, -0.7f, -0.92f, 0.55f, -1f, 0.65f, -0.6f, 0.9f, 0);
        Ink.Poly(c, shade, 0.1f, 0, 0.2f, -0.97f, 0.55f, -1f, 0.65f, -0.6f, 0.9f, 0);
        Ink.Poly(c, top, -0.72f, -0.9f, -0.7f, -0.98f, 0.2f, -1.04f, 0.56f, -1.02f, 0.56f, -0.97f, -0.7f, -0.9f);
        // Dark streaks hang from just under the rim and lean 0.03 to the left. They follow the
        // shaded face because they run across both faces.
        for (var x = -0.6f; x < 0.5f; x += 0.16f)
            Ink.Line(c, shade.Darker(0.15f), 0.02f, x, -0.9f, x - 0.03f, -0.6f);
    };

    public static Action<SKCanvas> RockArch(SKColor lit, SKColor shade) => c =>
    {
        // The opening is erased, not painted, so the real background shows through it. That needs
        // a layer: without one, the Clear blend would also wipe out the scene behind the rock.
        c.SaveLayer();
        Ink.Poly(c, lit, -0.7f, 0, -0.62f, -0.6f, -0.4f, -0.95f, 0.1f, -1f, 0.5f, -0.85f, 0.68f, -0.5f, 0.72f, 0);
        Ink.Poly(c, shade, 0.2f, -0.98f, 0.5f, -0.85f, 0.68f, -0.5f, 0.72f, 0, 0.35f, 0);
        using var cut = new SKPaint { IsAntialias = true, BlendMode = SKBlendMode.Clear };
        // The cut follows both polygons so that it goes through the lit and the shaded rock alike.
        // The oval spans y = -0.68 to 0.48, and its lower part lies below the ground; at y = 0 the
        // opening is about 0.37 wide to each side, leaving two legs.
        c.DrawOval(new SKPoint(0, -0.1f), new SKSize(0.38f, 0.58f), cut);
        c.Restore();
    };

    /// <summary>A falling ribbon of water from topF to bottomF with streaks and a foaming pool.</summary>
    public static void Waterfall(Scenery s, float fx, float topF, float bottomF, float halfW, SKColor water, SKColor foam)
    {
        using var fall = s.Vertical(topF, bottomF, water.Lighter(0.35f), water, water.Lighter(0.5f));
        var rect = new SKRect(s.X(fx - halfW), s.Y(topF), s.X(fx + halfW), s.Y(bottomF));
        s.Canvas.DrawRoundRect(rect, s.S(0.01f), s.S(0.01f), fall);
        for (var i = 0; i < 14; i++)
        {
            // Fourteen streaks divided by 13 put the first and last exactly at 90% of the half
            // width on either side. Each starts in the top fifth and ends in the lowest 30% of the
            // fall, so the ends look ragged but stay within it; this expects topF to be the
            // smaller value.
            var x = fx - halfW * 0.9f + i * halfW * 1.8f / 13;
            var start = s.Next(topF, topF + (bottomF - topF) * 0.2f);
            s.Line(x, start, x, s.Next(bottomF - (bottomF - topF) * 0.3f, bottomF), s.Next(0.003f, 0.008f), foam.WithAlpha(150));
        }
        // Foam grows with the fall but is capped: a half width of 0.02 gives 0.03, and from about
        // 0.053 upwards it stays at 0.06. The number of puffs grows too, 7 + 1 = 8 for that same
        // 0.02.
        var spray = Math.Min(0.06f, halfW * 0.9f + 0.012f);
        for (var i = 0; i < 7 + (int)(halfW * 60); i++)
            s.Circle(fx + s.Next(-halfW * 1.2f, halfW * 1.2f), bottomF + s.Next(-0.008f, 0.01f), s.Next(0.5f, 1f) * spray, foam.WithAlpha(230));
        s.Glow(fx, bottomF, halfW * 2.5f + 0.05f, foam.WithAlpha(140));
    }

    public static void Rainbow(Scenery s, float fx, float fy, float radius, float band, byte alpha)
    {
        var colours = new[] { "#FF5A5F", "#FF9F43", "#FFD93D", "#6BCB77", "#4D96FF", "#9B5DE5" };
        // The additional pixel makes neighbouring bands overlap slightly, so no gaps show between
        // them.
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = s.S(band) + 1 };
        for (var i = 0; i < colours.Length; i++)
        {
            paint.Color = SKColor.Parse(colours[i]).WithAlpha(alpha);
            // Bands go inwards from red at the full radius, each one band width smaller. With
            // radius 0.5 and band 0.02 the last has radius 0.4; keep the radius above five bands
            // or the inner arcs collapse. Starting at 180 degrees and sweeping 180 draws the upper
            // half of the circle.
            var r = s.S(radius - i * band);
            s.Canvas.DrawArc(new SKRect(s.X(fx) - r, s.Y(fy) - r, s.X(fx) + r, s.Y(fy) + r), 180, 180, false, paint);
        }
    }

    public static Action<SKCanvas> Giraffe(SKColor coat, SKColor spots) => c =>
    {
        Ink.Oval(c, coat, 0, -0.52f, 0.22f, 0.1f);
        // The legs start at y = -0.5, inside the body, so no gap can appear where they join it.
        // The neck starts inside it too, and the spots come after both so that they lie on top.
        foreach (var x in new[] { -0.17f, -0.1f, 0.12f, 0.18f })
            Ink.Line(c, coat, 0.035f, x, -0.5f, x, 0);
        Ink.Poly(c, coat, 0.12f, -0.58f, 0.22f, -0.6f, 0.33f, -1.02f, 0.28f, -1.04f);
        Ink.Oval(c, coat, 0.34f, -1.03f, 0.07f, 0.035f);
        Ink.Line(c, coat, 0.012f, 0.31f, -1.06f, 0.3f, -1.11f);
        foreach (var (x, y) in new[] { (-0.1f, -0.55f), (0.02f, -0.5f), (0.1f, -0.57f), (-0.02f, -0.6f), (0.22f, -0.75f), (0.27f, -0.9f) })
            Ink.Circle(c, spots, x, y, 0.03f);
        Ink.Line(c, coat, 0.015f, -0.22f, -0.52f, -0.28f, -0.36f);
    };

    public static Action<SKCanvas> Elephant(SKColor skin) => c =>
    {
        Ink.Oval(c, skin, 0, -0.45f, 0.34f, 0.24f);
        foreach (var x in new[] { -0.22f, -0.08f, 0.1f, 0.22f })
            Ink.Rect(c, skin, x - 0.05f, -0.35f, x + 0.05f, 0, 0.03f);
        Ink.Circle(c, skin, 0.36f, -0.55f, 0.15f);
        Ink.Oval(c, skin.Darker(0.12f), 0.3f, -0.52f, 0.09f, 0.13f);
        using var trunk = new SKPathBuilder();
        // The outline goes down the trunk's front edge, across a tip 0.06 wide and back up the
        // rear edge. It begins and ends inside the head, whose equal colour hides the joint, and
        // the tusk is painted over it last.
        trunk.MoveTo(0.44f, -0.55f);
        trunk.QuadTo(0.56f, -0.35f, 0.5f, -0.12f);
        trunk.LineTo(0.44f, -0.12f);
        trunk.QuadTo(0.48f, -0.32f, 0.38f, -0.45f);
        trunk.Close();
        using var paint = Scenery.Fill(skin);
        c.DrawPath(trunk, paint);
        Ink.Line(c, new SKColor(250, 245, 230), 0.02f, 0.43f, -0.45f, 0.52f, -0.4f);
    };

    public static Action<SKCanvas> Camel(SKColor coat) => c =>
    {
        Ink.Oval(c, coat, 0, -0.55f, 0.28f, 0.12f);
        // Both humps overlap the body and merge with it only because they share one opaque colour;
        // with a translucent coat the overlaps would show.
        Ink.Oval(c, coat, -0.08f, -0.65f, 0.13f, 0.12f);
        Ink.Oval(c, coat, 0.12f, -0.63f, 0.11f, 0.1f);
        foreach (var x in new[] { -0.2f, -0.12f, 0.14f, 0.21f })
            Ink.Line(c, coat, 0.035f, x, -0.5f, x, 0);
        Ink.Poly(c, coat, 0.22f, -0.6f, 0.28f, -0.55f, 0.38f, -0.78f, 0.33f, -0.82f);
        Ink.Oval(c, coat, 0.39f, -0.8f, 0.07f, 0.035f);
    };

    public static Action<SKCanvas> Canoe(SKColor hull, SKColor paddler) => c =>
    {
        Ink.Poly(c, hull, -0.5f, -0.1f, 0.5f, -0.1f, 0.35f, 0, -0.35f, 0);
        Ink.Circle(c, paddler, -0.1f, -0.3f, 0.05f);
        Ink.Rect(c, paddler, -0.15f, -0.25f, -0.05f, -0.1f, 0.03f);
        // The paddle crosses paddler and hull, so it comes last. Its blade ends at y = 0.05, below
        // the waterline at 0.
        Ink.Line(c, hull.Darker(0.3f), 0.015f, -0.25f, -0.3f, 0.05f, 0.05f);
    };

    /// <summary>Strings of small coloured flags between two points.</summary>
    public static void PrayerFlags(Scenery s, float x0, float y0, float x1, float y1, float sag, string[] colours, float size = 0.03f, int count = 16)
    {
        var half = s.Across(size) / 2;
        using var line = new SKPathBuilder();
        for (var i = 0; i <= count; i++)
        {
            var t = i / (float)count;
            var x = x0 + (x1 - x0) * t;
            // The term 4t(1 - t) is 0 at both ends and 1 in the middle, so the string hangs
            // exactly sag below the straight line at t = 0.5. At t = 0.25 it is 0.75 of that. The
            // count has to be at least 1 because t is divided by it.
            var y = y0 + (y1 - y0) * t + sag * 4 * t * (1 - t);
            if (i == 0) line.MoveTo(s.P(x, y)); else line.LineTo(s.P(x, y));
            // The end points carry no flag, so a count of 16 gives 15 flags, and the first one
            // takes the second colour.
            if (i > 0 && i < count)
            {
                var colour = SKColor.Parse(colours[i % colours.Length]);
                s.Shape(colour, (x - half, y), (x + half, y), (x + half, y + s.Down(size * 1.1f)), (x - half, y + s.Down(size * 1.1f)));
            }
        }
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, Color = new SKColor(255, 255, 255, 200), StrokeWidth = s.S(0.003f) };
        s.Canvas.DrawPath(line, paint);
    }

    /// <summary>Triangular bunting (papel picado) hanging from a sagging string.</summary>
    public static void Bunting(Scenery s, float x0, float y0, float x1, float y1, float sag, string[] colours, float size = 0.045f, int count = 12)
    {
        var half = s.Across(size) / 2;
        for (var i = 0; i < count; i++)
        {
            // Flags sit in the middle of equal slots, so none hangs on an end point: with 12 flags
            // t runs from about 0.04 to 0.96. Each has straight sides for three quarters of its
            // height and then narrows to a point.
            var t = (i + 0.5f) / count;
            var x = x0 + (x1 - x0) * t;
            var y = y0 + (y1 - y0) * t + sag * 4 * t * (1 - t);
            var colour = SKColor.Parse(colours[i % colours.Length]);
            var h = s.Down(size * 1.3f);
            s.Shape(colour, (x - half, y), (x + half, y), (x + half, y + h * 0.75f), (x, y + h), (x - half, y + h * 0.75f));
        }
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, Color = new SKColor(255, 255, 255, 210), StrokeWidth = s.S(0.003f) };
        using var path = new SKPathBuilder();
        path.MoveTo(s.P(x0, y0));
        // A quadratic curve passes halfway to its control point, so the control is lowered by
        // twice the sag. The result is the same parabola as the flag formula above, which keeps
        // the flags on the string; change both together.
        path.QuadTo(s.P((x0 + x1) / 2, (y0 + y1) / 2 + sag * 2), s.P(x1, y1));
        s.Canvas.DrawPath(path, paint);
    }

    /// <summary>Icicle-like rock teeth hanging from the top edge (cave roofs).</summary>
    public static void Stalactites(Scenery s, float bottomF, SKColor rock, int count)
    {
        for (var i = 0; i < count; i++)
        {
            var x = s.Next(-0.02f, 1.02f);
            var w = s.Across(s.Next(0.02f, 0.06f));
            // Teeth are short in the middle and long at the sides, leaving the centre of the view
            // open. The factor is 0.2 at x = 0.5 and 1.0 at x = 0, multiplied by a random 0.3 to
            // 1. Just outside the edges it slightly exceeds 1.
            var depth = s.Next(0.3f, 1f) * bottomF * (MathF.Abs(x - 0.5f) * 1.6f + 0.2f);
            s.Shape(rock, (x - w, 0), (x + w, 0), (x + w * 0.2f, depth), (x - w * 0.1f, depth));
        }
    }

    /// <summary>A wall zig-zagging over a ridge, with watchtowers.</summary>
    public static void GreatWall(Scenery s, (float X, float Y)[] route, SKColor stone, SKColor shade)
    {
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, Color = stone, StrokeWidth = s.S(0.028f), StrokeJoin = SKStrokeJoin.Round };
        using var path = new SKPathBuilder();
        // The route needs at least one point. A single point yields a tower without a wall.
        path.MoveTo(s.P(route[0].X, route[0].Y));
        foreach (var p in route.Skip(1))
            path.LineTo(s.P(p.X, p.Y));
        paint.Color = shade;
        paint.StrokeWidth = s.S(0.034f);
        s.Canvas.Save();
        // The same path is drawn twice: first wider and shifted down in the shade colour, then
        // narrower in stone, so a dark rim remains along the lower side. Restore ends the shift
        // before the second pass.
        s.Canvas.Translate(0, s.S(0.008f));
        s.Canvas.DrawPath(path, paint);
        s.Canvas.Restore();
        paint.Color = stone;
        paint.StrokeWidth = s.S(0.026f);
        s.Canvas.DrawPath(path, paint);
        foreach (var p in route)
        {
            // These helpers turn offsets from the route point into scene positions, horizontally
            // with Across and vertically with Tall, so the tower keeps its form around that point.
            // It reaches 0.05 above the path and 0.01 below, covering the bends in the wall.
            float Dx(float f) => p.X + s.Across(f);
            float Dy(float f) => p.Y + s.Tall(f);
            s.Rect(Dx(-0.028f), Dy(-0.05f), Dx(0.028f), Dy(0.01f), stone.Lighter(0.08f), 0.004f);
            s.Rect(Dx(0.006f), Dy(-0.05f), Dx(0.028f), Dy(0.01f), shade);
            s.Rect(Dx(-0.01f), Dy(-0.035f), Dx(0.004f), Dy(-0.015f), shade.Darker(0.3f));
        }
    }

    /// <summary>Stepped green terraces across a hillside.</summary>
    public static void Terraces(Scenery s, float topF, float bottomF, SKColor green, int steps)
    {
        for (var i = 0; i < steps; i++)
        {
            var t = i / (float)steps;
            // Terraces are painted from the top down, each later one over the lower part of those
            // before. With four steps from 0.5 to 0.9 they begin at 0.5, 0.6, 0.7 and 0.8; bottomF
            // itself is not a start. Zero steps draw nothing.
            var y = topF + (bottomF - topF) * t;
            var colour = i % 2 == 0 ? green : green.Lighter(0.22f);
            using var path = s.RidgePath(y, 0.02f + 0.01f * t, 0.6f, bottomF + 0.2f);
            using var paint = Scenery.Fill(colour);
            s.Canvas.DrawPath(path, paint);
            using var edge = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, Color = green.Lighter(0.55f).WithAlpha(200), StrokeWidth = s.S(0.004f) };
            s.Canvas.DrawPath(path, edge);
        }
    }

    /// <summary>A rock island undercut by the sea, with a green crown.</summary>
    public static Action<SKCanvas> RockIsland(SKColor rock, SKColor green, SKColor light) => c =>
    {
        Ink.Poly(c, rock, -0.18f, 0, 0.18f, 0, 0.25f, -0.45f, -0.25f, -0.45f);
        // The crown's base at -0.4 lies below the rock's top at -0.45, so the green covers the
        // flat upper edge. The light patch is smaller and shifted left, towards the lit side.
        Ink.Dome(c, green, 0, -0.4f, 0.6f, 0.6f, 0.1f);
        Ink.Dome(c, light, -0.1f, -0.5f, 0.3f, 0.4f, 0.1f);
    };

    public static Action<SKCanvas> Toucan(SKColor body, SKColor bib, SKColor beak) => c =>
    {
        Ink.Oval(c, body, 0, -0.5f, 0.22f, 0.35f);
        Ink.Circle(c, bib, 0.05f, -0.72f, 0.12f);
        // The beak follows the bib because it overlaps it, and it makes the bird reach much
        // further right, to 0.7, than left.
        Ink.Poly(c, beak, 0.12f, -0.8f, 0.7f, -0.65f, 0.12f, -0.6f);
    };

    public static Action<SKCanvas> RockSpire(SKColor rock) => c =>
        Ink.Poly(c, rock, -0.4f, 0, -0.3f, -0.7f, -0.1f, -1f, 0.15f, -0.95f, 0.35f, -0.6f, 0.4f, 0);

    public static Action<SKCanvas> Llama(SKColor wool, SKColor eye, SKColor blanket) => c =>
    {
        Ink.Oval(c, wool, 0, -0.5f, 0.3f, 0.14f);
        foreach (var x in new[] { -0.22f, -0.12f, 0.12f, 0.22f })
            Ink.Line(c, wool, 0.06f, x, -0.45f, x, 0);
        // The neck starts inside the body and ends inside the head, so the three pieces read as
        // one shape. Eye and blanket come last to stay visible on the wool.
        Ink.Line(c, wool, 0.1f, 0.24f, -0.55f, 0.3f, -0.9f);
        Ink.Oval(c, wool, 0.33f, -0.92f, 0.1f, 0.06f);
        Ink.Poly(c, wool, 0.27f, -0.95f, 0.3f, -1.05f, 0.33f, -0.95f);
        Ink.Circle(c, eye, 0.36f, -0.94f, 0.015f);
        Ink.Rect(c, blanket, -0.12f, -0.66f, 0.12f, -0.58f, 0.03f);
    };
}
