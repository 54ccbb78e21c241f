/*
 * Renders a track sheet bar by bar onto a circular canvas, then applies reverb to the finished
 * mix. For each bar, Render turns the chord name into a triad and lets each part add its notes at
 * that bar's start. The pad, bass and arpeggio voice the triad in their own registers through
 * Voice, while the melody and shaker read the sheet directly. Arpeggio, melody and shaker share
 * one seeded random source for small shifts in time and level, so the order of these calls affects
 * the result.
 */
using Rota.Content.Audio.Synthesis;

namespace Rota.Content.Audio.Music;

/// <summary>Plays a <see cref="TrackSheet"/> into one seamless loop: pad, bass, arpeggio, melody and shaker, then one shared room.</summary>
internal sealed class TrackRenderer(TrackSheet sheet)
{
    /// <summary>
    /// Each humanised note draws twice, first timing and then level. Adding, removing or reordering
    /// notes therefore changes the values that later notes receive.
    /// </summary>
    private readonly Random _touch = new(sheet.Seed);
    private readonly int _step = sheet.SamplesPerStep;

    public double[] Render()
    {
        var canvas = new LoopCanvas(sheet.Bars * TrackSheet.StepsPerBar * _step);
        for (var bar = 0; bar < sheet.Bars; bar++)
        {
            var triad = Pitch.Triad(sheet.Chords[bar]);
            long barStart = (long)bar * TrackSheet.StepsPerBar * _step;
            AddPad(canvas, triad, barStart);
            AddBass(canvas, triad, barStart);
            AddArpeggio(canvas, triad, barStart);
            AddMelody(canvas, sheet.Melody[bar], barStart);
            AddShaker(canvas, barStart, bar);
        }
        // Must follow the last bar, since late notes wrap round and add to the start of the
        // canvas.
        return new Reverb(room: 0.7, damping: 0.45, wet: 0.35).ApplyLooped(canvas.Samples);
    }

    private void AddPad(LoopCanvas canvas, int[] triad, long barStart)
    {
        var envelope = new Envelope(Attack: 0.6, Decay: 1.5, Sustain: 0.75, Release: 1.0);
        // A whole bar in seconds, so the pad is held until the next chord starts.
        var held = TrackSheet.StepsPerBar * _step / (double)Signal.SampleRate;
        var tones = Voice(triad, lowest: 53);
        // Doubles the root an octave up: F major sounds 53, 57, 60 and 65.
        foreach (var note in tones.Append(tones[0] + 12))
            canvas.Add(Instruments.Pad(Signal.Frequency(note), held, envelope, cutoff: 1100), barStart, sheet.PadLevel);
    }

    private void AddBass(LoopCanvas canvas, int[] triad, long barStart)
    {
        // Only the root is used, between 36 and 47; the sheet's intervals are semitones above it.
        var root = Voice(triad, lowest: 36)[0];
        var envelope = new Envelope(Attack: 0.008, Decay: 0.35, Sustain: 0.45, Release: 0.2);
        // Longer than one step, so notes on neighbouring steps overlap.
        var held = 1.6 * _step / (double)Signal.SampleRate;
        foreach (var (step, interval) in sheet.Bass)
        {
            canvas.Add(Instruments.Bass(Signal.Frequency(root + interval), held, envelope), barStart + step * _step, 0.35);
        }
    }

    private void AddArpeggio(LoopCanvas canvas, int[] triad, long barStart)
    {
        var tones = Voice(triad, lowest: 55);
        for (var step = 0; step < TrackSheet.StepsPerBar; step++)
        {
            var index = sheet.Arpeggio[step];
            // A negative index is a rest and draws nothing from the random source.
            if (index < 0)
                continue;
            // Indexes past 2 climb into higher octaves: 4 is the chord's third, one octave up.
            var note = tones[index % 3] + 12 * (index / 3);
            var accent = step % 4 == 0 ? 1.0 : 0.75;
            var voice = Instruments.Struck(Signal.Frequency(note), sheet.ArpeggioVoice);
            canvas.Add(voice, Humanised(barStart + step * _step), sheet.ArpeggioLevel * accent * Touch());
        }
    }

    private void AddMelody(LoopCanvas canvas, string bar, long barStart)
    {
        var steps = bar.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        // Each entry's position is its time, so a bar with a missing or extra entry is rejected
        // rather than played out of step.
        if (steps.Length != TrackSheet.StepsPerBar)
            throw new FormatException($"melody bar '{bar}' has {steps.Length} steps, not {TrackSheet.StepsPerBar}");
        for (var step = 0; step < steps.Length; step++)
        {
            // A dash starts no note; it does not cut off the one before.
            if (steps[step] == "-")
                continue;
            var voice = Instruments.Struck(Signal.Frequency(Pitch.Note(steps[step])), sheet.MelodyVoice, sheet.MelodyDecay);
            canvas.Add(voice, Humanised(barStart + step * _step), sheet.MelodyLevel * Touch());
        }
    }

    private void AddShaker(LoopCanvas canvas, long barStart, int bar)
    {
        foreach (var step in sheet.Shaker)
        {
            // The noise seed comes from the sheet, bar and step, not from _touch: seed 3, bar 2,
            // step 4 gives 3024, the same on every render.
            var grain = Filter.HighPass(Noise.White(0.09, seed: sheet.Seed * 1000 + bar * 10 + step), 2500);
            grain = Filter.LowPass(Filter.LowPass(grain, 6000), 6000);
            for (var i = 0; i < grain.Length; i++)
                grain[i] *= Math.Exp(-i / (double)Signal.SampleRate / 0.025);
            // The decay still leaves about 3% of the level after 90 ms, so the fade brings the end
            // down without a click.
            Signal.Fade(grain, inSeconds: 0.01, outSeconds: 0.02);
            canvas.Add(grain, Humanised(barStart + step * _step), 0.1 * Touch());
        }
    }

    /// <summary>The triad's notes as MIDI numbers in root position, the root the first of its name at or above <paramref name="lowest"/>.</summary>
    private static int[] Voice(int[] triad, int lowest)
    {
        // The double remainder keeps the offset within 0 to 11 even though the difference is
        // negative: C above 53 gives −53, then −5, then 7, so the root is 60.
        var root = lowest + ((triad[0] - lowest) % 12 + 12) % 12;
        return [root, root + triad[1] - triad[0], root + triad[2] - triad[0]];
    }

    /// <summary>
    /// The upper bound of Next is exclusive, so the added 1 makes the range symmetric. A note at
    /// the very start may get a negative position, which LoopCanvas wraps to the end of the loop.
    /// </summary>
    private long Humanised(long start) => start + _touch.Next(-Signal.Samples(0.004), Signal.Samples(0.004) + 1);

    /// <summary>
    /// A gain from 0.9 up to just under 1.1.
    /// </summary>
    private double Touch() => 0.9 + 0.2 * _touch.NextDouble();
}
