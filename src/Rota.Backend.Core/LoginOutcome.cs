namespace Rota.Backend.Core;

/// <param name="NewlyCreated">This login created the account.</param>
public sealed record LoginOutcome(long PlayerId, bool NewlyCreated);
