/*
 * Feeds the game damaged level files, a missing one and an unknown region, and checks that
 * starting the level ends quietly at the failing step. Each row builds content whose second level
 * is broken, starts on that level and taps play. The log has to name the level and the reason,
 * while the board stays empty, play stays closed and no error is logged.
 */
using Rota.Game.Tests.Support;

namespace Rota.Game.Tests.Board;

/// <summary>A level that cannot be started stops at the step that fails: logged, the board closed, nothing thrown.</summary>
public class LevelStartFailureTests
{
    /// <summary>
    /// Each row breaks one thing and leaves the rest in order, so the expected reason can only come
    /// from that step. The last row has a sound file and fails on its region alone.
    /// </summary>
    public static TheoryData<string?, string, string> Broken() => new()
    {
        { null, "Kumsal", "the level file is missing" },
        // cut off after the column count
        { "x\r\ny\r\nAB 0 1\r\n***\r\n2\r\n", "Kumsal", "no grid line" },
        { "x\r\ny\r\nAB 0 1\r\n***\r\n2\r\nAB\r\n".Replace("\r\n", "\n"), "Kumsal", "line 1: the line does not end in CR" },
        { "x\r\ny\r\nAB 0 bir\r\n***\r\n2\r\nAB\r\n", "Kumsal", "index \"bir\" of AB is not a whole number" },
        { "x\r\ny\r\nAB 0 1\r\n***\r\niki\r\nAB\r\n", "Kumsal", "column count \"iki\"" },
        { FixtureContent.Level(2, "AB", "AB 0 1"), "Deniz", "the region \"Deniz\" has no level colour" },
    };

    [Theory]
    [MemberData(nameof(Broken))]
    public void The_start_stops_with_a_log_line_naming_the_file_and_the_reason(string? file, string region, string reason)
    {
        var content = FixtureContent.Create([Fixtures.Opening, ("AB", file ?? "")], region: region);
        // The content is created with an empty level file and the file is then deleted, so only
        // the file itself is missing.
        if (file == null)
            File.Delete(Path.Combine(content, "Levels", "level2.txt"));
        using var host = GameTestHost.StartGame(content: content, prepare: h => h.Settings.SetInt("level", 2));
        host.Play("tap StartButton;wait 2");
        var game = host.Game();
        Assert.False(game.GameStarted);
        // no hint can "complete" a level that never opened
        Assert.False(game.HintButton.Enabled);
        Assert.Empty(game.CrosswordBoxes);
        Assert.Contains(host.Log.Recent, l => l.Contains("level start stopped: Levels/level2") && l.Contains(reason));
        // The stop is an expected outcome with its own log line, not a caught exception reported
        // as an error.
        Assert.DoesNotContain(host.Log.Recent, l => l.Contains("error:"));
    }
}
