namespace Brewtide.Engine;

/// <summary>
/// Something that is drawn while it is enabled on an active node. Higher orders cover lower ones; of two equals, the
/// one that first became active later is in front.
/// </summary>
public abstract class Renderer : Component
{
    private Material? ownCopy;

    public int SortingOrder { get; set; }

    /// <summary>Null draws plainly. It may be shared with others; see <see cref="OwnMaterial"/>.</summary>
    public Material? Material { get; set; }

    /// <summary>The material, first replaced by a copy that only this renderer uses.</summary>
    public Material OwnMaterial
    {
        get
        {
            if (Material is null || Material != ownCopy)
            {
                Material = ownCopy = Material?.Copy() ?? new Material(Shaders.Plain);
            }

            return Material;
        }
    }

    /// <summary>A mask that is not on one of this node's ancestors; those apply by themselves.</summary>
    public SpriteMask? Mask { get; set; }

    internal int Serial { get; private set; }

    /// <summary>For the draw list, to find it once among its layers.</summary>
    internal int WalkMark { get; set; }

    /// <summary>The offsets from the sorting order at which it has something to draw now.</summary>
    internal virtual ReadOnlySpan<int> Layers => OneLayer;

    private protected static int[] OneLayer { get; } = [0];

    /// <summary>Whether its drawing starts by setting a transform of its own, so that the node's need not be set first.</summary>
    private protected virtual bool SetsItsOwnTransform => false;

    internal bool NeedsNodeTransform => !SetsItsOwnTransform;

    /// <summary>The node's transform, for places that are given in pixels of art.</summary>
    protected Matrix3x2 PixelsToWorld => Matrix3x2.CreateScale(1 / Sprite.PixelsPerUnit) * Node.LocalToWorld2D;

    internal virtual void DrawLayer(DrawContext context, int layer) => Draw(context);

    /// <summary>The context's transform is this node's.</summary>
    protected internal abstract void Draw(DrawContext context);

    protected override void OnEnable()
    {
        var list = DrawList.Current;
        Serial = Serial == 0 ? list.NextSerial() : Serial;
        list.Add(this);
    }

    protected override void OnDisable() => DrawList.Current.Remove(this);
}
