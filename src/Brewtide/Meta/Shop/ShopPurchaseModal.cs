/*
 * Shows a dialog for a missing currency and routes its button to the screen it was opened for.
 * Open creates it, then sets the screen and the currency; the press later picks a route from those
 * two fields. Text and picture come from LookOf, whose null marks a currency that has no entry.
 */
using Brewtide.Data;
using Brewtide.Framework;
using Vexlore.UI;

namespace Brewtide.Meta;

/// <summary>Tells the player which currency they are short of, and leads to more of it.</summary>
public class ShopPurchaseModal : Component
{
    public Frame? frame;
    public required LocalizedLabel title;
    public required LocalizedLabel description;
    public required LocalizedLabel buttonText;
    public required Image picture;
    public CurrencyType type;

    /// <summary>Opens a modal over the parent, on behalf of a screen.</summary>
    public static ShopPurchaseModal Open(Template template, Node parent, Frame? frame, CurrencyType type)
    {
        var modal = template.Instantiate<ShopPurchaseModal>(parent);
        modal.SetFrame(frame);
        modal.SetPurchaseData(type);
        return modal;
    }

    /// <summary>What is lacking for a price that cannot be paid: coins if they are short, else gems.</summary>
    public static CurrencyType Lacking(float coinPrice) =>
        PlayerSaveData.Instance.CurrentCoins < coinPrice ? CurrencyType.Coin : CurrencyType.Gems;

    public void SetFrame(Frame? newFrame) => frame = newFrame;

    public void SetPurchaseData(CurrencyType currency)
    {
        type = currency;
        // The type is already changed here, but for a currency without an entry the old text and
        // picture stay.
        if (LookOf(currency) is not var (nameKey, sprite))
        {
            return;
        }

        var name = nameKey.Translate();
        title.Parameters = description.Parameters = [name];
        // Coins and gems get a button that names the currency; the others get an OK.
        buttonText.Show(currency is CurrencyType.Coin or CurrencyType.Gems ? "ShopPurchaseModal.Button" : "Button.OK!", name);
        picture.Sprite = Art.Sprite(sprite);
    }

    public virtual void PurchaseMoreCurrency()
    {
        // The order matters: a screen with currency buttons is tried before a gem source, and its
        // catch-all comes after coins and eggs, so pumpkins lead to gems. A gem source answers
        // only for gems. With no screen, or one of neither kind, nothing happens.
        switch (frame, type)
        {
            case (ICurrencyButtons screen, CurrencyType.Coin):
                screen.DidPressCoins();
                break;
            case (ICurrencyButtons, CurrencyType.SpringEggs):
                CloseModal();
                break;
            case (ICurrencyButtons screen, _):
                screen.DidPressGems();
                break;
            case (IGemSource screen, CurrencyType.Gems):
                screen.ShowMoreGems();
                CloseModal();
                break;
        }
    }

    public void CloseModal() => Node.Destroy();

    private static (string NameKey, string Sprite)? LookOf(CurrencyType currency) => currency switch
    {
        CurrencyType.Coin => ("Generic.Coins", "inapp_coins_3"),
        CurrencyType.Gems => ("Generic.Gems", "inapp_gems_3"),
        CurrencyType.SpringEggs => ("Event.Easter.Resource.Plural", "event_drop_spring_egg"),
        CurrencyType.HalloweenPumpkins => ("Event.Halloween.Resource.Plural", "event_drop_pumpkin"),
        CurrencyType.ChristmasGifts => ("Event.Holiday.Resource.Plural", "event_drop_holiday_gift"),
        CurrencyType.SugarSkulls => ("Event.DayOfTheDead.Resource.Plural", "event_drop_sugar_skull"),
        CurrencyType.LuckyCoins => ("Event.LunarNewYear.Resource.Plural", "event_drop_lucky_coin"),
        _ => null,
    };
}
