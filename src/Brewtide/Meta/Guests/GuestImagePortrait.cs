/*
 * Draws a guest's card from a still picture that loads on demand. SetGuestData hides the image,
 * and when the load is done shows it and invokes didLoadCallback.
 */
using Brewtide.Data;
using Brewtide.Framework;

namespace Brewtide.Meta;

/// <summary>A card with the guest's still picture.</summary>
public sealed class GuestImagePortrait : GuestPortrait
{
    public required Image image;

    public override void SetGuestData(GuestShopData guest)
    {
        base.SetGuestData(guest);
        image.Node.SetActive(false);
        image.Load(guest.thumbLocation, shown: () =>
        {
            image.Node.SetActive(true);
            didLoadCallback?.Invoke();
        });
    }

    /// <summary>
    /// Scales only the picture's node; GuestItem puts its selection scale on the portrait's own
    /// node.
    /// </summary>
    public override void SetScale(Vector3 scale) => image.Node.LocalScale = scale;

    public override void SetAssetColor(Color color) => image.Color = color;

    /// <summary>
    /// Meant as a load callback, since the native size comes from the loaded sprite.
    /// </summary>
    public void ShowAtNativeSize()
    {
        image.Node.SetActive(true);
        image.SetNativeSize();
    }
}
