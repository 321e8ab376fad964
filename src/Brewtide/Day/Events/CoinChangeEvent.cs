using Brewtide.Framework;

namespace Brewtide.Day;

/// <summary>Today's earnings and tips together.</summary>
public sealed class CoinChangeEvent(float coins) : GameEvent
{
    public readonly float coins = coins;
}
