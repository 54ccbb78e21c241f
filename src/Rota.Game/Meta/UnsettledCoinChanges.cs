using System.Globalization;
using Rota.Engine.Diagnostics;
using Rota.Engine.Storage;
using Rota.Game.Shared;

namespace Rota.Game.Meta;

/// <summary>A coin change sent to the back-end whose outcome the game could not learn, with the request id it went with.</summary>
internal readonly record struct UnsettledCoinChange(string RequestId, int Amount);

/// <summary>
/// The unsettled coin changes in the store, oldest first, as "id:amount" items joined by ","
/// ("3f9c…:25,a01b…:-50"); the key is absent when there are none. Request ids never hold ":" or ",".
/// </summary>
internal static class UnsettledCoinChanges
{
    public static List<UnsettledCoinChange> Read(SettingsStore settings, Log log)
    {
        var changes = new List<UnsettledCoinChange>();
        foreach (var item in settings.GetString(StoredKeys.UnsettledCoinChanges).Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            var parts = item.Split(':');
            if (parts.Length == 2 && parts[0].Length > 0
                && int.TryParse(parts[1], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var amount) && amount != 0)
                changes.Add(new UnsettledCoinChange(parts[0], amount));
            else
                log.Warn($"{StoredKeys.UnsettledCoinChanges}: '{item}' is not id:amount; passed over");
        }
        return changes;
    }

    public static void Write(SettingsStore settings, IReadOnlyList<UnsettledCoinChange> changes)
    {
        if (changes.Count == 0)
        {
            settings.DeleteKey(StoredKeys.UnsettledCoinChanges);
            return;
        }
        settings.SetString(StoredKeys.UnsettledCoinChanges,
            string.Join(",", changes.Select(c => c.RequestId + ":" + c.Amount.ToString(CultureInfo.InvariantCulture))));
    }
}
