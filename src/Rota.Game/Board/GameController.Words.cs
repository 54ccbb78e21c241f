using System.Collections;
using System.Globalization;
using System.Numerics;
using Rota.Engine.Routines;
using Rota.Engine.Scenes;
using Rota.Engine.Tweening;
using Rota.Engine.Ui;
using Rota.Engine.World;
using Rota.Game.Data;
using Rota.Game.Meta;
using Rota.Game.Progression;

namespace Rota.Game.Board;

/// <summary>Word resolution: what a lifted word is, and the flights of its letters.</summary>
public sealed partial class GameController
{
    public Template CopyWordTextLetter = null!;
    public List<ViewObject> CopyLetters = new();
    public ViewObject ExtraWordsPopup = null!;
    public ViewObject ExtraWordsPanel = null!;
    public Template ExtraWordTemplate = null!;
    public ViewObject GazImage = null!;
    public UiLabel GazText = null!;
    public string[] GazWords = [];
    public float WordFoundTimer;
    public UiImage RejectedWordPlate = null!;
    public UiLabel ExtraWordsEmptyText = null!;
    public UiLabel RejectedWordText = null!;
    public FlashNote AlreadyFoundNote = null!;
    public FlashNote ExtraWordNote = null!;

    private const float RejectShakeSeconds = 0.5f;
    private static readonly Vector3 RejectShake = new(22, 0, 0);

    /// <summary>
    /// Resolves the word drawn when the finger lifts and blocks input for the tenth of a second in
    /// which the wheel is cleared. A word that ends the level clears the wheel at once, as play
    /// closes, and starts the completion.
    /// </summary>
    public void LiftFingerOperations()
    {
        TriedString = word;
        var endsLevel = word.Length >= 2 && Resolve(word);
        endLine();
        if (endsLevel)
        {
            HarfleriTopla();
            ClearLines();
            WordTextBackground.Owner.SetActive(false);
            if (GazText.Text.Length == 0)
                StartRoutine(GazImageAnimation(), nameof(GazImageAnimation));
            StartLevelCompletion();
        }
        // a miss during the lesson: the demonstration takes up again
        if (IsTutorial && !Host.Routines.IsRunning(this, nameof(MoveTutorialFinger)))
            StartRoutine(MoveTutorialFinger(), nameof(MoveTutorialFinger));
        StartRoutine(WaitForMe(), nameof(WaitForMe));
    }

    /// <summary>What the lifted word is, with its sound and its effects; true when it ends the level.</summary>
    private bool Resolve(string tried)
    {
        var audio = AudioManager.Of(Host)!;
        if (!IsValid(tried))
        {
            audio.PlayWrongSound();
            ShakeWordText();
            StartRoutine(ShowRejectedWord(tried), nameof(ShowRejectedWord));
            return false;
        }
        if (FoundWords.Contains(tried))
        {
            if (FoundExtraWords.Contains(tried))
                Shake(ExtraWordsButton.Owner, 0.5f, new Vector3(20, 0, 0));
            else if (GetCrosswordWord(tried) is { } found)
                ShakeCells(found);
            audio.PlayAlreadyFoundSound();
            ShakeWordText();
            AlreadyFoundNote.Flash();
            return false;
        }
        if (IsTutorial)
            EndSwipeLesson();
        var endsLevel = false;
        if (ExtraWords.Contains(tried))
            FoundExtraWord(tried);
        else if (GetCrosswordWord(tried) is { } crossword)
            endsLevel = FoundCrosswordWord(crossword);
        WordFoundTimer = 0;
        audio.PlayCorrectSound();
        FoundWords.Add(tried);
        return endsLevel;
    }

    private void FoundExtraWord(string found)
    {
        CreateCopyLetters(found);
        FoundExtraWords.Add(found);
        Progress.AddExtraWord(ProgressOwner, found);
        ShowExtraWordCount();
        AddExtraWordEntry(found);
        StartRoutine(MoveCopyLettersToExtra(found), nameof(MoveCopyLettersToExtra));
    }

    /// <summary>Stores the word, opens its cells, flies its letters in and adds its card; true when no word is left to find.</summary>
    private bool FoundCrosswordWord(CrosswordWord w)
    {
        Progress.AddCrosswordWord(ProgressOwner, w.Word, LettersPlacedBy(w));
        if (w.Word.Length == SelectedWord.Length && GazText.Text.Length == 0)
            StartRoutine(GazImageAnimation(), nameof(GazImageAnimation));
        OpenBoxesOfAWord(w);
        CheckForConflictingWordsFound(w.Word);
        CreateCopyLetters(w.Word);
        StartRoutine(MoveCopyLettersToCrossword(w), nameof(MoveCopyLettersToCrossword));
        GetMeaningOffline(w.Word);
        return AllCrosswordWordsFound() || AllBoxesOpened();
    }

    /// <summary>
    /// Every letter the word places, where its flight ends: stored with the word in one save, so
    /// the app may end at any moment of the flight and the restore finds the word with all its letters.
    /// </summary>
    private IEnumerable<CopyLetterStoredData> LettersPlacedBy(CrosswordWord w)
    {
        for (var i = 0; i < w.Indexes.Length; i++)
        {
            if (GetCrosswordBoxFromIndex(w.Indexes[i]) is { } cell)
                yield return new CopyLetterStoredData(w.Word[i].ToString(), LevelProgressStore.FlightTarget(cell.Position), w.Indexes[i]);
        }
    }

    /// <summary>The extra-word counter shows how many extra words this level has found.</summary>
    private void ShowExtraWordCount() => ExtraWordCountText.Text = FoundExtraWords.Count.ToString(CultureInfo.InvariantCulture);

    private void ShakeWordText() => Shake(WordText.Owner, 0.25f, new Vector3(10, 0, 0));

    /// <summary>
    /// A word that is no word stays on a grey plate that shakes for half a second, so the miss is
    /// seen without sound; the next letter drawn takes it away.
    /// </summary>
    public IEnumerator ShowRejectedWord(string tried)
    {
        RejectedWordText.Text = tried;
        var plate = RejectedWordPlate.Owner;
        plate.Rect!.SetSize(new Vector2(RejectedWordText.PreferredWidth + 100, plate.Rect.Size.Y));
        plate.SetActive(true);
        Shake(plate, RejectShakeSeconds, RejectShake);
        yield return Wait.Seconds(RejectShakeSeconds + 0.1f);
        plate.SetActive(false);
    }

    /// <summary>A new path begins: a rejected word still shown makes way.</summary>
    private void ClearRejectedWord()
    {
        StopRoutine(nameof(ShowRejectedWord));
        RejectedWordPlate.Owner.SetActive(false);
    }

    private void ShakeCells(CrosswordWord w)
    {
        var across = w.Indexes.Length > 1 && w.Indexes[0] + 1 == w.Indexes[1];
        var strength = across ? new Vector3(0.1f, 0, 0) : new Vector3(0, 0.1f, 0);
        foreach (var index in w.Indexes)
        {
            if (GetCrosswordBoxFromIndex(index) is { } cell)
                Shake(cell, 0.5f, strength);
        }
    }

    /// <summary>A position shake; one still shaking is first brought to rest, so shakes never drift.</summary>
    internal void Shake(ViewObject target, float seconds, Vector3 strength)
    {
        Host.Tweens.Kill(target, complete: true);
        target.ShakePosition(seconds, strength);
    }

    public bool IsValid(string candidate) => AllWords.Contains(candidate, StringComparer.Ordinal);

    public bool DoesCrosswordWordsContain(string candidate) => GetCrosswordWord(candidate) != null;

    /// <summary>Marks the word found and opens the cell of each of its letters.</summary>
    public void OpenBoxesOfAWord(CrosswordWord cWord)
    {
        cWord.Found = true;
        foreach (var index in cWord.Indexes)
        {
            if (GetCrosswordBoxFromIndex(index)?.GetComponent<CrosswordBox>() is { } box)
                box.IsOpened = true;
        }
    }

    /// <summary>Words crossing <paramref name="found"/> whose cells are now all open count as found (but are written nowhere).</summary>
    public void CheckForConflictingWordsFound(string found)
    {
        var w = GetCrosswordWord(found);
        if (w == null)
            return;
        foreach (var v in CrosswordWords)
        {
            if (HasSameElement(w.Indexes, v.Indexes) && v.Indexes.All(i => GetCrosswordBoxFromIndex(i)?.GetComponent<CrosswordBox>()?.IsOpened == true))
                v.Found = true;
        }
    }

    public static bool HasSameElement(int[] array1, int[] array2) => array1.Any(array2.Contains);

    public bool AllCrosswordWordsFound() => CrosswordWords.All(w => w.Found);

    public bool AllBoxesOpened() =>
        CrosswordBoxes.All(cell => cell.GetComponent<CrosswordBox>() is not { } box || box.IsOpened);

    /// <summary>A flying letter's tile behind it, so it shows over white cells and light pictures.</summary>
    public const string FlightTileName = "FlightTile";

    /// <summary>The flying letters of <paramref name="letters"/>, in a row at the world origin, each on a tile of the level's colour.</summary>
    public void CreateCopyLetters(string letters)
    {
        CopyLetters = new();
        var n = letters.Length;
        for (var i = 0; i < n; i++)
        {
            var letter = CopyWordTextLetter(Scene, null);
            letter.GetComponent<TextRenderer>()!.Text = letters[i].ToString();
            if (letter.FindChild(FlightTileName) is { } tile)
            {
                tile.SetActive(true);
                tile.GetComponent<SpriteRenderer>()!.Color = LevelColor;
            }
            letter.Position = new Vector3(0.2f * i - 0.1f * n, 0, 0);
            letter.LocalScale = new Vector3(CopyWordScale);
            CopyLetters.Add(letter);
            AllCopyLetters.Add(letter);
        }
    }

    /// <summary>The letters fly into their cells 0.05 s apart (the store already holds them).</summary>
    public IEnumerator MoveCopyLettersToCrossword(CrosswordWord cWord)
    {
        var letters = CopyLetters;
        for (var i = 0; i < letters.Count; i++)
        {
            var cell = GetCrosswordBoxFromIndex(cWord.Indexes[i]);
            if (cell == null)
            {
                Host.Log.Warn($"{cWord.Word}: letter {i + 1} names cell {cWord.Indexes[i]}, which the grid does not have");
                continue;
            }
            var target = LevelProgressStore.FlightTarget(cell.Position);
            var sprite = cell.GetComponent<SpriteRenderer>()!;
            if (sprite.Color != LevelColor)
                Host.Tweens.Colour(CurrentBoxColor, LevelColor, 0.3f, c => sprite.Color = c).SetDelay(0.2f).SetTarget(sprite);
            var letter = letters[i];
            letter.MoveTo(target, 0.5f).SetEase(Ease.OutCubic).OnComplete(() => ChangeBoxColor([cell, letter]));
            yield return Wait.Seconds(0.05f);
        }
    }

    /// <summary>The letters fly to the extra-words corner 0.05 s apart; the first to arrive takes the whole word away.</summary>
    public IEnumerator MoveCopyLettersToExtra(string found)
    {
        var letters = CopyLetters;
        var corner = Host.Camera.WorldPointUnder(ExtraWordsButton.Owner);
        foreach (var letter in letters)
        {
            letter.MoveTo(corner, 0.5f).SetEase(Ease.OutCubic).OnComplete(() => MovedToExtra(letters));
            yield return Wait.Seconds(0.05f);
        }
    }

    /// <summary>Hides and destroys every letter of the flight that arrived (a later word's letters are not touched).</summary>
    public void MovedToExtra(List<ViewObject> flight)
    {
        if (flight.Count > 0 && !flight[0].IsDestroyed)
            ExtraWordNote.Flash();
        foreach (var letter in flight)
        {
            letter.SetActive(false);
            letter.Destroy();
        }
    }

    /// <summary>The praise popup: a praise word grows in, fades out, and is gone after a second.</summary>
    public IEnumerator GazImageAnimation()
    {
        GazText.Text = GazWords[Host.Random.Range(0, GazWords.Length)] + "!";
        FadeGazImage(1);
        GazImage.ScaleTo(Vector3.One, 0.5f).SetEase(Ease.OutExpo);
        yield return Wait.Seconds(0.5f);
        Host.Tweens.Float(1, 0, 0.5f, FadeGazImage).SetEase(Ease.OutExpo).SetTarget(GazImage);
        yield return Wait.Seconds(0.5f);
        GazText.Text = "";
        GazImage.LocalScale = Vector3.Zero;
    }

    public void FadeGazImage(float alpha)
    {
        var image = GazImage.GetComponent<UiImage>()!;
        image.Color = image.Color with { A = alpha };
        GazText.Color = GazText.Color with { A = alpha };
    }

    public void ShowExtraWords()
    {
        ExtraWordsEmptyText.Owner.SetActive(FoundExtraWords.Count == 0);
        ExtraWordsPopup.LocalScale = Vector3.Zero;
        ExtraWordsPopup.SetActive(true);
        ExtraWordsPopup.ScaleTo(Vector3.One, 0.5f).SetEase(Ease.OutExpo);
    }

    public void CloseExtraWords() => ExtraWordsPopup.SetActive(false);

    private void AddExtraWordEntry(string extra)
    {
        var entry = ExtraWordTemplate(Scene, ExtraWordsPanel);
        entry.GetComponentInChildren<UiLabel>()!.Text = extra;
        entry.LocalScale = Vector3.One;
    }
}
