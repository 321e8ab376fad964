namespace Brewtide.Data;

/// <summary>A heading in the recipe book.</summary>
public sealed class RecipeTitleData : RecipeData;
