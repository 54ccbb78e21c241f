namespace Rota.Game.Data;

/// <summary>A country of the tour: an inclusive range of global level numbers inside its region.</summary>
public sealed class SubCategory(string name)
{
    public required Category ParentCategory { get; init; }

    /// <summary>The label of its button on the category page and the name of its flag picture.</summary>
    public string Name { get; } = name;

    public int FirstLevel { get; init; }
    public int LastLevel { get; init; }

    /// <summary>Set by the unlock rule and the category page; never set back.</summary>
    public bool Unlocked { get; set; }

    /// <summary>Region name, a space, country name: the background picture's name before folding.</summary>
    public string ImageName => ParentCategory.Name + " " + Name;

    public int LevelCount => LastLevel - FirstLevel + 1;

    public override string ToString() => Name;
}
