/*
 * Cuts the hole anew from the targets' current areas on each late update, so it follows things
 * that move, appear late or vanish.
 */
namespace Brewtide.Tutorial;

/// <summary>A rectangular hole that stays round the things that "Around" names.</summary>
public sealed class TutorialSpotlightAction : TutorialSquareCutoutAction
{
    private static readonly Vector2 Nowhere = new(-1);

    private TutorialTarget[] targets = [];

    protected override void PlaceHole() =>
        targets = Array.ConvertAll(Table.TextForKey("Around")?.Split(',') ?? [], static name => new TutorialTarget(name));

    protected override void CutHole()
    {
        Rect? lit = null;
        foreach (var target in targets)
        {
            // A target without an area leaves the union as it was.
            lit = target.Area is { } area ? lit?.Union(area) ?? area : lit;
        }

        var view = Camera.Main.View;
        var margin = new Vector2(Table.FloatForKey("Margin")) / rectTransform.Size;
        // With nothing lit, the lifted arithmetic yields null and both corners become (-1, -1), an
        // empty hole outside the view's 0 to 1 range.
        SetBounds(
            ((lit?.Min - view.Min) / view.Size) - margin ?? Nowhere,
            ((lit?.Max - view.Min) / view.Size) + margin ?? Nowhere);
    }

    protected override void OnLateUpdate()
    {
        if (data is not null && Camera.Current is not null)
        {
            CutHole();
        }
    }
}
