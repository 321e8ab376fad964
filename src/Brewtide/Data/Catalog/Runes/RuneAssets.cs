/*
 * Looks runes up by key and holds the keys on offer, a list that stays empty until a caller sets
 * it. Deserialization builds the lookup table from runeDetails. Load or DidLoadBundle must then
 * run before rune data is asked for, because RuneDataForKey builds its result from the sprite and
 * price level that they store on each rune.
 */
using System.Text.Json.Serialization;
using Vexlore.AssetLoader;

namespace Brewtide.Data;

/// <summary>The runes, and which of them are on offer today.</summary>
public sealed class RuneAssets : IJsonOnDeserialized
{
    public const string DraggedPicture = "rune_draggable";

    public required RuneDetail[] runeDetails;

    [JsonIgnore]
    public List<string> availableRunes = [];

    private Dictionary<string, RuneDetail> runeTable = [];

    public RuneDetail? RuneDetailForKey(string key) => runeTable.GetValueOrDefault(key);

    public RuneData? RuneDataForKey(string key) => RuneDetailForKey(key)?.RuneData();

    public void SetAvailableRunes(List<string> keys) => availableRunes = keys;

    public bool AreRunesAvailable() => availableRunes.Count > 0;

    public RuneDetail? RandomRune() => availableRunes.DrawOne(RuneDetailForKey);

    /// <summary>
    /// Yields one name per rune, so a bundle that two runes share is listed twice and LoadAssets
    /// requests it twice.
    /// </summary>
    public List<string> AssetBundles() => [.. runeDetails.Select(rune => rune.runeSprites.assetBundleName)];

    /// <summary>Gives every rune its picture, from bundles already loaded, and the price level bought.</summary>
    public void Load() => Array.ForEach(runeDetails, Prepare);

    /// <summary>As <see cref="Load"/>, fetching the bundles first.</summary>
    public void LoadAssets() => AssetBundles().ForEach(bundle => AssetLoader.Current.LoadAssetBundle(bundle, DidLoadBundle));

    public void DidLoadBundle(string bundleName) =>
        Array.ForEach(Array.FindAll(runeDetails, rune => rune.runeSprites.assetBundleName == bundleName), Prepare);

    void IJsonOnDeserialized.OnDeserialized() => runeTable = runeDetails.IndexBy(rune => rune.key);

    private static void Prepare(RuneDetail rune)
    {
        rune.currentSprite = AssetLoader.Current.ObjectForKey<Sprite>(rune.runeSprites.AssetNameForKey(DraggedPicture)!);
        // The level is a snapshot of the save, so one bought later has no effect on the rune until
        // this runs again.
        rune.currentPriceLevel = PlayerSaveData.Instance.LevelForKey(rune.keys.qualityLevelKey);
    }
}
