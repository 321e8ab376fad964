/*
 * Builds the rune shelf and the templates for the stones, the runes and their effects. Shelf gives
 * its RuneManager the RuneStone template, and the stone's RuneSpawner holds the Rune template for
 * the piece that is dragged. The trail and on-cup effects share the Aura helper. The two casts are
 * put together separately, since each needs its own effect component with the burst named in it.
 */
using Brewtide.Constants;
using Brewtide.Data;
using Brewtide.Stations;
using Vexlore.Touch;

namespace Brewtide.Scenes;

/// <summary>The rune stones on their ledge, the rune in hand, and the effects that the catalog names for them.</summary>
public static class RuneTemplates
{
    private const int StoneOrder = (int)SortingOrderGroup.Tools;

    /// <summary>
    /// Besides returning the node, this stores the new RuneManager in stations, so stations must
    /// not be null and a second call would replace the first manager. The caller has to put the
    /// returned node into the scene.
    /// </summary>
    public static Node Shelf(UpgradeManager stations)
    {
        var shelf = new Node("Runes");
        stations.runeManager = shelf.Add(new RuneManager
        {
            runeSpawnerPrefab = RuneStone,
            positions = [shelf.Point("Place0", 3.15f, -0.29f), shelf.Point("Place1", 3.7f, -0.29f)],
        });
        return shelf;
    }

    [Template]
    private static Node RuneStone()
    {
        var root = new Node("RuneStone").With(new BoxCollider { Size = new(0.52f, 0.48f) });
        // The bouncer sits on Art and the collider on the root, so the pictures can bounce without
        // taking the touch area along.
        var art = root.Add(new Node("Art"));
        // The charge lies one step above the stone and is inactive at first. It has no sprite yet
        // either; RuneSpawner receives the renderer as chargeImage.
        var charge = art.AddSprite(StoneOrder + 1, null, "Charge");
        charge.Material = new Material(Shaders.Liquid) { Color = Color.White.WithAlpha(0.6f) };
        charge.Node.SetActive(false);
        return root.With(new RuneSpawner
        {
            runePrefab = Rune,
            runeImage = art.AddSprite(StoneOrder, null, "Stone"),
            chargeImage = charge,
            bouncer = art.Add(new JellyBouncer()),
            category = TouchCategories.Runes,
            audioSource = root.Add(new AudioSource()),
            pickAudio = Sounds.Clip("rune_pick"),
            refreshAudio = Sounds.Clip("rune_refresh"),
        });
    }

    [Template]
    private static Node Rune()
    {
        // Its area hangs below the finger. Cups stand right above the stones, and a mere tap must not reach them.
        var root = new Node("Rune")
            .With(FloorParts.Area(0.4f, 0.3f, offsetY: -0.12f))
            .With(new Draggable { category = TouchCategories.Runes });
        // The renderer gets no sprite here, so the picture must be set through Rune's image.
        return root.With(new Rune { image = root.Add(new SpriteRenderer()), audioSource = root.Add(new AudioSource()) });
    }

    /// <summary>
    /// Without a burst or a height, Aura builds the lasting effect alone, at the node's origin.
    /// </summary>
    [Template]
    private static Node FlameRuneTrail() => Aura("FlameWisps");

    [Template]
    private static Node FrostRuneTrail() => Aura("FrostFlakes");

    /// <summary>
    /// The height lifts both the wisps and the burst 0.24 above the node's origin.
    /// </summary>
    [Template]
    private static Node FlameRuneOnCup() => Aura("FlameWisps", "FlameBurst", height: 0.24f);

    [Template]
    private static Node FrostRuneOnCup() => Aura("FrostFlakes", "FrostBurst", height: 0.24f);

    /// <summary>
    /// Wisps and burst are each referred to twice, in particleSystems and by their own field. Both
    /// must point to the same instance that was added to the root.
    /// </summary>
    [Template]
    private static Node FlameRuneCast()
    {
        var root = new Node("FlameRuneCast");
        var wisps = root.AddEffect("FlameWisps", Floor.CarriedOrder);
        var burst = root.AddEffect("FlameBurst", Floor.CarriedOrder);
        return root.With(new FlameEffect { particleSystems = [wisps, burst], startEffect = wisps, burst = burst });
    }

    [Template]
    private static Node FrostRuneCast()
    {
        var root = new Node("FrostRuneCast");
        var flakes = root.AddEffect("FrostFlakes", Floor.CarriedOrder);
        var burst = root.AddEffect("FrostBurst", Floor.CarriedOrder);
        // Mirrors the flame cast, but with FrostEffect, so a change to the shape of one usually
        // belongs in the other too.
        return root.With(new FrostEffect { particleSystems = [flakes, burst], startEffect = flakes, burst = burst });
    }

    /// <summary>A lasting effect, sorted with whatever carries it. It may open with a burst over everything.</summary>
    private static Node Aura(string lasting, string? burst = null, float height = 0)
    {
        // The burst is placed in the tree but left out of particleSystems, so RuneEffect has no
        // hold on it. When there is no burst, With is passed a null in its place.
        var root = new Node("RuneEffect");
        var effect = Effects.Build(lasting);
        root.Point("Middle", 0, height).With(effect, burst is null ? null : Effects.Build(burst, Floor.CarriedOrder));
        return root.With(new RuneEffect { particleSystems = [effect] });
    }
}
