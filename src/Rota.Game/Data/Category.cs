namespace Rota.Game.Data;

/// <summary>A region of the tour with its countries in file order.</summary>
public sealed class Category(string name)
{
    public List<SubCategory> SubCategories { get; } = new();

    /// <summary>Lower-cased, the key of the level colour table.</summary>
    public string Name { get; } = name;

    public override string ToString() => Name;
}
