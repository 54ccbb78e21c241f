namespace Rota.Content.Audio;

/// <summary>
/// The Vorbis decoder plays a cut-off stream up to the cut without complaint; walking the Ogg pages shows
/// whether every page is whole and the last one is flagged end-of-stream.
/// </summary>
internal static class OggPages
{
    private const int PageHeaderLength = 27;
    private const byte EndOfStreamFlag = 0x04;

    public static void CheckComplete(string path)
    {
        var bytes = File.ReadAllBytes(path);
        var at = 0;
        var lastFlags = 0;
        while (at < bytes.Length)
        {
            if (at + PageHeaderLength > bytes.Length || !bytes.AsSpan(at, 4).SequenceEqual("OggS"u8))
                throw new InvalidDataException($"no whole Ogg page at byte {at}");
            var segments = bytes[at + PageHeaderLength - 1];
            var bodyStart = at + PageHeaderLength + segments;
            if (bodyStart > bytes.Length)
                throw new InvalidDataException($"the Ogg page at byte {at} is cut off");
            var body = 0;
            for (var i = 0; i < segments; i++)
                body += bytes[at + PageHeaderLength + i];
            if (bodyStart + body > bytes.Length)
                throw new InvalidDataException($"the Ogg page at byte {at} is cut off");
            lastFlags = bytes[at + 5];
            at = bodyStart + body;
        }
        if ((lastFlags & EndOfStreamFlag) == 0)
            throw new InvalidDataException("the stream has no end page: the file was cut off");
    }
}
