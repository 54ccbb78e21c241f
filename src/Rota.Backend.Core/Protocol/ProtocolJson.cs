using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Rota.Backend.Core.Protocol;

/// <summary>
/// Strict JSON for both ends: unknown fields, fields named twice, missing fields, nulls where
/// none belong and numbers in strings are all refused. The messages' readers and writers are
/// generated at build time (<see cref="ProtocolJsonContext"/>), so the game needs no reflection.
/// </summary>
public static class ProtocolJson
{
    public static readonly JsonSerializerOptions Options = Apply(new JsonSerializerOptions(JsonSerializerDefaults.Web));

    public static JsonSerializerOptions Apply(JsonSerializerOptions options)
    {
        options.NumberHandling = JsonNumberHandling.Strict;
        options.UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow;
        // else the last of two values wins, and two readers of one body may disagree on it
        options.AllowDuplicateProperties = false;
        options.RespectNullableAnnotations = true;
        options.RespectRequiredConstructorParameters = true;
        options.MaxDepth = 8;
        // the messages first; the server's own answers (problem details) follow after
        options.TypeInfoResolverChain.Insert(0, ProtocolJsonContext.Default);
        return options;
    }

    /// <summary>How a message of type <typeparamref name="T"/> is read and written.</summary>
    public static JsonTypeInfo<T> TypeInfo<T>() => (JsonTypeInfo<T>)Options.GetTypeInfo(typeof(T));
}

[JsonSourceGenerationOptions(JsonSerializerDefaults.Web)]
[JsonSerializable(typeof(LoginRequest))]
[JsonSerializable(typeof(LoginResponse))]
[JsonSerializable(typeof(AccountResponse))]
[JsonSerializable(typeof(DisplayNameMessage))]
[JsonSerializable(typeof(StatisticsMessage))]
[JsonSerializable(typeof(InventoryResponse))]
[JsonSerializable(typeof(CurrencyChangeRequest))]
[JsonSerializable(typeof(BalanceResponse))]
[JsonSerializable(typeof(ErrorResponse))]
internal sealed partial class ProtocolJsonContext : JsonSerializerContext;
