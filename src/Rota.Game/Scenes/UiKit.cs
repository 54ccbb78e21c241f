using System.Numerics;
using Rota.Engine.Drawing;
using Rota.Engine.Input;
using Rota.Engine.Resources;
using Rota.Engine.Scenes;
using Rota.Engine.Ui;
using T = Rota.Game.Scenes.GameSceneTheme;

namespace Rota.Game.Scenes;

/// <summary>The few shapes the game's screens are made of: icon buttons, pills, badges and popup cards.</summary>
internal sealed class UiKit(ResourceLoader resources)
{
    public static readonly Vector2 Centre = new(0.5f, 0.5f);

    public Texture? Picture(string path) => resources.LoadTexture(path);

    /// <summary>A round button of <paramref name="size"/> with an icon on it.</summary>
    public Button IconButton(ViewObject parent, string name, Vector2 anchor, Vector2 position, float size, string icon,
        Color plate, Color iconColor)
    {
        var button = UiFactory.Button(parent, name, anchor, new Vector2(size), plate, ImageShape.Ellipse, position);
        Icon(button.Owner, name + "Icon", icon, size * T.IconSize / T.IconButtonSize, iconColor);
        return button;
    }

    /// <summary>A picture that does not take the pointer, centred in its parent.</summary>
    public UiImage Icon(ViewObject parent, string name, string icon, float size, Color color, Vector2 position = default)
    {
        var image = UiFactory.Image(parent, name, Centre, new Vector2(size), color, position);
        image.Texture = Picture(icon);
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>A decorative shape that lets the pointer through.</summary>
    public UiImage Shape(ViewObject parent, string name, Vector2 anchor, Vector2 size, Color color, ImageShape shape, Vector2 position = default)
    {
        var image = UiFactory.Image(parent, name, anchor, size, color, position);
        image.Shape = shape;
        image.RaycastTarget = false;
        return image;
    }

    public UiLabel Text(ViewObject parent, string name, string text, float fontSize, Color color, Vector2 size, Vector2 position = default) =>
        UiFactory.Label(parent, name, text, fontSize, color, Centre, size, position);

    /// <summary>A round count badge at the upper right of <paramref name="parent"/>.</summary>
    public UiLabel Badge(ViewObject parent, string name, string text)
    {
        var badge = Shape(parent, name + "Badge", new Vector2(1, 1), T.BadgeSize, T.Accent, ImageShape.Ellipse, new Vector2(-8, -8));
        var label = Text(badge.Owner, name, text, T.BadgeFontSize, Color.White, T.BadgeSize);
        label.ShrinkToFit = true;
        return label;
    }

    /// <summary>A white rounded card with a coloured header band holding its title; the card takes the pointer.</summary>
    public ViewObject HeaderedCard(ViewObject parent, string name, Vector2 size, Color header, string title, Vector2 position = default)
    {
        var card = Shape(parent, name, Centre, size, Color.White, ImageShape.RoundedRectangle, position);
        card.CornerRadius = T.CardCornerRadius;
        card.RaycastTarget = true;
        var top = Shape(card.Owner, name + "Header", new Vector2(0.5f, 1), new Vector2(size.X, T.HeaderHeight), header, ImageShape.RoundedRectangle);
        top.CornerRadius = T.CardCornerRadius;
        // squares the header's lower corners where it meets the card
        Shape(top.Owner, name + "HeaderBase", new Vector2(0.5f, 0), new Vector2(size.X, T.CardCornerRadius), header, ImageShape.Rectangle);
        var titleLabel = Text(top.Owner, name + "Title", title, T.HeaderFontSize, Color.White, new Vector2(size.X - 240, T.HeaderHeight));
        titleLabel.ShrinkToFit = true;
        return card.Owner;
    }

    /// <summary>The round close button at the right of a card's header.</summary>
    public Button CloseButton(ViewObject card, string name) =>
        IconButton(card.FindChild(card.Name + "Header")!, name, new Vector2(1, 0.5f), new Vector2(-T.HeaderHeight / 2, 0), T.CloseButtonSize.X,
            "Icons/close", new Color(1, 1, 1, 0.25f), Color.White);

    /// <summary>
    /// A full-screen dimmed layer that takes the pointer, so nothing behind it is pressed; a popup
    /// layer, which Escape closes through <paramref name="close"/> (none: the popup must be answered).
    /// </summary>
    public static ViewObject DimLayer(ViewObject parent, string name, Button? close = null)
    {
        var root = UiFactory.Fill(parent, name);
        root.AddComponent<UiImage>(i => i.Color = T.Dim);
        root.AddComponent<Modal>(m => m.Close = close);
        return root;
    }

    /// <summary>Enter and Space press the button, as the one obvious answer of what it sits on.</summary>
    public static void AnswersEnterAndSpace(Button button) =>
        button.Owner.AddComponent<ButtonShortcut>(k => k.Keys = [KeyNames.Enter, KeyNames.Space]);

    /// <summary>A popup: a dimmed layer over the screen holding a headered card with a close button.</summary>
    public (ViewObject Root, ViewObject Card, Button Close) Popup(ViewObject parent, string name, string title, Vector2 cardSize, Color header)
    {
        var root = DimLayer(parent, name);
        var card = HeaderedCard(root, name + "Card", cardSize, header, title);
        var close = CloseButton(card, name + "CloseButton");
        root.GetComponent<Modal>()!.Close = close;
        AnswersEnterAndSpace(close);
        return (root, card, close);
    }
}
