using System.Globalization;

namespace Rota.Game.Services.Backend;

/// <summary>The game sees a player id as text; the core numbers them.</summary>
internal static class PlayerIds
{
    public static string Format(long playerId) => playerId.ToString(CultureInfo.InvariantCulture);
}
