/*
 * Builds the five beach scenes, each with a portrait callback for RegionScenes.Beach and a wide
 * one for RegionScenes.Wide.Beach. The inner callbacks place islands, huts, boats and hills by
 * canvas fractions, and what is painted later lies in front. Far features such as islands, ridges
 * and the lighthouse sit 0.02 to 0.03 lower in the wide versions, so heights can't be copied from
 * one layout to the other.
 */
using SkiaSharp;

namespace Rota.Content.Art.Backgrounds;

public static partial class BackgroundBook
{
    /// <summary>Kumsal: lagoons, islands and palms.</summary>
    private static Scene[] Kumsal =>
    [
        new("Kumsal", "Palau", Look.Of("#7FD8F5 #D9F6FF #FFF3B0 #3FAE6A #3CCFD0 #FBE7B5 #35B05A"), (s, l) => RegionScenes.Beach(s, l, s =>
        {
            foreach (var (x, size) in new[] { (0.2f, 0.16f), (0.42f, 0.1f), (0.72f, 0.19f), (0.9f, 0.11f) })
            {
                // The shallow water goes down first and the island stands 0.005 lower, covering
                // its middle and leaving a rim. Only the oval's width follows the island: size
                // 0.16 gives 0.088, while its height stays 0.012.
                s.Oval(x, 0.6f, size * 0.55f, 0.012f, C("#2BB3B6"));
                s.At(x, 0.605f, size, NatureMarks.RockIsland(C("#8C7A5B"), C("#3FAE6A"), C("#64C97E")));
            }
        }), (s, l) => RegionScenes.Wide.Beach(s, l, s =>
        {
            foreach (var (x, size) in new[] { (0.12f, 0.08f), (0.55f, 0.07f), (0.66f, 0.13f), (0.79f, 0.09f), (0.9f, 0.06f) })
            {
                s.Oval(x, 0.62f, size * 0.55f, 0.012f, C("#2BB3B6"));
                s.At(x, 0.625f, size, NatureMarks.RockIsland(C("#8C7A5B"), C("#3FAE6A"), C("#64C97E")));
            }
        })),
        new("Kumsal", "Maldivler", Look.Of("#2E9FD8 #9EE6F2 #FFE9A0 #2F8F9D #19B5C8 #F4DDA6 #2E9E5B"), (s, l) => RegionScenes.Beach(s, l, s =>
        {
            // The walkway is drawn before the huts so that they cover it, and it runs 0.02 beyond
            // the outermost huts at 0.12 and 0.88.
            s.Line(0.1f, 0.655f, 0.9f, 0.655f, 0.006f, C("#8A5A3B"));
            foreach (var x in new[] { 0.12f, 0.3f, 0.7f, 0.88f })
                s.At(x, 0.66f, 0.1f, Landmarks.Bungalow(C("#B07A4F"), C("#D9A35E")));
        }), (s, l) => RegionScenes.Wide.Beach(s, l, s =>
        {
            // The huts are evenly spaced by 0.12 here, and the walkway is shortened to 0.47 to 0.9
            // to match their range.
            s.Line(0.47f, 0.68f, 0.9f, 0.68f, 0.006f, C("#8A5A3B"));
            foreach (var x in new[] { 0.5f, 0.62f, 0.74f, 0.86f })
                s.At(x, 0.685f, 0.1f, Landmarks.Bungalow(C("#B07A4F"), C("#D9A35E")));
        })),
        new("Kumsal", "Fiji", Look.Of("#F0728A #FFC785 #FFF1B8 #6A4C93 #3E8FB0 #F6D6A0 #2E8B57"), (s, l) => RegionScenes.Beach(s, l, s =>
        {
            // The boat at 0.8 is larger and much lower than the hut at 0.6, which puts it in the
            // foreground.
            s.At(0.28f, 0.8f, 0.22f, Landmarks.Sailboat(C("#7A4A2A"), C("#FFF5E6")));
            s.At(0.78f, 0.6f, 0.13f, Landmarks.Bungalow(C("#8B5A3C"), C("#C98F4E")));
        }), (s, l) => RegionScenes.Wide.Beach(s, l, s =>
        {
            s.At(0.58f, 0.8f, 0.19f, Landmarks.Sailboat(C("#7A4A2A"), C("#FFF5E6")));
            s.At(0.74f, 0.63f, 0.13f, Landmarks.Bungalow(C("#8B5A3C"), C("#C98F4E")));
        })),
        new("Kumsal", "Bahamalar", Look.Of("#38B6E8 #BDF0FF #FFF0A8 #58B86A #2CC4C4 #FDE3C0 #33A34F"), (s, l) => RegionScenes.Beach(s, l, s =>
        {
            s.Ridge(0.585f, 0.02f, C("#6BC47A"), C("#4FA860"), 0.8f, 0.6f);
            s.At(0.82f, 0.6f, 0.3f, Landmarks.Lighthouse(C("#FFFFFF"), C("#E84A5F")));
            s.At(0.3f, 0.76f, 0.14f, Landmarks.Sailboat(C("#F2F2F2"), C("#FFD166")));
        }), (s, l) => RegionScenes.Wide.Beach(s, l, s =>
        {
            s.Ridge(0.615f, 0.02f, C("#6BC47A"), C("#4FA860"), 1.5f, 0.63f);
            s.At(Stage, 0.63f, 0.28f, Landmarks.Lighthouse(C("#FFFFFF"), C("#E84A5F")));
            s.At(0.56f, 0.78f, 0.11f, Landmarks.Sailboat(C("#F2F2F2"), C("#FFD166")));
        })),
        new("Kumsal", "Jamaika", Look.Of("#2F9E8F #B9E8C9 #FFE066 #2E7D4F #1FA6A0 #F3D9A4 #3FA34D"), (s, l) => RegionScenes.Beach(s, l, s =>
        {
            s.Ridge(0.56f, 0.07f, C("#3A8F55"), C("#2E7D4F"), 0.9f, 0.58f);
            // The fall comes after the ridge because it has to show on its face. It ends at 0.575,
            // just above the ridge's closing 0.58.
            NatureMarks.Waterfall(s, 0.7f, 0.5f, 0.575f, 0.015f, C("#BDEBFF"), C("#FFFFFF"));
            s.At(0.22f, 0.72f, 0.16f, Landmarks.Sailboat(C("#333333"), C("#FFD100")));
        }), (s, l) => RegionScenes.Wide.Beach(s, l, s =>
        {
            s.Ridge(0.59f, 0.07f, C("#3A8F55"), C("#2E7D4F"), 1.6f, 0.61f);
            // The added mound gives the fall a hillside at Stage: the fall runs from 0.47 to
            // 0.605, inside the mound's 0.45 to 0.61. Both use the same x and must move together.
            s.Mound(Stage, 0.45f, 0.12f, 0.61f, C("#3A8F55"), C("#2E7D4F"));
            NatureMarks.Waterfall(s, Stage, 0.47f, 0.605f, 0.01f, C("#BDEBFF"), C("#FFFFFF"));
            s.At(0.57f, 0.76f, 0.12f, Landmarks.Sailboat(C("#333333"), C("#FFD100")));
        })),
    ];
}
