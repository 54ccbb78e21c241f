namespace Rota.Content.Audio;

/// <summary>
/// The WAV reader quietly shortens a data chunk that runs past the end of the file, so a cut-off file
/// would pass as a shorter clip; the size in the RIFF header tells how long the file was written.
/// </summary>
internal static class RiffHeader
{
    public static void CheckComplete(string path)
    {
        using var file = File.OpenRead(path);
        Span<byte> header = stackalloc byte[8];
        if (file.Read(header) < header.Length || !header[..4].SequenceEqual("RIFF"u8))
            throw new InvalidDataException("no RIFF header");
        var promised = BitConverter.ToUInt32(header[4..]) + 8L;
        if (promised > file.Length)
            throw new InvalidDataException($"file ends early: {file.Length} of {promised} bytes");
    }
}
