/*
 * Dresses one calendar cell by comparing its day with the first unfinished one. Earlier days get
 * the done mark, later ones the mask, and the current day neither. Each call switches these both
 * ways, so a cell that showed another day keeps no mark from it.
 */
using Brewtide.Data;
using static Brewtide.Constants.Constants;

namespace Brewtide.Meta;

/// <summary>One day of the calendar.</summary>
public sealed class DailyRewardItem : ListCell
{
    /// <summary>
    /// Also tells the calendar frame where its opening scroll begins.
    /// </summary>
    public const int LastDay = 30;

    private static readonly Color TodayColor = new(0.9254902f, 0.3647059f, 0.09019608f, 1);
    private static readonly Color OtherDayColor = new(1, 0.8117647f, 0.4117647f, 1);

    public required LocalizedLabel dayText;
    public required Image backgroundImage;
    public required Image tailImage;
    public required Image rewardImage;
    public required Image maskImage;
    public required Label quantityText;
    public required Node doneMark;
    public DailyRewardData? rewardData;

    public void SetDailyRewardData(DailyRewardData data, int dayNumber, int finishedDays)
    {
        rewardData = data;
        var current = finishedDays + 1;
        // With 4 days finished, day 5 is current and gets a tail. Day 30 has its own panel whether
        // current or not, and a tail only when 29 are finished.
        var (color, panel, tail) = (IsLast: dayNumber == LastDay, IsToday: dayNumber == current) switch
        {
            (true, true) => (Color.White, "daily_panel_last_current", "daily_panel_tail_last"),
            (true, false) => (Color.White, "daily_panel_last", null),
            (false, true) => (TodayColor, "daily_panel_current", "daily_panel_tail"),
            _ => (OtherDayColor, "daily_panel_others", null),
        };
        dayText.Show("DailyReward.DayCount", dayNumber);
        dayText.Color = color;
        quantityText.Text = FormattedCoins(data.quantity);
        maskImage.Node.SetActive(dayNumber > current);
        doneMark.SetActive(dayNumber < current);
        tailImage.Node.SetActive(tail is not null);
        if (tail is not null)
        {
            DailyRewardArt.ShowPanel(tailImage, tail);
        }

        DailyRewardArt.ShowPanel(backgroundImage, panel);
        DailyRewardArt.ShowPrize(rewardImage, data.rewardType);
    }
}
