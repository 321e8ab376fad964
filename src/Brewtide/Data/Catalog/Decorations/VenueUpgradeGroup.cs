/*
 * Keeps placed sprites together under one key and one asset bundle, which VenueGroupSaver fills
 * in.
 */
using Vexlore.AssetLocation;

namespace Brewtide.Data;

/// <summary>Decorations that appear together.</summary>
public sealed class VenueUpgradeGroup : BundleLocation
{
    public string upgradeKey = "";
    public List<VenueUpgradeItem> items = [];

    public void AddItem(VenueUpgradeItem item) => items.Add(item);
}
