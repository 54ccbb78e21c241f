/*
 * Supplies the seaside scenes for BackgroundBook.Countries, giving RegionScenes the land and
 * landmarks that tell one coast from another. The portrait painters spread them over the full
 * width, while the landscape ones repeat them smaller and mostly to the right of x 0.48. Ground
 * shapes are painted before the buildings and trees that stand on them, and a figure's y is that
 * of its foot, so it must fall within its ground. Moving a piece of land therefore means moving
 * its figures too.
 */
using SkiaSharp;

namespace Rota.Content.Art.Backgrounds;

public static partial class BackgroundBook
{
    /// <summary>Yaz: sunny coasts.</summary>
    private static Scene[] Yaz =>
    [
        new("Yaz", "İtalya", Look.Of("#56C2FF #E8FAFF #FFF3B8 #9CC7E0 #2EB8E6 #FCE3B8 #FF6B6B"), (s, l) => RegionScenes.Summer(s, l, s =>
        {
            s.Shape(C("#8CC46A"), (0.55f, 0.57f), (0.7f, 0.5f), (0.9f, 0.48f), (1.01f, 0.5f), (1.01f, 0.7f), (0.6f, 0.6f));
            s.At(0.83f, 0.6f, 0.26f, Landmarks.Houses([C("#FFB347"), C("#FF6F61"), C("#FFD166"), C("#F4A6A6")], C("#C8553D"), C("#FFFFFF"), 4));
            s.Shape(C("#9CCF72"), (-0.01f, 0.555f), (0.14f, 0.545f), (0.34f, 0.575f), (0.42f, 0.62f), (-0.01f, 0.635f));
            // The sand overlaps the headland's lower edge, which runs from 0.62 to 0.635, so no
            // green shows beneath it at the shore.
            s.Shape(C("#F6E3B8"), (-0.01f, 0.62f), (0.42f, 0.62f), (0.44f, 0.63f), (-0.01f, 0.645f));
            // At x 0.2 the headland's top lies at 0.554, so a foot at 0.6 plants the tower in the
            // grass instead of on the skyline.
            s.At(0.2f, 0.6f, 0.34f, Landmarks.LeaningTower(C("#FFFDF5"), C("#E2DCCB")));
            s.At(0.06f, 0.6f, 0.12f, Flora.RoundTree(C("#6B4A2A"), C("#4E9A48")));
        }), (s, l) => RegionScenes.Wide.Summer(s, l, s =>
        {
            s.Shape(C("#8CC46A"), (0.8f, 0.57f), (0.88f, 0.51f), (0.96f, 0.49f), (1.01f, 0.5f), (1.01f, 0.66f), (0.84f, 0.6f));
            s.At(0.93f, 0.6f, 0.18f, Landmarks.Houses([C("#FFB347"), C("#FF6F61"), C("#FFD166"), C("#F4A6A6")], C("#C8553D"), C("#FFFFFF"), 4));
            // The headland that touches the left edge in portrait becomes a free-standing mound
            // from 0.5 to 0.83, sloping down at both ends, with its sand reaching slightly beyond
            // it.
            s.Shape(C("#9CCF72"), (0.5f, 0.62f), (0.56f, 0.565f), (0.68f, 0.55f), (0.78f, 0.57f), (0.83f, 0.62f), (0.5f, 0.635f));
            s.Shape(C("#F6E3B8"), (0.5f, 0.62f), (0.83f, 0.62f), (0.85f, 0.63f), (0.48f, 0.64f));
            s.At(0.66f, 0.6f, 0.27f, Landmarks.LeaningTower(C("#FFFDF5"), C("#E2DCCB")));
            s.At(0.58f, 0.6f, 0.09f, Flora.RoundTree(C("#6B4A2A"), C("#4E9A48")));
        })),
        new("Yaz", "İspanya", Look.Of("#2F8FE0 #D0F0FF #FFE98A #C8A07A #1E9CD8 #F8D8A0 #E63946"), (s, l) => RegionScenes.Summer(s, l, s =>
        {
            s.Shape(C("#C99A6A"), (-0.01f, 0.5f), (0.2f, 0.46f), (0.45f, 0.55f), (0.5f, 0.6f), (-0.01f, 0.66f));
            s.At(0.2f, 0.58f, 0.3f, Landmarks.Houses([C("#FFFFFF"), C("#F7F3EA"), C("#FFFFFF")], C("#C8553D"), C("#2E6FD8"), 5, flatRoofs: true));
            // The brown slope ends at x 0.5, so this windmill stands apart from it on the opposite
            // side of the picture.
            s.At(0.8f, 0.62f, 0.16f, Landmarks.Windmill(C("#FFFFFF"), C("#333344"), C("#E8E0D0")));
        }), (s, l) => RegionScenes.Wide.Summer(s, l, s =>
        {
            s.Shape(C("#C99A6A"), (0.5f, 0.62f), (0.58f, 0.52f), (0.7f, 0.49f), (0.84f, 0.53f), (0.9f, 0.6f), (0.92f, 0.64f), (0.48f, 0.65f));
            s.At(0.68f, 0.6f, 0.21f, Landmarks.Houses([C("#FFFFFF"), C("#F7F3EA"), C("#FFFFFF")], C("#C8553D"), C("#2E6FD8"), 5, flatRoofs: true));
            // In landscape the windmill shares the slope with the houses. The ground's top at x
            // 0.86 is about 0.553, so the foot at 0.6 rests on it.
            s.At(0.86f, 0.6f, 0.13f, Landmarks.Windmill(C("#FFFFFF"), C("#333344"), C("#E8E0D0")));
        })),
        new("Yaz", "Portekiz", Look.Of("#3C88D8 #E0F2FA #FFEFB0 #B8A088 #2A9DCB #F2DAB0 #FFC93C"), (s, l) => RegionScenes.Summer(s, l, s =>
        {
            s.Shape(C("#A8C97A"), (0.6f, 0.58f), (0.8f, 0.52f), (1.01f, 0.53f), (1.01f, 0.66f), (0.62f, 0.62f));
            s.At(0.3f, 0.62f, 0.34f, Landmarks.BelemTower(C("#F2E8D2"), C("#D6C7A6"), C("#5A4A3A")));
            s.At(0.85f, 0.6f, 0.2f, Landmarks.Houses([C("#FFC93C"), C("#4DA3FF"), C("#FF8C69")], C("#C8553D"), C("#FFFFFF"), 3));
        }), (s, l) => RegionScenes.Wide.Summer(s, l, s =>
        {
            s.Shape(C("#A8C97A"), (0.76f, 0.58f), (0.86f, 0.52f), (1.01f, 0.53f), (1.01f, 0.66f), (0.78f, 0.62f));
            // The tower stands clear of the green hill, which starts at x 0.76; only the houses
            // belong on the hill.
            s.At(0.64f, 0.63f, 0.26f, Landmarks.BelemTower(C("#F2E8D2"), C("#D6C7A6"), C("#5A4A3A")));
            s.At(0.9f, 0.6f, 0.15f, Landmarks.Houses([C("#FFC93C"), C("#4DA3FF"), C("#FF8C69")], C("#C8553D"), C("#FFFFFF"), 3));
        })),
        new("Yaz", "Hırvatistan", Look.Of("#2D7FCF #C8EEFA #FFF0B8 #A88E6A #1793C8 #F0DCB8 #E85D3A"), (s, l) => RegionScenes.Summer(s, l, s =>
        {
            s.Shape(C("#8BAF6A"), (-0.01f, 0.5f), (0.3f, 0.45f), (0.7f, 0.48f), (1.01f, 0.46f), (1.01f, 0.6f), (-0.01f, 0.6f));
            // The walls must follow the hill: their foot at 0.64 lies below its straight lower
            // edge at 0.6 and hides that edge across their width.
            s.At(0.5f, 0.64f, 0.5f, Landmarks.CityWalls(C("#E8D6B0"), C("#C8B08A"), C("#E85D3A")));
        }), (s, l) => RegionScenes.Wide.Summer(s, l, s =>
        {
            s.Shape(C("#8BAF6A"), (-0.01f, 0.53f), (0.3f, 0.5f), (0.62f, 0.48f), (0.8f, 0.5f), (1.01f, 0.47f), (1.01f, 0.6f), (-0.01f, 0.6f));
            s.At(Stage, 0.64f, 0.3f, Landmarks.CityWalls(C("#E8D6B0"), C("#C8B08A"), C("#E85D3A")));
        })),
        new("Yaz", "Küba", Look.Of("#2E9BD6 #D8F4F0 #FFE98A #6A9A6A #22A8C8 #F4E0B0 #FF5D8F"), (s, l) => RegionScenes.Summer(s, l, s =>
        {
            s.Shape(C("#E8DCC0"), (0.52f, 0.6f), (1.01f, 0.56f), (1.01f, 0.66f), (0.5f, 0.64f));
            s.At(0.78f, 0.6f, 0.46f, Landmarks.Houses([C("#FF8FAB"), C("#4CC9F0"), C("#FFD166"), C("#80ED99"), C("#F4A261")], C("#C8553D"), C("#FFFFFF"), 5, flatRoofs: true));
            // A lean of 0.05 in place of the default 0.25 keeps the palm nearly upright. The car
            // is not in this callback but in a second one passed to Summer, with its foot at
            // 0.985, close to the bottom edge.
            s.At(0.12f, 0.6f, 0.3f, Flora.Palm(C("#6B4A2A"), C("#2E8B57"), 0.05f));
        }, s => s.At(0.5f, 0.985f, 0.36f, Landmarks.ClassicCar(C("#3FA7D6"), C("#F2F2F2")))), (s, l) => RegionScenes.Wide.Summer(s, l, s =>
        {
            s.Shape(C("#E8DCC0"), (0.58f, 0.6f), (1.01f, 0.57f), (1.01f, 0.66f), (0.56f, 0.64f));
            s.At(0.76f, 0.6f, 0.3f, Landmarks.Houses([C("#FF8FAB"), C("#4CC9F0"), C("#FFD166"), C("#80ED99"), C("#F4A261")], C("#C8553D"), C("#FFFFFF"), 5, flatRoofs: true));
            // At x 0.6 the pale strip's top is about 0.599, so a foot at 0.6 only just stands on
            // it; moving the palm left takes it off the strip.
            s.At(0.6f, 0.6f, 0.2f, Flora.Palm(C("#6B4A2A"), C("#2E8B57"), 0.05f));
        }, s => s.At(0.62f, 0.985f, 0.2f, Landmarks.ClassicCar(C("#3FA7D6"), C("#F2F2F2"))))),
    ];
}
