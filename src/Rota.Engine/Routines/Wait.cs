namespace Rota.Engine.Routines;

/// <summary>
/// What a step routine yields: <c>Wait.Seconds(s)</c> resumes it on the first frame whose time is
/// at or after now + s; <c>Wait.EndOfFrame</c> resumes it after this frame's tweens; <c>null</c>
/// resumes it on the next frame (by the frame counter, so a frame of zero length counts too).
/// Another IEnumerator runs to its end first. Waits are immutable: one may be kept and yielded again.
/// </summary>
public static class Wait
{
    // The few durations a game uses are made once, so routines that wait in a loop allocate nothing.
    private const int CacheLimit = 256;
    [ThreadStatic] private static Dictionary<float, WaitSeconds>? _cache;

    public static readonly object EndOfFrame = new EndOfFrameMarker();

    public static object Seconds(float seconds)
    {
        var cache = _cache ??= new Dictionary<float, WaitSeconds>();
        if (cache.TryGetValue(seconds, out var wait))
            return wait;
        wait = new WaitSeconds(seconds);
        if (cache.Count < CacheLimit)
            cache[seconds] = wait;
        return wait;
    }

    internal sealed class WaitSeconds(float durationSeconds)
    {
        public float DurationSeconds { get; } = durationSeconds;
    }

    private sealed class EndOfFrameMarker;
}
