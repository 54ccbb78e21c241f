using System.Text.Json;
using System.Text.Json.Serialization;

namespace Rota.Backend.Core.Protocol;

/// <summary>
/// Strict JSON for both ends: unknown fields, fields named twice, missing fields, nulls where
/// none belong and numbers in strings are all refused.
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
        return options;
    }
}
