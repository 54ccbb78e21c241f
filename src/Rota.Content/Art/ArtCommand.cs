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
        for (var i = 0; i < args.Length; i++)
        {
            var value = i + 1 < args.Length ? args[i + 1] : throw new UsageException($"{args[i]} needs a value");
            switch (args[i])
            {
                case "--sources": sources = value; break;
                case "--out": outDir = value; break;
                default: throw new UsageException($"unknown option '{args[i]}'");
            }
            i++;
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
        InterfacePictures.Write(Path.Combine(outDir, "Interface"), Path.Combine(outDir, "Fonts"));
        IconPictures.Write(sources, Path.Combine(outDir, "Icons"));
        Console.WriteLine($"art: wrote {OwnedFolders.Length} folders under {outDir} in {clock.Elapsed.TotalSeconds:0.0} s");
        return 0;
    }
}
