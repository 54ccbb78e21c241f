/*
 * Creates a folder under the system's temp path, named by a fresh GUID so that callers never share
 * one.
 */
namespace Rota.Backend.Tests.Support;

public static class TempFolders
{
    public static string Create()
    {
        var path = Path.Combine(Path.GetTempPath(), "rota-backend-tests", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(path);
        return path;
    }
}
