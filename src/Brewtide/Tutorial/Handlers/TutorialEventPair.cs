namespace Brewtide.Tutorial;

/// <summary>An item that a script can switch on and off, and the name that it does so by.</summary>
public class TutorialEventPair
{
    public required string key;
}
