using System.Text.Json.Serialization;

namespace Brewtide.Data;

/// <summary>The decorations that show a venue's upgrades.</summary>
public sealed class VenueUpgradeList : IJsonOnDeserialized
{
    public List<VenueUpgradeGroup> upgradeGroups = [];
    public List<VenueUpgradeCategory> categories = [];

    private Dictionary<string, VenueUpgradeGroup> groupsTable = [];
    private Dictionary<string, VenueUpgradeCategory> categoriesTable = [];

    public VenueUpgradeCategory? CategoryForKey(string key) => categoriesTable.GetValueOrDefault(key);

    public VenueUpgradeGroup? GroupForKey(string key) => groupsTable.GetValueOrDefault(key);

    /// <summary>As <see cref="GroupForKey"/>, but also finds the groups added since the catalog was read.</summary>
    public VenueUpgradeGroup? EditGroupForKey(string key) => upgradeGroups.Find(group => group.upgradeKey == key);

    public void AddGroup(VenueUpgradeGroup group) => upgradeGroups.Add(group);

    void IJsonOnDeserialized.OnDeserialized()
    {
        categoriesTable = categories.IndexBy(category => category.key);
        groupsTable = upgradeGroups.IndexBy(group => group.upgradeKey);
    }
}
