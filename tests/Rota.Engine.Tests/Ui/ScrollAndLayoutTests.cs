using System.Numerics;
using Rota.Engine.Drawing;
using Rota.Engine.Scenes;
using Rota.Engine.Ui;

namespace Rota.Engine.Tests.Ui;

public class ScrollAndLayoutTests
{
    private const float Page = 596.4f;

    private static (Hosting.Host Host, ScrollView Scroll, LayoutGroup Row) CardsView(int cards)
    {
        ScrollView scroll = null!;
        LayoutGroup row = null!;
        var host = TestHost.WithScene(s =>
        {
            var canvas = UiFactory.Canvas(s, "Canvas");
            var view = UiFactory.Element(canvas, "View", new Vector2(0.5f, 0.5f), new Vector2(Page, 400));
            var content = UiFactory.Element(view, "Content", new Vector2(0, 0.5f), new Vector2(0, 400));
            row = content.AddComponent<LayoutGroup>(l => l.FitContent = true);
            Template card = (scene, parent) => UiFactory.Image(parent!, "Card", new Vector2(0, 0.5f), new Vector2(Page, 400), Color.White).Owner;
            for (var i = 0; i < cards; i++)
                card(s, content);
            scroll = view.AddComponent<ScrollView>(v =>
            {
                v.Content = content;
                v.PageWidth = Page;
            });
        });
        host.Frame(0.1f);
        return (host, scroll, row);
    }

    [Fact]
    public void A_row_fits_its_cards_and_positions_map_to_whole_pages()
    {
        var (host, scroll, row) = CardsView(3);
        using var _ = host;
        Assert.Equal(3 * Page, row.Owner.Rect!.Size.X, 2);
        var cards = row.Owner.Children;
        Assert.Equal(Page, cards[1].Rect!.CanvasCentre().X - cards[0].Rect!.CanvasCentre().X, 2);

        // page i is position i × page ÷ (content width − page)
        scroll.HorizontalNormalizedPosition = 0.5f;
        Assert.Equal(-Page, row.Owner.Rect.AnchoredPosition.X, 2);
        Assert.Equal(0f, cards[1].Rect!.CanvasCentre().X, 2);
        scroll.HorizontalNormalizedPosition = 1f;
        Assert.Equal(0f, cards[2].Rect!.CanvasCentre().X, 2);
    }

    [Fact]
    public void A_drag_settles_on_the_nearest_whole_page()
    {
        var (host, scroll, _) = CardsView(3);
        using var __ = host;
        scroll.BeginDrag(new Vector2(200, 0));
        scroll.Drag(new Vector2(-250, 0)); // 450 units left: more than half a page
        scroll.EndDrag();
        Assert.Equal(0.5f, scroll.HorizontalNormalizedPosition, 3);

        scroll.BeginDrag(new Vector2(0, 0));
        scroll.Drag(new Vector2(-100, 0)); // less than half a page: back to where it was
        scroll.EndDrag();
        Assert.Equal(0.5f, scroll.HorizontalNormalizedPosition, 3);
    }
}
