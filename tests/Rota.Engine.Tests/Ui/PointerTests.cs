/*
 * Drives the pointer through host.Input and checks what the UI makes of it: clicks, hovering,
 * anchored layout and the handover between scenes. Each test builds a small canvas, sets the
 * pointer state, then runs a frame, since clicks and hovering are worked out from the state set
 * before it. Positions are in window pixels with y growing downwards, while element sizes are in
 * canvas units, two to a pixel in the default window.
 */
using System.Numerics;
using Rota.Engine.Drawing;
using Rota.Engine.Ui;

namespace Rota.Engine.Tests.Ui;

public class PointerTests
{
    [Fact]
    public void A_press_and_release_over_a_button_clicks_it_and_hides_the_press_from_the_world()
    {
        Button button = null!;
        var clicks = 0;
        using var host = TestHost.WithScene(s =>
        {
            var canvas = UiFactory.Canvas(s, "Canvas");
            // bottom-right quarter of the reference canvas
            button = UiFactory.Button(canvas, "B", new Vector2(1, 0), new Vector2(540, 960), Color.White);
            button.Clicked += () => clicks++;
        });
        // The button's 540×960 units cover 270×480 pixels, so x 270..540 and y 480..960: (400,
        // 800) is on it and (100, 100) is not.
        void Frame(float x, float y, bool held)
        {
            host.Input.SetPointer(new Vector2(x, y), held);
            host.Frame(1 / 60f);
        }

        Frame(400, 800, true);
        Assert.True(host.Input.PointerOverUi);
        Frame(400, 800, false);
        Assert.Equal(1, clicks);

        // released elsewhere: no click
        Frame(400, 800, true);
        Frame(100, 100, false);
        Assert.Equal(1, clicks);

        // not interactable: no click, and the world still sees nothing of it
        button.Interactable = false;
        Frame(400, 800, true);
        Frame(400, 800, false);
        Assert.Equal(1, clicks);

        // A press on empty canvas must not count as over the UI, or the world would miss it.
        Frame(100, 100, true);
        Assert.False(host.Input.PointerOverUi);
    }

    [Fact]
    public void The_button_under_a_resting_pointer_is_hovered_for_as_long_as_it_rests()
    {
        Button button = null!;
        using var host = TestHost.WithScene(s =>
            button = UiFactory.Button(UiFactory.Canvas(s, "Canvas"), "B", new Vector2(1, 0), new Vector2(540, 960), Color.White));
        void Frame(float x, float y)
        {
            host.Input.SetPointer(new Vector2(x, y), held: false);
            host.Frame(0.1f);
        }

        Frame(400, 800);
        Assert.Same(button, host.UiEvents.Hovered);
        Frame(400, 800);
        Frame(401, 800);
        // Three frames of 0.1 s ran over the button but 0.2 s is expected: the frame in which
        // hovering begins counts as zero. The one-pixel move does not restart the time, as the
        // button stays the same.
        Assert.Equal(0.2, host.UiEvents.HoveredSeconds, 3);
        Frame(100, 100);
        Assert.Null(host.UiEvents.Hovered);
        Assert.Equal(0, host.UiEvents.HoveredSeconds);
    }

    /// <summary>A press and release that both came between two frames (a touchpad tap) still click: the frame gets its down and its up.</summary>
    [Fact]
    public void A_click_shorter_than_a_frame_clicks_the_button_under_it()
    {
        Button button = null!;
        var clicks = 0;
        using var host = TestHost.WithScene(s =>
        {
            button = UiFactory.Button(UiFactory.Canvas(s, "Canvas"), "B", new Vector2(1, 0), new Vector2(540, 960), Color.White);
            button.Clicked += () => clicks++;
        });
        var input = host.Input;

        // Not held now, but pressed and released since the last frame, so down and up are both
        // reported at once while held stays false.
        input.SetPointer(new Vector2(400, 800), held: false, clickedBetween: true);
        Assert.Equal((true, true, false, true), (input.PointerDown, input.PointerUp, input.PointerHeld, input.HadActivity));
        host.Frame(1 / 60f);
        Assert.Equal(1, clicks);

        // the next frame holds no click of its own
        input.SetPointer(new Vector2(400, 800), held: false);
        Assert.Equal((false, false), (input.PointerDown, input.PointerUp));
        host.Frame(1 / 60f);
        Assert.Equal(1, clicks);

        // a press still held is an ordinary press: its release clicks once
        input.SetPointer(new Vector2(400, 800), held: true, clickedBetween: true);
        Assert.Equal((true, false), (input.PointerDown, input.PointerUp));
        host.Frame(1 / 60f);
        Assert.Equal(1, clicks);
        input.SetPointer(new Vector2(400, 800), held: false);
        host.Frame(1 / 60f);
        Assert.Equal(2, clicks);
    }

    [Fact]
    public void Anchors_place_elements_relative_to_the_parent_rectangle()
    {
        RectTransform corner = null!;
        using var host = TestHost.WithScene(s =>
        {
            var canvas = UiFactory.Canvas(s, "Canvas");
            corner = UiFactory.Element(canvas, "Corner", new Vector2(1, 1), new Vector2(100, 50), new Vector2(-10, -20)).Rect!;
        });
        // the 540×960 window gives a 1080×1920 canvas centred on the origin
        Assert.Equal(new Vector2(540 - 10 - 50, 960 - 20 - 25), corner.CanvasCentre());
        host.Screen.Resize(960, 960);
        host.Frame(0.01f);
        // A square window keeps the height of 1920 units and widens the canvas to 1920, so its
        // right edge moves to 960.
        Assert.Equal(new Vector2(960 - 10 - 50, 960 - 20 - 25), corner.CanvasCentre());
        // narrower than 9:16 the canvas stays 1080 wide and grows taller: 450×1200 pixels hold 1080×2880 units
        host.Screen.Resize(450, 1200);
        host.Frame(0.01f);
        Assert.Equal(new Vector2(540 - 10 - 50, 1440 - 20 - 25), corner.CanvasCentre());
        var canvas = host.Scene!.Find("Canvas")!.GetComponent<Canvas>()!;
        // The canvas's top right corner lands on pixel (450, 0), which shows the flip from y up to
        // y down.
        Assert.Equal(new Vector2(450, 0), canvas.CanvasToScreen(new Vector2(540, 1440)));
    }

    /// <summary>
    /// Counts drag calls. CancelsClicks is false, so the target itself gives no reason to drop the
    /// click of the button beside it.
    /// </summary>
    private sealed class DragCounter : Rota.Engine.Scenes.Component, IDragTarget
    {
        public int Drags;
        public bool CancelsClicks => false;
        public void BeginDrag(Vector2 canvasPoint) { }
        public void Drag(Vector2 canvasPoint) => Drags++;
        public void EndDrag() { }
    }

    [Fact]
    public void A_press_or_drag_begun_in_one_scene_never_acts_in_the_next()
    {
        DragCounter old = null!;
        var clicks = 0;
        using var host = TestHost.WithScene(s =>
        {
            // The image fills the whole canvas, so both pointer positions used below would hit it
            // if its scene were still the current one.
            var image = UiFactory.Image(UiFactory.Canvas(s, "Canvas"), "Drag", new Vector2(0.5f, 0.5f), new Vector2(1080, 1920), Color.White);
            old = image.Owner.AddComponent<DragCounter>();
            image.Owner.AddComponent<Button>().Clicked += () => clicks++;
        });
        host.Scenes.Register("Next", _ => { });
        host.Input.SetPointer(new Vector2(270, 480), true);
        host.Frame(1 / 60f);
        host.Scenes.Load("Next");
        host.Frame(1 / 60f);
        // Taken after the frame that follows the load, so drags from the first press are not held
        // against the new scene.
        var drags = old.Drags;
        // The press is still held while the pointer moves and then lets go; neither may reach the
        // old drag target or button.
        host.Input.SetPointer(new Vector2(300, 480), true);
        host.Frame(1 / 60f);
        host.Input.SetPointer(new Vector2(300, 480), false);
        host.Frame(1 / 60f);
        Assert.Equal(drags, old.Drags);
        Assert.Equal(0, clicks);
    }
}
