/*
 * Builds the map scene: camera, scrolling world, asset loader, the two screens above it and the
 * tutorials. World makes one slot for each entry of Places, and that order ties everything
 * together: the slots, the scroll positions and the indexes in MapLife all count the same way.
 * MapManager receives the slots and the Venue template, not finished venues.
 */
using Brewtide.Data;
using Brewtide.Framework;
using Brewtide.Meta;
using Brewtide.Shell;
using Brewtide.Tutorial;

namespace Brewtide.Scenes;

/// <summary>The scene between days: the islands, scrolling under the header and the hub.</summary>
public static class MapScene
{
    public const int WorldLayer = 0;

    private const float WorldWidth = 3068;
    private const float WorldHeight = 860;
    /// <summary>
    /// The tiles are centred at -1022, 0 and 1022, and the world ends at 1534 on either side, so an
    /// outer tile has to be 1024 wide to reach the edge.
    /// </summary>
    private const float TileStep = 1022;

    /// <summary>The middle of each venue's picture, from the middle of the world.</summary>
    private static readonly Vector2[] Places =
        [new(-1226, 46), new(-924, 178), new(-702, 8), new(-358, 134), new(86, 50), new(546, 104), new(986, 38), new(1362, 84)];

    [Scene(SceneNames.Map)]
    public static IEnumerable<Node> Build() =>
    [
        Camera.Build().With(new PixelFit()),
        World(),
        new Node("Loader").With(new FrameLoader
        {
            assetsToLoad = ["ui/kit", "ui/icons", "map/ground", "map/venues", "map/life", "map/hub", "map/cards", "folk/gnome"],
        }),
        new Node("Screens of the map").With(new FramePusher { frames = [HeaderScreen.Build, HubScreen.Build] }),
        new Node("Tutorials").With(new TutorialLoader()),
    ];

    private static Node World()
    {
        // ToArray matters: the slots are used three times below, and a lazy query would build new
        // nodes at each use.
        var slots = Places.Select((place, index) => Ui.Box($"Slot{index}").At(place.X, place.Y)).ToArray();
        var world = Ui.Box("World")
            .With(Enumerable.Range(0, 3).Select(tile => Ui.Image($"map_ground_{tile}").At((tile - 1) * TileStep, 0)))
            .With(MapLife.Scenery())
            .With(Ui.Box("Venues", slots), MapLife.Trimmings(slots))
            .Sized(WorldWidth, WorldHeight);
        var scroll = Ui.Scroll("Map", Axis.Horizontal, Ui.Box("Strip", world).Wide(WorldWidth)).Stretched()
            .Out(out ScrollView scroller);
        scroller.Elastic = false;

        return Ui.Canvas("WorldMap", WorldLayer, scroll).With(new MapManager
        {
            mapVenuePrefab = MapTemplates.Venue,
            mapAssets = Content.Load("catalogs/map.json", ContentKinds.Strict.MapAssetList),
            venueList = Catalogs.Venues,
            venueLocations = slots,
            mapScroller = scroller,
            mapScrollPositions = Array.ConvertAll(Places, Centring),
        });
    }

    private static float Centring(Vector2 place)
    {
        // Gives the scroll fraction that puts a place mid-view, where 0 is the left end and 1 the
        // right. With a view 1200 wide there are 1868 units to scroll, so x = 546 gives 0.5 +
        // 0.292 = 0.792, while x = -1226 gives -0.156 and is clamped to 0. This needs a view
        // narrower than the world, and it is worked out once, when the world is built.
        var design = Canvas.DefaultDesignSize;
        var viewWidth = Math.Max(design.X, design.Y * Screen.Width / Screen.Height);
        return Maths.Clamp01(0.5f + (place.X / (WorldWidth - viewWidth)));
    }
}
