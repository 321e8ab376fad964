namespace Brewtide.Data;

/// <summary>What an unlock rule does to a saved level.</summary>
public enum UnlockType
{
    Set = 1,
    Increase = 2,
}
