namespace Brewtide.Data;

/// <summary>The rosette on an offer of the market.</summary>
public enum MarketBadgeType
{
    None = 0,
    MostPopular = 1,
    BestValue = 2,
}
