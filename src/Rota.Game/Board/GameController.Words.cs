using System.Collections;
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

    /// <summary>Resolves the word drawn when the finger lifts.</summary>
    public void LiftFingerOperations()
    {
        TriedString = word;
        if (word.Length >= 2)
            Resolve(word);
        endLine();
        StartRoutine(WaitForMe(), nameof(WaitForMe));
    }

    private void Resolve(string tried)
    {
        var audio = AudioManager.Instance!;
        if (!IsValid(tried))
        {
            audio.PlayWrongSound();
            ShakeWordText();
            return;
        }
        if (FoundWords.Contains(tried))
        {
            if (FoundExtraWords.Contains(tried))
                Shake(ExtraWordsButton.Owner, 0.5f, new Vector3(20, 0, 0));
            else if (GetCrosswordWord(tried) is { } found)
                ShakeCells(found);
            audio.PlayAlreadyFoundSound();
            ShakeWordText();
            return;
        }
        if (IsTutorial)
            EndSwipeLesson();
        if (ExtraWords.Contains(tried))
            FoundExtraWord(tried);
        else if (DoesCrosswordWordsContain(tried))
            FoundCrosswordWord(tried);
        WordFoundTimer = 0;
        audio.PlayCorrectSound();
        // the word itself: finishing the level has already emptied TriedString
        FoundWords.Add(tried);
    }

    private void FoundExtraWord(string found)
    {
        CreateCopyLetters(found);
        FoundExtraWords.Add(found);
        var settings = Host.Settings;
        settings.SetString("foundExtraWordsString", settings.GetString("foundExtraWordsString") + found + "*");
        settings.SetInt("lastSavedLevel", LevelManager.Instance!.CurrentLevel);
        settings.Save();
        ExtraWordCountText.Text = FoundExtraWords.Count.ToString();
        AddExtraWordEntry(found);
        StartRoutine(MoveCopyLettersToExtra(found), nameof(MoveCopyLettersToExtra));
    }

    private void FoundCrosswordWord(string found)
    {
        var w = GetCrosswordWord(found)!;
        StoreFoundCrosswordWord(w);
        if (found.Length == SelectedWord.Length && GazText.Text.Length == 0)
            StartRoutine(GazImageAnimation(), nameof(GazImageAnimation));
        OpenBoxesOfAWord(w);
        CheckForConflictingWordsFound(found);
        CreateCopyLetters(found);
        StartRoutine(MoveCopyLettersToCrossword(w), nameof(MoveCopyLettersToCrossword));
        GetMeaningOffline(found);
        if (!AllCrosswordWordsFound() && !AllBoxesOpened())
            return;
        HarfleriTopla();
        ClearLines();
        WordTextBackground.Owner.SetActive(false);
        if (GazText.Text.Length == 0)
            StartRoutine(GazImageAnimation(), nameof(GazImageAnimation));
        StartLevelCompletion();
    }

    private void ShakeWordText() => Shake(WordText.Owner, 0.25f, new Vector3(10, 0, 0));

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

    /// <summary>The flying letters of <paramref name="letters"/>, in a row at the world origin.</summary>
    public void CreateCopyLetters(string letters)
    {
        CopyLetters = new();
        var n = letters.Length;
        for (var i = 0; i < n; i++)
        {
            var letter = CopyWordTextLetter(Scene, null);
            letter.GetComponent<TextRenderer>()!.Text = letters[i].ToString();
            letter.Position = new Vector3(0.2f * i - 0.1f * n, 0, 0);
            letter.LocalScale = new Vector3(CopyWordScale);
            CopyLetters.Add(letter);
            AllCopyLetters.Add(letter);
        }
    }

    /// <summary>
    /// The word, its level and every letter it places, in one save: the app may end at any
    /// moment of the flight that follows, and the restore then finds the word with all its letters.
    /// </summary>
    private void StoreFoundCrosswordWord(CrosswordWord w)
    {
        var settings = Host.Settings;
        var letters = settings.GetString("copyLetters");
        for (var i = 0; i < w.Indexes.Length; i++)
        {
            if (GetCrosswordBoxFromIndex(w.Indexes[i]) is not { } cell)
                continue;
            var target = FlightTarget(cell);
            letters += StoredCopyLetters.Entry(w.Word[i].ToString(), target.X, target.Y, w.Indexes[i]);
        }
        settings.SetString("foundCWString", settings.GetString("foundCWString") + w.Word + "*");
        settings.SetString("copyLetters", letters);
        settings.SetInt("lastSavedLevel", LevelManager.Instance!.CurrentLevel);
        settings.Save();
    }

    private static Vector3 FlightTarget(ViewObject cell) => cell.Position + new Vector3(0, 0, -2);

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
            var target = FlightTarget(cell);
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
        var corner = Host.Camera.ViewportToWorld(new Vector2(0.1f, 0.1f));
        foreach (var letter in letters)
        {
            letter.MoveTo(corner, 0.5f).SetEase(Ease.OutCubic).OnComplete(() => MovedToExtra(letters));
            yield return Wait.Seconds(0.05f);
        }
        var settings = Host.Settings;
        settings.SetInt("lastSavedLevel", LevelManager.Instance!.CurrentLevel);
        settings.Save();
    }

    /// <summary>Hides and destroys every letter of the flight that arrived (a later word's letters are not touched).</summary>
    public void MovedToExtra(List<ViewObject> flight)
    {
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
