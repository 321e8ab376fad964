namespace Brewtide.Platform;

/// <summary>Sends the player out to a web page or a mail. The game sees itself paused, and then resumed.</summary>
public interface ILinks
{
    /// <summary>An empty address is a link that has not been set.</summary>
    void Open(string address);
}
