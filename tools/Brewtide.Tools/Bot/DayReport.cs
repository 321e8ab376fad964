using Brewtide.Day;
using Brewtide.Framework;

namespace Brewtide.Tools;

/// <summary>How a day went for the bot.</summary>
/// <param name="Day">As the player counts, within the venue.</param>
/// <param name="Paid">The coins that the save gained.</param>
/// <param name="Table">The game's own record of the day.</param>
public sealed record DayReport(int Venue, int Day, float Paid, DataTable Table)
{
    public int Emblems => Count(DayKeys.Emblems);

    public int Served => Count(DayKeys.HappyCustomers);

    public int Lost => Count(DayKeys.AngryCustomers);

    public int Count(string key) => Table.IntForKey(key);

    public override string ToString() =>
        $"venue {Venue + 1} day {Day,2}: served {Served,2} of {Count(DayKeys.TargetCustomers),2}, "
        + $"{Count(DayKeys.TippingCustomers),2} tipped, {Lost} lost, {Count(DayKeys.GoodsWasted)} wasted, "
        + $"{Emblems} emblems, {Paid,5:0} coins";
}
