using System.Collections;

namespace Rota.Game.Board;

/// <summary>What follows the last word of a level.</summary>
public sealed partial class GameController
{
    public int MovedCoinCount;

    /// <summary>The completion of this level start has begun.</summary>
    public bool IsLevelCompleting { get; private set; }

    private void StartLevelCompletion()
    {
        IsLevelCompleting = true;
        StartRoutine(LevelCompleted(), nameof(LevelCompleted));
    }

    /// <summary>Closes the board; the level-complete screen follows.</summary>
    public IEnumerator LevelCompleted()
    {
        GameStarted = false;
        yield break;
    }
}
