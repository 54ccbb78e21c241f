using Rota.Engine.Scripting;

namespace Rota.Engine.Hosting;

/// <summary>Runs a host without a window: fixed frames, no drawing, minimise and restore as pause calls.</summary>
public sealed class HeadlessDriver(Host host, HeadlessPlatform platform) : IScriptDriver
{
    public bool QuitRequested => platform.QuitRequested;

    public void RunFrame() => host.Frame(ScriptRunner.FrameSeconds);

    public bool Screenshot(string path) => false;

    public void Minimize() => host.SetPaused(true);

    public void Restore() => host.SetPaused(false);
}
