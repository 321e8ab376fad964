/*
 * Shows or hides nodes on an "ActivateObjects" action; the base class listens, picks the pairs and
 * calls the two overrides.
 */
namespace Brewtide.Tutorial;

/// <summary>Lets a script show and hide nodes.</summary>
public sealed class ActiveObjectHandler : TutorialEventHandler<ObjectPair>
{
    public override string UniversalKey() => "ActivateObjects";

    protected override void DisablePair(ObjectPair pair) => pair.obj.SetActive(false);

    protected override void EnablePair(ObjectPair pair) => pair.obj.SetActive(true);
}
