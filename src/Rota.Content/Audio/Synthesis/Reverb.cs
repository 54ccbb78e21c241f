namespace Rota.Content.Audio.Synthesis;

/// <summary>
/// A small mono room (parallel damped combs into allpasses, the classic Schroeder layout).
/// Written here because the audio library in use brings filters but no reverb.
/// </summary>
internal sealed class Reverb
{
    private static readonly int[] CombDelays = [1116, 1188, 1277, 1356, 1422, 1491];
    private static readonly int[] AllpassDelays = [556, 441, 341];

    private readonly double _feedback;
    private readonly double _damping;
    private readonly double _wet;

    /// <param name="room">0..1, how long the tail rings.</param>
    /// <param name="damping">0..1, how quickly the tail loses its highs.</param>
    /// <param name="wet">level of the tail beside the dry sound.</param>
    public Reverb(double room, double damping, double wet)
    {
        _feedback = 0.7 + 0.28 * room;
        _damping = damping;
        _wet = wet;
    }

    /// <summary>The dry sound plus its tail; the tail is cut at the end of the buffer, so leave room for it.</summary>
    public double[] Apply(double[] dry) => Run(dry, passes: 1);

    /// <summary>
    /// For a loop: the tail of the end rings on into the start, as it does when the track repeats,
    /// so the jump from the last sample back to the first is no jump at all.
    /// </summary>
    public double[] ApplyLooped(double[] loop) => Run(loop, passes: 2);

    private double[] Run(double[] input, int passes)
    {
        var combs = CombDelays.Select(d => new Comb(d)).ToArray();
        var allpasses = AllpassDelays.Select(d => new Allpass(d)).ToArray();
        var output = new double[input.Length];
        for (var pass = 0; pass < passes; pass++)
        {
            for (var i = 0; i < input.Length; i++)
            {
                var x = input[i] * 0.02;
                var tail = 0.0;
                foreach (var comb in combs)
                    tail += comb.Process(x, _feedback, _damping);
                foreach (var allpass in allpasses)
                    tail = allpass.Process(tail);
                output[i] = input[i] + _wet * tail;
            }
        }
        return output;
    }

    private sealed class Comb(int delay)
    {
        private readonly double[] _line = new double[delay];
        private int _at;
        private double _lowPassed;

        public double Process(double x, double feedback, double damping)
        {
            var y = _line[_at];
            _lowPassed = y * (1 - damping) + _lowPassed * damping;
            _line[_at] = x + _lowPassed * feedback;
            _at = (_at + 1) % _line.Length;
            return y;
        }
    }

    private sealed class Allpass(int delay)
    {
        private readonly double[] _line = new double[delay];
        private int _at;

        public double Process(double x)
        {
            var delayed = _line[_at];
            _line[_at] = x + delayed * 0.5;
            _at = (_at + 1) % _line.Length;
            return delayed - x;
        }
    }
}
