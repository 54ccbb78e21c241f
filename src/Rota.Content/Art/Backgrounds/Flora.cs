/*
 * Draws vegetation in two ways. The methods returning an Action only capture their colours; the
 * drawing happens when Scenery.At runs that action on a canvas it has placed and scaled, so their
 * coordinates are figure units with negative y above the ground. Field and BlossomBranch instead
 * paint straight onto a Scenery in picture fractions, using Across and Down for sizes, and take
 * their scatter from its random source, so the order of draws shapes the result. In both, parts
 * painted later cover the joints of earlier ones.
 */
using SkiaSharp;

namespace Rota.Content.Art.Backgrounds;

/// <summary>Trees, plants and flowers, each one unit tall with its foot at (0, 0) (see Ink).</summary>
public static class Flora
{
    /// <summary>
    /// The lean is the sideways shift of the trunk's tip. The curve's control point takes only a
    /// fifth of it, so with 0.25 the trunk aims at x 0.05 half way up and bends mostly near the
    /// top.
    /// </summary>
    public static Action<SKCanvas> Palm(SKColor trunk, SKColor leaf, float lean = 0.25f) => c =>
    {
        using var stem = new SKPathBuilder();
        stem.MoveTo(-0.03f, 0);
        stem.QuadTo(lean * 0.2f, -0.5f, lean, -0.95f);
        stem.LineTo(lean + 0.03f, -0.93f);
        stem.QuadTo(lean * 0.2f + 0.05f, -0.5f, 0.04f, 0);
        stem.Close();
        using var trunkPaint = Scenery.Fill(trunk);
        c.DrawPath(stem, trunkPaint);
        var top = new SKPoint(lean + 0.015f, -0.95f);
        foreach (var (angle, length) in new[] { (-160f, 0.42f), (-120f, 0.36f), (-70f, 0.34f), (-25f, 0.42f), (15f, 0.36f), (165f, 0.32f) })
        {
            var rad = angle * MathF.PI / 180;
            // Negative angles point up because y grows downwards. The rise is flattened to 0.8 and
            // the tip then sinks by 0.35 of the length, so the frond at -160 degrees with length
            // 0.42 ends 0.395 to the left and 0.032 below the crown.
            var tip = new SKPoint(top.X + MathF.Cos(rad) * length, top.Y + MathF.Sin(rad) * length * 0.8f + length * 0.35f);
            var mid = new SKPoint((top.X + tip.X) / 2, (top.Y + tip.Y) / 2 - length * 0.22f);
            var normal = new SKPoint(-(tip.Y - top.Y), tip.X - top.X);
            var n = MathF.Sqrt(normal.X * normal.X + normal.Y * normal.Y);
            // The perpendicular is cut to 0.05 and pushes the two edges apart by 0.1 one way and
            // 0.05 the other. A quadratic curve moves half as far as its control point, so the
            // frond is about 0.075 wide in the middle.
            normal = new SKPoint(normal.X / n * 0.05f, normal.Y / n * 0.05f);
            using var frond = new SKPathBuilder();
            frond.MoveTo(top);
            frond.QuadTo(mid.X + normal.X * 2, mid.Y + normal.Y * 2, tip.X, tip.Y);
            frond.QuadTo(mid.X - normal.X, mid.Y - normal.Y, top.X, top.Y);
            using var leafPaint = Scenery.Fill(leaf);
            c.DrawPath(frond, leafPaint);
        }
        // Painted last to cover the point where the fronds meet the trunk.
        Ink.Circle(c, trunk.Darker(0.2f), top.X, top.Y + 0.02f, 0.035f);
    };

    public static Action<SKCanvas> Pine(SKColor dark, SKColor light) => c =>
    {
        Ink.Rect(c, dark.Darker(0.3f), -0.035f, -0.15f, 0.035f, 0);
        // Tiers go from the bottom up, so a higher one covers the tip of the one below. The first
        // spans -0.12 to -0.54 and the second starts at -0.37, an overlap of 0.17; the last tip
        // reaches -1.04, slightly over one unit.
        for (var i = 0; i < 3; i++)
        {
            var bottom = -0.12f - i * 0.25f;
            var half = 0.3f - i * 0.07f;
            var top = bottom - 0.42f;
            Ink.Poly(c, dark, 0, top, -half, bottom, half, bottom);
            Ink.Poly(c, light, 0, top, -half, bottom, -half * 0.1f, bottom);
        }
    };

    public static Action<SKCanvas> RoundTree(SKColor trunk, SKColor crown) => c =>
    {
        Ink.Rect(c, trunk, -0.05f, -0.45f, 0.05f, 0, 0.02f);
        Ink.Circle(c, crown, 0, -0.62f, 0.3f);
        Ink.Circle(c, crown, -0.2f, -0.5f, 0.2f);
        Ink.Circle(c, crown, 0.2f, -0.52f, 0.21f);
        Ink.Circle(c, crown.Lighter(0.18f), -0.08f, -0.72f, 0.14f);
    };

    public static Action<SKCanvas> Birch(SKColor bark, SKColor crown) => c =>
    {
        Ink.Rect(c, bark, -0.025f, -0.8f, 0.025f, 0);
        for (var y = -0.7f; y < -0.05f; y += 0.13f)
            Ink.Rect(c, bark.Darker(0.6f), -0.025f, y, 0.01f, y + 0.02f);
        // The crown reaches down to -0.49, so it must come after the bark marks to hide those at
        // -0.7 and -0.57.
        Ink.Oval(c, crown, 0, -0.75f, 0.2f, 0.26f);
        Ink.Oval(c, crown.Lighter(0.15f), -0.06f, -0.82f, 0.09f, 0.12f);
    };

    public static Action<SKCanvas> Acacia(SKColor trunk, SKColor crown) => c =>
    {
        Ink.Poly(c, trunk, -0.03f, 0, 0.03f, 0, 0.02f, -0.5f, 0.2f, -0.78f, 0.16f, -0.8f, 0, -0.56f, -0.14f, -0.8f, -0.18f, -0.78f, -0.02f, -0.5f);
        // The flat crown spans -0.94 to -0.76 and covers the ends of both limbs near -0.8.
        Ink.Oval(c, crown, 0, -0.85f, 0.5f, 0.09f);
        Ink.Oval(c, crown.Lighter(0.12f), -0.1f, -0.9f, 0.3f, 0.05f);
    };

    public static Action<SKCanvas> Baobab(SKColor trunk, SKColor crown) => c =>
    {
        Ink.Poly(c, trunk, -0.16f, 0, 0.16f, 0, 0.11f, -0.62f, 0.3f, -0.82f, 0.26f, -0.85f, 0.06f, -0.72f, 0.02f, -0.9f, -0.03f, -0.9f,
            -0.07f, -0.72f, -0.26f, -0.86f, -0.3f, -0.82f, -0.11f, -0.62f);
        foreach (var (x, y, r) in new[] { (-0.28f, -0.86f, 0.1f), (0.02f, -0.93f, 0.11f), (0.28f, -0.84f, 0.1f) })
            Ink.Circle(c, crown, x, y, r);
    };

    public static Action<SKCanvas> DeadTree(SKColor wood) => c =>
    {
        Ink.Line(c, wood, 0.05f, 0, 0, 0, -0.6f);
        Ink.Line(c, wood, 0.035f, 0, -0.4f, -0.25f, -0.75f);
        Ink.Line(c, wood, 0.03f, 0, -0.5f, 0.22f, -0.85f);
        Ink.Line(c, wood, 0.025f, 0, -0.6f, -0.05f, -0.95f);
        // The last two twigs start on the side branches, not on the trunk, so they must move with
        // them.
        Ink.Line(c, wood, 0.02f, -0.15f, -0.6f, -0.3f, -0.62f);
        Ink.Line(c, wood, 0.02f, 0.13f, -0.68f, 0.3f, -0.66f);
    };

    public static Action<SKCanvas> Bush(SKColor colour) => c =>
    {
        Ink.Circle(c, colour, -0.25f, -0.2f, 0.22f);
        Ink.Circle(c, colour, 0.05f, -0.32f, 0.3f);
        Ink.Circle(c, colour, 0.3f, -0.18f, 0.2f);
        // The block fills the gaps under the circles and gives the bush a flat base. The figure is
        // only about 0.62 tall, so it looks smaller than its given size suggests.
        Ink.Rect(c, colour, -0.45f, -0.2f, 0.5f, 0);
        Ink.Circle(c, colour.Lighter(0.15f), -0.02f, -0.42f, 0.12f);
    };

    /// <summary>
    /// A field of blossoms from topF to bottomF, growing larger towards the viewer, and thinner
    /// behind the board (Scenery.BehindBoard) so the letters keep a quiet ground.
    /// </summary>
    /// <param name="striped">Plants the colours in rows running to the horizon, as bulb fields are.</param>
    public static void Field(Scenery s, float topF, float bottomF, SKColor[] blossoms, SKColor stem, int count, float size = 0.018f,
        bool striped = false)
    {
        // Sorting by Y paints far flowers first, so near ones overlap them. A random colour is
        // drawn even for striped fields, and an empty blossoms array fails here as soon as count
        // is above zero.
        var flowers = Enumerable.Range(0, count)
            .Select(_ => (X: s.Next(-0.02f, 1.02f), Y: s.Next(0, 1f), Colour: blossoms[s.Rng.Next(blossoms.Length)]))
            .OrderBy(f => f.Y)
            .ToList();
        foreach (var (x, t, randomColour) in flowers)
        {
            // Squaring crowds the flowers towards the horizon: those with t below 0.5, about half,
            // land in the first quarter of the field.
            var depth = t * t;
            var fy = topF + (bottomF - topF) * depth;
            if (s.BehindBoard(x, fy) && s.Rng.NextDouble() < 0.55)
                continue;
            // Rows are counted from the centre line and widen from 0.03 at the horizon to 0.28 in
            // front, so they seem to converge. Adding 100 keeps the number positive, since the
            // remainder of a negative row would be a negative index: row -4 becomes 96, which with
            // five colours picks index 1.
            var row = (int)MathF.Floor((x - 0.5f) / s.Across(0.03f + 0.25f * depth) + 100);
            var colour = striped ? blossoms[row % blossoms.Length] : randomColour;
            var r = size * (0.3f + 1.4f * depth);
            s.Line(x, fy, x, fy + s.Down(r * 1.6f), r * 0.25f, stem);
            s.Circle(x, fy, r, colour);
            s.Circle(x - s.Across(r * 0.25f), fy - s.Down(r * 0.25f), r * 0.45f, colour.Lighter(0.35f));
        }
    }

    public static Action<SKCanvas> Tulip(SKColor petal, SKColor stem) => c =>
    {
        Ink.Line(c, stem, 0.06f, 0, 0, 0, -0.6f);
        Ink.Poly(c, stem, 0, -0.1f, -0.25f, -0.45f, -0.02f, -0.25f);
        Ink.Poly(c, petal, -0.16f, -0.95f, -0.08f, -0.8f, 0, -1f, 0.08f, -0.8f, 0.16f, -0.95f, 0.15f, -0.68f, 0, -0.58f, -0.15f, -0.68f);
        // The lit half reuses the petal outline's points right of the centre, so edit both
        // together.
        Ink.Poly(c, petal.Lighter(0.25f), 0, -1f, 0.08f, -0.8f, 0.15f, -0.68f, 0, -0.6f);
    };

    public static Action<SKCanvas> Sunflower(SKColor petal, SKColor heart, SKColor stem) => c =>
    {
        Ink.Line(c, stem, 0.05f, 0, 0, 0, -0.7f);
        Ink.Oval(c, stem, -0.12f, -0.35f, 0.12f, 0.05f);
        Ink.Oval(c, stem, 0.12f, -0.5f, 0.12f, 0.05f);
        for (var i = 0; i < 14; i++)
        {
            var a = i * MathF.Tau / 14;
            // Save and Restore keep one petal's shift and turn from adding to the next. A petal
            // spans 0.05 to 0.25 from the centre, and the heart of radius 0.1, painted afterwards,
            // hides the inner ends.
            c.Save();
            c.Translate(0, -0.8f);
            c.RotateRadians(a);
            Ink.Oval(c, i % 2 == 0 ? petal : petal.Darker(0.08f), 0.15f, 0, 0.1f, 0.04f);
            c.Restore();
        }
        Ink.Circle(c, heart, 0, -0.8f, 0.1f);
        Ink.Circle(c, heart.Lighter(0.15f), -0.03f, -0.83f, 0.04f);
    };

    public static Action<SKCanvas> Rose(SKColor petal, SKColor stem) => c =>
    {
        Ink.Line(c, stem, 0.05f, 0, 0, 0, -0.65f);
        Ink.Oval(c, stem, 0.1f, -0.35f, 0.1f, 0.04f);
        Ink.Circle(c, petal.Darker(0.15f), 0, -0.8f, 0.17f);
        Ink.Circle(c, petal, -0.02f, -0.83f, 0.12f);
        Ink.Circle(c, petal.Lighter(0.2f), -0.04f, -0.86f, 0.06f);
    };

    /// <summary>A cherry or apricot branch hanging in from an edge, dotted with blossoms.</summary>
    public static void BlossomBranch(Scenery s, float fx, float fy, float length, bool fromRight, SKColor wood, SKColor[] blossoms)
    {
        var dir = fromRight ? -1 : 1;
        var endX = fx + dir * s.Across(length);
        var endY = fy + s.Down(length * 0.35f);
        s.Line(fx, fy, endX, endY, 0.012f, wood);
        // At 0.45 of the length the branch has dropped by 0.1575 of it, so starting the twig at
        // 0.15 joins the two.
        s.Line(fx + dir * s.Across(length * 0.45f), fy + s.Down(length * 0.15f), fx + dir * s.Across(length * 0.7f), fy - s.Down(length * 0.15f), 0.007f, wood);
        for (var i = 0; i < 26; i++)
        {
            var t = s.Next(0.15f, 1);
            // Blossoms follow the main branch only, starting 0.15 of the way along, with a scatter
            // that leans slightly upwards.
            var x = fx + dir * s.Across(length * t) + s.Across(s.Next(-0.03f, 0.03f));
            var y = fy + s.Down(length * 0.35f * t) + s.Next(-0.03f, 0.02f);
            var colour = blossoms[s.Rng.Next(blossoms.Length)];
            s.Circle(x, y, s.Next(0.012f, 0.022f), colour);
            s.Circle(x, y, 0.005f, colour.Darker(0.25f));
        }
    }

    /// <summary>A garden supertree: a slim trunk opening into a lit canopy.</summary>
    public static Action<SKCanvas> Supertree(SKColor trunk, SKColor canopy, SKColor rim) => c =>
    {
        Ink.Poly(c, trunk, -0.04f, 0, 0.04f, 0, 0.02f, -0.8f, -0.02f, -0.8f);
        // The negative height turns the dome upside down: its tip hangs at -0.62 and its open side
        // faces up at -0.78, where the rim then covers it.
        Ink.Dome(c, canopy, 0, -0.78f, 0.26f, -0.16f, 0.2f);
        Ink.Oval(c, rim, 0, -0.8f, 0.22f, 0.035f);
        for (var i = -2; i <= 2; i++)
            Ink.Line(c, trunk, 0.012f, 0, -0.45f, i * 0.1f, -0.8f);
    };

    /// <summary>A two-armed saguaro cactus.</summary>
    public static Action<SKCanvas> Saguaro(SKColor green) => c =>
    {
        Ink.Rect(c, green, -0.1f, -0.9f, 0.1f, 0, 0.1f);
        Ink.Rect(c, green, -0.4f, -0.55f, -0.25f, -0.2f, 0.08f);
        // The connecting bar runs to x -0.05, inside the trunk's edge at -0.1, so no gap shows at
        // the joint.
        Ink.Rect(c, green, -0.4f, -0.3f, -0.05f, -0.2f);
        Ink.Rect(c, green, 0.25f, -0.7f, 0.4f, -0.35f, 0.08f);
        Ink.Rect(c, green, 0.05f, -0.45f, 0.4f, -0.35f);
    };

    /// <summary>A one-armed cardón cactus, as on the islands of the salt flats.</summary>
    public static Action<SKCanvas> Cardon(SKColor green) => c =>
    {
        Ink.Rect(c, green, -0.1f, -1f, 0.1f, 0, 0.1f);
        Ink.Rect(c, green, -0.35f, -0.6f, -0.2f, -0.25f, 0.07f);
        Ink.Rect(c, green, -0.35f, -0.33f, 0f, -0.25f);
    };
}
