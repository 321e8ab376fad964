namespace Brewtide.Constants;

/// <summary>The helps a player can take into a day. The names are part of save keys: never rename one.</summary>
public enum BoosterEnum
{
    UNLIMITED_STOCK = 0,
    LUCKY_DAY = 1,
    CALMING_PATCH = 2,
    COIN_MAGNET = 3,
}
