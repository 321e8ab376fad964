namespace Brewtide.Stations;

/// <summary>A thief who is after a payment.</summary>
public interface ITipGoblinDelegate
{
    /// <summary>The player got there first.</summary>
    void TipWasPressed();
}
