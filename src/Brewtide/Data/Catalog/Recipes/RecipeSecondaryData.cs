namespace Brewtide.Data;

/// <summary>A row of the recipe book that mixes two colours.</summary>
public class RecipeSecondaryData : RecipePrimaryData
{
    public required short color1Key;
    public required short color2Key;
}
