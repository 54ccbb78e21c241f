using System.Numerics;
using Rota.Desktop.Rendering;

namespace Rota.Desktop.Tests.Rendering;

public class PictureLevelTests
{
    [Theory]
    // a 9:16 background halves once for the 540x960 window, not at all for a pixel more
    [InlineData(1080, 1920, 540, 960, 1)]
    [InlineData(1080, 1920, 541, 960, 0)]
    [InlineData(1080, 1920, 1080, 1920, 0)]
    [InlineData(1080, 1920, 270, 480, 2)]
    // a landscape window needs the picture's full width
    [InlineData(1080, 1920, 1920, 1080, 0)]
    [InlineData(1080, 1920, 100, 100, 3)]
    // pictures smaller than the window are never halved
    [InlineData(128, 128, 540, 960, 0)]
    [InlineData(1, 1, 1, 1, 0)]
    public void The_level_decoded_is_the_coarsest_that_still_covers(int width, int height, int neededWidth, int neededHeight, int level) =>
        Assert.Equal(level, PictureLevel.Covering(width, height, new Vector2(neededWidth, neededHeight)));

    [Theory]
    [InlineData(512, 307, 1, 256, 153)]
    [InlineData(512, 307, 2, 128, 76)]
    [InlineData(3, 1, 5, 1, 1)]
    public void Levels_halve_to_whole_pixels_and_stop_at_one(int width, int height, int level, int levelWidth, int levelHeight) =>
        Assert.Equal((levelWidth, levelHeight), PictureLevel.Size(width, height, level));
}
