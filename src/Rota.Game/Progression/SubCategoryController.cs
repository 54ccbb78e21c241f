using Rota.Game.Data;
using Rota.Game.Shared;

namespace Rota.Game.Progression;

/// <summary>The level page of one country, and the country being played or shown.</summary>
public sealed class SubCategoryController : Singleton<SubCategoryController>
{
    public SubCategory? CurrentSubCategory;
}
