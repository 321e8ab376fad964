namespace Brewtide.Meta;

/// <summary>The heading of a chapter of the recipe book.</summary>
public sealed class RecipeTitleItem : RecipeItem;
