using Brewtide.Meta;
using Brewtide.Shell;

namespace Brewtide.Scenes;

/// <summary>Prices, and what is said when they cannot be paid.</summary>
public static class PriceTemplates
{
    private const float DoubleClickSeconds = 0.4f;

    /// <summary>The modal may be opened within a small panel, and still dims everything.</summary>
    private const float BeyondTheScreen = 1000;

    public delegate ShopPurchaseModal ModalMaker(
        LocalizedLabel title, LocalizedLabel description, LocalizedLabel buttonText, Image picture);

    /// <summary>Coins and gems in a row, with a <see cref="ShopPrice"/>.</summary>
    public static Node Price(TextStyle style) =>
        Ui.Row(
            Kit.Margin,
            Kit.Amount("universal_coin", "", style).As(out var coins).Out(out Label coinText),
            Kit.Amount("universal_gems", "", style).As(out var gems).Out(out Label gemText))
        .With(new ShopPrice
        {
            coinPriceContainer = coins,
            gemPriceContainer = gems,
            coinPriceText = coinText,
            gemPriceText = gemText,
        });

    /// <summary>For a button that spends money and stays: the second half of a double click does nothing.</summary>
    public static Node OnPurchase(this Node button, Action buy)
    {
        var lastBought = float.NegativeInfinity;
        return button.OnClick(() =>
        {
            if (Time.UnscaledNow - lastBought >= DoubleClickSeconds)
            {
                lastBought = Time.UnscaledNow;
                buy();
            }
        });
    }

    [Template(nameof(ShopPurchaseModal))]
    public static Node NotEnough() => NotEnoughAs((title, description, buttonText, picture) =>
        new ShopPurchaseModal { title = title, description = description, buttonText = buttonText, picture = picture });

    /// <summary>The same dialog round a modal of a derived class.</summary>
    public static Node NotEnoughAs(ModalMaker make)
    {
        var dialog = Kit.Dialog(
            "",
            580,
            410,
            Ui.Box("Prize", Kit.Sunburst(230), Ui.Icon(null, 160).Named("Picture")).Centered(Anchor.Top, 0, 76),
            Ui.Text("", Styles.LargeBody).Named("Message").Pinned(Anchor.Bottom, 0, 72).FullWidth(Kit.Gap).Tall(72),
            Kit.Button("GetMore", "", width: 320).Pinned(Anchor.Bottom).As(out var more).Out(out LocalizedLabel buttonText))
            .Out("Title", out LocalizedLabel title)
            .Out("Message", out LocalizedLabel description)
            .Out("Picture", out Image picture);
        title.Show("ShopPurchaseModal.Title", "");
        description.Show("ShopPurchaseModal.Description", "");

        var modal = make(title, description, buttonText, picture);
        more.OnClick(modal.PurchaseMoreCurrency);
        var overlay = Kit.Overlay("NotEnough", dialog.Closable(modal.CloseModal)).SortedAt(Layers.PopUp + 2).With(modal);
        overlay.Find("Dimmer")!.Stretched(-BeyondTheScreen);
        overlay.SetActive(true);
        return overlay;
    }
}
