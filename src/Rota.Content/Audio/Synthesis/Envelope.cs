namespace Rota.Content.Audio.Synthesis;

/// <summary>Attack, decay, sustain, release; times in seconds, the attack and release shaped as half cosines so they never click.</summary>
internal readonly record struct Envelope(double Attack, double Decay, double Sustain, double Release)
{
    /// <summary>Level at <paramref name="t"/> seconds into a note held for <paramref name="held"/> seconds.</summary>
    public double At(double t, double held)
    {
        if (t < 0)
            return 0;
        if (t >= held)
        {
            var since = t - held;
            return since >= Release ? 0 : Holding(held) * (0.5 + 0.5 * Math.Cos(Math.PI * since / Release));
        }
        return Holding(t);
    }

    public double Length(double held) => held + Release;

    private double Holding(double t)
    {
        if (t < Attack)
            return 0.5 - 0.5 * Math.Cos(Math.PI * t / Attack);
        var intoDecay = t - Attack;
        return Sustain + (1 - Sustain) * Math.Exp(-intoDecay / Math.Max(Decay, 1e-6));
    }
}
