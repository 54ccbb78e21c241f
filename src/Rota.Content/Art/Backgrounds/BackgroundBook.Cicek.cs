/*
 * Describes five countries' backgrounds as data plus painting code. Each Scene holds region,
 * country, a Look parsed from a colour string and two painters, portrait first and landscape
 * second. A painter hands its landmarks to RegionScenes.Flowers, or its Wide counterpart, as a
 * callback together with the field's blossom colours; flowers for the foreground are placed after
 * that call returns, so they lie on top. Positions are fractions of the canvas, with y growing
 * downwards, so a layout does not depend on the pixel size.
 */
using SkiaSharp;

namespace Rota.Content.Art.Backgrounds;

public static partial class BackgroundBook
{
    /// <summary>Cicek: flower fields.</summary>
    private static Scene[] Cicek =>
    [
        new("Cicek", "Hollanda", Look.Of("#4D8FD6 #CFE8F5 #FFF3C0 #6FA3C9 #5FA84E #4E9440 #FF6B35"), (s, l) =>
        {
            // The callback's s is its own parameter and hides the painter's s; landmarks belong on
            // the one passed in.
            RegionScenes.Flowers(s, l, s =>
            {
                s.At(0.72f, 0.66f, 0.34f, Landmarks.Windmill(C("#7A4E3A"), C("#5B3A2E"), C("#F7F2E8")));
                // Smaller and set slightly higher than the first mill, which makes it look farther
                // away.
                s.At(0.2f, 0.64f, 0.18f, Landmarks.Windmill(C("#8A5A44"), C("#5B3A2E"), C("#F0EAE0")));
            }, TulipRows, striped: true);
            // The y of 1.01 lies just below the canvas, so the stems run out of the picture. The x
            // values leave the stretch from 0.13 to 0.88 free of large tulips.
            foreach (var (x, size, colour) in new[] { (0.04f, 0.16f, "#E63946"), (0.13f, 0.12f, "#FFD23F"), (0.88f, 0.13f, "#F15BB5"), (0.97f, 0.17f, "#FF9F1C") })
                s.At(x, 1.01f, size, Flora.Tulip(C(colour), C("#3E8A3A")));
        }, (s, l) =>
        {
            RegionScenes.Wide.Flowers(s, l, s =>
            {
                s.At(0.71f, 0.66f, 0.3f, Landmarks.Windmill(C("#7A4E3A"), C("#5B3A2E"), C("#F7F2E8")));
                s.At(0.57f, 0.645f, 0.15f, Landmarks.Windmill(C("#8A5A44"), C("#5B3A2E"), C("#F0EAE0")));
            }, TulipRows, striped: true);
            // The wide canvas has more room, so the tulips move closer to the edges and the free
            // stretch grows to 0.075–0.925.
            foreach (var (x, size, colour) in new[] { (0.02f, 0.18f, "#E63946"), (0.075f, 0.13f, "#FFD23F"), (0.925f, 0.14f, "#F15BB5"), (0.98f, 0.19f, "#FF9F1C") })
                s.At(x, 1.01f, size, Flora.Tulip(C(colour), C("#3E8A3A")));
        }),
        new("Cicek", "Japonya", Look.Of("#8FD3FF #FFF0F5 #FFF6D0 #A8B8E0 #9BD17A #86C26A #F7A8C4"), (s, l) =>
        {
            RegionScenes.Flowers(s, l, s =>
            {
                // The mountain comes first so that the gate and the branches are painted over it.
                s.Peak(0.5f, 0.36f, 0.34f, 0.6f, C("#A3B5DB"), C("#8598C4"), C("#FFFFFF"));
                s.At(0.78f, 0.67f, 0.2f, Landmarks.Torii(C("#E5383B")));
                // Both branches start outside the canvas, at -0.02 and 1.02, which hides their cut
                // ends.
                Flora.BlossomBranch(s, -0.02f, 0.08f, 0.5f, false, C("#6B4A3A"), [C("#FFB7C5"), C("#FFC8D6"), C("#FFFFFF")]);
                Flora.BlossomBranch(s, 1.02f, 0.16f, 0.4f, true, C("#6B4A3A"), [C("#FFB7C5"), C("#FF9EB5"), C("#FFFFFF")]);
            }, CherryBlossoms);
        }, (s, l) => RegionScenes.Wide.Flowers(s, l, s =>
        {
            // Stage is the x that several landscape scenes share for their main landmark. Changing
            // it moves this peak but not the gate, whose x is a plain number.
            s.Peak(Stage, 0.3f, 0.14f, 0.6f, C("#A3B5DB"), C("#8598C4"), C("#FFFFFF"));
            s.At(0.8f, 0.67f, 0.15f, Landmarks.Torii(C("#E5383B")));
            Flora.BlossomBranch(s, -0.01f, 0.07f, 0.42f, false, C("#6B4A3A"), [C("#FFB7C5"), C("#FFC8D6"), C("#FFFFFF")]);
            Flora.BlossomBranch(s, 1.01f, 0.24f, 0.4f, true, C("#6B4A3A"), [C("#FFB7C5"), C("#FF9EB5"), C("#FFFFFF")]);
        }, CherryBlossoms)),
        new("Cicek", "Ukrayna", Look.Of("#5CC2FF #E6F8FF #FFF5B0 #8FC3E8 #8CC152 #6FA83E #FFD500"), (s, l) =>
        {
            // The empty callback means no landmark: this country shows only the field and the
            // sunflowers added below.
            RegionScenes.Flowers(s, l, s => { }, SunflowerField);
            // Seven flowers from x 0.02 to 0.98; y alternates between 1.02 and 0.99 and the size
            // cycles through 0.22, 0.25 and 0.28 to break up the row. For i = 4: x 0.66, y 1.02,
            // size 0.25.
            for (var i = 0; i < 7; i++)
                s.At(0.02f + i * 0.16f, 1.02f - (i % 2) * 0.03f, 0.22f + (i % 3) * 0.03f, Flora.Sunflower(C("#FFCC00"), C("#6B3E1E"), C("#4E8A2E")));
        }, (s, l) =>
        {
            RegionScenes.Wide.Flowers(s, l, s => { }, SunflowerField);
            for (var i = 0; i < 12; i++)
            {
                var x = 0.015f + i * 0.088f;
                // Flowers 2 to 6, at x 0.191 to 0.543, get the low size 0.13, so the row dips
                // there; the others range from 0.19 to 0.23. Flower 7, at 0.631, is back to 0.21.
                var size = x is > 0.12f and < 0.6f ? 0.13f : 0.19f + (i % 3) * 0.02f;
                s.At(x, 1.02f - (i % 2) * 0.02f, size, Flora.Sunflower(C("#FFCC00"), C("#6B3E1E"), C("#4E8A2E")));
            }
        }),
        new("Cicek", "Bulgaristan", Look.Of("#6C7FD1 #F3D1E4 #FFF0C8 #7E8CB8 #77A85A #5E9446 #D6336C"), (s, l) =>
        {
            RegionScenes.Flowers(s, l, s =>
                s.Peak(0.75f, 0.44f, 0.3f, 0.6f, C("#8E9BC4"), C("#76829F"), C("#F5F5FA")),
                RoseField);
            // Six roses from x 0.04 to 0.965, the deeper pink on even i.
            for (var i = 0; i < 6; i++)
                s.At(0.04f + i * 0.185f, 1.01f, 0.14f, Flora.Rose(i % 2 == 0 ? C("#E64980") : C("#F783AC"), C("#2F7D3A")));
        }, (s, l) =>
        {
            RegionScenes.Wide.Flowers(s, l, s =>
                s.Peak(0.74f, 0.38f, 0.15f, 0.6f, C("#8E9BC4"), C("#76829F"), C("#F5F5FA")),
                RoseField);
            for (var i = 0; i < 10; i++)
                s.At(0.03f + i * 0.105f, 1.01f, 0.12f, Flora.Rose(i % 2 == 0 ? C("#E64980") : C("#F783AC"), C("#2F7D3A")));
        }),
        new("Cicek", "Kolombiya", Look.Of("#2F9BD8 #D4F3E8 #FFF3A0 #4C9A6A #5DB85C #49A04A #FCD116"), (s, l) =>
        {
            RegionScenes.Flowers(s, l, s =>
            {
                // Palms at x 0.1, 0.37, 0.64 and 0.91, with sizes alternating between 0.34 and
                // 0.40; the houses follow so that they stand in front.
                for (var i = 0; i < 4; i++)
                    s.At(0.1f + i * 0.27f, 0.6f, 0.34f + (i % 2) * 0.06f, Flora.Palm(C("#D8CFC0"), C("#3A8A4A"), 0.02f));
                s.At(0.5f, 0.66f, 0.2f, Landmarks.Houses([C("#FCD116"), C("#E63946"), C("#2E86DE"), C("#F77F00"), C("#8E44AD")], C("#B5533C"), C("#FFFFFF"), 5));
            }, CoffeeBlossoms);
        }, (s, l) => RegionScenes.Wide.Flowers(s, l, s =>
        {
            // Placed by hand instead of by a loop: nothing stands between 0.05 and 0.58, and the
            // houses at 0.7 fit between the middle two palms.
            foreach (var (x, size) in new[] { (0.05f, 0.3f), (0.58f, 0.26f), (0.82f, 0.3f), (0.95f, 0.26f) })
                s.At(x, 0.6f, size, Flora.Palm(C("#D8CFC0"), C("#3A8A4A"), 0.02f));
            s.At(0.7f, 0.66f, 0.2f, Landmarks.Houses([C("#FCD116"), C("#E63946"), C("#2E86DE"), C("#F77F00"), C("#8E44AD")], C("#B5533C"), C("#FFFFFF"), 5));
        }, CoffeeBlossoms)),
    ];

    /// <summary>
    /// These palettes serve both shapes of their country, so an edit changes both pictures. As
    /// properties they build a fresh array on each use and do not depend on the order in which
    /// static fields are initialised.
    /// </summary>
    private static SKColor[] TulipRows => [C("#E63946"), C("#FF9F1C"), C("#FFD23F"), C("#F15BB5"), C("#FFFFFF")];
    private static SKColor[] CherryBlossoms => [C("#FFB7C5"), C("#FF8FAB"), C("#FFFFFF"), C("#FFD6E0")];
    private static SKColor[] SunflowerField => [C("#FFD500"), C("#FFC300"), C("#FFB000")];
    private static SKColor[] RoseField => [C("#D6336C"), C("#F06595"), C("#FFA8C5"), C("#C2255C")];
    private static SKColor[] CoffeeBlossoms => [C("#FF006E"), C("#FB5607"), C("#FFBE0B"), C("#8338EC"), C("#FFFFFF")];
}
