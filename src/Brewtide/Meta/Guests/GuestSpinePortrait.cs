/*
 * Shows a guest as an animated rig. SetGuestData hides the graphic, scales it and asks for the
 * rig's bundle; DidLoadRig then fills the graphic, shows it and reports through didLoadCallback.
 */
using Brewtide.Data;
using Vexlore.AssetLoader;

namespace Brewtide.Meta;

/// <summary>A card in which the guest moves.</summary>
public sealed class GuestSpinePortrait : GuestPortrait
{
    public required RigGraphic graphic;

    public override void SetGuestData(GuestShopData guest)
    {
        base.SetGuestData(guest);
        Log.Info("SHOP DATA" + guest.nameKey);
        graphic.Node.SetActive(false);
        SetScale(guest.skeletonScale);
        AssetLoader.Current.LoadAssetBundle(guest.skelDataLocation.assetBundleName, _ => DidLoadRig(guest));
    }

    public override void SetScale(Vector3 scale) => graphic.Node.LocalScale = scale;

    public override void SetAssetColor(Color color) => graphic.Color = color;

    private void DidLoadRig(GuestShopData guest)
    {
        // The card may have been destroyed while the bundle was loading, and its graphic must not
        // be touched then.
        if (!graphic.IsAlive())
        {
            return;
        }

        graphic.Node.SetActive(true);
        // The skin and animation are looked up in the rig, so it is assigned first.
        graphic.Rig = AssetLoader.Current.ObjectForKey<Rig>(guest.skelDataLocation.assetName);
        graphic.Player.SetSkin(guest.defaultSkin);
        graphic.Player.Play("idle1", loop: true);
        didLoadCallback?.Invoke();
    }
}
