namespace Rota.Engine.Tweening;

/// <summary>The part of a view object's transform a tween drives.</summary>
internal enum TransformProperty
{
    LocalScale,
    WorldPosition,
    LocalPosition,
    LocalEulerAngles,
}
