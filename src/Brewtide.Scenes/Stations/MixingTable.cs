/*
 * Builds the rack of cups and the row of dispensers above it, with the templates for one cup and
 * one dispenser. Dispensers needs a DropArea to aim at, so the rack has to exist before it is
 * called. Rack and Dispensers make only slots; cups and dispensers come from the templates, which
 * they pass on as methods. In both templates the part gets references to its children first, and
 * the same children are then placed on the node.
 */
using Brewtide.Framework;
using Brewtide.Stations;
using Vexlore.Touch;
using static Brewtide.Scenes.FloorParts;

namespace Brewtide.Scenes;

/// <summary>The dispensers on the mixing table, and the rack of cups under it.</summary>
public static class MixingTable
{
    private const int DispenserSlots = 5;
    private const int RackSlots = 6;

    public static CupArea Rack()
    {
        // The six slots run from -1.375 to 1.375 in steps of 0.55, evenly about the middle. ToList
        // matters, as slots is read several times below: a lazy sequence would make new nodes at
        // each reading, and the symbols would hang from nodes that are not in the rack.
        var slots = Enumerable.Range(0, RackSlots).Select(i => Spot($"Slot{i}", -1.375f + (0.55f * i), -0.14f)).ToList();
        var rack = new CupArea
        {
            dropArea = new DropArea { categories = [TouchCategories.MixingCups] },
            cupPositions = slots,
            symbolSprites = [.. slots.Select(slot => slot.AddSprite(0, null, "Symbol", new Vector3(0, 0.02f, 0)))],
            cupPrefab = MixingCup,
        };
        // The area reaches 1.9 to either side, beyond the outermost slots at 1.375, so a cup let
        // go near the end of the rack still lands on it.
        return Spot("Rack", 0, -2.17f).With(Area(3.8f, 0.66f, takesDrops: true), rack.dropArea).With(slots).Add(rack);
    }

    public static DispenserManager Dispensers(DropArea rack)
    {
        // The slots stand at -1.5, -0.75, 0, 0.75 and 1.5. As with the rack, they are put in an
        // array so that the manager and the node share the same five.
        Node[] slots = [.. Enumerable.Range(0, DispenserSlots).Select(i => Spot($"Slot{i}", -1.5f + (0.75f * i)))];
        return Spot("Dispensers", 0, -1.11f)
            .With(slots)
            .Add(new DispenserManager { positions = slots, dispenserPrefab = Dispenser, targetArea = rack });
    }

    [Template]
    public static Node MixingCup()
    {
        // The height of the collider's centre and of the grip, so a carried cup is held by its
        // middle. The collider then reaches from -0.11 to 0.45.
        const float middle = 0.17f;
        var liquid = Spot("Liquid").Add(new MeshRenderer { Material = new Material(Shaders.Liquid) });
        var (back, front, down, symbol) = (Picture("Back"), Picture("Front"), Picture("FaceDown"), Picture("Symbol"));

        // It hangs from the lip, and is upright once the cup has tilted.
        var stream = Stream(x: -0.17f, y: 0.3f);
        // Cancels the cup's own turn: a tilt of PourAngle plus this angle gives 0. Using Cup's
        // constant keeps the two equal if the tilt is changed.
        stream.Node.LocalAngle = -Cup.PourAngle;
        stream.Node.Add(new LineFillRenderer
        {
            ySpacing = -0.032f,
            pourWidth = 0.06f,
            amplitude = 0.012f,
            waveWidth = 22,
            perlinHeight = 0.004f,
        });

        var cup = new Cup
        {
            draggable = Carried(TouchCategories.MixingCups, gripY: middle),
            fillSprite = liquid,
            backSprite = back,
            frontSprite = front,
            faceDownSprite = down,
            symbolSprite = symbol,
            lineRenderer = stream,
            bouncer = Jelly(0, back, liquid, front, down, symbol),
            audioSource = new AudioSource(),
            pourClip = Sounds.Clip("cup_pour"),
            selectClip = Sounds.Clip("cup_pick"),
        };
        // The stream hangs from the root and not from the gliding child, so it tilts with the cup
        // but is neither squashed by the jelly nor left trailing behind.
        return new Node("MixingCup")
            .With(Area(0.54f, 0.56f, middle), cup.draggable, cup.audioSource)
            .With(cup, Gliding(cup.draggable, cup.bouncer), stream);
    }

    [Template]
    private static Node Dispenser()
    {
        // Written with its namespace because inside this class the plain name Dispenser means the
        // template method.
        const int order = Stations.Dispenser.Order;
        // From back to front: the back, the liquid and the stream at +1, the surface at +2,
        // bubbles at +3, the front at +4, the splash at +5 and the tap at +6. The refill prompt
        // and the sparkles lie above these, and the glow lies behind at -2.
        var (back, front, tap) = (Picture("Back", order), Picture("Front", order + 4), Picture("Tap", order + 6));
        var (liquid, surface) = (PotionPicture("Liquid", order + 1), PotionPicture("Surface", order + 2));
        var bubbles = Particles("TankBubbles", order + 3, y: 0.02f, plays: true);
        var tank = Spot("Tank").With(bubbles).Add(new SpriteMask { Coarse = true });
        var stream = Stream(order + 1);
        // A fixed strip, 0.066 wide and centred, that hangs from 0 down to -0.36. The cup's stream
        // has a LineFillRenderer on its node instead.
        stream.Mesh = Mesh.Quad(new Rect(-0.033f, -0.36f, 0.066f, 0.36f));

        // The area ends well above the rack, so that a mere tap on a cup never drops it here.
        var underTap = Spot("UnderTap", 0, -0.4f).With(Area(0.73f, 0.96f, 0.48f, takesDrops: true));
        // The drop area spans -0.4 to 0.56 here, so its lower edge is at -1.51 once the row's
        // -1.11 is added. The rack's area ends at -1.84, which leaves a gap of 0.33. Keep that gap
        // when moving either one.
        var dispenser = new Dispenser
        {
            dropArea = underTap.Add(new DropArea { categories = [TouchCategories.MixingCups] }),
            dragParent = Spot("CupStand", 0, -0.617f),
            bouncer = Jelly(-0.52f, back, liquid, surface, tank, front, tap),
            backSprite = back,
            frontSprite = front,
            tapSprite = tap,
            fillRenderer = liquid,
            fillTopRenderer = surface,
            spriteMask = tank,
            fillerSprite = stream,
            bubblesParticle = bubbles,
            splashParticle = Particles("TapSplash", order + 5, y: -0.4f),
            fullSparkles = Particles("Restocked", order + 9, y: 0.2f),
            refiller = RefillPrompt(order + 7, y: -0.52f, scale: 1.18f),
            button = new GenericButton { category = TouchCategories.Dispensers },
            audioSource = new AudioSource(),
            audioSourceExtra = new AudioSource(),
            fillAudio = Sounds.Clip("tap_fill"),
            cupFinishAudio = Sounds.Clip("tap_finish"),
            emptyAudio = Sounds.Clip("stock_empty"),
            refillStartAudio = Sounds.Clip("refill_start"),
            refillDuringAudio = Sounds.Clip("refill_glug"),
            refillFinishAudio = Sounds.Clip("refill_finish"),
        };
        // Set afterwards, as Jelly takes no such argument. The dispenser squashes about -0.52, and
        // Jelly lifts the pictures by the same amount inside, so at rest they stay where they
        // were.
        dispenser.bouncer.maxScaleOffset = 0.13f;
        // Taps and drops have separate colliders: the tall one here serves the button, and the one
        // on UnderTap receives cups. The two audio sources let one clip sound while another is
        // still playing.
        return new Node("Dispenser")
            .With(Area(0.73f, 1.25f, -0.065f), dispenser.button, dispenser.audioSource)
            .With(dispenser.audioSourceExtra, dispenser)
            .With(dispenser.bouncer, underTap, dispenser.dragParent, stream, dispenser.refiller)
            .With(dispenser.splashParticle, dispenser.fullSparkles)
            .With(Glow(dispenser.dropArea, order - 2, 0.95f, 0.85f, y: -0.5f));
    }
}
