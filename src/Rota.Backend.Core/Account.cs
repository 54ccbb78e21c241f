namespace Rota.Backend.Core;

/// <param name="DisplayName">Empty until one is set.</param>
public sealed record Account(long PlayerId, string DisplayName);
