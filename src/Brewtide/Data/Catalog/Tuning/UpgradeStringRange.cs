/*
 * Extends the split text of its base with a second array that holds each entry as a parsed range.
 */
using System.Text.Json.Serialization;
using Brewtide.Framework;

namespace Brewtide.Data;

/// <summary>A range for every level in one text, as in "1-3/4/5-9".</summary>
[JsonConverter(typeof(RangeConverter))]
public sealed class UpgradeStringRange(string? sequence = null) : UpgradeString(sequence)
{
    private Range[] rangeList = [];

    /// <summary>
    /// A lone number serves as both ends: "4" gives 4 to 4, while "1-3" gives 1 to 3.
    /// </summary>
    public static Range ParseRange(string text)
    {
        var ends = text.Split('-');
        return new Range(StringParse.Int32(ends[0]), StringParse.Int32(ends[ends.Length == 2 ? 1 : 0]));
    }

    public override void Parse()
    {
        // Must come first: it clears the dirty flag, without which reading Entries below would
        // call this override again without end.
        base.Parse();
        rangeList = Array.ConvertAll(Entries, ParseRange);
    }

    public Range GetRangeForLevel(int level)
    {
        Parse();
        return rangeList[level];
    }

    public sealed class RangeConverter() : TextConverter<UpgradeStringRange>(text => new(text), values => values.ToString());
}
