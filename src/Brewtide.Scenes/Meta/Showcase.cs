using Brewtide.Framework;
using Brewtide.Meta;
using Brewtide.Shell;
using Brewtide.Stations;

namespace Brewtide.Scenes;

/// <summary>Pieces that the market, reward and guest screens have in common.</summary>
internal static class Showcase
{
    /// <summary>A picture named "Prize" that floats in front of turning rays.</summary>
    public static Node Prize(string? sprite, float rays, float scale = 1) =>
        Ui.Box(
            "Showcase",
            Kit.Sunburst(rays),
            Ui.Box("Float", Ui.Image(sprite).Named("Prize").Scaled(scale))
                .With(new Motion { Bob = 5, Sway = 2, UsesRealTime = true }));

    /// <summary>A clock on a dark pill; its label is named "Time".</summary>
    public static Node Timer(float width = 150) =>
        Kit.Panel(
            "pill_dark",
            Ui.Icon("icon_clock", 36).Centered(Anchor.Left, 10),
            Ui.Label("", Styles.Caption.Light()).Named("Time").Stretched(32, 2, 10, 2)).Sized(width, 30);

    /// <summary>A button that opens a note saying that any purchase ends the ads.</summary>
    public static Node AdsNote(out Node button, out TooltipBubble tooltip)
    {
        button = Kit.SpriteButton("AdsInfo", "button_info").Scaled(0.85f);
        var note = Kit.Tooltip("Market.NoAds", 240).Pinned(Anchor.TopLeft, -8, -4).Pivoted(Anchor.BottomLeft).Hidden();
        note.Find("Tail")!.Pinned(Anchor.BottomLeft, 30, 7).Pivoted(Anchor.Top);
        tooltip = note.Add(new TooltipBubble());
        return Ui.Box("AdsNote", button, note).Sized(44, 44);
    }

    public static Node Spinner(out Box spinner) => Ui.Image("spinner").Named("Spinner").Out(out spinner);

    public static Node Particles(string effect, int order, out ParticleSystem system)
    {
        system = Effects.Build(effect, order);
        system.PlaysOnEnable = false;
        return Ui.Box(effect).With(system);
    }

    /// <summary>
    /// A dialog of this size, with confetti that is thrown from behind its upper corners as its screen opens. The dialog
    /// is drawn in front, at the order after this one, so that none of the confetti falls across its words.
    /// </summary>
    public static Node Celebrating(Node dialog, float width, float height, int order)
    {
        var (x, y) = ((width / 2) - 40, (height / 2) - 60);
        return Ui.Box(
            "Celebration",
            Ui.Box("Confetti").At(-x, y).With(Effects.Build("Confetti", order)),
            Ui.Box("Confetti").At(x, y).With(Effects.Build("Confetti", order)),
            dialog.SortedAt(order + 1)).Stretched();
    }

    public static AudioSource Sound(this Node node, string clip) => node.Add(new AudioSource { Clip = Sounds.Clip(clip) });

    /// <summary>A button's icon and price, which a <see cref="CurrencyIcon"/> fills.</summary>
    public static Node Priced(TextStyle style, out CurrencyIcon currency) =>
        Ui.Row(6, Ui.Image("universal_coin").Out(out Image icon), Ui.Label("", style).Out(out Label price))
            .With(currency = new CurrencyIcon { icon = icon, priceText = price });
}
