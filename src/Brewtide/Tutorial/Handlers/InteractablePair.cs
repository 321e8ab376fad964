namespace Brewtide.Tutorial;

/// <summary>An item of the <see cref="TutorialSelectableHandler"/>.</summary>
public sealed class InteractablePair : TutorialEventPair
{
    public required Control obj;
}
