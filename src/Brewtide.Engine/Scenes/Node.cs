using System.Buffers;

namespace Brewtide.Engine;

/// <summary>
/// A thing in the scene tree: a place, children and components. A new node is detached and inert; it comes to life
/// when it is instantiated, added to the scene or given a parent that is in the scene.
/// </summary>
public sealed partial class Node(string name = "Node") : IMortal
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];
    private bool activeSelf = true;

    public string Name { get; set; } = name;

    public string? Tag { get; set; }

    public Node? Parent { get; private set; }

    public Node Root => Parent?.Root ?? this;

    public IReadOnlyList<Node> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>The template that this node was instantiated from, if it was.</summary>
    public Template? Template { get; internal set; }

    /// <summary>The node's own switch, whatever its ancestors' are.</summary>
    public bool ActiveSelf
    {
        get => activeSelf;
        init => activeSelf = value;
    }

    /// <summary>In the scene, and switched on together with all its ancestors.</summary>
    public bool ActiveInScene { get; private set; }

    public bool IsInScene { get; private set; }

    /// <summary>Being destroyed, or destroyed: how a disable hook tells the end from being switched off.</summary>
    public bool IsDying { get; private set; }

    public bool IsDestroyed { get; private set; }

    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The place among the parent's children; later siblings are drawn over earlier ones in UI.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is { } parent)
            {
                parent.children.Remove(this);
                parent.children.Insert(Math.Clamp(value, 0, parent.children.Count), this);
                parent.Notify(Hook.ChildrenChanged);
            }
        }
    }

    /// <summary>A root that outlives scene changes.</summary>
    internal bool IsKept { get; set; }

    /// <summary>Whether the last change of parent left the node where it was in the world.</summary>
    internal bool KeptWorldPosition { get; private set; }

    public void MoveToFront() => SiblingIndex = int.MaxValue;

    public void MoveToBack() => SiblingIndex = 0;

    public void SetActive(bool active)
    {
        if (active != activeSelf && !IsDestroyed)
        {
            activeSelf = active;
            RefreshTree();
            Parent?.Notify(Hook.ChildrenChanged);
        }
    }

    /// <summary>Moves the node under another, as its last child; no parent makes it a root.</summary>
    public void SetParent(Node? parent, bool keepWorldPosition = true)
    {
        if (parent == Parent || IsDying || parent is { IsDying: true })
        {
            return;
        }

        if (parent is not null && parent.IsWithin(this))
        {
            throw new InvalidOperationException($"{Path} cannot become a child of {parent.Path}.");
        }

        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Unlink();
        Link(parent);
        KeptWorldPosition = keepWorldPosition;
        if (keepWorldPosition)
        {
            (Position, Rotation, WorldScale) = (position, rotation, scale);
        }

        Notify(Hook.ParentChanged);
        RefreshTree();
        parent?.Notify(Hook.ChildrenChanged);
    }

    /// <summary>True for the node itself and for all its descendants.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    public T Add<T>(T component)
        where T : Component
    {
        components.Add(component);
        component.AttachTo(this);
        component.Refresh();
        return component;
    }

    /// <summary>Adds a child where its local values put it, and returns the child.</summary>
    public Node Add(Node child)
    {
        child.SetParent(this, keepWorldPosition: false);
        return child;
    }

    /// <summary>Adds components and children, and returns this node. See <see cref="NodePart"/>.</summary>
    public Node With(params ReadOnlySpan<NodePart> parts)
    {
        foreach (var part in parts)
        {
            part.AddTo(this);
        }

        return this;
    }

    public Node With(IEnumerable<Node> newChildren)
    {
        foreach (var child in newChildren)
        {
            Add(child);
        }

        return this;
    }

    /// <summary>Runs the node's template again; nothing that happened to this node is copied.</summary>
    public Node Clone(Node? parent = null) =>
        (Template ?? throw new InvalidOperationException($"{Path} came from no template.")).Instantiate(parent);

    /// <summary>Destroys the node and its children at the frame's end.</summary>
    public void Destroy() => Runtime.Current.Stage.Doom(this);

    public void DestroyChildren() => children.ForEach(static child => child.Destroy());

    public override string ToString() => $"{Name} (Node)";

    internal void Detach(Component component) => components.Remove(component);

    /// <summary>Makes a detached node a root of the scene. Its hooks wait for <see cref="Awaken"/>.</summary>
    internal void EnterScene()
    {
        IsInScene = true;
        Runtime.Current.Stage.Roots.Add(this);
        MarkTree();
    }

    internal void Awaken()
    {
        ForEachOfCopy(components, static component => component.Refresh());
        ForEachOfCopy(children, static child => child.Awaken());
    }

    internal void DestroyNow()
    {
        if (IsDying)
        {
            return;
        }

        var doomed = new List<Node>();
        Collect(doomed);
        doomed.ForEach(static node => node.IsDying = true);
        RefreshTree();
        foreach (var node in doomed)
        {
            ForEachOfCopy(node.components, static component => component.Expire());
        }

        doomed.ForEach(static node => node.IsDestroyed = true);
        Unlink();
    }

    /// <summary>Hooks add, remove and move things, so a walk that calls them goes over a copy of its list.</summary>
    private static void ForEachOfCopy<T>(List<T> items, Action<T> action)
    {
        var (copy, count) = (ArrayPool<T>.Shared.Rent(items.Count), items.Count);
        items.CopyTo(copy);
        for (var i = 0; i < count; i++)
        {
            action(copy[i]);
        }

        ArrayPool<T>.Shared.Return(copy, clearArray: true);
    }

    private void Collect(List<Node> nodes)
    {
        nodes.Add(this);
        foreach (var child in children)
        {
            child.Collect(nodes);
        }
    }

    private void Link(Node? parent)
    {
        Parent = parent;
        IsKept = false;
        if (parent is not null)
        {
            parent.children.Add(this);
        }
        else if (IsInScene)
        {
            Runtime.Current.Stage.Roots.Add(this);
        }

        Moved();
    }

    private void Unlink()
    {
        if (Parent is { } parent)
        {
            parent.children.Remove(this);
            Parent = null;
            parent.Notify(Hook.ChildrenChanged);
        }
        else if (IsInScene)
        {
            Runtime.Current.Stage.Roots.Remove(this);
        }
    }

    /// <summary>All flags are set before the first hook runs, so that every hook sees the whole change.</summary>
    private void RefreshTree()
    {
        var wasActive = ActiveInScene;
        MarkTree();
        if (ActiveInScene != wasActive)
        {
            Awaken();
        }
    }

    private void MarkTree()
    {
        IsInScene = Parent?.IsInScene ?? IsInScene;
        ActiveInScene = activeSelf && !IsDying && (Parent?.ActiveInScene ?? IsInScene);
        foreach (var child in children)
        {
            child.MarkTree();
        }
    }

    private void Notify(Hook hook)
    {
        for (var i = 0; i < components.Count && !IsDying; i++)
        {
            components[i].Call(hook);
        }
    }
}
