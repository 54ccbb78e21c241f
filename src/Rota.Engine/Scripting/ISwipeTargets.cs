using System.Numerics;

namespace Rota.Engine.Scripting;

/// <summary>One letter a script's <c>swipe</c> can slide over, and where it is on the screen (pixels).</summary>
public readonly record struct SwipeTarget(string Letter, Vector2 ScreenPoint);

/// <summary>
/// What a game registers in its host's services (<c>host.Services.Set&lt;ISwipeTargets&gt;(…)</c>)
/// so that scripts can swipe: the letters that can be slid over now, first made first.
/// </summary>
public interface ISwipeTargets
{
    IReadOnlyList<SwipeTarget> SwipeTargets { get; }
}
