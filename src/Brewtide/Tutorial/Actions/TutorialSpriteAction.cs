/*
 * Shows a sprite from an asset bundle in the world, with its sorting order, position, rotation and
 * scale taken from the table. Loading only requests the bundle; DidLoadBundle sets the sprite when
 * the loader calls back, so the placing does not depend on it.
 */
using Vexlore.AssetLoader;

namespace Brewtide.Tutorial;

/// <summary>Any picture, stood in the world.</summary>
public sealed class TutorialSpriteAction : TutorialAction
{
    public string bundleName = "";
    public string assetName = "";

    public SpriteRenderer spriter => field ??= Node.Require<SpriteRenderer>();

    public override void LoadTutorialActionData(TutorialActionData data, bool useSafeArea)
    {
        base.LoadTutorialActionData(data, useSafeArea);
        bundleName = Table.TextForKey("Bundlename") ?? bundleName;
        assetName = Table.TextForKey("Assetname") ?? assetName;
        if (bundleName != "" && assetName != "")
        {
            AssetLoader.Current.LoadAssetBundle(bundleName, DidLoadBundle);
        }

        spriter.SortingOrder = Table.IntForKey("SortOrder", spriter.SortingOrder);
        Node.Position = Table.VectorForKey("Position") ?? Node.Position;
        TurnAndScale();
    }

    public override void ExitTutorialAction() => Node.Destroy();

    /// <summary>
    /// Withdraws the callback, or a bundle that arrives late would reach a destroyed component.
    /// </summary>
    protected override void OnDestroy() => AssetLoader.Instance?.UnregisterLoader(bundleName, DidLoadBundle);

    private void DidLoadBundle(string bundle) => spriter.Sprite = AssetLoader.Current.ObjectForKey<Sprite>(assetName);
}
