/*
 * Assembles the start screen and wires it, leaving the behaviour to the components it adds. The
 * visuals come first, with both popups made by one private helper and then hidden. The controllers
 * follow, each given the popup or component it works with, and StartSceneScript receives the
 * background, the login and both controllers. Last, the popups' buttons are connected to the
 * controllers' methods, which is why the controllers must exist by then.
 */
using System.Numerics;
using Rota.Engine.Drawing;
using Rota.Engine.Scenes;
using Rota.Engine.Ui;
using Rota.Engine.World;
using Rota.Game.Startup;
using Rota.Game.Shared;
using S = Rota.Game.Scenes.StartSceneTheme;
using T = Rota.Game.Scenes.GameSceneTheme;

namespace Rota.Game.Scenes;

/// <summary>
/// Builds "StartScene": the "ana menu" background with the logo, the privacy popup and the
/// consent popup, and the components that ask, log in and then open the game scene.
/// </summary>
public static class StartSceneBuilder
{
    /// <summary>
    /// GameScenes registers the scene under this name and also uses it as the first scene to open.
    /// </summary>
    public const string Name = "StartScene";

    public static void Build(Scene scene)
    {
        var resources = scene.Host.Resources;
        var kit = new UiKit(resources);
        var background = GameSceneBuilder.BuildBackground(scene, resources);

        var canvas = UiFactory.Canvas(scene, "Canvas");
        // Icon makes a square box 920 wide, centred in its parent; the next lines give it the
        // logo's real size of 920 by 460 and move it to the top. The picture keeps its proportions
        // throughout.
        var logo = kit.Icon(canvas, "StartLogo", "Interface/logo", S.LogoSize.X, Color.White);
        logo.Owner.Rect!.Place(new Vector2(0.5f, 1), S.LogoSize, UiKit.Centre);
        logo.Owner.Rect.AnchoredPosition = S.LogoPosition;
        var status = kit.Shape(canvas, "StartStatus", new Vector2(0.5f, 0), new Vector2(560, 110), T.Shade, ImageShape.Pill, new Vector2(0, 240));
        kit.Text(status.Owner, "StartStatusText", GameTexts.Connecting, 52, Color.White, new Vector2(520, 100));

        var (privacy, accept, reject, link) = Popup(canvas, kit, "PrivacyPopup", GameTexts.PrivacyTitle, GameTexts.PrivacyText, GameTexts.Accept, GameTexts.Reject, S.Accent,
            "PrivacyAcceptButton", "PrivacyRejectButton", GameTexts.PrivacyPolicyLink);
        var (consent, give, refuse, _) = Popup(canvas, kit, "ConsentPopup", GameTexts.ConsentTitle, GameTexts.ConsentText, GameTexts.Give, GameTexts.Refuse, S.Ink,
            "ConsentGiveButton", "ConsentRefuseButton", null);
        // The helper returns its popups active, so both are hidden here; the controllers hold the
        // references for showing them.
        privacy.SetActive(false);
        consent.SetActive(false);

        var root = scene.CreateObject("StartScreen");
        // Created before the privacy controller, which takes it as its Consent.
        var consentController = root.AddComponent<ConsentController>(c => c.ConsentPopup = consent);
        var privacyController = root.AddComponent<PrivacyController>(p =>
        {
            p.Consent = consentController;
            p.PrivacyPopup = privacy;
        });
        var login = root.AddComponent<BackendLogin>();
        root.AddComponent<StartSceneScript>(s =>
        {
            s.BackgroundImage = background;
            s.Login = login;
            s.Consent = consentController;
            s.Privacy = privacyController;
        });
        accept.Clicked += privacyController.PrivacyAccepted;
        reject.Clicked += privacyController.PrivacyRejected;
        // The link exists because the privacy popup was given a link text. Passing null there, as
        // the consent popup does, would make this line throw.
        link!.Clicked += privacyController.ShowPrivacyPolicy;
        give.Clicked += consentController.ConsentGiven;
        refuse.Clicked += consentController.ConsentRejected;
    }

    /// <summary>A card over a dimmed screen: title, text, an optional link, and the two answers.</summary>
    private static (ViewObject Popup, Button Yes, Button No, Button? Link) Popup(ViewObject canvas, UiKit kit, string name, string title, string text,
        string yes, string no, Color header, string yesName, string noName, string? link)
    {
        // No close button is passed, so Escape has nothing to press and the popup has to be
        // answered with one of its two buttons.
        var root = UiKit.DimLayer(canvas, name);
        var card = kit.HeaderedCard(root, name + "Card", S.CardSize, header, title);
        // The box is 800 by 400 and centred 150 above the card's middle, so it spans 350 down to
        // -50. The link, 90 tall around -110, starts at -65, leaving 15 between them. Text too
        // long for the box shrinks instead of running into the link.
        var body = kit.Text(card, name + "Text", text, 50, S.Ink, new Vector2(S.CardSize.X - 120, 400), new Vector2(0, 150));
        body.Wrap = true;
        body.ShrinkToFit = true;
        Button? linkButton = null;
        if (link != null)
        {
            // The clear colour leaves only the text visible while the whole 640 by 90 area can be
            // pressed. The object names are fixed, unlike the others, so a second popup with a
            // link would repeat them.
            linkButton = UiFactory.Button(card, "PrivacyPolicyLink", UiKit.Centre, new Vector2(640, 90), Color.Clear, ImageShape.Rectangle,
                new Vector2(0, -110));
            kit.Text(linkButton.Owner, "PrivacyPolicyLinkText", link, 46, S.Accent, new Vector2(620, 80));
        }
        var yesButton = UiFactory.Button(card, yesName, new Vector2(0.5f, 0), S.ButtonSize, S.Play, ImageShape.Pill, new Vector2(0, 200));
        kit.Text(yesButton.Owner, yesName + "Text", yes, 54, Color.White, S.ButtonSize - new Vector2(40, 20)).ShrinkToFit = true;
        // The two buttons' positions are 155 apart and each is 140 tall, which leaves a gap of 15.
        // A taller ButtonSize needs these offsets changed as well.
        var noButton = UiFactory.Button(card, noName, new Vector2(0.5f, 0), S.ButtonSize, T.Shade, ImageShape.Pill, new Vector2(0, 45));
        kit.Text(noButton.Owner, noName + "Text", no, 50, Color.White, S.ButtonSize - new Vector2(40, 20)).ShrinkToFit = true;
        return (root, yesButton, noButton, linkButton);
    }
}
