/*
 * Draws one bar per value, scaled to the largest, and starts each a little later than the one
 * before. SetData first clears the old bars, so it can be called again with new values.
 */
using System.Globalization;
using Brewtide.Framework;

namespace Brewtide.Meta;

/// <summary>A bar graph of up to a week of days.</summary>
public sealed class GraphMaker : Component
{
    private const int maxRowCount = 7;
    private const float DelayPerBar = 0.1f;

    public required Box graphPosition;
    public required Template barPrefab;

    private readonly List<StatsBar> bars = [];

    /// <summary>
    /// 1534 gives 1.53K; halves go to the even digit, so 1125 gives 1.12K.
    /// </summary>
    public static string FormatLargeValue(int value) => value switch
    {
        < 1_000 => value.ToString(CultureInfo.InvariantCulture),
        < 1_000_000 => Rounded(value / 1_000f) + "K",
        _ => Rounded(value / 1_000_000f) + "M",
    };

    public void SetData(int[] dataValues, int dayStart)
    {
        CleanGraph();
        // Seven bars and six gaps make 13 equal parts: a width of 650 gives bars of 50 at 0, 100
        // and on to 600.
        var width = graphPosition.Size.X / ((2 * maxRowCount) - 1);
        // The added 1 keeps an empty array from failing in Max and an all-zero week from dividing
        // by zero.
        var largest = dataValues.Append(1).Max();
        for (var i = 0; i < Math.Min(dataValues.Length, maxRowCount); i++)
        {
            var bar = barPrefab.Instantiate<StatsBar>(graphPosition.Node);
            bar.Node.Pinned(Anchor.BottomLeft, 2 * width * i).Sized(width, 0);
            bar.value = dataValues[i];
            bar.height = graphPosition.Size.Y * Math.Max(bar.value, 0) / largest;
            bar.label.Text = i == 0 ? "Statistics.DayCount".Translate(dayStart) : $"{dayStart + i}";
            bar.Grow(DelayPerBar * i);
            bars.Add(bar);
        }
    }

    public void CleanGraph()
    {
        bars.ForEach(bar => bar.Node.Destroy());
        bars.Clear();
    }

    private static string Rounded(float value) =>
        Math.Round((double)value, 2, MidpointRounding.ToEven).ToString(CultureInfo.InvariantCulture);
}
