namespace Brewtide.Engine;

/// <summary>Shows a rig on a canvas, a pixel to a unit, with its origin on the node whatever the box's size.</summary>
public sealed class RigGraphic : Graphic
{
    public RigGraphic()
    {
    }

    /// <param name="loop">A clip to start looping.</param>
    public RigGraphic(string rig, string? loop = null)
    {
        Rig = Art.Rig(rig);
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

    protected internal override void Draw(DrawContext context, Color tint) =>
        Player.Draw(context, Node.LocalToWorld2D, Color * tint, Material);

    protected override void OnUpdate() => Player.Update();
}
