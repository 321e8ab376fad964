namespace Brewtide.Engine;

/// <summary>
/// What a template hands to <see cref="Node.With(ReadOnlySpan{NodePart})"/>. A node becomes a child. A loose component
/// is added. A component that is on a node already, such as a label from the kit, brings that node as a child.
/// </summary>
public readonly struct NodePart
{
    private readonly object? part;

    private NodePart(object? part) => this.part = part;

    public static implicit operator NodePart(Node? child) => new(child);

    public static implicit operator NodePart(Component? component) => new(component);

    internal void AddTo(Node node)
    {
        switch (part)
        {
            case Node child:
                node.Add(child);
                break;
            case Component { HasNode: true } placed:
                node.Add(placed.Node);
                break;
            case Component loose:
                node.Add(loose);
                break;
        }
    }
}
