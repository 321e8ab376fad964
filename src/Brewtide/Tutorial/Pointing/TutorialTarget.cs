using Brewtide.Framework;

namespace Brewtide.Tutorial;

/// <summary>
/// Something that a script points out, wherever the layout has put it: a registered object, or else the node whose
/// path ends in that name. It may appear late, and may be replaced by another of its name.
/// </summary>
public sealed class TutorialTarget(string name)
{
    private Node? found;

    public Node? Node => found is { IsDestroyed: false, ActiveInScene: true } ? found : found = Find();

    /// <summary>In the world; null while the thing is not there.</summary>
    public Rect? Area => Node?.WorldArea();

    private Node? Find() =>
        TutorialManager.Current.GetObject(name) is { ActiveInScene: true } registered ? registered : Scene.FindNamed(name);
}
