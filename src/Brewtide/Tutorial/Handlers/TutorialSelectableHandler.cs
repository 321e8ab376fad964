/*
 * Writes false or true straight to the pair's object and keeps no earlier value, so enabling ends
 * in true whatever came before.
 */
namespace Brewtide.Tutorial;

/// <summary>Lets a script lock controls.</summary>
public sealed class TutorialSelectableHandler : TutorialEventHandler<InteractablePair>
{
    public override string UniversalKey() => "ActivateInteractables";

    protected override void DisablePair(InteractablePair pair) => pair.obj.Interactable = false;

    protected override void EnablePair(InteractablePair pair) => pair.obj.Interactable = true;
}
