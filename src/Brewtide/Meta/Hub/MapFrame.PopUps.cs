/*
 * Runs the queue of screens that the hub opens by itself. CheckDailyGoalProgress and
 * QueueOwedPopUps fill it, and TriggerPopUpQueueIfFree opens one entry when no tutorial is running
 * and the map is in front. That attempt is made when the hub shows, when a tutorial ends and when
 * the game resumes; otherwise entries stay in line.
 */
using Brewtide.Data;
using Brewtide.Framework;
using Brewtide.Meta;
using Brewtide.Shell;
using Brewtide.Tutorial;

namespace Vexlore.UI;

// The pop-ups that are owed to the player. They wait in line, and for the end of any tutorial.
public sealed partial class MapFrame
{
    private const string RewardedPhoneModel = "asus ASUS_X00TD";
    private const int DaysBetweenReviews = 25;

    private static readonly DateTime SequelNoticeStart = new(2021, 11, 10);
    private static readonly DateTime SequelNoticeEnd = new(2021, 11, 17);

    /// <summary>
    /// Served from the front and held only in memory; owed entries are worked out again from the
    /// save when the hub shows.
    /// </summary>
    public readonly List<PopUpType> popUpQueue = [];

    /// <summary>
    /// Stops the notice from being queued again by this hub once it has opened, whatever the save
    /// says by then.
    /// </summary>
    private bool mosslingPopupShown;

    private static bool IsInTutorial => TutorialManager.Existing?.currentEvent is not null;

    private static bool IsReviewDue
    {
        get
        {
            var days = Balance.CountDaysCompleted();
            var mayRateAgain = Device.Platform == DevicePlatform.IOS
                && Save.GetStringValueForKey(ReviewFrame.RatedVersionKey) != App.Version;
            // Due on multiples of 25 days, once for each: with 25 days done and 0 saved it is due,
            // with 25 saved not before 50. A player who has rated is asked again only on iOS,
            // after the app's version has changed.
            return days % DaysBetweenReviews == 0 && days > Save.LevelForKey(ReviewFrame.ShownDayKey)
                && (Save.LevelForKey(ReviewFrame.RatedKey) == 0 || mayRateAgain);
        }
    }

    /// <summary>Opens the first pop-up in line. The next one has its turn when the hub shows again.</summary>
    public void TriggerPopUpQueue()
    {
        if (popUpQueue is not [var first, ..])
        {
            return;
        }

        // Taken off before it opens, so that a later trigger moves on to the next entry.
        popUpQueue.RemoveAt(0);
        Action open = first switch
        {
            PopUpType.ReceiveReward => ShowDailyRewardComplete,
            PopUpType.ShowNewGoal => DidPressDailyReward,
            PopUpType.ReviewGame => ShowReview,
            PopUpType.LoginReward => ShowLoginReward,
            PopUpType.PhoneModelReward => ShowPhoneModelReward,
            _ => ShowSequelComingSoon,
        };
        open();
    }

    public void ShowDailyRewardComplete()
    {
        Hide(animate: true);
        Screens.ShowDailyRewardComplete();
        Blur.On();
    }

    public void ShowReview() => ShowWithoutHeader(Screens.ShowReview);

    public void ShowLoginReward() => ShowWithoutHeader(Screens.ShowLoginReward);

    public void ShowPhoneModelReward() => ShowWithoutHeader(Screens.ShowPhoneModelReward);

    public void ShowDownloadGameReward() => ShowWithoutHeader(Screens.ShowDownloadGameReward);

    public void ShowSequelComingSoon()
    {
        ShowWithoutHeader(Screens.ShowSequelSoon);
        mosslingPopupShown = true;
    }

    public void TutorialPhaseChange(TutorialPhaseChange e)
    {
        if (e.state == TutorialPhase.Ended && isShown)
        {
            Log.Info("LAST FRAME: " + Screens.CurrentFrame?.Identifier);
            TriggerPopUpQueueIfFree();
        }
    }

    protected override void OnEnable() => EventManager.Instance?.AddListener<TutorialPhaseChange>(TutorialPhaseChange);

    protected override void OnDisable() => EventManager.Existing?.RemoveListener<TutorialPhaseChange>(TutorialPhaseChange);

    protected override void OnPause(bool paused)
    {
        if (!paused)
        {
            // A day may have passed in the background. The goal is checked first, because that can
            // change the badge and add pop-ups to the queue.
            CheckDailyGoalProgress();
            ShowDailyTaskStatus();
            TriggerPopUpQueueIfFree();
        }
    }

    private static void ShowWithoutHeader(Action open)
    {
        // Positions count from the top of the stack, so this must happen before open() puts
        // another screen there.
        Screens.HideSecondFromTop();
        open();
        Blur.On();
    }

    private void TriggerPopUpQueueIfFree()
    {
        if (!IsInTutorial && Screens.IsOnMap)
        {
            TriggerPopUpQueue();
        }
    }

    private void QueueOwedPopUps()
    {
        if (Device.Model == RewardedPhoneModel && Save.LevelForKey(SaveKeys.PhoneModelRewardClaimed) <= 0)
        {
            QueueOnce(PopUpType.PhoneModelReward);
        }

        // The end is the first moment of its day, so the rest of that day lies outside the window.
        if (Clock.Now >= SequelNoticeStart && Clock.Now <= SequelNoticeEnd
            && Save.LevelForKey(SequelSoonFrame.ShownKey) < SequelSoonFrame.Done && !mosslingPopupShown)
        {
            QueueOnce(PopUpType.SequelComingSoon);
        }

        if (IsReviewDue)
        {
            QueueOnce(PopUpType.ReviewGame);
        }
    }

    private void QueueOnce(PopUpType popUp)
    {
        // The hub may show many times while a tutorial holds the queue back; without this check
        // the same pop-up would pile up.
        if (!popUpQueue.Contains(popUp))
        {
            popUpQueue.Add(popUp);
        }
    }
}
