/*
 * Renders the game's clips into one folder and prints a row of measured levels for each. Run
 * resolves the folder, then takes the names from ClipCatalogue: effects, letter tones, music.
 * Short clips go through WriteShort as WAV, tracks through WriteMusic as Ogg, and both are
 * mastered before they are measured, so the printed figures describe the levelled samples.
 */
using Rota.Content.Audio.Clips;
using Rota.Content.Audio.Music;
using Rota.Content.Audio.Synthesis;

namespace Rota.Content.Audio;

/// <summary>`audio [--out DIR]`: synthesises every effect, letter tone and music track into content/Audio and prints their levels.</summary>
public static class AudioCommand
{
    public static int Run(string[] args)
    {
        var outDir = OutFolder(args);
        Directory.CreateDirectory(outDir);
        Console.WriteLine($"{"clip",-16} {"seconds",8} {"peak dB",8} {"loud dB",8} {"rms dB",8} {"dc",9}");

        // The catalogue sets the names and the order; a name with no entry in EffectBook throws
        // here, after the earlier clips are already written.
        foreach (var name in ClipCatalogue.Effects)
            WriteShort(outDir, name, EffectBook.Effects[name]());
        // Counts letters from 1 while the array starts at 0: 1 writes Letter01, 12 writes
        // Letter12.
        for (var letters = 1; letters <= ClipCatalogue.LetterToneCount; letters++)
            WriteShort(outDir, ClipCatalogue.LetterTones[letters - 1], LetterTones.Tone(letters));

        foreach (var name in ClipCatalogue.Music)
            WriteMusic(outDir, name, Tracks.ByName[name]);
        return 0;
    }

    /// <summary>
    /// Matches the whole array, so a lone --out or an extra argument throws before any folder is
    /// created.
    /// </summary>
    private static string OutFolder(string[] args) => args switch
    {
        [] => Path.Combine(ContentPaths.ContentFolder(), ClipCatalogue.Folder),
        ["--out", var dir] => dir,
        _ => throw new UsageException("audio takes only --out DIR"),
    };

    private static void WriteShort(string outDir, string name, double[] raw)
    {
        var clip = Mastering.Effect(raw, out var peakLimited);
        WavFile.Write(Path.Combine(outDir, name + ".wav"), clip);
        PrintLevels(name, clip, peakLimited);
    }

    private static void WriteMusic(string outDir, string name, TrackSheet sheet)
    {
        var clip = Mastering.Music(new TrackRenderer(sheet).Render(), out var peakLimited);
        // The encoder reads from a path, so the samples pass through a temporary WAV; the process
        // id keeps parallel runs apart.
        var wav = Path.Combine(Path.GetTempPath(), $"rota-{name}-{Environment.ProcessId}.wav");
        try
        {
            WavFile.Write(wav, clip);
            OggEncoder.Encode(wav, Path.Combine(outDir, name + ".ogg"));
        }
        finally
        {
            File.Delete(wav);
        }
        PrintLevels(name, clip, peakLimited);
    }

    private static void PrintLevels(string name, double[] clip, bool peakLimited)
    {
        var seconds = clip.Length / (double)Signal.SampleRate;
        Console.WriteLine(
            $"{name,-16} {seconds,8:F2} {Loudness.Db(Loudness.Peak(clip)),8:F1} {Loudness.Db(Loudness.LoudestWindow(clip)),8:F1} " +
            $"{Loudness.Db(Loudness.Rms(clip)),8:F1} {Loudness.Mean(clip),9:E1}{(peakLimited ? "  (held back by its peak)" : "")}");
    }
}
