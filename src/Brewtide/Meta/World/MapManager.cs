/*
 * Builds the venues of the world map and decides which one the scroll view shows. On
 * LoadingFinishStart, LoadList removes the venues of the last load and makes a new one for each
 * pair of asset entry and slot, handing each its data. Scrolling is separate: it happens at start
 * and when a tutorial asks for it, and it reads the save rather than the venues, so it does not
 * need LoadList to have run.
 */
using Brewtide.Data;
using Brewtide.Framework;
using Brewtide.Online;
using Brewtide.Shell;
using Brewtide.Tutorial;

namespace Brewtide.Meta;

/// <summary>Puts the venues on the world map, and scrolls it to the one that matters.</summary>
public sealed class MapManager : Component
{
    public required Template mapVenuePrefab;
    public required MapAssetList mapAssets;
    public required VenueList venueList;
    public Template? mapSpritePrefab;
    public required Node[] venueLocations;
    public required ScrollView mapScroller;

    /// <summary>For each venue, the scroll position that brings it to the middle.</summary>
    public required float[] mapScrollPositions;
    public readonly List<MapVenue> mapVenues = [];
    public int testMapPosition;

    private readonly Dictionary<string, List<SpriteRenderer>> spriteTable = [];
    private bool unlockedNewVenue;

    public List<SpriteRenderer> ListForKey(string key) =>
        spriteTable.TryGetValue(key, out var list) ? list : spriteTable[key] = [];

    public void StartScrollToVenue()
    {
        var save = PlayerSaveData.Instance;
        // The newest venue is at the count minus one: with 3 unlocked, index 2. mapScrollPositions
        // needs an entry for that index.
        var venue = unlockedNewVenue ? save.GetUnlockedVenuesCount() - 1 : save.GetCurrentVenue();
        unlockedNewVenue = false;
        mapScroller.HorizontalPosition = mapScrollPositions[venue];
    }

    public void LoadList(MapAssetList assets)
    {
        foreach (var old in mapVenues)
        {
            // The label hangs beside the slot and not under the venue's node, so destroying the
            // node alone would leave it on the map.
            old.DestroyLabel();
            old.Node.Destroy();
        }

        mapVenues.Clear();
        // Zip ends with the shorter of the two: 5 entries and 4 slots give 4 venues.
        foreach (var (entry, slot) in assets.venues.Zip(venueLocations))
        {
            var venue = mapVenuePrefab.Instantiate<MapVenue>(slot);
            venue.Node.LocalPosition = Vector3.Zero;
            venue.parentManager = this;
            mapVenues.Add(venue);
            venue.LoadVenueData(entry, venueList.GetVenueForIndex(entry.venueValue));
        }
    }

    protected override void OnEnable()
    {
        EventManager.Instance?.AddListener<LoadingFinishStart>(DidFinishLoading);
        EventManager.Instance?.AddListener<TutorialActionEvent>(DidReceiveTutorialAction);
    }

    protected override void OnStart()
    {
        StartScrollToVenue();
        NotificationManager.Instance?.CreateNotifications();
    }

    protected override void OnDisable()
    {
        EventManager.Existing?.RemoveListener<LoadingFinishStart>(DidFinishLoading);
        EventManager.Existing?.RemoveListener<TutorialActionEvent>(DidReceiveTutorialAction);
    }

    private void DidFinishLoading(LoadingFinishStart e) => LoadList(mapAssets);

    private void DidReceiveTutorialAction(TutorialActionEvent e)
    {
        if (e.eventKey == "ActivateMapScroll")
        {
            mapScroller.Enabled = e.table.BoolForKey("IsActive");
            // Set before the scroll, which uses it up, so this one scroll goes to the newest venue
            // and later ones to the current venue again.
            unlockedNewVenue = true;
            StartScrollToVenue();
        }
    }
}
