using Vexlore.UI;

namespace Brewtide.Scenes;

/// <summary>
/// Fades its node's group in and lets a window swell past its size, in real time: whenever its frame shows or,
/// without a frame, whenever it is activated. A hidden frame fades out, and lets the pointer through.
/// </summary>
public sealed class Entrance : Component
{
    private const float FadeSeconds = 0.15f;
    private const float SpringSeconds = 0.26f;
    private const float Swell = 0.09f;
    private const float UnframedStartScale = 0.7f;

    private float shownFor;

    public required Node Spring { get; init; }

    public Frame? Frame { get; init; }

    /// <summary>
    /// Whether it is showing or shown: with a frame, as the frame says; without, while it is active and the screen that
    /// holds it is not hidden.
    /// </summary>
    public bool IsUp =>
        Node.ActiveInScene && (Frame ?? Node.Parent?.GetInParent<Frame>())?.state is not (
            Frame.FrameState.Hiding or Frame.FrameState.Hidden);

    private Group Group => field ??= Node.Require<Group>();

    protected override void OnEnable() => (shownFor, Group.Alpha) = (0, 0);

    protected override void OnLateUpdate()
    {
        var isUp = Frame is null or { state: Frame.FrameState.Showing or Frame.FrameState.Shown };
        shownFor = isUp ? shownFor + Time.UnscaledDelta : 0;
        Group.Alpha = Maths.Clamp01(Group.Alpha + ((isUp ? 1 : -1) * Time.UnscaledDelta / FadeSeconds));
        Group.BlocksPointer = Frame is not { state: Frame.FrameState.Hidden };

        var left = 1 - Maths.Clamp01(shownFor / SpringSeconds);
        var growth = Frame is null ? float.Lerp(1, UnframedStartScale, left * left * left) : 1;
        var scale = new Vector3(growth + (Swell * MathF.Sin(MathF.PI * left)));
        if (Spring.LocalScale != scale)
        {
            Spring.LocalScale = scale;
        }
    }
}
