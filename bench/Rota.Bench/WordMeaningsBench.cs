using BenchmarkDotNet.Attributes;
using Rota.Engine.Resources;
using Rota.Game.Data;

namespace Rota.Bench;

/// <summary>Building the four meaning tables from the shipped data file: one pass of 8,858 insertions (budget 30 ms).</summary>
[MemoryDiagnoser]
public class WordMeaningsBench
{
    private string _path = "";

    [GlobalSetup]
    public void Setup() => _path = Path.Combine(ContentRoot.Path, "Dictionary", WordMeanings.FileName);

    [Benchmark]
    public int LoadTables()
    {
        using var reader = new StreamReader(_path, System.Text.Encoding.UTF8);
        return WordMeanings.Parse(reader).All.Count;
    }
}
