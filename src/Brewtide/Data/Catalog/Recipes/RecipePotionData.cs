using Vexlore.AssetLocation;

namespace Brewtide.Data;

/// <summary>A row of the recipe book with a picture of its own.</summary>
public sealed class RecipePotionData : RecipeData
{
    public required AssetLocation potionAsset;
}
