using System.Globalization;
using System.Numerics;
using System.Text;
using Rota.Engine.Input;
using Rota.Engine.Scenes;
using Rota.Engine.Ui;
using Rota.Game.Shared;

namespace Rota.Game.Board;

/// <summary>
/// Keyboard play on the level screen: a typed letter joins the path as the first wheel letter
/// with that letter not on it yet, Backspace takes the last letter back, Enter resolves the word
/// as a lift does and Space shuffles. Keys obey what the pointer obeys (play open, not waiting,
/// nothing over the wheel), and the two never share a path: keys wait while the pointer is
/// held, and a press ends a typed path without resolving it.
/// </summary>
public sealed class KeyboardController : Component
{
    private static readonly TextInfo TurkishCase = GameTexts.Culture.TextInfo;
    private static readonly Vector3 PlateShake = new(6, 0, 0);
    private const float PlateShakeSeconds = 0.2f;

    protected override void Update(float deltaSeconds)
    {
        var input = Host.Input;
        var game = GameController.Of(Host);
        if (game == null)
            return;
        if (input.PointerHeld || input.PointerUp || input.Touches.Count > 0)
        {
            if (game.PathByKeys && game.usedLetters.Count > 0)
                game.DropPath();
            return;
        }
        if (!HasKeyboardPlay(input) || !PlayOpen(game))
            return;
        // a path the pointer left behind: a popup opened while a lift was being cleared keeps it on the wheel
        if (game.usedLetters.Count > 0 && !game.PathByKeys)
            game.DropPath();

        foreach (var rune in input.TypedText.EnumerateRunes())
            Type(game, rune);
        if (input.TakeKey(KeyNames.Backspace))
            game.TakeBackLastLetter();
        if (input.KeyDown(KeyNames.Space) && game.ShuffleButton.CanClick)
        {
            input.TakeKey(KeyNames.Space);
            game.ShuffleButton.Click();
        }
        if (input.TakeKey(KeyNames.Enter))
            game.LiftFingerOperations();
    }

    private static bool HasKeyboardPlay(InputState input) =>
        input.TypedText.Length > 0 || input.KeyDown(KeyNames.Backspace) || input.KeyDown(KeyNames.Space) || input.KeyDown(KeyNames.Enter);

    /// <summary>The wheel would take the pointer now: play is open, no lift is being cleared, nothing covers it.</summary>
    private bool PlayOpen(GameController game)
    {
        if (!game.GameStarted || game.IsWaiting)
            return false;
        var wheel = game.LettersBackground;
        return wheel.ActiveInHierarchy && UiTree.HitTest(Scene, Host.Camera.WorldToScreen(wheel.Position)) == null;
    }

    private void Type(GameController game, Rune typed)
    {
        if (!Rune.IsLetter(typed))
            return;
        var letter = FirstFree(game, TurkishCase.ToUpper(typed.ToString()));
        if (letter != null)
            game.AddToPath(letter, byKeys: true);
        else if (game.WordTextBackground.Owner.Parent is { } plateWithWord)
            game.Shake(plateWithWord, PlateShakeSeconds, PlateShake);
    }

    private static LetterBox? FirstFree(GameController game, string letter)
    {
        foreach (var o in game.boxArr ?? [])
        {
            var box = o.GetComponent<LetterBox>();
            if (box != null && !o.IsDestroyed && box.Letter == letter && !game.usedLetters.Contains(o))
                return box;
        }
        return null;
    }
}
