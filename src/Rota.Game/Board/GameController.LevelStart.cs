using System.Globalization;
using System.Numerics;
using Rota.Game.Data;
using Rota.Game.Meta;
using Rota.Game.Progression;
using Rota.Game.Services;
using Rota.Game.Shared;

namespace Rota.Game.Board;

/// <summary>Starting a level: clearing the board, reading the level file, building wheel and grid.</summary>
public sealed partial class GameController
{
    /// <summary>Starts the current level afresh when <paramref name="newGame"/>; otherwise only shows the board and its interface again.</summary>
    public void StartGame(bool newGame)
    {
        if (!newGame)
        {
            ShowNonUIElements(true);
            ShowGameUI(true);
            return;
        }
        Daily = null;
        var level = LevelManager.Of(Host)!.CurrentLevel;
        MenuController.Of(Host)!.ShowLevel(level);
        OpenNewBoard();
        Host.Services.Get<IAnalytics>()?.Send("levelStarted", new Dictionary<string, object> { ["level"] = level });
        var started = ParseLevelFile("level" + level.ToString(CultureInfo.InvariantCulture));
        ShowLevelTitle(level);
        BuildBoard(started);
    }

    /// <summary>Clears what the last board left and opens the level screen for a new one, its grid still empty.</summary>
    private void OpenNewBoard()
    {
        ResetGame();
        IsLevelCompleting = false;
        _pausedOpenBoard = false;
        HintButton.Enabled = true;
        ClearMeaningsContent();
        AudioManager.Of(Host)!.BackgroundAudio.Volume = 0;
        GiveRewardedHint = false;
        LevelCompletedUI.SetActive(false);
        ShowNonUIElements(true);
        ShowGameUI(true);
        CrosswordBoxes = new();
        CrosswordWords = new();
        ExtraWords = new();
        AllWords = new();
        AllCopyLetters = new();
        CrosswordData = new();
        CopyWordScale = Scenes.GameSceneTheme.CopyLetterScale;
        _gridFit = 1;
        LettersBackground.SetActive(true);
        GameStarted = false;
        ShuffleButton.Enabled = false;
    }

    /// <summary>Builds the board of a level that was read; one whose start stopped stays closed, with no word to hint at.</summary>
    private void BuildBoard(bool started)
    {
        if (started)
        {
            Init();
            return;
        }
        HintButton.Enabled = false;
        HideRewardedHintButton();
    }

    /// <summary>
    /// Reads "Levels/" + <paramref name="fileName"/> and sets the wheel letters, the background and
    /// the level colour. False when a step cannot be carried out: the start stops there (logged),
    /// what was done before stays done, and the board stays closed.
    /// </summary>
    public bool ParseLevelFile(string fileName)
    {
        var levels = LevelManager.Of(Host)!;
        var path = "Levels/" + fileName;
        var number = levels.CurrentLevel;
        if (number < 1 || number > levels.LevelLetters.Length)
            return StopLevelStart(path, $"level {number} has no wheel letters");
        SelectedWord = levels.LevelLetters[number - 1];

        var text = Host.Resources.LoadText(path);
        if (text == null)
            return StopLevelStart(path, "the level file is missing or unreadable");

        var category = levels.CurrentCategory;
        var country = SubCategoryController.Of(Host)!.CurrentSubCategory;
        if (category == null || country == null)
            return StopLevelStart(path, $"level {number} belongs to no country of the catalogue");
        return ShowCountry(path, category, country) && ReadLevel(text, path);
    }

    /// <summary>The country's picture behind the board and its region's colour on it; false when the region has no colour.</summary>
    private bool ShowCountry(string path, Category region, SubCategory country)
    {
        var util = UtilManager.Of(Host)!;
        util.SetBackgroundImage(UtilManager.BackgroundName(region, country));
        if (!util.ColorMap.TryGetValue(region.Name.ToLowerInvariant(), out var colour))
            return StopLevelStart(path, $"the region \"{region.Name}\" has no level colour");
        LevelColor = colour.ToColor();
        return true;
    }

    /// <summary>The words, the grid and its column count from a level file's text; false when the reader stopped.</summary>
    private bool ReadLevel(string text, string path)
    {
        var file = LevelFile.Read(text, path);
        AllWords.AddRange(file.AllWords);
        ExtraWords.AddRange(file.ExtraWords);
        CrosswordWords.AddRange(file.CrosswordWords);
        if (file.Error != null)
        {
            // the reader's error names the file and the line already
            Host.Log.Warn($"level start stopped: {file.Error}");
            return false;
        }
        ColumnCount = file.ColumnCount;
        CrosswordData.AddRange(file.CrosswordData);
        return true;
    }

    private bool StopLevelStart(string path, string reason)
    {
        Host.Log.Warn($"level start stopped: {path}: {reason}");
        return false;
    }

    /// <summary>Builds the wheel and the grid and starts their opening animations, which run side by side.</summary>
    public void Init()
    {
        Word = "";
        usedLetters = new();
        linesArr = new();
        whichLetter = -1;
        SetLetters(SelectedWord);
        SetupCrossword();
        WordTextBackground.Color = LevelColor;
        StartRoutine(StartWithAnimation(), nameof(StartWithAnimation));
    }

    /// <summary>Removes everything the previous level left on the board.</summary>
    public void ResetGame()
    {
        // flights of the old level must not write its letters into the next level's progress
        StopRoutine(nameof(MoveCopyLettersToCrossword));
        StopRoutine(nameof(MoveCopyLettersToExtra));
        StopRoutine(nameof(StartWithAnimation));
        StopRoutine(nameof(BoxAnimation));
        EndLessons();
        CrosswordRoot.Position = Vector3.Zero;
        CrosswordRoot.LocalScale = Vector3.One;
        foreach (var cell in CrosswordBoxes)
            cell.Destroy();
        if (boxArr != null)
        {
            foreach (var letter in boxArr)
                letter.Destroy();
        }
        foreach (var letter in AllCopyLetters)
            letter.Destroy();
        AllCopyLetters.Clear();
        CrosswordWords.Clear();
        ExtraWords.Clear();
        foreach (var entry in ExtraWordsPanel.Children.ToArray())
            entry.Destroy();
        FoundExtraWords.Clear();
        FoundWords.Clear();
        ShowExtraWordCount();
        Word = "";
        SetWordTextBackgroundWidth();
        ShowWordMeaningsButton.Owner.SetActive(false);
        foreach (var element in new[]
        {
            LevelCompleteLogo, LevelCompleteText.Owner, LevelCompleteLightImage.Owner, LevelCompleteFlagImage.Owner,
            ProgressBar.Owner, ProgressBarText.Owner, RewardPopup, LevelCompleteStartGameButton.Owner, LevelCompleteNewCountryButton.Owner,
        })
            element.LocalScale = Vector3.Zero;
        MovedCoinCount = 0;
    }

    /// <summary>The level screen says where the player is: the level and its country.</summary>
    private void ShowLevelTitle(int level) =>
        LevelTitleText.Text = GameTexts.LevelTitle(level, SubCategoryController.Of(Host)!.CurrentSubCategory?.Name);

    /// <summary>Shows or hides the grid and the wheel.</summary>
    public void ShowNonUIElements(bool show)
    {
        CrosswordRoot.SetActive(show);
        LettersBackground.SetActive(show);
    }

    /// <summary>Shows or hides the in-level interface; the hint button only once the player is past level 3, or on a daily puzzle.</summary>
    public void ShowGameUI(bool show)
    {
        if (show)
            GameUI.SetActive(true);
        ShuffleButton.Owner.SetActive(show);
        ExtraWordsButton.Owner.SetActive(show);
        if (LevelManager.Of(Host)!.MaxLevel > 3 || Daily != null)
        {
            HintButton.Owner.SetActive(show);
            if (show)
                canShowRewardedTimer = 0;
            else
                HideRewardedHintButton();
        }
        SettingsButton.Owner.SetActive(show);
        ShowLevelsButton.Owner.SetActive(show);
        BackButton.Owner.SetActive(show);
        WordText.Owner.SetActive(show);
        WordTextBackground.Owner.SetActive(show);
        LevelTitleText.Owner.Parent!.SetActive(show);
        LevelCompleteLightImage.Owner.SetActive(show);
    }

    /// <summary>Closes the board to input; <see cref="UnPauseGame"/> opens it again only if it was open.</summary>
    public void PauseGame()
    {
        _pausedOpenBoard |= GameStarted;
        GameStarted = false;
    }

    /// <summary>Reopens a board that <see cref="PauseGame"/> closed; a menu or a board still opening stays as it is.</summary>
    public void UnPauseGame()
    {
        if (_pausedOpenBoard)
            GameStarted = true;
        _pausedOpenBoard = false;
    }

    private bool _pausedOpenBoard;
}
