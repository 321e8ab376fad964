/*
 * Builds the serving cup and the layer template it fills itself with. ServingCup gets references
 * to parts that are added to the root in the same expression, which works because Add returns what
 * it was given.
 */
using Brewtide.Stations;
using Vexlore.Touch;

namespace Brewtide.Scenes;

/// <summary>The cup in front of a customer. Its shape and pictures come from the catalog.</summary>
public static class ServingTemplates
{
    [Template]
    private static Node ServingCup()
    {
        // Made before the root because the root and the Gliding helper must share this one
        // instance.
        var draggable = FloorParts.Carried(TouchCategories.ServingCups);
        draggable.isDraggable = true;
        var root = new Node("ServingCup").With(new BoxCollider { IsTrigger = true }, draggable);
        // The bouncer's chain nests: the gliding part goes under the root, Art under that, and the
        // bouncer on Art, so dragging and bouncing act on different levels.
        return root.With(new ServingCup
        {
            dropArea = root.Add(new DropArea
            {
                categories = [TouchCategories.MixingCups, TouchCategories.AddOns, TouchCategories.Runes],
            }),
            bouncer = root.Add(FloorParts.Gliding(draggable)).Add(new Node("Art")).Add(new JellyBouncer()),
            fillPoint = root.Add(new Node("FillPoint")),
            pourables = root.Point("Queue", -0.26f, 0.6f)
                .Add(new CupWaitList { scale = new(0.6f), increment = new(-0.28f, 0, 0) }),
            condimentAnimator = root.Add(new Node("Condiments")).Add(new CondimentAnimator()),
            condimentParticleTransform = root.Point("Mouth", 0, 0.42f),
            spriteFillPrefab = ServingCupLayer,
            colorblindMaterial = new Material(Shaders.Patterned),
            audioSource = root.Add(new AudioSource()),
            selectAudio = [.. Enumerable.Range(1, 3).Select(take => Sounds.Clip($"glass_clink_{take}"))],
        });
    }

    /// <summary>
    /// A new Material is made for each layer, so that a change to one layer's liquid does not show
    /// in another.
    /// </summary>
    [Template]
    private static Node ServingCupLayer() =>
        new Node("Layer").With(new SpriteRenderer { Material = new Material(Shaders.Liquid) });
}
