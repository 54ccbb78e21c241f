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

    [Fact]
    public void A_grid_fills_rows_of_fixed_cells_centred_and_grows_to_hold_them()
    {
        ViewObject grid = null!;
        using var host = TestHost.WithScene(s =>
        {
            var canvas = UiFactory.Canvas(s, "Canvas");
            grid = UiFactory.Element(canvas, "Grid", new Vector2(0.5f, 1), new Vector2(900, 0));
            grid.AddComponent<LayoutGroup>(l =>
            {
                l.Direction = LayoutDirection.Grid;
                l.Columns = 3;
                l.CellSize = new Vector2(200, 100);
                l.GridSpacing = new Vector2(50, 20);
                l.Padding = 10;
                l.FitContent = true;
            });
            for (var i = 0; i < 5; i++)
                UiFactory.Element(grid, "Cell" + i, Vector2.Zero, Vector2.One);
            UiFactory.Element(grid, "Hidden", Vector2.Zero, Vector2.One).SetActive(false);
        });
        host.Frame(0.1f);
        Assert.Equal(2 * 10 + 2 * 100 + 20, grid.Rect!.Size.Y, 2);
        var first = grid.Children[0].Rect!.CanvasCentre();
        var fourth = grid.Children[3].Rect!.CanvasCentre();
        var third = grid.Children[2].Rect!.CanvasCentre();
        Assert.Equal(0f, (first.X + third.X) / 2, 2); // rows are centred
        Assert.Equal(first.X, fourth.X, 2);
        Assert.Equal(-120f, fourth.Y - first.Y, 2);
        Assert.Equal(new Vector2(200, 100), grid.Children[4].Rect!.Size);
    }
}
