/*
 * Shows one offer and acts on its product id when pressed, through the desk of the panel it
 * belongs to. OffersPanel sets both the panel and the data at its start; until then a press does
 * nothing.
 */
using Brewtide.Data;
using Brewtide.Framework;
using Brewtide.Online;
using Brewtide.Shell;
using static Brewtide.Constants.Constants;

namespace Brewtide.Meta;

/// <summary>One tile of the <see cref="OffersPanel"/>.</summary>
public sealed class OffersItem : Component
{
    public required LocalizedLabel itemName;
    public required Image itemImage;
    public required Image currencyThumbnail;
    public required Label coinsCount;
    public OffersPanel? panel;
    public OffersData? offerData;

    public void SetOffersData(OffersData data)
    {
        offerData = data;
        itemName.Key = "OffersItem." + data.name;
        itemImage.Load(data.image, nativeSize: true);
        StoreTile.ShowCurrency(currencyThumbnail, isGems: data.type == InAppType.Gems);
        coinsCount.Text = FormattedCoins(data.quantity);
    }

    public void DidPressBuyButton()
    {
        if (panel?.Desk is not { } desk)
        {
            return;
        }

        // The cases are the ids used by the offers catalogue, so a new kind of offer needs one
        // here; an id without a case is ignored.
        switch (offerData?.productID)
        {
            case "fb_like":
                desk.Like();
                break;
            case "fb_invite":
                SocialManager.Current.TryInviteFriends(panel.DidInviteFriends);
                break;
            case "tw_follow":
                desk.Follow();
                break;
            case "fb_connect":
                BTFrameManager.Instance.ShowFacebook(LoginType.Facebook);
                break;
            case "play_video_ad":
                // The quantity is read when the ad has succeeded, not at the press. It is the
                // tile's own amount, and OffersFrame's daily counter is not involved.
                AdManager.Current.RequestIncentivized(() => desk.PayForAd(offerData.quantity), desk.RegretAd);
                break;
        }
    }
}
