using Rota.Engine.Drawing;
using Rota.Engine.Hosting;
using Rota.Engine.Platform;

namespace Rota.Engine.Tweening;

/// <summary>
/// Runs every tween once per frame, after the step routines, each computed from the host's
/// clock. Tweens made during a frame's tween step (in a callback) first run on the next frame.
/// Start tweens with the extension methods of <see cref="TweenExtensions"/> or with
/// <see cref="Float"/> and <see cref="Colour"/>.
/// </summary>
public sealed class TweenManager
{
    private readonly Host _host;
    private readonly List<Tween> _tweens = new();

    internal TweenManager(Host host) => _host = host;

    /// <summary>Tweens waiting for their delay or running.</summary>
    public int Count
    {
        get
        {
            var alive = 0;
            for (var i = 0; i < _tweens.Count; i++)
            {
                if (_tweens[i].IsAlive)
                    alive++;
            }
            return alive;
        }
    }

    internal double NowSeconds => _host.TimeSeconds;

    /// <summary>
    /// Tweens a plain value from <paramref name="from"/> to <paramref name="to"/> over
    /// <paramref name="seconds"/>, calling <paramref name="onUpdate"/> with each frame's value.
    /// Tie it to an object with <see cref="Tween.SetTarget"/> to kill it with that object.
    /// </summary>
    public Tween Float(float from, float to, float seconds, Action<float> onUpdate) =>
        Add(new FloatTween(this, from, to, seconds, onUpdate));

    /// <summary>Like <see cref="Float"/> for a colour; each channel moves on the same curve.</summary>
    public Tween Colour(Color from, Color to, float seconds, Action<Color> onUpdate) =>
        Add(new ColourTween(this, from, to, seconds, onUpdate));

    /// <summary>
    /// Stops every tween of <paramref name="target"/> (a view object, or the component of a fade or
    /// audio tween). With <paramref name="complete"/> each first jumps to its end and fires its completion.
    /// </summary>
    public void Kill(object target, bool complete = false)
    {
        var count = _tweens.Count;
        for (var i = 0; i < count; i++)
        {
            var tween = _tweens[i];
            if (tween.IsAlive && ReferenceEquals(tween.Target, target))
                tween.Kill(complete);
        }
    }

    /// <summary>Whether a tween of <paramref name="target"/> is waiting for its delay or running.</summary>
    public bool IsTweening(object target)
    {
        for (var i = 0; i < _tweens.Count; i++)
        {
            var tween = _tweens[i];
            if (tween.IsAlive && ReferenceEquals(tween.Target, target) && !tween.IsTargetGone)
                return true;
        }
        return false;
    }

    internal T Add<T>(T tween) where T : Tween
    {
        if (tween.IsTargetGone)
            tween.Kill();
        else
            _tweens.Add(tween);
        return tween;
    }

    internal void Step(double nowSeconds)
    {
        var count = _tweens.Count;
        for (var i = 0; i < count; i++)
        {
            var tween = _tweens[i];
            if (!tween.IsAlive)
                continue;
            try
            {
                tween.Step(nowSeconds);
            }
            catch (Exception e)
            {
                _host.Log.Error($"tween on {tween.TargetName} failed and stops: {e.Message}", e);
                tween.Kill();
            }
        }
        RemoveDead();
    }

    /// <summary>Drops every tween without callbacks (on a scene switch).</summary>
    internal void KillAll()
    {
        for (var i = 0; i < _tweens.Count; i++)
            _tweens[i].Kill();
        _tweens.Clear();
    }

    internal void Invoke(Tween tween, Action? action, string what)
    {
        if (action == null)
            return;
        try
        {
            action();
        }
        catch (Exception e)
        {
            _host.Log.Error($"tween {what} of {tween.TargetName} failed: {e.Message}", e);
        }
    }

    internal void Invoke<T>(Tween tween, Action<T> action, T value)
    {
        try
        {
            action(value);
        }
        catch (Exception e)
        {
            _host.Log.Error($"tween update of {tween.TargetName} failed: {e.Message}", e);
        }
    }

    /// <summary>A duration or delay in seconds; negative or not a number is logged and counts as 0.</summary>
    internal double Checked(float seconds, string what)
    {
        if (seconds >= 0)
            return seconds;
        Warn($"tween {what} {seconds} s is not a length of time; 0 is used");
        return 0;
    }

    internal void Warn(string message) => _host.Log.Warn(message);

    internal GameRandom Random => _host.Random;

    private void RemoveDead()
    {
        var kept = 0;
        for (var i = 0; i < _tweens.Count; i++)
        {
            var tween = _tweens[i];
            if (tween.IsAlive)
                _tweens[kept++] = tween;
        }
        _tweens.RemoveRange(kept, _tweens.Count - kept);
    }
}
