using Rota.Content.Audio.Synthesis;
using static Rota.Content.Audio.Clips.Notes;

namespace Rota.Content.Audio.Clips;

/// <summary>The answers to the player's words and aids: right, wrong, already found, hint, shuffle, coin.</summary>
internal static class FeedbackSounds
{
    private static readonly Reverb SmallRoom = new(room: 0.35, damping: 0.5, wet: 0.2);

    /// <summary>A bright two-bell "ding-ding" a fifth apart, with a marimba under the first for body.</summary>
    public static double[] Correct()
    {
        var clip = new double[Signal.Samples(1.4)];
        Signal.MixInto(clip, Instruments.Struck(Hz(C6), Instruments.Bell, decayScale: 0.45), 0.0, 0.7);
        Signal.MixInto(clip, Instruments.Struck(Hz(C5), Instruments.Marimba), 0.0, 0.4);
        Signal.MixInto(clip, Instruments.Struck(Hz(G6), Instruments.Bell, decayScale: 0.55), 0.09, 0.8);
        return SmallRoom.Apply(clip);
    }

    /// <summary>A soft low "bonk-bonk", falling: clearly no, never a buzzer.</summary>
    public static double[] Wrong()
    {
        var clip = new double[Signal.Samples(0.55)];
        Signal.MixInto(clip, Bonk(260, 190), 0.0);
        Signal.MixInto(clip, Bonk(205, 145), 0.17, 0.9);
        return Filter.LowPass(clip, 1400);
    }

    /// <summary>Two muted blips on one pitch: neutral, neither praise nor blame.</summary>
    public static double[] AlreadyFound()
    {
        var blip = Filter.LowPass(Instruments.Struck(Hz(D5), Instruments.Marimba, decayScale: 0.2), 1800);
        var clip = new double[Signal.Samples(0.4)];
        Signal.MixInto(clip, blip, 0.0);
        Signal.MixInto(clip, blip, 0.12, 0.85);
        return clip;
    }

    /// <summary>A sparkle: a quick run up the pentatonic scale on small bells, ringing into the room.</summary>
    public static double[] Hint()
    {
        int[] run = [C6, D6, E6, G6, A6, C7];
        var clip = new double[Signal.Samples(1.35)];
        for (var i = 0; i < run.Length; i++)
            Signal.MixInto(clip, Instruments.Struck(Hz(run[i]), Instruments.Bell, decayScale: 0.35), i * 0.05, 0.5 + 0.06 * i);
        return new Reverb(room: 0.55, damping: 0.45, wet: 0.35).Apply(clip);
    }

    /// <summary>A whoosh: noise through a band-pass that sweeps up and back down as the letters fly round.</summary>
    public static double[] Shuffle()
    {
        const double seconds = 0.7;
        var noise = Noise.White(seconds, seed: 7);
        var swept = Filter.SweptBandPass(noise, t => 450 + 2200 * Math.Pow(Math.Sin(Math.PI * t / seconds), 2), q: 1.3);
        var envelope = new Envelope(Attack: 0.22, Decay: 0.2, Sustain: 0.5, Release: 0.4);
        for (var i = 0; i < swept.Length; i++)
            swept[i] *= envelope.At(i / (double)Signal.SampleRate, 0.3);
        return Filter.LowPass(Filter.LowPass(swept, 4500), 4500);
    }

    /// <summary>The coin: a short note and a longer one a fourth up, soft-square with a bell on top.</summary>
    public static double[] Coin()
    {
        var clip = new double[Signal.Samples(0.8)];
        Signal.MixInto(clip, CoinNote(Hz(B5), 0.07), 0.0, 0.8);
        Signal.MixInto(clip, CoinNote(Hz(E6), 0.35), 0.075);
        return SmallRoom.Apply(clip);
    }

    private static double[] Bonk(double from, double to) =>
        Instruments.Glide(from, to, glideSeconds: 0.12, seconds: 0.35,
            level: t => Math.Min(1, t / 0.004) * Math.Exp(-t / 0.07),
            shape: phase => 0.7 * Wave.Sine(phase) + 0.3 * Wave.Triangle(phase));

    private static double[] CoinNote(double frequency, double decaySeconds)
    {
        var shine = Instruments.Struck(frequency, Instruments.Bell, decayScale: decaySeconds);
        var body = Signal.Render(shine.Length / (double)Signal.SampleRate, t =>
            Math.Min(1, t / 0.002) * Math.Exp(-t / decaySeconds) * Wave.SoftSquare(frequency * t, hardness: 1.8));
        Signal.Fade(body, 0, 0.01);
        Signal.MixInto(body, shine, 0, 0.5);
        return Filter.LowPass(body, 6000);
    }
}
