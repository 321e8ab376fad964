/*
 * Puts up the active venue's background, particles, music and upgrade decorations. Upgrades pairs
 * each of four categories with its saved level, and GroupsOf turns such a pair into the decoration
 * groups to show. AssetsToLoad names their bundles, which must be loaded before Load creates the
 * sprites. The levels dictionary remembers what is already up, so Load can run again after an
 * upgrade.
 */
using Brewtide.Constants;
using Brewtide.Data;
using Brewtide.Framework;

namespace Brewtide.Stations;

/// <summary>
/// Dresses the scene as the active venue: its backdrop, the decorations bought for it, its air and its music.
/// </summary>
public sealed class VenueManager : Component, IStation
{
    public const string ParticlesTag = "VenueParticles";

    private const int BackgroundOrder = (int)SortingOrderGroup.Background;
    private const int ParticlesOrder = BackgroundOrder + 20;
    private const int LastVenue = 6;

    public required SpriteRenderer backgroundImage;
    public required Node particlePlacement;
    public VenueUpgradeList upgradeList = Catalogs.Decorations;
    public VenueList venueList = Catalogs.Venues;

    /// <summary>The highest level that has been put up, by category.</summary>
    private readonly Dictionary<string, int> levels = [];

    /// <summary>
    /// Venues above 6 have no upgrades, so Load adds no decorations there.
    /// </summary>
    private static (string Category, int Level)[] Upgrades => Floor.Venue is <= LastVenue and var venue
        ?
        [
            ($"arrival{venue}", Floor.Level(SaveKeys.ArrivalUpgrade(venue))),
            ($"duration{venue}", Floor.Level(SaveKeys.DurationUpgrade(venue))),
            ($"patience{venue}", Floor.Level(SaveKeys.PatienceUpgrade(venue))),
            ($"tip{venue}", Floor.Level(SaveKeys.TipUpgrade(venue))),
        ]
        : [];

    public List<string> AssetsToLoad() => Floor.Venue > LastVenue ? [] :
    [
        venueList.GetCurrentVenue().background.assetBundleName,
        .. Upgrades.SelectMany(upgrade => GroupsOf(upgrade.Category, upgrade.Level))
            .Select(group => group.assetBundleName),
    ];

    public void Load()
    {
        foreach (var (category, level) in Upgrades)
        {
            // A category not yet seen is put up even at level 0. After level 2, another Load at 2
            // adds nothing, while level 3 adds its groups beside the items already there.
            if (!levels.TryGetValue(category, out var shown) || shown < level)
            {
                levels[category] = level;
                GroupsOf(category, level).ForEach(group => group.items.ForEach(AddVenueUpgradeItem));
            }
        }

        backgroundImage.SortingOrder = BackgroundOrder;
        SetVenue(venueList.GetCurrentVenue());
    }

    public void AddVenueUpgradeItem(VenueUpgradeItem item)
    {
        // Items with a draw order below 20 sort behind the particles.
        var order = BackgroundOrder + item.drawOrder;
        var node = Node.AddSprite(order, Floor.Sprite(item.assetName), item.assetName, item.position).Node;
        (node.LocalEulerAngles, node.LocalScale) = (item.rotation, item.scale);
    }

    /// <summary>The music is only cued; the day's intro starts it.</summary>
    public void SetVenue(VenueData data)
    {
        backgroundImage.Sprite = Floor.Sprite(data.background.assetName);
        data.backgroundParticles?.Instantiate<ParticleSystem>(particlePlacement).SetSortingOrder(ParticlesOrder);
        // A venue without music leaves the player's current clip untouched.
        if (data.music is not null && BGMPlayer.Instance?.bgmSource is { } player)
        {
            player.Stop();
            (player.Clip, player.Loop) = (data.music, true);
        }
    }

    /// <summary>
    /// An unknown category gives an empty list, and group keys that find nothing are dropped.
    /// </summary>
    private List<VenueUpgradeGroup> GroupsOf(string category, int level) =>
    [
        .. (upgradeList.CategoryForKey(category)?.CollectionForIndex(level).groupNames ?? [])
            .Select(upgradeList.GroupForKey)
            .OfType<VenueUpgradeGroup>(),
    ];
}
