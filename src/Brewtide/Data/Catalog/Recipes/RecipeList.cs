/*
 * Keeps the recipe book's rows in a separate required array for each row type and hands them out
 * through getters. The getters return the stored arrays themselves, so a caller that replaces an
 * element changes what later callers see.
 */
namespace Brewtide.Data;

/// <summary>The rows of the recipe book, by kind.</summary>
public sealed class RecipeList
{
    public required RecipeTitleData[] titleList;
    public required RecipePotionData[] potionList;
    public required RecipePrimaryData[] primaryList;
    public required RecipeSecondaryData[] secondaryList;
    public required RecipeTertiaryData[] tertiaryList;

    public RecipeTitleData[] GetRecipeTitleList() => titleList;

    public RecipePotionData[] GetRecipePotionList() => potionList;

    public RecipePrimaryData[] GetRecipePrimaryList() => primaryList;

    public RecipeSecondaryData[] GetRecipeSecondaryList() => secondaryList;

    public RecipeTertiaryData[] GetRecipeTertiaryList() => tertiaryList;
}
