namespace Brewtide.Data;

/// <summary>A row of the upgrade shop.</summary>
public sealed class ShopUpgradeItemGroup : ShopUpgradeBase
{
    /// <summary>The item of the row's own key, which gives it its title, its picture and its requirements.</summary>
    public ShopUpgradeItem descriptor = null!;

    public string descriptorKey = "";
    public List<ShopUpgradeItem> children = [];
    public List<string> childrenKeys = [];
    public ShopUpgradeType type;

    public enum ShopUpgradeType
    {
        Single = 0,
        Group = 1,
    }

    public void AddChild(ShopUpgradeItem item) => children.Add(item);

    public override string Title() => descriptor.Title();

    public override float Progress() => (float)children.Sum(item => item.SavedLevel) / children.Sum(item => item.maxLevel);
}
