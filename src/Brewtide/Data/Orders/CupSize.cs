namespace Brewtide.Data;

/// <summary>A serving cup's size, which is the number of layers that it holds.</summary>
public enum CupSize
{
    Small = 1,
    Medium = 2,
    Large = 3,
    XLarge = 4,
    XXLarge = 5,
    SuperLarge = 6,
    UltraLarge = 7,
}
