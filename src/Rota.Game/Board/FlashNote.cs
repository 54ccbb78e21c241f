using System.Numerics;
using Rota.Engine.Scenes;
using Rota.Engine.Tweening;
using Rota.Engine.Ui;

namespace Rota.Game.Board;

/// <summary>
/// A short note on the screen ("ZATEN BULUNDU", "+1"): it pops in, stays a moment, rises a
/// little and fades, then hides. Flashed again before it is gone, it starts over.
/// </summary>
public sealed class FlashNote : Component
{
    public float HoldSeconds = 0.6f;
    public float FadeSeconds = 0.4f;
    public float RiseUnits = 30;

    private UiGraphic[] _graphics = [];
    private float[] _alphas = [];
    private Vector2 _home;

    protected override void Awake()
    {
        _graphics = Owner.GetComponentsInChildren<UiGraphic>().ToArray();
        _alphas = _graphics.Select(g => g.Color.A).ToArray();
        _home = Owner.Rect!.AnchoredPosition;
        Owner.SetActive(false);
    }

    public void Flash()
    {
        Host.Tweens.Kill(Owner);
        Owner.SetActive(true);
        Owner.Rect!.AnchoredPosition = _home;
        SetAlpha(1);
        Owner.LocalScale = Vector3.Zero;
        Owner.ScaleTo(Vector3.One, 0.2f).SetEase(Ease.OutBack);
        Host.Tweens.Float(0, 1, FadeSeconds, t =>
            {
                Owner.Rect!.AnchoredPosition = _home + new Vector2(0, RiseUnits * t);
                SetAlpha(1 - t);
            })
            .SetDelay(HoldSeconds).SetEase(Ease.Linear).SetTarget(Owner).OnComplete(() => Owner.SetActive(false));
    }

    private void SetAlpha(float alpha)
    {
        for (var i = 0; i < _graphics.Length; i++)
            _graphics[i].Color = _graphics[i].Color with { A = _alphas[i] * alpha };
    }
}
