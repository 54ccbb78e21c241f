using System.Text;

namespace Rota.Engine.Resources;

/// <summary>
/// Finds files under the content folder by names compared in Unicode NFC, so a file stored
/// decomposed ("I" + combining dot) answers a composed request ("İ") and the other way round.
/// Each folder is listed once, on first use; content does not change while the game runs.
/// </summary>
internal sealed class ContentIndex(string root)
{
    private readonly Dictionary<string, Dictionary<string, string>> _listings = new(StringComparer.Ordinal);

    /// <summary>The full path of <paramref name="segments"/> with <paramref name="extension"/> on the last; null when absent.</summary>
    public string? Find(string[] segments, string extension)
    {
        var directory = root;
        for (var i = 0; i < segments.Length; i++)
        {
            var last = i == segments.Length - 1;
            var wanted = (last ? segments[i] + extension : segments[i]).Normalize(NormalizationForm.FormC);
            if (!Listing(directory).TryGetValue(wanted, out var actual))
                return null;
            directory = Path.Combine(directory, actual);
        }
        return File.Exists(directory) ? directory : null;
    }

    private Dictionary<string, string> Listing(string directory)
    {
        if (_listings.TryGetValue(directory, out var listing))
            return listing;
        listing = new Dictionary<string, string>(StringComparer.Ordinal);
        if (Directory.Exists(directory))
        {
            foreach (var entry in Directory.EnumerateFileSystemEntries(directory))
            {
                var name = Path.GetFileName(entry);
                var composed = name.Normalize(NormalizationForm.FormC);
                // When both spellings exist, the one stored composed wins.
                if (name == composed || !listing.ContainsKey(composed))
                    listing[composed] = name;
            }
        }
        _listings[directory] = listing;
        return listing;
    }
}
