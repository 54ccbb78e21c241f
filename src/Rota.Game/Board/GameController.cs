using Rota.Engine.Drawing;
using Rota.Engine.Scenes;
using Rota.Engine.Ui;
using Rota.Engine.World;
using Rota.Game.Daily;
using Rota.Game.Data;
using Rota.Game.Progression;
using Rota.Game.Shared;

namespace Rota.Game.Board;

/// <summary>
/// Runs the puzzle board: one level from its start to its end, with the hints, the lessons, the
/// completion flow and the meanings list. Its parts live in one file per concern.
/// </summary>
public sealed partial class GameController : Singleton<GameController>
{
    // Level fields
    public string SelectedWord = "";
    public List<string> AllWords = new();
    public List<CrosswordWord> CrosswordWords = new();
    public List<string> ExtraWords = new();
    public readonly List<string> FoundWords = new();
    public readonly List<string> FoundExtraWords = new();
    public List<string> CrosswordData = new();
    public int ColumnCount;
    public Color LevelColor = Color.White;
    public float CopyWordScale = Scenes.GameSceneTheme.CopyLetterScale;
    public List<ViewObject> CrosswordBoxes = new();
    public List<ViewObject> AllCopyLetters = new();
    public bool GameStarted;
    public bool GiveRewardedHint;
    /// <summary>The number of the tour's last level, kept with the level counters.</summary>
    public int LastLevel
    {
        get => LevelManager.Of(Host)!.LastLevel;
        set => LevelManager.Of(Host)!.LastLevel = value;
    }

    public bool GiveReward = true;
    public float showRewardedTimeInterval = 20;
    public string word = "";

    // View objects the designer sets
    public ViewObject CrosswordRoot = null!;
    public ViewObject LettersBackground = null!;
    public ViewObject GameUI = null!;
    public ViewObject MenuUI = null!;
    public ViewObject CategoryPage = null!;
    public ViewObject LevelCompletedUI = null!;
    public Button ShuffleButton = null!;
    public Button ExtraWordsButton = null!;
    public Button HintButton = null!;
    public Button SettingsButton = null!;
    public Button ShowLevelsButton = null!;
    public Button BackButton = null!;
    public Button ShowWordMeaningsButton = null!;
    public UiLabel WordText = null!;
    public UiImage WordTextBackground = null!;
    public UiLabel ExtraWordCountText = null!;
    public UiLabel RewardAmountText = null!;
    public UiLabel CoinAmountText = null!;
    public UiLabel LevelTitleText = null!;
    public ViewObject LevelCompleteLogo = null!;
    public UiLabel LevelCompleteText = null!;
    public UiImage LevelCompleteLightImage = null!;
    public UiImage LevelCompleteFlagImage = null!;
    public Slider ProgressBar = null!;
    public UiLabel ProgressBarText = null!;
    public ViewObject RewardPopup = null!;
    public Button LevelCompleteStartGameButton = null!;
    public Button LevelCompleteNewCountryButton = null!;

    /// <summary>Where the board goes on the window as it is now.</summary>
    public BoardLayout Layout => _layout is { } known && _layoutVersion == Host.Screen.Version ? known : NewLayout();

    private BoardLayout? _layout;
    private System.Numerics.Vector2 _wordTextHome;
    private int _layoutVersion = -1;

    private BoardLayout NewLayout()
    {
        _layoutVersion = Host.Screen.Version;
        return _layout = BoardLayout.For(Host.Screen.Width, Host.Screen.Height);
    }

    protected override void Awake()
    {
        base.Awake();
        if (IsDuplicate)
            return;
        Host.Services.Set<Rota.Engine.Scripting.ISwipeTargets>(new WheelSwipeTargets(this));
        _tourProgress = new LevelProgressStore(Host.Settings, ProgressKeys.Tour);
        _dailyProgress = new LevelProgressStore(Host.Settings, ProgressKeys.Daily);
        _dailyStreak = new DailyStreak(Host.Settings);
        DropStaleDailyProgress();
        _wordTextHome = WordText.Owner.Rect!.AnchoredPosition;
    }

    /// <summary>The frame tick, in its fixed order: the free hint a video earned, then (while play is open) the hint timers, the word plate and the line under the finger (or, for a typed path, the lines on their letters).</summary>
    protected override void Update(float deltaSeconds)
    {
        if (GiveRewardedHint)
        {
            GiveRewardedHint = false;
            ShowHint(false);
        }
        if (!GameStarted)
            return;
        AdvanceHintTimers(deltaSeconds);
        SetWordTextBackgroundWidth();
        FollowFinger();
        KeepLinesOnLetters();
    }
}
