using Rota.Content.Audio.Synthesis;

namespace Rota.Content.Audio;

/// <summary>The last step before a clip is written: length, fades and an even loudness.</summary>
internal static class Mastering
{
    /// <summary>Every effect and letter tone has its loudest 50 ms at this level, so none stands out.</summary>
    public const double EffectLoudnessDb = -16;

    /// <summary>The music sits below the effects; the game turns it down further on the menus.</summary>
    public const double MusicRmsDb = -20;

    /// <summary>Under the −1 dBFS ceiling with room for rounding to 16 bits.</summary>
    private const double EffectPeakDb = -1.5;

    /// <summary>More room for music: lossy encoding lets peaks overshoot a little.</summary>
    private const double MusicPeakDb = -2.5;

    /// <summary>A short clip, cut just under the effect limit, faded at both ends and levelled.</summary>
    /// <remarks>The fade-out grows with the clip, so a ringing tail dies away instead of stopping.</remarks>
    public static double[] Effect(double[] raw, out bool peakLimited)
    {
        var longest = Signal.Samples(ClipCatalogue.MaxEffectSeconds - 0.05);
        var clip = raw.Take(longest).ToArray();
        var seconds = clip.Length / (double)Signal.SampleRate;
        Signal.Fade(clip, inSeconds: 0.002, outSeconds: Math.Min(0.2, 0.15 * seconds));
        peakLimited = !Loudness.Normalise(clip, Loudness.LoudestWindow, EffectLoudnessDb, EffectPeakDb);
        return clip;
    }

    /// <summary>A music loop, centred on zero and levelled; no fades, the loop has no ends to fade.</summary>
    public static double[] Music(double[] loop, out bool peakLimited)
    {
        var clip = (double[])loop.Clone();
        var mean = Loudness.Mean(clip);
        for (var i = 0; i < clip.Length; i++)
            clip[i] -= mean;
        peakLimited = !Loudness.Normalise(clip, s => Loudness.Rms(s), MusicRmsDb, MusicPeakDb);
        return clip;
    }
}
