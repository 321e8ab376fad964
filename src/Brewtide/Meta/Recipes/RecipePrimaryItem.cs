/*
 * Draws a recipe's cups by turning a fill key into a colour and a colour-blind pattern. SetData
 * fills the result cup, and the rows for mixes build on it, calling Fill again for each
 * ingredient.
 */
using Brewtide.Data;
using Brewtide.Framework;
using Brewtide.Stations;

namespace Brewtide.Meta;

/// <summary>A colour that comes straight from a dispenser.</summary>
public class RecipePrimaryItem : RecipeItem
{
    private const string Bundle = "ui/recipes";

    private static readonly Vector2 PatternTiling = new(0.6f);

    public required RecipeCup resultCup;
    public Material colorblindMaterial = new(Shaders.Patterned);
    public PotionMasterList masterList = Catalogs.Potions;

    public override void SetData(RecipeData data)
    {
        base.SetData(data);
        // The row only takes RecipePrimaryData or a type derived from it; the cast throws on
        // others.
        Fill(resultCup, ((RecipePrimaryData)data).resultKey);
    }

    protected void Fill(RecipeCup cup, short fillValue)
    {
        var color = masterList.FillForKey(fillValue).Primary;
        // Each cup gets its own copy, since the pattern and luminance are written into the
        // material; sharing one would give the cups of a row the same pattern.
        var material = colorblindMaterial.Copy();
        ColorBlindSettings.AddColorTexturesToMaterial(
            material, masterList.TexturesForFillValue(fillValue), PatternTiling, ColorBlindSettings.PixelLuminance(color));
        cup.FillMaterial = material;
        cup.cupFill.Color = color;
        cup.cupBack.Load(new(Bundle, "recipeui_cup_back"), nativeSize: true);
        cup.cupFill.Load(new(Bundle, "recipeui_cup_fill"), nativeSize: true);
        cup.cupFront.Load(new(Bundle, "recipeui_cup_front"), nativeSize: true);
    }
}
