/*
 * Checks Picture.DecodeLevel against a reference made by loading the whole picture with Raylib and
 * generating its mipmaps. Size, mipmap count and pixel bytes from the asked level downwards must
 * be the same.
 */
using Raylib_cs;
using Rota.Desktop.Rendering;

namespace Rota.Desktop.Tests.Rendering;

public class PictureDecodingTests
{
    [Theory]
    [InlineData("Backgrounds/ana menu.png", 1)]
    [InlineData("Flags/Almanya.png", 1)]
    [InlineData("Flags/Almanya.png", 3)]
    [InlineData("Interface/wheel.png", 0)]
    public unsafe void A_level_and_the_mipmaps_below_it_are_those_of_the_whole_picture(string picture, int level)
    {
        var path = Content.File(picture);
        var whole = Raylib.LoadImage(path);
        Raylib.ImageMipmaps(ref whole);
        var part = Picture.DecodeLevel(path, level);
        try
        {
            // The mipmaps lie one after another in a single buffer, largest first, so a level
            // starts after the bytes of those above it. In a 512x307 picture of 4-byte pixels,
            // level 1 would start at byte 628,736.
            var skipped = 0;
            for (var i = 0; i < level; i++)
            {
                var (w, h) = PictureLevel.Size(whole.Width, whole.Height, i);
                skipped += Raylib.GetPixelDataSize(w, h, whole.Format);
            }
            var total = 0;
            for (var i = level; i < whole.Mipmaps; i++)
            {
                var (w, h) = PictureLevel.Size(whole.Width, whole.Height, i);
                total += Raylib.GetPixelDataSize(w, h, whole.Format);
            }

            Assert.Equal(PictureLevel.Size(whole.Width, whole.Height, level), (part.Width, part.Height));
            // The full-size picture counts as one mipmap: of 10, level 3 leaves 7. Checked before
            // the bytes, since the span below trusts the part to hold that many.
            Assert.Equal(whole.Mipmaps - level, part.Mipmaps);
            Assert.True(new ReadOnlySpan<byte>((byte*)whole.Data + skipped, total).SequenceEqual(new ReadOnlySpan<byte>(part.Data, total)));
        }
        finally
        {
            Raylib.UnloadImage(whole);
            Raylib.UnloadImage(part);
        }
    }

    [Fact]
    public void A_file_that_is_no_picture_fails_to_decode_with_an_io_error()
    {
        var path = Path.Combine(Rota.Tests.TestFolders.Create(), "picture.png");
        File.WriteAllText(path, "not a picture");

        Assert.Throws<IOException>(() => Picture.DecodeLevel(path, 0));
    }
}
