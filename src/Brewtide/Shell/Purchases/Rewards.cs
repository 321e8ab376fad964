/*
 * Turns goods that the save already holds into sprites that fly from a given point. Each method
 * skips an amount of zero or less and does nothing when no spawner exists. None of them changes a
 * balance, so the caller has to credit the goods itself.
 */
using Brewtide.Data;
using Brewtide.Stations;

namespace Brewtide.Shell;

/// <summary>Sends goods that have been credited already flying to the header.</summary>
public static class Rewards
{
    private const float PortraitWorth = 0.5f;

    public static void FlyCoins(Vector3 from, float balanceBefore, int coins, float scale = 1)
    {
        if (coins > 0)
        {
            BTCurrencySpawner.Existing?.SpawnItem(
                from, balanceBefore, BTCurrencySpawner.CoinCountForValue(coins), CurrencyType.Coin, scale);
        }
    }

    public static void FlyGems(Vector3 from, float balanceBefore, int gems, float scale = 1)
    {
        if (gems > 0)
        {
            BTCurrencySpawner.Existing?.SpawnItem(
                from, balanceBefore, BTCurrencySpawner.GemCountForValue(gems), CurrencyType.Gems, scale);
        }
    }

    public static void FlyGuests(Vector3 from, int guests)
    {
        if (guests > 0)
        {
            // Guests go through a different spawner call, which takes no starting balance.
            BTCurrencySpawner.Existing?.SpawnFrames(from, new CurrencyValueCount(guests, PortraitWorth));
        }
    }
}
