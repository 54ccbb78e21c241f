/*
 * Checks a content folder by passing one shared ValidationReport through the word, art and audio
 * validators in turn, then prints what they gathered. Validate does the checking without printing,
 * so other code can use the report directly.
 */
namespace Rota.Content.Validation;

/// <summary>`validate [DIR]`: runs every validator over the content folder and prints the summary and faults.</summary>
public static class ValidateCommand
{
    public static int Run(string[] args)
    {
        if (args.Length > 1)
            throw new UsageException("validate takes at most one folder");
        var dir = args.Length == 1 ? args[0] : ContentPaths.ContentFolder();
        if (!Directory.Exists(dir))
        {
            Console.Error.WriteLine($"{dir}: no such folder");
            return 1;
        }
        var report = Validate(dir);
        foreach (var line in report.Summary)
            Console.WriteLine(line);
        foreach (var fault in report.Faults)
            Console.Error.WriteLine(fault);
        // Only faults decide the outcome; summary notes never do. Faults go to standard error,
        // while this verdict goes to standard output.
        Console.WriteLine(report.Ok ? "content OK" : $"{report.Faults.Count} fault(s)");
        return report.Ok ? 0 : 1;
    }

    public static ValidationReport Validate(string contentDir)
    {
        var report = new ValidationReport();
        Words.WordsValidator.Check(contentDir, report);
        Art.ArtValidator.Check(contentDir, report);
        Audio.AudioValidator.Check(contentDir, report);
        return report;
    }
}
