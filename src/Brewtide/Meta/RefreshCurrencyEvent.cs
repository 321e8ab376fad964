using Brewtide.Framework;

namespace Brewtide.Meta;

/// <summary>An amount of coins, gems or seasonal drops in the save has changed.</summary>
public sealed class RefreshCurrencyEvent : GameEvent;
