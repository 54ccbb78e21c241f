using System.Globalization;

namespace Rota.Game.Data;

/// <summary>
/// The catalogue as the game reads "Category": lines between line feeds (empty ones dropped);
/// line 6k is a region ("N Name" + CR), lines 6k+1 to 6k+5 its countries ("Name*first last" + CR,
/// or a single number for a one-level country). A line it cannot use is skipped and named in
/// <see cref="Problems"/>; the rhythm never shifts.
/// </summary>
public sealed class CategoryFile
{
    public const int LinesPerCategory = 6;

    public List<Category> Categories { get; } = new();
    public List<SubCategory> SubCategories { get; } = new();

    /// <summary>"line N: reason" for each line that was skipped (line numbers from 1, after empty lines are dropped).</summary>
    public List<string> Problems { get; } = new();

    public static CategoryFile Read(string text)
    {
        var file = new CategoryFile();
        var lines = text.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Category? current = null;
        for (var i = 0; i < lines.Length; i++)
        {
            if (i % LinesPerCategory == 0)
                current = file.ReadCategory(lines[i], i);
            else
                file.ReadSubCategory(lines[i], i, current!);
        }
        return file;
    }

    private Category ReadCategory(string line, int index)
    {
        var pieces = line.Split(' ');
        var name = pieces.Length > 1 && pieces[1].Length > 0 ? pieces[1][..^1] : "";
        if (pieces.Length < 2)
            Problems.Add($"line {index + 1}: region line \"{line.TrimEnd('\r')}\" has no name");
        var category = new Category(name);
        Categories.Add(category);
        return category;
    }

    private void ReadSubCategory(string line, int index, Category parent)
    {
        var star = line.Split('*');
        if (star.Length < 2)
        {
            Problems.Add($"line {index + 1}: country line \"{line.TrimEnd('\r')}\" has no \"*\"");
            return;
        }
        var bounds = star[1].Split(' ');
        if (!TryLevel(bounds[0], out var first) || !TryLevel(bounds[^1], out var last))
        {
            Problems.Add($"line {index + 1}: country line \"{line.TrimEnd('\r')}\" has a bound that is not a number");
            return;
        }
        var sub = new SubCategory(star[0]) { ParentCategory = parent, FirstLevel = first, LastLevel = last };
        parent.SubCategories.Add(sub);
        SubCategories.Add(sub);
    }

    private static bool TryLevel(string text, out int level) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out level);
}
