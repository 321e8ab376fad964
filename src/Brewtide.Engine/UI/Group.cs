namespace Brewtide.Engine;

/// <summary>Fades, mutes or lets the pointer through everything on and under its node.</summary>
public sealed class Group : Component, IOpacity
{
    public float Alpha { get; set; } = 1;

    /// <summary>When false, controls still catch the pointer but do not answer it.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, the pointer passes through to what lies behind.</summary>
    public bool BlocksPointer { get; set; } = true;

    public static bool AllowsInteraction(Node node)
    {
        for (var at = node; at is not null; at = at.Parent)
        {
            if (at.Get<Group>() is { Enabled: true, Interactable: false })
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>The opacity that all the groups on and above a node leave it.</summary>
    public static float AlphaOf(Node? node) => node is null ? 1 : OwnAlpha(node) * AlphaOf(node.Parent);

    internal static float OwnAlpha(Node node) =>
        node.Get<Group>() is { Enabled: true } group ? Math.Clamp(group.Alpha, 0, 1) : 1;

    internal static bool LetsPointerThrough(Node node) => node.Get<Group>() is { Enabled: true, BlocksPointer: false };
}
