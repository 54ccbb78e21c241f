/*
 * Checks the analytics writer that appends events to a file as one JSON object per line. The tests
 * send events to a path in a test folder, then read the file and the log back, since the writer
 * reports trouble through the log and not to its caller. A fixed clock makes the time stamp
 * predictable.
 */
using System.Text.Json;
using Rota.Engine.Diagnostics;
using Rota.Engine.Platform;
using Rota.Game.Services;

namespace Rota.Game.Tests.Services;

public class JsonLinesAnalyticsTests
{
    /// <summary>
    /// The function returns 0 at each call, so time stands still and the tests can expect the exact
    /// stamp 2026-03-04T05:06:07.000.
    /// </summary>
    private static readonly GameClock Clock = new(new DateTime(2026, 3, 4, 5, 6, 7), () => 0, System.Globalization.CultureInfo.InvariantCulture);

    [Fact]
    public void Each_event_is_one_json_line_with_its_parameters_and_local_time()
    {
        var path = Path.Combine(Rota.Tests.TestFolders.Create(), "events.jsonl");
        var analytics = new JsonLinesAnalytics(path, Clock, new Log { EchoToConsole = false });
        analytics.Send("levelStarted", new Dictionary<string, object> { ["level"] = 12 });
        // An event without parameters still takes a line of its own.
        analytics.Send("hintClicked");
        var lines = File.ReadAllLines(path);
        Assert.Equal(2, lines.Length);
        using var first = JsonDocument.Parse(lines[0]);
        Assert.Equal("levelStarted", first.RootElement.GetProperty("event").GetString());
        Assert.Equal(12, first.RootElement.GetProperty("parameters").GetProperty("level").GetInt32());
        Assert.Equal("2026-03-04T05:06:07.000", first.RootElement.GetProperty("time").GetString());
    }

    [Fact]
    public void A_write_that_fails_is_logged_once_and_play_goes_on()
    {
        var log = new Log { EchoToConsole = false };
        // On Linux /proc is the kernel's own file system, where a folder cannot be created even by
        // root, so both sends fail to write.
        var analytics = new JsonLinesAnalytics(Path.Combine("/proc", "no-such-place", "a.jsonl"), Clock, log);
        analytics.Send("a");
        analytics.Send("b");
        // Two failed sends leave one log line, so a lasting fault does not flood the log.
        Assert.Single(log.Recent, l => l.Contains("analytics cannot be written"));
    }

    [Fact]
    public void A_line_is_what_the_serializer_writes_for_the_same_event()
    {
        var path = Path.Combine(Rota.Tests.TestFolders.Create(), "events.jsonl");
        // One value for each kind the writer must format: a long beyond 32 bits, a double, a
        // float, null, an array, and a word with non-ASCII letters, quotes, HTML signs, a
        // backslash and a line break that must be escaped to keep the event on one line.
        var parameters = new Dictionary<string, object>
        {
            ["level"] = 12,
            ["coins"] = 9_000_000_000L,
            ["share"] = 0.1,
            ["ratio"] = 2.5f,
            ["sound"] = true,
            ["word"] = "ŞAHANE \"<&>\" \\ \n",
            ["nothing"] = null!,
            ["words"] = new[] { "AT", "MAT" },
        };
        new JsonLinesAnalytics(path, Clock, new Log { EchoToConsole = false }).Send("wordFound", parameters);

        var expected = JsonSerializer.Serialize(new Dictionary<string, object>
        {
            ["event"] = "wordFound",
            ["parameters"] = parameters,
            ["time"] = "2026-03-04T05:06:07.000",
        });
        // The whole text is compared, so key order, number format, escapes and the closing "\n"
        // must all match the serializer.
        Assert.Equal(expected + "\n", File.ReadAllText(path));
    }

    [Fact]
    public void An_event_with_a_value_of_another_kind_is_dropped_with_a_log_line_and_the_next_is_written()
    {
        var path = Path.Combine(Rota.Tests.TestFolders.Create(), "events.jsonl");
        var log = new Log { EchoToConsole = false };
        var analytics = new JsonLinesAnalytics(path, Clock, log);
        // A DateTime is not a kind the writer accepts. The event is dropped whole, leaving no
        // partial line, and the writer stays usable for the next one.
        analytics.Send("odd", new Dictionary<string, object> { ["when"] = DateTime.UnixEpoch });
        analytics.Send("levelStarted", new Dictionary<string, object> { ["level"] = 3 });
        Assert.Single(log.Recent, l => l.Contains("analytics event odd dropped"));
        var line = Assert.Single(File.ReadAllLines(path));
        Assert.Contains("\"levelStarted\"", line);
    }
}
