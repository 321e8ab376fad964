using Vexlore.Touch;

namespace Brewtide.Stations;

/// <summary>
/// For the art of a draggable. The rules put the thing in its new place at once; its picture swoops after it.
/// </summary>
public sealed class Glide : Component
{
    private const float CatchUpRate = 22;
    private const float ArrivedSquared = 1e-6f;

    public required Draggable follows;

    private Vector3 shownAt;

    protected override void OnStart() => shownAt = follows.Node.Position;

    protected override void OnLateUpdate()
    {
        var target = follows.Node.Position;
        var isThere = TouchManager.currentTouch == follows || Vector3.DistanceSquared(shownAt, target) < ArrivedSquared;
        shownAt = isThere ? target : Vector3.Lerp(target, shownAt, MathF.Exp(-CatchUpRate * Time.UnscaledDelta));
        Node.Position = shownAt;
    }
}
