using System.Globalization;
using Rota.Engine.Ui;
using Rota.Game.Services;
using Rota.Game.Shared;

namespace Rota.Game.Meta;

/// <summary>
/// The coin wallet: the balance lives in the store; while a client is logged in every change is
/// also sent to the back-end's "CO", and what the back-end did not take waits as the pending
/// offline change, applied at the next start of the game screen. A change whose outcome could
/// not be learned waits with its request id and is settled with it first at that start.
/// </summary>
public sealed partial class UtilManager
{
    public const string Currency = "CO";

    public int CoinAmount;
    public int OfflineCoinChange;
    public UiLabel CoinAmountText = null!;
    public string userId = "";
    public UiLabel? UserIdText;

    /// <summary>The display name; writing it also shows "ID: " and the name.</summary>
    public string UserId
    {
        get => userId;
        set
        {
            userId = value;
            if (UserIdText != null)
            {
                UserIdText.Text = GameTexts.PlayerId(value);
                // a game that never logged in has no name to show
                UserIdText.Owner.SetActive(value.Length > 0);
            }
        }
    }

    private IBackend? Backend => Host.Services.Get<IBackend>();
    private bool LoggedIn => Backend is { IsClientLoggedIn: true };

    /// <summary>Credits <paramref name="amount"/> coins (the caller shows them).</summary>
    public void AddCoin(int amount)
    {
        CoinAmount += amount;
        ChangeBackend(amount);
        StoreBalance();
    }

    /// <summary>Debits <paramref name="amount"/> coins when the balance covers it; otherwise nothing changes.</summary>
    public void SpendCoin(int amount)
    {
        if (CoinAmount < amount)
        {
            Host.Log.Info("Not enough gold");
            return;
        }
        CoinAmount -= amount;
        ChangeBackend(-amount);
        StoreBalance();
    }

    /// <summary>Sends a signed change to the back-end, or keeps it pending when no client is logged in or the back-end did not take it.</summary>
    private void ChangeBackend(int signed)
    {
        var backend = Backend;
        if (backend is not { IsClientLoggedIn: true })
        {
            AddPending(signed, save: false);
            return;
        }
        SendChange(backend, signed, null, null, error =>
        {
            if (error.UnsettledRequestId is { } requestId)
                KeepUnsettled(new UnsettledCoinChange(requestId, signed));
            else
                AddPending(signed, save: true);
        });
    }

    private static void SendChange(IBackend backend, int signed, string? requestId, Action<int>? onSuccess, Action<BackendError>? onFailure)
    {
        if (signed > 0)
            backend.AddVirtualCurrency(Currency, signed, onSuccess, onFailure, requestId);
        else
            backend.SubtractVirtualCurrency(Currency, -signed, onSuccess, onFailure, requestId);
    }

    // not a refusal: the back-end may hold it already, so it must never go again under a new id
    private void KeepUnsettled(UnsettledCoinChange change)
    {
        var unsettled = UnsettledCoinChanges.Read(Host.Settings, Host.Log);
        unsettled.Add(change);
        UnsettledCoinChanges.Write(Host.Settings, unsettled);
        Host.Settings.Save();
        Host.Log.Warn($"coin change {change.RequestId} of {Signed(change.Amount)}: outcome unknown; settled with its id at the next start");
    }

    private void ForgetUnsettled(UnsettledCoinChange change)
    {
        var unsettled = UnsettledCoinChanges.Read(Host.Settings, Host.Log);
        unsettled.Remove(change);
        UnsettledCoinChanges.Write(Host.Settings, unsettled);
    }

    private static string Signed(int amount) => amount.ToString("+0;-0", CultureInfo.InvariantCulture);

    private void AddPending(int signed, bool save)
    {
        OfflineCoinChange += signed;
        Host.Settings.SetInt(StoredKeys.OfflineCoinChange, OfflineCoinChange);
        if (save)
            Host.Settings.Save();
    }

    private void StoreBalance()
    {
        Host.Settings.SetInt(StoredKeys.CoinAmount, CoinAmount);
        Host.Settings.Save();
        Host.Log.Info("COIN AMOUNT: " + CoinAmount.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>The coin counter shows the balance. Every screen's coins show through here or <see cref="CountShownCoins"/>.</summary>
    public void ShowCoins() => CoinAmountText.Text = GameTexts.Coins(CoinAmount);

    /// <summary>Coins landing on the counter raise the number it shows; a counter showing no number counts from 0.</summary>
    public void CountShownCoins(int landed)
    {
        int.TryParse(CoinAmountText.Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var shown);
        CoinAmountText.Text = GameTexts.Coins(shown + landed);
    }

    /// <summary>The reconciliation with the back-end, run once when the game screen is created.</summary>
    public void SyncBackend()
    {
        var settings = Host.Settings;
        UserId = settings.GetString(StoredKeys.DisplayName);
        OfflineCoinChange = settings.GetInt(StoredKeys.OfflineCoinChange);
        var backend = Backend;
        if (backend is not { IsClientLoggedIn: true })
        {
            CheckForDailyReward();
            return;
        }
        // a new account takes the local balance, which holds every change whatever became of it
        if (DataCarrier.IsNewPlayer)
            RequestInventory();
        else
            SettleUnsettled(RequestInventory);
    }

    private void RequestInventory() =>
        Backend!.GetInventory(inventory => InventoryArrived(inventory.VirtualCurrency.GetValueOrDefault(Currency)), null);

    /// <summary>
    /// Sends each change whose outcome is unknown again with its own request id, one after
    /// another, then <paramref name="then"/>: the back-end applies one it never got and answers
    /// one it did as it did then. A refusal moves the change into the pending one; one still
    /// unknown stays, with those after it, for the next start.
    /// </summary>
    private void SettleUnsettled(Action then)
    {
        var unsettled = UnsettledCoinChanges.Read(Host.Settings, Host.Log);
        if (unsettled.Count == 0)
        {
            then();
            return;
        }
        var change = unsettled[0];
        Host.Log.Info($"settling coin change {change.RequestId} of {Signed(change.Amount)}");
        SendChange(Backend!, change.Amount, change.RequestId, _ =>
        {
            ForgetUnsettled(change);
            Host.Settings.Save();
            SettleUnsettled(then);
        }, error =>
        {
            if (error.UnsettledRequestId != null)
            {
                Host.Log.Warn($"coin change {change.RequestId}: still unknown ({error.Message}); kept for the next start");
                then();
                return;
            }
            ForgetUnsettled(change);
            AddPending(change.Amount, save: true);
            SettleUnsettled(then);
        });
    }

    private void InventoryArrived(int balance)
    {
        var settings = Host.Settings;
        if (DataCarrier.IsNewPlayer)
        {
            AlignNewAccount(balance);
            return;
        }
        CoinAmount = balance;
        settings.SetInt(StoredKeys.CoinAmount, balance);
        settings.Save();
        if (OfflineCoinChange == 0)
        {
            ShowCoins();
            CheckForDailyReward();
            return;
        }
        Host.Log.Info("offline change: " + OfflineCoinChange.ToString(CultureInfo.InvariantCulture));
        SendChange(Backend!, OfflineCoinChange, null, CoinAmountSynced, CoinAmountSyncFailed);
    }

    /// <summary>
    /// A newly made account takes the local balance, whatever "firstOpen" says: on the first
    /// start, and on a later one whose account was lost (the embedded database or the device id
    /// gone). The local balance already holds the pending change and the unsettled ones, so once
    /// the back-end has it (or already had it) they are cleared, or the next start would apply
    /// them a second time.
    /// </summary>
    private void AlignNewAccount(int balance)
    {
        void Absorbed()
        {
            var settings = Host.Settings;
            if (OfflineCoinChange == 0 && !settings.HasKey(StoredKeys.UnsettledCoinChanges))
                return;
            OfflineCoinChange = 0;
            settings.SetInt(StoredKeys.OfflineCoinChange, 0);
            UnsettledCoinChanges.Write(settings, []);
            settings.Save();
        }
        if (CoinAmount == balance)
        {
            Absorbed();
            return;
        }
        SendChange(Backend!, CoinAmount - balance, null, _ =>
        {
            Host.Settings.SetInt(StoredKeys.FirstOpen, 0);
            Absorbed();
            Host.Settings.Save();
        }, null);
    }

    /// <summary>The pending change reached the back-end: its balance, now holding the change, counts.</summary>
    public void CoinAmountSynced(int result)
    {
        CoinAmount = result;
        ShowCoins();
        OfflineCoinChange = 0;
        Host.Settings.SetInt(StoredKeys.CoinAmount, CoinAmount);
        Host.Settings.SetInt(StoredKeys.OfflineCoinChange, 0);
        Host.Settings.Save();
        CheckForDailyReward();
    }

    /// <summary>The pending change stays for the next start; the counter shows the back-end's balance.</summary>
    public void CoinAmountSyncFailed(BackendError error)
    {
        ShowCoins();
        CheckForDailyReward();
    }
}
