using Brewtide.Framework;

namespace Brewtide.Scenes;

// Buttons. They all click, sink and grey out by themselves; chain OnClick to give them something to do.
public static partial class Kit
{
    public const float SmallButtonHeight = 52;
    public const float ButtonHeight = 60;
    public const float LargeButtonHeight = 80;

    /// <summary>A button with a text named "Text" and, if wanted, an icon named "Icon" before it.</summary>
    public static Node Button(
        string name, string key, Hue hue = Hue.Green, float width = 220, float height = ButtonHeight, string? icon = null) =>
        ButtonOf(name, hue, width, height, Lettering(key, Styles.On(hue, LetterSize(height)), icon, height * 0.62f));

    /// <summary>A button with a currency's icon, named "Icon", and a label named "Price".</summary>
    public static Node PriceButton(
        string name,
        string price = "",
        string icon = "universal_coin",
        Hue hue = Hue.Green,
        float width = 136,
        float height = SmallButtonHeight) =>
        ButtonOf(name, hue, width, height, Amount(icon, price, Styles.On(hue, LetterSize(height))));

    /// <summary>A button with a row of anything on it. <see cref="Styles.On"/> gives its lettering.</summary>
    public static Node ButtonOf(string name, Hue hue, float width, float height, params Node[] content) =>
        Pressable(name, SpriteOf("button", hue), "button_disabled", ButtonRow(content, new Margins(12, 4, 12, 11)))
            .Sized(width, height)
            .Set<Image>(face => face.BorderScale = Math.Min(1, height / ButtonHeight));

    /// <summary>The great gold-mounted button that starts a day.</summary>
    public static Node PlayButton(string name, string key) =>
        Pressable(
            name,
            "button_play",
            null,
            ButtonRow(Lettering(key, Styles.On(Hue.Green, 46), "icon_play", 54), new Margins(30, 14, 30, 24)));

    /// <summary>A round button with an icon named "Icon".</summary>
    public static Node RoundButton(string name, string icon, Hue hue = Hue.Purple, float size = 76) =>
        Pressable(
            name,
            hue == Hue.Purple ? "button_round" : SpriteOf("button_round", hue),
            "button_round_disabled",
            Ui.Icon(icon, size * 0.64f).Named("Icon").At(0, size * 0.04f)).Sized(size, size);

    /// <summary>A round button over a caption named "Caption". The caption is pressed with it.</summary>
    public static Node MenuButton(string name, string icon, string captionKey, Hue hue = Hue.Purple) =>
        RoundButton(name, icon, hue).With(
            Ui.Text(captionKey, Styles.Caption.Outlined()).Named("Caption")
                .Centered(Anchor.Bottom, 0, -11).Sized(124, 22).Blocking());

    /// <summary>A button that is one picture, such as button_back, button_plus, button_info or button_pause.</summary>
    public static Node SpriteButton(string name, string sprite, params Node[] content) =>
        Pressable(name, sprite, null, content);

    /// <summary>Makes any box a button that clicks, and darkens its own picture when pressed: a row, a card.</summary>
    public static Node Tappable(this Node node) => node.Clicking(new Button { Target = node.Get<Graphic>() });

    private static Node Clicking(this Node node, Button button)
    {
        button.Clicked += node.Add(new SFXForwarder()).PlayButtonPress;
        return node.With(button);
    }

    private static Node Pressable(string name, string sprite, string? disabledSprite, params Node[] content)
    {
        var normal = Art.Sprite(sprite);
        var face = Ui.Image(sprite).Named("Face").Stretched().With(Ui.Box("Content", content).Stretched().Out(out Box holder));
        return Ui.Box(name, face).Sized(normal.Size.X, normal.Size.Y).Clicking(new Button()).With(new ButtonLook
        {
            Face = face.Require<Image>(),
            Content = holder,
            Normal = normal,
            Pressed = Art.Find(sprite + "_pressed") is { } pressed ? Art.Sprite(pressed.Name) : normal,
            Disabled = disabledSprite is null ? null : Art.Sprite(disabledSprite),
        });
    }

    private static Node ButtonRow(Node[] content, Margins margins) => Ui.Row(Gap, content).Stretched(margins);

    /// <summary>A text that shrinks before it wraps onto a second line, with or without an icon.</summary>
    private static Node[] Lettering(string key, TextStyle style, string? icon, float iconSize)
    {
        var text = Ui.Text(key, style with { Wraps = true, LineHeight = 1.05f }).Named("Text").GrowsTall();
        return icon is null ? [text] : [Ui.Icon(icon, iconSize).Named("Icon"), text];
    }

    private static float LetterSize(float buttonHeight) => MathF.Floor(buttonHeight * 0.43f);
}
