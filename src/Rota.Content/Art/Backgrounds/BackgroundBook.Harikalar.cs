/*
 * Builds the five world-wonder scenes, each from a palette and two drawing callbacks, one for
 * portrait and one for the wide layout. A callback passes its two arguments on to
 * RegionScenes.Wonder or RegionScenes.Wide.Wonder, together with an inner callback that paints the
 * landmark. The inner lambda's `s` hides the outer one, so landmark code draws on the scenery the
 * region method hands it. Positions are fractions of the canvas, and later calls paint over
 * earlier ones, so statement order sets depth. The array is built anew on every read, but nothing
 * is drawn until a callback runs.
 */
using SkiaSharp;

namespace Rota.Content.Art.Backgrounds;

public static partial class BackgroundBook
{
    /// <summary>Harikalar: wonders of the world.</summary>
    private static Scene[] Harikalar =>
    [
        new("Harikalar", "Çin", Look.Of("#5C8FD6 #F6D8C8 #FFF0C0 #7FA08A #6FA35C #5D9150 #DE2910"), (s, l) => RegionScenes.Wonder(s, l, s =>
        {
            s.Ridge(0.66f, 0.06f, C("#7FB06A"), C("#5E9150"), 1.1f);
            // The wall's points run from x -0.02 to 1.02, past both edges, so neither end of it
            // shows in the picture.
            NatureMarks.GreatWall(s, [(-0.02f, 0.68f), (0.14f, 0.62f), (0.28f, 0.66f), (0.42f, 0.6f), (0.58f, 0.65f), (0.72f, 0.59f), (0.88f, 0.63f), (1.02f, 0.6f)],
                C("#D9C3A0"), C("#A88E6A"));
        }), (s, l) => RegionScenes.Wide.Wonder(s, l, s =>
        {
            s.Ridge(0.66f, 0.06f, C("#7FB06A"), C("#5E9150"), 1.9f);
            // In the wide layout the wall starts inside the picture at x 0.42 and leaves only on
            // the right, which keeps the left side open.
            NatureMarks.GreatWall(s, [(0.42f, 0.7f), (0.5f, 0.63f), (0.58f, 0.67f), (0.66f, 0.6f), (0.74f, 0.65f), (0.82f, 0.59f), (0.91f, 0.63f), (1.02f, 0.58f)],
                C("#D9C3A0"), C("#A88E6A"));
        })),
        new("Harikalar", "Ürdün", Look.Of("#D9735B #FFD0A8 #FFF0C0 #B5553F #C8694E #B5603F #007A3D"), (s, l) => RegionScenes.Wonder(s, l, s =>
        {
            // The two side walls overshoot the edges by 0.01 so that no strip of background shows
            // there, and they leave a gap from 0.24 to 0.76 at their feet for the facade.
            s.Shape(C("#A8493A"), (-0.01f, 0.2f), (0.2f, 0.24f), (0.24f, 0.62f), (-0.01f, 0.7f));
            s.Shape(C("#A8493A"), (1.01f, 0.22f), (0.8f, 0.26f), (0.76f, 0.62f), (1.01f, 0.7f));
            s.At(0.5f, 0.64f, 0.42f, Landmarks.Petra(C("#E89A74"), C("#C8754F"), C("#5A2A22")));
        }), (s, l) => RegionScenes.Wide.Wonder(s, l, s =>
        {
            s.Shape(C("#A8493A"), (-0.01f, 0.2f), (0.06f, 0.24f), (0.09f, 0.62f), (-0.01f, 0.7f));
            // The side walls reach in only to 0.09 and 0.85 here, so this extra rock gives the
            // facade a cliff to sit against. It has to be painted before Petra.
            s.Shape(C("#B5553F"), (0.54f, 0.66f), (0.56f, 0.32f), (0.61f, 0.24f), (0.76f, 0.22f), (0.82f, 0.28f), (0.85f, 0.66f));
            s.Shape(C("#A8493A"), (1.01f, 0.2f), (0.88f, 0.24f), (0.85f, 0.62f), (1.01f, 0.7f));
            s.At(Stage, 0.64f, 0.3f, Landmarks.Petra(C("#E89A74"), C("#C8754F"), C("#5A2A22")));
        })),
        new("Harikalar", "Yunanistan", Look.Of("#2F7FD1 #CBE9FA #FFF5C8 #6C9BC8 #9DB86A #A9A06A #0D5EAF"), (s, l) => RegionScenes.Wonder(s, l, s =>
        {
            s.Ridge(0.63f, 0.03f, C("#B8A77A"), C("#9C8B5F"), 0.6f, 0.7f);
            s.At(0.5f, 0.62f, 0.5f, Landmarks.Parthenon(C("#F4ECD8"), C("#CFC2A4")));
        }), (s, l) => RegionScenes.Wide.Wonder(s, l, s =>
        {
            s.Ridge(0.64f, 0.025f, C("#B8A77A"), C("#9C8B5F"), 1.1f, 0.7f);
            // The mound lifts the temple above the ridge: the temple stands at 0.6, between the
            // mound's 0.56 and 0.665.
            s.Mound(Stage, 0.56f, 0.17f, 0.665f, C("#B8A77A"), C("#9C8B5F"));
            s.At(Stage, 0.6f, 0.3f, Landmarks.Parthenon(C("#F4ECD8"), C("#CFC2A4")));
        })),
        new("Harikalar", "Kamboçya", Look.Of("#F39C6B #FFE1B0 #FFF2B8 #B07A5A #5E9E5A #4F8A4A #032EA1"), (s, l) => RegionScenes.Wonder(s, l, s =>
        {
            s.At(0.5f, 0.66f, 0.5f, Landmarks.AngkorWat(C("#9A8A78"), C("#7A6C5E")));
            // The water starts at 0.66, the temple's own base line, and the shimmer stays 0.01
            // inside the band at top and bottom. Move these heights together.
            s.Band(0.66f, 0.76f, C("#F2C6A6"), C("#D9A48E"));
            s.Shimmer(0.67f, 0.75f, SKColors.White.WithAlpha(120), 22);
            s.At(0.1f, 0.7f, 0.32f, Flora.Palm(C("#5B3A22"), C("#3E8E4A"), 0.06f));
            s.At(0.9f, 0.7f, 0.28f, Flora.Palm(C("#5B3A22"), C("#3E8E4A"), 0.08f), mirror: true);
        }), (s, l) => RegionScenes.Wide.Wonder(s, l, s =>
        {
            s.At(Stage, 0.66f, 0.32f, Landmarks.AngkorWat(C("#9A8A78"), C("#7A6C5E")));
            s.Band(0.66f, 0.77f, C("#F2C6A6"), C("#D9A48E"));
            s.Shimmer(0.67f, 0.76f, SKColors.White.WithAlpha(120), 40);
            s.At(0.06f, 0.72f, 0.26f, Flora.Palm(C("#5B3A22"), C("#3E8E4A"), 0.06f));
            s.At(0.88f, 0.72f, 0.24f, Flora.Palm(C("#5B3A22"), C("#3E8E4A"), 0.08f), mirror: true);
        })),
        new("Harikalar", "Peru", Look.Of("#4D9BE0 #E2F2EC #FFF3C0 #5E8A6A #6FAE5C #5C9A4E #D91023"), (s, l) => RegionScenes.Wonder(s, l, s =>
        {
            HuaynaPicchu(s);
            s.Haze(0.5f, 0.05f, SKColors.White.WithAlpha(120));
            NatureMarks.Terraces(s, 0.6f, 0.7f, C("#7DBA5E"), 5);
            // The three huts at 0.615 to 0.62 come before the three at 0.64 to 0.65, so the nearer
            // row overlaps the farther one.
            foreach (var (x, y, size) in new[] { (0.12f, 0.62f, 0.07f), (0.2f, 0.615f, 0.08f), (0.29f, 0.62f, 0.07f), (0.16f, 0.645f, 0.09f), (0.27f, 0.65f, 0.09f), (0.37f, 0.64f, 0.07f) })
                s.At(x, y, size, IncaHouse);
            s.At(0.72f, 0.835f, 0.16f, Llama);
        }), (s, l) => RegionScenes.Wide.Wonder(s, l, s =>
        {
            // The anchor (0.66, 0.64) is the point on the peak's base right below its summit. It
            // moves to x 0.74 and keeps its height, so the enlarged peak still stands on the same
            // ground line.
            s.Transplant(0.66f, 0.64f, 0.74f, 0.64f, 1.4f, HuaynaPicchu);
            s.Haze(0.5f, 0.05f, SKColors.White.WithAlpha(120));
            NatureMarks.Terraces(s, 0.6f, 0.7f, C("#7DBA5E"), 5);
            foreach (var (x, y, size) in new[] { (0.54f, 0.62f, 0.05f), (0.58f, 0.615f, 0.055f), (0.62f, 0.62f, 0.05f), (0.56f, 0.645f, 0.06f), (0.61f, 0.65f, 0.06f), (0.66f, 0.64f, 0.05f) })
                s.At(x, y, size, IncaHouse);
            s.At(0.86f, 0.85f, 0.12f, Llama);
        })),
    ];

    private static Action<SKCanvas> IncaHouse => Landmarks.StoneHut(C("#C9BFA8"), C("#A89E88"), C("#8C6A4A"), C("#5A4A3A"));
    private static Action<SKCanvas> Llama => NatureMarks.Llama(C("#F5EEE0"), C("#333333"), C("#E63946"));

    /// <summary>Drawn in portrait fractions; the landscape scene places it with Scenery.Transplant.</summary>
    private static void HuaynaPicchu(Scenery s)
    {
        // Two curves meet at the summit (0.66, 0.33). The control points on either side of it
        // share y 0.33, so the top is rounded without a corner, and closing the path draws the
        // flat base at 0.64.
        using var peak = new SKPathBuilder();
        peak.MoveTo(s.P(0.4f, 0.64f));
        peak.CubicTo(s.P(0.52f, 0.5f), s.P(0.56f, 0.33f), s.P(0.66f, 0.33f));
        peak.CubicTo(s.P(0.74f, 0.33f), s.P(0.8f, 0.5f), s.P(0.98f, 0.64f));
        peak.Close();
        // The gradient covers 0.33 to 0.64, exactly the peak's height, so a change to the summit
        // or base needs the same change here.
        using var green = s.Vertical(0.33f, 0.64f, C("#5E9A64"), C("#3E6B48"));
        s.Canvas.DrawPath(peak, green);
    }
}
