namespace Rota.Backend.Core;

/// <summary>Why the back-end refused a request; each maps to one HTTP status on the server.</summary>
public enum RefusalKind
{
    /// <summary>A value outside its rules (length, alphabet, range, unknown currency).</summary>
    InvalidInput,

    /// <summary>No account for the device, or an account other than the caller's.</summary>
    NotFound,

    /// <summary>A subtraction larger than the balance.</summary>
    InsufficientFunds,

    /// <summary>An addition that would take the balance past <see cref="Rules.BackendLimits.MaxBalance"/>.</summary>
    BalanceLimit,

    /// <summary>A request id already used for a different change.</summary>
    RequestIdReused,
}
