/*
 * Makes BackendError values, each pairing a short message with fuller detail; for an exception the
 * detail is its whole text, stack trace included.
 */
using Rota.Backend.Core;

namespace Rota.Game.Services.Backend;

internal static class BackendErrors
{
    public static readonly BackendError NotLoggedIn = new("not logged in", "no login of this run has succeeded");

    public static BackendError From(BackendRefusal refusal) => new(refusal.Message, $"refused ({refusal.Kind}): {refusal.Message}");

    public static BackendError Unexpected(Exception e) => new($"back-end failure: {e.Message}", e.ToString());
}
