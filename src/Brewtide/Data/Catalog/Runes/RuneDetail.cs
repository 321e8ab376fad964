using System.Text.Json.Serialization;
using Vexlore.AssetLocation;

namespace Brewtide.Data;

/// <summary>An enchantment for a drink. It costs nothing, but its stone must cool down between casts.</summary>
public sealed class RuneDetail
{
    public required string key;
    public required RuneKeys keys;
    public required int index;
    public required MultipleAssetLocation runeSprites;

    [NotBelowZero]
    public required UpgradeString price;

    [NotBelowZero]
    public required UpgradeString restockTime;

    [NotBelowZero]
    public float patienceRefill;

    /// <summary>The effect that a dragged rune carries.</summary>
    public Template? spriteEffect;

    public Template? prefab;

    /// <summary>The effect on a stone that is ready.</summary>
    public Template? spawnerEffect;

    public AudioClip? dragAudio;
    public AudioClip? dropAudio;

    // The catalog fills these in when a day loads.
    [JsonIgnore]
    public Sprite? currentSprite;

    [JsonIgnore]
    public int currentPriceLevel;

    /// <summary>The rune as an order holds it.</summary>
    public RuneData RuneData() => DataAt(currentSprite, currentPriceLevel);

    /// <summary>The rune as its stone hands it out.</summary>
    public RuneData RuneDataIngame(Sprite? runeSprite, int priceLevel)
    {
        var rune = DataAt(runeSprite, priceLevel);
        (rune.spriteEffect, rune.effectPrefab) = (spriteEffect, prefab);
        (rune.dragAudio, rune.dropAudio) = (dragAudio, dropAudio);
        return rune;
    }

    private RuneData DataAt(Sprite? sprite, int priceLevel) =>
        new(key, index, sprite, price.GetFloatForLevel(priceLevel), patienceRefill);
}
