namespace Brewtide.Scenes;

/// <summary>The game's looks: every screen is put together from these panels, buttons and labels.</summary>
public static partial class Kit
{
    public const float Margin = 16;
    public const float Gap = 8;

    /// <summary>From one row to the next: the row sprites hold the gap between them.</summary>
    public const float RowHeight = 80;

    private const float RibbonHeight = 96;
    private const float CornerInset = 28;
    private const float CarvingLength = 183;

    // The wooden window's rounded corners and its shadow lie within this much of its edges; all inside is solid.
    private const float WoodRim = 20;

    /// <summary>The root of a screen: it fills its canvas, and has the group that fades and mutes it.</summary>
    public static Node Screen(string name, params Node[] children) =>
        Ui.Box(name, children).Stretched().With(new Group());

    /// <summary>Darkens all that is behind it, and keeps the pointer from it.</summary>
    public static Node Dimmer() => Ui.Fill(Palette.Dusk).Named("Dimmer").Stretched(-200).Blocking();

    /// <summary>A screen, or a part of one, that shows a window or a dialog over a dimmer.</summary>
    public static Node Modal(string name, params Node[] children) => Screen(name, [Dimmer(), .. children]);

    /// <summary>The largest window that fits under the currency header on every screen. Inside: 916 x 480.</summary>
    public static Node FullWindow(string titleKey, params Node[] content) => Window(titleKey, 1000, 584, content).At(0, -28);

    /// <summary>A carved wooden window. The content's box is 84 narrower and 104 lower than the window.</summary>
    public static Node Window(string titleKey, float width, float height, params Node[] content)
    {
        var ribbonWidth = Math.Min(412, width - 150);
        var window = Ui.Image("panel_wood").Named("Window").Sized(width, height).Blocking()
            .Set<Image>(image => image.SolidBut = WoodRim);
        var besideRibbon = (width - ribbonWidth) / 2 - 2 * CornerInset;
        if (besideRibbon > CarvingLength)
        {
            var x = (ribbonWidth + besideRibbon) / 2 - Gap;
            window.With(Carving(Anchor.Top, -x - 2, 15), Carving(Anchor.Top, x - 2, 15));
        }

        return window.With(
            Carving(Anchor.Bottom, 0, 23),
            Carving(Anchor.Left, 16, 0),
            Carving(Anchor.Right, 20, 0),
            Corner("tl", Anchor.TopLeft, 0, 0),
            Corner("tr", Anchor.TopRight, 4, 0),
            Corner("bl", Anchor.BottomLeft, 0, 5),
            Corner("br", Anchor.BottomRight, 4, 5),
            Heading(Ribbon(titleKey, ribbonWidth).Centered(Anchor.Top, -2, 2)),
            Ui.Box("Content", content).Stretched(40, 56, 44, 48));
    }

    /// <summary>A small window; no key means no ribbon. The content's box is 72 narrower and 104 lower.</summary>
    public static Node Dialog(string? titleKey, float width, float height, params Node[] content) =>
        Ui.Image("panel_modal").Named("Dialog").Sized(width, height).Blocking().With(
            titleKey is null ? null : Heading(Ribbon(titleKey, Math.Min(460, width - 110)).Centered(Anchor.Top, 0, 10)),
            Ui.Box("Content", content).Stretched(35, titleKey is null ? 34 : 64, 37, 40));

    /// <summary>A dialog of one text, named "Message", over a row of buttons.</summary>
    public static Node Prompt(string? titleKey, string messageKey, params Node[] buttons) =>
        Dialog(
            titleKey,
            600,
            340,
            Ui.Text(messageKey, Styles.LargeBody).Named("Message").Stretched(Gap, 0, Gap, ButtonHeight + Gap),
            Ui.Row(Margin, buttons).Pinned(Anchor.Bottom));

    /// <summary>Puts a button named "Close" on the corner of a window or dialog.</summary>
    public static Node Closable(this Node window, Action close)
    {
        window.Find("panel_corner_tr")?.SetActive(false);
        return window.With(SpriteButton("Close", "button_close").Centered(Anchor.TopRight, 21, 19).OnClick(close));
    }

    /// <summary>A title, named "Title", on a ribbon. There is none in green.</summary>
    public static Node Ribbon(string key, float width, Hue hue = Hue.Teal) =>
        Ui.Image(hue == Hue.Teal ? "ribbon_title" : SpriteOf("ribbon", hue)).Named("Ribbon").Sized(width, RibbonHeight)
            .With(Ui.Text(key, Styles.Title).Named("Title").Stretched(80, 14, 80, 34));

    /// <summary>
    /// The title ribbon of a window or dialog, named "Heading", which puts itself away while a dialog with a title
    /// covers its window.
    /// </summary>
    public static Node Heading(Node ribbon) => Ui.Box("Heading", ribbon).Stretched().With(new Group(), new TitleRibbon());

    /// <summary>A sunken area of a window.</summary>
    public static Node Well(params Node[] children) => Panel("panel_well", children);

    /// <summary>Any of the stretching panels, rows, cards and plates, with something on it.</summary>
    public static Node Panel(string sprite, params Node[] children) => Ui.Image(sprite).With(children);

    /// <summary>A row of a list, on one of the row sprites.</summary>
    public static Node Row(string name, string sprite, params Node[] children) =>
        Panel(sprite, children).Named(name).Tall(RowHeight);

    /// <summary>A framed alcove in which to show something off. Its shelf is 32 above the foot.</summary>
    public static Node Preview(params Node[] children) =>
        Ui.Box(
            "Preview",
            Ui.Image("preview_backdrop").Stretched(5),
            Ui.Box("Stage", children).Stretched(7).Clipped(),
            Ui.Image("preview_frame").Stretched()).Sized(404, 256);

    /// <summary>A bubble whose tail, named "Tail", points down from the middle.</summary>
    public static Node SpeechBubble(params Node[] children) =>
        Panel("speech_bubble", children).With(Tail("speech_tail", overlap: 9));

    /// <summary>A dark note that is as high as its text, named "Text", with a tail that points down.</summary>
    public static Node Tooltip(string key, float width = 260) =>
        Ui.Column(0, Ui.Text(key, Styles.Body.Light()).Named("Text"), Tail("tooltip_tail", overlap: 7))
            .With(new Image { Sprite = Art.Sprite("panel_tooltip") })
            .Named("Tooltip").Padded(new Margins(Margin, 14)).Wide(width).Pivoted(Anchor.Bottom);

    private static Node Tail(string sprite, float overlap) =>
        Ui.Image(sprite).Named("Tail").Pinned(Anchor.Bottom, 0, overlap).Pivoted(Anchor.Top).Floating();

    private static Node Carving(Anchor side, float x, float y) =>
        Ui.Image(side is Anchor.Left or Anchor.Right ? "panel_carving_vertical" : "panel_carving").Centered(side, x, y);

    private static Node Corner(string suffix, Anchor corner, float shadowX, float shadowY) =>
        Ui.Image("panel_corner_" + suffix).Centered(corner, CornerInset + shadowX, CornerInset + shadowY);

    private static string SpriteOf(string family, Hue hue) => $"{family}_{hue.ToString().ToLowerInvariant()}";
}
