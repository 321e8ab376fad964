/*
 * Presents the results of a day from a DataTable and animates how the payout adds up. SetData must
 * run before the screen is shown, because it fills the labels and the running sums that CountUp
 * builds on. WillShow starts the music and DidShow starts the counting: first earnings and tips go
 * into the balance, then the bonus of each earned emblem, then the doubling if there was a boost.
 * Nothing here writes to the save.
 */
using Brewtide.Data;
using Brewtide.Day;
using Brewtide.Framework;
using Brewtide.Tutorial;
using Vexlore.UI;

namespace Brewtide.Shell;

/// <summary>The day's results. It retells, step by step, the payout that the evaluation has already saved.</summary>
public sealed class EvalFrame : FadeInFrame, IDayScreen
{
    private const float StepSeconds = 0.6f;
    private const float CountSeconds = 0.5f;

    /// <summary>
    /// Pairs a task's key in the day's data with the key of its emblem in EmblemHandler. The order
    /// here is the order in which earned emblems are stamped.
    /// </summary>
    private static readonly (string Task, string Emblem)[] Emblems =
    [
        (DayKeys.AllServed, "all_served"),
        (DayKeys.AllHappy, "all_happy"),
        (DayKeys.NoneWasted, "no_wasted"),
    ];

    public required Label levelText;
    public required Label dayText;
    public required Animator dayTextAnimator;
    public required EvalDescriptionBox customerBox;
    public required EvalDescriptionBox cookedBox;
    public required EvalFrameRow earningsRow;
    public required EvalFrameRow tipsRow;
    public required EvalFrameRow balanceRow;
    public required EmblemHandler emblemHandler;
    public required AudioSource audioSource;
    public required AudioClip victoryAudio;
    public required AudioClip loopAudio;

    private DataTable data = new();
    /// <summary>
    /// These sums hold the value each row is counting towards, which can be ahead of the number on
    /// screen.
    /// </summary>
    private float shownEarnings;
    private float shownTips;
    private float shownBalance;
    private float boostCoins;

    public void SetData(DataTable data)
    {
        this.data = data;
        shownEarnings = data.FloatForKey(DayKeys.Earnings);
        shownTips = data.FloatForKey(DayKeys.Tips);
        shownBalance = data.FloatForKey(DayKeys.PreviousBalance);
        boostCoins = data.FloatForKey(DayKeys.Boost);

        Describe(customerBox, DayKeys.HappyCustomers, "Eval.Lost", DayKeys.AngryCustomers);
        Describe(cookedBox, DayKeys.GoodsSold, "Eval.Wasted", DayKeys.GoodsWasted);
        earningsRow.SetValues("Eval.Earnings".Translate(), Constants.Constants.FormattedWhole(shownEarnings), thumbnail: null);
        tipsRow.SetValues("Eval.Tips".Translate(), Constants.Constants.FormattedWhole(shownTips), thumbnail: null);
        balanceRow.SetValues("Eval.Balance".Translate(), Constants.Constants.FormattedWhole(shownBalance), thumbnail: null);
        levelText.Text = data.StringForKey(DayKeys.LevelName)!.Translate();
        dayText.Text = "Eval.DayCompleted".Translate(PlayerSaveData.Instance.GetDaysForCurrentVenue());
    }

    public override void WillShow()
    {
        StartRoutine(PlayVictory());
        base.WillShow();
    }

    public override void DidShow()
    {
        StartRoutine(CountUp());
        base.DidShow();
    }

    public override void DidPressBack()
    {
        BTFrameManager.Instance.HideCurrent(animated: true);
        BTFrameManager.Instance.NavigateToScene(SceneNames.Map);
        TutorialConditionEvent.Raise("DID_PRESS_RESULT_SHOP");
    }

    /// <summary>
    /// Moves the sum on at once, without waiting for the row's animation, so that the next call
    /// starts from the right total. With 100 shown and 20 added, the row counts from 100 to 120
    /// while the sum is already 120.
    /// </summary>
    private static void Add(EvalFrameRow row, ref float shown, float coins, float seconds = CountSeconds)
    {
        row.ChangeValue(shown, coins, seconds);
        shown += coins;
    }

    /// <summary>
    /// The box's own sprite is handed back to it, because SetValues would otherwise replace the
    /// picture.
    /// </summary>
    private void Describe(EvalDescriptionBox box, string servedKey, string failedTitle, string failedKey) => box.SetValues(
        box.thumbnail.Sprite,
        "Eval.Served".Translate(),
        Constants.Constants.FormattedWhole(data.IntForKey(servedKey)),
        failedTitle.Translate(),
        Constants.Constants.FormattedWhole(data.IntForKey(failedKey)));

    private IEnumerator<Wait> PlayVictory()
    {
        audioSource.Clip = victoryAudio;
        AudioManager.PlaySFX(audioSource);
        // The same source plays both clips, so the victory clip has to run out before the loop
        // takes its place.
        yield return Wait.Seconds(victoryAudio.Length);
        (audioSource.Clip, audioSource.Loop, audioSource.Volume) = (loopAudio, true, AudioManager.musicVolume);
        audioSource.Play();
    }

    private IEnumerator<Wait> CountUp()
    {
        Add(balanceRow, ref shownBalance, shownEarnings + shownTips, StepSeconds);

        var bonus = GameManager.Current.GetBonusPerEmblem();
        var earned = Array.FindAll(Emblems, emblem => data.IntForKey(emblem.Task) == 1);
        for (var i = 0; i < earned.Length; i++)
        {
            // The index counts earned emblems, not places in the list, and selects the sound. If
            // only the last two are earned, they still get the first and second sounds.
            emblemHandler.ShowEmblem(earned[i].Emblem, i);
            Add(earningsRow, ref shownEarnings, bonus);
            Add(balanceRow, ref shownBalance, bonus);
            yield return Wait.Seconds(StepSeconds);
        }

        if (earned.Length == Emblems.Length)
        {
            emblemHandler.AllTriggered();
        }

        // The boost amount only decides whether to double; the coins added come from the sums
        // built up so far, emblem bonuses included.
        if (boostCoins > 0)
        {
            DoubleEverything();
            yield return Wait.Seconds(StepSeconds);
        }

        emblemHandler.HideEmblemDescriptions();
        dayTextAnimator.SetTrigger("ShowLabel");
    }

    private void DoubleEverything()
    {
        // The balance must go first, while earnings and tips are still undoubled. With earnings of
        // 300 and tips of 50 it gains 350, and the rows then become 600 and 100. Placed last, it
        // would gain 700.
        Add(balanceRow, ref shownBalance, shownEarnings + shownTips);
        Add(earningsRow, ref shownEarnings, shownEarnings);
        Add(tipsRow, ref shownTips, shownTips);
        earningsRow.ChangeTitle("Eval.EarningsX2");
        tipsRow.ChangeTitle("Eval.TipsX2");
    }
}
