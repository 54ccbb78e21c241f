using System.Diagnostics;
using Rota.Content.Art.Backgrounds;
using Rota.Content.Art.Flags;
using Rota.Content.Art.Icons;
using Rota.Content.Art.Interface;

namespace Rota.Content.Art;

/// <summary>
/// `art [--sources DIR] [--out DIR]`: paints the backgrounds and interface pictures, copies
/// the flags and renders the icons. Deterministic: the same sources give the same files.
/// </summary>
public static class ArtCommand
{
    public static readonly string[] OwnedFolders = ["Backgrounds", "Flags", "Interface", "Icons"];

    public static int Run(string[] args)
    {
        var sources = ContentPaths.SourcesFolder();
        var outDir = ContentPaths.ContentFolder();
        for (var i = 0; i < args.Length; i += 2)
        {
            if (args[i] is not ("--sources" or "--out"))
                throw new UsageException($"unknown option '{args[i]}'");
            if (i + 1 == args.Length)
                throw new UsageException($"{args[i]} needs a folder");
            if (args[i] == "--sources")
                sources = args[i + 1];
            else
                outDir = args[i + 1];
        }
        if (!Directory.Exists(Path.Combine(sources, "svg-country-flags")) || !Directory.Exists(Path.Combine(sources, "lucide-static")))
        {
            Console.Error.WriteLine($"{sources}: flags or icons missing; run tools/fetch-content-sources.sh first");
            return 1;
        }

        var clock = Stopwatch.StartNew();
        foreach (var folder in OwnedFolders)
        {
            var path = Path.Combine(outDir, folder);
            if (Directory.Exists(path))
                Directory.Delete(path, recursive: true);
        }
        BackgroundPictures.Write(Path.Combine(outDir, "Backgrounds"));
        FlagPictures.Write(sources, Path.Combine(outDir, "Flags"));
        // The logo is set in the shipped font; a fresh --out folder has none, so it is read from the repository's.
        var fonts = Path.Combine(outDir, "Fonts");
        InterfacePictures.Write(Path.Combine(outDir, "Interface"), Directory.Exists(fonts) ? fonts : Path.Combine(ContentPaths.ContentFolder(), "Fonts"));
        IconPictures.Write(sources, Path.Combine(outDir, "Icons"));
        Console.WriteLine($"art: wrote {OwnedFolders.Length} folders under {outDir} in {clock.Elapsed.TotalSeconds:0.0} s");
        return 0;
    }
}
