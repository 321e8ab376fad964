/*
 * Puts together the grill and the stove out of FloorParts, and holds the templates for a snack, a
 * cake mould and a cake. Grill and Stove build their fixed parts at once, while the three
 * templates are passed on as methods for the stations to call. Each builder first makes the
 * station's part with references to its children, then places those same children on a node; a
 * child that is referred to but not placed would be missing from the scene. Sorting orders are
 * offsets from one base per station, so the stacking holds if a base moves.
 */
using Brewtide.Constants;
using Brewtide.Framework;
using Brewtide.Stations;
using Vexlore.Touch;
using static Brewtide.Scenes.FloorParts;

namespace Brewtide.Scenes;

/// <summary>
/// The grill with its snacks, and the stove with its cakes. They share one corner, as no venue has both.
/// </summary>
public static class Kitchen
{
    private const int GrillOrder = (int)SortingOrderGroup.Grill;
    private const int StoveOrder = (int)SortingOrderGroup.Stove;
    private const float CornerX = -3.07f;
    private const float CornerY = -1.125f;

    /// <summary>
    /// With returns the node and Add returns the part it was given. The chain therefore ends in
    /// Add, so that the caller gets the Grill and can still reach its node.
    /// </summary>
    public static Grill Grill()
    {
        // From back to front: the body, then the icons and cold coals at +1, burning coals at +2,
        // the grate with sparks and smoke at +4, and the dust sheet at +5.
        var grill = new Grill
        {
            makers = [.. Enumerable.Range(0, 3).Select(SnackMaker)],
            grillSprite = Picture("Body", GrillOrder),
            grateSprite = Picture("Grate", GrillOrder + 4),
        };

        // The condition is read when Vacancy calls it and not now, so it follows the makers as
        // they are switched on and off. It holds as soon as one maker's node is active. The sheet
        // is made after the grill because the condition looks into grill.makers.
        var dustSheet = Picture("DustSheet", GrillOrder + 5, sprite: "grill_dust_sheet").Node
            .With(new Vacancy(() => Array.Exists(grill.makers, maker => maker.Node.ActiveSelf)));

        // The coals lie there also where no snack is on offer.
        return Spot("Grill", CornerX, CornerY)
            .With(grill.grillSprite, grill.grateSprite, dustSheet)
            .With(grill.makers.SelectMany(maker => maker.coals.Select(coal => coal.Node).Append(maker.Node)))
            .Add(grill);
    }

    public static Stove Stove()
    {
        // Each row is a little nearer and wider than the one behind it.
        (float Spread, float Y)[] rows = [(0.485f, 0.422f), (0.516f, 0.102f), (0.547f, -0.258f)];
        // Three columns of three rows give nine places, grouped by column from left to right and,
        // within a column, from back to front. Code that indexes positions depends on that order.
        var stove = new Stove
        {
            stoveSprite = Picture("Body", StoveOrder),
            stoveSlotPrefab = CakeMould,
            positions = [Column(side: -1), Column(side: 0), Column(side: 1)],
            pourPosition = new Vector3(0.33f, 0.2f, 0),
        };
        // The places are flattened from columns into one run of nine nodes, as they all hang
        // directly from the stove.
        return Spot("Stove", CornerX, CornerY)
            .With(stove.stoveSprite)
            .With(stove.positions.SelectMany(column => column))
            .Add(stove);

        // The side is -1, 0 or 1 and multiplies the row's spread. Column(-1) gives (-0.485,
        // 0.422), (-0.516, 0.102) and (-0.547, -0.258), while Column(0) keeps x at 0 in all rows.
        Node[] Column(int side) => [.. rows.Select(row => Spot("Place", side * row.Spread, row.Y))];
    }

    /// <summary>
    /// Builds one column of the grill, with two places for snacks and a button below them. The
    /// coals are made here but placed by Grill, next to the maker's node, so switching off that
    /// node does not hide them.
    /// </summary>
    private static SnackMaker SnackMaker(int column)
    {
        float[] places = [0.375f, -0.008f];
        // Columns 0, 1 and 2 land at -0.524, 0 and 0.524, so the middle one stands at the grill's
        // centre.
        var x = 0.524f * (column - 1);
        var icon = Picture("Icon", GrillOrder + 1);
        // Drop points, coals and dials are all made from the same array, so one index means the
        // same place in each. Only the coals are given x: they hang from the grill, while the
        // others hang from the maker, which is itself moved by x.
        var maker = new SnackMaker
        {
            dropPoints = [.. places.Select(y => Spot("Place", 0, y))],
            coals = [.. places.Select(y => Coal(x, y))],
            dials = [.. places.Select(y => Clockface(0.17f, y + 0.1f))],
            snackPrefab = Snack,
            dropArea = new DropArea(),
            snackIcon = icon,
            button = Spot($"SnackButton{column}", 0, -0.445f)
                .With(Area(0.51f, 0.38f), icon)
                .Add(new GenericButton { category = TouchCategories.Grill }),
        };
        return Spot($"SnackMaker{column}", x)
            .With(maker.dropArea, maker.button)
            .With(maker.dropPoints.Concat(maker.dials.Select(dial => dial.Node)))
            .Add(maker);
    }

    /// <summary>
    /// The sparks and the smoke lie above both pictures of the coal, at the same order as the
    /// grate.
    /// </summary>
    private static Coal Coal(float x, float y)
    {
        var coal = new Coal
        {
            normalSprite = Picture("Cold", GrillOrder + 1),
            burningSprite = Picture("Burning", GrillOrder + 2),
            flyingSparks = Particles("CoalSparks", GrillOrder + 4),
            smoke = Particles("CoalSmoke", GrillOrder + 4),
            offAlpha = 0.15f,
        };
        return Spot("Coal", x, y).With(coal.normalSprite, coal.burningSprite, coal.flyingSparks, coal.smoke).Add(coal);
    }

    /// <summary>
    /// A snack can be carried and can itself receive add-ons, hence both a draggable and a drop
    /// area. Its collider is a trigger for that reason.
    /// </summary>
    [Template]
    private static Node Snack()
    {
        var picture = Picture("Picture");
        var snack = new Snack
        {
            draggable = Carried(TouchCategories.Snacks),
            dropArea = new DropArea { categories = [TouchCategories.AddOns] },
            asset = picture,
            bouncer = Jelly(0, picture),
            smokeParticle = Particles("FoodSteam", y: 0.05f),
            sparkParticle = Particles("SnackSizzle"),
            audioSource = new AudioSource(),
            cookClip = Sounds.Clip("grill_sizzle"),
            doneClip = Sounds.Clip("food_done"),
            selectClip = Sounds.Clip("food_pick"),
        };
        // The collider and the draggable sit on the root, and the picture and effects on the
        // gliding child. When the snack jumps, its touch area is there at once and the picture
        // follows.
        return new Node("Snack")
            .With(Area(0.51f, 0.375f, takesDrops: true), snack.draggable, snack.dropArea, snack.audioSource, snack)
            .With(Gliding(snack.draggable, snack.bouncer, snack.smokeParticle, snack.sparkParticle))
            .With(Glow(snack.dropArea, GrillOrder + 5, 0.9f, 0.7f));
    }

    /// <summary>
    /// One mould of the stove, which takes both mixing cups and cakes. It has no draggable and so
    /// no gliding child: the pictures hang straight from the root.
    /// </summary>
    [Template]
    private static Node CakeMould()
    {
        // The batter lies one order above the pan, and the glow added at the end one above the
        // batter. PotionPicture gives the batter its own patterned material, which the pan does
        // without.
        var (pan, batter) = (Picture("Pan", StoveOrder + 1), PotionPicture("Batter", StoveOrder + 2));
        var mould = new StoveSlot
        {
            boxCollider = Area(0.48f, 0.31f, 0.03f, takesDrops: true),
            dropArea = new DropArea { categories = [TouchCategories.MixingCups, TouchCategories.Cakes] },
            bouncer = Jelly(0, pan, batter),
            cakeParent = Spot("CakeStand"),
            stoveSprite = pan,
            stoveFillSprite = batter,
            batterSprites = [Art.Sprite("batter_circle"), Art.Sprite("batter_triangle"), Art.Sprite("batter_square")],
            cakePrefab = Cake,
            smokeParticleSystem = Particles("FoodSteam", StoveSlot.EffectOrder),
            sparkParticleSystem = Particles("Restocked", StoveSlot.EffectOrder, y: 0.08f),
            dial = Clockface(0.18f, 0.09f),
            audioSource = new AudioSource(),
            cookClip = Sounds.Clip("stove_bake"),
            doneClip = Sounds.Clip("food_done"),
        };
        return new Node("CakeMould")
            .With(mould.boxCollider, mould.dropArea, mould.audioSource, mould)
            .With(mould.bouncer, mould.cakeParent, mould.dial)
            .With(mould.smokeParticleSystem, mould.sparkParticleSystem)
            .With(Glow(mould.dropArea, StoveOrder + 3, 0.7f, 0.45f));
    }

    /// <summary>
    /// A cake is only carried and takes nothing, so it has no drop area or glow, and its collider
    /// is no trigger. The collider has the size and offset of the mould's, so both cover the same
    /// area when the cake lies at the mould's origin.
    /// </summary>
    [Template]
    private static Node Cake()
    {
        // Both pictures start at order 0, without an offset from the stove's base as the pan and
        // batter have.
        var (sponge, icing) = (PotionPicture("Sponge"), PotionPicture("Icing"));
        var cake = new Cake
        {
            draggable = Carried(TouchCategories.Cakes),
            bottomSprite = sponge,
            topSprite = icing,
            bouncer = Jelly(0, sponge, icing),
            smokeParticleSystem = Particles("FoodSteam", y: 0.12f),
            audioSource = new AudioSource(),
            selectClip = Sounds.Clip("food_pick"),
        };
        return new Node("Cake")
            .With(Area(0.48f, 0.31f, 0.03f), cake.draggable, cake.audioSource, cake)
            .With(Gliding(cake.draggable, cake.bouncer, cake.smokeParticleSystem));
    }
}
