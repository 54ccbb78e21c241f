/*
 * Builds the five city scenes, each handing its landmark callback to RegionScenes.City in portrait
 * or RegionScenes.Wide.City in the wide layout. All but the ABD entry add a second callback that
 * paints low in the picture: a river, a road, flowers or trees. The wide versions mostly set the
 * landmark at Stage and make it smaller. Drawings used by both layouts, such as the bus, come from
 * properties at the end, which keep their colours the same in both.
 */
using SkiaSharp;

namespace Rota.Content.Art.Backgrounds;

public static partial class BackgroundBook
{
    /// <summary>Sehir: city landmarks.</summary>
    private static Scene[] Sehir =>
    [
        new("Sehir", "Fransa", Look.Of("#6A8FD8 #F9D7D2 #FFF0C8 #A9A6C8 #8C87AE #7DB36A #5E9E50"), (s, l) => RegionScenes.City(s, l, s =>
            s.At(0.5f, 0.7f, 0.62f, Landmarks.Eiffel(C("#6E5C7E"))),
            s => RegionScenes.River(s, C("#6FA8DC"), C("#D9CBB0"))), (s, l) => RegionScenes.Wide.City(s, l, s =>
            s.At(Stage, 0.7f, 0.47f, Landmarks.Eiffel(C("#6E5C7E"))),
            s => RegionScenes.River(s, C("#6FA8DC"), C("#D9CBB0")))),
        new("Sehir", "İngiltere", Look.Of("#5A7FB8 #D6E2EE #FFF5D8 #9AA8C0 #7F8CA8 #6A9E62 #4F8A4A"), (s, l) => RegionScenes.City(s, l, s =>
        {
            s.At(0.55f, 0.72f, 0.6f, Landmarks.BigBen(C("#D8B97A"), C("#B8965A"), C("#FFF6DA")));
        }, s =>
        {
            s.Rect(-0.01f, 0.895f, 1.01f, 0.935f, C("#7A7F8F"));
            // Draws eleven dashes, from x 0.03 to 0.93, each 0.04 long with a gap of 0.05. Their
            // heights 0.913 to 0.917 lie around 0.915, the middle of the road.
            for (var x = 0.03f; x < 1f; x += 0.09f)
                s.Rect(x, 0.913f, x + 0.04f, 0.917f, C("#F2F2F2"));
            // The bus comes after the road and its markings, and its wheels at 0.93 stay just
            // inside the road's lower edge at 0.935.
            s.At(0.72f, 0.93f, 0.26f, Bus);
        }), (s, l) => RegionScenes.Wide.City(s, l, s =>
        {
            s.At(Stage, 0.72f, 0.47f, Landmarks.BigBen(C("#D8B97A"), C("#B8965A"), C("#FFF6DA")));
        }, s =>
        {
            s.Rect(-0.01f, 0.895f, 1.01f, 0.935f, C("#7A7F8F"));
            // Step and dash length both go through s.Across, so the dashes aren't stretched with
            // the wider canvas and more of them fit. The step must stay above zero or the loop
            // won't end.
            for (var x = 0.03f; x < 1f; x += s.Across(0.09f))
                s.Rect(x, 0.913f, x + s.Across(0.04f), 0.917f, C("#F2F2F2"));
            s.At(0.86f, 0.93f, 0.17f, Bus);
        })),
        new("Sehir", "Almanya", Look.Of("#4F8BC9 #E7E0CF #FFF0C0 #9AA3B5 #818BA0 #7FAE6A #5E9150"), (s, l) => RegionScenes.City(s, l, s =>
        {
            // The tower is painted first and stands higher up at 0.64, so the gate at 0.72 passes
            // in front of it wherever they overlap.
            s.At(0.84f, 0.64f, 0.62f, TvTower);
            s.At(0.5f, 0.72f, 0.6f, Landmarks.Brandenburg(C("#E3D2B0"), C("#BFA982")));
        }, s => Flora.Field(s, 0.9f, 1.0f, [C("#E63946"), C("#FFD23F"), C("#FFFFFF")], C("#3E7A3A"), 90, 0.014f)), (s, l) => RegionScenes.Wide.City(s, l, s =>
        {
            s.At(0.81f, 0.64f, 0.48f, TvTower);
            s.At(0.66f, 0.72f, 0.45f, Landmarks.Brandenburg(C("#E3D2B0"), C("#BFA982")));
        }, s => Flora.Field(s, 0.9f, 1.0f, [C("#E63946"), C("#FFD23F"), C("#FFFFFF")], C("#3E7A3A"), 160, 0.014f))),
        new("Sehir", "Singapur", Look.Of("#3A4FA8 #F7A8B8 #FFE0B0 #6C6FA8 #565A90 #3F8F8A #2E7D6E"), (s, l) => RegionScenes.City(s, l, s =>
        {
            s.Band(0.7f, 0.76f, C("#6C8FD0"), C("#5575BA"));
            s.At(0.45f, 0.7f, 0.6f, Landmarks.MarinaBay(C("#D9DCEB"), C("#A9ADC8"), C("#8EC5FF")));
        }, s =>
        {
            // The trees stand on the bottom edge at y 1.0. The outermost are the tallest, 0.34 and
            // 0.36 against 0.26 and 0.28, so they frame the skyline and leave the middle open.
            foreach (var (x, size) in new[] { (0.08f, 0.34f), (0.2f, 0.26f), (0.82f, 0.28f), (0.94f, 0.36f) })
                s.At(x, 1.0f, size, Supertree);
        }), (s, l) => RegionScenes.Wide.City(s, l, s =>
        {
            s.Band(0.7f, 0.76f, C("#6C8FD0"), C("#5575BA"));
            s.At(Stage, 0.7f, 0.45f, Landmarks.MarinaBay(C("#D9DCEB"), C("#A9ADC8"), C("#8EC5FF")));
        }, s =>
        {
            foreach (var (x, size) in new[] { (0.03f, 0.32f), (0.1f, 0.24f), (0.9f, 0.26f), (0.97f, 0.34f) })
                s.At(x, 1.0f, size, Supertree);
        })),
        new("Sehir", "ABD", Look.Of("#3B6FC2 #F6C9A8 #FFE9B8 #8A95B8 #6E7AA0 #3F8F9A #3C7A6E"), (s, l) => RegionScenes.City(s, l, s =>
        {
            s.Band(0.66f, 0.73f, C("#5D8FC9"), C("#4A78B0"));
            // The statue's foot at 0.68 lies within the water band of 0.66 to 0.73, so it rises
            // from the harbour. It stands left of centre in portrait and moves to Stage in the
            // wide scene.
            s.At(0.25f, 0.68f, 0.5f, Landmarks.Liberty(C("#6FBFA0"), C("#FFC93C")));
        }), (s, l) => RegionScenes.Wide.City(s, l, s =>
        {
            s.Band(0.66f, 0.73f, C("#5D8FC9"), C("#4A78B0"));
            s.At(Stage, 0.68f, 0.43f, Landmarks.Liberty(C("#6FBFA0"), C("#FFC93C")));
        })),
    ];

    private static Action<SKCanvas> Bus => Landmarks.DoubleDecker(C("#D62839"), C("#B01E2D"), C("#FFF3D6"), C("#333344"));
    private static Action<SKCanvas> TvTower => Landmarks.TvTower(C("#8E97AC"), C("#B8C0D0"), C("#D62839"));
    /// <summary>
    /// Read inside the loops above, this builds a fresh drawing action for each tree; position and
    /// size come from the s.At call.
    /// </summary>
    private static Action<SKCanvas> Supertree => Flora.Supertree(C("#7A4E8C"), C("#9B5DE5"), C("#FF70A6"));
}
