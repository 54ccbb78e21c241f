using System.Text.Json;
using System.Text.Json.Serialization;
using Rota.Engine.Hosting;

namespace Rota.Game.Services;

/// <summary>
/// The game's configuration, from "Config/game.json" in the content folder: the two web pages the
/// game opens and the advertising service's application key. A missing or broken file is logged
/// and leaves the values empty (links then open nothing; no videos load).
/// </summary>
public sealed record GameConfig
{
    public const string ResourcePath = "Config/game";

    [JsonPropertyName("privacyPolicyUrl")]
    public string PrivacyPolicyUrl { get; init; } = "";

    [JsonPropertyName("contactUrl")]
    public string ContactUrl { get; init; } = "";

    [JsonPropertyName("rewardedVideoKey")]
    public string RewardedVideoKey { get; init; } = "";

    /// <summary>The host's configuration, read on first use.</summary>
    public static GameConfig Of(Host host) => host.Services.GetOrAdd(() => Load(host));

    private static GameConfig Load(Host host)
    {
        var text = host.Resources.LoadText(ResourcePath, ".json");
        if (text == null)
            return new GameConfig();
        try
        {
            return JsonSerializer.Deserialize(text, GameConfigJson.Default.GameConfig) ?? new GameConfig();
        }
        catch (JsonException e)
        {
            host.Log.Warn($"{ResourcePath}.json cannot be read: {e.Message}; links and videos are off");
            return new GameConfig();
        }
    }
}

[JsonSerializable(typeof(GameConfig))]
internal sealed partial class GameConfigJson : JsonSerializerContext;
