/*
 * Switches a list item between its selected and deselected looks; Mark applies the look and the
 * flag before the delegate is told, so the delegate finds both up to date.
 */
namespace Brewtide.Framework;

/// <summary>A list item that has another width, and turns its image red, while it is selected.</summary>
public sealed class ScrollItemResize : Component
{
    private static readonly Color SelectedColor = new(1, 0, 0);

    public int index;
    public float selectedSize;
    public float deselectedSize;
    public required LayoutItem layoutElement;
    /// <summary>
    /// Starts true, yet no width or colour is applied until the first Select or Deselect.
    /// </summary>
    public bool isSelected = true;
    public IScrollItem? scrollItemDelegate;

    public void Select()
    {
        Mark(selected: true);
        scrollItemDelegate?.DidSelect();
    }

    public void Deselect()
    {
        Mark(selected: false);
        scrollItemDelegate?.DidDeselect(animated: true);
    }

    private void Mark(bool selected)
    {
        Node.Get<Image>()?.Color = selected ? SelectedColor : Color.White;
        layoutElement.MinWidth = selected ? selectedSize : deselectedSize;
        isSelected = selected;
    }
}
