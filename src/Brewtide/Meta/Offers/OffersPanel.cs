/*
 * Runs the offers as tiles. At the start it pairs the OffersItem children with the catalogue's
 * offers and hands each tile this panel, whose Desk the tile then uses for social visits and ads.
 * Visits are rewarded when the game regains focus, and confirming a pop-up collects it.
 */
using Brewtide.Data;
using Brewtide.Platform;
using Brewtide.Shell;

namespace Brewtide.Meta;

/// <summary>The older form of the offers screen: a grid of tiles, each acting by the kind of its offer.</summary>
public sealed class OffersPanel : Component, IModal
{
    public required OffersFrame inAppFrame;
    public required GridLayout layoutGroup;
    public required LocalizedLabel title;
    public required Template purchaseModalPrefab;
    public InAppList inAppTemplates = Catalogs.InAppStore;
    public MarketItemType type;

    /// <summary>
    /// The pop-ups are placed under the frame's node, but report to this panel, so DidPressConfirm
    /// here is what ends them.
    /// </summary>
    public OfferDesk Desk => field ??= new(inAppFrame.Node, purchaseModalPrefab, this);

    /// <summary>
    /// Leaves the heading as it is; that is UpdateText's part.
    /// </summary>
    public void SetType(MarketItemType itemType)
    {
        type = itemType;
        StoreTile.FitThreeAcross(layoutGroup);
    }

    /// <summary>
    /// A type other than gems or coins writes the present key back, which leaves the heading
    /// unchanged.
    /// </summary>
    public void UpdateText(MarketItemType itemType) => title.Key = itemType switch
    {
        MarketItemType.Gems => InAppPanel.GemsTitle,
        MarketItemType.Coins => InAppPanel.CoinsTitle,
        _ => title.Key,
    };

    public void ShowModal(
        bool showClose, string title, string description, string confirm, float coinAmount, float gemsAmount) =>
        Desk.ShowModal(showClose, title, description, confirm, coinAmount, gemsAmount, doublePane: false);

    public void ShowTwoPaneModal(
        bool showClose, string title, string description, string confirm, float coinAmount, float gemsAmount) =>
        Desk.ShowModal(showClose, title, description, confirm, coinAmount, gemsAmount, doublePane: true);

    public void DidInviteFriends(FacebookResult result)
    {
        Log.Info("FB FREINDS RESULT: " + result.RawResult);
        Desk.Tell("OffersFrame.Friend Invite Sent!", "OffersFrame.FriendsInvited");
    }

    // The tiles are placed in the template, and neither an ad nor a sign-in changes them.
    public void LoadItems()
    {
    }

    public void DidShowAd()
    {
    }

    public void DidFBConnect()
    {
    }

    public void DidCloseModal(BasicModal modal)
    {
    }

    public void DidPressConfirm(BasicModal modal) => Desk.Collect();

    protected override void OnStart()
    {
        // Tiles and offers are paired by order, and the pairing stops at the shorter list: with
        // six tiles and five offers, the sixth gets neither panel nor data, and its button does
        // nothing.
        foreach (var (item, offer) in Node.GetAllInChildren<OffersItem>().Zip(inAppTemplates.GetOffers()))
        {
            item.panel = this;
            item.SetOffersData(offer);
        }
    }

    protected override void OnFocus(bool focused)
    {
        if (focused)
        {
            // Both rewards can fall due on one return. The second pop-up then replaces the first,
            // whose coins have already been paid.
            Desk.PayIfFollowed();
            Desk.PayIfLiked();
        }
    }
}
