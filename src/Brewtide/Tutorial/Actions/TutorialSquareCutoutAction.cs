/*
 * Cuts a rectangular hole in the darkened screen. The base class calls PlaceHole to put the two
 * corner markers where the table says, then CutHole to turn them into viewport coordinates for the
 * shader.
 */
namespace Brewtide.Tutorial;

/// <summary>A rectangular hole between two corners, which are anchored or else lie over points of the world.</summary>
public class TutorialSquareCutoutAction : TutorialCutoutAction
{
    public required Box bottomLeft;
    public required Box topRight;
    public bool useAnchor;

    protected override void PlaceHole()
    {
        useAnchor = Table.TextForKey("UseAnchor") is not null;
        Table.Place(bottomLeft, useAnchor, "MinAnchor", "MinPosition");
        Table.Place(topRight, useAnchor, "MaxAnchor", "MaxPosition");
    }

    protected override void CutHole()
    {
        var (min, max) = (OnScreen(bottomLeft.Node), OnScreen(topRight.Node));
        Log.Info($"ANCMIN: {min} ANCMAX: {max}");
        Log.Info(FormattableString.Invariant($"MIN: ({min.X},{min.Y}) ANCMAX: ({max.X},{max.Y})"));
        SetBounds(min, max);
    }

    /// <summary>
    /// Packs left, bottom, right and top as fractions of the screen: (0.25, 0.25, 0.75, 0.75) is
    /// its middle half.
    /// </summary>
    protected void SetBounds(Vector2 min, Vector2 max) =>
        cutoutMaterial.SetVector("_Bounds", new Vector4(min.X, min.Y, max.X, max.Y));
}
