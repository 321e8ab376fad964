/*
 * Copies the placement of the sprites under a node into a VenueUpgradeList in memory, reusing the
 * group named after the node or adding one.
 */
namespace Brewtide.Data;

/// <summary>An authoring tool: writes the sprites arranged under its node into the catalog, as one group.</summary>
public sealed class VenueGroupSaver : Component
{
    public string groupName = "";
    public string bundlename = "";
    public VenueUpgradeList? upgradeList;

    public void SaveToGroup()
    {
        groupName = Node.Name;
        if (upgradeList is null)
        {
            Log.Info("upgrade list not found");
            return;
        }

        // Searches the live list, because the lookup table misses groups added since load and a
        // second save would add a duplicate.
        if (upgradeList.EditGroupForKey(groupName) is not { } group)
        {
            upgradeList.AddGroup(group = new VenueUpgradeGroup { upgradeKey = groupName });
        }

        group.assetBundleName = bundlename;
        // Emptied first so that saving again replaces the items.
        group.items.Clear();
        foreach (var renderer in Node.GetAllInChildren<SpriteRenderer>())
        {
            var (node, angles) = (renderer.Node, renderer.Node.LocalEulerAngles);
            group.AddItem(new VenueUpgradeItem
            {
                assetName = renderer.Sprite?.Name ?? "",
                position = node.LocalPosition,
                rotation = new Vector3(WithinTurn(angles.X), WithinTurn(angles.Y), WithinTurn(angles.Z)),
                scale = node.LocalScale,
                drawOrder = renderer.SortingOrder,
            });
        }
    }

    /// <summary>
    /// The remainder keeps the sign of its input, hence the added turn: -90 becomes 270, and 450
    /// becomes 90.
    /// </summary>
    private static float WithinTurn(float degrees) => ((degrees % 360) + 360) % 360;
}
