using System.Text;
using Rota.Backend.Core.Rules;
using Rota.Engine.Scenes;
using Rota.Game.Meta;
using Rota.Game.Services;
using Rota.Game.Services.Backend;
using Rota.Game.Shared;

namespace Rota.Game.Startup;

/// <summary>
/// Logs the device in to the back-end, creating the account on the first login and giving every
/// new account a random display name. <see cref="BackendReady"/> is set once the attempt has
/// ended, whatever its outcome.
/// </summary>
public sealed class BackendLogin : Component
{
    public const int DisplayNameLength = 20;
    private const string Prefix = "[back-end] ";

    public bool BackendReady;

    private IBackend? Backend => Host.Services.Get<IBackend>();

    protected override void Awake() => BackendReady = false;

    /// <summary>Once every component of the start screen exists.</summary>
    protected override void Start()
    {
        if (Backend is { IsClientLoggedIn: true })
        {
            DataCarrier.IsNewPlayer = false;
            BackendReady = true;
            return;
        }
        AuthenticateWithBackend();
    }

    public void AuthenticateWithBackend()
    {
        LogMessage("logging in");
        var backend = Backend;
        if (backend == null)
        {
            LogMessage("no back-end is set up");
            BackendReady = true;
            return;
        }
        // making a new id writes it to disk first: off the main thread, so the first frame is not kept waiting
        var dataDirectory = Host.Options.DataDirectory;
        var log = Host.Log;
        Host.RunInBackground(() => DeviceIdFile.LoadOrCreate(dataDirectory, log),
            deviceId => backend.LoginWithDevice(deviceId, createAccount: true, LoggedIn, OnBackendError),
            e => OnBackendError(BackendErrors.Unexpected(e)));
    }

    public void LoggedIn(LoginResult result)
    {
        LogMessage("logged in");
        var backend = Backend!;
        if (result.NewlyCreated)
        {
            DataCarrier.IsNewPlayer = true;
            backend.UpdateDisplayName(GenerateDisplayName(), OnDisplayNameChangeSuccessful, OnDisplayNameChangeFailed);
            return;
        }
        DataCarrier.IsNewPlayer = false;
        if (Host.Settings.GetString(StoredKeys.DisplayName).Length > 0)
        {
            BackendReady = true;
            return;
        }
        var name = GenerateDisplayName();
        backend.GetAccountInfo(result.PlayerId,
            _ => backend.UpdateDisplayName(name, OnDisplayNameChangeSuccessful, OnDisplayNameChangeFailed),
            _ =>
            {
                Host.Log.Info("error getting account info");
                BackendReady = true;
            });
    }

    public void OnBackendError(BackendError error)
    {
        LogMessage(error.Report);
        BackendReady = true;
    }

    public void OnDisplayNameChangeSuccessful(string result)
    {
        Host.Log.Info("Display name change successful!");
        if (UtilManager.Of(Host) is { } util)
            util.UserId = result;
        Host.Settings.SetString(StoredKeys.DisplayName, result);
        Host.Settings.Save();
        BackendReady = true;
    }

    public void OnDisplayNameChangeFailed(BackendError error)
    {
        Host.Log.Info("Display name change failed: " + error.Message);
        BackendReady = true;
    }

    public void LogMessage(string message) => Host.Log.Info(Prefix + message);

    /// <summary>Twenty characters drawn one by one from the alphabet (no capital I or O).</summary>
    private string GenerateDisplayName()
    {
        var name = new StringBuilder(DisplayNameLength);
        for (var i = 0; i < DisplayNameLength; i++)
            name.Append(DisplayNameRules.Alphabet[Host.Random.Range(0, DisplayNameRules.Alphabet.Length)]);
        return name.ToString();
    }
}
