using Vexlore.Util;

namespace Vexlore.UI;

/// <summary>A catalog of the things that can be bought for real money.</summary>
public sealed class InAppList : ScriptableJSONObject
{
    public InAppData piggyBankInApp = new();
    public InAppData coinMultInApp = new();
    public InAppData[] inAppList = [];

    public InAppData[] GetInAppList() => inAppList;

    public InAppData? GetInAppDataForProductId(string productId) =>
        Array.Find(inAppList, offer => offer.productID == productId);
}
