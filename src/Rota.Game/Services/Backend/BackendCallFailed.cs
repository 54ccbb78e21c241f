namespace Rota.Game.Services.Backend;

/// <summary>What a failed call tells of whether the server carried it out.</summary>
internal enum CallOutcome
{
    /// <summary>The server answered with a refusal: nothing was done, and a repeat is refused again.</summary>
    Refused,

    /// <summary>The request never reached the server (no connection, or turned away for load before it was read): nothing was done, and a repeat may pass.</summary>
    NotReceived,

    /// <summary>The server may have carried it out (no answer in time, a dropped connection, a server error): repeating it is the only way to learn.</summary>
    Unknown,
}

internal sealed class BackendCallFailed(BackendError error, CallOutcome outcome) : Exception(error.Message)
{
    public BackendError Error { get; } = error;
    public CallOutcome Outcome { get; } = outcome;
}
