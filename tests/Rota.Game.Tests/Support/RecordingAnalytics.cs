/*
 * Appends each analytics event to an in-memory list, in call order, for tests to read.
 */
using Rota.Game.Services;

namespace Rota.Game.Tests.Support;

internal sealed class RecordingAnalytics : IAnalytics
{
    public List<(string Name, IReadOnlyDictionary<string, object> Parameters)> Events { get; } = new();

    /// <summary>
    /// Stores the caller's dictionary itself, not a copy; null becomes an empty one.
    /// </summary>
    public void Send(string eventName, IReadOnlyDictionary<string, object>? parameters = null) =>
        Events.Add((eventName, parameters ?? new Dictionary<string, object>()));
}
