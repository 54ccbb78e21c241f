using BenchmarkDotNet.Attributes;
using Rota.Crossword;
using Rota.Engine.Resources;
using Rota.Game.Daily;

namespace Rota.Bench;

/// <summary>
/// The daily puzzle: reading the shipped word list at its first opening, and making one day's
/// puzzle from it (budget 50 ms), each on the worker the menu hands it to.
/// </summary>
[MemoryDiagnoser]
public class DailyPuzzleBench
{
    private string _text = "";
    private DailyPuzzleMaker _maker = null!;
    private int _day;

    [GlobalSetup]
    public void Setup()
    {
        _text = File.ReadAllText(Path.Combine(ContentRoot.Locate(), "Daily", "words.txt"));
        _maker = new DailyPuzzleMaker(LevelWordsFile.Read(_text));
    }

    [Benchmark]
    public int ReadWordList() => new DailyPuzzleMaker(LevelWordsFile.Read(_text)).BaseCount;

    /// <summary>A new date each call, so no layout is reused.</summary>
    [Benchmark]
    public int MakePuzzle() => _maker.For(new DateOnly(2027, 1, 1).AddDays(_day++ % 3650)).Level.CrosswordWords.Count();
}
