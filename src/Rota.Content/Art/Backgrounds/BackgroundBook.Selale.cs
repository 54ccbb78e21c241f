/*
 * Supplies the waterfall scenes that BackgroundBook.Countries spreads into its list, pairing a
 * palette with a portrait and a landscape painter. Scene.Paint picks the painter by the picture's
 * shape, and the painter hands the country's own details to RegionScenes as a callback. Within a
 * callback later calls paint over earlier ones, so cliffs come before the water that falls down
 * them. Positions are fractions of the picture with y growing downwards; -0.01 and 1.01 carry a
 * shape past the edge. BackgroundPictures seeds a scene by its place in the list, so adding or
 * moving an entry reseeds those after it.
 */
using SkiaSharp;

namespace Rota.Content.Art.Backgrounds;

public static partial class BackgroundBook
{
    /// <summary>Selale: waterfalls.</summary>
    private static Scene[] Selale =>
    [
        new("Selale", "İzlanda", Look.Of("#4F7FBF #CFE3EE #FFF5D8 #6C8AA8 #5FA8C0 #4E7A5A #FFFFFF"), (s, l) => RegionScenes.Falls(s, l, s =>
        {
            RegionScenes.Cliffs(s, C("#5E8A5A"), C("#4A6E48"), 0.38f, 0.4f);
            // The lip runs from (0.3, 0.4) to (0.7, 0.41), so at x 0.5 it lies at 0.405 and the
            // fall, starting at 0.41, begins just inside the rock.
            s.Shape(C("#5E8A5A"), (0.26f, 0.6f), (0.3f, 0.4f), (0.7f, 0.41f), (0.74f, 0.62f));
            NatureMarks.Waterfall(s, 0.5f, 0.41f, 0.74f, 0.08f, C("#D6EEF8"), C("#FFFFFF"));
            s.Haze(0.73f, 0.04f, SKColors.White.WithAlpha(170));
            NatureMarks.Rainbow(s, 0.56f, 0.76f, 0.16f, 0.008f, 120);
        }), (s, l) => RegionScenes.Wide.Falls(s, l, s =>
        {
            var lit = C("#5E8A5A");
            var shade = C("#4A6E48");
            s.Shape(lit, (-0.01f, 0.42f), (0.06f, 0.41f), (0.1f, 0.44f), (0.13f, 0.6f), (0.16f, 0.78f), (-0.01f, 0.8f));
            // The shaded face reuses the lit cliff's edge points from (0.06, 0.41) to (0.16,
            // 0.78); change them together or the shade no longer meets the cliff's edge.
            s.Shape(shade, (0.06f, 0.41f), (0.1f, 0.44f), (0.13f, 0.6f), (0.16f, 0.78f), (0.1f, 0.78f));
            s.Shape(lit, (0.5f, 0.78f), (0.53f, 0.6f), (0.56f, 0.42f), (0.64f, 0.4f), (0.8f, 0.41f), (1.01f, 0.39f), (1.01f, 0.8f));
            s.Shape(shade, (0.56f, 0.42f), (0.53f, 0.6f), (0.5f, 0.78f), (0.58f, 0.78f), (0.6f, 0.6f));
            // Stage has to lie between 0.56 and 1.01, where the right-hand cliff has its top, for
            // the water to start on rock.
            NatureMarks.Waterfall(s, Stage, 0.41f, 0.745f, 0.045f, C("#D6EEF8"), C("#FFFFFF"));
            s.Haze(0.735f, 0.04f, SKColors.White.WithAlpha(170));
            NatureMarks.Rainbow(s, 0.73f, 0.77f, 0.11f, 0.007f, 120);
        })),
        new("Selale", "Venezuela", Look.Of("#2F8FCF #D8F2E8 #FFF0B0 #5E8A6A #3FA0A8 #3E7A48 #FFCC00"), (s, l) => RegionScenes.Falls(s, l, s =>
        {
            s.At(0.6f, 0.74f, 0.8f, NatureMarks.Tepui(C("#A86E4E"), C("#8A563C"), C("#4E8A4A")));
            // Painted after the tepui and ending at the same 0.74, so the water lies on its face.
            // Moving or resizing the mountain means setting this x and the top at 0.30 again.
            NatureMarks.Waterfall(s, 0.55f, 0.30f, 0.74f, 0.018f, C("#E6F6FF"), C("#FFFFFF"));
            s.At(0.1f, 0.8f, 0.3f, Flora.RoundTree(C("#4A3A2A"), C("#3F8F4A")));
        }), (s, l) => RegionScenes.Wide.Falls(s, l, s =>
        {
            s.At(0.76f, 0.74f, 0.46f, NatureMarks.Tepui(C("#A86E4E"), C("#8A563C"), C("#4E8A4A")));
            NatureMarks.Waterfall(s, 0.744f, 0.29f, 0.74f, 0.009f, C("#E6F6FF"), C("#FFFFFF"));
            s.At(0.05f, 0.8f, 0.24f, Flora.RoundTree(C("#4A3A2A"), C("#3F8F4A")));
        })),
        new("Selale", "Zimbabve", Look.Of("#3F8FD0 #E0F0D8 #FFF0B0 #7A8A5A #4AA0A8 #5E8A3E #FFD200"), (s, l) => RegionScenes.Falls(s, l, s =>
        {
            s.Ridge(0.48f, 0.012f, C("#6E9A4A"), C("#5E8A3E"), 1.6f, 0.51f);
            s.Rect(-0.01f, 0.495f, 1.01f, 0.52f, C("#8A6A4A"));
            foreach (var x in new[] { 0.1f, 0.3f, 0.5f, 0.7f, 0.9f })
                NatureMarks.Waterfall(s, x, 0.51f, 0.74f, 0.088f, C("#DDF1FA"), C("#FFFFFF"));
            // Wedges of rock stand midway between neighbouring falls. For x 0.2 the wedge spans
            // 0.175 to 0.225 at the top and narrows to 0.194 to 0.208 at y 0.6.
            foreach (var x in new[] { 0.2f, 0.4f, 0.6f, 0.8f })
                s.Shape(C("#7A5A3E"), (x - 0.025f, 0.505f), (x + 0.025f, 0.505f), (x + 0.008f, 0.6f), (x - 0.006f, 0.6f));
            s.Haze(0.72f, 0.09f, SKColors.White.WithAlpha(230));
            NatureMarks.Rainbow(s, 0.5f, 0.8f, 0.42f, 0.014f, 130);
        }), (s, l) => RegionScenes.Wide.Falls(s, l, s =>
        {
            s.Ridge(0.48f, 0.012f, C("#6E9A4A"), C("#5E8A3E"), 2.6f, 0.51f);
            s.Rect(0.5f, 0.495f, 1.01f, 0.52f, C("#8A6A4A"));
            foreach (var x in new[] { 0.56f, 0.66f, 0.76f, 0.86f, 0.96f })
                NatureMarks.Waterfall(s, x, 0.51f, 0.74f, 0.05f, C("#DDF1FA"), C("#FFFFFF"));
            foreach (var x in new[] { 0.61f, 0.71f, 0.81f, 0.91f })
                s.Shape(C("#7A5A3E"), (x - 0.014f, 0.505f), (x + 0.014f, 0.505f), (x + 0.005f, 0.6f), (x - 0.004f, 0.6f));
            // The near bank is painted over the ridge and hides its left half, which is why the
            // brown band and the row of falls keep to the right of 0.5.
            s.Shape(C("#5E8A3E"), (-0.01f, 0.5f), (0.5f, 0.495f), (0.52f, 0.6f), (0.5f, 0.75f), (-0.01f, 0.75f));
            s.Shape(C("#4E7A34"), (0.5f, 0.495f), (0.52f, 0.6f), (0.5f, 0.75f), (0.47f, 0.75f), (0.48f, 0.6f));
            s.Glow(0.76f, 0.74f, 0.5f, SKColors.White.WithAlpha(230));
            NatureMarks.Rainbow(s, 0.76f, 0.8f, 0.26f, 0.012f, 130);
        })),
        new("Selale", "Arjantin", Look.Of("#5AA7E0 #E8F5E0 #FFF5C0 #5E9A5A #56A8B0 #3F8A48 #75AADB"), (s, l) => RegionScenes.Falls(s, l, s =>
        {
            s.Ridge(0.5f, 0.015f, C("#3F8A48"), C("#2E7A3A"), 2f, 0.53f);
            foreach (var x in new[] { 0.08f, 0.22f, 0.38f, 0.55f, 0.72f, 0.9f })
                NatureMarks.Waterfall(s, x, 0.525f, 0.63f, 0.045f, C("#E0F2FA"), C("#FFFFFF"));
            // The lower terrace goes between the two tiers: it overlaps the ends of the upper
            // falls at 0.63, and the lower falls then start on it at 0.65.
            s.Ridge(0.625f, 0.012f, C("#4E9A50"), C("#3F8A48"), 1.8f, 0.655f);
            for (var i = 0; i < 12; i++)
                s.At(i / 11f, 0.64f, s.Next(0.06f, 0.09f), Flora.RoundTree(C("#4A3A2A"), C("#3F8A48")));
            foreach (var x in new[] { 0.15f, 0.45f, 0.62f, 0.85f })
                NatureMarks.Waterfall(s, x, 0.65f, 0.745f, 0.07f, C("#E0F2FA"), C("#FFFFFF"));
            s.Haze(0.74f, 0.04f, SKColors.White.WithAlpha(200));
            for (var i = 0; i < 8; i++)
                s.At(i / 7f, 0.505f, s.Next(0.07f, 0.1f), Flora.RoundTree(C("#4A3A2A"), C("#2E7A3A")));
        }), (s, l) => RegionScenes.Wide.Falls(s, l, s =>
        {
            s.Ridge(0.5f, 0.015f, C("#3F8A48"), C("#2E7A3A"), 3.6f, 0.53f);
            foreach (var x in new[] { 0.52f, 0.6f, 0.69f, 0.78f, 0.87f, 0.95f })
                NatureMarks.Waterfall(s, x, 0.525f, 0.63f, 0.025f, C("#E0F2FA"), C("#FFFFFF"));
            s.Ridge(0.625f, 0.012f, C("#4E9A50"), C("#3F8A48"), 3.2f, 0.655f);
            // Between x 0.14 and 0.48 only every third tree is kept, which leaves that stretch
            // sparse. Of twenty places, 0 to 2 and 10 to 19 pass by position and 3, 6 and 9 by
            // remainder, sixteen in all. A skipped tree draws no random size, so changing the test
            // also alters the sizes that follow.
            for (var i = 0; i < 20; i++)
                if (i / 19f is < 0.14f or > 0.48f || i % 3 == 0)
                    s.At(i / 19f, 0.64f, s.Next(0.06f, 0.09f), Flora.RoundTree(C("#4A3A2A"), C("#3F8A48")));
            foreach (var x in new[] { 0.56f, 0.66f, 0.76f, 0.88f })
                NatureMarks.Waterfall(s, x, 0.65f, 0.745f, 0.04f, C("#E0F2FA"), C("#FFFFFF"));
            s.Haze(0.74f, 0.04f, SKColors.White.WithAlpha(200));
            // The same thinning over fourteen places keeps 0, 1, 3, 6 and 7 to 13, eleven trees.
            for (var i = 0; i < 14; i++)
                if (i / 13f is < 0.14f or > 0.48f || i % 3 == 0)
                    s.At(i / 13f, 0.505f, s.Next(0.07f, 0.1f), Flora.RoundTree(C("#4A3A2A"), C("#2E7A3A")));
        })),
        new("Selale", "Norveç", Look.Of("#3E6FB0 #C8DCEB #FFF5D0 #5A7098 #4A88B0 #3E6A50 #BA0C2F"), (s, l) => RegionScenes.Falls(s, l, s =>
        {
            s.Shape(C("#4E6E80"), (-0.01f, 0.25f), (0.18f, 0.28f), (0.32f, 0.6f), (0.38f, 0.76f), (-0.01f, 0.76f));
            s.Shape(C("#5B7E90"), (1.01f, 0.3f), (0.8f, 0.32f), (0.66f, 0.6f), (0.62f, 0.76f), (1.01f, 0.76f));
            s.Shape(C("#F4F8FF"), (-0.01f, 0.25f), (0.18f, 0.28f), (0.195f, 0.3f), (0.12f, 0.292f), (0.05f, 0.3f), (-0.01f, 0.285f));
            // The left wall's edge from (0.18, 0.28) to (0.32, 0.6) reaches x 0.206 at y 0.34, so
            // a fall at 0.2 starts just inside the rock.
            NatureMarks.Waterfall(s, 0.2f, 0.34f, 0.74f, 0.014f, C("#E6F4FF"), C("#FFFFFF"));
            s.At(0.82f, 0.745f, 0.12f, Landmarks.Chalet(C("#B3263A"), C("#3B3B4F"), C("#FFE29A")));
        }), (s, l) => RegionScenes.Wide.Falls(s, l, s =>
        {
            s.Shape(C("#4E6E80"), (-0.01f, 0.22f), (0.07f, 0.25f), (0.15f, 0.6f), (0.19f, 0.76f), (-0.01f, 0.76f));
            s.Shape(C("#5B7E90"), (1.01f, 0.26f), (0.87f, 0.29f), (0.74f, 0.6f), (0.68f, 0.76f), (1.01f, 0.76f));
            s.Shape(C("#F4F8FF"), (-0.01f, 0.22f), (0.07f, 0.25f), (0.078f, 0.27f), (0.05f, 0.262f), (0.02f, 0.27f), (-0.01f, 0.255f));
            s.Shape(C("#F4F8FF"), (1.01f, 0.26f), (0.87f, 0.29f), (0.862f, 0.31f), (0.9f, 0.302f), (0.95f, 0.31f), (1.01f, 0.295f));
            // Here the water uses the right wall, whose edge from (0.87, 0.29) to (0.74, 0.6)
            // passes x 0.841 at y 0.36, where the fall starts. Move those points and this x must
            // be worked out again.
            NatureMarks.Waterfall(s, 0.84f, 0.36f, 0.74f, 0.008f, C("#E6F4FF"), C("#FFFFFF"));
            s.At(0.63f, 0.745f, 0.1f, Landmarks.Chalet(C("#B3263A"), C("#3B3B4F"), C("#FFE29A")));
        })),
    ];
}
