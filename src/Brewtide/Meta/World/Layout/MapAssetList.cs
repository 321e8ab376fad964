using Vexlore.AssetLocation;

namespace Brewtide.Meta;

/// <summary>What stands on the map.</summary>
public sealed class MapAssetList
{
    /// <summary>One for each slot of the map, in the slots' order.</summary>
    public List<MapVenueData> venues = [];
    public List<MapSpriteInstance> instances = [];
    public List<MapSpriteData> spriteData = [];

    private Dictionary<string, AssetLocation>? table;

    public AssetLocation? AssetLocationForKey(string key) =>
        (table ??= spriteData.ToDictionary(data => data.key, data => data.sprite)).GetValueOrDefault(key);

    /// <summary>The entry of a venue, which is added if there is none.</summary>
    public MapVenueData DataForKey(int venueValue)
    {
        if (venues.Find(venue => venue.venueValue == venueValue) is not { } data)
        {
            venues.Add(data = new MapVenueData { venueValue = venueValue });
        }

        return data;
    }
}
