/*
 * Turns a stored answer, or a call to ConsentGiven or ConsentRejected, into the shared
 * DataCarrier.ConsentGiven flag. ConsentDecided turns true after that flag is set, and the start
 * screen waits for it before loading the game scene.
 */
using Rota.Engine.Scenes;
using Rota.Game.Shared;

namespace Rota.Game.Startup;

/// <summary>The advertising-consent question, asked once after the privacy terms are accepted.</summary>
public sealed class ConsentController : Component
{
    public ViewObject ConsentPopup = null!;
    public bool ConsentDecided;

    /// <summary>A stored answer decides at once; otherwise the popup asks.</summary>
    public void CheckForConsent()
    {
        switch (Host.Settings.GetInt(StoredKeys.ConsentAsked, -1))
        {
            case 0:
                DataCarrier.ConsentGiven = false;
                ConsentDecided = true;
                break;
            case 1:
                DataCarrier.ConsentGiven = true;
                ConsentDecided = true;
                break;
            // Reached with -1, the fallback when no answer is stored, and with numbers other than
            // 0 and 1; ConsentDecided is left alone until Answer runs.
            default:
                ShowConsentPopup();
                break;
        }
    }

    public void ConsentGiven() => Answer(true);

    public void ConsentRejected() => Answer(false);

    public void ShowConsentPopup() => ConsentPopup.SetActive(true);

    private void Answer(bool given)
    {
        ConsentPopup.SetActive(false);
        Host.Settings.SetInt(StoredKeys.ConsentAsked, given ? 1 : 0);
        Host.Settings.Save();
        DataCarrier.ConsentGiven = given;
        ConsentDecided = true;
    }
}
