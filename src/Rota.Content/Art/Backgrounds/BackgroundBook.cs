using SkiaSharp;
using static Rota.Content.Art.Colours;

namespace Rota.Content.Art.Backgrounds;

/// <summary>
/// The scene of every country, one file per region: its palette and its portrait and landscape
/// compositions, each its region's painter for that shape with the country's landmark.
/// </summary>
public static partial class BackgroundBook
{
    public sealed record Scene(string Region, string Country, Look Look, Action<Scenery, Look> Portrait, Action<Scenery, Look> Landscape)
    {
        /// <summary>Paints the composition that fits the picture's shape.</summary>
        public void Paint(Scenery s) => (s.Wide ? Landscape : Portrait)(s, Look);
    }

    private static SKColor C(string hex) => Hex(hex);

    private const float Stage = RegionScenes.Wide.Stage;

    public static IReadOnlyList<Scene> Countries { get; } =
        [.. Kumsal, .. Dag, .. Orman, .. Col, .. Kamp, .. Cicek, .. Magara, .. Harikalar, .. Sehir, .. Yaz, .. Selale, .. Rengarenk];

    /// <summary>The main menu: balloons over bright rolling hills under a rainbow.</summary>
    public static Scene MainMenu { get; } = new("", ImageNames.MainMenu, Look.Of("#4FA3F7 #BDE7FF #FFF1A8 #8ED081 #6CC35F #5FBF5A #FFE8C8"), (s, _) =>
    {
        s.Sky(C("#4FA3F7"), C("#BDE7FF"), C("#FFE8C8"), 0.65f);
        s.Sun(0.78f, 0.12f, 0.07f, C("#FFF1A8"));
        NatureMarks.Rainbow(s, 0.5f, 0.66f, 0.6f, 0.028f, 150);
        s.Clouds(new SKColor(255, 255, 255, 240), 6, 0.05f, 0.4f);
        s.Ridge(0.62f, 0.05f, C("#8ED081"), C("#6DBB6A"), 1.0f);
        s.Ridge(0.72f, 0.04f, C("#6CC35F"), C("#4FAE4E"), 0.8f);
        s.At(0.78f, 0.72f, 0.14f, Landmarks.Windmill(C("#FFFFFF"), C("#E76F51"), C("#FFF6E8")));
        s.At(0.2f, 0.735f, 0.16f, Flora.RoundTree(C("#6B4A2A"), C("#3E9A4A")));
        s.Ridge(0.85f, 0.03f, C("#5FBF5A"), C("#3FA04A"), 0.9f);
        Flora.Field(s, 0.86f, 1.0f, [C("#FF5A5F"), C("#FFD93D"), C("#FFFFFF"), C("#F15BB5"), C("#4D96FF")], C("#2E7D3A"), 160, 0.018f);
        s.At(0.16f, 0.36f, 0.2f, Landmarks.Balloon(C("#FF5A5F"), C("#FFD93D")));
        s.At(0.86f, 0.44f, 0.15f, Landmarks.Balloon(C("#4D96FF"), C("#FFFFFF")));
        s.At(0.62f, 0.22f, 0.1f, Landmarks.Balloon(C("#9B5DE5"), C("#6BCB77")));
        s.At(0.34f, 0.12f, 0.07f, Landmarks.Balloon(C("#FF9F43"), C("#FFFFFF")));
        s.Calm(new SKColor(255, 255, 255, 40));
    }, (s, l) => RegionScenes.Wide.MainMenu(s, l));
}
