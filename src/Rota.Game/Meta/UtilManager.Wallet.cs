using System.Globalization;
using Rota.Engine.Ui;
using Rota.Game.Services;
using Rota.Game.Shared;

namespace Rota.Game.Meta;

/// <summary>
/// The coin wallet: the balance lives in the store; while a client is logged in every change is
/// also sent to the back-end's "CO", and what the back-end did not take waits as the pending
/// offline change, applied at the next start of the game screen.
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

    /// <summary>Sends a signed change to the back-end, or keeps it pending when no client is logged in or the request fails.</summary>
    private void ChangeBackend(int signed)
    {
        var backend = Backend;
        if (backend is not { IsClientLoggedIn: true })
        {
            AddPending(signed, save: false);
            return;
        }
        void Failed(BackendError error) => AddPending(signed, save: true);
        if (signed > 0)
            backend.AddVirtualCurrency(Currency, signed, null, Failed);
        else
            backend.SubtractVirtualCurrency(Currency, -signed, null, Failed);
    }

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
        backend.GetInventory(inventory => InventoryArrived(inventory.VirtualCurrency.GetValueOrDefault(Currency)), null);
    }

    private void InventoryArrived(int balance)
    {
        var settings = Host.Settings;
        if (settings.GetInt(StoredKeys.FirstOpen, 1) == 1 && DataCarrier.IsNewPlayer)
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
        if (OfflineCoinChange > 0)
            Backend!.AddVirtualCurrency(Currency, OfflineCoinChange, CoinAmountSynced, CoinAmountSyncFailed);
        else
            Backend!.SubtractVirtualCurrency(Currency, -OfflineCoinChange, CoinAmountSynced, CoinAmountSyncFailed);
    }

    /// <summary>
    /// A new account takes the local balance, which already holds any pending change; once the
    /// back-end has it, that change is cleared too, or the next start would apply it a second time.
    /// </summary>
    private void AlignNewAccount(int balance)
    {
        void Aligned(int _)
        {
            var settings = Host.Settings;
            settings.SetInt(StoredKeys.FirstOpen, 0);
            OfflineCoinChange = 0;
            settings.SetInt(StoredKeys.OfflineCoinChange, 0);
            settings.Save();
        }
        if (CoinAmount > balance)
            Backend!.AddVirtualCurrency(Currency, CoinAmount - balance, Aligned, null);
        else if (CoinAmount < balance)
            Backend!.SubtractVirtualCurrency(Currency, balance - CoinAmount, Aligned, null);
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
