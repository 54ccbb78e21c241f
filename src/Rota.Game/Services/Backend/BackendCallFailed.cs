namespace Rota.Game.Services.Backend;

/// <param name="outcomeUnknown">The server may have carried the request out (no answer, or a server error): repeating it is the only way to learn.</param>
internal sealed class BackendCallFailed(BackendError error, bool outcomeUnknown) : Exception(error.Message)
{
    public BackendError Error { get; } = error;
    public bool OutcomeUnknown { get; } = outcomeUnknown;
}
