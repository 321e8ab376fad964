/*
 * Reads the action's anchors and position from its table, and moves its node to the resulting
 * point of the world.
 */
namespace Brewtide.Tutorial;

/// <summary>Stands in the world, either at a point of it or where the overlay's marker has been anchored.</summary>
public class ScreenPointAction : TutorialAction
{
    public bool useAnchor;
    public Vector2 minAnchor;
    public Vector2 maxAnchor;
    public Box? rectTransform;

    public override void LoadTutorialActionData(TutorialActionData data, bool useSafeArea)
    {
        var marker = rectTransform = TutorialManager.Current.marker;
        base.LoadTutorialActionData(data, useSafeArea);
        SetupMarkerSafeArea(marker.ParentBox!, useSafeArea);

        useAnchor = Table.BoolForKey("UseAnchor");
        if (Table.AnchorsForKey("Anchor") is { } anchors && useAnchor)
        {
            (minAnchor, maxAnchor) = anchors;
        }

        // Without a position the node stays where it is.
        if (Table.VectorForKey("Position") is not { } position)
        {
            return;
        }

        if (useAnchor)
        {
            (marker.AnchorMin, marker.AnchorMax, marker.AnchoredPosition) = (minAnchor, maxAnchor, position.XY());
            // Anchoring moves the marker, so its place in the world has to be read after that and
            // not before.
            position = marker.Node.Position;
        }

        Node.Position = position;
    }
}
