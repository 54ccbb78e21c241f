using System.Numerics;
using Rota.Engine.Input;
using Rota.Engine.Scenes;
using Rota.Engine.Tweening;
using Rota.Engine.Ui;
using Rota.Game.Board;
using Rota.Game.Scenes;
using Rota.Game.Services;
using Rota.Game.Shared;

namespace Rota.Game.Meta;

/// <summary>The settings panel with the consent button and the two links; the back key; and what a return from the background does.</summary>
public sealed partial class UtilManager
{
    public const string ConsentGivenLabel = GameTexts.ConsentGiven;
    public const string ConsentRefusedLabel = GameTexts.ConsentRefused;

    public ViewObject SettingsPopup = null!;
    public UiLabel IDFAButtonText = null!;
    public string PrivacyPolicyUrl = "";
    public string ContactUrl = "";

    public void ShowSettings()
    {
        Host.Services.Get<IAnalytics>()?.Send("showSettings");
        GameController.Of(Host)?.PauseGame();
        SettingsPopup.LocalScale = new Vector3(0, 0, 0.2f);
        SettingsPopup.SetActive(true);
        SettingsPopup.ScaleTo(FittedScale(), 0.35f).SetEase(Ease.OutBack);
    }

    public void CloseSettingsPopup()
    {
        SettingsPopup.SetActive(false);
        GameController.Of(Host)?.UnPauseGame();
    }

    public void ShowPrivacyPolicy() => Host.Platform.OpenUrl(PrivacyPolicyUrl);

    public void ShowCommunication() => Host.Platform.OpenUrl(ContactUrl);

    /// <summary>Turns the consent decision over: the flag, the label and the stored answer.</summary>
    public void IDFAButtonClick()
    {
        var given = !DataCarrier.ConsentGiven;
        DataCarrier.ConsentGiven = given;
        ShowConsent();
        Host.Settings.SetInt(StoredKeys.ConsentAsked, given ? 1 : 0);
        Host.Settings.Save();
    }

    private void ShowConsent() => IDFAButtonText.Text = DataCarrier.ConsentGiven ? ConsentGivenLabel : ConsentRefusedLabel;

    /// <summary>Back to the start screen, which logs in again.</summary>
    public void TestDisconnect() => Host.Scenes.Load(StartSceneBuilder.Name);

    /// <summary>The back key: on the desktop Escape quits (everything is already saved), once no popup has taken it.</summary>
    protected override void Update(float deltaSeconds)
    {
        if (Host.Input.TakeKey(KeyNames.Escape))
            Host.Platform.Quit();
    }

    /// <summary>Back from the background: without a logged-in client the start screen logs in afresh.</summary>
    protected override void OnApplicationPause(bool paused)
    {
        if (paused)
            return;
        Host.Log.Info("back from pause");
        if (Host.Services.Get<IBackend>() is { IsClientLoggedIn: true })
            return;
        Host.Log.Info("client not logged in");
        Host.Scenes.Load(StartSceneBuilder.Name);
    }
}
