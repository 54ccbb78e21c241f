using System.Collections;
using System.Numerics;
using Rota.Engine.Drawing;
using Rota.Engine.Routines;
using Rota.Engine.Scenes;
using Rota.Engine.Tweening;
using Rota.Engine.Ui;
using Rota.Engine.World;
using Rota.Game.Meta;

namespace Rota.Game.Board;

/// <summary>The letter wheel: its letters on the circle, the path drawn over them, its lines and the shuffle.</summary>
public sealed partial class GameController
{
    private const float LetterDepth = -2;

    /// <summary>A wheel letter's scale once it has popped in, on the wheel.</summary>
    public const float LetterPopScale = 0.06f;

    /// <summary>A letter's picture radius on the wheel's circle: the pointer is never caught farther out.</summary>
    private const float MaxCatchRadius = 0.432f;
    private const float LineDepth = -1;
    private const float LineThickness = 0.5f;
    private const int MaxWheelLetters = 8;
    private const int ShuffleDraws = 50;

    public Template RandomLetter = null!;
    public Template lines = null!;
    public ViewObject[]? boxArr;
    public List<Line> linesArr = new();
    public Line? CurrentLine;
    public List<ViewObject> usedLetters = new();
    public int whichLetter = -1;
    public string TriedString = "";
    public bool IsWaiting;
    public Color LetterColor = Color.Black;
    public Color LetterOnPathColor = Color.White;

    /// <summary>Reading gives the word drawn so far; writing also shows it.</summary>
    public string Word
    {
        get => word;
        set
        {
            word = value;
            WordText.Text = value;
        }
    }

    /// <summary>
    /// Builds the wheel from the level's letters, letter 0 at the top and the others clockwise,
    /// on the wheel's own circle (the layout places and sizes the wheel); all invisible until the
    /// opening animation. A letter takes the pointer only well inside its circle, so a straight
    /// stroke between two letters never catches one it passes.
    /// </summary>
    public void SetLetters(string chosenWord)
    {
        var n = chosenWord.Length;
        boxArr = new ViewObject[n];
        PlaceWheel(Layout);
        for (var i = 0; i < n; i++)
        {
            var letter = RandomLetter(Scene, LettersBackground);
            var box = letter.GetComponent<LetterBox>()!;
            box.Letter = chosenWord[i].ToString();
            box.index = i;
            TextOf(letter).Text = box.Letter;
            letter.GetComponent<CircleCollider2D>()!.Radius = LetterCatchRadius(n) / LetterPopScale;
            boxArr[i] = letter;
        }
        for (var i = 0; i < n; i++)
        {
            var angle = (90f - i * 360f / n) * MathF.PI / 180f;
            boxArr[i].LocalPosition = new Vector3(BoardLayout.WheelRadius * MathF.Cos(angle), BoardLayout.WheelRadius * MathF.Sin(angle), LetterDepth);
            TextOf(boxArr[i]).Visible = false;
        }
    }

    /// <summary>The wheel where the layout puts it, at its size.</summary>
    public void PlaceWheel(BoardLayout layout)
    {
        LettersBackground.LocalPosition = new Vector3(layout.WheelCentre, LettersBackground.LocalPosition.Z);
        LettersBackground.LocalScale = new Vector3(layout.WheelScale, layout.WheelScale, 1);
    }

    /// <summary>
    /// How near a letter's centre the pointer must come, on the wheel's own circle: under four
    /// fifths of the least distance from a stroke between two other letters to a letter it
    /// passes (that of a letter between two of its neighbours' neighbours), and never more than
    /// the letter's own picture.
    /// </summary>
    public static float LetterCatchRadius(int letters)
    {
        var nearestPass = letters < 3 ? float.MaxValue : BoardLayout.WheelRadius * (1 - MathF.Cos(2 * MathF.PI / letters));
        return MathF.Min(MaxCatchRadius, 0.8f * nearestPass);
    }

    /// <summary>The letters pop in one by one; then the lessons may start and play opens.</summary>
    public IEnumerator StartWithAnimation()
    {
        yield return Wait.Seconds(0.5f);
        foreach (var letter in boxArr!)
        {
            TextOf(letter).Visible = true;
            letter.ScaleTo(new Vector3(LetterPopScale), 0.5f).SetEase(Ease.OutElastic);
            yield return Wait.Seconds(0.1f);
        }
        StartFirstLesson();
        ShuffleButton.Enabled = true;
        // a level whose restore found it complete is already on its way to the completion screen
        if (!IsTutorial && !IsLevelCompleting)
            GameStarted = true;
        StartHintLesson();
    }

    /// <summary>Completes the current line at letter <paramref name="index"/> (if there is one) and starts a new current line there.</summary>
    public void startLine(int index)
    {
        if (CurrentLine != null)
        {
            CurrentLine.endIndex = index;
            linesArr.Add(CurrentLine);
        }
        whichLetter = index;
        var letter = boxArr![index];
        letter.GetComponent<LetterBox>()!.isUsed = true;
        var line = lines(Scene, null);
        line.LocalScale = line.LocalScale with { Y = line.LocalScale.Y * LettersBackground.LocalScale.Y };
        line.Position = letter.Position with { Z = LineDepth };
        line.LocalEulerAngles = Vector3.Zero;
        var component = line.GetComponent<Line>()!;
        component.startIndex = index;
        line.GetComponent<SpriteRenderer>()!.Color = LevelColor;
        CurrentLine = component;
    }

    /// <summary>Destroys the current line, if any.</summary>
    public void endLine()
    {
        if (CurrentLine == null)
            return;
        DeleteLine(CurrentLine);
        CurrentLine = null;
    }

    public void DeleteLine(Line line) => line.Owner.Destroy();

    public void DeleteLastChar()
    {
        if (word.Length > 0)
            Word = word[..^1];
    }

    /// <summary>Destroys the completed lines of the path; the current line is left alone.</summary>
    public void ClearLines()
    {
        foreach (var line in linesArr)
        {
            if (!line.IsDestroyed)
                line.Owner.Destroy();
        }
        if (boxArr != null)
        {
            foreach (var letter in boxArr)
            {
                if (!letter.IsDestroyed)
                    letter.GetComponent<LetterBox>()!.isUsed = false;
            }
        }
        linesArr.Clear();
    }

    /// <summary>Takes every letter off the path and empties the word (only while play is open on a wheel).</summary>
    public void HarfleriTopla()
    {
        if (!GameStarted || boxArr == null)
            return;
        foreach (var letter in boxArr)
        {
            letter.GetComponent<Collider2D>()!.Enabled = true;
            TextOf(letter).Color = LetterColor;
            letter.GetComponent<LetterBox>()!.Background.SetActive(false);
        }
        Word = "";
        TriedString = "";
        usedLetters.Clear();
        // a shake may have left it off its place
        WordText.Owner.Rect!.AnchoredPosition = _wordTextHome;
    }

    /// <summary>Blocks input for 0.1 s after a lift, then clears the wheel.</summary>
    public IEnumerator WaitForMe()
    {
        IsWaiting = true;
        try
        {
            yield return Wait.Seconds(0.1f);
            HarfleriTopla();
            ClearLines();
        }
        finally
        {
            // however the routine ends, input must not stay blocked
            IsWaiting = false;
        }
    }

    /// <summary>The shuffle button's action.</summary>
    public void Shuffle() => HarfleriKaristir();

    /// <summary>Moves the letters to new places on the circle: a permutation of the places they hold now.</summary>
    public void HarfleriKaristir()
    {
        var letters = boxArr!;
        var n = letters.Length;
        ShuffleButton.Enabled = false;
        var taken = new int[MaxWheelLetters];
        Array.Fill(taken, -1);
        AudioManager.Of(Host)!.PlayShuffleSound();
        var places = letters.Select(l => l.Position).ToArray();
        for (var i = 0; i < n; i++)
        {
            var b = Host.Random.Range(0, n);
            for (var draw = 1; draw < ShuffleDraws && taken.Contains(b); draw++)
                b = Host.Random.Range(0, n);
            taken[i] = b;
            letters[i].MoveTo(places[b], 0.5f).SetEase(Ease.OutExpo).OnComplete(EnableShuffleButton);
        }
    }

    public void EnableShuffleButton() => ShuffleButton.Enabled = true;

    /// <summary>The plate behind the word is 100 units wider than the word's rectangle, or 0 wide when no word is drawn.</summary>
    public void SetWordTextBackgroundWidth()
    {
        var plate = WordTextBackground.Owner.Rect!;
        var width = WordText.Text.Length > 0 ? WordText.Owner.Rect!.Size.X + 100 : 0;
        plate.SetSize(new Vector2(width, plate.Size.Y));
    }

    /// <summary>Recolours every completed path line, keeping each line's own alpha.</summary>
    public void ChangeLineColor(Color toColor)
    {
        foreach (var line in linesArr)
        {
            var sprite = line.Owner.GetComponent<SpriteRenderer>()!;
            sprite.Color = toColor with { A = sprite.Color.A };
        }
    }

    /// <summary>Stretches the current line from its letter to the point under the pointer (a typed path has no pointer to follow).</summary>
    private void FollowFinger()
    {
        if (CurrentLine == null || CurrentLine.IsDestroyed || PathByKeys)
            return;
        var from = boxArr![whichLetter].Position;
        var finger = Host.Camera.ScreenToWorld(Host.Input.PointerPosition);
        PlaceLine(CurrentLine.Owner, from, finger, MathF.Atan2(from.Y - finger.Y, from.X - finger.X));
    }

    /// <summary>A line at the midpoint of two points, as long as their distance, turned by <paramref name="radians"/>.</summary>
    internal static void PlaceLine(ViewObject line, Vector3 from, Vector3 to, float radians)
    {
        var middle = (from + to) / 2;
        line.Position = middle with { Z = LineDepth };
        line.GetComponent<SpriteRenderer>()!.Size = new Vector2(Vector2.Distance(new Vector2(from.X, from.Y), new Vector2(to.X, to.Y)), LineThickness);
        line.LocalEulerAngles = line.LocalEulerAngles with { Z = radians * 180f / MathF.PI };
    }

    private static TextRenderer TextOf(ViewObject letter) => letter.GetComponent<TextRenderer>()!;
}
