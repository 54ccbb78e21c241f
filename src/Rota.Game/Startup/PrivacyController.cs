/*
 * Holds the consent question back until the privacy terms are accepted: Start either finds a
 * stored acceptance and goes on to Consent.CheckForConsent, or shows the popup, and then
 * PrivacyAccepted stores a 1 and makes that call.
 */
using Rota.Engine.Scenes;
using Rota.Game.Services;
using Rota.Game.Shared;

namespace Rota.Game.Startup;

/// <summary>The privacy terms: asked until accepted; refusing them quits.</summary>
public sealed class PrivacyController : Component
{
    public ConsentController Consent = null!;
    public ViewObject PrivacyPopup = null!;
    public bool Accepted;

    protected override void Start()
    {
        if (Host.Settings.GetInt(StoredKeys.Privacy) == 0)
        {
            ShowPrivacyPopup(true);
            return;
        }
        Accepted = true;
        Consent.CheckForConsent();
    }

    public void PrivacyAccepted()
    {
        Host.Settings.SetInt(StoredKeys.Privacy, 1);
        Host.Settings.Save();
        Accepted = true;
        ShowPrivacyPopup(false);
        // Comes after the privacy popup is hidden, so the consent popup it may show does not share
        // the screen with it.
        Consent.CheckForConsent();
    }

    /// <summary>Nothing is stored, so the next launch asks again.</summary>
    public void PrivacyRejected()
    {
        ShowPrivacyPopup(false);
        Accepted = false;
        Host.Platform.Quit();
    }

    public void ShowPrivacyPolicy() => Host.Platform.OpenUrl(GameConfig.Of(Host).PrivacyPolicyUrl);

    public void ShowPrivacyPopup(bool show) => PrivacyPopup.SetActive(show);
}
