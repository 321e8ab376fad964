namespace Brewtide.Engine;

/// <summary>Answers what of the interface lies under a point of the screen.</summary>
public static class UiHits
{
    /// <summary>The front-most node that catches the pointer there; null where it reaches the world.</summary>
    public static Node? NodeAt(Vector2 screenPoint)
    {
        Canvases.Settle();
        var point = ToWorld(screenPoint);
        (Canvas? Canvas, Node? Node) front = default;
        foreach (var canvas in Canvases.All)
        {
            if ((front.Canvas is null || canvas.IsInFrontOf(front.Canvas))
                && TakesPointer(canvas.Node.Parent)
                && Find(canvas.Node, point) is { } node)
            {
                front = (canvas, node);
            }
        }

        return front.Node;
    }

    /// <summary>The node that a press there would go to: a control, or whatever blocks the way to one.</summary>
    public static Node? PressedAt(Vector2 screenPoint)
    {
        var node = NodeAt(screenPoint);
        return HandlerOf<IUiPressHandler>(node) ?? node;
    }

    /// <summary>The nearest node, from this one upwards, that has an active handler of a kind.</summary>
    internal static Node? HandlerOf<T>(Node? node, Func<T, bool>? accepts = null)
        where T : IUiHandler
    {
        for (; node is not null; node = node.Parent)
        {
            for (var i = 0; i < node.Components.Count; i++)
            {
                if (node.Components[i] is T handler and Component { IsActive: true } && accepts?.Invoke(handler) != false)
                {
                    return node;
                }
            }
        }

        return null;
    }

    internal static Vector2 ToWorld(Vector2 screenPoint) => Camera.Current?.ScreenToWorld(screenPoint) ?? screenPoint;

    private static bool TakesPointer(Node? node) =>
        node is null || (!Group.LetsPointerThrough(node) && TakesPointer(node.Parent));

    private static Node? Find(Node node, Vector2 point)
    {
        if (Group.LetsPointerThrough(node) || node.LocalScale.X == 0 || node.LocalScale.Y == 0)
        {
            return null;
        }

        if (Clip.On(node) is not { } clip || clip.Box.Rect.Contains(clip.Box.ToLocal(point)))
        {
            for (var i = node.Children.Count - 1; i >= 0; i--)
            {
                var child = node.Children[i];
                if (child.ActiveSelf && !Canvas.StartsAt(child) && Find(child, point) is { } found)
                {
                    return found;
                }
            }
        }

        return Catches(node, point) ? node : null;
    }

    private static bool Catches(Node node, Vector2 point)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is BoxComponent { IsActive: true } part && part.Catches(part.Box.ToLocal(point)))
            {
                return true;
            }
        }

        return false;
    }
}
