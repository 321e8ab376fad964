namespace Brewtide.Data;

/// <summary>The rosette on an offer of the older store.</summary>
public enum InAppBadgeType
{
    None = 1,
    MostPopular = 2,
    BestValue = 3,
    FiftyOff = 4,
}
