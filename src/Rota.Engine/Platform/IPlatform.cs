namespace Rota.Engine.Platform;

/// <summary>What the operating system offers the game beyond drawing and input.</summary>
public interface IPlatform
{
    /// <summary>Ends the app after the current frame.</summary>
    void Quit();

    /// <summary>Opens an http or https address in the user's browser; anything else is refused and logged.</summary>
    void OpenUrl(string url);

    /// <summary>Asks the OS to keep the screen on; a logged no-op where the OS offers nothing.</summary>
    void SetNeverSleep(bool neverSleep);
}
