/*
 * Assembles the shop floor. Build calls the station builders here and in MixingTable, Pantry and
 * Kitchen, stores their managers in the UpgradeManager and puts them under one Floor node. Each
 * private builder creates its pictures, sets them in a component's fields and also adds them to a
 * Spot, because a field alone does not place anything in the tree. Add returns the component it
 * was given, which is how a builder hands back a manager and not a node.
 */
using Brewtide.Constants;
using Brewtide.Data;
using Brewtide.Stations;
using Brewtide.Tutorial;
using Vexlore.Touch;
using static Brewtide.Scenes.FloorParts;

namespace Brewtide.Scenes;

/// <summary>The player's side of the counter, and the venue beyond it.</summary>
public static class ShopFloor
{
    /// <summary>Builds every station, and enters it with the manager that loads them.</summary>
    public static Node Build(UpgradeManager stations)
    {
        var (venue, tables, counter) = (Venue(), Tables(), Counter());
        var rack = MixingTable.Rack();
        // The rack has to be built first, as the dispensers are given its drop area.
        var dispensers = MixingTable.Dispensers(rack.dropArea);
        var (addOns, boons, scroll) = (Pantry.AddOns(), Pantry.Boons(), Scroll());
        var (grill, stove, bin) = (Kitchen.Grill(), Kitchen.Stove(), Bin());
        var visitors = Spot("Visitors").Add(
            new GoblinManager
            {
                goblinThiefPrefab = VisitorTemplates.GoblinThief,
                evilEyePrefab = VisitorTemplates.EvilEye,
            });

        (stations.venueManager, stations.tableManager, stations.counter) = (venue, tables, counter);
        (stations.cupArea, stations.dispenserManager) = (rack, dispensers);
        (stations.addOnManager, stations.boonManager, stations.toolManager) = (addOns, boons, scroll);
        (stations.grillManager, stations.stoveManager, stations.trashBin) = (grill, stove, bin);
        // GoblinManager is added to its own Visitors spot, and its two visitors are passed as
        // templates, so no visitor stands on the floor at the start.
        stations.goblinManager = visitors;
        // The locks refer to the drop areas of the finished rack and bin, so this must come after
        // both are built. A rebuilt station would need its pair renewed.
        var tutorialLocks = new TutorialComponentHandler
        {
            pairs = [new() { key = "Rack", behaviour = rack.dropArea }, new() { key = "Bin", behaviour = bin.dropArea }],
        };
        // The basin is the one station built straight into the tree: no field of stations receives
        // it, and it gets its level 1 art and cleaning time from its own builder.
        return new Node("Floor").With(tutorialLocks)
            .With(venue, tables, counter, rack, dispensers, addOns, boons, scroll, grill, stove, bin, Basin(), visitors);
    }

    private static VenueManager Venue()
    {
        // The empty Air spot is there to give VenueManager a place for particles. It is listed
        // after the backdrop under the same node.
        var (backdrop, air) = (Picture("Backdrop"), Spot("Air"));
        return Spot("Venue")
            .With(backdrop, air)
            .Add(new VenueManager { backgroundImage = backdrop, particlePlacement = air });
    }

    private static TableManager Tables()
    {
        // TableManager gets the same two pictures that are placed here. The small table's position
        // matches the fourth place of Pantry's shelves, which lies at the same height of -2.23, so
        // the two should be moved together.
        var mixing = Picture("MixingTable", (int)SortingOrderGroup.Table, 0, -1.75f);
        var small = Picture("SmallTable", (int)SortingOrderGroup.SmallTable, -2.7f, -2.23f);
        return Spot("Tables").With(mixing, small).Add(new TableManager { mixingTable = mixing, smallTable = small });
    }

    private static Counter Counter()
    {
        const int order = (int)SortingOrderGroup.Counter;
        // The shelves are sorted at 30, one below Pantry's clutter at 31, so the clutter shows in
        // front of them. The other pieces are sorted relative to the counter top, with the barrels
        // foremost. The code below adds fields[0] alone to the tree, so a second entry in fields
        // would have to be added there as well.
        var counter = new Counter
        {
            fields = [Picture("Top", order)],
            leftTop = Picture("Garland", order + 1, -3.09f, -0.07f),
            rightTop = Picture("Ledge", order + 1, 3.06f, -0.45f),
            leftBot = Picture("LeftBarrels", order + 2, -4.38f, -2.3f),
            rightBot = Picture("RightBarrels", order + 2, 4.33f, -2.42f),
            displayJars = Picture("Shelves", 30, 3, -1.25f),
        };
        return Spot("Counter")
            .With(counter.fields[0], counter.leftTop, counter.rightTop)
            .With(counter.leftBot, counter.rightBot, counter.displayJars)
            .Add(counter);
    }

    private static ToolManager Scroll()
    {
        const int order = (int)SortingOrderGroup.Tools;
        // The emblem becomes a child of the paper, so a single bounce moves both. It has a
        // material of its own for the cooldown, which leaves the paper unaffected.
        var (paper, emblem) = (Picture("Paper", order), Picture("Emblem", order + 5));
        emblem.Material = new Material(Shaders.Cooldown);
        // The vignettes are looked up by name through Templates.Reference, unlike templates passed
        // as methods, so renaming one of them means changing the string here.
        var tool = new ToolManager
        {
            scroll = paper,
            emblem = emblem,
            bouncer = Jelly(-0.18f, paper.Node.With(emblem)),
            dial = Clockface(0.27f, 0.16f),
            vignettePrefabs = [Templates.Reference("SunScrollVignette"), Templates.Reference("GoblinScrollVignette")],
            category = TouchCategories.Tools,
            audioSource = new AudioSource(),
            pickAudio = Sounds.Clip("scroll_use"),
            refreshAudio = Sounds.Clip("scroll_refresh"),
        };
        return Spot("Scroll", 2.5f, -0.27f).With(Area(0.66f, 0.48f), tool.audioSource, tool.bouncer, tool.dial).Add(tool);
    }

    private static TrashBin Bin()
    {
        // The glow is sorted at 34 behind the bin, the picture at 35 and the dust at 36 in front.
        const int order = 35;
        var picture = Picture("Bin", order);
        var bin = new TrashBin
        {
            trashBin = picture,
            dropArea = new DropArea { categories = [TouchCategories.Snacks, TouchCategories.Cakes] },
            bouncer = Jelly(0, picture),
            dust = Particles("BinDust", order + 1, y: 0.5f),
            audioSource = new AudioSource(),
            dropClip = Sounds.Clip("bin_drop"),
        };
        // The drop area on the node is the instance that TrashBin, the glow and the tutorial locks
        // all use. Creating another for any of them would cut that one off from the drops made
        // here.
        return Spot("TrashBin", -3.66f, -2.42f)
            .With(Area(0.7f, 0.62f, 0.25f, takesDrops: true), bin.dropArea, bin.audioSource, bin.bouncer, bin.dust)
            .With(Glow(bin.dropArea, order - 1, 1.5f, 1.4f, y: 0.3f))
            .Add(bin);
    }

    private static WashBasin Basin()
    {
        const int order = (int)SortingOrderGroup.Table;
        // Art and cleaning time are both read for level 1; change the two together, or the basin's
        // look and its speed will not match.
        var art = Catalogs.Basins.BasinAssetForLevel(1);
        var water = Picture("Water", order, sprite: art.waterAsset);
        // The wave needs both parts: the shader material set here and the SpriteWaver added to the
        // water's node below.
        water.Material = new Material(Shaders.Wave).SetFloat("_WaveHeight", 0.7f);
        // The water lies between the back at order - 1 and the front at order + 1, so it appears
        // to be inside the basin. Bubbles, splash and glow come in front of all three at order +
        // 2.
        var basin = new WashBasin
        {
            dropArea = new DropArea
            {
                categories = [TouchCategories.MixingCups, TouchCategories.ServingCups, TouchCategories.Snacks],
            },
            bouncer = Jelly(
                -0.3f,
                Picture("Back", order - 1, sprite: art.backAsset),
                water.Node.With(new SpriteWaver()),
                Picture("Front", order + 1, sprite: art.frontAsset)),
            bubbles = Particles("BasinBubbles", order + 2, y: 0.08f),
            splash = Particles("BasinSplash", order + 2, y: 0.08f),
            audioSource = new AudioSource(),
            startCleanClip = Sounds.Clip("basin_start"),
            finishCleanClip = Sounds.Clip("basin_finish"),
            cleaningTime = Catalogs.Upgrades.GetCleaningTimeForLevel(1),
        };
        // Set after the initializer because the bouncer is made there.
        basin.bouncer.maxScaleOffset = 0.09f;
        return Spot("WashBasin", 3, -2.14f)
            .With(Area(1.4f, 0.62f, -0.02f, takesDrops: true), basin.dropArea, basin.audioSource)
            .With(basin.bouncer, basin.bubbles, basin.splash)
            .With(Glow(basin.dropArea, order + 2, 2.2f, 1, strength: 0.55f))
            .Add(basin);
    }
}
