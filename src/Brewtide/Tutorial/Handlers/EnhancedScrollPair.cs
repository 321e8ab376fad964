namespace Brewtide.Tutorial;

/// <summary>An item of the <see cref="TutorialEnhancedScrollHandler"/>.</summary>
public sealed class EnhancedScrollPair : TutorialEventPair
{
    public required RecyclingList scroller;
}
