namespace Brewtide.Tutorial;

/// <summary>A round hole, over a registered object or else over a point of the world.</summary>
public sealed class TutorialCircleCutoutAction : TutorialCutoutAction
{
    /// <summary>Anchored at the lower left corner.</summary>
    public required Box childPositioner;
    public float width = 80;
    public string trackKey = "";

    protected override void PlaceHole()
    {
        childPositioner.Node.Position = Table.VectorForKey("Position") ?? childPositioner.Node.Position;
        width = Table.FloatForKey("Width", width);
        trackKey = Table.TextForKey("TrackKey") ?? trackKey;
    }

    protected override void CutHole()
    {
        var size = rectTransform.Size;
        var centre = TutorialManager.Current.GetObject(trackKey) is { } tracked
            ? OnScreen(tracked)
            : childPositioner.AnchoredPosition / size;
        cutoutMaterial.SetFloat("_CenterX", centre.X).SetFloat("_CenterY", centre.Y).SetFloat("_HoleWidth", width / size.X);
    }
}
