/*
 * Builds the five woodland scenes, each drawn by RegionScenes.Forest in portrait and
 * RegionScenes.Wide.Forest in the wide layout. A callback adds the details particular to the
 * country, such as canoes, animals or buildings. Four of the entries also pass a tree method from
 * Flora, uncalled, so the region method receives a way to make trees and not one finished tree.
 * Both layouts of an entry pass the same tree, and this must stay so if the two pictures are to
 * show the same wood.
 */
using SkiaSharp;

namespace Rota.Content.Art.Backgrounds;

public static partial class BackgroundBook
{
    /// <summary>Orman: woods and lakes.</summary>
    private static Scene[] Orman =>
    [
        new("Orman", "Kanada", Look.Of("#3D8BD4 #BFE3F5 #FFF0B5 #5B7FA6 #2F6B45 #3C7A45 #D7263D"), (s, l) => RegionScenes.Forest(s, l, s =>
        {
            s.At(0.62f, 0.7f, 0.12f, NatureMarks.Canoe(C("#D7263D"), C("#333A4D")));
            foreach (var (x, size) in new[] { (0.14f, 0.16f), (0.86f, 0.19f), (0.74f, 0.12f) })
                s.At(x, 0.615f, size, Flora.RoundTree(C("#5B3A1E"), C("#E0523A")));
        }), (s, l) => RegionScenes.Wide.Forest(s, l, s =>
        {
            s.At(0.6f, 0.72f, 0.09f, NatureMarks.Canoe(C("#D7263D"), C("#333A4D")));
            foreach (var (x, size) in new[] { (0.65f, 0.15f), (0.74f, 0.11f), (0.84f, 0.16f), (0.06f, 0.13f) })
                s.At(x, 0.615f, size, Flora.RoundTree(C("#5B3A1E"), C("#E0523A")));
        })),
        new("Orman", "Finlandiya", Look.Of("#2B4A8C #7FB8D9 #E8F7FF #4C6E91 #2E5E4E #3F6E52 #FFFFFF"), (s, l) => RegionScenes.Forest(s, l, s =>
        {
            // The two ribbons come before the chalet so that the sky lights stay behind it. The
            // wide version uses larger values for both.
            RegionScenes.Aurora(s, 0.26f, 0.09f, C("#6FFFC4"));
            RegionScenes.Aurora(s, 0.19f, 0.07f, C("#8FF0FF"));
            s.At(0.8f, 0.612f, 0.1f, Landmarks.Chalet(C("#B23A48"), C("#3B3B4F"), C("#FFE29A")));
        }, Flora.Birch), (s, l) => RegionScenes.Wide.Forest(s, l, s =>
        {
            RegionScenes.Aurora(s, 0.32f, 0.13f, C("#6FFFC4"));
            RegionScenes.Aurora(s, 0.22f, 0.1f, C("#8FF0FF"));
            s.At(Stage, 0.612f, 0.11f, Landmarks.Chalet(C("#B23A48"), C("#3B3B4F"), C("#FFE29A")));
        }, Flora.Birch)),
        new("Orman", "Brezilya", Look.Of("#2FA37A #C8F0C8 #FFF3A0 #2E8A5C #1F7A45 #2E8A3E #FFCC29"), (s, l) => RegionScenes.Forest(s, l, s =>
        {
            // The trees stand at x 0.1, 0.3, 0.5, 0.7 and 0.9. The remainder i % 2 alternates
            // their size between 0.18 and 0.23, which breaks up the treetop line.
            for (var i = 0; i < 5; i++)
                s.At(0.1f + i * 0.2f, 0.62f, 0.18f + (i % 2) * 0.05f, Flora.RoundTree(C("#5B3A1E"), C("#2E8A3E")));
            s.At(0.3f, 0.845f, 0.1f, NatureMarks.Toucan(C("#1B1B1B"), C("#FFFFFF"), C("#FF8C1A")));
        }, Flora.RoundTree), (s, l) => RegionScenes.Wide.Forest(s, l, s =>
        {
            // One tree stays at the left edge and the other four start at 0.6, so the even spacing
            // of the portrait row gives way to an open stretch between them.
            foreach (var (x, size) in new[] { (0.04f, 0.17f), (0.6f, 0.15f), (0.7f, 0.19f), (0.8f, 0.15f), (0.93f, 0.18f) })
                s.At(x, 0.62f, size, Flora.RoundTree(C("#5B3A1E"), C("#2E8A3E")));
            s.At(0.6f, 0.86f, 0.08f, NatureMarks.Toucan(C("#1B1B1B"), C("#FFFFFF"), C("#FF8C1A")));
        }, Flora.RoundTree)),
        new("Orman", "Gabon", Look.Of("#3A9D9B #D2F1E4 #FFF6B0 #3C7D6B #236B4A #2F7D48 #FCD116"), (s, l) => RegionScenes.Forest(s, l, s =>
        {
            // The river has to be painted first: the canoe at 0.76 floats inside its 0.66 to 0.8,
            // while the elephant at 0.82 stands just below it, on the near bank.
            s.Band(0.66f, 0.8f, C("#5BB5C9"), C("#3D99B2"));
            s.At(0.3f, 0.76f, 0.14f, NatureMarks.Canoe(C("#7A4A2A"), C("#2E3440")));
            s.At(0.82f, 0.82f, 0.22f, NatureMarks.Elephant(C("#6E6A72")));
        }, Flora.RoundTree), (s, l) => RegionScenes.Wide.Forest(s, l, s =>
        {
            s.Band(0.67f, 0.82f, C("#5BB5C9"), C("#3D99B2"));
            s.At(0.58f, 0.77f, 0.1f, NatureMarks.Canoe(C("#7A4A2A"), C("#2E3440")));
            s.At(0.73f, 0.82f, 0.17f, NatureMarks.Elephant(C("#6E6A72")));
        }, Flora.RoundTree)),
        new("Orman", "Estonya", Look.Of("#4F77B8 #D6E6F2 #FFF5D6 #6B84A8 #3C6B55 #57805A #0072CE"), (s, l) => RegionScenes.Forest(s, l, s =>
        {
            s.Haze(0.62f, 0.05f, C("#FFFFFF").WithAlpha(160));
            // The islet and the windmill share x 0.76, and the mill's foot is 0.005 below the
            // islet's centre, so it stands on the ground and not on its far rim. The haze is
            // already down and doesn't veil them.
            s.Oval(0.76f, 0.66f, 0.14f, 0.02f, C("#6E9A5A"));
            s.At(0.76f, 0.665f, 0.2f, Landmarks.Windmill(C("#6B5240"), C("#4A3A30"), C("#E8DCC8")));
            s.At(0.3f, 0.72f, 0.1f, NatureMarks.Canoe(C("#7A5A3A"), C("#2E3440")));
        }, Flora.Birch), (s, l) => RegionScenes.Wide.Forest(s, l, s =>
        {
            s.Haze(0.62f, 0.05f, C("#FFFFFF").WithAlpha(160));
            s.Oval(Stage, 0.665f, 0.11f, 0.016f, C("#6E9A5A"));
            s.At(Stage, 0.67f, 0.19f, Landmarks.Windmill(C("#6B5240"), C("#4A3A30"), C("#E8DCC8")));
            s.At(0.56f, 0.74f, 0.07f, NatureMarks.Canoe(C("#7A5A3A"), C("#2E3440")));
        }, Flora.Birch)),
    ];
}
