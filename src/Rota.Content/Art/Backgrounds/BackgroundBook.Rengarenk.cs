/*
 * Builds the five festival scenes, each passing RegionScenes.Rainbow or RegionScenes.Wide.Rainbow
 * a landmark callback and a list of bunting colours. Both layouts of a country read the same
 * bunting property, so its colours are changed in one place. Larger subjects, the volcano and the
 * Taj Mahal garden, have their own methods in portrait fractions; portrait scenes call them
 * directly and wide scenes move and scale them through Transplant. Paint order gives depth
 * throughout, and the Bolivya scenes also flip the canvas for a while to draw a reflection.
 */
using SkiaSharp;

namespace Rota.Content.Art.Backgrounds;

public static partial class BackgroundBook
{
    /// <summary>Rengarenk: colour festivals and rainbows.</summary>
    private static Scene[] Rengarenk =>
    [
        new("Rengarenk", "Meksika", Look.Of("#F26B8A #FFD3B0 #FFF0A0 #C86B8A #E88B3A #D8A050 #2EC4B6"), (s, l) => RegionScenes.Rainbow(s, l, s =>
        {
            s.At(0.5f, 0.66f, 0.46f, Landmarks.StepPyramid(C("#C8A27A"), C("#A8825A")));
            s.At(0.1f, 0.75f, 0.16f, Flora.Saguaro(C("#2E9A4A")));
        }, MexicoBunting), (s, l) => RegionScenes.Wide.Rainbow(s, l, s =>
        {
            s.At(Stage, 0.66f, 0.3f, Landmarks.StepPyramid(C("#C8A27A"), C("#A8825A")));
            s.At(0.9f, 0.76f, 0.14f, Flora.Saguaro(C("#2E9A4A")));
            s.At(0.06f, 0.8f, 0.16f, Flora.Saguaro(C("#2E9A4A")));
        }, MexicoBunting)),
        new("Rengarenk", "Hindistan", Look.Of("#FF8E72 #FFE3C8 #FFF3B8 #D98A9A #E8A24A #D8B068 #138808"), (s, l) => RegionScenes.Rainbow(s, l, s =>
        {
            // The lawn covers 0.655 to 0.78 and is painted first, because the garden's pool and
            // paths lie on it and end at the same 0.78.
            s.Band(0.655f, 0.78f, C("#8CCB6E"), C("#6FB55A"));
            TajGarden(s);
        }, IndiaBunting), (s, l) => RegionScenes.Wide.Rainbow(s, l, s =>
        {
            s.Band(0.655f, 0.78f, C("#8CCB6E"), C("#6FB55A"));
            // The anchor is the foot of the building, at the centre of the garden. Its height 0.66
            // is unchanged, so the enlarged garden still starts at the lawn's upper edge.
            s.Transplant(0.5f, 0.66f, Stage, 0.66f, 1.15f, TajGarden);
        }, IndiaBunting)),
        new("Rengarenk", "Endonezya", Look.Of("#3FB8C8 #E8F8D8 #FFF5B0 #5E9A7A #78B85A #5E9E48 #E63946"), (s, l) => RegionScenes.Rainbow(s, l, s =>
        {
            SmokingVolcano(s);
            // The terraces start at 0.62, where the volcano's base ends, and are painted after it
            // so that the fields lie in front.
            NatureMarks.Terraces(s, 0.62f, 0.76f, C("#7CC255"), 6);
            s.At(0.82f, 0.64f, 0.22f, Landmarks.Pagoda(C("#8A5A3A"), C("#3B3B4F")));
            s.At(0.14f, 0.66f, 0.3f, Flora.Palm(C("#6B4A2A"), C("#3E8E4A"), 0.08f));
        }, IndonesiaBunting), (s, l) => RegionScenes.Wide.Rainbow(s, l, s =>
        {
            s.Transplant(0.5f, 0.62f, Stage, 0.62f, 1.2f, SmokingVolcano);
            NatureMarks.Terraces(s, 0.63f, 0.77f, C("#7CC255"), 6);
            s.At(0.86f, 0.64f, 0.15f, Landmarks.Pagoda(C("#8A5A3A"), C("#3B3B4F")));
            s.At(0.06f, 0.66f, 0.24f, Flora.Palm(C("#6B4A2A"), C("#3E8E4A"), 0.08f));
        }, IndonesiaBunting)),
        new("Rengarenk", "Tayland", Look.Of("#7A6FE0 #F8D0E8 #FFF0C0 #A87AB8 #5FAE6A #4E9A5A #F4B400"), (s, l) => RegionScenes.Rainbow(s, l, s =>
        {
            s.At(0.5f, 0.67f, 0.42f, Landmarks.ThaiTemple(C("#FFF4E0"), C("#C0392B"), C("#F4B400")));
            foreach (var (x, y) in new[] { (0.15f, 0.3f), (0.28f, 0.22f), (0.75f, 0.26f), (0.88f, 0.34f), (0.62f, 0.18f) })
            {
                // The glow goes down before the small oval at the same point, so the lantern keeps
                // a crisp body inside its halo.
                s.Glow(x, y, 0.05f, C("#FFB347"));
                s.Oval(x, y, 0.018f, 0.014f, C("#FFB347"));
            }
        }, ThailandBunting), (s, l) => RegionScenes.Wide.Rainbow(s, l, s =>
        {
            s.At(Stage, 0.67f, 0.3f, Landmarks.ThaiTemple(C("#FFF4E0"), C("#C0392B"), C("#F4B400")));
            foreach (var (x, y) in new[] { (0.05f, 0.32f), (0.13f, 0.22f), (0.55f, 0.26f), (0.86f, 0.22f), (0.95f, 0.34f) })
            {
                s.Glow(x, y, 0.05f, C("#FFB347"));
                s.Oval(x, y, 0.018f, 0.014f, C("#FFB347"));
            }
        }, ThailandBunting)),
        new("Rengarenk", "Bolivya", Look.Of("#5E7FE0 #F2D8F0 #FFF3C8 #9A8AC0 #E8E4F2 #D8D2E8 #F4E409"), (s, l) => RegionScenes.Rainbow(s, l, s =>
        {
            s.Band(0.62f, 0.86f, C("#C9D4F5"), C("#EDEAF6"));
            s.Canvas.Save();
            // Flips the drawing upside down about the horizon at 0.62, so a height y lands at 1.24
            // - y: the ridge's 0.6 becomes 0.64, below the horizon. The pivot must equal the top
            // of the salt flat, or the reflection comes away from it.
            s.Canvas.Scale(1, -1, 0, s.Y(0.62f));
            // The reflected ridge fades from alpha 110 to 0, which lets the pale ground painted
            // before it show through.
            s.Ridge(0.6f, 0.04f, C("#9A8AC0").WithAlpha(110), C("#9A8AC0").WithAlpha(0), 1.1f, 0.66f);
            NatureMarks.Rainbow(s, 0.5f, 0.62f, 0.62f, 0.03f, 45);
            // Ends the flip. Without it the island and its cacti would also be drawn upside down.
            s.Canvas.Restore();
            s.Hill(0.2f, 0.6f, 0.1f, 0.625f, C("#B59A8A"), C("#9A8070"));
            foreach (var (x, h) in new[] { (0.15f, 0.05f), (0.19f, 0.07f), (0.24f, 0.05f) })
                s.At(x, 0.615f, h, Flora.Cardon(C("#3E7A4A")));
        }, BoliviaBunting), (s, l) => RegionScenes.Wide.Rainbow(s, l, s =>
        {
            s.Band(0.62f, 0.86f, C("#C9D4F5"), C("#EDEAF6"));
            s.Canvas.Save();
            s.Canvas.Scale(1, -1, 0, s.Y(0.62f));
            s.Ridge(0.6f, 0.04f, C("#9A8AC0").WithAlpha(110), C("#9A8AC0").WithAlpha(0), 2f, 0.66f);
            NatureMarks.Rainbow(s, Stage, 0.62f, 0.5f, 0.026f, 45);
            s.Canvas.Restore();
            // The island is half as broad as in portrait, so the cacti close up to x 0.56 to 0.605
            // to stay on it.
            s.Hill(0.58f, 0.6f, 0.05f, 0.625f, C("#B59A8A"), C("#9A8070"));
            foreach (var (x, h) in new[] { (0.56f, 0.05f), (0.58f, 0.07f), (0.605f, 0.05f) })
                s.At(x, 0.615f, h, Flora.Cardon(C("#3E7A4A")));
        }, BoliviaBunting)),
    ];

    /// <summary>
    /// This and the palettes below return a new array on each read, so a change made to one
    /// returned array doesn't reach the next scene.
    /// </summary>
    private static string[] MexicoBunting => ["#FF006E", "#FB5607", "#FFBE0B", "#3A86FF", "#8338EC", "#2EC4B6"];
    private static string[] IndiaBunting => ["#FF9933", "#FFFFFF", "#138808", "#F72585", "#FFD60A", "#7209B7"];
    private static string[] IndonesiaBunting => ["#E63946", "#FFFFFF", "#FFB703", "#06D6A0", "#118AB2"];
    private static string[] ThailandBunting => ["#F4B400", "#E63946", "#FFFFFF", "#2E86DE", "#FF70A6"];
    private static string[] BoliviaBunting => ["#D62828", "#F4E409", "#007A33", "#FF70A6", "#3A86FF"];

    /// <summary>Drawn in portrait fractions; the landscape scene places it with Scenery.Transplant.</summary>
    private static void SmokingVolcano(Scenery s)
    {
        s.Shape(C("#8A7E9C"), (0.18f, 0.62f), (0.42f, 0.42f), (0.56f, 0.42f), (0.84f, 0.62f));
        // The darker face shares the crater's right corner and the right foot with the cone below
        // it, which shades that side. Move those points in both shapes.
        s.Shape(C("#6E6384"), (0.5f, 0.42f), (0.56f, 0.42f), (0.84f, 0.62f), (0.62f, 0.62f));
        // The puffs rise from 0.4 to 0.29, drift to the right and grow from 0.035 to 0.06. They
        // are partly transparent, so the smoke looks denser where they overlap.
        foreach (var (x, y, r) in new[] { (0.49f, 0.4f, 0.035f), (0.52f, 0.37f, 0.045f), (0.56f, 0.33f, 0.055f), (0.6f, 0.29f, 0.06f) })
            s.Circle(x, y, r, SKColors.White.WithAlpha(170));
    }

    /// <summary>The Taj Mahal at the end of its pool, between rows of cypresses, in portrait fractions (see Scenery.Transplant).</summary>
    private static void TajGarden(Scenery s)
    {
        // The pool widens from 0.08 at the building to 0.24 at the front, which gives the
        // perspective. The two paths reuse its corner points, so no lawn shows between water and
        // path.
        s.Shape(C("#8FC8E8"), (0.46f, 0.66f), (0.54f, 0.66f), (0.62f, 0.78f), (0.38f, 0.78f));
        s.Shape(C("#F2E6D0"), (0.44f, 0.66f), (0.46f, 0.66f), (0.38f, 0.78f), (0.34f, 0.78f));
        s.Shape(C("#F2E6D0"), (0.54f, 0.66f), (0.56f, 0.66f), (0.66f, 0.78f), (0.62f, 0.78f));
        s.At(0.5f, 0.66f, 0.48f, Landmarks.TajMahal(C("#FFFAF2"), C("#E2D8C8"), C("#B8A890")));
        for (var i = 0; i < 5; i++)
        {
            // Dividing by 4f keeps the fraction, so t runs 0, 0.25, 0.5, 0.75, 1; integer division
            // would leave it at 0 until the last step.
            var t = i / 4f;
            var y = 0.675f + t * 0.09f;
            var size = 0.05f + t * 0.06f;
            // Places one cypress on either side of the axis at 0.5. For i = 2, t is 0.5, so the
            // pair stands at x 0.3 and 0.7, y 0.72, with size 0.08. Far pairs come first, so
            // nearer trees overlap them.
            foreach (var side in new[] { -1, 1 })
                s.At(0.5f + side * (0.1f + t * 0.2f), y, size, c => Ink.Oval(c, C("#2E6B3A"), 0, -0.5f, 0.14f, 0.5f));
        }
    }
}
