using Brewtide.Framework;

namespace Brewtide.Meta;

/// <summary>A booster bundle has been credited.</summary>
public sealed class MarketBoosterBundlePurchasedEvent : GameEvent;
