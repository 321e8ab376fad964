/*
 * Finds add-ons by key and draws random ones from the day's offer. Reading the JSON ends with
 * OnDeserialized, which builds the table that lookups by key use. SetAvailableAddOns then sorts
 * the day's keys into four lists by type and placement; until it runs, these are empty and the
 * random draws return null. A draw makes a new piece at the levels that the player has bought.
 */
using System.Text.Json.Serialization;

namespace Brewtide.Data;

/// <summary>The condiments and garnishes, and which of them are on offer today.</summary>
public sealed class AddOnList : IJsonOnDeserialized
{
    public required AddOnDetailBlueprint[] addOnBlueprint;
    public required CondimentJar condimentJar;
    public required CondimentJar snackCondimentJar;
    public required GarnishSack garnishSack;
    public required GarnishSack snackGarnishSack;

    /// <summary>
    /// Empty until the JSON has been read. Lookups use the indexer, so an unknown key throws.
    /// </summary>
    private Dictionary<string, AddOnDetailBlueprint> addOnBlueprintTable = [];

    [JsonIgnore]
    public List<string> availableCondiments { get; private set; } = [];

    [JsonIgnore]
    public List<string> availableGarnishes { get; private set; } = [];

    [JsonIgnore]
    public List<string> availableSnackCondiments { get; private set; } = [];

    [JsonIgnore]
    public List<string> availableSnackGarnishes { get; private set; } = [];

    /// <summary>The add-on at the levels that the player has bought.</summary>
    public AddOnDetail AddOnDetailForKey(string key) => addOnBlueprintTable[key].Detail();

    /// <summary>
    /// For levels other than those in the save.
    /// </summary>
    public AddOnDetail AddOnDetailForKey(string key, AddOnLevels levels) => addOnBlueprintTable[key].Detail(levels);

    public AddOnData AddOnDataForKey(string key) => AddOnDetailForKey(key).Data();

    /// <summary>
    /// Any placement but Drink gets the snack jar.
    /// </summary>
    public CondimentJar AssetsForJar(AddOnPlacement placement) =>
        placement == AddOnPlacement.Drink ? condimentJar : snackCondimentJar;

    public GarnishSack AssetsForSack(AddOnPlacement placement) =>
        placement == AddOnPlacement.Drink ? garnishSack : snackGarnishSack;

    /// <summary>
    /// Replaces the four lists. An unknown key throws while the first is being made, so the old
    /// offer then stays whole. A key given twice stays twice, and is drawn more often.
    /// </summary>
    public void SetAvailableAddOns(List<string> keys)
    {
        availableCondiments = KeysOf(AddOnType.Condiment, AddOnPlacement.Drink);
        availableGarnishes = KeysOf(AddOnType.Garnish, AddOnPlacement.Drink);
        availableSnackCondiments = KeysOf(AddOnType.Condiment, AddOnPlacement.Snack);
        availableSnackGarnishes = KeysOf(AddOnType.Garnish, AddOnPlacement.Snack);

        // The var pattern matches whatever the table returns; it only gives the blueprint a name
        // for the two tests.
        List<string> KeysOf(AddOnType type, AddOnPlacement placement) =>
            keys.FindAll(key => addOnBlueprintTable[key] is var addOn && addOn.type == type && addOn.placement == placement);
    }

    public bool AreCondimentsAvailable() => availableCondiments.Count > 0;

    public bool AreGarnishesAvailable() => availableGarnishes.Count > 0;

    public bool AreSnackCondimentsAvailable() => availableSnackCondiments.Count > 0;

    public bool AreSnackGarnishesAvailable() => availableSnackGarnishes.Count > 0;

    public AddOnData? RandomCondiment() => availableCondiments.DrawOne(AddOnDataForKey);

    public AddOnData? RandomGarnish() => availableGarnishes.DrawOne(AddOnDataForKey);

    public AddOnData? RandomSnackCondiment() => availableSnackCondiments.DrawOne(AddOnDataForKey);

    public AddOnData? RandomSnackGarnish() => availableSnackGarnishes.DrawOne(AddOnDataForKey);

    /// <summary>
    /// Two blueprints with one key throw a JsonException here, so the catalog fails to load.
    /// </summary>
    void IJsonOnDeserialized.OnDeserialized() => addOnBlueprintTable = addOnBlueprint.IndexBy(addOn => addOn.key);
}
