/*
 * Builds the pop-up screens that sell, list, explain or report as locked the boosters. Each
 * template makes its dialog, takes out the labels and images that change, and hands them to a new
 * frame, whose methods the buttons then call. The three plain notices share Notice, which adds the
 * one button, and Dismissable, which binds it and the close button to the frame. Kit.PopUp puts
 * each dialog on a canvas over a dimmer.
 */
using Brewtide.Constants;
using Brewtide.Data;
using Brewtide.Framework;
using Brewtide.Meta;

namespace Brewtide.Scenes;

/// <summary>The dialogs that sell boosters, explain them, and say how to unlock them.</summary>
public static class BoosterScreens
{
    /// <summary>
    /// Kit.Pictured keeps 200 x 190 for a picture, so this size leaves 50 of the width and 40 of
    /// the height free.
    /// </summary>
    private const float HeroSize = 150;

    [Template(nameof(BoosterBuyFrame))]
    public static Node Buy()
    {
        var pack = Ui.Icon(null, HeroSize).Out(out Image icon).With(
            Ui.Label($"x{Balance.BOOSTER_BUY_QUANTITY}", Styles.Title with { Size = 42 }).Centered(Anchor.BottomRight, 14, 14)
                .Out(out Label quantity));
        var price = Kit.Amount("universal_gems", "", Styles.On(Hue.Green, 26)).Out(out Label priceText);
        var buy = Kit.ButtonOf(
            "BuyBooster",
            Hue.Green,
            300,
            Kit.ButtonHeight,
            Ui.Text("Booster.Buy", Styles.On(Hue.Green, 26), Balance.BOOSTER_BUY_QUANTITY),
            price);
        // Only a pill made with withPlus has the button "Add" that is taken out here by name.
        var purse = Kit.Pill("Purse", "universal_gems", 150, withPlus: true)
            .Out("Amount", out Label gems).Out("Add", out Button add);
        // The title key must not be null, or Kit.Dialog builds no ribbon and there is no "Title"
        // to take. The row of purse and button is 200 + 16 + 300 = 516 wide, within the dialog's
        // 700 - 72 = 628.
        var dialog = Kit.Pictured(
            "",
            pack,
            Ui.Text("", Styles.LargeBody).Out(out LocalizedLabel description),
            Ui.Box("PurseRoom", purse).Sized(200, Kit.ButtonHeight),
            buy).Out("Title", out LocalizedLabel name);
        var frame = new BoosterBuyFrame
        {
            _name = name,
            _description = description,
            _icon = icon,
            _quantity = quantity,
            _gemPriceText = priceText,
            _gemsBar = purse.Add(new ShopMoneyBar { priceText = gems }),
            _purchaseModalPrefab = PriceTemplates.NotEnough,
        };
        buy.OnClick(frame.DidPressBuyBooster);
        // The button gets its new name only now, because the lookup above finds it as "Add".
        add.Node.Named("AddGems").OnClick(frame.DidPressAddGems);
        return Kit.PopUp(frame, dialog.Closable(frame.DidPressBack));
    }

    [Template(nameof(BoosterInfoFrame))]
    public static Node Info()
    {
        // The list is read twice, by the frame and by the column below. Without ToList the query
        // would run again for the column, and the frame would hold other rows than those on
        // screen.
        var items = Enum.GetValues<BoosterEnum>().Select(_ => InfoItem()).ToList();
        var frame = new BoosterInfoFrame { _boosterInfoItems = items };
        // The content is 516 - 104 = 412 high: 52 for the text, 348 for the well and 4 beneath it
        // leave 8 between the two. Inside its gaps the well has 348 - 16 = 332, which is four rows
        // of 83.
        var dialog = Kit.Dialog(
            "Booster.Title",
            660,
            516,
            Ui.Text("Booster.Explanation", Styles.Body).Pinned(Anchor.Top).FullWidth(Kit.Margin).Tall(52),
            Kit.Well(Ui.Column(0).Filled().Stretched(Kit.Gap).With(items.Select(item => item.Node)))
                .Pinned(Anchor.Bottom, 0, 4).FullWidth(4).Tall(348));
        return Kit.PopUp(frame, dialog.At(0, -16).Closable(frame.DidPressBack));
    }

    [Template(nameof(BoosterLockedFrame))]
    public static Node Locked()
    {
        var dialog = Notice("", Padlock(), Ui.Label("", Styles.LargeBody).Out(out Label description))
            .Out("Title", out LocalizedLabel name);
        return Dismissable(new BoosterLockedFrame { _name = name, _description = description }, dialog);
    }

    [Template(nameof(BoosterTabLockedFrame))]
    public static Node TabLocked()
    {
        // The first booster in the list supplies the day and the venue for the message, so an
        // empty list makes this line throw.
        var first = Catalogs.Boosters.GetBoosterList()[0];
        var message = Ui.Text("Booster.TabLocked", Styles.LargeBody, first.dayRequirement, first.venueName.Translate());
        return Dismissable(new BoosterTabLockedFrame(), Notice("Booster.Title", Padlock(), message));
    }

    [Template(nameof(BoosterSingleInfoFrame))]
    public static Node SingleInfo()
    {
        // The padlock lies in the same box as the icon, and the frame gets both images, so it can
        // show the lock over the picture.
        var dialog = Notice(
            "",
            Ui.Box("Booster", Ui.Icon(null, HeroSize).Out(out Image icon), Padlock().Out(out Image padlock)),
            Ui.Column(
                Kit.Gap,
                Ui.Text("", Styles.LargeBody).Sized(390, 110).Out(out LocalizedLabel description),
                Ui.Text("", Styles.Heading).Colored(Palette.Gain).Sized(390, 36).Out(out LocalizedLabel owned)))
            .Out("Title", out LocalizedLabel name);
        var frame = new BoosterSingleInfoFrame
        {
            _name = name,
            _boosterIcon = icon,
            _lockIcon = padlock,
            _quantity = owned,
            _description = description,
        };
        return Dismissable(frame, dialog);
    }

    /// <summary>
    /// Each call builds a new row. Add returns the component, whose Node is that row.
    /// </summary>
    private static BoosterInfoItem InfoItem() =>
        BoosterTemplates.Described(Kit.Tile(null, size: 64).Out("Icon", out Image icon), 460, out var name, out var description)
            .Add(new BoosterInfoItem { _name = name, _description = description, _icon = icon });

    private static Node Padlock() => Ui.Icon("icon_lock", 120);

    private static Node Notice(string titleKey, Node picture, Node message) =>
        Kit.Pictured(titleKey, picture, message, Kit.Button("Okay", "Button.OK!"));

    /// <summary>
    /// The notice must hold a button named "Okay", as those from Notice do, since it is looked up
    /// by that name.
    /// </summary>
    private static Node Dismissable(BoosterOverlayFrame frame, Node notice)
    {
        notice.Out("Okay", out Button okay);
        okay.Clicked += frame.DidPressBack;
        return Kit.PopUp(frame, notice.Closable(frame.DidPressBack));
    }
}
