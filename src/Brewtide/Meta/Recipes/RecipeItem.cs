using Brewtide.Data;

namespace Brewtide.Meta;

/// <summary>A row of the recipe book: a name on a light or a dark stripe.</summary>
public abstract class RecipeItem : ListCell
{
    public required Image backgroundImage;
    public required LocalizedLabel title;
    // The row's sprite is a tenth darker than white, so that its gloss shows; these tints make up for it.
    public Color bgLight = new(0.42f, 0.233f, 0.32f, 1);
    public Color bgDark = new(0.344f, 0.189f, 0.267f, 1);
    public Color bgNone = new(1, 1, 1, 0);

    public virtual void SetData(RecipeData data)
    {
        title.Key = "Recipes." + data.name;
        backgroundImage.Color = data.backgroundType switch
        {
            RecipeBackground.Light => bgLight,
            RecipeBackground.Dark => bgDark,
            _ => bgNone,
        };
    }
}
