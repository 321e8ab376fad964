using Brewtide.Framework;

namespace Brewtide.Shell;

/// <summary>Coins, gems or drops have changed, and the header is to count to the saved amounts.</summary>
public sealed class RefreshCurrencyEvent : GameEvent;
