using System.Numerics;
using Rota.Engine.Drawing;
using Rota.Engine.Input;
using Rota.Engine.Scenes;
using Rota.Engine.Ui;
using Rota.Game.Board;
using Rota.Game.Shared;
using T = Rota.Game.Scenes.GameSceneTheme;

namespace Rota.Game.Scenes;

public static partial class GameSceneBuilder
{
    private sealed record ExtraWordsRefs(ViewObject Root, ViewObject Panel, Button Close, UiLabel Empty);

    private sealed record MeaningsRefs(ViewObject Root, ScrollView Scroll, ViewObject Content, Button Left, Button Right, Button Close, UiLabel PageCount);

    /// <summary>The list of the extra words found in the level, three to a row.</summary>
    private static ExtraWordsRefs BuildExtraWordsPopup(ViewObject parent, UiKit kit)
    {
        var (root, card, close) = kit.Popup(parent, "ExtraWordsPopup", GameTexts.ExtraWordsTitle, T.CardSize, T.Accent);
        // what an extra word is worth, in a line under the title
        var info = kit.Text(card, "ExtraWordsInfo", GameTexts.ExtraWordsExplained, T.InfoFontSize, T.Ink, new Vector2(T.CardSize.X - 100, T.InfoHeight),
            new Vector2(0, T.CardSize.Y / 2 - T.HeaderHeight - T.InfoHeight / 2 - 20));
        info.Wrap = true;
        info.Alignment = TextAlignment.Center;
        var panelTop = T.HeaderHeight + T.InfoHeight + 40;
        var panel = UiFactory.Element(card, "ExtraWordsPanel", new Vector2(0.5f, 1), new Vector2(T.CardSize.X - 80, T.CardSize.Y - panelTop - 40),
            new Vector2(0, -panelTop));
        panel.AddComponent<LayoutGroup>(l =>
        {
            l.Direction = LayoutDirection.Grid;
            l.Columns = 3;
            l.CellSize = T.ExtraWordCell;
            l.GridSpacing = new Vector2(20, 16);
            l.Padding = 10;
        });
        var empty = kit.Text(card, "ExtraWordsEmptyText", GameTexts.NoExtraWordsYet, T.InfoFontSize + 6, T.Shade.WithAlpha(0.6f), new Vector2(T.CardSize.X - 100, 120));
        empty.Wrap = true;
        return new ExtraWordsRefs(root, panel, close, empty);
    }

    /// <summary>The meaning cards in a paged list one card wide, with arrows to page through them.</summary>
    private static MeaningsRefs BuildMeaningsPopup(ViewObject parent, UiKit kit)
    {
        var (root, card, close) = kit.Popup(parent, "WordMeaningsPopup", GameTexts.MeaningsTitle, T.MeaningsCardSize, T.Ink);
        // the card between the header and the row of arrows and the page count
        var pageRowY = -T.MeaningsCardSize.Y / 2 + T.MeaningPageRowHeight / 2 + 20;
        var viewport = UiFactory.Element(card, "MeaningsScroll", UiKit.Centre, new Vector2(GameController.MeaningPageWidth, T.MeaningCardHeight),
            new Vector2(0, (T.MeaningsCardSize.Y / 2 - T.HeaderHeight + pageRowY + T.MeaningPageRowHeight / 2) / 2));
        // a page is one card of the list's own units; the list is shown larger than that
        viewport.LocalScale = new Vector3(T.MeaningScale, T.MeaningScale, 1);
        var content = UiFactory.Element(viewport, "MeaningScrollContent", new Vector2(0, 0.5f), new Vector2(0, T.MeaningCardHeight));
        content.AddComponent<LayoutGroup>(l =>
        {
            l.Direction = LayoutDirection.Horizontal;
            l.FitContent = true;
        });
        var scroll = viewport.AddComponent<ScrollView>(s =>
        {
            s.Content = content;
            s.PageWidth = GameController.MeaningPageWidth;
        });
        var left = kit.IconButton(card, "LeftScrollButton", UiKit.Centre, new Vector2(-T.MeaningArrowSpread, pageRowY), T.ArrowButtonSize.X, "Icons/arrow-left", T.Ink, Color.White);
        var right = kit.IconButton(card, "RightScrollButton", UiKit.Centre, new Vector2(T.MeaningArrowSpread, pageRowY), T.ArrowButtonSize.X, "Icons/arrow-right", T.Ink, Color.White);
        var pageCount = kit.Text(card, "MeaningsPageText", "", T.InfoFontSize + 6, T.Ink, new Vector2(2 * T.MeaningArrowSpread - T.ArrowButtonSize.X - 20, T.MeaningPageRowHeight),
            new Vector2(0, pageRowY));
        left.Owner.SetActive(false);
        right.Owner.SetActive(false);
        // the wheel turned up pages back, turned down pages on
        left.Owner.AddComponent<ButtonShortcut>(k =>
        {
            k.Keys = [KeyNames.Left];
            k.WheelDirection = 1;
        });
        right.Owner.AddComponent<ButtonShortcut>(k =>
        {
            k.Keys = [KeyNames.Right];
            k.WheelDirection = -1;
        });
        return new MeaningsRefs(root, scroll, content, left, right, close, pageCount);
    }
}
