using Brewtide.Data;

namespace Brewtide.Stations;

/// <summary>An order as its bubble shows it: images stacked on one point, each by its sorting order.</summary>
public abstract class OrderPicture : Component
{
    private const int AddOnOrder = 21;

    public required Node spriteParent;

    /// <summary>The order of each image so far, from the back to the front.</summary>
    private readonly List<int> spriteOrder = [];

    protected Vector3 ImageScale { get; set; } = Vector3.One;

    /// <summary>Adds an image over all those of the same or a lower order.</summary>
    public Image AddSprite(int order, Sprite? sprite, string name)
    {
        var place = spriteOrder.FindLastIndex(other => other <= order) + 1;
        spriteOrder.Insert(place, order);

        var node = spriteParent.Add(Ui.Image(null).Named(name).Out(out Image image));
        (node.SiblingIndex, node.LocalScale, image.Sprite) = (place, ImageScale, sprite);
        image.SetNativeSize();
        return image;
    }

    public void AddOn(AddOnData data) => AddSprite(
        Catalogs.Cups.GetAddOnZOrder(data.key) + AddOnOrder, Floor.Sprite(AddOnSpriteName(data.index)),
        $"addon{data.key}");

    protected abstract string AddOnSpriteName(int index);
}
