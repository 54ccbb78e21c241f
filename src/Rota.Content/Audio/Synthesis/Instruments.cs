namespace Rota.Content.Audio.Synthesis;

/// <summary>The game's voices, each rendered as one note into its own buffer.</summary>
internal static class Instruments
{
    /// <summary>Nothing above this is ever synthesised: the highs are where a small speaker turns harsh.</summary>
    private const double Ceiling = 8000;

    public static readonly Partial[] Marimba = [new(1, 1, 0.45), new(3.93, 0.2, 0.06), new(9.2, 0.04, 0.015)];

    public static readonly Partial[] Bell = [new(1, 1, 0.8), new(2.76, 0.3, 0.25), new(5.4, 0.1, 0.1), new(8.93, 0.03, 0.04)];

    /// <summary>A plucked string: harmonic overtones, the higher ones weaker and shorter.</summary>
    public static Partial[] Pluck(double sustainSeconds, double brightness) =>
        Enumerable.Range(1, 8)
            .Select(k => new Partial(k, Math.Pow(k, -1.2) * Math.Exp(-(k - 1) / brightness), sustainSeconds / Math.Pow(k, 0.7)))
            .ToArray();

    /// <summary>A struck or plucked note: decaying sines over a 2 ms attack, cut where it has fallen by 60 dB.</summary>
    public static double[] Struck(double frequency, IReadOnlyList<Partial> partials, double decayScale = 1, double maxSeconds = 3)
    {
        var kept = partials.Where(p => frequency * p.Ratio < Ceiling).ToArray();
        var seconds = Math.Min(maxSeconds, kept.Max(p => p.DecaySeconds) * decayScale * 7);
        const double attack = 0.002;
        var note = Signal.Render(seconds, t =>
        {
            var sum = 0.0;
            foreach (var p in kept)
                sum += p.Level * Math.Exp(-t / (p.DecaySeconds * decayScale)) * Wave.Sine(frequency * p.Ratio * t);
            var rise = t < attack ? 0.5 - 0.5 * Math.Cos(Math.PI * t / attack) : 1;
            return sum * rise;
        });
        Signal.Fade(note, 0, 0.01);
        return note;
    }

    /// <summary>A soft sustained pad: two slightly detuned triangles, low-passed.</summary>
    public static double[] Pad(double frequency, double held, Envelope envelope, double cutoff)
    {
        var detune = Math.Pow(2, 5 / 1200.0);
        var raw = Signal.Render(envelope.Length(held), t =>
            envelope.At(t, held) * 0.5 * (Wave.Triangle(frequency * detune * t) + Wave.Triangle(frequency / detune * t + 0.3)));
        return Filter.LowPass(raw, cutoff);
    }

    /// <summary>A round bass: a sine with a touch of its octave so it still shows on small speakers.</summary>
    public static double[] Bass(double frequency, double held, Envelope envelope) =>
        Signal.Render(envelope.Length(held), t =>
            envelope.At(t, held) * (Wave.Sine(frequency * t) + 0.25 * Wave.Sine(2 * frequency * t)));

    /// <summary>A tone whose pitch slides exponentially from one frequency to another: pops, bonks and swoops.</summary>
    public static double[] Glide(double from, double to, double glideSeconds, double seconds, Func<double, double> level, Func<double, double> shape)
    {
        var buffer = new double[Signal.Samples(seconds)];
        var phase = 0.0;
        for (var i = 0; i < buffer.Length; i++)
        {
            var t = i / (double)Signal.SampleRate;
            var along = Math.Min(1, t / glideSeconds);
            buffer[i] = level(t) * shape(phase);
            phase += from * Math.Pow(to / from, along) / Signal.SampleRate;
        }
        Signal.Fade(buffer, 0, 0.01);
        return buffer;
    }

    /// <summary>A warm horn for fanfares: harmonics that brighten as the note opens, with a late gentle vibrato.</summary>
    public static double[] Horn(double frequency, double held, Envelope envelope)
    {
        var harmonics = Enumerable.Range(1, 10).Where(k => k * frequency < Ceiling).ToArray();
        var buffer = new double[Signal.Samples(envelope.Length(held))];
        var phase = 0.0;
        for (var i = 0; i < buffer.Length; i++)
        {
            var t = i / (double)Signal.SampleRate;
            var brightness = 1.2 + 1.6 * Math.Min(1, t / 0.08) - 0.5 * Math.Min(1, Math.Max(0, t - 0.08) / 0.4);
            var sum = 0.0;
            foreach (var k in harmonics)
                sum += Math.Exp(-(k - 1) / brightness) / k * Wave.Sine(k * phase);
            buffer[i] = envelope.At(t, held) * sum;
            var vibrato = 1 + 0.003 * Math.Min(1, Math.Max(0, t - 0.25) / 0.3) * Wave.Sine(5.2 * t);
            phase += frequency * vibrato / Signal.SampleRate;
        }
        return buffer;
    }
}
