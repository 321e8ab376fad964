namespace Brewtide.Engine;

/// <summary>The two cuts of the game's typeface.</summary>
public enum FontWeight
{
    Bold,
    Black,
}
