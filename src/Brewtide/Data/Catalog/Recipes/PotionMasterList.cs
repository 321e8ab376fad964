using System.Text.Json.Serialization;

namespace Brewtide.Data;

/// <summary>Every potion colour, which of them can be made today, and the draw of a layer for an order.</summary>
public sealed class PotionMasterList : IJsonOnDeserialized
{
    private const int BaseColours = 5;

    /// <summary>Customers may always wish for red and yellow; for the colours from here on, only where they flow.</summary>
    private const int FirstOptionalColour = 2;

    private const int ExtraKinds = 3;

    /// <summary>The weight with which a condiment, a garnish or a rune competes with a customer's colours.</summary>
    private const int ExtraWeight = 20;

    public required Fill[] recipes;

    /// <summary>The sludge that stands in for a mix without a recipe.</summary>
    public required Fill badFill;

    public required List<ColorblindPattern> colorPatterns;

    private Dictionary<short, Fill> recipeTable = [];
    private Dictionary<short, Fill> availableFillTable = [];

    [JsonIgnore]
    public List<short> unlockedFills { get; private set; } = [];

    [JsonIgnore]
    public List<Fill> availableFills { get; private set; } = [];

    /// <summary>The values that hold every colour of <paramref name="preferred"/>.</summary>
    public static List<short> RemoveIncompatibleFills(List<short> values, short preferred) =>
        values.FindAll(value => (value & preferred) == preferred);

    /// <summary>Takes the weight off each base colour that none of the values holds.</summary>
    public static int[] AdjustPreferenceList(int[] weights, List<short> values)
    {
        var present = values.Aggregate(0, (bits, value) => bits | (int)value);
        for (var colour = 0; colour < BaseColours; colour++)
        {
            if ((present & BitOf(colour)) == 0)
            {
                weights[colour] = 0;
            }
        }

        return weights;
    }

    public static bool CheckPrefListIfEmpty(int[] weights) => Array.TrueForAll(weights, weight => weight < 1);

    public Fill FillForKey(short value) => recipeTable.GetValueOrDefault(value, badFill);

    public void SetAvailableFills(List<short> values)
    {
        unlockedFills = values;
        availableFills = values.ConvertAll(value => recipeTable[value]);
        availableFillTable = availableFills.ToDictionary(fill => fill.fillValue);
    }

    public List<short> GetAvailableFills() => unlockedFills;

    public bool IsFillAvailable(short value) => unlockedFills.Contains(value);

    public int GetAvailableDispensers() =>
        Enumerable.Range(0, BaseColours).Count(colour => IsFillAvailable(BitOf(colour)));

    /// <summary>The colour-blind pattern of each base colour in the value.</summary>
    public List<Texture> TexturesForFillValue(short value) =>
        [.. colorPatterns.Where(pattern => (pattern.index & value) != 0).Select(pattern => pattern.texture)];

    /// <summary>
    /// Draws a layer in <paramref name="complexity"/> picks. The first is a colour; each later one is a colour that
    /// mixes with those so far, or an extra for the drink.
    /// </summary>
    /// <param name="complexity">The number of picks.</param>
    /// <param name="preferenceList">The customer's weights of red, yellow, blue, white and black.</param>
    /// <param name="addOnsTaken">Whether a condiment, a garnish and a rune are ruled out.</param>
    public FillExtended RandomFill(int complexity, int[] preferenceList, bool[] addOnsTaken)
    {
        var weights = new int[BaseColours + ExtraKinds];
        for (var colour = 0; colour < BaseColours; colour++)
        {
            weights[colour] = colour < FirstOptionalColour || IsFillAvailable(BitOf(colour)) ? preferenceList[colour] : 0;
        }

        var candidates = unlockedFills;
        var extras = new bool[ExtraKinds];
        short mix = 0;
        for (var pick = 0; pick < complexity; pick++)
        {
            for (var kind = 0; pick == 1 && kind < ExtraKinds; kind++)
            {
                weights[BaseColours + kind] = addOnsTaken[kind] ? 0 : ExtraWeight;
            }

            if (CheckPrefListIfEmpty(weights))
            {
                continue;
            }

            var drawn = Balance.WeightedRandomizer(weights);
            if (drawn >= BaseColours)
            {
                extras[drawn - BaseColours] = true;
                continue;
            }

            mix |= BitOf(drawn);
            candidates = RemoveIncompatibleFills(candidates, BitOf(drawn));
            AdjustPreferenceList(weights, candidates)[drawn] = 0;
            if (candidates.Count == 1 || CheckPrefListIfEmpty(weights))
            {
                break;
            }
        }

        return new FillExtended(availableFillTable.GetValueOrDefault(mix), extras[0], extras[1], extras[2]);
    }

    void IJsonOnDeserialized.OnDeserialized() => recipeTable = recipes.IndexBy(fill => fill.fillValue);

    private static short BitOf(int colour) => (short)(1 << colour);
}
