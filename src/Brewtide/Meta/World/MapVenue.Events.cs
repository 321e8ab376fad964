using Brewtide.Framework;

namespace Brewtide.Meta;

public sealed partial class MapVenue
{
    /// <summary>The next venue was bought.</summary>
    public sealed class VenuePurchaseEvent : GameEvent;

    /// <summary>The header is there to receive the coins of the day just played.</summary>
    public sealed class EarnCoinsFromVenueEvent : GameEvent;

    /// <summary>A venue was given boosted days.</summary>
    public sealed class VenueBoostedEvent : GameEvent;
}
