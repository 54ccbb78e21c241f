/*
 * Lists five mountain countries and keeps two hand-drawn massifs, Matterhorn and PaineTowers, that
 * serve both shapes. Portrait painters call a massif directly; landscape painters pass it to
 * Transplant, which moves and scales the same drawing, so its points exist only once. The painters
 * give their landmarks to RegionScenes.Mountain or its Wide counterpart as a callback. Inside it,
 * later calls cover earlier ones: peaks first, then water, then buildings.
 */
using SkiaSharp;

namespace Rota.Content.Art.Backgrounds;

public static partial class BackgroundBook
{
    /// <summary>Dag: snowy peaks and meadows.</summary>
    private static Scene[] Dag =>
    [
        new("Dag", "Nepal", Look.Of("#6EC6FF #E3F6FF #FFF6C8 #8FA8C8 #9CCB7A #7DBB5C #E84A5F"), (s, l) => RegionScenes.Mountain(s, l, s =>
        {
            s.Peak(0.35f, 0.3f, 0.22f, 0.6f, C("#B8C8DE"), C("#8FA3C0"), C("#FFFFFF"));
            s.At(0.8f, 0.86f, 0.22f, Landmarks.Stupa(C("#FAFAFA"), C("#F2B33D"), C("#2B4C7E")));
            NatureMarks.PrayerFlags(s, -0.02f, 0.62f, 0.72f, 0.7f, 0.03f, ["#2F6FDE", "#FFFFFF", "#E84A5F", "#3DBE6B", "#FFD23F"]);
        }), (s, l) => RegionScenes.Wide.Mountain(s, l, s =>
        {
            s.Peak(Stage, 0.2f, 0.16f, 0.62f, C("#B8C8DE"), C("#8FA3C0"), C("#FFFFFF"));
            s.At(Stage, 0.8f, 0.17f, Landmarks.Stupa(C("#FAFAFA"), C("#F2B33D"), C("#2B4C7E")));
            // Shared by the two strings below so that their colours cannot drift apart.
            string[] flags = ["#2F6FDE", "#FFFFFF", "#E84A5F", "#3DBE6B", "#FFD23F"];
            NatureMarks.PrayerFlags(s, 0.46f, 0.72f, Stage, 0.635f, 0.025f, flags, 0.025f, 12);
            // Starts at the point where the previous string ends, (Stage, 0.635); move both ends
            // together or the line of flags breaks.
            NatureMarks.PrayerFlags(s, Stage, 0.635f, 1.02f, 0.6f, 0.03f, flags, 0.025f, 16);
        })),
        new("Dag", "İsviçre", Look.Of("#3E7CC4 #A9D6F0 #FFF2C2 #6D7FA8 #5DAE5B #4F9A4A #D62839"), (s, l) => RegionScenes.Mountain(s, l, s =>
        {
            Matterhorn(s);
            s.At(0.2f, 0.8f, 0.2f, Landmarks.Chalet(C("#A0643C"), C("#6B3B22"), C("#FFE8A3")));
        }), (s, l) => RegionScenes.Wide.Mountain(s, l, s =>
        {
            s.Transplant(0.64f, 0.62f, Stage, 0.62f, 1.05f, Matterhorn);
            s.At(0.57f, 0.8f, 0.14f, Landmarks.Chalet(C("#A0643C"), C("#6B3B22"), C("#FFE8A3")));
        })),
        new("Dag", "Avusturya", Look.Of("#5A8FD6 #CBE6F7 #FFEFB5 #7B8CB5 #6CB36A #5AA05A #C8102E"), (s, l) => RegionScenes.Mountain(s, l, s =>
        {
            s.Band(0.655f, 0.72f, C("#7FC3E8"), C("#5AA8D6"));
            // Drawn after the water and kept just inside it, 0.66–0.715 within 0.655–0.72, so no
            // glint falls on the shore. Alpha 120 of 255 leaves the white about 47% opaque.
            s.Shimmer(0.66f, 0.715f, SKColors.White.WithAlpha(120), 18);
            s.At(0.78f, 0.78f, 0.28f, Landmarks.OnionChurch(C("#F7F2E8"), C("#3E7A4A")));
        }), (s, l) => RegionScenes.Wide.Mountain(s, l, s =>
        {
            s.Band(0.655f, 0.72f, C("#7FC3E8"), C("#5AA8D6"));
            // The wider lake gets 30 here instead of 18; the vertical limits stay the same.
            s.Shimmer(0.66f, 0.715f, SKColors.White.WithAlpha(120), 30);
            s.At(Stage, 0.78f, 0.27f, Landmarks.OnionChurch(C("#F7F2E8"), C("#3E7A4A")));
        })),
        new("Dag", "Şili", Look.Of("#4A6FB5 #F2C7A5 #FFE3A8 #6D6A8F #7FA66A #6B9656 #2E86DE"), (s, l) => RegionScenes.Mountain(s, l, s =>
        {
            PaineTowers(s);
            s.Band(0.655f, 0.7f, C("#45B5C9"), C("#2E97B0"));
        }, snow: true), (s, l) => RegionScenes.Wide.Mountain(s, l, s =>
        {
            s.Transplant(0.5f, 0.62f, Stage, 0.62f, 1.1f, PaineTowers);
            s.Band(0.655f, 0.7f, C("#45B5C9"), C("#2E97B0"));
        })),
        new("Dag", "Kırgızistan", Look.Of("#4C9BD9 #D7F0F0 #FFF0B8 #7E8FB0 #8CC46A #76B55A #E63946"), (s, l) => RegionScenes.Mountain(s, l, s =>
        {
            s.At(0.72f, 0.8f, 0.22f, Landmarks.Yurt(C("#F5EEDC"), C("#C0392B")));
            s.At(0.36f, 0.77f, 0.14f, Landmarks.Yurt(C("#EFE6D0"), C("#2E86DE")));
        }), (s, l) => RegionScenes.Wide.Mountain(s, l, s =>
        {
            s.At(0.72f, 0.8f, 0.21f, Landmarks.Yurt(C("#F5EEDC"), C("#C0392B")));
            s.At(0.59f, 0.76f, 0.13f, Landmarks.Yurt(C("#EFE6D0"), C("#2E86DE")));
        })),
    ];

    /// <summary>Drawn in portrait fractions; the landscape scene places it with Scenery.Transplant.</summary>
    private static void Matterhorn(Scenery s)
    {
        // The whole face, painted first. The two shapes after it reuse some of its corners, such
        // as (0.64, 0.25) at the summit, so a corner has to be changed wherever it occurs or the
        // edges no longer meet.
        s.Shape(C("#8A97B8"), (0.48f, 0.62f), (0.6f, 0.26f), (0.64f, 0.25f), (0.66f, 0.33f), (0.8f, 0.62f));
        s.Shape(C("#6C7899"), (0.64f, 0.25f), (0.66f, 0.33f), (0.8f, 0.62f), (0.62f, 0.62f));
        s.Shape(C("#FFFFFF"), (0.55f, 0.4f), (0.6f, 0.26f), (0.64f, 0.25f), (0.68f, 0.37f), (0.62f, 0.34f));
    }

    /// <summary>Drawn in portrait fractions; the landscape scene places it with Scenery.Transplant.</summary>
    private static void PaineTowers(Scenery s)
    {
        // Top is a y, so a smaller value means a taller tower, and w sets the width. For the
        // middle one (0.5, 0.29, 0.04) the foot spans x 0.436 to 0.564, the shoulders 0.46 to 0.54
        // at y 0.34, and the tip 0.486 to 0.514. Neighbouring feet overlap slightly, the later
        // tower in front.
        foreach (var (x, top, w) in new[] { (0.4f, 0.34f, 0.035f), (0.5f, 0.29f, 0.04f), (0.6f, 0.35f, 0.035f) })
        {
            s.Shape(C("#6A5C7E"), (x - w * 1.6f, 0.62f), (x - w, top + 0.05f), (x - w * 0.35f, top), (x + w * 0.35f, top + 0.006f), (x + w, top + 0.05f), (x + w * 1.6f, 0.62f));
            // The shaded side follows the right outline of the shape above, point for point.
            s.Shape(C("#54486A"), (x + w * 0.1f, top + 0.003f), (x + w * 0.35f, top + 0.006f), (x + w, top + 0.05f), (x + w * 1.6f, 0.62f), (x + w * 0.3f, 0.62f));
            // The snow cap comes last and shares the tip and the left shoulder; it ends at or
            // above top + 0.05.
            s.Shape(C("#F4EEF5"), (x - w, top + 0.05f), (x - w * 0.35f, top), (x + w * 0.35f, top + 0.006f), (x + w * 0.7f, top + 0.03f), (x - w * 0.7f, top + 0.045f));
        }
    }
}
