/*
 * Lists five desert countries, each with a portrait painter and then a landscape one. All ten hand
 * their landmarks to RegionScenes.Desert or its Wide counterpart as a callback, and nothing is
 * painted after that call, so what overlaps what is settled by the order inside the callback. The
 * landscape versions repeat the same landmarks with the same colours but their own positions and
 * sizes, so a change of colour has to be made in both.
 */
using SkiaSharp;

namespace Rota.Content.Art.Backgrounds;

public static partial class BackgroundBook
{
    /// <summary>Col: dunes and desert sun.</summary>
    private static Scene[] Col =>
    [
        new("Col", "Mısır", Look.Of("#3F8FD2 #FFE0A8 #FFF1B3 #E8B86C #E2A65A #F0C27A #C9873E"), (s, l) => RegionScenes.Desert(s, l, s =>
            s.At(0.52f, 0.62f, 0.32f, Landmarks.Pyramids(C("#E9BD77"), C("#BF8B4C")))), (s, l) => RegionScenes.Wide.Desert(s, l, s =>
            s.At(Stage, 0.62f, 0.25f, Landmarks.Pyramids(C("#E9BD77"), C("#BF8B4C"))))),
        new("Col", "Fas", Look.Of("#C8553D #FFC48C #FFE7A6 #D9774F #E39A5B #F0B777 #1F7A5C"), (s, l) => RegionScenes.Desert(s, l, s =>
        {
            s.At(0.7f, 0.64f, 0.3f, Landmarks.MoroccanGate(C("#D98B5F"), C("#1F8A70"), C("#5A2E2E")));
            // Lanterns come after the gate and would cover it where they meet; the three sizes
            // differ so that they seem to hang at different distances.
            s.At(0.1f, 0.2f, 0.36f, Landmarks.Lantern(C("#9A6B12"), C("#FFD27A")));
            s.At(0.26f, 0.13f, 0.24f, Landmarks.Lantern(C("#9A6B12"), C("#FF9F5A")));
            s.At(0.9f, 0.15f, 0.27f, Landmarks.Lantern(C("#9A6B12"), C("#7FD8C8")));
        }), (s, l) => RegionScenes.Wide.Desert(s, l, s =>
        {
            s.At(Stage, 0.64f, 0.26f, Landmarks.MoroccanGate(C("#D98B5F"), C("#1F8A70"), C("#5A2E2E")));
            // Pushed towards the edges compared with portrait, leaving x 0.12 to 0.95 free of
            // lanterns.
            s.At(0.04f, 0.3f, 0.3f, Landmarks.Lantern(C("#9A6B12"), C("#FFD27A")));
            s.At(0.12f, 0.2f, 0.2f, Landmarks.Lantern(C("#9A6B12"), C("#FF9F5A")));
            s.At(0.95f, 0.28f, 0.28f, Landmarks.Lantern(C("#9A6B12"), C("#7FD8C8")));
        })),
        new("Col", "Moğolistan", Look.Of("#5C9BD6 #F5E3C0 #FFF5C8 #C9A27A #D8B27F #E3C08C #8B5E3C"), (s, l) => RegionScenes.Desert(s, l, s =>
        {
            s.At(0.8f, 0.6f, 0.16f, Landmarks.Yurt(C("#FBF6EA"), C("#2E86DE")));
            // The caravan recedes to the right: each camel is smaller (0.16, 0.13, 0.1), a little
            // higher and lighter in colour than the one before. Keep all three trends together
            // when moving one.
            s.At(0.2f, 0.62f, 0.16f, NatureMarks.Camel(C("#8B5E3C")));
            s.At(0.34f, 0.615f, 0.13f, NatureMarks.Camel(C("#9C6B44")));
            s.At(0.45f, 0.61f, 0.1f, NatureMarks.Camel(C("#A8774E")));
        }), (s, l) => RegionScenes.Wide.Desert(s, l, s =>
        {
            s.At(0.77f, 0.6f, 0.15f, Landmarks.Yurt(C("#FBF6EA"), C("#2E86DE")));
            // The same receding row squeezed into x 0.56 to 0.675, so that it ends before the yurt
            // at 0.77.
            s.At(0.56f, 0.63f, 0.13f, NatureMarks.Camel(C("#8B5E3C")));
            s.At(0.62f, 0.625f, 0.11f, NatureMarks.Camel(C("#9C6B44")));
            s.At(0.675f, 0.62f, 0.09f, NatureMarks.Camel(C("#A8774E")));
        })),
        new("Col", "Cezayir", Look.Of("#E07A5F #FFD3A0 #FFF0C0 #C8694E #D98E5F #E9AD72 #006233"), (s, l) => RegionScenes.Desert(s, l, s =>
        {
            s.At(0.3f, 0.62f, 0.34f, NatureMarks.RockArch(C("#B8573F"), C("#8E3F2E")));
            s.At(0.82f, 0.62f, 0.16f, NatureMarks.RockSpire(C("#A94F3A")));
        }), (s, l) => RegionScenes.Wide.Desert(s, l, s =>
        {
            s.At(0.66f, 0.62f, 0.29f, NatureMarks.RockArch(C("#B8573F"), C("#8E3F2E")));
            s.At(0.81f, 0.62f, 0.14f, NatureMarks.RockSpire(C("#A94F3A")));
        })),
        new("Col", "Umman", Look.Of("#2F86C9 #F9E4BC #FFF4C4 #D6AE7B #DDB47E #EAC58E #C8102E"), (s, l) => RegionScenes.Desert(s, l, s =>
        {
            s.At(0.5f, 0.64f, 0.3f, Landmarks.Fort(C("#E5C18F"), C("#C39A66"), C("#6B4A2E")));
            // The palms' y values are greater than the fort's 0.64, which puts them nearer the
            // viewer, so they are painted after it. The right one is mirrored, making the pair
            // face opposite ways.
            s.At(0.1f, 0.75f, 0.26f, Flora.Palm(C("#7A5230"), C("#3E8E4A"), 0.1f));
            s.At(0.9f, 0.76f, 0.22f, Flora.Palm(C("#7A5230"), C("#3E8E4A"), 0.12f), mirror: true);
        }), (s, l) => RegionScenes.Wide.Desert(s, l, s =>
        {
            s.At(Stage, 0.64f, 0.25f, Landmarks.Fort(C("#E5C18F"), C("#C39A66"), C("#6B4A2E")));
            s.At(0.54f, 0.74f, 0.2f, Flora.Palm(C("#7A5230"), C("#3E8E4A"), 0.1f));
            s.At(0.84f, 0.75f, 0.18f, Flora.Palm(C("#7A5230"), C("#3E8E4A"), 0.12f), mirror: true);
        })),
    ];
}
