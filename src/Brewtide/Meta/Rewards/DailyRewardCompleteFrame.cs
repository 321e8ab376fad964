/*
 * Takes the owed reward as the screen is created, then credits and saves it at once, so the flight
 * of coins or gems on leaving only shows what is already paid. A watched ad credits the same
 * amount again, saves again, swaps the buttons and counts the label up. OnCreate sets rewardData
 * and prize, and the other methods need both.
 */
using Brewtide.Data;
using Brewtide.Framework;
using Brewtide.Online;
using static Brewtide.Constants.Constants;

namespace Brewtide.Meta;

/// <summary>Pays the reward of a met daily goal as it opens, and offers to double it for an ad.</summary>
public sealed class DailyRewardCompleteFrame : DailyGoalFrame
{
    private const float CountSeconds = 2;

    public required Image rewardImage;
    public required LocalizedLabel rewardText;
    public required Node rewardOrigin;
    public required Node watchVideoButton;
    public required Node getRewardsButton;
    public required Node noAdsAvailableModal;

    private DailyRewardData rewardData = null!;
    private Prize prize = null!;

    /// <summary>
    /// Only Coin reads as coins; the gem kinds and Bag share the other text.
    /// </summary>
    private string EarnedKey =>
        rewardData.rewardType == DailyRewardType.Coin ? "DailyReward.Earned_Coins" : "DailyReward.Earned_Gems";

    public void ReceiveReward() => prize.Fly(rewardOrigin.Position);

    public void DidPressWatchAd() =>
        AdManager.Current.RequestIncentivized(DidWatchAd, () => noAdsAvailableModal.SetActive(true));

    public void DidPressModalClose() => noAdsAvailableModal.SetActive(false);

    // However the screen is left, it is the burst that brings the header's counters up to date.
    public override void DidPressBack()
    {
        ReceiveReward();
        base.DidPressBack();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        var owed = DailyGoal.TakeOwedReward();
        // With nothing owed the screen still opens, on a prize of 0 coins. Day is used as a
        // zero-based index into the rewards.
        rewardData = owed is null ? new(DailyRewardType.Coin, 0) : dailyRewardList.GetRewardList()[owed.Day];
        prize = rewardData.rewardType switch
        {
            DailyRewardType.Coin => Prize.Pay(rewardData.quantity, 0),
            DailyRewardType.Gem or DailyRewardType.Gems or DailyRewardType.Bag => Prize.Pay(0, rewardData.quantity),
            _ => Prize.Pay(0, 0),
        };
        PlayerManager.Instance.Save(SaveDataType.AlwaysLocal);

        ShowEarned(rewardData.quantity);
        DailyRewardArt.ShowPrize(rewardImage, rewardData.rewardType);
        // The owed reward names its own task, which may differ from the current goal; that one is
        // used only when nothing is owed.
        if (dailyTaskList.GetDailyTaskForKey(owed?.TaskKey ?? DailyGoal.Task) is { } task)
        {
            taskDescription.Text = task.description.Translate(task.quantity);
        }

        noAdsAvailableModal.SetActive(false);
        OfferDoubling(true);
    }

    private void DidWatchAd()
    {
        // Adds what has been paid so far: 100 becomes 200, and a second call would make it 400.
        prize.Double();
        PlayerManager.Instance.Save(SaveDataType.AlwaysLocal);
        OfferDoubling(false);
        // The quantity here is still the single amount, as doubling changes the prize and not
        // rewardData.
        StartRoutine(CountUp.ToDouble(rewardData.quantity, CountSeconds, ShowEarned));
    }

    private void OfferDoubling(bool isOffered)
    {
        watchVideoButton.SetActive(isOffered);
        getRewardsButton.SetActive(!isOffered);
    }

    private void ShowEarned(int amount) => rewardText.Show(EarnedKey, FormattedCoins(amount), amount);
}
