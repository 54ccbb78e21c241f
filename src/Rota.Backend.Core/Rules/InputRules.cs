/*
 * Guards the store from bad client values: BackendService calls the matching check before it
 * passes a value on. A check either returns without a result or throws the refusal that Invalid
 * builds, so code after it may rely on the rule. Device and request ids share the Token test, and
 * statistic names go through one helper whether they are read or written. The only shared state is
 * two read-only character sets.
 */
using System.Buffers;

namespace Rota.Backend.Core.Rules;

/// <summary>Checks of outside input; each throws a <see cref="BackendRefusal"/> of kind InvalidInput naming the rule broken.</summary>
public static class InputRules
{
    // device and request ids are opaque tokens: letters, digits and - _ .
    private static readonly SearchValues<char> TokenCharacters =
        SearchValues.Create("ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789-_.");

    /// <summary>
    /// Narrower than the token set: a statistic name may hold neither '-' nor '.'.
    /// </summary>
    private static readonly SearchValues<char> StatisticNameCharacters =
        SearchValues.Create("ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789_");

    public static void DeviceId(string? id) =>
        Token(id, BackendLimits.MinDeviceIdLength, BackendLimits.MaxDeviceIdLength, "deviceId");

    /// <summary>
    /// The same test as DeviceId, as an answer instead of an exception.
    /// </summary>
    public static bool IsDeviceId(string? id) => IsToken(id, BackendLimits.MinDeviceIdLength, BackendLimits.MaxDeviceIdLength);

    public static void RequestId(string? id) =>
        Token(id, 1, BackendLimits.MaxRequestIdLength, "requestId");

    public static void DisplayName(string? name)
    {
        if (!DisplayNameRules.IsValid(name))
            throw Invalid($"displayName must be 1 to {DisplayNameRules.MaxLength} characters of {DisplayNameRules.Alphabet}");
    }

    public static void Currency(string? code)
    {
        if (!Currencies.IsKnown(code))
            throw Invalid($"unknown currency; the only one is {Currencies.Coins}");
    }

    public static void Amount(int amount)
    {
        // Refusing 0 and negatives keeps the direction of a change in BackendService's sign alone:
        // a negative addition cannot act as a subtraction.
        if (amount is < 1 or > BackendLimits.MaxAmount)
            throw Invalid($"amount must be from 1 to {BackendLimits.MaxAmount}");
    }

    public static void StatisticNames(IReadOnlyList<string>? names)
    {
        // A null list gives a null count, which Count refuses, so the loop never meets null.
        Count(names?.Count, "statistic names");
        foreach (var name in names!)
            StatisticName(name);
    }

    public static void Statistics(IReadOnlyList<Statistic>? statistics)
    {
        Count(statistics?.Count, "statistics");
        foreach (var statistic in statistics!)
        {
            // A null entry passes a null name, which is refused here, so the value can be read
            // below.
            StatisticName(statistic?.Name);
            // Widened first because Math.Abs throws on int.MinValue, whose magnitude does not fit
            // an int.
            if (Math.Abs((long)statistic!.Value) > BackendLimits.MaxStatisticMagnitude)
                throw Invalid($"a statistic's value must lie within ±{BackendLimits.MaxStatisticMagnitude}");
        }
        // Runs after the loop, when no entry is null. The comparison is ordinal, so "Wins" and
        // "wins" count as two names.
        if (statistics.Select(s => s.Name).Distinct(StringComparer.Ordinal).Count() != statistics.Count)
            throw Invalid("a statistic is named twice");
    }

    private static void StatisticName(string? name)
    {
        if (name is not { Length: > 0 and <= BackendLimits.MaxStatisticNameLength }
            || name.AsSpan().IndexOfAnyExcept(StatisticNameCharacters) >= 0)
            throw Invalid($"a statistic name must be 1 to {BackendLimits.MaxStatisticNameLength} letters, digits or _");
    }

    private static void Count(int? count, string what)
    {
        // A null count fails this pattern too, just as 0 and 17 do.
        if (count is not (> 0 and <= BackendLimits.MaxStatisticsPerRequest))
            throw Invalid($"1 to {BackendLimits.MaxStatisticsPerRequest} {what} per request");
    }

    private static void Token(string? value, int minLength, int maxLength, string field)
    {
        if (!IsToken(value, minLength, maxLength))
            throw Invalid($"{field} must be {minLength} to {maxLength} letters, digits, '-', '_' or '.'");
    }

    /// <summary>
    /// IndexOfAnyExcept gives -1 when it finds no character outside the set.
    /// </summary>
    private static bool IsToken(string? value, int minLength, int maxLength) =>
        value != null && value.Length >= minLength && value.Length <= maxLength && value.AsSpan().IndexOfAnyExcept(TokenCharacters) < 0;

    private static BackendRefusal Invalid(string reason) => new(RefusalKind.InvalidInput, reason);
}
