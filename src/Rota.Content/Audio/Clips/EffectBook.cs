/*
 * Maps effect names to the methods that render them; entries are delegates, so building the table
 * synthesises nothing until a caller invokes one.
 */
namespace Rota.Content.Audio.Clips;

/// <summary>Which synthesis makes which effect file.</summary>
internal static class EffectBook
{
    /// <summary>
    /// Keys are case-sensitive and must cover ClipCatalogue.Effects, because AudioCommand looks up
    /// each of those names.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, Func<double[]>> Effects = new Dictionary<string, Func<double[]>>
    {
        ["Popup"] = InterfaceSounds.Popup,
        ["Correct"] = FeedbackSounds.Correct,
        ["Wrong"] = FeedbackSounds.Wrong,
        ["Hint"] = FeedbackSounds.Hint,
        ["AlreadyFound"] = FeedbackSounds.AlreadyFound,
        ["Shuffle"] = FeedbackSounds.Shuffle,
        ["Coin"] = FeedbackSounds.Coin,
        ["Tadaa"] = Fanfares.Tadaa,
        ["GameStart"] = Fanfares.GameStart,
        ["LevelCompleted"] = Fanfares.LevelCompleted,
        ["Pop"] = InterfaceSounds.Pop,
        ["Unlock"] = Fanfares.Unlock,
        ["ButtonClick"] = InterfaceSounds.ButtonClick,
    };
}
