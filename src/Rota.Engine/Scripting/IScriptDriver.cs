namespace Rota.Engine.Scripting;

/// <summary>What a front end does for a play script besides feeding the host its input.</summary>
public interface IScriptDriver
{
    /// <summary>Runs one fixed-step frame (1/60 s) with the input already set, and draws it where there is a window.</summary>
    void RunFrame();

    /// <summary>Saves the last drawn frame as PNG; false where there is no window (the line is then skipped).</summary>
    bool Screenshot(string path);

    void Minimize();
    void Restore();

    /// <summary>The game or the window asked to end.</summary>
    bool QuitRequested { get; }
}
