namespace Rota.Content.Art.Backgrounds;

/// <summary>
/// Paints every country's background and the main menu's into Backgrounds/, each twice: the
/// portrait composition, and beside it under Landscape/ the one composed for wide windows.
/// </summary>
public static class BackgroundPictures
{
    public const int Width = 1080;
    public const int Height = 1920;

    public static void Write(string outDir)
    {
        var scenes = BackgroundBook.Countries.Append(BackgroundBook.MainMenu).Select((scene, index) => (scene, index)).ToList();
        var pictures = scenes.Select(item => (item.scene, Folder: outDir, Width, Height, Seed: 1000 + item.index))
            .Concat(scenes.Select(item => (item.scene, Folder: Path.Combine(outDir, ImageNames.LandscapeFolder), Width: Height, Height: Width, Seed: 5000 + item.index)));
        Parallel.ForEach(pictures, picture =>
        {
            var (scene, folder, width, height, seed) = picture;
            PngFile.Draw(Path.Combine(folder, FileName(scene)), width, height,
                canvas => scene.Paint(new Scenery(canvas, width, height, seed)), opaque: true);
        });
    }

    public static string FileName(BackgroundBook.Scene scene) =>
        scene.Region.Length == 0 ? scene.Country + ".png" : ImageNames.BackgroundFile(scene.Region, scene.Country);
}
