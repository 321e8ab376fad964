using Brewtide.Data;

namespace Brewtide.Meta;

/// <summary>A row of the recipe book: a name on a light or a dark stripe.</summary>
public abstract class RecipeItem : ListCell
{
    public required Image backgroundImage;
    public required LocalizedLabel title;
    public Color bgLight = new(0.38f, 0.21f, 0.29f, 1);
    public Color bgDark = new(0.31f, 0.17f, 0.24f, 1);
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
