using Rota.Game.Data;

namespace Rota.Game.Progression;

/// <summary>The level catalogue: regions of five countries, each owning a range of levels, and each level's wheel letters.</summary>
public sealed partial class LevelManager
{
    public Category? CurrentCategory;
    public List<Category> Categories = new();
    public List<SubCategory> SubCategories = new();
    public string[] LevelLetters = [];

    public void ParseLettersFile()
    {
        var text = Host.Resources.LoadText("levelLetters");
        LevelLetters = text == null ? [] : [.. LevelLettersFile.Read(text)];
    }

    public void ParseCategoryFile()
    {
        var text = Host.Resources.LoadText("Category");
        var file = CategoryFile.Read(text ?? "");
        foreach (var problem in file.Problems)
            Host.Log.Warn($"Category: {problem}");
        Categories = file.Categories;
        SubCategories = file.SubCategories;
    }

    /// <summary>The region and, through <paramref name="subCategory"/>, the country owning <paramref name="level"/>; the earliest range in file order wins.</summary>
    public Category? GetCategoryFromLevel(int level, out SubCategory? subCategory)
    {
        foreach (var category in Categories)
        {
            foreach (var sub in category.SubCategories)
            {
                if (sub.FirstLevel <= level && level <= sub.LastLevel)
                {
                    subCategory = sub;
                    return category;
                }
            }
        }
        Host.Log.Info("Level doesn't exist");
        subCategory = null;
        return null;
    }

    /// <summary>The country named exactly <paramref name="name"/>; on success its region also becomes the current one.</summary>
    public Category? GetCategoryFromName(string name, out SubCategory? subCategory)
    {
        foreach (var category in Categories)
        {
            foreach (var sub in category.SubCategories)
            {
                if (string.Equals(sub.Name, name, StringComparison.Ordinal))
                {
                    subCategory = sub;
                    CurrentCategory = category;
                    return category;
                }
            }
        }
        subCategory = null;
        return null;
    }

    /// <summary>A country opens as soon as the highest level reaches its first level.</summary>
    public void GetUnlockedCategories()
    {
        foreach (var sub in SubCategories)
        {
            if (sub.FirstLevel <= MaxLevel)
                sub.Unlocked = true;
        }
    }
}
