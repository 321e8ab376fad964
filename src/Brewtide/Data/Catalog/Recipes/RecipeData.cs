namespace Brewtide.Data;

/// <summary>A row of the recipe book.</summary>
public class RecipeData
{
    /// <summary>The row's text is "Recipes." and this.</summary>
    public required string name;

    public RecipeBackground backgroundType;
}
