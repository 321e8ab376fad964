namespace Brewtide.Tutorial;

/// <summary>Lets a script switch components on and off.</summary>
public sealed class TutorialComponentHandler : TutorialEventHandler<ComponentPair>
{
    public override string UniversalKey() => "ActivateComponents";

    protected override void DisablePair(ComponentPair pair) => pair.behaviour.Enabled = false;

    protected override void EnablePair(ComponentPair pair) => pair.behaviour.Enabled = true;
}
