namespace Rota.Game.Services;

/// <summary>Custom events with named parameters ("levelStarted" with "level" …); delivery never stops play.</summary>
public interface IAnalytics
{
    void Send(string eventName, IReadOnlyDictionary<string, object>? parameters = null);
}
