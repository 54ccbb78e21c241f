using Rota.Engine.Scenes;

namespace Rota.Engine.Tweening;

/// <summary>
/// A running tween and its chained settings. Its value is a pure function of game time: it
/// starts when created (plus the delay), takes its start value on its first frame after the
/// delay, and each frame computes its progress from the host's clock, so loops never drift.
/// Defaults: 1 s, <see cref="Ease.OutExpo"/>, one play, no delay.
/// </summary>
public abstract class Tween
{
    private const double Tolerance = 1e-6;

    private readonly TweenManager _manager;
    private readonly double _createdAtSeconds;
    private double _durationSeconds;
    private double _delaySeconds;
    private int _plays = 1;
    private LoopType _loopType = LoopType.Restart;
    private Action? _onUpdate;
    private Action? _onComplete;
    private ViewObject? _targetObject;
    private Component? _targetComponent;
    private bool _begun;

    private protected Tween(TweenManager manager, object? target, float durationSeconds)
    {
        _manager = manager;
        _createdAtSeconds = manager.NowSeconds;
        _durationSeconds = manager.Checked(durationSeconds, "duration");
        SetTarget(target);
    }

    /// <summary>The view object or component this tween belongs to (null for a bare value tween).</summary>
    public object? Target { get; private set; }

    public Ease Ease { get; private set; } = Ease.OutExpo;

    /// <summary>Waiting for its delay or running; false once completed or killed.</summary>
    public bool IsAlive { get; private set; } = true;

    /// <summary>Reached its end (or was killed with completion); the completion has fired.</summary>
    public bool IsComplete { get; private set; }

    /// <summary>Seconds between the creation and the first frame of play; negative values count as 0.</summary>
    public Tween SetDelay(float seconds)
    {
        _delaySeconds = _manager.Checked(seconds, "delay");
        return this;
    }

    public Tween SetEase(Ease ease)
    {
        Ease = ease;
        return this;
    }

    /// <summary>
    /// Plays the tween <paramref name="count"/> times in all (1: once, no loop; −1: without end).
    /// 0 and other negative counts are logged and play once. An endless tween never completes.
    /// </summary>
    public Tween SetLoops(int count, LoopType type = LoopType.Restart)
    {
        if (count == 0 || count < -1)
        {
            _manager.Warn($"loop count {count} of a tween on {TargetName} is not −1 or positive; it plays once");
            count = 1;
        }
        _plays = count;
        _loopType = type;
        return this;
    }

    /// <summary>Called after every frame's new value is set, the last frame included; not during the delay.</summary>
    public Tween OnUpdate(Action action)
    {
        _onUpdate += action;
        return this;
    }

    /// <summary>
    /// Called once, on the frame the tween ends (after that frame's update). Subscribed after the
    /// end, it is called at once. Never called for a tween killed without completion or whose target was destroyed.
    /// </summary>
    public Tween OnComplete(Action action)
    {
        if (IsComplete)
            _manager.Invoke(this, action, "completion");
        else
            _onComplete += action;
        return this;
    }

    /// <summary>
    /// Ties the tween to a view object or component: it is then found by
    /// <see cref="TweenManager.Kill"/> and <see cref="TweenManager.IsTweening"/> with that target and
    /// stops silently when the target is destroyed.
    /// </summary>
    public Tween SetTarget(object? target)
    {
        Target = target;
        _targetObject = target as ViewObject;
        _targetComponent = target as Component;
        return this;
    }

    /// <summary>
    /// Stops the tween. With <paramref name="complete"/> it first jumps to its end value and fires
    /// its completion; an endless tween stays where it is and fires its completion.
    /// </summary>
    public void Kill(bool complete = false)
    {
        if (!IsAlive)
            return;
        IsAlive = false;
        if (!complete || IsTargetGone)
            return;
        if (_plays > 0)
        {
            Begin();
            ApplyFinal();
        }
        Finish();
    }

    internal bool IsTargetGone => (_targetObject?.IsDestroyed ?? false) || (_targetComponent?.IsDestroyed ?? false);

    internal string TargetName => _targetObject?.Name ?? _targetComponent?.ToString() ?? "a value";

    internal void Step(double nowSeconds)
    {
        if (IsTargetGone)
        {
            IsAlive = false;
            return;
        }
        var elapsed = nowSeconds - _createdAtSeconds - _delaySeconds;
        if (elapsed < -Tolerance)
            return;
        Begin();

        // A zero-length tween (even an endless one) lands on its end value at once.
        var total = _durationSeconds <= 0 ? 0 : _plays < 0 ? double.PositiveInfinity : _plays * _durationSeconds;
        if (elapsed >= total - Tolerance)
        {
            IsAlive = false;
            ApplyFinal();
            Finish();
            return;
        }
        var loops = Math.Max(0, elapsed) / _durationSeconds;
        var play = (long)Math.Floor(loops);
        ApplyAt(play, (float)(loops - play));
        _manager.Invoke(this, _onUpdate, "update");
    }

    private void Begin()
    {
        if (_begun)
            return;
        _begun = true;
        CaptureStart();
    }

    private void ApplyFinal()
    {
        ApplyAt(Math.Max(_plays, 1) - 1, 1f);
    }

    private void ApplyAt(long play, float progressInPlay)
    {
        var backwards = _loopType == LoopType.PingPong && play % 2 == 1;
        var eased = Easing.Evaluate(Ease, backwards ? 1f - progressInPlay : progressInPlay);
        Apply(eased, _loopType == LoopType.Incremental ? play : 0);
    }

    private void Finish()
    {
        if (IsTargetGone)
            return;
        _manager.Invoke(this, _onUpdate, "update");
        IsComplete = true;
        var completion = _onComplete;
        _onComplete = null;
        _manager.Invoke(this, completion, "completion");
    }

    /// <summary>Hands a frame's value to game code; an exception is logged with the target's name.</summary>
    private protected void Report<T>(Action<T> action, T value) => _manager.Invoke(this, action, value);

    /// <summary>The value between the two ends; exactly <paramref name="to"/> at the end of a single play.</summary>
    private protected static float Between(float from, float to, float eased, long completedPlays) =>
        eased >= 1f && completedPlays == 0 ? to : (float)(from + (to - (double)from) * (completedPlays + eased));

    /// <summary>Reads the start value from the target, once, on the first frame of play.</summary>
    private protected virtual void CaptureStart()
    {
    }

    /// <summary>
    /// Sets the target to the value at <paramref name="eased"/> (0 start, 1 end, beyond for
    /// overshooting curves), shifted by <paramref name="completedPlays"/> whole changes for incremental loops.
    /// </summary>
    private protected abstract void Apply(float eased, long completedPlays);
}
