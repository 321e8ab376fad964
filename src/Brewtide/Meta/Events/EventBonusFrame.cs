/*
 * Offers an ad in return for doubled seasonal drops and shows the outcome in the same frame.
 * SetDrops has to run before the ad is watched, as it stores the count that DidWatchAd later
 * animates. DidPressWatchAd ends in one of two callbacks, and both go through Answer, which swaps
 * the question for the result.
 */
using Brewtide.Data;
using Brewtide.Day;
using Brewtide.Framework;
using Brewtide.Online;
using Brewtide.Shell;
using Brewtide.UI;

namespace Brewtide.Meta;

/// <summary>Between a day and its evaluation: offers to double the day's seasonal drops for an ad.</summary>
public sealed class EventBonusFrame : ScalingFrame
{
    private const float CountSeconds = 0.5f;

    public required Node askModal;
    public required Node resultModal;
    public required LocalizedLabel askText;
    public required LocalizedLabel resultText;
    public required Node dropsPanel;
    public required Label dropsQuantityText;
    public required Image dropsSprite;
    public required Image heapImage;
    public bool watchAdSuccess;

    private int dropsCount;

    public void SetDrops(int drops)
    {
        dropsCount = drops;
        // With no active event drop the count is still kept, but the texts and pictures stay as
        // they were.
        if (GameDataManager.Current.GetActiveEventDrop() is { } drop)
        {
            askText.Parameters = [drops, drop.eventDropNameKey.Translate()];
            dropsSprite.Load(drop.eventDropThumb, nativeSize: true);
            heapImage.Load(new(drop.mechanicsAssets.assetBundleName, drop.mechanicsAssets.mechanicsDrop), nativeSize: true);
        }
    }

    public void DidPressWatchAd() => AdManager.Current.RequestIncentivized(DidWatchAd, () => Answer(doubled: false));

    public override void DidPressBack()
    {
        base.DidPressBack();
        BTFrameManager.Instance.HideCurrent(animated: true);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        askModal.SetActive(true);
        resultModal.SetActive(false);
    }

    private void DidWatchAd()
    {
        watchAdSuccess = true;
        Answer(doubled: true);
        // Runs after Answer, so the panel with the counter is already showing. This only animates
        // the label; the drops themselves are doubled by the call below, which is skipped when
        // there is no GameManager.
        StartRoutine(CountUp.ToDouble(dropsCount, CountSeconds, count => dropsQuantityText.Text = $"x {count}"));
        GameManager.Existing?.DoubleSpecialDrops();
    }

    /// <summary>
    /// The drop count is shown only for a doubled result; otherwise the text alone tells the player
    /// that no boost was available.
    /// </summary>
    private void Answer(bool doubled)
    {
        askModal.SetActive(false);
        resultModal.SetActive(true);
        resultText.Key = doubled ? "EventBonusResult.Body" : "BoostFrame.NoAvailable";
        dropsPanel.SetActive(doubled);
    }
}
