using System.Numerics;
using Rota.Engine.Scenes;
using Rota.Engine.World;
using Rota.Game.Data;
using Rota.Game.Progression;

namespace Rota.Game.Board;

/// <summary>The in-level progress: a level left half-way comes back as it was.</summary>
public sealed partial class GameController
{
    /// <summary>The store of this board's progress: the tour's, or the daily puzzle's while one is in play.</summary>
    public LevelProgressStore Progress => Daily == null ? _tourProgress : _dailyProgress;

    /// <summary>Whose progress the store holds: the tour level's number or the daily puzzle's date.</summary>
    private int ProgressOwner => Daily?.Tag ?? LevelManager.Of(Host)!.CurrentLevel;

    private LevelProgressStore _tourProgress = null!;
    private LevelProgressStore _dailyProgress = null!;

    /// <summary>
    /// Restores the progress stored for the current board, or discards progress of another one.
    /// It runs once the grid is laid out and before its pop-in, so nothing can be played before it
    /// and it applies only what earlier play stored. Letters are placed at once, without flights,
    /// sounds or colour tweens.
    /// </summary>
    public void ParseStoredCopyLetters()
    {
        var stored = Progress.ReadFor(ProgressOwner);
        if (stored == null)
        {
            Progress.Clear();
            return;
        }
        if (stored.HasLetters)
        {
            RestorePlacedLetters(stored);
            RestoreFoundWords(stored.CrosswordWords);
        }
        RestoreExtraWords(stored.ExtraWords);
        // the app ended after the last word but before the completion cleared the store: the
        // level finishes now instead of waiting for a word that can no longer be drawn
        if (stored.HasLetters && (AllCrosswordWordsFound() || AllBoxesOpened()))
            StartLevelCompletion();
    }

    private void RestoreExtraWords(IReadOnlyList<string> extras)
    {
        if (extras.Count == 0)
            return;
        // an older save could hold a word twice; it was found, and is paid, once
        foreach (var extra in extras.Distinct(StringComparer.Ordinal))
        {
            FoundExtraWords.Add(extra);
            // also found, or drawing it again would count (and pay) it twice
            FoundWords.Add(extra);
            AddExtraWordEntry(extra);
        }
        ShowExtraWordCount();
    }

    private void RestorePlacedLetters(StoredProgress stored)
    {
        var skipped = new List<string>(stored.Skipped);
        foreach (var entry in stored.Letters)
        {
            var cell = GetCrosswordBoxFromIndex(entry.BoxIndex);
            if (cell == null)
            {
                skipped.Add($"cell {entry.BoxIndex} is not in this level's grid");
                continue;
            }
            PlaceRestoredLetter(cell, entry.Letter);
        }
        foreach (var reason in skipped)
            Host.Log.Warn($"stored letter skipped: {reason}");
    }

    private void PlaceRestoredLetter(ViewObject cell, string letterText)
    {
        var letter = CopyWordTextLetter(Scene, null);
        letter.GetComponent<TextRenderer>()!.Text = letterText;
        letter.SetParent(cell, keepWorld: true);
        cell.GetComponent<CrosswordBox>()!.IsOpened = true;
        cell.GetComponent<SpriteRenderer>()!.Color = LevelColor;
        AllCopyLetters.Add(letter);
        letter.LocalScale = new Vector3(Scenes.GameSceneTheme.CopyLetterScale);
        letter.Position = cell.Position + new Vector3(0, 0, -0.2f);
    }

    /// <summary>
    /// Stored crossword words in level-file order. A word stored as found whose letters were not
    /// all stored (the app ended between the two writes) gets its missing letters from the level,
    /// as the player had seen them, so it never stays found with closed cells.
    /// </summary>
    private void RestoreFoundWords(IReadOnlyList<string> stored)
    {
        if (stored.Count == 0)
            return;
        foreach (var w in CrosswordWords)
        {
            if (!stored.Contains(w.Word, StringComparer.Ordinal))
                continue;
            PlaceMissingLetters(w);
            w.Found = true;
            FoundWords.Add(w.Word);
            GetMeaningOffline(w.Word);
        }
    }

    private void PlaceMissingLetters(CrosswordWord w)
    {
        foreach (var index in w.Indexes)
        {
            var cell = GetCrosswordBoxFromIndex(index);
            var box = cell?.GetComponent<CrosswordBox>();
            if (cell == null || box == null || box.IsOpened)
                continue;
            PlaceRestoredLetter(cell, box.Letter);
            Progress.AddLetter(new CopyLetterStoredData(box.Letter, LevelProgressStore.FlightTarget(cell.Position), box.Index));
            Progress.Save();
        }
    }
}
