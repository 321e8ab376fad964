using Vexlore.UI;

namespace Brewtide.Scenes;

/// <summary>
/// The title ribbon of a window or dialog, on a group of its own. While a dialog that springs up with a ribbon of its
/// own covers this one's window, this ribbon fades away, so that two titles never stack; it comes back as that dialog
/// goes. A screen may still fade the ribbon itself: that fade works on the ribbon's own colours, beneath this group.
/// </summary>
public sealed class TitleRibbon : Component
{
    private const float FadeSeconds = 0.12f;

    private static readonly PerRun<List<TitleRibbon>> s_shown = new(() => []);

    private Group Group => field ??= Node.Require<Group>();

    /// <summary>Whether some dialog's ribbon covers this one now. It is judged afresh every frame.</summary>
    public bool IsCovered
    {
        get
        {
            // A loop rather than a query: it runs every frame, and a resting screen allocates nothing.
            foreach (var other in s_shown.Value)
            {
                if (other != this && other.Covers(this))
                {
                    return true;
                }
            }

            return false;
        }
    }

    protected override void OnEnable()
    {
        s_shown.Value.Add(this);
        Group.Alpha = IsCovered ? 0 : 1;
    }

    protected override void OnDisable() => s_shown.Value.Remove(this);

    protected override void OnDestroy() => s_shown.Value.Remove(this);

    protected override void OnLateUpdate()
    {
        var step = (IsCovered ? -1 : 1) * Time.UnscaledDelta / FadeSeconds;
        Group.Alpha = Maths.Clamp01(Group.Alpha + step);
    }

    /// <summary>Whether this ribbon's dialog is up over the other ribbon's window.</summary>
    private bool Covers(TitleRibbon other)
    {
        if (Node.GetInParent<Entrance>() is not { IsUp: true } dialog || other.Node.IsWithin(dialog.Node))
        {
            return false;
        }

        // Of two dialogs side by side within one screen, the one sorted in front covers the other.
        var host = dialog.Frame ?? HostOf(dialog);
        if (dialog.Frame is null && other.Node.GetInParent<Entrance>() is { Frame: null, IsUp: true } below &&
            !Node.IsWithin(below.Node) && HostOf(below) == host)
        {
            return SortingOf(dialog.Node) > SortingOf(below.Node);
        }

        // A dialog within a screen covers that screen; a screen of its own covers only those beneath it.
        if (host is null)
        {
            return dialog.Node.Parent is { } parent && other.Node.IsWithin(parent);
        }

        return (dialog.Frame is null && other.Node.IsWithin(host.Node)) || IsBeneath(other.Node.GetInParent<Frame>(), host);
    }

    private static Frame? HostOf(Entrance dialog) => dialog.Node.Parent?.GetInParent<Frame>();

    private static int SortingOf(Node node) => node.GetInParent<Canvas>()?.SortingOrder ?? 0;

    private static bool IsBeneath(Frame? lower, Frame upper)
    {
        if (lower is null || lower == upper || upper.parent is not { } screens)
        {
            return false;
        }

        var isAbove = false;
        foreach (var frame in screens.FrameStack)
        {
            if (frame == lower)
            {
                return isAbove;
            }

            isAbove |= frame == upper;
        }

        return false;
    }
}
