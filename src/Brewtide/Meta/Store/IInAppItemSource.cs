namespace Brewtide.Meta;

/// <summary>Buys what a tile of the older store offers.</summary>
public interface IInAppItemSource
{
    void BuyItem(string productid);
}
