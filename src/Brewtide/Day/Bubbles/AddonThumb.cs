namespace Brewtide.Day;

/// <summary>The picture of one add-on in a list.</summary>
public sealed class AddonThumb : Component
{
    public required Image image;
    public required LayoutItem element;

    public void SetImage(Sprite sprite, float layoutheight)
    {
        image.Sprite = sprite;
        image.SetNativeSize();
        element.MinHeight = layoutheight;
    }
}
