using Brewtide.Framework;

namespace Brewtide.Scenes;

/// <summary>Small pieces of the templates that stand in the world.</summary>
internal static class WorldParts
{
    /// <summary>Adds an empty child at a place, and returns it.</summary>
    public static Node Point(this Node parent, string name, float x, float y) =>
        parent.Add(new Node(name) { LocalPosition = new(x, y, 0) });

    /// <summary>Adds an effect that waits to be played.</summary>
    public static ParticleSystem AddEffect(this Node parent, string name, int sortingOrder)
    {
        var effect = Effects.Build(name, sortingOrder);
        effect.PlaysOnEnable = false;
        parent.Add(effect.Node);
        return effect;
    }

    /// <summary>Makes a rectangle of the node's space a button.</summary>
    public static GenericButton AddButton(this Node node, string category, Vector2 size, Vector2 offset = default) =>
        node.With(new BoxCollider { Size = size, Offset = offset }).Add(new GenericButton { category = category });
}
