namespace Brewtide.Tutorial;

/// <summary>A piece of the overlay, within its safe area: anchored there, or over a point of the world.</summary>
public class ScreenUIPointAction : TutorialAction
{
    public bool useAnchor;

    public Box myTransform => Node.Box();

    public override void LoadTutorialActionData(TutorialActionData data, bool useSafeArea)
    {
        base.LoadTutorialActionData(data, useSafeArea);
        var container = TutorialManager.Current.marker.ParentBox!;
        SetupMarkerSafeArea(container, useSafeArea);
        Node.SetParent(container.Node, keepWorldPosition: false);

        useAnchor = Table.BoolForKey("UseAnchor");
        Table.Place(myTransform, useAnchor, "Anchor", "Position");
    }
}
