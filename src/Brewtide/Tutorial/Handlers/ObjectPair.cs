namespace Brewtide.Tutorial;

/// <summary>An item of the <see cref="ActiveObjectHandler"/>.</summary>
public sealed class ObjectPair : TutorialEventPair
{
    public required Node obj;
}
