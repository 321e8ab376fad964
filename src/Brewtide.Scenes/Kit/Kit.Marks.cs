namespace Brewtide.Scenes;

// What only shows something: amounts, pills, bars, pips, badges and decoration.
public static partial class Kit
{
    /// <summary>An icon named "Icon" before a label named "Price", as large as the style wants them.</summary>
    public static Node Amount(string icon, string amount, TextStyle style) =>
        Ui.Row(5, Ui.Icon(icon, style.Size * 1.45f).Named("Icon"), Ui.Label(amount, style).Named("Price")).Named("Amount");

    /// <summary>A currency counter: "Icon" and "Amount", and a button named "Add" if there is more to be had.</summary>
    public static Node Pill(string name, string icon, float width = 170, bool withPlus = false) =>
        Panel(
            "pill_currency",
            Ui.Label("0", Styles.Name.Light() with { Size = 23 }).Named("Amount").Stretched(32, 4, withPlus ? 34 : 14, 7),
            Ui.Icon(icon, 50).Named("Icon").Centered(Anchor.Left, 6, 2))
        .Named(name).Sized(width, 44)
        .With(withPlus ? SpriteButton("Add", "button_plus").Centered(Anchor.Right, 13) : null);

    /// <summary>A small dark pill that is as wide as the row on it. Write on it in a light style.</summary>
    public static Node Tag(params Node[] content) => Hugging("pill_dark", new Margins(14, 2), content).Named("Tag").Tall(28);

    /// <summary>A count on the corner of a button: a label named "Count". In red, green or gold.</summary>
    public static Node Badge(string text = "!", Hue hue = Hue.Red) =>
        Hugging(SpriteOf("badge", hue), new Margins(11, 0, 11, 2), Ui.Label(text, Styles.Caption.Light()).Named("Count"))
            .Named("Badge").Tall(32).Centered(Anchor.TopRight, 10, 10).With(new LayoutItem { MinWidth = 34, Ignored = true });

    /// <summary>The starred gold banner of what cannot be bettered.</summary>
    public static Node Banner(string key, float width = 136) =>
        Panel("banner_max", Ui.Text(key, Styles.Name).Named("Text").Stretched(36, 4, 36, 6)).Named("Banner").Wide(width);

    /// <summary>A small red flag, for "New" and the like.</summary>
    public static Node Flag(string key) =>
        Hugging("ribbon_small", new Margins(24, 0, 24, 4), Ui.Text(key, Styles.Caption.Outlined()).Named("Text"))
            .Named("Flag").Tall(40);

    /// <summary>A name, named "Text", on one of the plate sprites.</summary>
    public static Node Plate(string key, float width = 200, string sprite = "plate_name") =>
        Panel(sprite, Ui.Text(key, sprite is "plate_name" or "plate_name_gold" ? Styles.Name : Styles.Name.Outlined())
            .Named("Text").Stretched(28, 4, 28, 8)).Wide(width);

    /// <summary>A picture named "Icon" on one of the tile sprites.</summary>
    public static Node Tile(string? icon, string sprite = "tile_purple", float size = 60) =>
        Panel(sprite, Ui.Icon(icon, size).Named("Icon").Stretched(size * 0.1f)).Named("Tile").Sized(size, size);

    /// <summary>A bar whose image named "Fill" shows its fill amount. In teal, green or gold.</summary>
    public static Node Bar(float width, Hue hue = Hue.Teal, float amount = 0, float height = 22) =>
        Panel("bar_track", BarFill(hue, amount)).Named("Bar").Sized(width, height);

    /// <summary>One more fill for a bar, such as the gain that an upgrade would bring.</summary>
    public static Node BarFill(Hue hue, float amount) =>
        Ui.Image(SpriteOf("bar_fill", hue)).Named("Fill").Stretched(3).Set<Image>(fill => fill.FillAmount = amount);

    /// <summary>A row of pips, each with an image named "Fill" that lights it.</summary>
    public static Node Pips(int count, int lit = 0, string socket = "pip_off") =>
        Ui.Row(1).Named("Pips").With(Enumerable.Range(0, count).Select(index =>
            Panel(socket, Ui.Image("pip_on").Named("Fill").Set<Image>(pip => pip.FillAmount = index < lit ? 1 : 0))));

    public static Node Divider(float width) => Ui.Image("divider").Wide(width);

    /// <summary>Slowly turning rays, to stand behind a prize.</summary>
    public static Node Sunburst(float size, Color? color = null) =>
        Ui.Image("sunburst", color ?? Palette.Gold).Sized(size, size).With(new Turning(12));

    public static Node Spinner() => Ui.Image("spinner").Named("Spinner").With(new Turning(240));

    /// <summary>A row on a stretching sprite that is as large as the row needs.</summary>
    private static Node Hugging(string sprite, Margins padding, params Node[] content) =>
        Ui.Row(6, content).Padded(padding).With(new Image { Sprite = Art.Sprite(sprite) });
}
