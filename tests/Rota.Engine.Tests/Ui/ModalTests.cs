/*
 * Stacks three popups on one canvas and sends Escape one frame at a time to see who receives it.
 * Each popup's close handler records its name and hides its layer, and a component outside the
 * canvas records whether the key got through to ordinary updates. The popups are hidden from the
 * top down, until none is left to hold the key.
 */
using System.Numerics;
using Rota.Engine.Drawing;
using Rota.Engine.Input;
using Rota.Engine.Scenes;
using Rota.Engine.Ui;

namespace Rota.Engine.Tests.Ui;

/// <summary>Escape belongs to the topmost popup shown: its close control, or nothing for one that must be answered.</summary>
public class ModalTests
{
    [Fact]
    public void Escape_presses_the_topmost_popups_close_control_and_reaches_the_game_only_with_none_shown()
    {
        var clicks = new List<string>();
        ViewObject lower = null!, upper = null!, question = null!;
        GameSide game = null!;
        using var host = TestHost.WithScene(s =>
        {
            game = s.CreateObject("game").AddComponent<GameSide>();
            var canvas = UiFactory.Canvas(s, "Canvas");
            ViewObject Popup(string name, bool closable)
            {
                var layer = UiFactory.Fill(canvas, name);
                layer.AddComponent<UiImage>();
                var close = UiFactory.Button(layer, name + "Close", new Vector2(1, 1), new Vector2(100, 100), Color.White);
                close.Clicked += () =>
                {
                    clicks.Add(name);
                    layer.SetActive(false);
                };
                // The close button exists in either case; a null Close is what marks the popup as
                // one Escape cannot dismiss.
                layer.AddComponent<Modal>(m => m.Close = closable ? close : null);
                return layer;
            }
            // Creation order sets the stacking: question ends up on top and is met first.
            lower = Popup("lower", closable: true);
            upper = Popup("upper", closable: true);
            question = Popup("question", closable: false);
        });
        bool Escape()
        {
            host.Input.PressKey(KeyNames.Escape);
            host.Frame(1 / 60f);
            return game.SawEscape;
        }

        // a popup that must be answered keeps Escape, and stays
        Assert.False(Escape());
        Assert.Empty(clicks);
        question.SetActive(false);

        Assert.False(Escape());
        Assert.False(Escape());
        Assert.Equal(["upper", "lower"], clicks);
        Assert.False(upper.ActiveSelf || lower.ActiveSelf);

        // nothing shown: the game gets it
        Assert.True(Escape());
    }

    private sealed class GameSide : Component
    {
        public bool SawEscape;
        /// <summary>
        /// Overwritten on each update, so it tells whether the latest frame showed the key, not
        /// whether it was ever seen.
        /// </summary>
        protected internal override void Update(float deltaSeconds) => SawEscape = Host.Input.KeyDown(KeyNames.Escape);
    }
}
