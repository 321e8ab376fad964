namespace Brewtide.Framework;

/// <summary>A list item that follows the selection of its <see cref="ScrollItemResize"/>.</summary>
public interface IScrollItem
{
    void DidSelect();

    void DidDeselect(bool animated);
}
