namespace Brewtide.Data;

/// <summary>A row of the recipe book that shows a colour.</summary>
public class RecipePrimaryData : RecipeData
{
    public required short resultKey;
}
