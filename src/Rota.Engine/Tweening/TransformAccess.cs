/*
 * Maps a TransformProperty to the matching vector on a view object, so that one tween class can
 * drive any of them. Tweens call Get once to capture their start and Set on each applied frame.
 */
using System.Numerics;
using Rota.Engine.Scenes;

namespace Rota.Engine.Tweening;

/// <summary>Reads and writes one transform property without a delegate per tween.</summary>
internal static class TransformAccess
{
    /// <summary>
    /// Must pair each property with the same member as Set, or a tween would start from one value
    /// and write another.
    /// </summary>
    public static Vector3 Get(ViewObject target, TransformProperty property) => property switch
    {
        TransformProperty.LocalScale => target.LocalScale,
        TransformProperty.WorldPosition => target.Position,
        TransformProperty.LocalPosition => target.LocalPosition,
        _ => target.LocalEulerAngles,
    };

    public static void Set(ViewObject target, TransformProperty property, Vector3 value)
    {
        switch (property)
        {
            case TransformProperty.LocalScale:
                target.LocalScale = value;
                break;
            case TransformProperty.WorldPosition:
                target.Position = value;
                break;
            case TransformProperty.LocalPosition:
                target.LocalPosition = value;
                break;
            // Takes LocalEulerAngles and any value without its own case, as Get does.
            default:
                target.LocalEulerAngles = value;
                break;
        }
    }
}
