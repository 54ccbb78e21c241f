namespace Rota.Backend.Core.Rules;

public static class DisplayNameRules
{
    /// <summary>The capital letters without I and O, the small letters and the digits: 60 characters.</summary>
    public const string Alphabet = "ABCDEFGHJKLMNPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789";

    public const int MaxLength = 20;

    /// <summary>1 to <see cref="MaxLength"/> characters, each from <see cref="Alphabet"/>.</summary>
    public static bool IsValid(string? name) =>
        name is { Length: > 0 and <= MaxLength } && name.AsSpan().IndexOfAnyExcept(Allowed) < 0;

    private static readonly System.Buffers.SearchValues<char> Allowed = System.Buffers.SearchValues.Create(Alphabet);
}
