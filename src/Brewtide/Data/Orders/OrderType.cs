namespace Brewtide.Data;

/// <summary>The kinds of order. Zero is none of them: it marks an order that is done.</summary>
public enum OrderType
{
    Cup = 1,
    Snack = 2,
    Boon = 3,
    EvilEyeFlag = 4,
    Cake = 5,
}
