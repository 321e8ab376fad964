/*
 * Runs the free offers for OffersFrame and OffersPanel, each of which owns a desk and acts as
 * delegate of its pop-ups. Like and Follow only open a page; the reward comes later, when the
 * owner calls PayIfLiked or PayIfFollowed as the player returns. Rewards and plain messages alike
 * go through ShowModal, which keeps a single pop-up at a time, and Collect ends it.
 */
using Brewtide.Data;
using Brewtide.Online;
using Brewtide.Shell;

namespace Brewtide.Meta;

/// <summary>The dealings that both forms of the offers screen share: the social pages, the ads and the pop-up.</summary>
public sealed class OfferDesk(Node screen, Template modalTemplate, IModal modalDelegate)
{
    private const string Ok = "Button.OK!";
    private const string Congratulations = "OffersFrame.Congratulations!";

    private EarningModal? modal;

    private static PlayerSaveData Save => PlayerSaveData.Instance;

    public void ShowModal(
        bool showClose, string title, string description, string confirm, float coins, float gems, bool doublePane)
    {
        // An earlier pop-up is closed without its money flying. Nothing is lost by that, since
        // EarningModal pays as it opens.
        modal.IfAlive()?.Close();
        modal = modalTemplate.Instantiate<EarningModal>(screen);
        modal.modalDelegate = modalDelegate;
        modal.ActivateClose(showClose);
        modal.EnableDoublePane(doublePane);
        modal.SetLocalizedString(title, description, confirm);
        // Runs for plain messages too, with both amounts at zero.
        modal.Pay(coins, gems);
    }

    public void Tell(string title, string description) => ShowModal(false, title, description, Ok, 0, 0, false);

    /// <summary>Closes the pop-up, if one is open, and lets what it paid fly to the header.</summary>
    public void Collect()
    {
        modal.IfAlive()?.Collect();
        modal = null;
    }

    public void Like() =>
        Visit(SocialManager.FB_LIKED_KEY, "OffersFrame.Already Liked!", SocialManager.Current.TryLikePage);

    public void Follow() =>
        Visit(SocialManager.TW_FOLLOW_KEY, "OffersFrame.Already Followed!", SocialManager.Current.TryTwitterFollow);

    /// <summary>
    /// PayVisit runs only when the check passes, so the result tells the caller whether a reward
    /// was paid and its buttons need refreshing.
    /// </summary>
    public bool PayIfLiked() =>
        SocialManager.CheckIfLiked() && PayVisit(
            SocialManager.FB_LIKED_KEY,
            SocialManager.FB_LIKED_WAIT_KEY,
            "OffersFrame.FacebookLiked",
            SocialManager.FB_LIKED_REWARD);

    public bool PayIfFollowed() =>
        SocialManager.CheckIfFollowed() && PayVisit(
            SocialManager.TW_FOLLOW_KEY,
            SocialManager.TW_FOLLOW_WAIT_KEY,
            "OffersFrame.TwitterFollowed",
            SocialManager.TW_FOLLOW_REWARD);

    /// <summary>
    /// An ad pays gems and shows the double pane, unlike the social rewards, which pay coins on the
    /// plain one.
    /// </summary>
    public void PayForAd(int gems) => ShowModal(false, Congratulations, "OffersFrame.YouGot", Ok, 0, gems, true);

    public void RegretAd() => Tell("Sorry", "OffersFrame.NoVideos");

    private void Visit(string paidKey, string paidTitle, Action openPage)
    {
        // Level 0 means the reward has not been paid yet. Otherwise the page stays closed and a
        // message says that the offer was claimed.
        if (Save.LevelForKey(paidKey) == 0)
        {
            openPage();
        }
        else
        {
            Tell(paidTitle, "OffersFrame.OfferClaimed");
        }
    }

    private bool PayVisit(string paidKey, string waitKey, string description, int coins)
    {
        // Both keys are written before the pop-up is shown, because showing it pays the coins and
        // saves. The save then comes after the mark that the reward was paid.
        Save.SetKeyValue(waitKey, 0);
        Save.SetKeyValue(paidKey, 1);
        ShowModal(false, Congratulations, description, Ok, coins, 0, false);
        return true;
    }
}
