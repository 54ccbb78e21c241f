#:project ../src/Rota.Desktop/Rota.Desktop.csproj
// The game's icon for the release folders, the window's own icon (the logo centred on a square):
// a PNG for Linux desktops and an .ico for the Windows .exe with the sizes Windows shows.
//
//   dotnet run tools/make-icon.cs -- LOGO.png FOLDER    writes FOLDER/kelime-rotasi.png and FOLDER/kelime-rotasi.ico
using Raylib_cs;
using Rota.Desktop.Platform;
using Rota.Engine.Diagnostics;

if (args.Length != 2)
{
    Console.Error.WriteLine("usage: dotnet run tools/make-icon.cs -- LOGO.png FOLDER");
    return 2;
}
Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
var folder = Directory.CreateDirectory(args[1]).FullName;
using var log = new Log { EchoToConsole = true };
if (WindowIcon.Load(args[0], log) is not { } square)
    return 1;
var png = Path.Combine(folder, "kelime-rotasi.png");
if (!Raylib.ExportImage(square, png))
    return 1;

// each size a PNG of its own; an .ico may hold PNGs since Windows Vista
var entries = new List<(int Side, byte[] Png)>();
foreach (var side in new[] { 256, 64, 48, 32, 16 })
{
    var image = Raylib.ImageCopy(square);
    Raylib.ImageResize(ref image, side, side);
    var file = Path.Combine(folder, $"icon-{side}.png");
    Raylib.ExportImage(image, file);
    Raylib.UnloadImage(image);
    entries.Add((side, File.ReadAllBytes(file)));
    File.Delete(file);
}
Raylib.UnloadImage(square);

using var ico = new BinaryWriter(File.Create(Path.Combine(folder, "kelime-rotasi.ico")));
ico.Write((ushort)0);
ico.Write((ushort)1);
ico.Write((ushort)entries.Count);
var offset = 6 + 16 * entries.Count;
foreach (var (side, data) in entries)
{
    ico.Write((byte)(side % 256)); // 0 stands for 256
    ico.Write((byte)(side % 256));
    ico.Write((byte)0);
    ico.Write((byte)0);
    ico.Write((ushort)1);
    ico.Write((ushort)32);
    ico.Write(data.Length);
    ico.Write(offset);
    offset += data.Length;
}
foreach (var (_, data) in entries)
    ico.Write(data);
return 0;
