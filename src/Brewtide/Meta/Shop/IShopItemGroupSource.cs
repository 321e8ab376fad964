namespace Brewtide.Meta;

/// <summary>Makes and takes back the rows that a group opens into.</summary>
public interface IShopItemGroupSource
{
    ShopItem ItemForKey(string key);

    void ReturnItemForKey(ShopItem item, string key);
}
