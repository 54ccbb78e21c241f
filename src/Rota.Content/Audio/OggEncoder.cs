using System.Diagnostics;

namespace Rota.Content.Audio;

/// <summary>
/// Encodes music to Ogg Vorbis with the `oggenc` program (Debian package vorbis-tools), used only when the
/// content is generated: NuGet serves Vorbis decoders but no encoder, and the game and tests only read the result.
/// </summary>
internal static class OggEncoder
{
    /// <summary>Quality 4 keeps soft pads free of artefacts at a size that suits a small game.</summary>
    private const string Quality = "4";

    /// <summary>A fixed stream serial, so a rerun writes the same bytes.</summary>
    private const string Serial = "4242";

    public static void Encode(string wavPath, string oggPath)
    {
        var start = new ProcessStartInfo("oggenc")
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
        };
        foreach (var arg in new[] { "--quiet", "-q", Quality, "-s", Serial, "-o", oggPath, wavPath })
            start.ArgumentList.Add(arg);
        Process process;
        try
        {
            process = Process.Start(start) ?? throw new InvalidOperationException("oggenc did not start");
        }
        catch (System.ComponentModel.Win32Exception)
        {
            throw new InvalidOperationException("the music needs oggenc: apt-get install vorbis-tools");
        }
        using (process)
        {
            var errors = process.StandardError.ReadToEnd();
            process.StandardOutput.ReadToEnd();
            process.WaitForExit();
            if (process.ExitCode != 0)
                throw new InvalidOperationException($"oggenc failed ({process.ExitCode}): {errors.Trim()}");
        }
    }
}
