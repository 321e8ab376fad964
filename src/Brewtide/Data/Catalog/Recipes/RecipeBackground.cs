namespace Brewtide.Data;

/// <summary>The stripe behind a row of the recipe book.</summary>
public enum RecipeBackground
{
    Light = 0,
    Dark = 1,
    None = 2,
}
