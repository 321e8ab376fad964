/*
 * Adds the third ingredient cup after the base has filled the result and the first two, so its
 * data must also be RecipeSecondaryData.
 */
using Brewtide.Data;

namespace Brewtide.Meta;

/// <summary>A mix of three colours.</summary>
public sealed class RecipeTertiaryItem : RecipeSecondaryItem
{
    public required RecipeCup ingredientCup3;

    public override void SetData(RecipeData data)
    {
        base.SetData(data);
        Fill(ingredientCup3, ((RecipeTertiaryData)data).color3Key);
    }
}
