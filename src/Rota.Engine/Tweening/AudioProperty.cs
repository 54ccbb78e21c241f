/*
 * Selects which audio source value an AudioTween reads and writes.
 */
namespace Rota.Engine.Tweening;

internal enum AudioProperty
{
    Volume,
    Pitch,
}
