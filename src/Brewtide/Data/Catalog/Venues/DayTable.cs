namespace Brewtide.Data;

/// <summary>Finds a day's entry in a venue's tables.</summary>
public static class DayTable
{
    /// <summary>The first entry that covers the day, if any does.</summary>
    public static T? ForDay<T>(this T[] table, int day)
        where T : struct, IDayRange
    {
        foreach (var entry in table)
        {
            if (day >= entry.startDay && (day <= entry.endDay || entry.endDay < entry.startDay))
            {
                return entry;
            }
        }

        return null;
    }
}
