using Rota.Content.Audio.Synthesis;
using static Rota.Content.Audio.Clips.Notes;

namespace Rota.Content.Audio.Clips;

/// <summary>The happy moments: a level opening, a level done, a country unlocked, a reward shown.</summary>
internal static class Fanfares
{
    private static readonly Reverb Hall = new(room: 0.6, damping: 0.4, wet: 0.3);

    /// <summary>"Ta-daa": a short G chord, then a held C chord on soft horns with a bell on top.</summary>
    public static double[] Tadaa()
    {
        var clip = new double[Signal.Samples(1.45)];
        Chord(clip, [G4, B4, D5], start: 0, held: 0.08, level: 0.8);
        Chord(clip, [C4, E4, G4, C5, E5], start: 0.17, held: 0.75, level: 1);
        Signal.MixInto(clip, Instruments.Struck(Hz(C6), Instruments.Bell, decayScale: 0.8), 0.17, 0.5);
        return Hall.Apply(clip);
    }

    /// <summary>A gentle rising arpeggio on plucked strings, the last note held by a bell.</summary>
    public static double[] GameStart()
    {
        int[] rise = [C5, E5, G5, C6];
        var clip = new double[Signal.Samples(1.3)];
        for (var i = 0; i < rise.Length; i++)
            Signal.MixInto(clip, Instruments.Struck(Hz(rise[i]), Instruments.Pluck(0.5, 2.5)), i * 0.1, 0.7);
        Signal.MixInto(clip, Instruments.Struck(Hz(C6), Instruments.Bell, decayScale: 0.7), 0.3, 0.35);
        return Hall.Apply(clip);
    }

    /// <summary>The level's end: horns climb G–C–E into a full C chord while bells run up above it.</summary>
    public static double[] LevelCompleted()
    {
        var clip = new double[Signal.Samples(1.45)];
        int[] climb = [G4, C5, E5];
        for (var i = 0; i < climb.Length; i++)
            Chord(clip, [climb[i]], start: i * 0.11, held: 0.07, level: 0.7);
        Chord(clip, [C4, G4, C5, E5, G5], start: 0.34, held: 0.6, level: 1);
        int[] bells = [C6, E6, G6];
        for (var i = 0; i < bells.Length; i++)
            Signal.MixInto(clip, Instruments.Struck(Hz(bells[i]), Instruments.Bell, decayScale: 0.6), 0.34 + i * 0.07, 0.3);
        return Hall.Apply(clip);
    }

    /// <summary>A latch clicks open, then a G chord blooms under a quick run of bells.</summary>
    public static double[] Unlock()
    {
        var clip = new double[Signal.Samples(1.4)];
        Signal.MixInto(clip, Latch(), 0.0);
        Chord(clip, [G4, B4, D5, G5], start: 0.12, held: 0.55, level: 0.8);
        int[] run = [G5, B5, D6, G6];
        for (var i = 0; i < run.Length; i++)
            Signal.MixInto(clip, Instruments.Struck(Hz(run[i]), Instruments.Bell, decayScale: 0.5), 0.12 + i * 0.06, 0.35);
        return Hall.Apply(clip);
    }

    private static void Chord(double[] clip, int[] notes, double start, double held, double level)
    {
        var envelope = new Envelope(Attack: 0.03, Decay: 0.25, Sustain: 0.7, Release: 0.3);
        foreach (var note in notes)
            Signal.MixInto(clip, Instruments.Horn(Hz(note), held, envelope), start, level / notes.Length);
    }

    private static double[] Latch() =>
        Signal.Render(0.08, t =>
            Math.Min(1, t / 0.001) * (Math.Exp(-t / 0.01) * Wave.Sine(520 * t) + 0.4 * Math.Exp(-t / 0.004) * Wave.Sine(1700 * t)));
}
