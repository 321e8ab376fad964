namespace Vexlore;

/// <summary>The app stores that a build can be made for.</summary>
public enum StoreType
{
    AppleAppStore,
    GooglePlay,
    AmazonApps,
    XiaoMi,
}
