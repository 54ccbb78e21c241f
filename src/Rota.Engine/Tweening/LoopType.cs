namespace Rota.Engine.Tweening;

/// <summary>How a tween with more than one play repeats (a single play, the default, does not loop).</summary>
public enum LoopType
{
    /// <summary>Every play runs from the start value to the end value again.</summary>
    Restart,

    /// <summary>Odd plays run forwards, even plays run back to the start value.</summary>
    PingPong,

    /// <summary>Every play continues from where the last ended, adding the same change again (endless turning).</summary>
    Incremental,
}
