namespace Brewtide.Tutorial;

/// <summary>An item of the <see cref="TutorialComponentHandler"/>.</summary>
public sealed class ComponentPair : TutorialEventPair
{
    public required Component behaviour;
}
