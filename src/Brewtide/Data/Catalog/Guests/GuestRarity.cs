namespace Brewtide.Data;

/// <summary>How rare a guest is, or which season brings them. Everyday customers are Regular.</summary>
public enum GuestRarity
{
    Regular = 0,
    Common = 1,
    Rare = 2,
    Epic = 3,
    Seasonal_Christmas = 4,
    Seasonal_Valentines = 5,
    Seasonal_Spring = 6,
    Seasonal_Halloween = 7,
    Seasonal_Chinese = 8,
    Seasonal_DayOfTheDead = 9,
}
