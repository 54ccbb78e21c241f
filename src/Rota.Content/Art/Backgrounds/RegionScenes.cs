/*
 * Paints the portrait region backgrounds and supplies the helpers shared with the nested Wide
 * painters. A region painter works from far to near: sky, sun, clouds and distant land, then the
 * caller's callback, then the foreground and Calm as the last step. IsBright decides from the sky
 * colours both how CloudColour tints the clouds and which wash Calm lays, so the two change
 * together. Motifs such as Cliffs, River and Aurora need only a Scenery, colours and positions, so
 * a callback can call them. The painters keep no state of their own; canvas, frame size and random
 * draws come from the Scenery.
 */
using SkiaSharp;

namespace Rota.Content.Art.Backgrounds;

/// <summary>
/// One painter per region mood. Each lays the sky, the land and the region's own motifs in
/// the country's palette, and calls the country's landmark between the far and near layers.
/// Details stay at the edges and at the bottom; the grid and the wheel sit on calm ground.
/// </summary>
public static partial class RegionScenes
{
    /// <summary>
    /// White at alpha 46 covers about 18 %. Calm uses it only for skies that IsBright accepts.
    /// </summary>
    private static readonly SKColor Wash = new(255, 255, 255, 46);

    public static void Beach(Scenery s, Look l, Action<Scenery> landmark)
    {
        s.Sky(l.SkyTop, l.SkyBottom, 0.57f);
        s.Sun(0.8f, 0.15f, 0.065f, l.Sun);
        s.Clouds(CloudColour(l), 4, 0.06f, 0.32f);
        s.Ridge(0.565f, 0.03f, l.Far, l.Far.Darker(0.15f), 1.6f, 0.58f);
        s.Band(0.57f, 0.88f, l.Near.Lighter(0.25f), l.Near, l.Near.Mix(l.Ground, 0.35f));
        s.Shimmer(0.58f, 0.82f, SKColors.White.WithAlpha(110), 40);
        // The callback runs after the water and before the sand, so what it paints below about
        // 0.875 ends up under the beach.
        landmark(s);
        s.Ridge(0.875f, 0.018f, l.Ground.Lighter(0.1f), l.Ground, 0.8f);
        s.Ridge(0.88f, 0.012f, SKColors.White.WithAlpha(130), SKColors.White.WithAlpha(0), 0.8f, 0.9f);
        // The accent is pulled 70 % of the way to a warm coral, so starfish stay reddish in any
        // palette yet keep a trace of it.
        foreach (var (x, y) in new[] { (0.3f, 0.95f), (0.66f, 0.975f) })
            Starfish(s, x, y, 0.022f, l.Accent.Mix(new SKColor(255, 120, 90), 0.7f));
        s.Oval(0.52f, 0.94f, 0.012f, 0.005f, SKColors.White.WithAlpha(220));
        // The toss picks the taller side, 0.52 against 0.34 or 0.5 against 0.36, and the third,
        // smallest palm follows it to that side.
        var bigLeft = s.Rng.Next(2) == 0;
        s.At(0.04f, 1.0f, bigLeft ? 0.52f : 0.36f, Flora.Palm(l.Ground.Darker(0.45f), l.Accent, s.Next(0.2f, 0.34f)));
        s.At(0.97f, 1.0f, bigLeft ? 0.34f : 0.5f, Flora.Palm(l.Ground.Darker(0.5f), l.Accent.Darker(0.12f), s.Next(0.2f, 0.34f)), mirror: true);
        s.At(bigLeft ? 0.16f : 0.84f, 1.0f, 0.24f, Flora.Palm(l.Ground.Darker(0.4f), l.Accent.Lighter(0.1f), 0.12f), mirror: !bigLeft);
        Calm(s, l);
    }

    public static void Mountain(Scenery s, Look l, Action<Scenery> landmark, bool snow = true)
    {
        s.Sky(l.SkyTop, l.SkyBottom, 0.6f);
        s.Sun(0.2f, 0.13f, 0.055f, l.Sun);
        s.Clouds(CloudColour(l), 3, 0.05f, 0.25f);
        var snowColour = snow ? new SKColor(250, 252, 255) : (SKColor?)null;
        s.Peak(0.12f, 0.36f, 0.3f, 0.62f, l.Far.Lighter(0.15f), l.Far.Darker(0.1f), snowColour);
        s.Peak(0.9f, 0.33f, 0.32f, 0.62f, l.Far.Lighter(0.15f), l.Far.Darker(0.1f), snowColour);
        // The middle peak comes last because it overlaps both others: it spans 0.27 to 0.83, while
        // they reach to 0.42 and from 0.58. It is also paler and lower, with its top at 0.42
        // against 0.36 and 0.33.
        s.Peak(0.55f, 0.42f, 0.28f, 0.62f, l.Far.Lighter(0.25f), l.Far, snowColour);
        s.Haze(0.6f, 0.05f, l.SkyBottom.WithAlpha(200));
        s.Ridge(0.64f, 0.025f, l.Near.Lighter(0.1f), l.Near, 1.2f);
        landmark(s);
        s.Ridge(0.84f, 0.03f, l.Ground.Lighter(0.1f), l.Ground, 0.9f);
        PineRow(s, l.Ground.Darker(0.35f), l.Ground.Darker(0.15f), 0.93f, 0.2f);
        Calm(s, l);
    }

    public static void Forest(Scenery s, Look l, Action<Scenery> landmark, Func<SKColor, SKColor, Action<SKCanvas>>? tree = null)
    {
        tree ??= Flora.Pine;
        s.Sky(l.SkyTop, l.SkyBottom, 0.58f);
        s.Sun(0.75f, 0.17f, 0.06f, l.Sun);
        s.Clouds(CloudColour(l), 3, 0.05f, 0.28f);
        s.Ridge(0.55f, 0.05f, l.Far.Lighter(0.1f), l.Far, 1.1f);
        // Trees run from 0 to 1 with both ends included, each nudged by up to 0.01 so that the row
        // doesn't look ruled. Arguments are evaluated left to right, so a tree draws its nudge
        // first and its size second.
        for (var i = 0; i < 34; i++)
            s.At(i / 33f + s.Next(-0.01f, 0.01f), 0.585f, s.Next(0.05f, 0.08f), tree(l.Far.Mix(l.Near, 0.5f), l.Far.Mix(l.Near, 0.5f).Lighter(0.15f)));
        var water = l.SkyTop.Mix(l.Near, 0.25f);
        // The water's edge at 0.6 falls between the two rows: far trees stand behind it at 0.585,
        // and near ones, painted after the water, overlap it at 0.605.
        s.Band(0.6f, 0.8f, water.Lighter(0.35f), water);
        s.Shimmer(0.61f, 0.78f, SKColors.White.WithAlpha(110), 30);
        for (var i = 0; i < 22; i++)
        {
            var x = i / 21f;
            // Thins the middle of the row to every third tree. Indexes 7 to 14 lie between 0.32
            // and 0.68, and of those only 9 and 12 remain.
            if (x is > 0.32f and < 0.68f && i % 3 != 0) continue;
            s.At(x, 0.605f, s.Next(0.08f, 0.13f), tree(l.Near, l.Near.Lighter(0.15f)));
        }
        landmark(s);
        s.Ridge(0.86f, 0.025f, l.Ground.Lighter(0.1f), l.Ground, 0.9f);
        s.At(0.05f, 1.0f, 0.46f, tree(l.Ground.Darker(0.3f), l.Ground.Darker(0.1f)));
        s.At(0.2f, 0.99f, 0.26f, tree(l.Ground.Darker(0.2f), l.Ground));
        s.At(0.96f, 1.0f, 0.4f, tree(l.Ground.Darker(0.35f), l.Ground.Darker(0.15f)));
        s.At(0.8f, 0.99f, 0.22f, tree(l.Ground.Darker(0.25f), l.Ground.Darker(0.05f)));
        Calm(s, l);
    }

    public static void Desert(Scenery s, Look l, Action<Scenery> landmark)
    {
        s.Sky(l.SkyTop, l.SkyBottom, 0.58f);
        s.Sun(0.74f, 0.2f, 0.08f, l.Sun);
        // Alpha 180 in place of the default 235 makes the clouds thinner.
        s.Clouds(CloudColour(l, 180), 2, 0.05f, 0.2f);
        s.Ridge(0.58f, 0.03f, l.Far.Lighter(0.1f), l.Far, 0.7f);
        landmark(s);
        s.Ridge(0.7f, 0.035f, l.Near.Lighter(0.12f), l.Near, 0.6f);
        s.Ridge(0.86f, 0.04f, l.Ground.Lighter(0.1f), l.Ground.Darker(0.05f), 0.55f);
        for (var i = 0; i < 5; i++)
        {
            var y = s.Next(0.88f, 0.98f);
            s.Line(s.Next(-0.05f, 0.6f), y, s.Next(0.5f, 1.05f), y + s.Next(-0.01f, 0.01f), 0.004f, l.Ground.Lighter(0.25f).WithAlpha(150));
        }
        foreach (var (x, size) in new[] { (0.06f, 0.05f), (0.12f, 0.03f), (0.9f, 0.045f) })
        {
            s.Oval(x, 0.955f, size, size * 0.45f, l.Ground.Darker(0.35f));
            // The highlight moves left by a fifth of the size, 0.01 for the 0.05 stone. Here the
            // size serves directly as an x distance, whereas Wide has to convert it with Across.
            s.Oval(x - size * 0.2f, 0.95f, size * 0.6f, size * 0.25f, l.Ground.Darker(0.15f));
        }
        s.At(0.2f, 0.965f, 0.08f, Flora.Bush(l.Accent.Mix(l.Ground, 0.4f)));
        s.At(0.8f, 0.975f, 0.1f, Flora.Bush(l.Accent.Mix(l.Ground, 0.5f)));
        Calm(s, l);
    }

    public static void Camp(Scenery s, Look l, Action<Scenery> landmark)
    {
        s.Sky(l.SkyTop, l.SkyBottom, 0.6f);
        s.Sun(0.3f, 0.5f, 0.1f, l.Sun);
        s.Clouds(CloudColour(l, 170), 2, 0.06f, 0.22f);
        s.Ridge(0.59f, 0.03f, l.Far.Lighter(0.1f), l.Far, 1.2f);
        s.Ridge(0.63f, 0.012f, l.Near.Lighter(0.1f), l.Near, 0.7f);
        landmark(s);
        s.Ridge(0.88f, 0.02f, l.Ground.Lighter(0.1f), l.Ground, 0.7f);
        // Kept in a variable because tent, fire and bush depend on the same side; the fire stands
        // nearer the middle than the tent, the bush opposite.
        var tentLeft = s.Rng.Next(2) == 0;
        s.At(tentLeft ? 0.16f : 0.84f, 0.95f, 0.2f, Landmarks.Tent(l.Accent, l.Accent.Darker(0.25f)));
        s.At(tentLeft ? 0.4f : 0.6f, 0.955f, 0.065f, Landmarks.Campfire(l.Ground.Darker(0.5f), new SKColor(255, 170, 40)));
        s.At(tentLeft ? 0.9f : 0.1f, 0.97f, 0.1f, Flora.Bush(l.Ground.Darker(0.3f)));
        for (var i = 0; i < 26; i++)
        {
            // Alternating sides puts 13 tufts in the left 0.22 and 13 in the right 0.22 of the
            // width, away from the calm centre.
            var x = i % 2 == 0 ? s.Next(0, 0.22f) : s.Next(0.78f, 1);
            var y = s.Next(0.66f, 0.99f);
            var size = 0.012f + (y - 0.66f) * 0.05f;
            s.GrassTuft(x, y, size, l.Ground.Darker(0.18f));
        }
        Calm(s, l);
    }

    public static void Flowers(Scenery s, Look l, Action<Scenery> landmark, SKColor[] blossoms, bool striped = false)
    {
        s.Sky(l.SkyTop, l.SkyBottom, 0.58f);
        s.Sun(0.8f, 0.14f, 0.06f, l.Sun);
        s.Clouds(CloudColour(l), 4, 0.05f, 0.3f);
        s.Ridge(0.58f, 0.04f, l.Far.Lighter(0.1f), l.Far, 1.0f);
        // Whatever the callback paints below about 0.66 is hidden by the near ridge and the flower
        // field that follow.
        landmark(s);
        s.Ridge(0.66f, 0.02f, l.Near.Lighter(0.1f), l.Near, 0.7f);
        Flora.Field(s, 0.66f, 1.0f, blossoms, l.Near.Darker(0.25f), striped ? 700 : 340, 0.02f, striped);
        Calm(s, l);
    }

    /// <summary>The view out of a cave mouth: outside is painted first, then the rock frame around it.</summary>
    public static void Cave(Scenery s, Look l, Action<Scenery> outside, Action<Scenery>? inside = null)
    {
        s.Sky(l.SkyTop, l.SkyBottom, 0.6f);
        s.Sun(0.62f, 0.2f, 0.05f, l.Sun);
        s.Clouds(CloudColour(l), 2, 0.12f, 0.3f, 0.14f, 0.24f);
        outside(s);
        // Opens a separate layer for the rock, so that the Clear cut below removes rock only and
        // lets the finished outside scene show through after Restore.
        s.Canvas.SaveLayer();
        using (var rock = s.Vertical(0, 1, l.Far.Lighter(0.05f), l.Far, l.Far.Darker(0.2f)))
            s.Canvas.DrawRect(0, 0, s.W, s.H, rock);
        // A half width of 0.56 takes the rim past both sides of the frame at mid height, even
        // where the wobble pulls it in, so rock shows mainly at the top, the bottom and the
        // corners.
        using (var edge = s.Vertical(0, 1, l.Near, l.Near.Darker(0.15f)))
        using (var ring = CaveMouth(s, 0.56f, 0.44f, 0.035f))
            s.Canvas.DrawPath(ring, edge);
        using (var cut = new SKPaint { IsAntialias = true, BlendMode = SKBlendMode.Clear })
        using (var mouth = CaveMouth(s, 0.47f, 0.4f, 0.03f))
            s.Canvas.DrawPath(mouth, cut);
        s.Canvas.Restore();
        NatureMarks.Stalactites(s, 0.16f, l.Near.Darker(0.1f), 26);
        // The floor starts at 0.86, just above the lowest point of the unwobbled opening at 0.47 +
        // 0.4 = 0.87, and so covers its lower lip.
        s.Ridge(0.86f, 0.02f, l.Ground.Lighter(0.08f), l.Ground, 1.3f);
        inside?.Invoke(s);
        // Comes after the inside callback, so the daylight tints those motifs as well as the rock.
        s.Glow(0.5f, 0.45f, 0.7f, l.Sun.WithAlpha(60));
        Calm(s, l);
    }

    /// <summary>White clouds on bright scenes; elsewhere tinted with the sky so that light closed cells stand out from them.</summary>
    private static SKColor CloudColour(Look l, byte alpha = 235) =>
        (IsBright(l) ? SKColors.White : SKColors.White.Mix(l.SkyTop, 0.3f)).WithAlpha(alpha);

    /// <summary>
    /// Weighs the halfway sky tone by how strongly the eye responds to each channel. The weights
    /// add up to 1, so the result stays in 0 to 255. A tone of (200, 220, 240) gives 216.2 and is
    /// bright; (150, 200, 230) gives 188.3 and is not.
    /// </summary>
    private static bool IsBright(Look l)
    {
        var tone = l.SkyTop.Mix(l.SkyBottom, 0.5f);
        return tone.Red * 0.3f + tone.Green * 0.59f + tone.Blue * 0.11f > 200;
    }

    /// <summary>
    /// The soft wash over the board's places: white on bright scenes (dark closed cells), the sky's
    /// own tone on the others, where a pale wash would take contrast from the light closed cells.
    /// </summary>
    private static void Calm(Scenery s, Look l)
    {
        // Must be the painter's last call, since anything painted later would miss the wash. The
        // sky tone is used at alpha 70, a stronger cover than the white one.
        s.Calm(IsBright(l) ? Wash : l.SkyTop.Mix(l.SkyBottom, 0.5f).WithAlpha(70));
    }

    /// <summary>A rough oval opening about (0.5, 0.47), its edge wobbling by a seeded amount.</summary>
    private static SKPath CaveMouth(Scenery s, float halfW, float halfH, float wobble)
    {
        // ToArray fixes the three phases once; a lazy query would draw new random values each time
        // it was read, and the outline would jump from point to point.
        var phases = Enumerable.Range(0, 3).Select(_ => s.Next(0, MathF.Tau)).ToArray();
        using var builder = new SKPathBuilder();
        for (var i = 0; i <= 120; i++)
        {
            var a = i * MathF.Tau / 120;
            // The waves add up to at most 2, so the radius stays within 1 ± 2 × wobble: 0.93 to
            // 1.07 for 0.035. The whole-number frequencies 5, 9 and 14 bring the outline back to
            // its starting point after a full turn without a step.
            var bump = 1 + wobble * (MathF.Sin(a * 5 + phases[0]) + 0.6f * MathF.Sin(a * 9 + phases[1]) + 0.4f * MathF.Sin(a * 14 + phases[2]));
            var point = s.P(0.5f + halfW * MathF.Cos(a) * bump, 0.47f + halfH * MathF.Sin(a) * bump);
            if (i == 0) builder.MoveTo(point); else builder.LineTo(point);
        }
        builder.Close();
        // Detach hands the path over to the caller, who has to dispose it.
        return builder.Detach();
    }

    public static void Wonder(Scenery s, Look l, Action<Scenery> landmark)
    {
        s.Sky(l.SkyTop, l.SkyBottom, 0.6f);
        s.Sun(0.22f, 0.14f, 0.06f, l.Sun);
        s.Clouds(CloudColour(l), 4, 0.05f, 0.3f);
        s.Ridge(0.6f, 0.05f, l.Far.Lighter(0.1f), l.Far, 1.0f);
        landmark(s);
        s.Ridge(0.84f, 0.025f, l.Ground.Lighter(0.1f), l.Ground, 0.8f);
        s.At(0.06f, 1.0f, 0.3f, Flora.RoundTree(l.Ground.Darker(0.5f), l.Near.Darker(0.1f)));
        s.At(0.95f, 1.0f, 0.26f, Flora.RoundTree(l.Ground.Darker(0.5f), l.Near.Darker(0.2f)));
        Calm(s, l);
    }

    public static void City(Scenery s, Look l, Action<Scenery> landmark, Action<Scenery>? front = null)
    {
        s.Sky(l.SkyTop, l.SkyBottom, 0.6f);
        s.Sun(0.78f, 0.14f, 0.055f, l.Sun);
        s.Clouds(CloudColour(l), 3, 0.05f, 0.28f);
        Skyline(s, 0.63f, l.Far, l.SkyBottom.Lighter(0.3f).WithAlpha(120), 0.08f, 0.16f);
        landmark(s);
        Skyline(s, 0.72f, l.Near, new SKColor(255, 236, 170, 200), 0.05f, 0.12f);
        // Ground begins exactly at the near skyline's base and comes after it, so it trims the
        // small strip by which the houses reach below that line.
        s.Band(0.72f, 1.01f, l.Ground.Lighter(0.1f), l.Ground);
        s.Ridge(0.86f, 0.015f, l.Accent.Lighter(0.1f), l.Accent, 0.6f);
        // Three trees stand on each side, at 0.04 to 0.22 and 0.7 to 0.92, with odd indexes 0.03
        // lower to break up the line.
        for (var i = 0; i < 6; i++)
            s.At(i < 3 ? 0.04f + i * 0.09f : 0.7f + (i - 3) * 0.11f, 0.92f + (i % 2) * 0.03f, 0.12f, Flora.RoundTree(l.Accent.Darker(0.5f), l.Accent.Darker(0.15f)));
        front?.Invoke(s);
        Calm(s, l);
    }

    public static void Summer(Scenery s, Look l, Action<Scenery> coast, Action<Scenery>? front = null)
    {
        s.Sky(l.SkyTop, l.SkyBottom, 0.56f);
        s.Sun(0.22f, 0.13f, 0.065f, l.Sun);
        s.Clouds(CloudColour(l), 3, 0.05f, 0.3f);
        s.Band(0.56f, 0.84f, l.Near.Lighter(0.2f), l.Near);
        s.Shimmer(0.57f, 0.8f, SKColors.White.WithAlpha(120), 40);
        // The coast is painted over the water but before the sand, so it can rise from the sea and
        // still pass behind the beach.
        coast(s);
        s.Ridge(0.86f, 0.02f, l.Ground.Lighter(0.1f), l.Ground, 0.7f);
        Umbrella(s, 0.12f, 0.93f, l.Accent);
        Umbrella(s, 0.87f, 0.95f, l.Sun.Darker(0.05f));
        front?.Invoke(s);
        Calm(s, l);
    }

    public static void Falls(Scenery s, Look l, Action<Scenery> landmark)
    {
        s.Sky(l.SkyTop, l.SkyBottom, 0.55f);
        s.Sun(0.8f, 0.12f, 0.05f, l.Sun);
        s.Clouds(CloudColour(l), 3, 0.05f, 0.25f);
        s.Ridge(0.5f, 0.04f, l.Far.Lighter(0.1f), l.Far, 1.0f);
        landmark(s);
        s.Band(0.74f, 1.01f, l.Near.Mix(SKColors.White, 0.25f), l.Near);
        s.Shimmer(0.75f, 0.95f, SKColors.White.WithAlpha(120), 26);
        s.Ridge(0.93f, 0.02f, l.Ground.Lighter(0.1f), l.Ground, 1.2f);
        foreach (var (x, size) in new[] { (0.06f, 0.07f), (0.16f, 0.045f), (0.9f, 0.06f) })
        {
            s.Oval(x, 0.93f, size, size * 0.5f, l.Far.Darker(0.25f));
            s.Oval(x - size * 0.25f, 0.92f, size * 0.5f, size * 0.2f, l.Far.Lighter(0.1f));
        }
        for (var i = 0; i < 9; i++)
        {
            // Indexes 0 to 4 give 0.22 to 0.3. The right group carries on counting, so 5 to 8 give
            // 0.81 to 0.864.
            var x = i < 5 ? 0.22f + i * 0.02f : 0.72f + i * 0.018f;
            s.Line(x, 0.94f, x + s.Next(-0.01f, 0.01f), 0.94f - s.Next(0.03f, 0.055f), 0.004f, l.Ground.Darker(0.2f));
        }
        Calm(s, l);
    }

    public static void Rainbow(Scenery s, Look l, Action<Scenery> landmark, string[] bunting)
    {
        s.Sky(l.SkyTop, l.SkyBottom, 0.6f);
        s.Sun(0.82f, 0.1f, 0.05f, l.Sun);
        // The arc comes before clouds and hills so that they overlap it; its base at 0.62 is below
        // the first ridge at 0.6.
        NatureMarks.Rainbow(s, 0.5f, 0.62f, 0.62f, 0.03f, 120);
        s.Clouds(CloudColour(l), 4, 0.08f, 0.36f);
        s.Ridge(0.6f, 0.04f, l.Far.Lighter(0.1f), l.Far, 1.1f);
        landmark(s);
        s.Ridge(0.76f, 0.03f, l.Near.Lighter(0.1f), l.Near, 0.8f);
        s.Ridge(0.88f, 0.025f, l.Ground.Lighter(0.1f), l.Ground, 0.9f);
        NatureMarks.Bunting(s, -0.02f, 0.035f, 1.02f, 0.045f, 0.025f, bunting);
        Calm(s, l);
    }

    /// <summary>Cliffs on both sides with a fall coming down one of them into the pool.</summary>
    public static void Cliffs(Scenery s, SKColor lit, SKColor shade, float leftTop, float rightTop)
    {
        // The tops are y fractions, smaller meaning higher, and must stay well above 0.6, where
        // the fixed lower points begin. Outer corners at -0.01 and 1.01 lie outside the frame, and
        // the feet at 0.78 leave the middle from 0.3 to 0.7 open.
        s.Shape(lit, (-0.01f, leftTop), (0.12f, leftTop - 0.01f), (0.2f, leftTop + 0.03f), (0.26f, 0.6f), (0.3f, 0.78f), (-0.01f, 0.8f));
        // Reuses the lit shape's inner corner points, so the shaded face lies exactly along its
        // edge; it has to be painted second.
        s.Shape(shade, (0.12f, leftTop - 0.01f), (0.2f, leftTop + 0.03f), (0.26f, 0.6f), (0.3f, 0.78f), (0.2f, 0.78f));
        s.Shape(lit, (1.01f, rightTop), (0.86f, rightTop - 0.01f), (0.8f, rightTop + 0.04f), (0.74f, 0.62f), (0.7f, 0.78f), (1.01f, 0.8f));
        s.Shape(shade, (0.8f, rightTop + 0.04f), (0.74f, 0.62f), (0.7f, 0.78f), (0.78f, 0.78f));
    }

    /// <summary>A river across the city with a stone bridge, just in front of the skyline.</summary>
    public static void River(Scenery s, SKColor water, SKColor stone)
    {
        // Lies below City's near skyline, which stands on 0.72. In City it belongs in the front
        // callback: painted as the landmark it would vanish under the ground band.
        s.Band(0.73f, 0.8f, water.Lighter(0.2f), water);
        s.Shimmer(0.735f, 0.795f, SKColors.White.WithAlpha(120), 20);
        s.Rect(-0.01f, 0.735f, 1.01f, 0.75f, stone);
        using var shadow = Scenery.Fill(water.Darker(0.25f));
        // Spans are 0.14 wide at steps of 0.2, which leaves 0.06 for each pier. The sweep from 180
        // over 180 degrees fills only the upper half of each oval, and its top at 0.745 reaches
        // slightly into the bridge, so no water shows between them.
        for (var x = s.Across(0.1f); x < 1f; x += s.Across(0.2f))
            s.Canvas.DrawArc(new SKRect(s.X(x - s.Across(0.07f)), s.Y(0.745f), s.X(x + s.Across(0.07f)), s.Y(0.79f)), 180, 180, true, shadow);
    }

    /// <summary>A curtain of northern lights: a wavy band fading out upwards.</summary>
    public static void Aurora(Scenery s, float bottomF, float heightF, SKColor colour)
    {
        // One phase serves both edges, but their different frequencies make the curtain's height
        // vary. Swings of 0.025 and 0.02 mean that a heightF above 0.045 keeps the edges from ever
        // touching.
        var phase = s.Next(0, MathF.Tau);
        using var builder = new SKPathBuilder();
        for (var i = 0; i <= 60; i++)
        {
            var x = i / 60f;
            var y = bottomF + 0.025f * MathF.Sin(x * 7 + phase);
            if (i == 0) builder.MoveTo(s.P(x - 0.02f, y)); else builder.LineTo(s.P(x, y));
        }
        // The upper edge runs back from right to left, so the outline closes as a single band
        // instead of crossing itself.
        for (var i = 60; i >= 0; i--)
        {
            var x = i / 60f;
            builder.LineTo(s.P(x, bottomF - heightF + 0.02f * MathF.Sin(x * 5 + phase)));
        }
        builder.Close();
        // The gradient ends 0.02 below bottomF because the lower edge waves around that line.
        // Alpha goes from 0 at the top through 80 to 10.
        using var paint = s.Vertical(bottomF - heightF, bottomF + 0.02f, colour.WithAlpha(0), colour.WithAlpha(80), colour.WithAlpha(10));
        s.Canvas.DrawPath(builder, paint);
    }

    /// <summary>
    /// Builds a five-pointed star from ten corners that alternate between the full radius and 0.42
    /// of it, 36 degrees apart. Starting at -90 degrees puts the first point at the top, as y grows
    /// downwards.
    /// </summary>
    public static void Starfish(Scenery s, float fx, float fy, float fr, SKColor colour)
    {
        using var builder = new SKPathBuilder();
        for (var i = 0; i < 10; i++)
        {
            var r = s.S(i % 2 == 0 ? fr : fr * 0.42f);
            var a = (-90 + i * 36) * MathF.PI / 180;
            // Squashing only the vertical part to 0.6 makes the star look as if it lies flat on
            // the sand.
            var p = new SKPoint(s.X(fx) + r * MathF.Cos(a), s.Y(fy) + r * MathF.Sin(a) * 0.6f);
            if (i == 0) builder.MoveTo(p); else builder.LineTo(p);
        }
        builder.Close();
        using var paint = Scenery.Fill(colour);
        s.Canvas.DrawPath(builder, paint);
    }

    /// <summary>
    /// Pines nearest the edges are the biggest and stand lowest: for a base of 0.93 and a size of
    /// 0.2 they stand at 1.0 with sizes 0.28 and 0.3, the inner ones higher up with 0.2 and 0.22.
    /// </summary>
    private static void PineRow(Scenery s, SKColor dark, SKColor light, float baseF, float size)
    {
        s.At(0.03f, baseF + 0.07f, size * 1.4f, Flora.Pine(dark, light));
        s.At(0.15f, baseF + 0.03f, size, Flora.Pine(dark, light));
        s.At(0.86f, baseF + 0.04f, size * 1.1f, Flora.Pine(dark, light));
        s.At(0.98f, baseF + 0.07f, size * 1.5f, Flora.Pine(dark, light));
    }

    public static void Skyline(Scenery s, float baseF, SKColor body, SKColor windows, float minH, float maxH)
    {
        var x = -0.02f;
        // Houses start off the left edge and continue past the right one, so neither side shows a
        // bare end. A house takes three random draws, for width, height and the gap after it; the
        // windows take none.
        while (x < 1.02f)
        {
            var w = s.Across(s.Next(0.05f, 0.1f));
            var h = s.Next(minH, maxH);
            var top = baseF - s.Down(h);
            s.Rect(x, top, x + w, baseF + s.Tall(0.01f), body);
            // Windows keep clear of roof, base and walls, so their number follows from the house:
            // a width of 0.05 fits two columns, 0.1 fits four. Those behind the grid keep 35 % of
            // their alpha, about 70 out of 200, so that they don't disturb the board.
            for (var wy = top + s.Tall(0.01f); wy < baseF - s.Tall(0.01f); wy += s.Tall(0.018f))
                for (var wx = x + s.Across(0.012f); wx < x + w - s.Across(0.015f); wx += s.Across(0.022f))
                    s.Rect(wx, wy, wx + s.Across(0.01f), wy + s.Tall(0.008f), s.BehindGrid(wx, wy) ? windows.WithAlpha((byte)(windows.Alpha * 0.35f)) : windows);
            x += w + s.Across(s.Next(0.004f, 0.02f));
        }
    }

    public static void Umbrella(Scenery s, float fx, float baseF, SKColor colour, float scale = 1)
    {
        // The pole leans to the right by a fifth of its height, and the canopy hangs from this
        // shifted tip, not from fx.
        var top = fx + s.Across(0.02f * scale);
        s.Line(fx, baseF, top, baseF - s.Tall(0.1f * scale), 0.008f * scale, new SKColor(250, 250, 250));
        // The canopy sits at 0.095, a little below the pole's tip at 0.1, so the two overlap.
        // Inside the action the coordinates start at that point and count in canopy sizes, with
        // negative y upwards.
        s.At(top, baseF - s.Tall(0.095f * scale), 0.2f * scale, c =>
        {
            Ink.Dome(c, colour, 0, 0, 0.5f, 0.3f, 0.05f);
            // Steps from -1 to 1 and skips 0, so the sign mirrors one white wedge to the other
            // side. It narrows towards -0.27, just short of the dome's 0.3.
            for (var i = -1; i <= 1; i += 2)
                Ink.Poly(c, SKColors.White, i * 0.12f, 0, i * 0.05f, -0.27f, i * 0.25f, 0);
        });
    }
}
