/*
 * Saves a view's two axis flags in its pair before switching both off and writes them back on
 * enabling, so a view that scrolled only vertically does not come back scrolling both ways.
 */
namespace Brewtide.Tutorial;

/// <summary>Lets a script hold scroll views still.</summary>
public sealed class TutorialScrollHandler : TutorialEventHandler<ScrollPair>
{
    public override string UniversalKey() => "ActivateScrollViews";

    protected override void DisablePair(ScrollPair pair)
    {
        if (pair.obj is { } view)
        {
            (pair.horizontalEnabled, pair.verticalEnabled) = (view.Horizontal, view.Vertical);
            view.Horizontal = view.Vertical = false;
        }
    }

    protected override void EnablePair(ScrollPair pair)
    {
        if (pair.obj is { } view)
        {
            (view.Horizontal, view.Vertical) = (pair.horizontalEnabled, pair.verticalEnabled);
        }
    }
}
