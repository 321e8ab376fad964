/*
 * Leads from a guest screen to the place where a currency can be had, and lets subclasses close an
 * open not-enough modal.
 */
using Brewtide.Data;
using Brewtide.Shell;
using Brewtide.Tutorial;
using Brewtide.UI;

namespace Brewtide.Meta;

/// <summary>What the collection and the draw share: the not-enough modal, and the way from it to the market.</summary>
public abstract class GuestScreenFrame : ScalingFrame
{
    public void OpenCurrencyFrame(CurrencyType type)
    {
        var screens = BTFrameManager.Instance;
        // Back to the map first, so that the next screen opens over it and not over the guest
        // screen.
        screens.PopToIdentifier(FrameIds.Map, animated: true);
        switch (type)
        {
            case CurrencyType.SpringEggs:
                screens.ShowEasterEggsInfo();
                break;
            case CurrencyType.Coin:
                screens.ShowMarket(MarketTabEnum.Coins);
                TutorialConditionEvent.Raise("DID_PRESS_SHOP_INAPP");
                break;
            default:
                screens.ShowMarket(MarketTabEnum.Gems);
                break;
        }
    }

    /// <summary>
    /// Returns true only if a modal was found, so a caller can tell whether there was one to close.
    /// </summary>
    protected bool TryCloseModal()
    {
        var modal = Node.GetInChildren<GuestPurchaseModal>();
        modal?.CloseModal();
        return modal is not null;
    }
}
