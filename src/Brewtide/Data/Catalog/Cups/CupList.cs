using System.Text.Json.Serialization;
using Brewtide.Framework;
using Brewtide.Stations;

namespace Brewtide.Data;

/// <summary>The shapes of serving cup.</summary>
public sealed class CupList : JSONScriptableObject, IFrameLoad, IJsonOnDeserialized
{
    public required List<CupDetail> cupDetails;
    public required UniversalCupDetail universalCupDetail;
    public required Template cupTemplate;

    private Dictionary<CupSize, CupDetail[]> cupsDetailsTable = [];

    /// <summary>A shape of that size. Where there are several, the last is held in reserve and never drawn.</summary>
    public CupDetail RandomCupDetail(CupSize size)
    {
        var shapes = cupsDetailsTable[size];
        return shapes[Chance.Range(0, shapes.Length - 1)];
    }

    /// <summary>A new, empty serving cup in a shape of that size.</summary>
    public ServingCup RandomCup(CupSize size)
    {
        var cup = cupTemplate.Instantiate<ServingCup>();
        cup.SetCupDetail(RandomCupDetail(size));
        return cup;
    }

    public int GetAddOnZOrder(string key) => universalCupDetail.GetAddOnZOrder(key);

    /// <summary>Takes an authoring tool's condiment positions. Cups now draw a condiment whole, so none are kept.</summary>
    public void UpdateCondimentFill(CondimentFillData data) { }

    public List<string> AssetsToLoad() =>
        [.. cupDetails.SelectMany(cup => new[] { cup.thumbnailData.assetBundleName, cup.assetsLocation.assetBundleName })];

    void IJsonOnDeserialized.OnDeserialized() =>
        cupsDetailsTable = cupDetails.GroupBy(cup => cup.cupSize).ToDictionary(size => size.Key, size => size.ToArray());
}
