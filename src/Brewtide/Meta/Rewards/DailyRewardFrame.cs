/*
 * Shows the goal of the day above a scrolling calendar for which this frame is itself the list's
 * source. OnCreate reads the streak, starts the loading indicator and fills in the prize and task;
 * DidShow then swaps the indicator for the list, fills it and picks where it stands. The streak is
 * read once into finishedDays, which the prize, the cells and the scroll position share.
 */
using Brewtide.Data;
using Brewtide.Framework;
using Brewtide.Shell;
using static Brewtide.Constants.Constants;

namespace Brewtide.Meta;

/// <summary>Today's goal, and the calendar of what an unbroken run of goals pays.</summary>
public sealed class DailyRewardFrame : DailyGoalFrame, IListSource
{
    private const string OpeningScrollShown = "FINAL_GOAL_SHOWN";
    private const int DaysOnPage = 5;
    /// <summary>
    /// Pages count from 0, so 30 days at 5 to a page end with page 5.
    /// </summary>
    private const int LastPage = 5;
    private const float WideCell = 160;
    private const float NarrowCell = 115;
    private const float ScrollDelay = 1;
    private const float ScrollSeconds = 3;

    public required Box loadingIndicator;
    public required Template rewardItemPrefab;
    public required Image prizeImage;
    public required Label prizeText;
    public required Image completedStamp;
    public required RecyclingList scroller;

    private readonly List<DailyRewardData> rewardDataList = [];
    private Routine? loadingRoutine;
    private int finishedDays;

    public int GetNumberOfCells() => rewardDataList.Count;

    /// <summary>
    /// A plain Gem day stays narrow; only Gems and Bag are wide.
    /// </summary>
    public float GetCellViewSize(int index) =>
        rewardDataList[index].rewardType is DailyRewardType.Gems or DailyRewardType.Bag ? WideCell : NarrowCell;

    public ListCell GetCellView(int index)
    {
        // The list counts from 0 and the days from 1, hence the added one.
        var cell = scroller.TakeCell<DailyRewardItem>(rewardItemPrefab);
        cell.SetDailyRewardData(rewardDataList[index], index + 1, finishedDays);
        return cell;
    }

    int IListSource.CellCount(RecyclingList list) => GetNumberOfCells();

    float IListSource.CellSize(RecyclingList list, int index) => GetCellViewSize(index);

    ListCell IListSource.CellAt(RecyclingList list, int index) => GetCellView(index);

    public override void DidShow()
    {
        base.DidShow();
        loadingRoutine?.Stop();
        loadingIndicator.Node.SetActive(false);
        scroller.Node.SetActive(true);
        // Emptied first, or a second showing would list each day twice.
        rewardDataList.Clear();
        rewardDataList.AddRange(dailyRewardList.GetRewardList());
        scroller.Reload();

        // Integer division finds the page: 7 finished days give page 1, whose first index is 5,
        // the sixth day.
        var page = finishedDays / DaysOnPage;
        var first = page * DaysOnPage;
        if (PlayerSaveData.Instance.LevelForKey(OpeningScrollShown) == 0)
        {
            // Until the key is set, the calendar opens at the final day and then travels back to
            // the current page.
            scroller.JumpTo(DailyRewardItem.LastDay - 1, 1, 1);
            StartRoutine(ScrollBackTo(first));
        }
        else if (page < LastPage)
        {
            scroller.JumpTo(first);
        }
        else
        {
            // The last page is placed by its last cell, index 25 + 5 - 1 = 29, instead of its
            // first.
            scroller.JumpTo(first + DaysOnPage - 1, 1, 1);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        loadingRoutine = StartRoutine(LoadingIndicator.Spin(loadingIndicator));
        scroller.Node.SetActive(false);
        scroller.Source = this;
        finishedDays = DailyGoal.Streak;

        // The count of finished days is also the index of the day to come: 0 finished gives the
        // first reward. It must stay below the length of the list.
        var prize = dailyRewardList.GetRewardList()[finishedDays];
        DailyRewardArt.ShowPrize(prizeImage, prize.rewardType);
        prizeText.Text = FormattedCoins(prize.quantity);
        if (dailyTaskList.GetDailyTaskForKey(DailyGoal.Task) is { } task)
        {
            ShowTask(task, DailyGoal.Progress);
        }
    }

    private void ShowTask(DailyTaskData task, int progress)
    {
        // Progress must be above 0, so a task with quantity 0 isn't met before anything is done.
        var isMet = progress > 0 && progress >= task.quantity;
        completedStamp.Node.SetActive(isMet);
        // For a quantity of 10, progress 0 shows "10", progress 4 shows "4 / 10", and 10 shows the
        // whole sentence in the colour for a met goal.
        taskDescription.Text = isMet
            ? $"<color=#5C2B46>{task.description.Translate(task.quantity)}</color>"
            : task.description.Translate(progress == 0
                ? $"<color=#FFFFFF>{task.quantity}</color>"
                : $"<color=#B6EE5E>{progress}</color><color=#FFFFFF> / {task.quantity}</color>");
    }

    private IEnumerator<Wait> ScrollBackTo(int index)
    {
        yield return Wait.Seconds(ScrollDelay);
        scroller.JumpTo(index, seconds: ScrollSeconds);
        // Written once the scroll has been started, after the delay, and not when the panel opens.
        PlayerSaveData.Instance.SetKeyValue(OpeningScrollShown, 1);
    }
}
