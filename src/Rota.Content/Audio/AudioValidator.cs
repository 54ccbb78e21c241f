/*
 * Checks the clip files under a content folder and records what it finds in a ValidationReport.
 * Check walks the catalogue's short files and then its music, giving CheckClip a length rule for
 * each kind. CheckClip stops at a missing or undecodable file, but reports both length and
 * clipping for one that decodes.
 */
using Rota.Content.Validation;

namespace Rota.Content.Audio;

/// <summary>Every clip the game loads is there, decodes, keeps to its length and never reaches full scale.</summary>
public static class AudioValidator
{
    /// <summary>The largest 16-bit sample, as the decoders give it; a sample this loud has clipped.</summary>
    private const float FullScale = 32767f / 32768f;

    public static void Check(string contentDir, ValidationReport report)
    {
        var folder = Path.Combine(contentDir, ClipCatalogue.Folder);
        // The bound is exclusive: a clip of exactly 1.5 s is a fault.
        foreach (var file in ClipCatalogue.ShortFiles)
            CheckClip(Path.Combine(folder, file), report, seconds => seconds < ClipCatalogue.MaxEffectSeconds
                ? null
                : $"lasts {seconds:F2} s; effects and letter tones must stay under {ClipCatalogue.MaxEffectSeconds} s");
        // This bound is inclusive, so exactly 60 s passes.
        foreach (var file in ClipCatalogue.MusicFiles)
            CheckClip(Path.Combine(folder, file), report, seconds => seconds >= ClipCatalogue.MinMusicSeconds
                ? null
                : $"lasts {seconds:F1} s; music must run at least {ClipCatalogue.MinMusicSeconds} s");
        report.Note($"audio: {ClipCatalogue.ShortFiles.Count() + ClipCatalogue.MusicFiles.Count()} clips checked");
    }

    /// <summary>
    /// The lengthFault delegate returns null for an acceptable length, otherwise the message to
    /// report.
    /// </summary>
    private static void CheckClip(string path, ValidationReport report, Func<double, string?> lengthFault)
    {
        if (!File.Exists(path))
        {
            report.Fault(path, 0, "missing: the game loads this clip");
            return;
        }
        DecodedClip clip;
        try
        {
            clip = ClipReader.Read(path);
        }
        catch (InvalidDataException e)
        {
            report.Fault(path, 0, $"does not decode: {e.Message}");
            return;
        }
        if (lengthFault(clip.Seconds) is { } fault)
            report.Fault(path, 0, fault);
        // Taking the absolute value catches both ends of the range, 32767/32768 and −1.
        var clipped = clip.Samples.Count(s => Math.Abs(s) >= FullScale);
        if (clipped > 0)
        {
            // Dividing the index by the sample rate gives a time to seek to: sample 22050 at 44100
            // Hz is 0.500 s.
            var first = Array.FindIndex(clip.Samples, s => Math.Abs(s) >= FullScale);
            report.Fault(path, 0, $"{clipped} sample(s) at full scale, the first at {first / (double)clip.SampleRate:F3} s: clipped");
        }
    }
}
