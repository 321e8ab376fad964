namespace Brewtide.Data;

/// <summary>The shapes of the stove's cake pans.</summary>
public enum StoveType
{
    Circle = 0,
    Triangle = 1,
    Square = 2,
}
