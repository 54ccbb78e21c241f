namespace Rota.Engine.Resources;

/// <summary>A game resource path ("Flags/İtalya") checked to stay inside the content folder.</summary>
internal static class ResourcePath
{
    private static readonly char[] Separators = ['/', '\\'];

    /// <summary>The path's folder and file names, or null with the reason it is refused.</summary>
    public static string[]? Split(string path, out string reason)
    {
        if (path.Length == 0)
        {
            reason = "empty path";
            return null;
        }
        if (System.IO.Path.IsPathRooted(path) || path[0] is '/' or '\\' || path.Contains(':'))
        {
            reason = "rooted and drive paths are refused";
            return null;
        }
        var segments = path.Split(Separators);
        foreach (var segment in segments)
        {
            if (segment is "" or "." or "..")
            {
                reason = "paths must not leave the content folder or hold empty, '.' or '..' parts";
                return null;
            }
        }
        reason = "";
        return segments;
    }
}
