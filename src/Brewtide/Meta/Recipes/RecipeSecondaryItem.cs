/*
 * Adds two ingredient cups to the result cup that the base fills, so its data must serve as both
 * RecipePrimaryData and RecipeSecondaryData.
 */
using Brewtide.Data;

namespace Brewtide.Meta;

/// <summary>A mix of two colours.</summary>
public class RecipeSecondaryItem : RecipePrimaryItem
{
    public required RecipeCup ingredientCup1;
    public required RecipeCup ingredientCup2;

    public override void SetData(RecipeData data)
    {
        base.SetData(data);
        var mix = (RecipeSecondaryData)data;
        Fill(ingredientCup1, mix.color1Key);
        Fill(ingredientCup2, mix.color2Key);
    }
}
