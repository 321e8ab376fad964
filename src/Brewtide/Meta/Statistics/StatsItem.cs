/*
 * Fills one list cell; a localized score is upper-cased and looked up under "Statistics.", while
 * other scores are shown as they stand.
 */
using Brewtide.Framework;

namespace Brewtide.Meta;

/// <summary>Shows one row of the statistics.</summary>
public sealed class StatsItem : ListCell
{
    public required LocalizedLabel categoryText;
    public required Label scoreText;

    public void SetStatsData(StatsData data)
    {
        categoryText.Key = "Stats." + data.category;
        scoreText.Text = data.localize ? ("Statistics." + data.score.ToUpperInvariant()).Translate() : data.score;
    }
}
