using Rota.Engine.Scenes;
using Rota.Engine.World;

namespace Rota.Game.Board;

/// <summary>
/// Reads the pointer (mouse or a single touch) every frame while play is open: letters passed
/// over join the path, sliding back onto the letter before the last takes the last one back,
/// and lifting resolves the word. A press that began on the user interface is the interface's,
/// not the wheel's.
/// </summary>
public sealed class CameraController : Component
{
    public Camera cam = null!;
    public LetterBox? PreviousLetter;
    private int _lastTouchCount;

    protected override void Awake() => cam = Host.Camera;

    protected override void Update(float deltaSeconds)
    {
        var input = Host.Input;
        var touches = input.Touches.Count;
        var touchEnded = _lastTouchCount == 1 && touches == 0;
        _lastTouchCount = touches;
        var game = GameController.Of(Host);
        if (game == null || !game.GameStarted)
            return;

        if (input.PointerUp && !game.IsWaiting)
            game.LiftFingerOperations();
        if (touchEnded && !game.IsWaiting)
            game.LiftFingerOperations();
        if (!(touches == 1 || input.PointerHeld) || game.IsWaiting || input.PointerOverUi)
            return;

        var hit = Physics2D.Raycast(Scene, cam, input.PointerPosition);
        var letter = hit?.Owner.GetComponent<LetterBox>();
        if (letter == null)
            return;
        if (!game.usedLetters.Contains(letter.Owner))
        {
            game.AddToPath(letter, byKeys: false);
            PreviousLetter = letter;
        }
        else
        {
            TakeBackIfBeforeLast(game, letter);
        }
    }

    /// <summary>Only the letter before the last one takes the last letter back; any other letter of the path is ignored.</summary>
    private void TakeBackIfBeforeLast(GameController game, LetterBox letter)
    {
        if (game.CurrentLine == null || game.usedLetters.Count < 2 || game.linesArr.Count < 1
            || game.linesArr[^1].startIndex != letter.index)
            return;
        game.TakeBackLastLetter();
        PreviousLetter = letter;
    }
}
