using Brewtide.Data;

namespace Brewtide.Meta;

/// <summary>Hears which row of the shop was pressed.</summary>
public interface IShopItemSelect
{
    void DidSelectItemGroup(ShopUpgradeItemGroup group);

    void DidSelectItem(ShopUpgradeItem item);
}
