/*
 * Runs AudioValidator over the committed content folder, which must give no faults, and over a
 * temporary fixture holding one damaged clip at a time. Damage writes the broken file first, then
 * the check fills a fresh ValidationReport, and the test reads back the fault for that path. The
 * fixture is disposed when each case ends, so no case sees another's file.
 */
using Rota.Content.Audio;
using Rota.Content.Audio.Synthesis;
using Rota.Content.Validation;

namespace Rota.Content.Tests.Audio;

public class AudioValidatorTests
{
    [Fact]
    public void ShippedClipsPass()
    {
        var report = new ValidationReport();
        AudioValidator.Check(RepositoryContent.Folder, report);
        Assert.Empty(report.Faults);
    }

    /// <summary>Each case puts one broken clip into an otherwise empty folder and reads the faults about that clip only.</summary>
    [Theory]
    [InlineData("missing", "Coin.wav", "missing")]
    [InlineData("cut in half", "Coin.wav", "does not decode")]
    [InlineData("cut in half", "Music1.ogg", "does not decode")]
    [InlineData("not audio", "Music2.ogg", "does not decode")]
    [InlineData("not audio", "Letter03.wav", "does not decode")]
    [InlineData("too long", "Pop.wav", "under 1.5 s")]
    [InlineData("clipped", "Hint.wav", "clipped")]
    public void ReportsTheBrokenClip(string damage, string file, string expected)
    {
        using var fixture = new AudioFixture();
        var path = Path.Combine(fixture.AudioDir, file);
        Damage(fixture, file, damage);

        var report = new ValidationReport();
        AudioValidator.Check(fixture.ContentDir, report);

        // The other clips are absent from this folder too, so the filter on the path drops faults
        // about them. Assert.Single also fails on two matches, so each kind of damage must give
        // exactly one fault for its clip.
        var fault = Assert.Single(report.Faults, f => f.StartsWith(path + ":"));
        Assert.Contains(expected, fault);
    }

    private static void Damage(AudioFixture fixture, string file, string damage)
    {
        var path = Path.Combine(fixture.AudioDir, file);
        switch (damage)
        {
            case "missing":
                break;
            case "cut in half":
                var bytes = File.ReadAllBytes(AudioFixture.Shipped(file));
                // The header at the front survives, so the file still looks like its format but
                // ends before the audio it announces.
                File.WriteAllBytes(path, bytes[..(bytes.Length / 2)]);
                break;
            case "not audio":
                File.WriteAllText(path, "not a sound, only text standing in for one");
                break;
            case "too long":
                // At 1.6 s this is just over the 1.5 s limit, and being all zeros it cannot count
                // as clipped.
                WavFile.Write(path, new double[Signal.Samples(1.6)]);
                break;
            case "clipped":
                var clip = new double[Signal.Samples(0.5)];
                // One full-scale sample is enough to count as clipped; at 0.5 s the clip stays
                // within the length limit, so no second fault arises.
                clip[1000] = 1.0;
                WavFile.Write(path, clip);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(damage), damage, null);
        }
    }
}
