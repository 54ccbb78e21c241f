namespace Rota.Engine.Routines;

/// <summary>
/// What a step routine yields: <c>Wait.Seconds(s)</c> resumes it on the first frame whose time is
/// at or after now + s; <c>Wait.EndOfFrame</c> resumes it after this frame's tweens; <c>null</c>
/// resumes it on the next frame. Another IEnumerator runs to its end first.
/// </summary>
public static class Wait
{
    private static readonly Stack<WaitSeconds> Pool = new();

    public static readonly object EndOfFrame = new EndOfFrameMarker();

    /// <summary>The returned object is recycled once the scheduler has read it; do not keep it.</summary>
    public static object Seconds(float seconds)
    {
        var wait = Pool.Count > 0 ? Pool.Pop() : new WaitSeconds();
        wait.DurationSeconds = seconds;
        return wait;
    }

    internal static void Recycle(WaitSeconds wait) => Pool.Push(wait);

    internal sealed class WaitSeconds
    {
        public float DurationSeconds;
    }

    private sealed class EndOfFrameMarker;
}
