/*
 * Checks that keys and wheel turns bound by ButtonShortcut press a button under the same
 * conditions as a click, and that idle shortcuts allocate nothing. Setup builds a canvas with a
 * play button and a popup covering it, and the buttons' handlers append to Board.Clicks. The tests
 * feed input through Frame and read that list to learn which button was pressed and in what order.
 */
using System.Numerics;
using Rota.Engine.Drawing;
using Rota.Engine.Hosting;
using Rota.Engine.Input;
using Rota.Engine.Scenes;
using Rota.Engine.Ui;

namespace Rota.Engine.Tests.Ui;

public class ButtonShortcutTests
{
    private sealed class Board
    {
        public Button Play = null!;
        public Button Close = null!;
        public ViewObject Popup = null!;
        public readonly List<string> Clicks = new();
    }

    /// <summary>A play button bound to Enter and the wheel turned up, and a popup over it whose close button takes Enter and Space.</summary>
    private static (Host Host, Board Board) Setup()
    {
        // Created before the host because the scene callback fills it in and the click handlers
        // keep writing to it.
        var board = new Board();
        var host = TestHost.WithScene(s =>
        {
            var canvas = UiFactory.Canvas(s, "Canvas");
            board.Play = UiFactory.Button(canvas, "Play", new Vector2(0.5f, 0.5f), new Vector2(300, 120), Color.White);
            board.Play.Owner.AddComponent<ButtonShortcut>(k =>
            {
                k.Keys = [KeyNames.Enter];
                k.WheelDirection = 1;
            });
            // Added to the canvas after the play button and filling it, so the popup lies on top
            // and keeps clicks from Play until it is hidden.
            board.Popup = UiFactory.Fill(canvas, "Popup");
            board.Popup.AddComponent<UiImage>();
            board.Close = UiFactory.Button(board.Popup, "Close", new Vector2(0.5f, 1), new Vector2(100, 100), Color.White, position: new Vector2(0, -100));
            board.Close.Owner.AddComponent<ButtonShortcut>(k => k.Keys = [KeyNames.Enter, KeyNames.Space]);
            board.Play.Clicked += () => board.Clicks.Add("play");
            board.Close.Clicked += () =>
            {
                board.Clicks.Add("close");
                board.Popup.SetActive(false);
            };
        });
        return (host, board);
    }

    /// <summary>
    /// Input is handed over before the frame runs, so the shortcuts see it in that same frame.
    /// </summary>
    private static void Frame(Host host, string? key = null, float notches = 0)
    {
        if (key != null)
            host.Input.PressKey(key);
        host.Input.TurnWheel(notches);
        host.Frame(1 / 60f);
    }

    [Fact]
    public void A_key_presses_only_the_button_a_click_could_reach_and_only_once()
    {
        var (host, board) = Setup();
        using var _ = host;
        // the popup covers the play button: Enter closes the popup and does not go on to the button under it
        Frame(host, KeyNames.Enter);
        Assert.Equal(["close"], board.Clicks);
        // The popup is already closed and Play is not bound to Space, so this press does nothing;
        // the Enter after it reaches Play.
        Frame(host, KeyNames.Space);
        Frame(host, KeyNames.Enter);
        Assert.Equal(["close", "play"], board.Clicks);

        board.Play.Interactable = false;
        Frame(host, KeyNames.Enter);
        board.Play.Interactable = true;
        // Interactable is restored first, so the second Enter tests an inactive owner on its own.
        board.Play.Owner.SetActive(false);
        Frame(host, KeyNames.Enter);
        Assert.Equal(["close", "play"], board.Clicks);
    }

    [Fact]
    public void Wheel_notches_in_its_direction_press_once_each_and_fractions_add_up()
    {
        var (host, board) = Setup();
        using var _ = host;
        board.Popup.SetActive(false);
        Frame(host, notches: 1);
        Frame(host, notches: -1);
        Assert.Equal(["play"], board.Clicks);
        Frame(host, notches: 0.4f);
        Frame(host, notches: 0.4f);
        Assert.Single(board.Clicks);
        // 0.4 + 0.4 = 0.8 is short of a notch; the third turn brings 1.2 and presses once.
        Frame(host, notches: 0.4f);
        Assert.Equal(2, board.Clicks.Count);
        // a turn the other way forgets what had added up
        Frame(host, notches: 0.6f);
        // Plain addition would give 0.6 - 0.1 + 0.6 = 1.1 and press; with the sum dropped, the
        // last turn stays below one notch.
        Frame(host, notches: -0.1f);
        Frame(host, notches: 0.6f);
        Assert.Equal(2, board.Clicks.Count);
    }

    [Fact]
    public void Waiting_for_a_key_allocates_nothing()
    {
        var (host, _) = Setup();
        using var _ = host;
        // Warm-up frames keep first-run allocations out of the measurement.
        for (var i = 0; i < 10; i++)
            Frame(host);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 300; i++)
            Frame(host);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
