namespace Vexlore;

/// <summary>The stores' names as the backend knows them.</summary>
public static class StoreTypeExtensions
{
    public static string Name(this StoreType store) =>
        store is StoreType.AppleAppStore or StoreType.GooglePlay or StoreType.AmazonApps ? store.ToString() : "Undefined";
}
