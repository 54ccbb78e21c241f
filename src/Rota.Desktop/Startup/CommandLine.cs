/*
 * Turns the argument list into one LaunchOptions value, or stops at the first argument it cannot
 * use. Parse walks the list once and hands each option's value to a small converter that checks
 * the text and throws a UsageError quoting it. Rules that involve two options are checked only
 * after the loop. Numbers and dates are read with the invariant culture, so a command line means
 * the same on a Turkish or an English system.
 */
using System.Globalization;
using Rota.Desktop.Platform;

namespace Rota.Desktop.Startup;

/// <summary>Parses the options; anything it cannot use is an <see cref="UsageError"/> naming the option.</summary>
public static class CommandLine
{
    /// <summary>
    /// The indentation of the closing quotes is stripped from each line, so the text prints from
    /// the left margin. It is written by hand: an option added to the switch in Parse needs its
    /// line here too.
    /// </summary>
    public const string Usage = """
        Kelime Rotası — Turkish word-crossword game

        usage: kelime-rotasi [options]
          --data-dir DIR         where settings, the log and the embedded back-end live
          --content DIR          content folder (default: the shipped one)
          --size WxH             window size in pixels (default: as the window was left, else 540x960)
          --backend MODE         embedded (default), offline, or the server's https:// address
                                 (http:// on this machine only)
          --allow-insecure-backend  allow a plain http:// server elsewhere (sends the device id unencrypted)
          --seed N               seed of the game's random numbers
          --clock ISO-8601       local date and time at start (then it runs with game time)
          --video-load-seconds S seconds a rewarded video takes to load (default 2)
          --video-length-seconds S  length of a rewarded video (default 5)
          --video-fail loads|shows  make every load, or every show, of a rewarded video fail
          --headless             no window, no GPU: the same game on the headless host
          --script FILE          scripted play at a fixed step of 1/60 s; exit 0, or 3 with the failing line
          --help                 this text
        """;

    /// <summary>
    /// Each option replaces the options with a changed copy, so of a repeated one the last wins:
    /// "--seed 1 --seed 2" gives 2. --help does not end the loop, so an unknown option after it is
    /// still an error.
    /// </summary>
    public static LaunchOptions Parse(IReadOnlyList<string> args)
    {
        var options = new LaunchOptions();
        for (var i = 0; i < args.Count; i++)
        {
            var arg = args[i];
            string Value()
            {
                // A following option is not taken as the value: "--data-dir --headless" reports
                // that --data-dir needs one. A single dash passes, so "--seed -5" works.
                if (i + 1 >= args.Count || args[i + 1].StartsWith("--", StringComparison.Ordinal))
                    throw new UsageError($"{arg} needs a value");
                // Moves the loop's own index, so the value is not read again as an option.
                return args[++i];
            }
            // Only the matching arm runs, so the next argument is consumed only by options that
            // take a value.
            options = arg switch
            {
                "--data-dir" => options with { DataDirectory = Value() },
                "--content" => options with { ContentDirectory = Value() },
                "--size" => WithSize(options, arg, Value()),
                "--backend" => options with { Backend = Backend(arg, Value()) },
                "--seed" => options with { Seed = Integer(arg, Value()) },
                "--clock" => options with { Clock = Clock(arg, Value()) },
                "--video-load-seconds" => options with { Video = options.Video with { LoadSeconds = Seconds(arg, Value()) } },
                "--video-length-seconds" => options with { Video = options.Video with { LengthSeconds = Seconds(arg, Value()) } },
                "--video-fail" => Value() switch
                {
                    "loads" => options with { Video = options.Video with { LoadsFail = true } },
                    "shows" => options with { Video = options.Video with { ShowsFail = true } },
                    var other => throw new UsageError($"--video-fail '{other}' is not loads or shows"),
                },
                "--allow-insecure-backend" => options with { AllowInsecureBackend = true },
                "--headless" => options with { Headless = true },
                "--script" => options with { Script = Value() },
                "--help" or "-h" => options with { Help = true },
                _ => throw new UsageError($"unknown option '{arg}'"),
            };
        }
        // Checked after the loop so that --allow-insecure-backend counts whether it comes before
        // or after --backend.
        if (!options.AllowInsecureBackend && IsInsecure(options.Backend))
            throw new UsageError($"--backend '{options.Backend}' would send the device id, the account's only key, unencrypted: " +
                "use https://, or allow it with --allow-insecure-backend");
        return options;
    }

    // plain http is only as safe as the way it travels: within this machine it never leaves it
    private static bool IsInsecure(string backend) =>
        Uri.TryCreate(backend, UriKind.Absolute, out var uri) && uri.Scheme == Uri.UriSchemeHttp && !uri.IsLoopback;

    private static LaunchOptions WithSize(LaunchOptions options, string arg, string value)
    {
        // "540x960" splits into two parts; "540x960x2" gives three and is refused.
        // NumberStyles.None takes digits alone, so signs and spaces are refused too.
        var parts = value.Split('x', 'X');
        if (parts.Length == 2
            && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var w)
            && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var h)
            && WindowPlacement.IsPossibleSize(w, h))
            return options with { Width = w, Height = h, SizeGiven = true };
        throw new UsageError($"{arg} '{value}' is not WIDTHxHEIGHT with each side from 200 to 8192 pixels");
    }

    private static string Backend(string arg, string value)
    {
        // The two mode words are matched exactly, in lower case; other text has to be an absolute
        // http or https address, returned in its normalised form.
        if (value is "embedded" or "offline")
            return value;
        if (Uri.TryCreate(value, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https")
            return uri.AbsoluteUri;
        throw new UsageError($"{arg} '{value}' is not embedded, offline or an http(s) address");
    }

    /// <summary>
    /// The decimal mark is a point: "1.5" passes, "1,5" does not. NaN and infinity fail the range
    /// test, and 0 is allowed.
    /// </summary>
    private static float Seconds(string arg, string value) =>
        float.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out var s) && s is >= 0 and <= 3600
            ? s
            : throw new UsageError($"{arg} '{value}' is not a number of seconds from 0 to 3600");

    /// <summary>
    /// A number outside the range of int fails to parse and gets the same error as text.
    /// </summary>
    private static int Integer(string arg, string value) =>
        int.TryParse(value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var n)
            ? n
            : throw new UsageError($"{arg} '{value}' is not a whole number");

    /// <summary>
    /// A time ending in Z is converted to local time, and one with an offset comes out of the
    /// parser as local already. A time with neither is taken as it stands.
    /// </summary>
    private static DateTime Clock(string arg, string value) =>
        DateTime.TryParse(value, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var t)
            ? (t.Kind == DateTimeKind.Utc ? t.ToLocalTime() : t)
            : throw new UsageError($"{arg} '{value}' is not an ISO-8601 date and time");
}

/// <summary>
/// GameLauncher.Run prints the message between its own prefix and a pointer to --help, then exits
/// with ExitUsage, so the message needs neither.
/// </summary>
public sealed class UsageError(string message) : Exception(message);
