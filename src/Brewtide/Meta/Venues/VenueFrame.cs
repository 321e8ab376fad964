/*
 * Ties one venue's screen to the rest of the game. SetVenue hands the index to the VenuePanel,
 * which fills the screen, and the press handlers move between screens through the shared
 * BTFrameManager. The ways to the shop and the market go back to the map before they open the next
 * screen.
 */
using Brewtide.Data;
using Brewtide.Shell;
using Brewtide.Tutorial;
using Brewtide.UI;

namespace Brewtide.Meta;

/// <summary>The screen of one venue, and the ways that lead on from it.</summary>
public sealed class VenueFrame : ScalingFrame, ICurrencyButtons
{
    private static BTFrameManager Screens => BTFrameManager.Instance;

    /// <summary>
    /// Looked up on first use and kept from then on.
    /// </summary>
    public VenuePanel panel => field ??= Node.Require<VenuePanel>();

    public void SetVenue(int index) => panel.SetVenueShown(index);

    public override void WillShow()
    {
        base.WillShow();
        Interactable = false;
    }

    public override void DidShow()
    {
        base.DidShow();
        TutorialConditionEvent.Raise("DID_SHOW_VENUE_UI");
    }

    public override void DidPressBack()
    {
        base.DidPressBack();
        Screens.CloseMapPopUp();
    }

    public void DidPressPlay()
    {
        // The current frame is muted before HideAll, while it can still be reached; with no
        // current frame this does nothing.
        Screens.CurrentFrame?.Interactable = false;
        Screens.HideAll(animated: false);
        Screens.NavigateToScene(SceneNames.Game);
        TutorialConditionEvent.Raise("DID_PRESS_VENUES_PLAY");
        Balance.conflictResolverAllowed = false;
    }

    public void DidPressShop()
    {
        Screens.PopToIdentifier(FrameIds.Map, animated: true);
        Screens.ShowSecondFromTop();
        // The shop opens at the venue shown here, so SetVenue must have run before.
        Screens.ShowShop(ShopItemCategory.Venues, panel.GetShownVenue().index);
    }

    public void DidPressStats(int index)
    {
        Screens.ShowSecondFromTop();
        Screens.ShowStats(index);
    }

    public void DidPressCoins() => LeaveForMarket(MarketTabEnum.Coins);

    public void DidPressGems() => LeaveForMarket(MarketTabEnum.Gems);

    private static void LeaveForMarket(MarketTabEnum tab)
    {
        Screens.ReturnToMap();
        Screens.ShowMarket(tab);
    }
}
