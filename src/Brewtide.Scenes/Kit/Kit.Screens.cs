using Brewtide.Shell;
using Brewtide.UI;

namespace Brewtide.Scenes;

// Whole screens, ready for the registry.
public static partial class Kit
{
    /// <summary>A screen, named after its frame's class, whose windows spring up over a dimmer.</summary>
    public static Node PopUp(ScalingFrame frame, params Node[] windows) =>
        Springing(frame, Layers.PopUp, Dimmer(), windows);

    /// <summary>The same for the blurred map: it has no dimmer, so the currency header stays within reach.</summary>
    public static Node Page(ScalingFrame frame, params Node[] windows) => Springing(frame, Layers.Page, null, windows);

    /// <summary>A dialog within a screen, over a dimmer of its own. It is hidden, and springs up when activated.</summary>
    public static Node Overlay(string name, Node dialog) =>
        Modal(name, Ui.Box("Spring", dialog).Stretched().As(out var spring)).With(new Entrance { Spring = spring }).Hidden();

    /// <summary>A dialog with a picture beside its message, which fills 400 x 190, over a row of buttons.</summary>
    public static Node Pictured(string titleKey, Node picture, Node message, params Node[] buttons) =>
        Dialog(
            titleKey,
            700,
            376,
            Ui.Box(
                "Picture",
                Sunburst(230, Palette.Gold.WithAlpha(0.7f)),
                picture.With(new Motion { Bob = 4, Seconds = 2.6f, UsesRealTime = true })).Placed(8, 0, 200, 190),
            message.Placed(222, 4, 400, 190),
            Ui.Row(Margin, buttons).Pinned(Anchor.Bottom));

    /// <summary>A quiet button that leads out of the game.</summary>
    public static Node Link(string name, string key, float width = 196) =>
        ButtonOf(name, Hue.Purple, width, 46, Lettering(key, Styles.On(Hue.Purple, 17), null, 0));

    /// <summary>Scales a picture of this size up, where needed, until it covers its canvas.</summary>
    public static Node Covering(this Node picture, float width, float height) =>
        picture.With(new Cover(new Vector2(width, height)));

    private static Node Springing(ScalingFrame frame, int layer, Node? dimmer, Node[] windows)
    {
        var growing = Ui.Box("Windows", windows).Stretched();
        var spring = Ui.Box("Spring", growing).Stretched();
        frame.scalingItems = [ScalingFrameItem.PopUp(growing), .. frame.scalingItems];
        return Ui.Canvas(frame.GetType().Name, layer)
            .With(dimmer, spring, new Group(), frame, new Entrance { Spring = spring, Frame = frame });
    }
}
