/*
 * Builds the five savanna camp scenes, each pairing a portrait callback with a wide one that goes
 * through RegionScenes.Wide.Camp. The inner callbacks add trees, animals, water or a mountain,
 * painted back to front. Heights stay nearly the same in both layouts, while the wide one gathers
 * its subjects in the right half of the canvas. Kilimanjaro is the one subject with its own
 * method: portrait calls it directly and the wide scene moves and enlarges it.
 */
using SkiaSharp;

namespace Rota.Content.Art.Backgrounds;

public static partial class BackgroundBook
{
    /// <summary>Kamp: savanna camps at sundown.</summary>
    private static Scene[] Kamp =>
    [
        new("Kamp", "Kenya", Look.Of("#F08A4B #FFD39A #FFE9A0 #B5654A #C9A24E #B98A3F #2E7D32"), (s, l) => RegionScenes.Camp(s, l, s =>
        {
            s.At(0.15f, 0.7f, 0.3f, Flora.Acacia(C("#4A2E1E"), C("#4E6B2E")));
            s.At(0.6f, 0.68f, 0.26f, NatureMarks.Giraffe(C("#C98A3D"), C("#7A4A1E")));
        }), (s, l) => RegionScenes.Wide.Camp(s, l, s =>
        {
            // The tree moves from the left edge to the right, beyond the giraffe, so both stay
            // between x 0.67 and 0.85 and the left remains open.
            s.At(0.85f, 0.69f, 0.27f, Flora.Acacia(C("#4A2E1E"), C("#4E6B2E")));
            s.At(0.67f, 0.69f, 0.25f, NatureMarks.Giraffe(C("#C98A3D"), C("#7A4A1E")));
        })),
        new("Kamp", "Tanzanya", Look.Of("#6A7FDB #F7B7A3 #FFE0A0 #7A6C9C #B6B15A #A39B4A #1EB53A"), (s, l) => RegionScenes.Camp(s, l, s =>
        {
            Kilimanjaro(s);
            s.At(0.82f, 0.72f, 0.26f, Flora.Acacia(C("#4A2E1E"), C("#55703A")));
        }), (s, l) => RegionScenes.Wide.Camp(s, l, s =>
        {
            // Only the x of the anchor changes. Its y stays 0.6, the foot of the mountain, so
            // scaling by 1.25 raises the summit without lifting the base off the plain.
            s.Transplant(0.5f, 0.6f, Stage, 0.6f, 1.25f, Kilimanjaro);
            s.At(0.86f, 0.72f, 0.2f, Flora.Acacia(C("#4A2E1E"), C("#55703A")));
        })),
        new("Kamp", "Namibya", Look.Of("#3E7FC1 #FFD1A1 #FFE9B0 #D1603D #E07B48 #E9A15F #003580"), (s, l) => RegionScenes.Camp(s, l, s =>
        {
            s.Ridge(0.6f, 0.06f, C("#E0703F"), C("#C2552F"), 0.5f, 0.66f);
            // The pale strip goes over the ridge and under the trees, whose feet at 0.68 and 0.69
            // fall inside its 0.645 to 0.7.
            s.Band(0.645f, 0.7f, C("#F2E6CF"), C("#E6D3B0"));
            s.At(0.3f, 0.68f, 0.2f, Flora.DeadTree(C("#3A2A20")));
            s.At(0.7f, 0.69f, 0.15f, Flora.DeadTree(C("#3A2A20")));
        }), (s, l) => RegionScenes.Wide.Camp(s, l, s =>
        {
            s.Ridge(0.6f, 0.06f, C("#E0703F"), C("#C2552F"), 0.9f, 0.66f);
            s.Band(0.645f, 0.7f, C("#F2E6CF"), C("#E6D3B0"));
            s.At(0.64f, 0.68f, 0.2f, Flora.DeadTree(C("#3A2A20")));
            s.At(0.78f, 0.69f, 0.14f, Flora.DeadTree(C("#3A2A20")));
        })),
        new("Kamp", "Botsvana", Look.Of("#E36B5A #FFC9A0 #FFF0B0 #8A6A8F #9FB060 #8C9B4A #75AADB"), (s, l) => RegionScenes.Camp(s, l, s =>
        {
            s.Band(0.65f, 0.72f, C("#7FB6D9"), C("#5D9CC6"));
            // Both animals have their feet above the band's lower edge at 0.72, so they stand in
            // the water. The smaller one sits slightly higher, which makes it look farther away.
            s.At(0.3f, 0.71f, 0.2f, NatureMarks.Elephant(C("#6F6470")));
            s.At(0.55f, 0.7f, 0.12f, NatureMarks.Elephant(C("#7A6E7A")));
        }), (s, l) => RegionScenes.Wide.Camp(s, l, s =>
        {
            s.Band(0.65f, 0.72f, C("#7FB6D9"), C("#5D9CC6"));
            s.At(0.71f, 0.715f, 0.2f, NatureMarks.Elephant(C("#6F6470")));
            s.At(0.6f, 0.705f, 0.12f, NatureMarks.Elephant(C("#7A6E7A")));
        })),
        new("Kamp", "Zambiya", Look.Of("#D96C3B #FFC46B #FFF0A8 #9B5B3F #B59A4A #A0833A #198A00"), (s, l) => RegionScenes.Camp(s, l, s =>
        {
            s.At(0.7f, 0.7f, 0.32f, Flora.Baobab(C("#8A6A52"), C("#5D7A34")));
            s.At(0.15f, 0.68f, 0.16f, Flora.Acacia(C("#4A2E1E"), C("#5D7A34")));
        }), (s, l) => RegionScenes.Wide.Camp(s, l, s =>
        {
            s.At(0.7f, 0.7f, 0.29f, Flora.Baobab(C("#8A6A52"), C("#5D7A34")));
            s.At(0.87f, 0.68f, 0.13f, Flora.Acacia(C("#4A2E1E"), C("#5D7A34")));
        })),
    ];

    /// <summary>Drawn in portrait fractions; the landscape scene places it with Scenery.Transplant.</summary>
    private static void Kilimanjaro(Scenery s)
    {
        s.Shape(C("#8F7FB0"), (0.2f, 0.6f), (0.42f, 0.43f), (0.58f, 0.42f), (0.82f, 0.6f));
        // The snow cap reuses the crest points (0.42, 0.43) and (0.58, 0.42), and its outer
        // corners lie on the slopes: at x 0.4 the left slope is at about 0.445, the cap's own
        // value. Change the mountain's outline and the cap must follow, or snow will hang in the
        // sky.
        s.Shape(C("#FFFFFF"), (0.4f, 0.445f), (0.42f, 0.43f), (0.58f, 0.42f), (0.61f, 0.44f), (0.55f, 0.45f), (0.5f, 0.44f), (0.45f, 0.455f));
    }
}
