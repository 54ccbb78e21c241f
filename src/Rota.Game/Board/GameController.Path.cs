using Rota.Engine.World;
using Rota.Game.Meta;

namespace Rota.Game.Board;

/// <summary>The path over the wheel, whichever input draws it: the pointer (<see cref="CameraController"/>) or the keyboard (<see cref="KeyboardController"/>).</summary>
public sealed partial class GameController
{
    /// <summary>The current path was begun from the keyboard: no line follows the pointer, and its lines stay on their letters through a shuffle.</summary>
    public bool PathByKeys { get; private set; }

    /// <summary>
    /// Puts <paramref name="letter"/>, which is not on the path, at its end: the line from the
    /// letter before is completed, the letter is highlighted and sounds its note, the word grows
    /// and a new line starts at the letter.
    /// </summary>
    public void AddToPath(LetterBox letter, bool byKeys)
    {
        if (usedLetters.Count == 0)
        {
            PathByKeys = byKeys;
            ClearRejectedWord();
            // the player has taken over from the demonstration
            if (IsTutorial)
                HideLessonFinger();
        }
        usedLetters.Add(letter.Owner);
        TextOf(letter.Owner).Color = LetterOnPathColor;
        if (CurrentLine != null)
        {
            var from = boxArr![whichLetter].Position;
            var to = letter.Owner.Position;
            PlaceLine(CurrentLine.Owner, from, to, MathF.Atan2(to.Y - from.Y, to.X - from.X));
        }
        var audio = AudioManager.Of(Host)!;
        if (audio.SoundOn)
            audio.PlayClip(word.Length);
        letter.Background.SetActive(true);
        letter.Background.GetComponent<SpriteRenderer>()!.Color = LevelColor;
        Word = word + letter.Letter;
        startLine(letter.index);
    }

    /// <summary>
    /// Takes the last letter off the path: its line and character go, it loses its highlight, and
    /// the line from the new last letter starts again. Taking back a path's only letter leaves no
    /// line at all; an empty path stays as it is.
    /// </summary>
    public void TakeBackLastLetter()
    {
        if (usedLetters.Count == 0)
            return;
        endLine();
        if (linesArr.Count > 0)
        {
            DeleteLine(linesArr[^1]);
            linesArr.RemoveAt(linesArr.Count - 1);
        }
        DeleteLastChar();
        var last = usedLetters[^1].GetComponent<LetterBox>()!;
        last.Background.SetActive(false);
        TextOf(last.Owner).Color = LetterColor;
        usedLetters.RemoveAt(usedLetters.Count - 1);
        if (usedLetters.Count > 0)
            startLine(usedLetters[^1].GetComponent<LetterBox>()!.index);
    }

    /// <summary>Takes every letter off the path without resolving the word.</summary>
    public void DropPath()
    {
        while (usedLetters.Count > 0)
            TakeBackLastLetter();
    }

    /// <summary>A typed path has no finger: its lines join their letters, also while a shuffle moves them.</summary>
    private void KeepLinesOnLetters()
    {
        if (!PathByKeys || usedLetters.Count == 0 || boxArr == null)
            return;
        foreach (var line in linesArr)
        {
            var from = boxArr[line.startIndex].Position;
            var to = boxArr[line.endIndex].Position;
            PlaceLine(line.Owner, from, to, MathF.Atan2(to.Y - from.Y, to.X - from.X));
        }
        if (CurrentLine != null)
            CurrentLine.Owner.Position = boxArr[whichLetter].Position with { Z = LineDepth };
    }
}
