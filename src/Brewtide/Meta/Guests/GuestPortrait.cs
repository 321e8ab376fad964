/*
 * Dresses a guest's card by rarity and leaves the picture itself to subclasses. SetRarity looks up
 * the rarity's details, picks the frame and passes on to SetRarityColors. LoadRarityParticles then
 * builds the effects and stars from the same stored details, so it has to come after SetRarity.
 * Wallpaper and mask sprites arrive through asset bundle callbacks, so the card may be shown
 * before they are in place.
 */
using Brewtide.Data;
using Brewtide.Framework;
using Vexlore.AssetLoader;

namespace Brewtide.Meta;

/// <summary>A guest's card: the frame, wallpaper, stars and particles of a rarity, round a picture.</summary>
public abstract class GuestPortrait : Component
{
    private static readonly Vector3 ParticlePosition = new(0, 0, -1);

    public GuestRarityDetails rarityDetails = Catalogs.GuestRarities;
    public required Image backgroundImage;
    public required Image[] starsImage;

    /// <summary>One for each rarity, in their order. The last serves all the seasonal ones.</summary>
    public required Image[] imageFrame;

    public Image? labelImage;
    public Label? labelText;
    public required Node backParticleRoot;
    public required Node frontParticleRoot;
    public bool useSpriteMask = true;
    /// <summary>
    /// GuestSpinePortrait invokes this once its rig is playing. Set it before SetGuestData, because
    /// a load that ends earlier finds nothing to call.
    /// </summary>
    public Action? didLoadCallback;
    public ParticleSystem? backParticle;
    public ParticleSystem? frontParticle;
    public GuestShopData? data;

    /// <summary>
    /// Null until SetRarity has run; until then the colour and particle methods return without
    /// doing anything.
    /// </summary>
    private GuestRarityDetail? rarityDetail;

    /// <summary>
    /// The first use swaps in a copy of the material, so that tinting this card leaves others with
    /// the same material alone.
    /// </summary>
    private Material Wallpaper => field ??= backgroundImage.Material = backgroundImage.Material!.Copy();

    public virtual void SetGuestData(GuestShopData guest) => data = guest;

    public abstract void SetScale(Vector3 scale);

    public virtual void SetRarity(GuestRarity rarity)
    {
        rarityDetail = rarityDetails.GuestRarityDetail(rarity);
        for (var i = 0; i < imageFrame.Length; i++)
        {
            // Rarities past the end share the last frame: with 5 frames, rarity 2 shows frame 2
            // and rarity 7 shows frame 4.
            imageFrame[i].Node.SetActive(i == Math.Min((int)rarity, imageFrame.Length - 1));
        }

        SetRarityColors();
    }

    public virtual void SetColor(Color color)
    {
        backgroundImage.Color = color;
        Array.ForEach(starsImage, star => star.Color = color);
    }

    public abstract void SetAssetColor(Color color);

    public void SetBackgroundColor(Color top, Color bottom) =>
        Wallpaper.SetColor("_TopColor", top).SetColor("_BottomColor", bottom);

    public void SetRarityColors()
    {
        if (rarityDetail is not { } detail)
        {
            return;
        }

        SetBackgroundColor(detail.topColor, detail.bottomColor);
        // Clears the previous rarity's pattern at once, as the new one may load later or not
        // exist.
        SetPattern(null, Color.Clear);
        if (detail is { useWallpaper: true, wallpaperSprite: { } wallpaper })
        {
            AssetLoader.Current.LoadAssetBundle(wallpaper.assetBundleName, _ =>
            {
                // The rarity may have changed during the load; a late wallpaper for the old one is
                // dropped.
                if (rarityDetail == detail)
                {
                    SetPattern(AssetLoader.Current.ObjectForKey<Texture>(wallpaper.assetName), detail.wallpaperColor);
                }
            });
        }
    }

    /// <summary>Makes the rarity's particles, this far in front of the card's canvas, and shows its stars.</summary>
    public void LoadRarityParticles(int sortOrder)
    {
        if (rarityDetail is not { } detail)
        {
            return;
        }

        // Sorting is relative to the enclosing canvas: 2 on a canvas of order 10 gives 12, and
        // without a canvas it stays 2.
        var order = sortOrder + (Node.GetInParent<Canvas>()?.SortingOrder ?? 0);
        backParticle = Replace(backParticleRoot, detail.particleBackPrefab, detail.backScale, order);
        frontParticle = Replace(frontParticleRoot, detail.particleFrontPrefab, detail.frontScale, order);
        for (var i = 0; i < starsImage.Length; i++)
        {
            starsImage[i].Node.SetActive(i < detail.starCount);
            starsImage[i].Load(detail.frameIconLocation, nativeSize: true);
        }

        ReloadMask();
    }

    /// <summary>Cuts the card's shape out of the back particles, so that they seem to be behind it.</summary>
    public void ReloadMask()
    {
        if (useSpriteMask && backParticleRoot.Get<SpriteMask>() is { } mask)
        {
            var shape = rarityDetails.portraitFrameMask;
            mask.Inverted = true;
            AssetLoader.Current.LoadAssetBundle(
                shape.assetBundleName, _ => mask.Sprite = AssetLoader.Current.ObjectForKey<Sprite>(shape.assetName));
        }
    }

    public void EnablePanelLabel(bool enabled) => labelImage?.Node.SetActive(enabled);

    public void SetLabelText(string text) => labelText?.Text = text;

    private static ParticleSystem? Replace(Node root, Template? effect, Vector3 scale, int order)
    {
        // The root needs a first child to hold the effect. It is emptied even when there is no new
        // effect, so the old rarity's particles go too.
        root.Children[0].DestroyChildren();
        if (effect?.Instantiate<ParticleSystem>(root.Children[0]) is not { } system)
        {
            return null;
        }

        (system.Node.LocalPosition, system.Node.LocalScale) = (ParticlePosition, scale);
        system.SetSortingOrder(order);
        // The system is handed back stopped; whoever wants it to run plays it through backParticle
        // or frontParticle.
        system.Stop();
        return system;
    }

    private void SetPattern(Texture? texture, Color color) =>
        Wallpaper.SetTexture("_PatternTexture", texture).SetColor("_PatternColor", color);
}
