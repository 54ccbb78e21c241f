using System.Numerics;
using Rota.Engine.Scenes;
using Rota.Engine.World;
using Rota.Game.Meta;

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
        var game = GameController.Instance;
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
            AddToPath(game, letter);
        else
            TakeBackIfBeforeLast(game, letter);
    }

    private void AddToPath(GameController game, LetterBox letter)
    {
        game.usedLetters.Add(letter.Owner);
        letter.Owner.GetComponent<TextRenderer>()!.Color = game.LetterOnPathColor;
        if (game.CurrentLine != null)
        {
            var from = game.boxArr![game.whichLetter].Position;
            var to = letter.Owner.Position;
            GameController.PlaceLine(game.CurrentLine.Owner, from, to, MathF.Atan2(to.Y - from.Y, to.X - from.X));
        }
        var audio = AudioManager.Instance!;
        if (audio.SoundOn)
            audio.PlayClip(game.word.Length);
        letter.Background.SetActive(true);
        letter.Background.GetComponent<SpriteRenderer>()!.Color = game.LevelColor;
        PreviousLetter = letter;
        game.Word = game.word + letter.Letter;
        game.startLine(letter.index);
    }

    /// <summary>Only the letter before the last one takes the last letter back; any other letter of the path is ignored.</summary>
    private void TakeBackIfBeforeLast(GameController game, LetterBox letter)
    {
        if (game.CurrentLine == null || game.usedLetters.Count < 2 || game.linesArr.Count < 1
            || game.linesArr[^1].startIndex != letter.index)
            return;
        game.endLine();
        var last = game.linesArr[^1];
        game.DeleteLine(last);
        game.linesArr.RemoveAt(game.linesArr.Count - 1);
        game.DeleteLastChar();
        if (PreviousLetter != null)
        {
            PreviousLetter.Background.SetActive(false);
            PreviousLetter.Owner.GetComponent<TextRenderer>()!.Color = game.LetterColor;
        }
        PreviousLetter = letter;
        game.startLine(letter.index);
        game.usedLetters.RemoveAt(game.usedLetters.Count - 1);
    }
}
