/*
 * Checks how background pictures are named, sized and chosen. The sizing tests resize the screen
 * and compare the scale of the "BackgroundImage" object with worked numbers, once for a scene
 * loaded directly and once for a window resized in play. The others follow the picture from the
 * menu into a level, where LoggedTextures wraps the headless texture source and records the paths
 * asked for, so that a read before the tap can be told from one the tap causes.
 */
using System.Numerics;
using Rota.Engine.Drawing;
using Rota.Engine.Hosting;
using Rota.Engine.World;
using Rota.Game.Meta;
using Rota.Game.Tests.Support;

namespace Rota.Game.Tests.Meta;

public class BackgroundThemeTests
{
    [Theory]
    [InlineData("ana menu", "ana menu")]
    [InlineData("Yaz İtalya", "yaz italya")]
    [InlineData("ÇÖL MISIR", "col misir")]
    [InlineData("DAĞ", "dag")]
    [InlineData("Kumsal Palau", "kumsal palau")]
    [InlineData("Rengarenk Hindistan", "rengarenk hindistan")]
    [InlineData("", "")]
    public void Picture_names_fold_to_plain_lower_case(string name, string folded) =>
        Assert.Equal(folded, UtilManager.ToLowerCustom(name));

    [Theory]
    // 9:16 keeps the scale; narrower, the view grows taller and the picture with it, 12.1875 / 10
    [InlineData(1080, 1920, 1f)]
    [InlineData(1080, 2340, 1.21875f)]
    // wider: the background becomes the visible world width, 2 × 5 × 1080 / 1620 = 6.667
    [InlineData(1080, 1620, 6.6667f / 5.625f)]
    public void The_background_widens_with_its_proportions_on_wide_screens(int width, int height, float factor)
    {
        using var host = GameTestHost.Create();
        // The resize comes before the load and no Run follows, so the scale has to be right as
        // soon as the scene is loaded.
        host.Screen.Resize(width, height);
        Rota.Game.Scenes.GameScenes.Register(host);
        host.Scenes.Load(Rota.Game.Scenes.GameSceneBuilder.Name);
        var background = host.Scene!.Find("BackgroundImage")!;
        Assert.Equal(5.625f * factor, background.LocalScale.X, 3);
        Assert.Equal(10f * factor, background.LocalScale.Y, 3);
    }

    [Theory]
    // wider than tall: the landscape painting, as wide as the view (16:9 keeps its proportions)
    [InlineData(1600, 700, true, 22.857f, 12.857f)]
    [InlineData(1920, 1080, true, 17.778f, 10f)]
    // the portrait one: as tall as the view, which reaches past 10 units on a narrow window
    [InlineData(450, 975, false, 6.8555f, 12.1875f)]
    [InlineData(540, 960, false, 5.625f, 10f)]
    public void A_window_resized_during_play_shows_the_painting_of_its_shape_covering_it(int width, int height, bool landscape, float x, float y)
    {
        using var host = GameTestHost.StartGame();
        host.StartLevelFromMenu();
        var background = host.Scene!.Find("BackgroundImage")!;
        // Going through a wide and a narrow window first means that a painting or scale left over
        // from an earlier shape makes the case fail.
        foreach (var (w, h) in new[] { (1920, 1080), (400, 1000), (width, height) })
        {
            host.Screen.Resize(w, h);
            host.Run(0.05f);
        }
        var picture = background.GetComponent<SpriteRenderer>()!.Texture!.Path;
        Assert.EndsWith("kumsal palau.png", picture);
        // Both paintings have the same file name, so the folder in the path is what tells them
        // apart.
        Assert.Equal(landscape, picture.Contains($"Landscape{Path.DirectorySeparatorChar}", StringComparison.Ordinal));
        Assert.Equal(x, background.LocalScale.X, 2);
        Assert.Equal(y, background.LocalScale.Y, 2);
        // The picture may overhang the view but not fall short of it: at 1600 × 700 the view is
        // 22.857 by 10 and the picture 22.857 by 12.857. The 1e-3 absorbs float rounding.
        Assert.True(background.LocalScale.X >= host.Camera.VisibleWidth - 1e-3f && background.LocalScale.Y >= 2 * host.Camera.ViewHalfHeight - 1e-3f);
    }

    [Fact]
    public void The_menu_reads_the_background_of_the_level_its_button_starts_before_the_tap()
    {
        var textures = new LoggedTextures();
        using var host = GameTestHost.StartGame(textures: textures);
        host.Run(0.2f);
        var backgroundsBefore = textures.Backgrounds();

        host.Play("tap StartButton");

        var shown = host.Scene!.Find("BackgroundImage")!.GetComponent<SpriteRenderer>()!.Texture!.Path;
        Assert.Equal("kumsal palau.png", Path.GetFileName(shown));
        Assert.Contains(shown, backgroundsBefore);
        // Repeated reads are logged too, so equal lists mean the tap read no background at all,
        // not even the same one again.
        Assert.Equal(backgroundsBefore, textures.Backgrounds());
    }

    /// <summary>Headless pictures, with the files asked for in order.</summary>
    private sealed class LoggedTextures : ITextureSource
    {
        private readonly HeadlessTextures _textures = new();
        private readonly List<string> _loaded = new();

        public List<string> Backgrounds() => _loaded.Where(p => p.Contains("Backgrounds", StringComparison.Ordinal)).ToList();

        public Texture? Load(string fullPath)
        {
            // Logged before loading, so a path that yields null is recorded as well.
            _loaded.Add(fullPath);
            return _textures.Load(fullPath);
        }
    }

    [Fact]
    public void Each_level_shows_its_country_picture_and_its_region_colour()
    {
        using var host = GameTestHost.StartGame();
        host.StartLevelFromMenu();
        var background = host.Scene!.Find("BackgroundImage")!.GetComponent<SpriteRenderer>()!;
        Assert.EndsWith("kumsal palau.png", background.Texture!.Path);
        Assert.Equal(Rota.Engine.Drawing.Color.FromBytes(255, 36, 85), host.Game().LevelColor);
        Assert.Equal(host.Game().LevelColor, host.Game().WordTextBackground.Color);
    }
}
