using Rota.Content.Art;
using Rota.Content.Audio;
using Rota.Content.Validation;
using Rota.Content.Words;

namespace Rota.Content;

/// <summary>The content tool's command line: one verb per job, exit 0 on success, 1 on faults, 2 on bad usage.</summary>
public static class ContentCli
{
    private const string Usage = """
        usage: Rota.Content <command> [options]
          build [--seed N] [--sources DIR] [--out DIR]   levels, catalogue and dictionary
          art [--sources DIR] [--out DIR]                backgrounds, flags, interface pictures
          audio [--out DIR]                              sound effects, letter tones and music
          validate [DIR]                                 checks everything under the content folder
          sheet OUT.png [--content DIR]                  contact sheet of backgrounds and flags
          review OUT.md [--first N] [--levels N] [--seed N] [--content DIR]
                                                         levels of every band with meanings, to read
          daily FROM [--days N] [--content DIR]          the daily puzzles from the date FROM (yyyy-mm-dd)
        """;

    /// <summary>
    /// Chooses a command by the first argument, passes it the remaining ones and returns its result
    /// as the exit code. Only UsageException is caught here; other exceptions travel on to the
    /// caller.
    /// </summary>
    public static int Run(string[] args)
    {
        // The length test must come first, since args[0] throws on an empty array. Both cases
        // print the usage to standard output, but a bare call counts as bad usage (2) and a
        // request for help as success (0).
        if (args.Length == 0 || args[0] is "-h" or "--help")
        {
            Console.WriteLine(Usage);
            return args.Length == 0 ? 2 : 0;
        }
        // Commands see only their own options: "validate DIR" hands on one argument, and
        // "validate" alone an empty array.
        var rest = args[1..];
        try
        {
            return args[0] switch
            {
                "build" => BuildCommand.Run(rest),
                "art" => ArtCommand.Run(rest),
                "audio" => AudioCommand.Run(rest),
                "validate" => ValidateCommand.Run(rest),
                "sheet" => SheetCommand.Run(rest),
                "review" => ReviewCommand.Run(rest),
                "daily" => DailyCommand.Run(rest),
                _ => UnknownCommand(args[0]),
            };
        }
        catch (UsageException e)
        {
            Console.Error.WriteLine($"Rota.Content {args[0]}: {e.Message}");
            Console.Error.WriteLine(Usage);
            return 2;
        }
    }

    /// <summary>
    /// Reports the name on standard error and returns 2 directly, so the usage is printed once,
    /// without passing through the catch block in Run.
    /// </summary>
    private static int UnknownCommand(string name)
    {
        Console.Error.WriteLine($"Rota.Content: unknown command '{name}'");
        Console.Error.WriteLine(Usage);
        return 2;
    }
}

/// <summary>Thrown by a command for options it cannot use; the CLI prints it with the usage.</summary>
public sealed class UsageException(string message) : Exception(message);
