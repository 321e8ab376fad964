namespace Brewtide.Data;

/// <summary>A row of the recipe book that mixes three colours.</summary>
public sealed class RecipeTertiaryData : RecipeSecondaryData
{
    public required short color3Key;
}
