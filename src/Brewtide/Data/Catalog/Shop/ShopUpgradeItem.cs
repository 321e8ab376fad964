using Vexlore.AssetLocation;

namespace Brewtide.Data;

/// <summary>An upgrade that is bought level by level.</summary>
public sealed class ShopUpgradeItem : ShopUpgradeBase
{
    public string title = "";

    // The price of reaching each level, from level 1.
    public UpgradeString? prices;
    public UpgradeString? gems;

    public int maxLevel;

    /// <summary>What it is worth at each level, from level 0.</summary>
    public UpgradeString? values;

    public List<ShopUpgradeRequirement> levelRequirements = [];
    public AssetLocation? thumb;

    /// <summary>Its description is "ShopDescription." and this. A boon's is shown as it stands.</summary>
    public string details = "";

    public string ratingBackground = "";
    public string ratingFill = "";
    public string previewKey = "";
    public SpecialShopItemType specialType;

    internal int SavedLevel => PlayerSaveData.Instance.LevelForKey(key);

    /// <summary>Drops whatever was written empty.</summary>
    public void Initialize()
    {
        (prices, gems, values) = (NullIfEmpty(prices), NullIfEmpty(gems), NullIfEmpty(values));
        if (thumb is { assetBundleName: "" } or { assetName: "" })
        {
            thumb = null;
        }

        static UpgradeString? NullIfEmpty(UpgradeString? text) => text?.HasValue() == true ? text : null;
    }

    public float UpgradePriceForLevel(int level) => PriceIn(prices, level);

    public float UpgradeGemsForLevel(int level) => PriceIn(gems, level);

    /// <summary>The coins for this level and all after it.</summary>
    public float UpgradePriceToMaxLevel(int level) =>
        level > maxLevel ? 0 : UpgradePriceForLevel(level) + UpgradePriceToMaxLevel(level + 1);

    /// <summary>Whether the requirements are met, which are the same for every level.</summary>
    public bool CanUpgradeToLevel(int level) => levelRequirements.TrueForAll(requirement => requirement.ConditionsMet());

    /// <summary>Told of each purchase. The saved level is all that an upgrade needs, so far.</summary>
    public void OnBuy(int level) { }

    public override string Title() => title;

    public override float Progress() => (float)SavedLevel / maxLevel;

    /// <summary>How far the level's value has come from the first to the last, whichever way the values run.</summary>
    public float ValueLevelProgress(int level)
    {
        if (values is null)
        {
            return 0;
        }

        var first = values.GetFloatForLevel(0);
        return MathF.Abs((values.GetFloatForLevel(level) - first) / (values.GetFloatForLevel(maxLevel) - first));
    }

    private static float PriceIn(UpgradeString? list, int level) => level == 0 ? 0 : list?.GetFloatForLevel(level - 1) ?? 0;
}
