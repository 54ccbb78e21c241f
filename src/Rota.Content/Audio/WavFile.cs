using NAudio.Wave;
using Rota.Content.Audio.Synthesis;

namespace Rota.Content.Audio;

/// <summary>
/// Writes a mono buffer as 16-bit PCM WAV at the game's sample rate. Anything past full scale lands on
/// full scale, where the validator finds it.
/// </summary>
internal static class WavFile
{
    public static void Write(string path, double[] samples)
    {
        using var writer = new WaveFileWriter(path, new WaveFormat(Signal.SampleRate, 16, 1));
        var pcm = samples.Select(x => (short)Math.Clamp(Math.Round(x * short.MaxValue), -short.MaxValue, short.MaxValue)).ToArray();
        writer.WriteSamples(pcm, 0, pcm.Length);
    }
}
