using Brewtide.Data;

namespace Brewtide.Shell;

/// <summary>Reads a tab of the upgrade shop anew, so that a developer can try prices without restarting.</summary>
public sealed class ConvertToJSON : Component
{
    /// <summary>A path in the content folder.</summary>
    public required string jsonAsset;
    public required ShopItemList itemList;

    public void Process()
    {
        Log.Info("PROCESS");
        itemList.Import(Content.Read(jsonAsset, ContentKinds.Strict.ShopDocument));
    }
}
