/*
 * Builds the picture rows of an order bubble as templates: an empty, zero-sized box goes inside a
 * layout node, and the display component on that node gets the box as the parent for its sprites.
 */
using Brewtide.Stations;

namespace Brewtide.Scenes;

/// <summary>The rows of an order bubble that show a drink and a snack.</summary>
public static class OrderPictures
{
    private const float Width = 60;
    private const float SnackHeight = 48;

    [Template]
    public static Node DisplayCup()
    {
        // The LayoutItem is kept in a variable because DisplayCup needs the same instance that
        // sits on the node. Just its width is set here, whereas the snack row fixes a height too.
        var (pictures, height) = (Ui.Box("Pictures").Sized(0, 0), new LayoutItem { PreferredWidth = Width });
        return Ui.Box("DisplayCup", pictures).With(
            height,
            new DisplayCup
            {
                spriteParent = pictures,
                layoutElement = height,
                copyMaterial = new Material(Shaders.Patterned),
            });
    }

    [Template]
    public static Node SnackDisplay()
    {
        var pictures = Ui.Box("Pictures").Sized(0, 0);
        return Ui.Box("SnackDisplay", pictures).With(
            new LayoutItem { PreferredWidth = Width, PreferredHeight = SnackHeight },
            new SnackDisplay { spriteParent = pictures });
    }
}
