/*
 * Builds the settings panel as a column of rows measured down from the top of its card. The dim
 * layer and the card are siblings under the canvas, and an ActiveWhile ties the layer to the card,
 * so the caller shows or hides the panel through the card alone. SwitchRow makes the music and
 * sound rows and LinkButton the three pills below them. Both start hidden, and the record returns
 * the controls to be wired up.
 */
using System.Numerics;
using Rota.Engine.Drawing;
using Rota.Engine.Scenes;
using Rota.Engine.Ui;
using Rota.Game.Shared;
using T = Rota.Game.Scenes.GameSceneTheme;

namespace Rota.Game.Scenes;

public static partial class GameSceneBuilder
{
    /// <summary>
    /// Popup is the card; the dim layer is left out because it is not meant to be switched by hand.
    /// </summary>
    private sealed record SettingsRefs(ViewObject Popup, Button Music, Button Sound, UiLabel UserId, Button Consent, UiLabel ConsentText,
        Button Privacy, Button Contact, Button Close);

    /// <summary>The settings panel: the music and sound switches, the player's ID, the consent button, the two links and a close button.</summary>
    private static SettingsRefs BuildSettings(ViewObject canvas, UiKit kit)
    {
        var dim = UiKit.DimLayer(canvas, "SettingsPopupDim");
        var card = kit.HeaderedCard(canvas, "SettingsPopup", T.SettingsCardSize, T.Ink, GameTexts.SettingsTitle);
        var close = kit.CloseButton(card, "SettingsPopupCloseButton");
        // DimLayer supplies the Modal, but the close button exists only once the card is built, so
        // the two are joined here.
        dim.GetComponent<Modal>()!.Close = close;

        // Offsets below are negative, down from the card's top edge. With a header of 120 and rows
        // of 150, top is -160, the sound row -310, the ID -480 and the three pills -600, -760 and
        // -920.
        var top = -T.HeaderHeight - 40;
        var music = SwitchRow(card, kit, "Music", "Icons/music-on", GameTexts.Music, top);
        var sound = SwitchRow(card, kit, "Sound", "Icons/sound-on", GameTexts.Sound, top - T.SettingsRowHeight);
        var userId = kit.Text(card, "UserIdText", GameTexts.PlayerId(""), T.InfoFontSize, T.Ink, new Vector2(800, 80), Vector2.Zero);
        // Moves the ID from the card's centre to its top edge, with the pivot on top too, so its
        // offset is measured like those of the rows.
        userId.Owner.Rect!.Place(new Vector2(0.5f, 1), new Vector2(800, 80), new Vector2(0.5f, 1));
        userId.Owner.Rect.AnchoredPosition = new Vector2(0, top - 2 * T.SettingsRowHeight - 20);
        userId.ShrinkToFit = true;
        // The consent label starts empty and is kept, since its words are set later; the links
        // have fixed texts, so their labels are dropped.
        var (consent, consentText) = LinkButton(card, kit, "IDFAButton", "", T.Accent, top - 2 * T.SettingsRowHeight - 140);
        var (privacy, _) = LinkButton(card, kit, "PrivacyPolicyButton", GameTexts.PrivacyLink, T.Ink, top - 2 * T.SettingsRowHeight - 300);
        var (contact, _) = LinkButton(card, kit, "ContactButton", GameTexts.ContactLink, T.Ink, top - 2 * T.SettingsRowHeight - 460);
        consentText.Owner.Name = "IDFAButtonText";

        // Sits on the canvas, not on the dim layer, which is itself inactive while the panel is
        // closed.
        canvas.AddComponent<ActiveWhile>(a =>
        {
            a.Target = dim;
            a.Watched = [card];
        });
        dim.SetActive(false);
        card.SetActive(false);
        return new SettingsRefs(card, music, sound, userId, consent, consentText, privacy, contact, close);
    }

    /// <summary>A row with an icon, a name and the switch: a round plate holding the button whose picture shows on or off.</summary>
    private static Button SwitchRow(ViewObject card, UiKit kit, string name, string icon, string label, float y)
    {
        var row = UiFactory.Element(card, name + "Row", new Vector2(0.5f, 1), new Vector2(720, T.SettingsRowHeight - 20), new Vector2(0, y));
        kit.Icon(row, name + "Icon", icon, 90, T.Ink, new Vector2(-300, 0));
        var text = kit.Text(row, name + "Label", label, T.SettingsFontSize, T.Ink, new Vector2(360, 110), new Vector2(-60, 0));
        // Left aligned so that names of different length begin at the same x in both rows.
        text.Alignment = TextAlignment.Left;
        var plate = kit.Shape(row, name + "SwitchPlate", new Vector2(1, 0.5f), new Vector2(120, 120), T.Play.WithAlpha(0.18f), ImageShape.Ellipse);
        // Leaves 18 of the plate showing on each side. No picture is set here: the caller must
        // give the button its on or off texture.
        var button = UiFactory.Button(plate.Owner, name + "Button", UiKit.Centre, new Vector2(84, 84), T.Ink, ImageShape.Rectangle);
        button.GetComponent<UiImage>()!.PreserveAspect = true;
        return button;
    }

    /// <summary>
    /// The y is the offset from the card's top edge, so it is negative; the label shrinks to a box
    /// 30 in from each end of the pill.
    /// </summary>
    private static (Button Button, UiLabel Text) LinkButton(ViewObject card, UiKit kit, string name, string text, Color colour, float y)
    {
        var button = UiFactory.Button(card, name, new Vector2(0.5f, 1), T.LinkButtonSize, colour, ImageShape.Pill, new Vector2(0, y));
        var label = kit.Text(button.Owner, name + "Text", text, 50, Color.White, T.LinkButtonSize - new Vector2(60, 20));
        label.ShrinkToFit = true;
        return (button, label);
    }
}
