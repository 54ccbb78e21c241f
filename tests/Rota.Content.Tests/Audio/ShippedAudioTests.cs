/*
 * Measures the committed clips themselves, as a listener would hear them, rather than the code
 * that makes them. Each test takes file names from ClipCatalogue, decodes them through Decode and
 * compares sample values, loudness or pitch with fixed limits. Music is checked for its loop point
 * and for sitting below the effects, short clips for silent ends and even loudness, and letter
 * tones for their intervals. The order of ClipCatalogue.LetterTones matters, because each tone is
 * compared with the one before it.
 */
using Rota.Content.Audio;
using Rota.Content.Audio.Synthesis;

namespace Rota.Content.Tests.Audio;

/// <summary>What the player hears from the committed clips: no clicks, an even loudness, a scale that rises, loops that join.</summary>
public class ShippedAudioTests
{
    public static TheoryData<string> MusicFiles => new(ClipCatalogue.MusicFiles);

    private static double[] Decode(string file) =>
        ClipReader.Read(AudioFixture.Shipped(file)).Samples.Select(s => (double)s).ToArray();

    [Theory]
    [MemberData(nameof(MusicFiles))]
    public void MusicLoopsWithoutAClick(string file)
    {
        var music = Decode(file);
        var steps = new double[music.Length - 1];
        for (var i = 0; i < steps.Length; i++)
            steps[i] = Math.Abs(music[i + 1] - music[i]);
        Array.Sort(steps);
        // The 90th percentile of the sorted jumps between neighbouring samples: of 1000 steps, the
        // one at index 900. Using this rather than the largest step keeps a few sharp attacks from
        // hiding a click at the seam.
        var typicalStep = steps[(int)(steps.Length * 0.9)];

        // When the clip loops, the last sample is followed by the first, so this is the one step
        // the array above does not hold.
        var seam = Math.Abs(music[0] - music[^1]);
        Assert.True(seam <= typicalStep, $"the jump at the loop point is {seam:F4}, typical steps are under {typicalStep:F4}");

        var second = Signal.Samples(1);
        // A track shorter than one second would make this slice throw.
        var endDb = Loudness.Db(Loudness.Rms(music.AsSpan(music.Length - second)));
        var startDb = Loudness.Db(Loudness.Rms(music.AsSpan(0, second)));
        Assert.InRange(endDb - startDb, -6, 6);
    }

    [Fact]
    public void ShortClipsStartAndEndInSilence()
    {
        foreach (var file in ClipCatalogue.ShortFiles)
        {
            var clip = Decode(file);
            // On a full scale of 1.0, 0.002 is about -54 dB.
            Assert.True(Math.Abs(clip[0]) < 0.002 && Math.Abs(clip[^1]) < 0.002, $"{file} starts or ends with a jump");
        }
    }

    [Fact]
    public void EffectsAreEvenlyLoudMusicSitsBelowAndNothingPassesTheCeiling()
    {
        var effects = ClipCatalogue.ShortFiles.ToDictionary(f => f, f => Decode(f));
        foreach (var (file, clip) in effects)
        {
            Assert.True(Loudness.Peak(clip) <= Loudness.PeakCeiling, $"{file} peaks above -1 dBFS");
            // Effects are judged by their loudest window and may stray 1 dB either way; music
            // below is judged by the RMS of the whole track.
            Assert.InRange(Loudness.Db(Loudness.LoudestWindow(clip)), Mastering.EffectLoudnessDb - 1, Mastering.EffectLoudnessDb + 1);
        }
        foreach (var file in ClipCatalogue.MusicFiles)
        {
            var music = Decode(file);
            Assert.True(Loudness.Peak(music) <= Loudness.PeakCeiling, $"{file} peaks above -1 dBFS");
            Assert.True(Loudness.Db(Loudness.Rms(music)) < Mastering.EffectLoudnessDb - 3, $"{file} is as loud as the effects");
        }
    }

    [Fact]
    public void LetterTonesRiseAlongAPentatonicScale()
    {
        var pitches = ClipCatalogue.LetterTones.Select(name => MidiPitch(Decode(name + ".wav"))).ToArray();
        for (var i = 1; i < pitches.Length; i++)
        {
            // The difference is signed, so a falling tone fails: a step of -2 is 4 away from a
            // whole tone and 5 away from a minor third.
            var step = pitches[i] - pitches[i - 1];
            Assert.True(Math.Abs(step - 2) < 0.3 || Math.Abs(step - 3) < 0.3,
                $"{ClipCatalogue.LetterTones[i]} is {step:F2} semitones above the tone before, not a whole tone or a minor third");
        }
    }

    /// <summary>Pitch from the rate of upward zero crossings while the note rings, past its attack.</summary>
    private static double MidiPitch(double[] tone)
    {
        var from = Signal.Samples(0.05);
        var to = Signal.Samples(0.25);
        var first = -1;
        var last = -1;
        var crossings = 0;
        for (var i = from; i < to; i++)
        {
            if (tone[i - 1] < 0 && tone[i] >= 0)
            {
                // The first crossing only opens the count, so crossings holds the whole periods
                // between first and last: three crossings make two periods.
                if (first < 0)
                    first = i;
                else
                    crossings++;
                last = i;
            }
        }
        var hertz = crossings * Signal.SampleRate / (double)(last - first);
        // MIDI note 69 is 440 Hz and an octave is 12 semitones, so 880 Hz gives 81. With fewer
        // than two crossings the rate is 0/0, the pitch is NaN, and the step check in the caller
        // fails.
        return 69 + 12 * Math.Log2(hertz / 440);
    }
}
