namespace Brewtide.Engine;

/// <summary>Shows a rig in the world, with its origin on the node.</summary>
public sealed class RigRenderer : Renderer, ITinted
{
    public RigRenderer()
    {
    }

    /// <param name="loop">A clip to start looping.</param>
    public RigRenderer(string rig, string? loop = null, int sortingOrder = 0)
    {
        Rig = Art.Rig(rig);
        SortingOrder = sortingOrder;
        if (loop is not null)
        {
            Player.Play(loop, loop: true);
        }
    }

    public RigPlayer Player { get; } = new();

    /// <inheritdoc cref="RigPlayer.Rig"/>
    public Rig? Rig
    {
        get => Player.Rig;
        set => Player.Rig = value;
    }

    public Color Color { get; set; } = Color.White;

    /// <summary>Whether slots with an order of their own, such as hands over a counter, are drawn at it.</summary>
    public bool UsesSlotOrders { get; set; } = true;

    internal override ReadOnlySpan<int> Layers => UsesSlotOrders ? Rig?.Layers : OneLayer;

    /// <summary>A new child node that follows the bone. Null when the rig has no such bone.</summary>
    public Node? Follow(string bone) => Rig?.BoneIndex(bone) is >= 0 and var index
        ? Node.Add(new Node(bone).With(new BoneFollower(Player, index)))
        : null;

    internal override void DrawLayer(DrawContext context, int layer) =>
        Player.Draw(context, PixelsToWorld, Color, Material, UsesSlotOrders ? layer : null);

    protected internal override void Draw(DrawContext context) => Player.Draw(context, PixelsToWorld, Color, Material);

    protected override void OnUpdate() => Player.Update();
}
