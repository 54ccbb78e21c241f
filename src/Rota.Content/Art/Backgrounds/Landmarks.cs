/*
 * Builds drawing actions for small vector scenes of buildings, vehicles and camp motifs. Calling a
 * method draws nothing: it captures the colours and returns a lambda that paints when handed a
 * canvas, so position and scale are whatever transform that canvas carries at that moment. Y grows
 * downwards, so heights are negative numbers and the ground is y = 0. Shapes are laid down back to
 * front, which makes statement order part of the picture: shade covers lit walls, and openings
 * come after both. The class holds no state, and lambdas that save, clip, rotate or layer the
 * canvas restore it before they finish.
 */
using SkiaSharp;

namespace Rota.Content.Art.Backgrounds;

/// <summary>Buildings and monuments, one unit tall with the foot at (0, 0) (see Ink); lit side left.</summary>
public static class Landmarks
{
    /// <summary>
    /// The list runs back to front: the tallest pyramid comes last because it overlaps both others.
    /// Each is two triangles sharing the edge from the tip to x + 0.15h. For x = 0.2 and h = 1 the
    /// lit face spans -0.6 to 0.35 and the shaded one 0.35 to 1.0, so changing 0.15 in just one of
    /// the polygons opens a gap or an overlap.
    /// </summary>
    public static Action<SKCanvas> Pyramids(SKColor lit, SKColor shade) => c =>
    {
        foreach (var (x, h) in new[] { (0.95f, 0.55f), (-0.55f, 0.7f), (0.2f, 1f) })
        {
            Ink.Poly(c, lit, x - h * 0.8f, 0, x, -h, x + h * 0.15f, 0);
            Ink.Poly(c, shade, x, -h, x + h * 0.8f, 0, x + h * 0.15f, 0);
        }
    };

    public static Action<SKCanvas> Eiffel(SKColor body) => c =>
    {
        // The layer confines the Clear blend below to what this lambda has drawn. Without it,
        // Clear would erase the background already on the canvas and leave a transparent hole.
        c.SaveLayer();
        Ink.Poly(c, body, -0.3f, 0, -0.2f, 0, -0.06f, -0.5f, 0.06f, -0.5f, 0.2f, 0, 0.3f, 0, 0.1f, -0.55f, 0.03f, -0.95f, 0, -1.02f,
            -0.03f, -0.95f, -0.1f, -0.55f);
        using var cut = new SKPaint { IsAntialias = true, BlendMode = SKBlendMode.Clear };
        c.DrawOval(new SKPoint(0, 0), new SKSize(0.16f, 0.2f), cut);
        // Restore merges the layer into the canvas and has to precede the three platforms, which
        // are meant to lie over the finished body. The lowest one spans -0.22 to 0.22 and bridges
        // the open space between the legs.
        c.Restore();
        Ink.Rect(c, body, -0.22f, -0.3f, 0.22f, -0.26f);
        Ink.Rect(c, body, -0.12f, -0.58f, 0.12f, -0.54f);
        Ink.Rect(c, body, -0.05f, -0.82f, 0.05f, -0.79f);
    };

    public static Action<SKCanvas> BigBen(SKColor lit, SKColor shade, SKColor face) => c =>
    {
        Ink.Rect(c, lit, -0.11f, -0.72f, 0.11f, 0);
        Ink.Rect(c, shade, 0.03f, -0.72f, 0.11f, 0);
        Ink.Rect(c, lit.Lighter(0.1f), -0.14f, -0.78f, 0.14f, -0.72f);
        // The face comes after the shade strip so that the strip, which starts at x = 0.03, does
        // not cut across it. Both hands start at the face's centre (0, -0.64); move the three
        // together.
        Ink.Circle(c, face, 0, -0.64f, 0.075f);
        Ink.Line(c, shade.Darker(0.4f), 0.01f, 0, -0.64f, 0, -0.69f);
        Ink.Line(c, shade.Darker(0.4f), 0.01f, 0, -0.64f, 0.035f, -0.64f);
        Ink.Rect(c, lit, -0.1f, -0.86f, 0.1f, -0.78f);
        Ink.Poly(c, lit, -0.11f, -0.86f, 0, -1.02f, 0.11f, -0.86f);
        Ink.Poly(c, shade, 0, -1.02f, 0.11f, -0.86f, 0.02f, -0.86f);
        for (var y = -0.5f; y > -0.1f; y -= 0.1f)
            Ink.Rect(c, shade.Darker(0.25f), -0.07f, y, -0.02f, y + 0.06f, 0.01f);
        Ink.Rect(c, lit, -0.6f, -0.3f, -0.11f, 0);
        Ink.Rect(c, shade, -0.6f, -0.34f, -0.11f, -0.3f);
        // Spikes and windows share one step of 0.08. The limit of -0.15 keeps them off the tower:
        // a spike is 0.04 wide, so even one starting right at the limit would end at -0.11, the
        // tower's left edge.
        for (var x = -0.55f; x < -0.15f; x += 0.08f)
        {
            Ink.Poly(c, lit, x, -0.34f, x + 0.02f, -0.42f, x + 0.04f, -0.34f);
            Ink.Rect(c, shade.Darker(0.2f), x + 0.005f, -0.24f, x + 0.035f, -0.1f, 0.01f);
        }
    };

    public static Action<SKCanvas> Brandenburg(SKColor lit, SKColor shade) => c =>
    {
        Ink.Rect(c, lit, -0.62f, -0.62f, 0.62f, -0.5f);
        Ink.Rect(c, lit.Lighter(0.1f), -0.66f, -0.5f, 0.66f, -0.46f);
        Ink.Rect(c, lit, -0.3f, -0.75f, 0.3f, -0.62f);
        for (var i = 0; i < 6; i++)
        {
            // Six columns spread under the beam: the first starts at -0.58 and the last at -0.58 +
            // 5 * 0.224 = 0.54, ending at 0.61, just inside the beam's 0.62. A different column
            // count needs a new spacing.
            var x = -0.58f + i * 0.224f;
            Ink.Rect(c, lit, x, -0.46f, x + 0.07f, 0);
            Ink.Rect(c, shade, x + 0.045f, -0.46f, x + 0.07f, 0);
        }
        Ink.Rect(c, shade, -0.68f, -0.03f, 0.68f, 0);
        Ink.Poly(c, shade, -0.1f, -0.75f, -0.06f, -0.9f, 0.06f, -0.9f, 0.1f, -0.75f);
        Ink.Circle(c, shade, 0, -0.94f, 0.05f);
    };

    public static Action<SKCanvas> MarinaBay(SKColor lit, SKColor shade, SKColor glass) => c =>
    {
        foreach (var x in new[] { -0.5f, 0f, 0.5f })
        {
            Ink.Poly(c, lit, x - 0.13f, 0, x - 0.09f, -0.78f, x + 0.05f, -0.78f, x + 0.03f, 0);
            Ink.Poly(c, shade, x + 0.03f, 0, x + 0.05f, -0.78f, x + 0.12f, -0.78f, x + 0.13f, 0);
            // Windows stay on the lit face, whose right edge narrows from x + 0.05 at the top to x
            // + 0.03 at the foot, while the panes end at x + 0.02. Rows run from -0.7 to -0.06, so
            // the lowest ends at -0.035, above the ground.
            for (var y = -0.7f; y < -0.05f; y += 0.08f)
                Ink.Rect(c, glass, x - 0.08f, y, x + 0.02f, y + 0.025f);
        }
        using var deck = new SKPathBuilder();
        deck.MoveTo(-0.7f, -0.8f);
        // A quadratic curve only goes halfway to its control point. The upper edge therefore
        // passes about y = -0.865 at its midpoint, not -0.9, and the lower edge about -0.805,
        // which leaves the deck roughly 0.06 thick in the middle. Allow for this when moving a
        // control point.
        deck.QuadTo(0, -0.9f, 0.78f, -0.86f);
        deck.LineTo(0.8f, -0.8f);
        deck.QuadTo(0, -0.83f, -0.7f, -0.76f);
        deck.Close();
        using var paint = Scenery.Fill(shade.Darker(0.1f));
        c.DrawPath(deck, paint);
    };

    public static Action<SKCanvas> Liberty(SKColor body, SKColor flame) => c =>
    {
        Ink.Poly(c, body, -0.22f, 0, 0.22f, 0, 0.16f, -0.12f, 0.12f, -0.36f, -0.12f, -0.36f, -0.16f, -0.12f);
        Ink.Rect(c, body.Lighter(0.1f), -0.14f, -0.4f, 0.14f, -0.36f);
        Ink.Poly(c, body, -0.08f, -0.4f, 0.08f, -0.4f, 0.06f, -0.7f, 0.03f, -0.78f, -0.03f, -0.78f, -0.07f, -0.7f);
        Ink.Circle(c, body, 0, -0.81f, 0.035f);
        // Five rays fan out from one point above the head; i runs from -2 to 2, so the tips lie
        // evenly from x = -0.05 to 0.05 and the middle ray is upright.
        for (var i = -2; i <= 2; i++)
            Ink.Line(c, body, 0.012f, 0, -0.84f, i * 0.025f, -0.88f);
        Ink.Line(c, body, 0.028f, 0.05f, -0.7f, 0.1f, -0.92f);
        Ink.Rect(c, body, 0.08f, -0.95f, 0.13f, -0.92f);
        Ink.Oval(c, flame, 0.105f, -0.98f, 0.022f, 0.035f);
        Ink.Rect(c, body.Darker(0.1f), -0.1f, -0.62f, -0.04f, -0.55f);
    };

    public static Action<SKCanvas> Windmill(SKColor wall, SKColor roof, SKColor sail) => c =>
    {
        Ink.Poly(c, wall, -0.17f, 0, 0.17f, 0, 0.11f, -0.6f, -0.11f, -0.6f);
        Ink.Poly(c, wall.Darker(0.15f), 0.04f, 0, 0.17f, 0, 0.11f, -0.6f, 0.03f, -0.6f);
        Ink.Dome(c, roof, 0, -0.59f, 0.14f, 0.14f, 0.1f);
        Ink.Arch(c, roof.Darker(0.3f), -0.04f, -0.14f, 0.04f, 0);
        Ink.Rect(c, roof.Darker(0.3f), -0.03f, -0.42f, 0.03f, -0.35f, 0.01f);
        // The sails are drawn around the origin, so the origin is first moved to the hub at y =
        // -0.64 and then tilted by 20 degrees. Translate has to come before the rotation,
        // otherwise the hub itself would swing away from the tower.
        c.Save();
        c.Translate(0, -0.64f);
        c.RotateDegrees(20);
        for (var i = 0; i < 4; i++)
        {
            Ink.Line(c, sail.Darker(0.4f), 0.015f, 0, 0, 0, -0.5f);
            Ink.Rect(c, sail, 0.015f, -0.48f, 0.1f, -0.08f);
            for (var y = -0.44f; y < -0.1f; y += 0.08f)
                Ink.Line(c, sail.Darker(0.3f), 0.006f, 0.015f, y, 0.1f, y);
            // Rotations add up, so the same upright arm is drawn at 20, 110, 200 and 290 degrees.
            // The arm is 0.5 long and the lowest tip ends near y = -0.17, clear of the ground.
            c.RotateDegrees(90);
        }
        // Restore drops the shift and the accumulated turn, so the hub below is placed in the
        // unit's own coordinates again. It is painted last to cover the point where the four arms
        // meet.
        c.Restore();
        Ink.Circle(c, roof.Darker(0.3f), 0, -0.64f, 0.03f);
    };

    public static Action<SKCanvas> Petra(SKColor lit, SKColor shade, SKColor dark) => c =>
    {
        Ink.Rect(c, lit, -0.55f, -0.5f, 0.55f, 0);
        Ink.Poly(c, lit, -0.6f, -0.5f, 0, -0.6f, 0.6f, -0.5f);
        for (var i = 0; i < 6; i++)
        {
            var x = -0.5f + i * 0.19f;
            // Columns are only suggested by shaded strips on the lit wall. The third, at -0.08 to
            // -0.05, falls inside the doorway, and the door painted afterwards hides it below y =
            // -0.32, so the door has to stay after this loop.
            Ink.Rect(c, shade, x + 0.04f, -0.45f, x + 0.07f, 0);
        }
        Ink.Rect(c, dark, -0.1f, -0.32f, 0.1f, 0, 0.02f);
        Ink.Rect(c, lit, -0.5f, -0.95f, -0.25f, -0.6f);
        Ink.Rect(c, lit, 0.25f, -0.95f, 0.5f, -0.6f);
        Ink.Poly(c, lit, -0.5f, -0.95f, -0.375f, -1.02f, -0.25f, -0.95f);
        Ink.Poly(c, lit, 0.25f, -0.95f, 0.375f, -1.02f, 0.5f, -0.95f);
        Ink.Rect(c, lit, -0.1f, -0.9f, 0.1f, -0.6f);
        Ink.Dome(c, lit, 0, -0.9f, 0.12f, 0.08f, 0.1f);
        Ink.Rect(c, shade, -0.45f, -0.9f, -0.42f, -0.62f);
        Ink.Rect(c, shade, 0.42f, -0.9f, 0.45f, -0.62f);
        Ink.Rect(c, shade, 0.05f, -0.88f, 0.08f, -0.62f);
        Ink.Rect(c, dark, -0.42f, -0.78f, -0.33f, -0.62f, 0.02f);
        Ink.Rect(c, dark, 0.33f, -0.78f, 0.42f, -0.62f, 0.02f);
    };

    public static Action<SKCanvas> Parthenon(SKColor lit, SKColor shade) => c =>
    {
        Ink.Rect(c, shade, -0.75f, -0.08f, 0.75f, 0);
        Ink.Rect(c, lit, -0.7f, -0.13f, 0.7f, -0.08f);
        for (var i = 0; i < 8; i++)
        {
            // Eight columns start at -0.64 and repeat every 0.18, twice their width of 0.09, so
            // gaps and columns are equally wide. They stand between the step at -0.13 and the beam
            // at -0.6; changing either height means changing both rectangles in the loop.
            var x = -0.64f + i * 0.18f;
            Ink.Rect(c, lit, x, -0.6f, x + 0.09f, -0.13f);
            Ink.Rect(c, shade, x + 0.06f, -0.6f, x + 0.09f, -0.13f);
        }
        Ink.Rect(c, lit, -0.72f, -0.7f, 0.72f, -0.6f);
        Ink.Rect(c, shade, -0.72f, -0.64f, 0.72f, -0.62f);
        Ink.Poly(c, lit, -0.74f, -0.7f, 0, -0.88f, 0.74f, -0.7f);
        // The smaller shaded triangle lies inside the lit one, and what remains visible of the lit
        // one forms the gable's rim.
        Ink.Poly(c, shade, -0.55f, -0.72f, 0, -0.84f, 0.55f, -0.72f);
    };

    public static Action<SKCanvas> AngkorWat(SKColor lit, SKColor shade) => c =>
    {
        Ink.Rect(c, lit, -0.8f, -0.18f, 0.8f, 0);
        for (var x = -0.76f; x < 0.75f; x += 0.08f)
            Ink.Rect(c, shade, x, -0.13f, x + 0.04f, -0.02f, 0.01f);
        Ink.Rect(c, lit, -0.6f, -0.3f, 0.6f, -0.18f);
        foreach (var (x, h) in new[] { (-0.55f, 0.6f), (0.55f, 0.6f), (-0.28f, 0.75f), (0.28f, 0.75f), (0f, 1f) })
        {
            // Taller towers are also wider: h = 0.6 gives a half width of 0.114 and h = 1 gives
            // 0.13. The shoulders sit at -0.28 - 0.45h, which is -0.73 below a tip at -1. Keep h
            // above about 0.51, because for smaller values the shoulders would rise higher than
            // the tip and turn the outline inside out.
            var w = 0.09f + h * 0.04f;
            Ink.Poly(c, lit, x - w, -0.28f, x - w * 0.9f, -0.28f - h * 0.45f, x, -h, x + w * 0.9f, -0.28f - h * 0.45f, x + w, -0.28f);
            Ink.Poly(c, shade, x, -h, x + w * 0.9f, -0.28f - h * 0.45f, x + w, -0.28f, x + w * 0.2f, -0.28f);
            // Three bands rise in steps of 0.16h from the tower's base at -0.28. For h = 1 they
            // lie at -0.44, -0.6 and -0.76, the last just above the shoulders.
            for (var k = 1; k <= 3; k++)
                Ink.Rect(c, shade, x - w * 0.8f, -0.28f - h * 0.16f * k, x + w * 0.8f, -0.28f - h * 0.16f * k + 0.012f);
        }
    };

    public static Action<SKCanvas> TajMahal(SKColor lit, SKColor shade, SKColor dark) => c =>
    {
        Ink.Rect(c, shade, -0.8f, -0.05f, 0.8f, 0);
        Ink.Rect(c, lit, -0.4f, -0.45f, 0.4f, -0.05f);
        Ink.Rect(c, shade, 0.2f, -0.45f, 0.4f, -0.05f);
        Ink.Arch(c, dark, -0.1f, -0.38f, 0.1f, -0.05f);
        Ink.Arch(c, dark.Lighter(0.2f), -0.3f, -0.3f, -0.18f, -0.14f);
        Ink.Arch(c, dark.Lighter(0.2f), 0.18f, -0.3f, 0.3f, -0.14f);
        Ink.Rect(c, lit, -0.14f, -0.52f, 0.14f, -0.45f);
        Ink.Dome(c, lit, 0, -0.52f, 0.2f, 0.36f, 0.3f);
        // The spire starts at -0.88, which is the dome's base of -0.52 less its 0.36. Changing
        // either dome value means moving the spire too.
        Ink.Line(c, lit, 0.012f, 0, -0.88f, 0, -0.98f);
        foreach (var x in new[] { -0.3f, 0.3f })
            Ink.Dome(c, lit, x, -0.45f, 0.07f, 0.12f, 0.3f);
        foreach (var x in new[] { -0.7f, 0.7f })
        {
            Ink.Poly(c, lit, x - 0.035f, -0.05f, x - 0.025f, -0.7f, x + 0.025f, -0.7f, x + 0.035f, -0.05f);
            Ink.Dome(c, lit, x, -0.7f, 0.04f, 0.07f, 0.3f);
            // The loop climbs, so y falls from -0.2 in steps of 0.17 and gives rings at -0.2,
            // -0.37 and -0.54. The next would be -0.71, above the shaft's top at -0.7, and the
            // condition stops it.
            for (var y = -0.2f; y > -0.7f; y -= 0.17f)
                Ink.Rect(c, shade, x - 0.04f, y, x + 0.04f, y + 0.015f);
        }
    };

    public static Action<SKCanvas> ThaiTemple(SKColor wall, SKColor roof, SKColor gold) => c =>
    {
        Ink.Rect(c, wall, -0.5f, -0.3f, 0.5f, 0);
        for (var x = -0.42f; x < 0.4f; x += 0.14f)
            Ink.Arch(c, roof.Darker(0.3f), x, -0.24f, x + 0.07f, -0.04f);
        Ink.Poly(c, roof, -0.62f, -0.3f, -0.4f, -0.5f, 0.4f, -0.5f, 0.62f, -0.3f);
        // The upper roof's eaves lie on the lower roof's top edge at y = -0.5 but reach 0.5 to
        // each side instead of 0.4, which makes the tiers overhang. Being painted second, it
        // covers the joint.
        Ink.Poly(c, roof.Lighter(0.15f), -0.5f, -0.5f, -0.3f, -0.66f, 0.3f, -0.66f, 0.5f, -0.5f);
        Ink.Line(c, gold, 0.025f, -0.62f, -0.3f, -0.68f, -0.38f);
        Ink.Line(c, gold, 0.025f, 0.62f, -0.3f, 0.68f, -0.38f);
        Ink.Poly(c, gold, -0.12f, -0.66f, 0, -1.02f, 0.12f, -0.66f);
        Ink.Poly(c, gold.Darker(0.15f), 0, -1.02f, 0.12f, -0.66f, 0.03f, -0.66f);
    };

    public static Action<SKCanvas> StepPyramid(SKColor lit, SKColor shade) => c =>
    {
        for (var i = 0; i < 7; i++)
        {
            // Each tier is 0.11 high and 0.1 narrower on each side than the one below: i = 0 gives
            // a half width of 0.8 and a top at -0.11, i = 6 gives 0.2 and -0.77. The stairway and
            // the temple after the loop use that -0.77 as a literal, so a new tier count or height
            // has to be carried over to them.
            var half = 0.8f - i * 0.1f;
            var top = -0.11f * (i + 1);
            Ink.Rect(c, lit, -half, top, half, top + 0.11f);
            Ink.Rect(c, shade, half * 0.3f, top, half, top + 0.11f);
            Ink.Rect(c, shade.Darker(0.1f), -half, top, half, top + 0.012f);
        }
        Ink.Poly(c, shade.Darker(0.2f), -0.12f, 0, -0.08f, -0.77f, 0.08f, -0.77f, 0.12f, 0);
        Ink.Rect(c, lit, -0.18f, -0.96f, 0.18f, -0.77f);
        Ink.Rect(c, shade.Darker(0.3f), -0.06f, -0.9f, 0.06f, -0.77f);
    };

    public static Action<SKCanvas> Lighthouse(SKColor white, SKColor red) => c =>
    {
        Ink.Poly(c, white, -0.12f, 0, 0.12f, 0, 0.08f, -0.75f, -0.08f, -0.75f);
        // Stripes follow the tower's taper. The half width shrinks from 0.12 to 0.08 over a height
        // of 0.75, about 0.053 per unit, and -b and -t turn the negative coordinates into heights.
        // At t = -0.7 the half width is 0.12 - 0.7 * 0.053 = 0.083, which matches the wall there.
        // A new tower outline needs a new factor.
        foreach (var (t, b) in new[] { (-0.2f, -0.08f), (-0.45f, -0.33f), (-0.7f, -0.58f) })
            Ink.Poly(c, red, -0.12f + (-b) * 0.053f, b, 0.12f - (-b) * 0.053f, b, 0.12f - (-t) * 0.053f, t, -0.12f + (-t) * 0.053f, t);
        Ink.Rect(c, red.Darker(0.3f), -0.11f, -0.78f, 0.11f, -0.75f);
        Ink.Rect(c, new SKColor(255, 240, 180), -0.06f, -0.88f, 0.06f, -0.78f);
        Ink.Dome(c, red.Darker(0.2f), 0, -0.88f, 0.08f, 0.1f, 0.2f);
    };

    public static Action<SKCanvas> Bungalow(SKColor wood, SKColor roof) => c =>
    {
        // The <= is deliberate in effect: 0.15f is exactly half of 0.3f, so x reaches 0.3 without
        // rounding error and the fifth stilt is drawn. Other spacings may miss the end. The floor
        // slab that follows covers the stilts' tops.
        for (var x = -0.3f; x <= 0.3f; x += 0.15f)
            Ink.Rect(c, wood.Darker(0.3f), x - 0.015f, -0.35f, x + 0.015f, 0);
        Ink.Rect(c, wood.Darker(0.15f), -0.4f, -0.38f, 0.4f, -0.33f);
        Ink.Rect(c, wood, -0.3f, -0.62f, 0.3f, -0.38f);
        Ink.Rect(c, wood.Darker(0.35f), -0.08f, -0.55f, 0.08f, -0.38f);
        Ink.Poly(c, roof, -0.45f, -0.6f, 0, -0.95f, 0.45f, -0.6f);
        Ink.Poly(c, roof.Darker(0.15f), 0, -0.95f, 0.45f, -0.6f, 0.1f, -0.6f);
    };

    public static Action<SKCanvas> Sailboat(SKColor hull, SKColor sail) => c =>
    {
        Ink.Poly(c, hull, -0.45f, -0.12f, 0.45f, -0.12f, 0.32f, 0, -0.34f, 0);
        Ink.Line(c, hull.Darker(0.3f), 0.02f, 0, -0.12f, 0, -1);
        // The two sails start 0.02 to either side of x = 0, so the mast drawn before them stays
        // visible as a line between them.
        Ink.Poly(c, sail, 0.02f, -0.97f, 0.02f, -0.18f, 0.4f, -0.18f);
        Ink.Poly(c, sail.Darker(0.1f), -0.02f, -0.85f, -0.02f, -0.2f, -0.32f, -0.2f);
    };

    public static Action<SKCanvas> Chalet(SKColor wood, SKColor roof, SKColor window) => c =>
    {
        Ink.Rect(c, wood, -0.42f, -0.5f, 0.42f, 0);
        Ink.Rect(c, wood.Darker(0.2f), -0.42f, -0.27f, 0.42f, -0.23f);
        foreach (var x in new[] { -0.28f, 0.12f })
            Ink.Rect(c, window, x, -0.44f, x + 0.16f, -0.32f, 0.02f);
        Ink.Rect(c, wood.Darker(0.4f), -0.08f, -0.2f, 0.08f, 0);
        // The roof is one bent band: the first three points trace its outer edge from left to
        // right, the last three its underside back again. The gable painted next meets that
        // underside at (0, -0.82), and the window goes on top of the gable.
        Ink.Poly(c, roof, -0.58f, -0.46f, 0, -0.92f, 0.58f, -0.46f, 0.5f, -0.44f, 0, -0.82f, -0.5f, -0.44f);
        Ink.Poly(c, wood.Lighter(0.1f), -0.5f, -0.46f, 0, -0.82f, 0.5f, -0.46f);
        Ink.Rect(c, window, -0.06f, -0.68f, 0.06f, -0.56f, 0.02f);
    };

    public static Action<SKCanvas> OnionChurch(SKColor wall, SKColor dome) => c =>
    {
        Ink.Rect(c, wall, -0.45f, -0.35f, 0.15f, 0);
        Ink.Poly(c, dome.Darker(0.2f), -0.5f, -0.35f, -0.15f, -0.52f, 0.2f, -0.35f);
        // The tower overlaps the nave and is painted after it, hiding the right end of the nave's
        // roof, which runs on to x = 0.2. Dome, clock and finial are centred on 0.21, halfway
        // between the tower's edges at 0.1 and 0.32.
        Ink.Rect(c, wall, 0.1f, -0.7f, 0.32f, 0);
        Ink.Rect(c, wall.Darker(0.12f), 0.25f, -0.7f, 0.32f, 0);
        Ink.Arch(c, dome.Darker(0.4f), 0.17f, -0.6f, 0.25f, -0.5f);
        Ink.Circle(c, dome.Darker(0.4f), 0.21f, -0.36f, 0.035f);
        Ink.Dome(c, dome, 0.21f, -0.7f, 0.13f, 0.2f, 0.4f);
        Ink.Line(c, dome, 0.015f, 0.21f, -0.9f, 0.21f, -1f);
        Ink.Arch(c, dome.Darker(0.4f), -0.3f, -0.25f, -0.2f, -0.08f);
    };

    public static Action<SKCanvas> Yurt(SKColor felt, SKColor trim) => c =>
    {
        Ink.Rect(c, felt, -0.5f, -0.35f, 0.5f, 0, 0.03f);
        Ink.Poly(c, felt.Lighter(0.1f), -0.55f, -0.33f, -0.12f, -0.6f, 0.12f, -0.6f, 0.55f, -0.33f);
        Ink.Rect(c, trim, -0.5f, -0.3f, 0.5f, -0.25f);
        Ink.Rect(c, trim, -0.5f, -0.08f, 0.5f, -0.04f);
        Ink.Rect(c, trim.Darker(0.2f), -0.1f, -0.25f, 0.1f, 0, 0.02f);
        // Each triangle is 0.1 wide, the same as the step, so one begins where the last ended and
        // they form an unbroken zigzag. It follows the door in order to run across the door's top
        // edge at -0.25.
        for (var x = -0.45f; x < 0.45f; x += 0.1f)
            Ink.Poly(c, trim.Lighter(0.2f), x, -0.25f, x + 0.05f, -0.2f, x + 0.1f, -0.25f);
    };

    public static Action<SKCanvas> Tent(SKColor canvas, SKColor shade) => c =>
    {
        Ink.Poly(c, canvas, -0.6f, 0, 0, -0.7f, 0.6f, 0);
        Ink.Poly(c, shade, 0, -0.7f, 0.6f, 0, 0.1f, 0);
        // The opening comes after the shaded half because it straddles the ridge line at x = 0 and
        // has to cover both halves.
        Ink.Poly(c, shade.Darker(0.45f), -0.12f, 0, 0, -0.38f, 0.14f, 0);
        Ink.Line(c, shade.Darker(0.3f), 0.02f, 0, -0.7f, 0, -0.8f);
        Ink.Poly(c, new SKColor(255, 210, 80), 0, -0.8f, 0.14f, -0.77f, 0, -0.73f);
    };

    public static Action<SKCanvas> Campfire(SKColor wood, SKColor flame) => c =>
    {
        Ink.Line(c, wood, 0.08f, -0.35f, -0.02f, 0.35f, -0.12f);
        Ink.Line(c, wood, 0.08f, 0.35f, -0.02f, -0.35f, -0.12f);
        c.Save();
        using var glow = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateRadialGradient(new SKPoint(0, -0.3f), 0.9f, [flame.WithAlpha(110), flame.WithAlpha(0)], SKShaderTileMode.Clamp),
        };
        c.DrawCircle(0, -0.3f, 0.9f, glow);
        c.Restore();
        Ink.Poly(c, flame, -0.22f, -0.08f, -0.1f, -0.6f, 0, -0.35f, 0.06f, -0.85f, 0.2f, -0.4f, 0.24f, -0.08f);
        Ink.Poly(c, flame.Lighter(0.5f), -0.1f, -0.08f, -0.04f, -0.35f, 0.04f, -0.5f, 0.12f, -0.3f, 0.1f, -0.08f);
    };

    public static Action<SKCanvas> Fort(SKColor lit, SKColor shade, SKColor dark) => c =>
    {
        Ink.Rect(c, lit, -0.7f, -0.35f, 0.7f, 0);
        Ink.Rect(c, shade, 0.3f, -0.35f, 0.7f, 0);
        Ink.Rect(c, lit, -0.7f, -0.75f, -0.4f, 0, 0.05f);
        Ink.Rect(c, shade, 0.4f, -0.65f, 0.7f, 0, 0.05f);
        // Battlements for left tower, right tower and middle wall share one loop. Only a span with
        // both ends negative, the left tower, takes the lit colour; the middle wall crosses zero
        // and gets the shade. Stopping 0.02 short of r absorbs rounding in the repeated += 0.1f,
        // which could otherwise add a block past the edge: the left tower gets blocks at -0.7,
        // -0.6 and -0.5 only.
        foreach (var (l, r, top) in new[] { (-0.7f, -0.4f, -0.75f), (0.4f, 0.7f, -0.65f), (-0.4f, 0.4f, -0.35f) })
            for (var x = l; x < r - 0.02f; x += 0.1f)
                Ink.Rect(c, l < 0 && r < 0 ? lit : shade, x, top - 0.06f, x + 0.05f, top);
        Ink.Arch(c, dark, -0.1f, -0.28f, 0.1f, 0);
        Ink.Arch(c, dark, -0.6f, -0.6f, -0.5f, -0.48f);
        Ink.Arch(c, dark, 0.5f, -0.5f, 0.6f, -0.38f);
    };

    public static Action<SKCanvas> MoroccanGate(SKColor wall, SKColor trim, SKColor dark) => c =>
    {
        Ink.Rect(c, wall, -0.6f, -0.8f, 0.6f, 0);
        Ink.Rect(c, trim, -0.6f, -0.86f, 0.6f, -0.8f);
        for (var x = -0.6f; x < 0.58f; x += 0.12f)
            Ink.Rect(c, trim, x, -0.92f, x + 0.06f, -0.86f);
        // The larger arch leaves a frame 0.07 wide around the dark one painted over it. Both reach
        // y = 0, so the frame has no sill.
        Ink.Arch(c, trim, -0.33f, -0.65f, 0.33f, 0);
        Ink.Arch(c, dark, -0.26f, -0.58f, 0.26f, 0);
        for (var x = -0.5f; x < 0.5f; x += 0.2f)
            Ink.Circle(c, trim.Lighter(0.2f), x + 0.1f, -0.74f, 0.025f);
    };

    public static Action<SKCanvas> Lantern(SKColor metal, SKColor light) => c =>
    {
        // The chain ends at -0.8, slightly below the cap's top at -0.62 - 0.2 = -0.82, and the cap
        // painted next hides the join.
        Ink.Line(c, metal, 0.02f, 0, -1, 0, -0.8f);
        Ink.Dome(c, metal, 0, -0.62f, 0.14f, 0.2f, 0.3f);
        Ink.Poly(c, light, -0.14f, -0.62f, 0.14f, -0.62f, 0.1f, -0.3f, -0.1f, -0.3f);
        Ink.Line(c, metal, 0.015f, 0, -0.62f, 0, -0.3f);
        Ink.Poly(c, metal, -0.1f, -0.3f, 0.1f, -0.3f, 0.04f, -0.2f, -0.04f, -0.2f);
    };

    public static Action<SKCanvas> Balloon(SKColor a, SKColor b) => c =>
    {
        using var envelope = new SKPathBuilder();
        envelope.MoveTo(-0.1f, -0.25f);
        envelope.CubicTo(-0.5f, -0.55f, -0.4f, -1f, 0, -1f);
        envelope.CubicTo(0.4f, -1f, 0.5f, -0.55f, 0.1f, -0.25f);
        envelope.Close();
        using var paint = Scenery.Fill(a);
        c.DrawPath(envelope, paint);
        c.Save();
        // The clip trims the tall stripes and the highlight to the envelope's outline, so they
        // need no curved edges of their own. The outline bulges to about 0.35 on each side, less
        // than its control points at 0.5 suggest.
        c.ClipPath(envelope, antialias: true);
        for (var x = -0.5f; x < 0.5f; x += 0.2f)
            Ink.Oval(c, b, x + 0.1f, -0.62f, 0.045f, 0.45f);
        Ink.Oval(c, SKColors.White.WithAlpha(60), -0.15f, -0.8f, 0.08f, 0.12f);
        // The clip has to end here: the ropes and the basket lie below the envelope and would
        // otherwise be cut away.
        c.Restore();
        Ink.Line(c, a.Darker(0.5f), 0.01f, -0.1f, -0.25f, -0.06f, -0.1f);
        Ink.Line(c, a.Darker(0.5f), 0.01f, 0.1f, -0.25f, 0.06f, -0.1f);
        Ink.Rect(c, new SKColor(150, 95, 50), -0.07f, -0.1f, 0.07f, 0, 0.02f);
    };

    public static Action<SKCanvas> LeaningTower(SKColor lit, SKColor shade) => c =>
    {
        c.Save();
        // The tower is drawn upright and tilted by the canvas around its foot at (0, 0), so the
        // base stays put. A positive angle turns clockwise, and over the height of 7 * 0.13 = 0.91
        // the top moves about 0.08 to the right.
        c.RotateDegrees(5);
        for (var i = 0; i < 7; i++)
        {
            var b = -i * 0.13f;
            var half = i == 6 ? 0.09f : 0.13f;
            Ink.Rect(c, lit, -half, b - 0.13f, half, b);
            Ink.Rect(c, shade, half * 0.4f, b - 0.13f, half, b);
            Ink.Rect(c, shade.Darker(0.1f), -half - 0.01f, b - 0.015f, half + 0.01f, b);
            // The arcade fits itself to the storey's width: a half width of 0.13 gives five arches
            // from -0.105 to 0.095, and the narrower top storey gives three. The limit of half -
            // 0.03 keeps the last arch, 0.025 wide, inside the wall.
            for (var x = -half + 0.025f; x < half - 0.03f; x += 0.05f)
                Ink.Arch(c, shade.Darker(0.25f), x, b - 0.11f, x + 0.025f, b - 0.03f);
        }
        c.Restore();
    };

    public static Action<SKCanvas> BelemTower(SKColor lit, SKColor shade, SKColor dark) => c =>
    {
        Ink.Rect(c, lit, -0.45f, -0.3f, 0.45f, 0);
        Ink.Rect(c, shade, 0.15f, -0.3f, 0.45f, 0);
        Ink.Rect(c, lit, -0.2f, -0.8f, 0.2f, -0.3f);
        Ink.Rect(c, shade, 0.08f, -0.8f, 0.2f, -0.3f);
        foreach (var (l, r, top) in new[] { (-0.45f, 0.45f, -0.3f), (-0.2f, 0.2f, -0.8f) })
            for (var x = l; x < r - 0.02f; x += 0.08f)
                Ink.Circle(c, lit, x + 0.04f, top - 0.02f, 0.028f);
        Ink.Arch(c, dark, -0.08f, -0.62f, 0.02f, -0.48f);
        Ink.Arch(c, dark, -0.35f, -0.22f, -0.25f, -0.08f);
        Ink.Arch(c, dark, 0.22f, -0.22f, 0.32f, -0.08f);
        Ink.Dome(c, lit, -0.28f, -0.32f, 0.05f, 0.1f, 0.3f);
        Ink.Dome(c, lit, 0.34f, -0.32f, 0.05f, 0.1f, 0.3f);
    };

    /// <summary>A row of narrow, brightly painted houses with windows and roofs.</summary>
    public static Action<SKCanvas> Houses(SKColor[] walls, SKColor roof, SKColor window, int count = 6, bool flatRoofs = false) => c =>
    {
        // The row is 1.6 wide whatever the count, so more houses means narrower ones. A count of
        // zero or less draws nothing. The walls array is read when the action runs, not when it is
        // built, and must not be empty if there are houses, since the colour index is taken modulo
        // its length.
        var width = 1.6f / count;
        for (var i = 0; i < count; i++)
        {
            var l = -0.8f + i * width;
            // Heights look irregular but are the same on every run. The remainders for i = 0 to 4
            // are 0, 2, 4, 1 and 3, giving 0.55, 0.73, 0.91, 0.64 and 0.82, after which the
            // pattern repeats.
            var h = 0.55f + ((i * 37) % 5) * 0.09f;
            var wall = walls[i % walls.Length];
            // The extra 0.002 lets the next house overlap this one, so no hairline of background
            // shows between them.
            Ink.Rect(c, wall, l, -h, l + width + 0.002f, 0);
            Ink.Rect(c, wall.Darker(0.12f), l + width * 0.82f, -h, l + width + 0.002f, 0);
            if (flatRoofs)
                Ink.Rect(c, wall.Lighter(0.25f), l - 0.01f, -h - 0.03f, l + width + 0.01f, -h);
            else
                Ink.Poly(c, roof, l - 0.015f, -h, l + width / 2, -h - width * 0.45f, l + width + 0.015f, -h);
            // The cast drops any partial storey: a height of 0.55 gives 3 rows and 0.91 gives 5.
            // The lowest pane ends at -h + 0.16 * rows, which cannot fall below the ground line.
            for (var row = 0; row < (int)(h / 0.16f); row++)
                Ink.Rect(c, window, l + width * 0.28f, -h + 0.08f + row * 0.16f, l + width * 0.62f, -h + 0.16f + row * 0.16f, 0.01f);
        }
    };

    public static Action<SKCanvas> CityWalls(SKColor stone, SKColor shade, SKColor roof) => c =>
    {
        Ink.Rect(c, stone, -0.9f, -0.3f, 0.9f, 0);
        Ink.Rect(c, shade, -0.9f, -0.06f, 0.9f, 0);
        for (var x = -0.9f; x < 0.88f; x += 0.08f)
            Ink.Rect(c, stone, x, -0.35f, x + 0.045f, -0.3f);
        Ink.Rect(c, stone, -0.75f, -0.62f, -0.5f, 0, 0.04f);
        Ink.Rect(c, shade, -0.58f, -0.62f, -0.5f, 0);
        for (var i = 0; i < 7; i++)
        {
            // The houses start at the wall's top, y = -0.3, and cover the battlements where they
            // stand, so they look taller than the wall. Heights cycle through 0.45, 0.51 and 0.57.
            // The slim tower after the loop overlaps the sixth house and has to follow it.
            var l = -0.45f + i * 0.19f;
            var h = 0.45f + (i % 3) * 0.06f;
            Ink.Rect(c, stone.Lighter(0.15f), l, -h, l + 0.16f, -0.3f);
            Ink.Poly(c, roof, l - 0.01f, -h, l + 0.08f, -h - 0.08f, l + 0.17f, -h);
        }
        Ink.Rect(c, stone, 0.55f, -0.95f, 0.62f, -0.3f);
        Ink.Poly(c, roof, 0.54f, -0.95f, 0.585f, -1.05f, 0.63f, -0.95f);
    };

    public static Action<SKCanvas> ClassicCar(SKColor body, SKColor chrome) => c =>
    {
        using var shape = new SKPathBuilder();
        // The outline runs clockwise from the lower left corner over the roof. It is only 0.36
        // high, so at a given scale the car appears much lower than a motif that fills the unit.
        shape.MoveTo(-0.5f, -0.06f);
        shape.LineTo(-0.5f, -0.17f);
        shape.QuadTo(-0.48f, -0.22f, -0.3f, -0.23f);
        shape.LineTo(-0.2f, -0.36f);
        shape.LineTo(0.16f, -0.36f);
        shape.LineTo(0.26f, -0.23f);
        shape.QuadTo(0.48f, -0.22f, 0.5f, -0.15f);
        shape.LineTo(0.5f, -0.06f);
        shape.Close();
        using var paint = Scenery.Fill(body);
        c.DrawPath(shape, paint);
        // The alpha of 200 lets some of the body colour through the windows. It replaces whatever
        // alpha the chrome colour had.
        Ink.Poly(c, chrome.WithAlpha(200), -0.17f, -0.24f, -0.12f, -0.33f, -0.03f, -0.33f, -0.03f, -0.24f);
        Ink.Poly(c, chrome.WithAlpha(200), 0.01f, -0.24f, 0.01f, -0.33f, 0.13f, -0.33f, 0.2f, -0.24f);
        Ink.Rect(c, chrome, -0.52f, -0.09f, 0.52f, -0.05f, 0.02f);
        foreach (var x in new[] { -0.3f, 0.3f })
        {
            Ink.Circle(c, new SKColor(40, 40, 50), x, -0.06f, 0.08f);
            Ink.Circle(c, chrome, x, -0.06f, 0.035f);
        }
    };

    public static Action<SKCanvas> Torii(SKColor red) => c =>
    {
        Ink.Rect(c, red, -0.38f, -0.8f, -0.31f, 0);
        Ink.Rect(c, red, 0.31f, -0.8f, 0.38f, 0);
        Ink.Rect(c, red, -0.45f, -0.7f, 0.45f, -0.64f);
        Ink.Poly(c, red.Darker(0.25f), -0.58f, -0.9f, 0.58f, -0.9f, 0.5f, -0.82f, -0.5f, -0.82f);
        // The beam overlaps the dark cap by 0.02 and is painted over it, leaving the cap as a band
        // above. The short post after it fills the space down to the lower beam at -0.7.
        Ink.Rect(c, red, -0.52f, -0.84f, 0.52f, -0.78f);
        Ink.Rect(c, red.Darker(0.2f), -0.04f, -0.78f, 0.04f, -0.7f);
    };

    public static Action<SKCanvas> Pagoda(SKColor wall, SKColor roof) => c =>
    {
        for (var i = 0; i < 4; i++)
        {
            // Storeys rise by 0.22 while each roof reaches 0.24 above its storey's base, so the
            // next wall starts 0.02 inside the roof below and leaves no gap. The top roof ends at
            // -0.66 - 0.24 = -0.9, where the finial begins.
            var b = -i * 0.22f;
            var half = 0.3f - i * 0.05f;
            Ink.Rect(c, wall, -half * 0.7f, b - 0.18f, half * 0.7f, b);
            Ink.Poly(c, roof, -half - 0.08f, b - 0.15f, -half * 0.6f, b - 0.24f, half * 0.6f, b - 0.24f, half + 0.08f, b - 0.15f);
        }
        Ink.Line(c, roof, 0.02f, 0, -0.9f, 0, -1.02f);
    };

    public static Action<SKCanvas> CaveDwellings(SKColor rock, SKColor shade, SKColor dark) => c =>
    {
        Ink.Poly(c, rock, -1, 0, -1, -0.7f, -0.6f, -0.85f, -0.1f, -0.95f, 0.4f, -0.88f, 1, -0.75f, 1, 0);
        Ink.Poly(c, shade, 0.3f, 0, 0.45f, -0.88f, 1, -0.75f, 1, 0);
        var rows = new[] { -0.72f, -0.52f, -0.32f };
        for (var r = 0; r < rows.Length; r++)
            for (var x = -0.85f + r * 0.1f; x < 0.8f; x += 0.22f)
                Ink.Arch(c, dark, x, rows[r], x + 0.08f, rows[r] + 0.11f);
        for (var r = 0; r < rows.Length; r++)
            Ink.Line(c, shade.Lighter(0.1f), 0.012f, -0.9f, rows[r] + 0.13f, 0.9f, rows[r] + 0.13f);
    };

    public static Action<SKCanvas> Stupa(SKColor white, SKColor gold, SKColor eyes) => c =>
    {
        Ink.Rect(c, white.Darker(0.1f), -0.6f, -0.1f, 0.6f, 0);
        Ink.Dome(c, white, 0, -0.1f, 0.45f, 0.38f, 0.05f);
        Ink.Rect(c, gold, -0.13f, -0.62f, 0.13f, -0.46f);
        Ink.Oval(c, eyes, -0.06f, -0.55f, 0.03f, 0.015f);
        Ink.Oval(c, eyes, 0.06f, -0.55f, 0.03f, 0.015f);
        Ink.Poly(c, gold, -0.1f, -0.62f, 0, -1f, 0.1f, -0.62f);
        // Ring widths shrink with the spire: the half width is about 0.063 at y = -0.7 and 0.013
        // at -0.94. The factor 2.6 is close to 1 / 0.38, the spire's height, so the width would
        // reach zero near y = -1; stopping at -0.95 keeps left and right edges from swapping.
        for (var y = -0.7f; y > -0.95f; y -= 0.06f)
            Ink.Rect(c, gold.Darker(0.2f), -0.08f * (1 + (y + 0.62f) * 2.6f), y, 0.08f * (1 + (y + 0.62f) * 2.6f), y + 0.012f);
    };

    /// <summary>A small stone hut with a thatched roof.</summary>
    public static Action<SKCanvas> StoneHut(SKColor lit, SKColor shade, SKColor roof, SKColor door) => c =>
    {
        Ink.Rect(c, lit, -0.45f, -0.5f, 0.45f, 0);
        Ink.Rect(c, shade, 0.2f, -0.5f, 0.45f, 0);
        Ink.Poly(c, roof, -0.55f, -0.5f, 0, -0.95f, 0.55f, -0.5f);
        Ink.Rect(c, door, -0.12f, -0.32f, 0.08f, 0);
    };

    public static Action<SKCanvas> DoubleDecker(SKColor body, SKColor band, SKColor window, SKColor wheel) => c =>
    {
        Ink.Rect(c, body, -0.45f, -0.72f, 0.45f, -0.08f, 0.08f);
        Ink.Rect(c, band, -0.45f, -0.42f, 0.45f, -0.37f);
        // One loop draws both decks, which keeps their windows aligned. The fourth pane starts at
        // 0.19 and ends at 0.33; a fifth would start at 0.38 and overrun the body, so the limit of
        // 0.35 excludes it.
        for (var x = -0.38f; x < 0.35f; x += 0.19f)
        {
            Ink.Rect(c, window, x, -0.66f, x + 0.14f, -0.5f, 0.03f);
            Ink.Rect(c, window, x, -0.32f, x + 0.14f, -0.2f, 0.03f);
        }
        Ink.Circle(c, wheel, -0.28f, -0.08f, 0.09f);
        Ink.Circle(c, wheel, 0.28f, -0.08f, 0.09f);
    };

    public static Action<SKCanvas> TvTower(SKColor body, SKColor ball, SKColor band) => c =>
    {
        Ink.Poly(c, body, -0.03f, 0, 0.03f, 0, 0.012f, -0.62f, -0.012f, -0.62f);
        Ink.Circle(c, ball, 0, -0.66f, 0.06f);
        Ink.Rect(c, band, -0.055f, -0.665f, 0.055f, -0.65f);
        // The mast starts at -0.72, which is the ball's centre of -0.66 less its 0.06, so resizing
        // or moving the ball means adjusting this line.
        Ink.Line(c, body, 0.012f, 0, -0.72f, 0, -0.95f);
    };
}
