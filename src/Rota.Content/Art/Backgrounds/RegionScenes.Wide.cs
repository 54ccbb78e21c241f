/*
 * Paints complete landscape backgrounds back to front on the canvas behind a Scenery. A region
 * painter lays sky, sun and clouds, adds distant land, runs the caller's callback for the
 * country's own motif, covers part of that with nearer ground and edge props, and ends with Calm,
 * whose wash lies over all of it. Later strokes hide earlier ones, so the order of calls is the
 * order of depth. Colour, wash, cave, skyline, starfish and umbrella helpers come from the
 * enclosing class, while PineRow is Wide's own. Random values are drawn as painting proceeds, so
 * an added or moved draw alters those after it.
 */
using SkiaSharp;

namespace Rota.Content.Art.Backgrounds;

public static partial class RegionScenes
{
    /// <summary>
    /// The region painters for the landscape frame (1920×1080), in the same moods and palettes as
    /// the portrait ones. The grid sits on the left two thirds and the wheel on the right third, so
    /// the scene runs across the width: the landmark stands in the gap between them (x about 0.68),
    /// the big trees and props frame the left and right edges and the bottom corners, and the
    /// middle of the left two thirds keeps only sky, water or open ground. Sizes are fractions of
    /// the height here, so a size of 0.4 stands 40 % of the picture tall.
    /// </summary>
    public static class Wide
    {
        /// <summary>Where the landmark stands: in the gap between the grid and the wheel.</summary>
        public const float Stage = 0.68f;

        /// <summary>
        /// Paints the water, then the landmark, then the sand, so the landmark can stand in the sea
        /// with its foot hidden by the beach. The water band runs on beneath the sand line, to 0.87
        /// against 0.865.
        /// </summary>
        public static void Beach(Scenery s, Look l, Action<Scenery> landmark)
        {
            s.Sky(l.SkyTop, l.SkyBottom, 0.6f);
            s.Sun(0.86f, 0.15f, 0.06f, l.Sun);
            s.Clouds(CloudColour(l), 5, 0.05f, 0.3f);
            s.Ridge(0.595f, 0.02f, l.Far, l.Far.Darker(0.15f), 2.4f, 0.61f);
            s.Band(0.6f, 0.87f, l.Near.Lighter(0.25f), l.Near, l.Near.Mix(l.Ground, 0.35f));
            s.Shimmer(0.61f, 0.83f, SKColors.White.WithAlpha(110), 70);
            landmark(s);
            s.Ridge(0.865f, 0.016f, l.Ground.Lighter(0.1f), l.Ground, 1.5f);
            // White at alpha 130 fading to clear leaves a thin line of foam where sea meets sand.
            // It has to follow the sand ridge, which would otherwise paint over it.
            s.Ridge(0.87f, 0.01f, SKColors.White.WithAlpha(130), SKColors.White.WithAlpha(0), 1.5f, 0.885f);
            foreach (var (x, y) in new[] { (0.2f, 0.95f), (0.58f, 0.975f) })
                Starfish(s, x, y, 0.024f, l.Accent.Mix(new SKColor(255, 120, 90), 0.7f));
            s.Oval(0.42f, 0.945f, 0.012f, 0.005f, SKColors.White.WithAlpha(220));
            // One toss settles the sizes of all the palms, so it is kept in a variable: true gives
            // 0.62 on the left and 0.46 on the right, false gives 0.46 and 0.6.
            var bigLeft = s.Rng.Next(2) == 0;
            s.At(0.015f, 1.0f, bigLeft ? 0.62f : 0.46f, Flora.Palm(l.Ground.Darker(0.45f), l.Accent, s.Next(0.2f, 0.3f)));
            s.At(0.985f, 1.0f, bigLeft ? 0.46f : 0.6f, Flora.Palm(l.Ground.Darker(0.5f), l.Accent.Darker(0.12f), s.Next(0.2f, 0.3f)), mirror: true);
            // The small palm joins the taller one's side, at 0.085 or 0.915. It is mirrored only
            // on the right, which matches the direction of its big neighbour.
            s.At(bigLeft ? 0.085f : 0.915f, 1.0f, 0.3f, Flora.Palm(l.Ground.Darker(0.4f), l.Accent.Lighter(0.1f), 0.12f), mirror: !bigLeft);
            Calm(s, l);
        }

        public static void Mountain(Scenery s, Look l, Action<Scenery> landmark, bool snow = true)
        {
            s.Sky(l.SkyTop, l.SkyBottom, 0.6f);
            s.Sun(0.1f, 0.13f, 0.055f, l.Sun);
            s.Clouds(CloudColour(l), 4, 0.05f, 0.25f);
            // Null stands for bare peaks. The cast is needed because a struct and null have no
            // common type from which var could be inferred.
            var snowColour = snow ? new SKColor(250, 252, 255) : (SKColor?)null;
            // A smaller top value means a higher summit, so the tallest peaks, 0.25 and 0.24,
            // stand near the edges. The one centred on x = 1 shows only its left half.
            foreach (var (x, top, half) in new[] { (0.05f, 0.25f, 0.15f), (0.27f, 0.38f, 0.12f), (0.85f, 0.24f, 0.16f), (1f, 0.33f, 0.1f) })
                s.Peak(x, top, half, 0.62f, l.Far.Lighter(0.15f), l.Far.Darker(0.1f), snowColour);
            // Painted second and paler, so they lie over the first group: the peak at 0.27 reaches
            // to 0.39, where the one at 0.45 has already begun at 0.34. The shared foot at 0.62 is
            // then softened by the haze and covered by the ridge.
            foreach (var (x, top, half) in new[] { (0.45f, 0.43f, 0.11f), (0.63f, 0.35f, 0.13f) })
                s.Peak(x, top, half, 0.62f, l.Far.Lighter(0.25f), l.Far, snowColour);
            s.Haze(0.6f, 0.05f, l.SkyBottom.WithAlpha(200));
            s.Ridge(0.64f, 0.025f, l.Near.Lighter(0.1f), l.Near, 2.2f);
            landmark(s);
            s.Ridge(0.85f, 0.03f, l.Ground.Lighter(0.1f), l.Ground, 1.6f);
            PineRow(s, l.Ground.Darker(0.35f), l.Ground.Darker(0.15f), 0.93f, 0.22f);
            Calm(s, l);
        }

        /// <summary>
        /// The tree argument is a factory: it gets a dark and a light tone and returns the drawing
        /// action, and it is called again for each tree that is placed. Null falls back to pines.
        /// </summary>
        public static void Forest(Scenery s, Look l, Action<Scenery> landmark, Func<SKColor, SKColor, Action<SKCanvas>>? tree = null)
        {
            tree ??= Flora.Pine;
            s.Sky(l.SkyTop, l.SkyBottom, 0.58f);
            s.Sun(0.86f, 0.16f, 0.06f, l.Sun);
            s.Clouds(CloudColour(l), 4, 0.05f, 0.26f);
            s.Ridge(0.55f, 0.05f, l.Far.Lighter(0.1f), l.Far, 2f);
            var far = l.Far.Mix(l.Near, 0.5f);
            for (var i = 0; i < 60; i++)
            {
                // Dividing by 59f spreads 60 trees from 0 to 1 with both ends included. An integer
                // division would put all but the last at 0.
                var x = i / 59f + s.Next(-0.006f, 0.006f);
                var size = s.Next(0.05f, 0.08f);
                // Both random values are drawn before this test, so a skipped tree still uses up
                // its numbers and the later trees of this row keep their places. Behind the grid
                // the odd indexes drop out, which thins the row by half.
                if (s.BehindGrid(x, 0.585f) && i % 2 == 1) continue;
                s.At(x, 0.585f, size, tree(far, far.Lighter(0.15f)));
            }
            // Sky colour with a quarter of the near land mixed in, so the lake follows the palette
            // like a reflection.
            var water = l.SkyTop.Mix(l.Near, 0.25f);
            s.Band(0.6f, 0.82f, water.Lighter(0.35f), water);
            s.Shimmer(0.61f, 0.8f, SKColors.White.WithAlpha(110), 50);
            for (var i = 0; i < 38; i++)
            {
                var x = i / 37f;
                // Behind the grid only indexes divisible by three stay: 0, 3, 6 and so on. The
                // size is drawn after this test, so a change in what gets skipped shifts the
                // random values for everything painted later.
                if (s.BehindGrid(x, 0.605f) && i % 3 != 0) continue;
                s.At(x, 0.605f, s.Next(0.08f, 0.13f), tree(l.Near, l.Near.Lighter(0.15f)));
            }
            landmark(s);
            s.Ridge(0.87f, 0.025f, l.Ground.Lighter(0.1f), l.Ground, 1.6f);
            s.At(0.025f, 1.0f, 0.52f, tree(l.Ground.Darker(0.3f), l.Ground.Darker(0.1f)));
            s.At(0.09f, 0.99f, 0.3f, tree(l.Ground.Darker(0.2f), l.Ground));
            s.At(0.975f, 1.0f, 0.48f, tree(l.Ground.Darker(0.35f), l.Ground.Darker(0.15f)));
            s.At(0.915f, 0.99f, 0.26f, tree(l.Ground.Darker(0.25f), l.Ground.Darker(0.05f)));
            Calm(s, l);
        }

        public static void Desert(Scenery s, Look l, Action<Scenery> landmark)
        {
            s.Sky(l.SkyTop, l.SkyBottom, 0.58f);
            s.Sun(0.86f, 0.17f, 0.08f, l.Sun);
            s.Clouds(CloudColour(l, 180), 3, 0.05f, 0.2f);
            s.Ridge(0.58f, 0.03f, l.Far.Lighter(0.1f), l.Far, 1.3f);
            landmark(s);
            s.Ridge(0.7f, 0.035f, l.Near.Lighter(0.12f), l.Near, 1.1f);
            s.Ridge(0.86f, 0.04f, l.Ground.Lighter(0.1f), l.Ground.Darker(0.05f), 1f);
            for (var i = 0; i < 8; i++)
            {
                var y = s.Next(0.89f, 0.98f);
                // The start falls in -0.05 to 0.6 and the end in 0.5 to 1.05, so streaks vary from
                // almost the full width to very short, and one may even run backwards, say from
                // 0.58 to 0.52.
                s.Line(s.Next(-0.05f, 0.6f), y, s.Next(0.5f, 1.05f), y + s.Next(-0.01f, 0.01f), 0.004f, l.Ground.Lighter(0.25f).WithAlpha(150));
            }
            foreach (var (x, size) in new[] { (0.03f, 0.06f), (0.07f, 0.035f), (0.95f, 0.05f) })
            {
                s.Oval(x, 0.955f, size, size * 0.45f, l.Ground.Darker(0.35f));
                // A smaller, less dark oval set up and to the left gives the stone a lit top.
                // Across converts the shift because x counts in widths while size counts in
                // heights.
                s.Oval(x - s.Across(size * 0.2f), 0.95f, size * 0.6f, size * 0.25f, l.Ground.Darker(0.15f));
            }
            s.At(0.12f, 0.965f, 0.09f, Flora.Bush(l.Accent.Mix(l.Ground, 0.4f)));
            s.At(0.89f, 0.975f, 0.11f, Flora.Bush(l.Accent.Mix(l.Ground, 0.5f)));
            Calm(s, l);
        }

        public static void Camp(Scenery s, Look l, Action<Scenery> landmark)
        {
            s.Sky(l.SkyTop, l.SkyBottom, 0.6f);
            // The sun hangs just above the horizon here, not high in the sky, so it must be
            // painted before the ridges at 0.59 and 0.63 for them to hide its lower edge.
            s.Sun(0.5f, 0.5f, 0.1f, l.Sun);
            s.Clouds(CloudColour(l, 170), 3, 0.06f, 0.22f);
            s.Ridge(0.59f, 0.03f, l.Far.Lighter(0.1f), l.Far, 2.2f);
            s.Ridge(0.63f, 0.012f, l.Near.Lighter(0.1f), l.Near, 1.3f);
            landmark(s);
            s.Ridge(0.88f, 0.02f, l.Ground.Lighter(0.1f), l.Ground, 1.3f);
            // Tossed once so that tent and fire stay together and the bush balances them: 0.08,
            // 0.19 and 0.95, or mirrored at 0.92, 0.81 and 0.05.
            var tentLeft = s.Rng.Next(2) == 0;
            s.At(tentLeft ? 0.08f : 0.92f, 0.96f, 0.22f, Landmarks.Tent(l.Accent, l.Accent.Darker(0.25f)));
            s.At(tentLeft ? 0.19f : 0.81f, 0.965f, 0.07f, Landmarks.Campfire(l.Ground.Darker(0.5f), new SKColor(255, 170, 40)));
            s.At(tentLeft ? 0.95f : 0.05f, 0.975f, 0.1f, Flora.Bush(l.Ground.Darker(0.3f)));
            for (var i = 0; i < 40; i++)
            {
                // Even indexes go to the left edge and odd ones to the right, 20 tufts each, which
                // keeps the middle bare.
                var x = i % 2 == 0 ? s.Next(0, 0.14f) : s.Next(0.86f, 1);
                var y = s.Next(0.66f, 0.99f);
                // Tufts grow towards the viewer: 0.012 at y = 0.66, and 0.0285 at y = 0.99.
                var size = 0.012f + (y - 0.66f) * 0.05f;
                s.GrassTuft(x, y, size, l.Ground.Darker(0.18f));
            }
            Calm(s, l);
        }

        public static void Flowers(Scenery s, Look l, Action<Scenery> landmark, SKColor[] blossoms, bool striped = false)
        {
            s.Sky(l.SkyTop, l.SkyBottom, 0.58f);
            s.Sun(0.88f, 0.14f, 0.06f, l.Sun);
            s.Clouds(CloudColour(l), 5, 0.05f, 0.28f);
            s.Ridge(0.58f, 0.04f, l.Far.Lighter(0.1f), l.Far, 1.8f);
            landmark(s);
            s.Ridge(0.66f, 0.02f, l.Near.Lighter(0.1f), l.Near, 1.3f);
            // The field starts at the same 0.66 as the near ridge and has to come after it, or the
            // ridge would bury the blossoms.
            Flora.Field(s, 0.66f, 1.0f, blossoms, l.Near.Darker(0.25f), striped ? 700 : 340, 0.02f, striped);
            Calm(s, l);
        }

        /// <summary>The view out of a wide cave mouth: outside first, then the rock around it.</summary>
        public static void Cave(Scenery s, Look l, Action<Scenery> outside, Action<Scenery>? inside = null)
        {
            s.Sky(l.SkyTop, l.SkyBottom, 0.6f);
            s.Sun(0.8f, 0.2f, 0.05f, l.Sun);
            s.Clouds(CloudColour(l), 3, 0.14f, 0.3f, 0.14f, 0.24f);
            outside(s);
            // The rock gets a layer of its own because the opening is cut with the Clear blend
            // mode. Without the layer the cut would also wipe out the sky and the outside scene
            // already on the canvas.
            s.Canvas.SaveLayer();
            using (var rock = s.Vertical(0, 1, l.Far.Lighter(0.05f), l.Far, l.Far.Darker(0.2f)))
                s.Canvas.DrawRect(0, 0, s.W, s.H, rock);
            // The rim is a larger mouth, 0.5 by 0.45 against the 0.45 by 0.41 hole cut next. Each
            // CaveMouth call draws fresh phases, so the two edges wobble differently and the rim
            // varies in width.
            using (var edge = s.Vertical(0, 1, l.Near, l.Near.Darker(0.15f)))
            using (var ring = CaveMouth(s, 0.5f, 0.45f, 0.03f))
                s.Canvas.DrawPath(ring, edge);
            // Clear ignores the paint's colour and makes the layer's pixels transparent. It has to
            // follow rock and rim, and come before Restore merges the layer with the scene.
            using (var cut = new SKPaint { IsAntialias = true, BlendMode = SKBlendMode.Clear })
            using (var mouth = CaveMouth(s, 0.45f, 0.41f, 0.025f))
                s.Canvas.DrawPath(mouth, cut);
            s.Canvas.Restore();
            // Painted after the cut, which would otherwise erase whatever hangs into the mouth.
            NatureMarks.Stalactites(s, 0.16f, l.Near.Darker(0.1f), 40);
            s.Ridge(0.87f, 0.02f, l.Ground.Lighter(0.08f), l.Ground, 2.2f);
            inside?.Invoke(s);
            s.Glow(0.5f, 0.45f, 0.8f, l.Sun.WithAlpha(60));
            Calm(s, l);
        }

        /// <summary>
        /// Gives the landmark one ridge behind and one in front, with three trees at the edges
        /// whose crowns are darkened by 0.1, 0.15 and 0.2 so that they differ.
        /// </summary>
        public static void Wonder(Scenery s, Look l, Action<Scenery> landmark)
        {
            s.Sky(l.SkyTop, l.SkyBottom, 0.6f);
            s.Sun(0.1f, 0.14f, 0.06f, l.Sun);
            s.Clouds(CloudColour(l), 5, 0.05f, 0.28f);
            s.Ridge(0.6f, 0.05f, l.Far.Lighter(0.1f), l.Far, 1.8f);
            landmark(s);
            s.Ridge(0.85f, 0.025f, l.Ground.Lighter(0.1f), l.Ground, 1.4f);
            s.At(0.03f, 1.0f, 0.36f, Flora.RoundTree(l.Ground.Darker(0.5f), l.Near.Darker(0.1f)));
            s.At(0.1f, 1.0f, 0.2f, Flora.RoundTree(l.Ground.Darker(0.5f), l.Near.Darker(0.15f)));
            s.At(0.97f, 1.0f, 0.32f, Flora.RoundTree(l.Ground.Darker(0.5f), l.Near.Darker(0.2f)));
            Calm(s, l);
        }

        public static void City(Scenery s, Look l, Action<Scenery> landmark, Action<Scenery>? front = null)
        {
            s.Sky(l.SkyTop, l.SkyBottom, 0.6f);
            s.Sun(0.88f, 0.14f, 0.055f, l.Sun);
            s.Clouds(CloudColour(l), 4, 0.05f, 0.26f);
            // The far houses stand on 0.63 and the near ones, painted after the landmark, on 0.72.
            // The landmark therefore shows only above the near houses and through the gaps between
            // them.
            Skyline(s, 0.63f, l.Far, l.SkyBottom.Lighter(0.3f).WithAlpha(120), 0.08f, 0.16f);
            landmark(s);
            Skyline(s, 0.72f, l.Near, new SKColor(255, 236, 170, 200), 0.05f, 0.12f);
            s.Band(0.72f, 1.01f, l.Ground.Lighter(0.1f), l.Ground);
            s.Ridge(0.87f, 0.015f, l.Accent.Lighter(0.1f), l.Accent, 1.1f);
            // Indexes 0 to 3 run from 0.02 to 0.17 on the left, 4 to 7 from 0.83 to 0.995 on the
            // right. Odd ones stand 0.035 lower, which staggers the row.
            for (var i = 0; i < 8; i++)
                s.At(i < 4 ? 0.02f + i * 0.05f : 0.83f + (i - 4) * 0.055f, 0.93f + (i % 2) * 0.035f, 0.14f, Flora.RoundTree(l.Accent.Darker(0.5f), l.Accent.Darker(0.15f)));
            front?.Invoke(s);
            Calm(s, l);
        }

        public static void Summer(Scenery s, Look l, Action<Scenery> coast, Action<Scenery>? front = null)
        {
            s.Sky(l.SkyTop, l.SkyBottom, 0.56f);
            s.Sun(0.1f, 0.13f, 0.06f, l.Sun);
            s.Clouds(CloudColour(l), 4, 0.05f, 0.28f);
            s.Band(0.56f, 0.83f, l.Near.Lighter(0.2f), l.Near);
            s.Shimmer(0.57f, 0.79f, SKColors.White.WithAlpha(120), 70);
            coast(s);
            s.Ridge(0.835f, 0.02f, l.Ground.Lighter(0.1f), l.Ground, 1.3f);
            // The scale 0.72 shrinks pole, line width and canopy together, so the pole rises 0.072
            // instead of 0.1.
            Umbrella(s, 0.04f, 0.97f, l.Accent, 0.72f);
            Umbrella(s, 0.12f, 0.995f, l.Sun.Darker(0.05f), 0.72f);
            Umbrella(s, 0.93f, 0.98f, l.Sun.Darker(0.05f), 0.72f);
            front?.Invoke(s);
            Calm(s, l);
        }

        public static void Falls(Scenery s, Look l, Action<Scenery> landmark)
        {
            s.Sky(l.SkyTop, l.SkyBottom, 0.55f);
            s.Sun(0.9f, 0.12f, 0.05f, l.Sun);
            s.Clouds(CloudColour(l), 4, 0.05f, 0.24f);
            s.Ridge(0.5f, 0.04f, l.Far.Lighter(0.1f), l.Far, 1.8f);
            landmark(s);
            // Painted after the landmark, so the foot of the fall disappears into the pool from
            // 0.74 down. The end at 1.01 lies past the lower edge of the frame.
            s.Band(0.74f, 1.01f, l.Near.Mix(SKColors.White, 0.25f), l.Near);
            s.Shimmer(0.75f, 0.95f, SKColors.White.WithAlpha(120), 40);
            s.Ridge(0.935f, 0.02f, l.Ground.Lighter(0.1f), l.Ground, 2.2f);
            foreach (var (x, size) in new[] { (0.03f, 0.08f), (0.09f, 0.05f), (0.96f, 0.07f) })
            {
                s.Oval(x, 0.935f, size, size * 0.5f, l.Far.Darker(0.25f));
                s.Oval(x - s.Across(size * 0.25f), 0.925f, size * 0.5f, size * 0.2f, l.Far.Lighter(0.1f));
            }
            for (var i = 0; i < 12; i++)
            {
                // The index isn't reset for the right group: 0 to 5 give 0.13 to 0.19, while 6 to
                // 11 give 0.888 to 0.928.
                var x = i < 6 ? 0.13f + i * 0.012f : 0.84f + i * 0.008f;
                s.Line(x, 0.945f, x + s.Next(-0.006f, 0.006f), 0.945f - s.Next(0.03f, 0.06f), 0.004f, l.Ground.Darker(0.2f));
            }
            Calm(s, l);
        }

        public static void Rainbow(Scenery s, Look l, Action<Scenery> landmark, string[] bunting)
        {
            s.Sky(l.SkyTop, l.SkyBottom, 0.6f);
            s.Sun(0.92f, 0.12f, 0.05f, l.Sun);
            // Centred on Stage so that the arc spans the landmark. Its base at 0.62 lies below the
            // crest of the ridge painted over it at 0.6.
            NatureMarks.Rainbow(s, Stage, 0.62f, 0.5f, 0.026f, 120);
            s.Clouds(CloudColour(l), 5, 0.1f, 0.36f);
            s.Ridge(0.6f, 0.04f, l.Far.Lighter(0.1f), l.Far, 2f);
            landmark(s);
            s.Ridge(0.76f, 0.03f, l.Near.Lighter(0.1f), l.Near, 1.5f);
            s.Ridge(0.88f, 0.025f, l.Ground.Lighter(0.1f), l.Ground, 1.6f);
            NatureMarks.Bunting(s, -0.02f, 0.03f, 1.02f, 0.04f, 0.03f, bunting, 0.045f, 22);
            Calm(s, l);
        }

        /// <summary>The main menu: balloons over bright hills under a rainbow that frames the centred logo and buttons; the clouds keep to the sides.</summary>
        public static void MainMenu(Scenery s, Look l)
        {
            // There is no landmark callback here. The palette colours only the sky, the sun and
            // the three hills; clouds, trees, flowers, windmill and balloons have fixed colours,
            // so they must suit any Look that is passed in.
            s.Sky(l.SkyTop, l.SkyBottom, l.Accent, 0.65f);
            s.Sun(0.88f, 0.13f, 0.07f, l.Sun);
            NatureMarks.Rainbow(s, 0.5f, 0.74f, 0.62f, 0.028f, 150);
            foreach (var (x, y, w) in new[] { (0.02f, 0.14f, 0.3f), (0.2f, 0.36f, 0.18f), (0.96f, 0.3f, 0.24f), (0.66f, 0.09f, 0.16f) })
                s.Cloud(x, y, w, new SKColor(255, 255, 255, 240));
            s.Ridge(0.64f, 0.05f, l.Far, l.Far.Darker(0.1f), 1.8f);
            s.Ridge(0.74f, 0.04f, l.Near, l.Near.Darker(0.1f), 1.5f);
            s.At(0.84f, 0.74f, 0.2f, Landmarks.Windmill(SKColors.White, Colours.Hex("#E76F51"), Colours.Hex("#FFF6E8")));
            s.At(0.15f, 0.755f, 0.2f, Flora.RoundTree(Colours.Hex("#6B4A2A"), Colours.Hex("#3E9A4A")));
            s.At(0.22f, 0.75f, 0.12f, Flora.RoundTree(Colours.Hex("#6B4A2A"), Colours.Hex("#4FAE4E")));
            s.Ridge(0.86f, 0.03f, l.Ground, l.Ground.Darker(0.12f), 1.6f);
            Flora.Field(s, 0.87f, 1.0f, [Colours.Hex("#FF5A5F"), Colours.Hex("#FFD93D"), SKColors.White, Colours.Hex("#F15BB5"), Colours.Hex("#4D96FF")],
                Colours.Hex("#2E7D3A"), 260, 0.018f);
            // The balloons come after the hills and flowers, so only the final wash lies over
            // them. Sizes falling from 0.24 to 0.09 suggest distance.
            s.At(0.09f, 0.4f, 0.24f, Landmarks.Balloon(Colours.Hex("#FF5A5F"), Colours.Hex("#FFD93D")));
            s.At(0.92f, 0.5f, 0.18f, Landmarks.Balloon(Colours.Hex("#4D96FF"), SKColors.White));
            s.At(0.76f, 0.22f, 0.12f, Landmarks.Balloon(Colours.Hex("#9B5DE5"), Colours.Hex("#6BCB77")));
            s.At(0.24f, 0.16f, 0.09f, Landmarks.Balloon(Colours.Hex("#FF9F43"), SKColors.White));
            s.CalmMiddle(new SKColor(255, 255, 255, 40));
        }

        /// <summary>Pines at the two bottom corners.</summary>
        private static void PineRow(Scenery s, SKColor dark, SKColor light, float baseF, float size)
        {
            // This PineRow hides the outer one for calls made inside Wide. With a base of 0.93 and
            // a size of 0.22, the outer pines stand on the lower edge at 1.0 with sizes 0.33 and
            // 0.352.
            s.At(0.02f, baseF + 0.07f, size * 1.5f, Flora.Pine(dark, light));
            s.At(0.08f, baseF + 0.03f, size, Flora.Pine(dark, light));
            s.At(0.92f, baseF + 0.04f, size * 1.1f, Flora.Pine(dark, light));
            s.At(0.98f, baseF + 0.07f, size * 1.6f, Flora.Pine(dark, light));
        }
    }
}
