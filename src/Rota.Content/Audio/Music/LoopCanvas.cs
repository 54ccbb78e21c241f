namespace Rota.Content.Audio.Music;

/// <summary>
/// A buffer one loop long whose end joins its start: a note that rings past the end is added at the start,
/// exactly where it would still be ringing when the track repeats.
/// </summary>
internal sealed class LoopCanvas(int length)
{
    public double[] Samples { get; } = new double[length];

    public void Add(double[] voice, long start, double gain)
    {
        var length = Samples.Length;
        var at = (int)(((start % length) + length) % length);
        foreach (var x in voice)
        {
            Samples[at] += x * gain;
            if (++at == length)
                at = 0;
        }
    }
}
