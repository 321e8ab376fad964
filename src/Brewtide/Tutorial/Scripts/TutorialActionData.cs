namespace Brewtide.Tutorial;

/// <summary>One action of a state: the key that it broadcasts, its parameters, and what it puts on the screen.</summary>
public sealed class TutorialActionData
{
    public required string key;
    public ActionSearchTable table = [];

    /// <summary>Left out, the action shows nothing and only broadcasts.</summary>
    public Template template = TutorialAction.Unseen;
}
