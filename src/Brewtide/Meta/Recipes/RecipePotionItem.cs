using Brewtide.Data;
using Brewtide.Framework;

namespace Brewtide.Meta;

/// <summary>A row of the recipe book with a picture of its own.</summary>
public sealed class RecipePotionItem : RecipeItem
{
    public required Image potionImage;
    public required LocalizedLabel note;

    public override void SetData(RecipeData data)
    {
        base.SetData(data);
        note.Key = title.Key + ".Note";
        potionImage.Load(((RecipePotionData)data).potionAsset, nativeSize: true);
    }
}
