/*
 * Exercises the daily reward streak across restarts of the game at shifted times. MeetGoal earns
 * and collects a day's reward, ComeBack restarts the game later or earlier, and CloseCalendar
 * checks which day is marked and dismisses the calendar. They must run in that order, since each
 * expects the screen the previous one leads to.
 */
using Brewtide.Data;
using Brewtide.Meta;
using Brewtide.Shell;

namespace Brewtide.Tests.Meta;

public sealed class DailyStreakTests
{
    private static readonly TimeSpan NextDay = TimeSpan.FromHours(25);

    private static PlayerSaveData Save => PlayerSaveData.Instance;

    [Fact]
    public void AStreakPaysEachDayOnceAndStartsAgainAfterTheLastOrAMissedOne()
    {
        // A streak of 27 makes the next reward day 28, so five rounds are enough to pass the last
        // day, 30, and start again at 1.
        using var game = Maps.Start(options: new() { Save = save => save.SetKeyValue(DailyGoal.StreakKey, 27) });
        foreach (var day in (int[])[28, 29, 30, 1, 2])
        {
            MeetGoal(game, day);
            ComeBack(game, NextDay);
            // The marked day is the one after the reward: 29 leads to 30, and 30 % 30 + 1 leads
            // back to 1.
            CloseCalendar(game, today: (day % 30) + 1);
        }

        // No goal was met since the last return, so the streak is broken and the calendar is back
        // at day 1.
        ComeBack(game, NextDay);
        CloseCalendar(game, today: 1);
    }

    [Fact]
    public void SettingTheClockBackPaysNothingTwice()
    {
        using var game = Maps.Start(options: new() { Save = save => save.SetKeyValue(DailyGoal.StreakKey, 3) });
        MeetGoal(game, day: 4);
        var purse = (Save.CurrentCoins, Save.CurrentGems);

        ComeBack(game, -3 * NextDay);
        // The wait gives an unwanted reward screen time to appear before the map is checked.
        game.OpenMap().Wait(3);
        Assert.True(BTFrameManager.Instance.IsOnMap);
        Assert.Equal((3, purse), (DailyGoal.Streak, (Save.CurrentCoins, Save.CurrentGems)));
    }

    private static void MeetGoal(Headless game, int day)
    {
        // A reward may be coins or gems, so their sum is compared and covers both.
        var before = Save.CurrentCoins + Save.CurrentGems;
        Save.SetKeyValue(DailyGoal.ProgressKey, 100_000);
        game.GoTo(SceneNames.Map).WaitForScreen<DailyRewardCompleteFrame>();
        game.Tap("Collect");
        game.OpenMap();
        Assert.Equal(Catalogs.DailyRewards.dailyRewardList[day - 1].quantity, Save.CurrentCoins + Save.CurrentGems - before);
    }

    private static void ComeBack(Headless game, TimeSpan after)
    {
        game.Restart(after, killed: true);
        game.GoTo(SceneNames.Map);
    }

    private static void CloseCalendar(Headless game, int today)
    {
        var days = game.WaitForScreen<DailyRewardFrame>().scroller;
        game.Wait(4.5f);
        // Cells count from zero and days from one.
        Assert.True(((DailyRewardItem)days.CellFor(today - 1)!).tailImage.Node.ActiveSelf);
        game.Tap("Ok");
        game.OpenMap();
    }
}
