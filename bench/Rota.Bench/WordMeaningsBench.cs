using BenchmarkDotNet.Attributes;
using Rota.Engine.Diagnostics;
using Rota.Engine.Hosting;
using Rota.Engine.Resources;
using Rota.Game.Data;

namespace Rota.Bench;

/// <summary>Building the four meaning tables from the shipped data file as the game does: read, then one pass of 8,858 insertions (budget 30 ms).</summary>
[MemoryDiagnoser]
public class WordMeaningsBench
{
    private ResourceLoader _resources = null!;
    private readonly Log _log = new() { EchoToConsole = false };

    [GlobalSetup]
    public void Setup() => _resources = new ResourceLoader(ContentRoot.Locate(), new HeadlessTextures(), _log);

    [Benchmark]
    public int LoadTables() => WordMeanings.Load(_resources, _log).All.Count;
}
