namespace Brewtide.Day;

/// <summary>A thief who is after a snack on the grill.</summary>
public interface ISnackGoblinDelegate
{
    /// <summary>The player got there first.</summary>
    void SnackIsDragged();
}
