using SkiaSharp;

namespace Rota.Content.Art.Backgrounds;

/// <summary>Paints every country's background and the main menu's into Backgrounds/.</summary>
public static class BackgroundPictures
{
    public const int Width = 1080;
    public const int Height = 1920;

    public static void Write(string outDir)
    {
        var scenes = BackgroundBook.Countries.Append(BackgroundBook.MainMenu).Select((scene, index) => (scene, index));
        Parallel.ForEach(scenes, item =>
        {
            var (scene, index) = item;
            var name = scene.Region.Length == 0 ? scene.Country + ".png" : ImageNames.BackgroundFile(scene.Region, scene.Country);
            PngFile.Draw(Path.Combine(outDir, name), Width, Height,
                canvas => scene.Paint(new Scenery(canvas, Width, Height, seed: 1000 + index)), opaque: true);
        });
    }
}
