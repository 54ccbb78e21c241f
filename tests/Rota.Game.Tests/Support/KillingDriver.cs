using Rota.Engine.Hosting;
using Rota.Engine.Scripting;

namespace Rota.Game.Tests.Support;

/// <summary>Stops the game after a number of frames, as a kill would: nothing runs or saves after it.</summary>
internal sealed class KillingDriver(Host host, int frames) : IScriptDriver
{
    private int _run;
    public bool QuitRequested => _run >= frames;

    public void RunFrame()
    {
        host.Frame(ScriptRunner.FrameSeconds);
        _run++;
    }

    public bool Screenshot(string path) => false;
    public void Minimize() { }
    public void Restore() { }
}
