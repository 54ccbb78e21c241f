using System.Numerics;
using BenchmarkDotNet.Attributes;
using Rota.Engine.Hosting;
using Rota.Engine.Resources;
using Rota.Engine.Tweening;
using Rota.Game.Board;
using Rota.Game.Progression;

namespace Rota.Bench;

/// <summary>
/// The board on the headless host. Start: StartGame(true) of the shipped level with the most
/// cells, up to the end of Init (budget 2 ms). Frame: a tick of a full board, 8 wheel letters
/// all on the path with the pointer moving, 81 cells and 32 letters in flight (budget 0.2 ms).
/// </summary>
[MemoryDiagnoser]
public class BoardBench
{
    private Host _startHost = null!;
    private Host _frameHost = null!;
    private float _wiggle;

    [GlobalSetup]
    public void Setup()
    {
        var shipped = ContentRoot.Locate();
        var largest = Directory.GetFiles(Path.Combine(shipped, "Levels"), "level*.txt")
            .OrderByDescending(f => File.ReadAllLines(f)[^1].Count(c => c != '0'))
            .Select(f => int.Parse(Path.GetFileNameWithoutExtension(f)[5..]))
            .First();
        _startHost = Start(shipped, largest);

        _frameHost = Start(FullBoardContent(), 2);
        var game = GameController.Instance!;
        for (var i = 0; i < 600 && !game.GameStarted; i++)
            _frameHost.Frame(1 / 60f);
        foreach (var letter in game.boxArr!)
        {
            _frameHost.Input.SetPointer(_frameHost.Camera.WorldToScreen(letter.Position), true);
            _frameHost.Frame(1 / 60f);
        }
        for (var i = 0; i < 4; i++)
        {
            game.CreateCopyLetters("ABCDEFGH");
            foreach (var flying in game.CopyLetters)
                flying.MoveTo(new Vector3(2, 3, -2), 2f).SetLoops(-1, LoopType.PingPong);
        }
        if (game.usedLetters.Count != 8 || game.CrosswordBoxes.Count != 81)
            throw new InvalidOperationException($"bench board has {game.usedLetters.Count} letters on the path and {game.CrosswordBoxes.Count} cells");
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _startHost.Dispose();
        _frameHost.Dispose();
    }

    /// <summary>Lets the previous starts' destroyed objects be swept, as the frames between two level starts would.</summary>
    [IterationSetup(Target = nameof(StartLargestLevel))]
    public void Sweep() => _startHost.Frame(0);

    [Benchmark]
    public void StartLargestLevel()
    {
        GameController.Instance!.StartGame(true);
    }

    [Benchmark]
    public void FullBoardFrame()
    {
        var game = GameController.Instance!;
        _wiggle = -_wiggle + 0.01f;
        var last = game.boxArr![game.whichLetter].Position;
        _frameHost.Input.SetPointer(_frameHost.Camera.WorldToScreen(last + new Vector3(0.3f + _wiggle, 0.2f, 0)), true);
        _frameHost.Frame(1 / 60f);
    }

    private static Host Start(string content, int level)
    {
        var host = GameHosts.Start(content, level);
        MenuController.Instance!.StartGame();
        return host;
    }

    /// <summary>Shipped content with level 2 replaced by a full 9×9 grid and an eight-letter wheel.</summary>
    private static string FullBoardContent()
    {
        var shipped = ContentRoot.Locate();
        var dir = Path.Combine(Path.GetTempPath(), "rota-bench", "content-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path.Combine(dir, "Levels"));
        foreach (var shared in new[] { "Audio", "Backgrounds", "Config", "Dictionary", "Flags", "Fonts", "Icons", "Interface" })
            Directory.CreateSymbolicLink(Path.Combine(dir, shared), Path.Combine(shipped, shared));
        File.Copy(Path.Combine(shipped, "Category.txt"), Path.Combine(dir, "Category.txt"));
        var letters = File.ReadAllText(Path.Combine(shipped, "levelLetters.txt")).Split('*');
        letters[1] = "ABCDEFGH";
        File.WriteAllText(Path.Combine(dir, "levelLetters.txt"), string.Join("*", letters));
        var grid = string.Concat(Enumerable.Repeat("ABCDEFGHA", 9));
        File.WriteAllText(Path.Combine(dir, "Levels", "level2.txt"),
            $"bench\r\nbench\r\nABCDEFGH 0 1 2 3 4 5 6 7\r\n***\r\n9\r\n{grid}\r\n");
        return dir;
    }
}
