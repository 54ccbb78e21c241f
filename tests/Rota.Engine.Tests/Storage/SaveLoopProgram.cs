using System.Diagnostics;
using Rota.Engine.Diagnostics;
using Rota.Engine.Storage;

namespace Rota.Engine.Tests.Storage;

/// <summary>
/// The test assembly's entry point, run as a child process that saves settings in a loop
/// until it is killed: "save-loop &lt;path&gt;".
/// </summary>
public static class SaveLoopProgram
{
    public static int Main(string[] args)
    {
        if (args is not ["save-loop", var path])
            return 2;
        var store = new SettingsStore(path, new Log { EchoToConsole = false });
        var announced = false;
        for (var n = store.GetInt("n", 0) + 1; ; n++)
        {
            store.SetInt("n", n);
            store.SetString("payload", PayloadFor(n));
            store.Save();
            if (announced)
                continue;
            announced = true;
            Console.WriteLine("saving");
            Console.Out.Flush();
        }
    }

    /// <summary>A value large enough that a save takes a while, and tied to n so a mix of two saves shows.</summary>
    public static string PayloadFor(int n) => new string((char)('a' + n % 26), 200_000 + n % 997) + "İ\r\n\"*+";

    /// <summary>Starts the loop and returns once its first save is on disk.</summary>
    public static Process Start(string path)
    {
        var self = typeof(SaveLoopProgram).Assembly.Location;
        var info = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
            UseShellExecute = false,
        };
        foreach (var arg in new[] { "exec", self, "save-loop", path })
            info.ArgumentList.Add(arg);
        var child = Process.Start(info)!;
        if (child.StandardOutput.ReadLine() != "saving")
            throw new InvalidOperationException("the save loop did not start");
        return child;
    }
}
