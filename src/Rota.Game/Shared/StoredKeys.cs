namespace Rota.Game.Shared;

/// <summary>
/// The keys of the settings store. Each names its owner: the one type that reads and writes it
/// (the table in docs/game.md).
/// </summary>
public static class StoredKeys
{
    // level counters (LevelManager)
    public const string Level = "level";
    public const string CurrentLevel = "currentLevel";
    public const string TourCompleted = "tourCompleted";

    // in-level progress (LevelProgressStore)
    public const string CopyLetters = "copyLetters";
    public const string FoundCrosswordWords = "foundCWString";
    public const string FoundExtraWords = "foundExtraWordsString";
    public const string LastSavedLevel = "lastSavedLevel";

    // the daily puzzle's in-level progress, apart from the tour's (LevelProgressStore)
    public const string DailyCopyLetters = "dailyCopyLetters";
    public const string DailyFoundCrosswordWords = "dailyFoundCWString";
    public const string DailyFoundExtraWords = "dailyFoundExtraWordsString";
    public const string DailySavedDate = "dailySavedDate";

    // the daily puzzles' streak (DailyStreak)
    public const string DailyLastPaid = "dailyLastPaid";
    public const string DailyStreak = "dailyStreak";

    // lessons (GameController's tutorial)
    public const string TutorialPlayed = "tutorialPlayed";
    public const string HintTutorialShown = "hintTutorialShown";

    // the country reward still to collect (GameController's level completion)
    public const string CountryRewardDue = "countryRewardDue";

    // wallet (UtilManager)
    public const string CoinAmount = "coinAmount";
    public const string OfflineCoinChange = "offlineCoinChange";
    public const string UnsettledCoinChanges = "unsettledCoinChanges";
    public const string FirstOpen = "firstOpen";
    public const string DailyRewardTime = "dailyRewardTime";

    // audio (AudioManager)
    public const string SoundOn = "soundOn";
    public const string MusicOn = "musicOn";

    // start screen (PrivacyController, ConsentController; the settings panel turns consent over)
    public const string Privacy = "privacy";
    public const string ConsentAsked = "consentAsked";

    // back-end login (BackendLogin)
    public const string DisplayName = "displayName";
}
