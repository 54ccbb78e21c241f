namespace Rota.Backend.Core;

/// <summary>A request the back-end turned down; nothing was changed. The message is safe to show a client.</summary>
public sealed class BackendRefusal(RefusalKind kind, string message) : Exception(message)
{
    public RefusalKind Kind { get; } = kind;
}
