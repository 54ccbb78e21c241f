/*
 * Checks that PngSize.TryRead takes a picture's size from the first bytes of a file and answers
 * false for missing, short, foreign or zero-sized input. Each test writes its bytes to a fresh
 * folder through Write and passes the path on.
 */
using Rota.Engine.Drawing;

namespace Rota.Engine.Tests.Drawing;

public class PngSizeTests
{
    private static readonly byte[] Signature = [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A];

    [Fact]
    public void The_size_comes_from_the_header_big_endian()
    {
        // Width comes first: 0x0438 is 4 × 256 + 56 = 1080, and 0x0780 is 7 × 256 + 128 = 1920.
        var path = Write([.. Signature, 0, 0, 0, 13, (byte)'I', (byte)'H', (byte)'D', (byte)'R', 0, 0, 0x04, 0x38, 0, 0, 0x07, 0x80]);

        Assert.True(PngSize.TryRead(path, out var width, out var height));
        Assert.Equal((1080, 1920), (width, height));
    }

    /// <summary>
    /// Null bytes mean that no file is written. The last row has width 0 and height 1, so one zero
    /// side is enough to refuse.
    /// </summary>
    public static TheoryData<string, byte[]?> NotPictures => new()
    {
        { "no such file", null },
        { "too short for a header", [.. Signature, 0, 0, 0, 13] },
        { "another format's start", [(byte)'G', (byte)'I', (byte)'F', (byte)'8', (byte)'9', (byte)'a', 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 1] },
        { "a size of zero", [.. Signature, 0, 0, 0, 13, (byte)'I', (byte)'H', (byte)'D', (byte)'R', 0, 0, 0, 0, 0, 0, 0, 1] },
    };

    [Theory]
    [MemberData(nameof(NotPictures))]
    public void A_file_that_is_not_a_readable_png_gives_no_size(string why, byte[]? bytes)
    {
        var path = bytes == null ? Path.Combine(Rota.Tests.TestFolders.Create(), "picture.png") : Write(bytes);

        Assert.False(PngSize.TryRead(path, out _, out _), why);
    }

    private static string Write(byte[] bytes)
    {
        var path = Path.Combine(Rota.Tests.TestFolders.Create(), "picture.png");
        File.WriteAllBytes(path, bytes);
        return path;
    }
}
