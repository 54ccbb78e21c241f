namespace Rota.Game.Meta;

/// <summary>The daily reward: once 22 hours have passed since the last collection, three closed rewards to pick from.</summary>
public sealed partial class UtilManager
{
    public void CheckForDailyReward()
    {
    }
}
