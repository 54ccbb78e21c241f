using Rota.Content.Audio.Synthesis;

namespace Rota.Content.Audio.Clips;

/// <summary>Sounds of the interface itself: popups opening, things popping in, buttons.</summary>
internal static class InterfaceSounds
{
    /// <summary>A round "bloop" that rises as a popup opens.</summary>
    public static double[] Popup()
    {
        var clip = Instruments.Glide(280, 720, glideSeconds: 0.08, seconds: 0.32,
            level: t => Math.Min(1, t / 0.004) * Math.Exp(-t / 0.065),
            shape: phase => Wave.Sine(phase) + 0.15 * Wave.Sine(2 * phase));
        return new Reverb(room: 0.3, damping: 0.5, wet: 0.15).Apply(clip);
    }

    /// <summary>A small soft pop: quicker and higher than the popup's.</summary>
    public static double[] Pop() =>
        Instruments.Glide(480, 1100, glideSeconds: 0.035, seconds: 0.2,
            level: t => Math.Min(1, t / 0.003) * Math.Exp(-t / 0.035),
            shape: Wave.Sine);

    /// <summary>A short soft tick: a little wooden knock with a hint of click on top.</summary>
    public static double[] ButtonClick()
    {
        var knock = Signal.Render(0.09, t =>
            Math.Min(1, t / 0.0015) * (Math.Exp(-t / 0.012) * Wave.Sine(900 * t) + 0.3 * Math.Exp(-t / 0.005) * Wave.Sine(2300 * t)));
        return Filter.LowPass(knock, 4000);
    }
}
