using System.Globalization;
using Brewtide.Data;

namespace Brewtide.Meta;

/// <summary>What a guest costs and brings, level by level.</summary>
public static class GuestTerms
{
    public static CurrencyCost NextLevelPrice(this GuestShopData guest, int level)
    {
        var tier = GameDataManager.Current.GetGuestPriceTier(guest);
        return level == 0 ? tier.UnlockCost() : tier.CostForLevel(level);
    }

    /// <summary>The tip bonus in percent, without the noise in a float's last digits.</summary>
    public static string BonusText(this GuestShopData guest, int level) =>
        (guest.GetPaymentValueLevel(level) * 100).ToString("G6", CultureInfo.InvariantCulture) + "%";
}
