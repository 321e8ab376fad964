/*
 * Shows one guest in the carousel and follows the cell's life from reuse to recycling.
 * SetGuestData and then SetLevel prepare the card, DidBecomeVisible starts loading the picture,
 * and UnloadItem gives it up again. Between these, the panel calls DidSelect and DidDeselect,
 * which scale the card and switch its particles and info button. guestLevel is a copy of the saved
 * level and decides isOwned, so SetLevel has to run again after a purchase.
 */
using Brewtide.Data;
using Brewtide.Framework;
using Vexlore.AssetLoader;

namespace Brewtide.Meta;

/// <summary>A guest in the carousel. It holds its picture only while it is in view.</summary>
public sealed class GuestItem : ListCell, IScrollItem
{
    private const float DeselectedScale = 0.72f;
    private const float ApproachPerStep = 0.5f;
    private const float CloseEnough = 0.01f;

    public required GuestImagePortrait portrait;
    public required Node infoButton;
    public required ParticleSystem purchaseBurst;
    public int particleSortOrder = 1;
    public Color grayedOutColor = new(0.5f, 0.5f, 0.5f, 1);
    public IGuestDetailsInfoDelegate? guestDetailsInfoDelegate;
    public GuestShopData shopData = null!;
    /// <summary>
    /// The position in the panel's list, under which the panel also files this item.
    /// </summary>
    public int index;
    public int guestLevel;

    private Routine? animateRoutine;

    public bool isOwned => guestLevel > 0;

    public void SetGuestData(GuestShopData data, int dataIndex)
    {
        (shopData, index, Node.Name) = (data, dataIndex, data.key);
        portrait.didLoadCallback = DidLoadThumbnail;
        portrait.SetRarity(data.guestRarity);
        portrait.LoadRarityParticles(particleSortOrder);
        portrait.SetScale(data.thumbScale);
    }

    /// <summary>
    /// Needs shopData from SetGuestData. An owned guest is shown in full colour, one that can be
    /// bought is greyed out, and any other is a black silhouette.
    /// </summary>
    public void SetLevel(int level)
    {
        guestLevel = level;
        portrait.SetAssetColor(isOwned ? Color.White : shopData.canBeBought ? grayedOutColor : Color.Black);
        portrait.EnablePanelLabel(isOwned);
        portrait.SetLabelText(
            level >= Balance.guestMaxLevel ? "GuestUI.Max_Level".Translate() : "GuestUI.Level_Value".Translate(level));
    }

    public void DidBecomeVisible()
    {
        // A reused cell may still have the size and particles of its last guest, so it is reset at
        // once, without animation.
        DidDeselect(animated: false);
        portrait.SetRarityColors();
        portrait.SetGuestData(shopData);
    }

    public void DidLoadThumbnail() => portrait.ShowAtNativeSize();

    public void DidSelect()
    {
        if (isOwned)
        {
            portrait.backParticle?.Play();
        }

        ScaleTo(1, animated: true);
        infoButton.SetActive(isOwned);
    }

    public void DidDeselect(bool animated)
    {
        StopAllParticles();
        ScaleTo(DeselectedScale, animated);
        infoButton.SetActive(false);
    }

    public void DidBuy()
    {
        portrait.frontParticle?.Restart();
        purchaseBurst.Restart();
    }

    public void DidPressInfo() => guestDetailsInfoDelegate?.DidPressGuestInfo();

    public void StopAllParticles() => portrait.backParticle?.Stop();

    public void UnloadItem()
    {
        var (loader, picture) = (AssetLoader.Instance, shopData.thumbLocation);
        Log.Info("UNLOADING: " + picture.assetName);
        loader?.UnloadAsset(picture.assetName, typeof(Sprite));
        loader?.UnloadAsset(picture.assetName, typeof(Texture));
        loader?.UnloadBundle(picture.assetBundleName);
        // The image lets go of the sprite before it is released. With Sprite then null, a second
        // call skips the release.
        if (portrait.image.Sprite is { } sprite)
        {
            portrait.image.Sprite = null;
            Bundle.Release(sprite);
            Bundle.Release(sprite.Texture);
        }
    }

    private void ScaleTo(float target, bool animated)
    {
        // Stops the earlier approach, or two routines would pull the scale towards different
        // targets.
        animateRoutine?.Stop();
        if (animated && IsActive)
        {
            animateRoutine = StartRoutine(Approach(target));
        }
        else
        {
            portrait.Node.Scaled(target);
        }
    }

    /// <summary>
    /// Halves the distance on each fixed step. From 0.72 to 1 the gap goes 0.28, 0.14, 0.07, 0.035,
    /// 0.0175, 0.00875; after five steps it is under CloseEnough, and the last line sets the exact
    /// target, which halving alone would not reach.
    /// </summary>
    private IEnumerator<Wait> Approach(float target)
    {
        while (Math.Abs(target - portrait.Node.LocalScale.X) > CloseEnough)
        {
            portrait.Node.Scaled(float.Lerp(portrait.Node.LocalScale.X, target, ApproachPerStep));
            yield return Wait.FixedStep;
        }

        portrait.Node.Scaled(target);
    }
}
