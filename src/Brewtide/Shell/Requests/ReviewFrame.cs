/*
 * Switches one pop-up between three modals: the opening question, the request for a rating and the
 * request for feedback. Yes and No only change the modal. Rating and feedback open a link and then
 * leave through DidPressBack, which records the day and closes the pop-up.
 */
using Brewtide.Data;
using Brewtide.UI;

namespace Brewtide.Shell;

/// <summary>Asks whether the player likes the game, and then for a rating or for a word on what is wrong.</summary>
public sealed class ReviewFrame : ScalingFrame
{
    public const string ShownDayKey = "REVIEW_SHOWN_DAY";
    public const string RatedKey = "GAME_ALREADY_RATED";
    public const string RatedVersionKey = "LAST_VERSION_RATED";

    public required Node mainModal;
    public required Node rateModal;
    public required Node feedbackModal;

    public void DidPressYes() => ShowOnly(rateModal);

    public void DidPressNo() => ShowOnly(feedbackModal);

    public void DidPressRate()
    {
        Links.OpenGamePage();
        // Both keys are written once the page has been opened, without knowing whether a rating
        // was given there.
        PlayerSaveData.Instance.SetKeyValue(RatedKey, 1);
        PlayerSaveData.Instance.SetStringValueForKey(RatedVersionKey, App.Version);
        DidPressBack();
    }

    public void DidPressFeedback()
    {
        Links.OpenFeedbackMail("Feedback for Brew Tide", "");
        DidPressBack();
    }

    public override void DidPressBack()
    {
        base.DidPressBack();
        // Rating, feedback and a plain back press all pass through here, so the day is stored for
        // each of them.
        PlayerSaveData.Instance.SetKeyValue(ShownDayKey, Balance.CountDaysCompleted());
        BTFrameManager.Instance.CloseMapPopUp();
    }

    protected override void OnStart() => ShowOnly(mainModal);

    private void ShowOnly(Node modal)
    {
        mainModal.SetActive(modal == mainModal);
        rateModal.SetActive(modal == rateModal);
        feedbackModal.SetActive(modal == feedbackModal);
    }
}
