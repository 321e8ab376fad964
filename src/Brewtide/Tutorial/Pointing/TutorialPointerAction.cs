using Vexlore.Touch;

namespace Brewtide.Tutorial;

/// <summary>
/// The hand that shows what to do: it taps on "Target", or carries it to "DropOn". Nothing else can be pressed meanwhile.
/// "Aim" puts the finger elsewhere than the target's middle, in fractions of it, so that the hand leaves its words to read.
/// "FromAbove" brings the hand down onto the target, for one whose words are beneath it; "FromLeft" brings it in from
/// the left, for one whose words are to the right of where it is pressed.
/// </summary>
public sealed class TutorialPointerAction : ScreenUIPointAction
{
    private const float TapSeconds = 0.9f;
    private const float DragSeconds = 1.9f;
    private const float FadeRate = 8;
    private const float HighestArrow = 0.7f;
    private const float LowestFinger = 0.16f;

    // The course of one gesture, in fractions of it.
    private const float PressesAt = 0.15f;
    private const float SetsOffAt = 0.25f;
    private const float ArrivesAt = 0.7f;
    private const float LetsGoAt = 0.8f;
    private const float FadesAt = 0.88f;

    public required TutorialGate gate;
    public required Group hand;
    public required Node raised;
    public required Node pressed;

    /// <summary>Hangs over the place to drop on, also while the player drags.</summary>
    public required Node arrow;

    private TutorialTarget? target;
    private TutorialTarget? destination;
    private Vector2 aim = new(0.5f, 0.5f);
    private bool isFromAbove;
    private bool isFromLeft;
    private float elapsed;

    /// <summary>The point of the world that the hand presses; null while there is nothing that can be pressed.</summary>
    public Vector2? From { get; private set; }

    /// <summary>Where it lets go, if it drags.</summary>
    public Vector2? To => destination?.Area?.Center;

    public override void LoadTutorialActionData(TutorialActionData data, bool useSafeArea)
    {
        base.LoadTutorialActionData(data, useSafeArea);
        target = new TutorialTarget(Table.TextForKey("Target") ?? throw new FormatException("The pointer has no \"Target\"."));
        destination = Table.TextForKey("DropOn") is { } name ? new TutorialTarget(name) : null;
        aim = Table.SizeForKey("Aim") ?? aim;
        isFromAbove = Table.BoolForKey("FromAbove");
        isFromLeft = Table.BoolForKey("FromLeft");
    }

    protected override void OnLateUpdate()
    {
        // While the tutorial catches taps itself, any tap will do.
        var area = target?.Area;
        var finger = area is { } there ? there.Min + ((there.Max - there.Min) * aim) : default;
        var isReachable = area is not null
            && (TutorialManager.Current.boxCollider.Enabled || gate.Reaches(target!.Node!, finger));
        gate.Opening = isReachable ? area : null;
        From = isReachable ? finger : null;
        MarkDestination();

        if (From is { } from && TouchManager.currentTouch is null)
        {
            elapsed += Time.UnscaledDelta;
            Gesture(from, To);
        }
        else
        {
            elapsed = 0;
            Fade(shown: false);
        }
    }

    private void MarkDestination()
    {
        var area = destination?.Area;
        arrow.SetActive(area is not null);
        if (area is { } place)
        {
            var top = Math.Min(place.Max.Y, place.Center.Y + HighestArrow);
            arrow.Position = new Vector3(place.Center.X, top, Node.Position.Z);
        }
    }

    private void Gesture(Vector2 from, Vector2? to)
    {
        var progress = elapsed / (to is null ? TapSeconds : DragSeconds) % 1;
        var way = Math.Clamp((progress - SetsOffAt) / (ArrivesAt - SetsOffAt), 0, 1);
        hand.Node.Position = Vector2.Lerp(from, to ?? from, way * way * (3 - (2 * way))).WithZ(Node.Position.Z);

        // At the foot of the screen there is no room beneath the finger, so the hand comes from above.
        var isLow = to is null && Camera.Main.WorldToViewport(from.WithZ()).Y < LowestFinger;
        hand.Node.LocalScale = new Vector3(isFromLeft ? -1 : 1, isLow || isFromAbove ? -1 : 1, 1);

        var isDown = progress > PressesAt && progress < (to is null ? 0.5f : LetsGoAt);
        pressed.SetActive(isDown);
        raised.SetActive(!isDown);
        Fade(shown: to is null || progress < FadesAt);
    }

    private void Fade(bool shown) =>
        hand.Alpha = Math.Clamp(hand.Alpha + ((shown ? FadeRate : -FadeRate) * Time.UnscaledDelta), 0, 1);
}
