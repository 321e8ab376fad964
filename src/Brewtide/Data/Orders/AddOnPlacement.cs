namespace Brewtide.Data;

/// <summary>What an add-on goes on.</summary>
public enum AddOnPlacement
{
    Drink = 1,
    Snack = 2,
}
