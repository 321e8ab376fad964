using Brewtide.Data;
using Brewtide.Meta;

namespace Vexlore.UI;

// A goal lasts a day. Meeting it, and coming back during the day after, keeps the streak going.
public sealed partial class MapFrame
{
    public required DailyTaskList dailyTaskList;

    public void CheckDailyGoalProgress()
    {
        var task = dailyTaskList.GetDailyTaskForKey(DailyGoal.Task);
        if (DailyGoal.HasBegun && task is not null && !DailyGoal.IsDone && DailyGoal.Progress >= task.quantity)
        {
            DailyGoal.Complete();
        }

        if (DailyGoal.IsRewardOwed)
        {
            QueueOnce(PopUpType.ReceiveReward);
        }

        if (!DailyGoal.HasBegun || DailyGoal.Age > 2 * DailyGoal.Duration)
        {
            ResetGoalStreak();
        }
        else if (DailyGoal.Age > DailyGoal.Duration)
        {
            DailyGoal.Streak = DailyGoal.IsDone && DailyGoal.Streak < DailyGoal.LastStreakDay ? DailyGoal.Streak + 1 : 0;
            GenerateNewDailyGoal();
        }
        else if (task is null && !DailyGoal.IsDone)
        {
            // The catalog has lost the task, which is no fault of the player's: the streak stands.
            GenerateNewDailyGoal();
        }
    }

    public void ResetGoalStreak()
    {
        DailyGoal.Streak = 0;
        GenerateNewDailyGoal();
    }

    /// <summary>Draws a goal that the player's venues allow. If there is none, the next check tries again.</summary>
    public void GenerateNewDailyGoal()
    {
        if (dailyTaskList.GetRandomDailyTask(Save.GetUnlockedVenuesCount()) is not { } task)
        {
            return;
        }

        DailyGoal.Begin(task);
        Log.Info("NEW TASK GENERATED");
        popUpQueue.Add(PopUpType.ShowNewGoal);
        PlayerManager.Instance.Save(SaveDataType.AlwaysLocal);
    }
}
