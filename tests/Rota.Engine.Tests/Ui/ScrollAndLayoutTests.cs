/*
 * Checks how a ScrollView moves its content and how a LayoutGroup sizes and places children, by
 * building small scenes on a test host and reading back their rects. The sideways tests start from
 * CardsView, which lays a row of page-wide cards inside a one-page view and runs a frame before
 * anything is measured. The vertical test starts from Build and drives its view through pointer,
 * wheel and key input, setting the input first and then running the frame that acts on it.
 * Expected positions are in canvas units, with the canvas centre at zero.
 */
using System.Numerics;
using Rota.Engine.Drawing;
using Rota.Engine.Scenes;
using Rota.Engine.Ui;

namespace Rota.Engine.Tests.Ui;

public class ScrollAndLayoutTests
{
    private const float Page = 596.4f;

    /// <summary>
    /// The content starts zero wide, so its width comes from the row: three cards give 3 × 596.4 =
    /// 1789.2. The caller owns the returned host and has to dispose it.
    /// </summary>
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
        // Gives the layout a frame to run in, as callers measure the rects straight away.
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
        // The content can travel 1789.2 − 596.4 = 1192.8, so 0.5 shifts it 596.4 to the left, one
        // card. The view sits in the middle of the canvas, so the card in view has its centre at
        // 0.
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
        // The drag methods are called directly and no frame runs before the check, so the settled
        // position has to show as soon as EndDrag returns. Half a page is 298.2; 450 passes it and
        // lands on the second of three pages, position 0.5.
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
        // Five cells in three columns make two rows: padding of 10 above and below, two cells of
        // 100 and one gap of 20 give 240, although the grid was created with height 0.
        Assert.Equal(2 * 10 + 2 * 100 + 20, grid.Rect!.Size.Y, 2);
        var first = grid.Children[0].Rect!.CanvasCentre();
        var fourth = grid.Children[3].Rect!.CanvasCentre();
        var third = grid.Children[2].Rect!.CanvasCentre();
        Assert.Equal(0f, (first.X + third.X) / 2, 2); // rows are centred
        Assert.Equal(first.X, fourth.X, 2);
        // One row down is a cell height plus the gap, 100 + 20, and is negative because canvas Y
        // grows upwards.
        Assert.Equal(-120f, fourth.Y - first.Y, 2);
        // The cells were created one unit square, so this size can come only from CellSize.
        Assert.Equal(new Vector2(200, 100), grid.Children[4].Rect!.Size);
    }
}

public class VerticalScrollTests
{
    /// <summary>
    /// The list is 2000 units taller than its viewport, and that is its whole scroll range. Its
    /// size is set here rather than by a layout, so no frame is run before returning.
    /// </summary>
    private static (Hosting.Host Host, ScrollView Scroll, Rota.Engine.Scenes.ViewObject Content) Build()
    {
        ScrollView scroll = null!;
        Rota.Engine.Scenes.ViewObject content = null!;
        var host = TestHost.WithScene(s =>
        {
            var canvas = UiFactory.Canvas(s, "Canvas");
            // a viewport 1000 units high over a list 3000 high
            var viewport = UiFactory.Image(canvas, "View", new System.Numerics.Vector2(0.5f, 0.5f), new System.Numerics.Vector2(1000, 1000), Rota.Engine.Drawing.Color.White).Owner;
            content = UiFactory.Element(viewport, "List", new System.Numerics.Vector2(0.5f, 1), new System.Numerics.Vector2(1000, 3000));
            scroll = viewport.AddComponent<ScrollView>(v =>
            {
                v.Content = content;
                v.Axis = ScrollAxis.Vertical;
                v.WheelStep = 100;
                v.StepKeys = ("Up", "Down");
                v.KeyStep = 500;
            });
        });
        return (host, scroll, content);
    }

    [Fact]
    public void A_vertical_view_scrolls_by_drag_wheel_and_keys_within_its_content()
    {
        var (host, scroll, content) = Build();
        using var _ = host;
        // 540×960 pixels for 1080×1920 units: the view's centre is the window's
        void Frame(float y, bool held)
        {
            host.Input.SetPointer(new System.Numerics.Vector2(270, y), held);
            host.Frame(1 / 60f);
        }
        // Press, move and release take a frame apiece, and the release stays at 400 so that it
        // adds no distance. The viewport covers pixels 230 to 730, so both points lie on it.
        Frame(600, true);
        Frame(400, true);
        Frame(400, false);
        // dragged up by 200 pixels, 400 units: the list moves up with the finger
        Assert.Equal(400, content.Rect!.AnchoredPosition.Y, 1);

        // Two notches at 100 units move the list from 400 to 600; a negative turn goes towards the
        // end.
        host.Input.TurnWheel(-2);
        Frame(480, false);
        Assert.Equal(600, content.Rect.AnchoredPosition.Y, 1);

        host.Input.PressKey("Down");
        Frame(480, false);
        Assert.Equal(1100, content.Rect.AnchoredPosition.Y, 1);
        // 1100 of the 2000 range is 0.55, so the vertical position counts from 0 at the top to 1
        // at the end.
        Assert.Equal(0.55f, scroll.VerticalNormalizedPosition, 2);
        // Two more steps of 500 would reach 2100, which is cut to 2000.
        for (var i = 0; i < 2; i++)
        {
            host.Input.PressKey("Down");
            Frame(480, false);
        }
        // never past the end: 3000 − 1000
        Assert.Equal(2000, content.Rect.AnchoredPosition.Y, 1);

        // Thirty notches back are worth 3000 units, more than the 2000 there are to undo, so the
        // position stops at exactly 0.
        host.Input.TurnWheel(30);
        Frame(480, false);
        Assert.Equal(0, scroll.VerticalNormalizedPosition);
    }
}
