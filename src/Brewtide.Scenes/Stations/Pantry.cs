/*
 * Builds the add-on shelves and the boon hooks, along with the templates for the makers that stand
 * there and the pieces taken from them. AddOns and Boons lay out empty places and give their
 * manager those places and a maker template. The maker template in turn holds the template of its
 * piece, so the chain runs from manager to maker to AddOn or Boon. Both pieces go through the
 * Piece helper. A place with no children shows clutter, which Vacancy switches off once the place
 * has a child.
 */
using Brewtide.Framework;
using Brewtide.Stations;
using Vexlore.Touch;
using static Brewtide.Scenes.FloorParts;

namespace Brewtide.Scenes;

/// <summary>The jars and sacks of add-ons, and the bags of boons.</summary>
public static class Pantry
{
    /// <summary>
    /// Boons spaces the hooks 0.6 apart from -1.5, so with six of them hook 0 is at x = -1.5 and
    /// hook 5 at 1.5, centred on the Boons spot. Another count needs another start to stay centred.
    /// </summary>
    private const int BoonSlots = 6;
    private const int PromptOrder = 302;
    private const int ClutterOrder = 31;

    /// <summary>The add-on's picture on a jar or a sack, beside the piece that is taken from it.</summary>
    private const float AddOnScale = 0.7f;

    public static AddOnManager AddOns()
    {
        var (jars, sacks) = (Shelf("Jar", y: -1.09f, snackX: -3), Shelf("Sack", y: -1.73f, snackX: -2.4f));
        // Zip stops at the shorter list: four places meet three names, so the fourth place, on the
        // small table, gets no clutter. The clutter is added beside its place at the same
        // coordinates. As a child of the place it would count as the place being taken and hide
        // itself.
        return Spot("AddOns")
            .With(jars.Concat(sacks))
            .With(jars.Zip(["bottles", "books", "cobweb"], Clutter))
            .With(sacks.Zip(["crate", "mortar", "candle"], Clutter))
            .Add(new AddOnManager { condimentPositions = jars, garnishPositions = sacks, addOnPrefab = AddOnMaker });
    }

    public static BoonManager Boons()
    {
        Node[] hooks = [.. Enumerable.Range(0, BoonSlots).Select(i => Spot($"Hook{i}", -1.5f + (0.6f * i)))];
        return Spot("Boons", 0, -0.29f)
            .With(hooks)
            .Add(new BoonManager { positions = hooks, boonMakerPrefab = BoonMaker });
    }

    /// <summary>
    /// Three places on a shelf for the drinks' add-ons, and a fourth on the small table for the snacks'.
    /// </summary>
    private static Node[] Shelf(string name, float y, float snackX) =>
        [Spot($"{name}0", 2.4f, y), Spot($"{name}1", 3, y), Spot($"{name}2", 3.6f, y), Spot($"{name}3", snackX, -2.23f)];

    /// <summary>What gathers dust on a shelf until its place is stocked.</summary>
    private static Node Clutter(Node place, string thing) =>
        Picture("Clutter", ClutterOrder, place.LocalPosition.X, place.LocalPosition.Y, "clutter_" + thing).Node
            .With(new Vacancy(() => place.Children.Count > 0));

    [Template]
    private static Node AddOnMaker()
    {
        // These pictures reach the node by way of Jelly, which takes them all; further down the
        // bouncer is attached and the pictures are not listed again.
        var (container, contents, cap, design) =
            (Picture("Container"), Picture("Contents"), Picture("Cap"), Picture("Design"));
        // The 0.7 scale is for the picture resting by the container. The AddOn template that is
        // taken from it has a picture of its own, which is not shrunk.
        var addOn = Picture("AddOn");
        addOn.Node.LocalScale = new Vector3(AddOnScale);
        var maker = new AddOnMaker
        {
            category = TouchCategories.AddOns,
            addOnPrefab = AddOn,
            addOnImage = addOn,
            containerImage = container,
            fillRenderer = contents,
            capImage = cap,
            designImage = design,
            bouncer = Jelly(0, container, contents, cap, design, addOn),
            refiller = RefillPrompt(PromptOrder, y: 0.08f),
            fullSparkles = Particles("Restocked", PromptOrder, y: 0.25f),
            button = new GenericButton { category = TouchCategories.AddOns },
            audioSource = new AudioSource(),
            useAudio = Sounds.Clip("addon_use"),
            emptyAudio = Sounds.Clip("stock_empty"),
            restockStartAudio = Sounds.Clip("restock_start"),
            restockDuringAudio = Sounds.Clip("restock_rustle"),
            restockFinishAudio = Sounds.Clip("restock_finish"),
        };
        // This has to follow the initializer, which is where the bouncer is created.
        maker.bouncer.maxScaleOffset = 0.13f;
        // The button and audio source attached here are the very objects that maker refers to. New
        // ones in either place would leave maker driving components that are not on the node.
        return new Node("AddOnMaker")
            .With(new BoxCollider(), maker.button, maker.audioSource, maker)
            .With(maker.bouncer, maker.refiller, maker.fullSparkles);
    }

    [Template]
    private static Node BoonMaker()
    {
        var (bag, contents) = (Picture("Bag"), Picture("Contents"));
        var maker = new BoonMaker
        {
            category = TouchCategories.Boons,
            boonPrefab = Boon,
            containerImage = bag,
            fillRenderer = contents,
            bouncer = Jelly(0, bag, contents),
            sparkleParticle = Particles("BoonSparkle", plays: true),
            audioSource = new AudioSource(),
            useAudio = Sounds.Clip("boon_use"),
            emptyAudio = Sounds.Clip("stock_empty"),
        };
        // The bag has a fixed touch area of 0.58 by 0.48, while the add-on maker's BoxCollider is
        // given no size in its template.
        return new Node("BoonMaker")
            .With(Area(0.58f, 0.48f), maker.audioSource, maker, maker.bouncer, maker.sparkleParticle);
    }

    [Template]
    private static Node AddOn() => Piece(new AddOn
    {
        draggable = new Draggable { category = TouchCategories.AddOns },
        spriteRenderer = Picture("Picture"),
    });

    /// <summary>
    /// The sparkles are sorted one step above Floor.CarriedOrder, so that they show over things
    /// carried at that order.
    /// </summary>
    [Template]
    private static Node Boon() => Piece(new Boon
    {
        draggable = new Draggable { category = TouchCategories.Boons },
        spriteRenderer = Picture("Picture"),
    }).With(Particles("BoonSparkle", Floor.CarriedOrder + 1, plays: true));

    /// <summary>
    /// Needs draggable and spriteRenderer to be set already, since it reads both. The node takes
    /// its name from the runtime type, so a Boon passed as a Piece still gives a node called
    /// "Boon".
    /// </summary>
    private static Node Piece(Piece piece)
    {
        // The sway goes on the picture's node and not on the root, which keeps the touch area and
        // the Draggable out of the motion.
        piece.spriteRenderer.Node.Add(new Motion { Sway = 7, Seconds = 0.9f });
        return new Node(piece.GetType().Name).With(Area(0.4f, 0.4f), piece.draggable, piece, piece.spriteRenderer);
    }
}
