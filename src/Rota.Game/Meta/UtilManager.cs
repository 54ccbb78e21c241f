using System.Globalization;
using Rota.Game.Services;
using Rota.Game.Shared;

namespace Rota.Game.Meta;

/// <summary>
/// The game screen's utilities around the puzzle: the background themes, the coin wallet, the
/// daily reward, the settings panel, the back key and pause. Its parts live in one file per concern.
/// </summary>
public sealed partial class UtilManager : Singleton<UtilManager>
{
    public float DefaultAspectRatio = 0.5625f;
    public float currentAspectRatio;

    /// <summary>The creation sequence.</summary>
    protected override void Awake()
    {
        base.Awake();
        if (IsDuplicate)
            return;
        currentAspectRatio = (float)Host.Screen.Width / Host.Screen.Height;
        SetBackgroundImageSize();
        ShowConsent();
        Host.Platform.SetNeverSleep(true);
        CoinAmount = Host.Settings.GetInt(StoredKeys.CoinAmount, GameRules.StartingCoins);
        ShowCoins();
        ColorMap = BuildColorMap();
        Host.Services.Get<IAnalytics>()?.Send("sessionStarted");
        SyncBackend();
    }
}
