namespace Brewtide.Tutorial;

/// <summary>A scroll view, and the ways in which it is to scroll when it is freed.</summary>
public sealed class ScrollPair : TutorialEventPair
{
    public ScrollView? obj;
    public bool horizontalEnabled;
    public bool verticalEnabled;
}
