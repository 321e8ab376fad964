namespace Brewtide.Tutorial;

/// <summary>Lets a script hold recycling lists still, which stops their snapping too.</summary>
public sealed class TutorialEnhancedScrollHandler : TutorialEventHandler<EnhancedScrollPair>
{
    public override string UniversalKey() => "ActivateEnhancedScrollViews";

    protected override void DisablePair(EnhancedScrollPair pair) => pair.scroller.Enabled = false;

    protected override void EnablePair(EnhancedScrollPair pair) => pair.scroller.Enabled = true;
}
