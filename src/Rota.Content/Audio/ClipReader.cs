/*
 * Turns a WAV or Ogg file into mono float samples with their rate. Read picks the decoder by file
 * extension; each decoder first runs a completeness check on the file, then gathers interleaved
 * samples and hands them to Mono. Several decoding exceptions are rethrown as
 * InvalidDataException, the type AudioValidator catches to report a bad clip.
 */
using NAudio.Wave;
using NVorbis;

namespace Rota.Content.Audio;

/// <summary>A clip decoded to mono samples in −1..1 (channels averaged).</summary>
internal sealed record DecodedClip(float[] Samples, int SampleRate)
{
    /// <summary>
    /// Holds because Samples has one value per moment, whatever the file's channel count: 66150
    /// samples at 44100 Hz last 1.5 s.
    /// </summary>
    public double Seconds => Samples.Length / (double)SampleRate;
}

/// <summary>Decodes the game's clip formats, WAV and Ogg Vorbis; throws <see cref="InvalidDataException"/> for a file that does not decode.</summary>
internal static class ClipReader
{
    public static DecodedClip Read(string path)
    {
        try
        {
            return Path.GetExtension(path).ToLowerInvariant() switch
            {
                ".wav" => ReadWav(path),
                ".ogg" => ReadOgg(path),
                var other => throw new InvalidDataException($"unknown clip format '{other}'"),
            };
        }
        catch (Exception e) when (e is FormatException or ArgumentException or EndOfStreamException)
        {
            // Keeps the cause as the inner exception.
            throw new InvalidDataException(e.Message, e);
        }
    }

    private static DecodedClip ReadWav(string path)
    {
        RiffHeader.CheckComplete(path);
        using var reader = new WaveFileReader(path);
        var channels = reader.WaveFormat.Channels;
        // The count is multiplied by the channels to size the interleaved buffer; checked makes an
        // overflow throw instead of wrapping to a wrong length.
        var expected = checked((int)(reader.SampleCount * channels));
        var interleaved = new float[expected];
        var provider = reader.ToSampleProvider();
        var read = 0;
        int got;
        // A read may return less than asked, so this continues from where the last one stopped
        // until the buffer is full or a read gives nothing.
        while (read < expected && (got = provider.Read(interleaved.AsSpan(read, expected - read))) > 0)
            read += got;
        if (read < expected)
            throw new InvalidDataException($"sample data ends early: {read} of {expected} samples");
        return new DecodedClip(Mono(interleaved, channels), reader.WaveFormat.SampleRate);
    }

    private static DecodedClip ReadOgg(string path)
    {
        OggPages.CheckComplete(path);
        using var reader = new VorbisReader(path);
        var channels = reader.Channels;
        var interleaved = new List<float>();
        // A multiple of the channel count, so the block has room for whole frames.
        var block = new float[4096 * channels];
        int got;
        while ((got = reader.ReadSamples(block, 0, block.Length)) > 0)
            interleaved.AddRange(block.AsSpan(0, got));
        if (interleaved.Count == 0)
            throw new InvalidDataException("no audio in the stream");
        return new DecodedClip(Mono(interleaved.ToArray(), channels), reader.SampleRate);
    }

    private static float[] Mono(float[] interleaved, int channels)
    {
        // Returns the same array, not a copy.
        if (channels == 1)
            return interleaved;
        // One output per frame: six stereo values become three, the first being the average of
        // values 0 and 1.
        var mono = new float[interleaved.Length / channels];
        for (var i = 0; i < mono.Length; i++)
        {
            var sum = 0f;
            for (var c = 0; c < channels; c++)
                sum += interleaved[i * channels + c];
            mono[i] = sum / channels;
        }
        return mono;
    }
}
