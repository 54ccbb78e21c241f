using System.Numerics;
using Rota.Engine.Audio;
using Rota.Engine.Drawing;
using Rota.Engine.Scenes;

namespace Rota.Engine.Tweening;

/// <summary>
/// Starting tweens from game code. Durations are in seconds (default 1 s; 0 jumps to the end on
/// the first tween step); the easing is <see cref="Ease.OutExpo"/> unless set on the handle. A
/// "to" tween takes its start value on its first frame of play, after the delay, so a value set
/// just before (a popup shrunk to 0) is where it starts. Units are those of the target's space:
/// world units in the world, canvas units under a canvas; angles in degrees.
/// </summary>
public static class TweenExtensions
{
    /// <summary>Takes the local scale to <paramref name="to"/>.</summary>
    public static Tween ScaleTo(this ViewObject target, Vector3 to, float seconds = 1f) =>
        Transform(target, TransformProperty.LocalScale, to, relative: false, seconds);

    /// <summary>Takes the world position to <paramref name="to"/> in a straight line.</summary>
    public static Tween MoveTo(this ViewObject target, Vector3 to, float seconds = 1f) =>
        Transform(target, TransformProperty.WorldPosition, to, relative: false, seconds);

    /// <summary>Takes the local position (within the parent) to <paramref name="to"/> in a straight line.</summary>
    public static Tween LocalMoveTo(this ViewObject target, Vector3 to, float seconds = 1f) =>
        Transform(target, TransformProperty.LocalPosition, to, relative: false, seconds);

    /// <summary>
    /// Moves the world position along a smooth (Catmull-Rom) curve from where the object stands
    /// through each of <paramref name="points"/> in turn, ending exactly on the last. With no
    /// points the object stays put for the duration.
    /// </summary>
    public static Tween MovePath(this ViewObject target, IReadOnlyList<Vector3> points, float seconds = 1f) =>
        Tweens(target).Add(new PathTween(Tweens(target), target, points, seconds));

    /// <summary>
    /// Takes the local Euler angles (degrees) to <paramref name="to"/>. Each angle moves by the plain
    /// difference, not the shortest way round: from 350 to 10 turns back 340 degrees.
    /// </summary>
    public static Tween RotateTo(this ViewObject target, Vector3 to, float seconds = 1f) =>
        Transform(target, TransformProperty.LocalEulerAngles, to, relative: false, seconds);

    /// <summary>
    /// Turns about z by <paramref name="degrees"/> (positive: counter-clockwise) every
    /// <paramref name="secondsPerTurn"/>, linearly and without end, each turn continuing from the
    /// last; the angle is kept under a full turn. Stop it with <see cref="TweenManager.Kill"/>.
    /// </summary>
    public static Tween RotateLoop(this ViewObject target, float degrees = 360f, float secondsPerTurn = 1f) =>
        Transform(target, TransformProperty.LocalEulerAngles, new Vector3(0, 0, degrees), relative: true, secondsPerTurn)
            .SetEase(Ease.Linear)
            .SetLoops(-1, LoopType.Incremental);

    /// <summary>
    /// Shakes the local position by random offsets of at most <paramref name="strength"/> per axis
    /// (0 keeps an axis still), <paramref name="vibrato"/> offsets per second, dying away to rest
    /// exactly at the start position. The easing does not apply to shakes.
    /// </summary>
    public static Tween ShakePosition(this ViewObject target, float seconds, Vector3 strength, int vibrato = 10) =>
        Shake(target, TransformProperty.LocalPosition, seconds, strength, vibrato);

    /// <summary>Like <see cref="ShakePosition"/> for the local Euler angles; the strength is in degrees per axis.</summary>
    public static Tween ShakeRotation(this ViewObject target, float seconds, Vector3 strength, int vibrato = 10) =>
        Shake(target, TransformProperty.LocalEulerAngles, seconds, strength, vibrato);

    /// <summary>Takes the alpha (0..1) of a sprite, text or UI graphic to <paramref name="alpha"/>; its red, green and blue stay as they are.</summary>
    public static Tween FadeTo<T>(this T graphic, float alpha, float seconds = 1f) where T : Component, IHasColor =>
        Tweens(graphic.Owner).Add(new FadeTween(Tweens(graphic.Owner), graphic, alpha, seconds));

    /// <summary>Takes the volume (0..1) of the source to <paramref name="volume"/>.</summary>
    public static Tween VolumeTo(this AudioSource source, float volume, float seconds = 1f) =>
        Tweens(source.Owner).Add(new AudioTween(Tweens(source.Owner), source, AudioProperty.Volume, volume, seconds));

    /// <summary>Takes the pitch (playback speed factor, 1 normal) of the source to <paramref name="pitch"/>.</summary>
    public static Tween PitchTo(this AudioSource source, float pitch, float seconds = 1f) =>
        Tweens(source.Owner).Add(new AudioTween(Tweens(source.Owner), source, AudioProperty.Pitch, pitch, seconds));

    private static Tween Transform(ViewObject target, TransformProperty property, Vector3 value, bool relative, float seconds) =>
        Tweens(target).Add(new TransformTween(Tweens(target), target, property, value, relative, seconds));

    private static Tween Shake(ViewObject target, TransformProperty property, float seconds, Vector3 strength, int vibrato)
    {
        var tweens = Tweens(target);
        return tweens.Add(new ShakeTween(tweens, target, property, strength, seconds, vibrato, tweens.Random));
    }

    private static TweenManager Tweens(ViewObject target) => target.Scene.Host.Tweens;
}
