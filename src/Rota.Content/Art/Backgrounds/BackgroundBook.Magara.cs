/*
 * Builds the five cave scenes, in which RegionScenes.Cave or RegionScenes.Wide.Cave receives a
 * callback that paints the view. The Slovenya entry also passes a second callback, for the stone
 * spikes on the cave floor. Inside a callback, work goes from far to near: ridge or water first,
 * then the landmark, then boats, light or a front ridge. Some sizes come from s.Next within a
 * given range, so those shapes differ from one another.
 */
using SkiaSharp;

namespace Rota.Content.Art.Backgrounds;

public static partial class BackgroundBook
{
    /// <summary>Magara: views out of caves.</summary>
    private static Scene[] Magara =>
    [
        new("Magara", "Türkiye", Look.Of("#5AA9E6 #FFE5C4 #FFF2C0 #B98A63 #C99A6E #A87A55 #E30A17"), (s, l) => RegionScenes.Cave(s, l, s =>
        {
            s.Ridge(0.6f, 0.02f, C("#E8C49A"), C("#D9AE80"), 0.8f);
            s.At(0.5f, 0.66f, 0.5f, NatureMarks.FairyChimneys(C("#F0CFA3"), C("#D5AD7E"), C("#A9805A")));
            // The balloons shrink from 0.14 to 0.07, which spreads them over different distances
            // although they share the sky.
            s.At(0.3f, 0.3f, 0.14f, Landmarks.Balloon(C("#E63946"), C("#FFD166")));
            s.At(0.7f, 0.24f, 0.1f, Landmarks.Balloon(C("#2EC4B6"), C("#FFFFFF")));
            s.At(0.55f, 0.4f, 0.07f, Landmarks.Balloon(C("#FF9F1C"), C("#8338EC")));
        }), (s, l) => RegionScenes.Wide.Cave(s, l, s =>
        {
            s.Ridge(0.6f, 0.02f, C("#E8C49A"), C("#D9AE80"), 1.4f);
            s.At(0.67f, 0.66f, 0.34f, NatureMarks.FairyChimneys(C("#F0CFA3"), C("#D5AD7E"), C("#A9805A")));
            s.At(0.56f, 0.24f, 0.1f, Landmarks.Balloon(C("#E63946"), C("#FFD166")));
            s.At(0.86f, 0.4f, 0.08f, Landmarks.Balloon(C("#2EC4B6"), C("#FFFFFF")));
            // The three balloons are regrouped around the chimneys at x 0.67, between 0.56 and
            // 0.86, and are smaller than in portrait.
            s.At(0.71f, 0.18f, 0.055f, Landmarks.Balloon(C("#FF9F1C"), C("#8338EC")));
        })),
        new("Magara", "Slovenya", Look.Of("#6CB6E8 #D9F1E8 #FFF4C8 #8C8FA8 #A3A6BF #7F829A #005DA4"), (s, l) => RegionScenes.Cave(s, l, s =>
        {
            s.Peak(0.5f, 0.38f, 0.3f, 0.62f, C("#A9BDD6"), C("#8EA3BF"), C("#FFFFFF"));
            // The lake starts at 0.6 and covers the foot of the mountain at 0.62, so the peak
            // appears to rise from behind the water. The islet and its church follow at one shared
            // point.
            s.Band(0.6f, 0.86f, C("#7CCBD9"), C("#4FA5BF"));
            s.Oval(0.55f, 0.66f, 0.06f, 0.02f, C("#5C9A4E"));
            s.At(0.55f, 0.66f, 0.14f, Landmarks.OnionChurch(C("#FFFFFF"), C("#B23A48")));
        }, s =>
        {
            for (var i = 0; i < 8; i++)
            {
                // The spikes form two groups that leave the middle of the view free: i 0 to 3
                // gives x 0.08 to 0.23, and i 4 to 7 gives 0.78 to 0.93. Subtracting 4 restarts
                // the count for the right group.
                var x = i < 4 ? 0.08f + i * 0.05f : 0.78f + (i - 4) * 0.05f;
                // Each spike is a triangle with its foot at 0.88 and its tip 0.05 to 0.12 higher,
                // since y grows downwards.
                s.Shape(C("#B8AFA0"), (x - 0.02f, 0.88f), (x + 0.02f, 0.88f), (x, 0.88f - s.Next(0.05f, 0.12f)));
            }
        }), (s, l) => RegionScenes.Wide.Cave(s, l, s =>
        {
            s.Peak(Stage, 0.32f, 0.14f, 0.62f, C("#A9BDD6"), C("#8EA3BF"), C("#FFFFFF"));
            s.Band(0.6f, 0.87f, C("#7CCBD9"), C("#4FA5BF"));
            s.Oval(0.66f, 0.67f, 0.05f, 0.016f, C("#5C9A4E"));
            s.At(0.66f, 0.67f, 0.11f, Landmarks.OnionChurch(C("#FFFFFF"), C("#B23A48")));
        }, s =>
        {
            for (var i = 0; i < 10; i++)
            {
                var x = i < 5 ? 0.05f + i * 0.028f : 0.83f + (i - 5) * 0.028f;
                // The half width goes through s.Across because a bare fraction of a wider canvas
                // would make the spikes broader. The groups have five spikes each here, at x 0.05
                // to 0.162 and 0.83 to 0.942.
                var half = s.Across(0.02f);
                s.Shape(C("#B8AFA0"), (x - half, 0.89f), (x + half, 0.89f), (x, 0.89f - s.Next(0.05f, 0.12f)));
            }
        })),
        new("Magara", "Vietnam", Look.Of("#7CC8E8 #E8F8E0 #FFF8D0 #8C8778 #A39E8C #6F7A5E #DA251D"), (s, l) => RegionScenes.Cave(s, l, s =>
        {
            s.Ridge(0.62f, 0.04f, C("#4E9A5A"), C("#3A7D47"), 1.5f);
            // Ten trees stand 0.07 apart, from x 0.2 to 0.83, with a varying size so that the row
            // doesn't look regular.
            for (var i = 0; i < 10; i++)
                s.At(0.2f + i * 0.07f, 0.66f, s.Next(0.1f, 0.18f), Flora.RoundTree(C("#4A3A2A"), C("#3F9A4E")));
            // The light fades from alpha 150 at the top to 0 at 0.8, shortly before the foot of
            // the beam at 0.85. It is painted last so that it falls over the trees.
            using var ray = new SKPaint { IsAntialias = true, Shader = s.Vertical(0.05f, 0.8f, SKColors.White.WithAlpha(150), SKColors.White.WithAlpha(0)).Shader };
            // The beam widens from 0.15 at the top to 0.24 at the foot and leans to the left.
            using var path = s.Poly(s.P(0.55f, 0.05f), s.P(0.7f, 0.05f), s.P(0.62f, 0.85f), s.P(0.38f, 0.85f));
            s.Canvas.DrawPath(path, ray);
        }), (s, l) => RegionScenes.Wide.Cave(s, l, s =>
        {
            s.Ridge(0.62f, 0.04f, C("#4E9A5A"), C("#3A7D47"), 2.4f);
            // The positions are listed by hand to leave a gap between 0.15 and 0.52; the eight
            // trees on the right are 0.05 apart.
            foreach (var x in new[] { 0.1f, 0.15f, 0.52f, 0.57f, 0.62f, 0.67f, 0.72f, 0.77f, 0.82f, 0.87f })
                s.At(x, 0.66f, s.Next(0.1f, 0.17f), Flora.RoundTree(C("#4A3A2A"), C("#3F9A4E")));
            using var ray = new SKPaint { IsAntialias = true, Shader = s.Vertical(0.05f, 0.85f, SKColors.White.WithAlpha(150), SKColors.White.WithAlpha(0)).Shader };
            using var path = s.Poly(s.P(0.66f, 0.05f), s.P(0.74f, 0.05f), s.P(0.72f, 0.85f), s.P(0.58f, 0.85f));
            s.Canvas.DrawPath(path, ray);
        })),
        new("Magara", "Malta", Look.Of("#3E9BE0 #C9F0FF #FFF3C0 #C2A27E #D4B48C #B8966E #CF142B"), (s, l) => RegionScenes.Cave(s, l, s =>
        {
            s.Band(0.5f, 0.86f, C("#1FA8D8"), C("#0B7FB8"));
            // The glints stay 0.02 inside the water band at both ends, so none of them lands on
            // rock or sky.
            s.Shimmer(0.52f, 0.84f, C("#BFF4FF").WithAlpha(170), 40);
            s.At(0.5f, 0.6f, 0.5f, NatureMarks.RockArch(C("#D9B98C"), C("#BE9A6E")));
            s.At(0.3f, 0.76f, 0.1f, Landmarks.Sailboat(C("#F2F2F2"), C("#E63946")));
        }), (s, l) => RegionScenes.Wide.Cave(s, l, s =>
        {
            s.Band(0.52f, 0.87f, C("#1FA8D8"), C("#0B7FB8"));
            s.Shimmer(0.54f, 0.85f, C("#BFF4FF").WithAlpha(170), 60);
            s.At(Stage, 0.62f, 0.34f, NatureMarks.RockArch(C("#D9B98C"), C("#BE9A6E")));
            s.At(0.57f, 0.77f, 0.08f, Landmarks.Sailboat(C("#F2F2F2"), C("#E63946")));
        })),
        new("Magara", "Gürcistan", Look.Of("#7B9FD6 #F2E0D0 #FFF0C8 #9C7E6A #AE8E78 #8A6E5C #DA291C"), (s, l) => RegionScenes.Cave(s, l, s =>
        {
            s.Ridge(0.56f, 0.05f, C("#8EA0C4"), C("#7A8BB0"), 1.2f);
            s.At(0.5f, 0.7f, 0.44f, Landmarks.CaveDwellings(C("#D6B48F"), C("#B8946E"), C("#5A3E2E")));
            // The green ridge is painted after the dwellings so that it lies in front of the
            // cliff; the blue one before them stays in the distance.
            s.Ridge(0.74f, 0.02f, C("#7FB069"), C("#5E9150"), 0.9f);
        }), (s, l) => RegionScenes.Wide.Cave(s, l, s =>
        {
            s.Ridge(0.56f, 0.05f, C("#8EA0C4"), C("#7A8BB0"), 2f);
            s.At(Stage, 0.7f, 0.3f, Landmarks.CaveDwellings(C("#D6B48F"), C("#B8946E"), C("#5A3E2E")));
            s.Ridge(0.74f, 0.02f, C("#7FB069"), C("#5E9150"), 1.6f);
        })),
    ];
}
