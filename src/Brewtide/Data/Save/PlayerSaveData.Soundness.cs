using System.Text.Json;
using Brewtide.Constants;

namespace Brewtide.Data;

// A record that reads but that the game cannot play with is as damaged as one that does not read. The file on the
// disk and the copy in the cloud are held to the same rules, so that a value gets the same answer from either.
public sealed partial class PlayerSaveData
{
    // The upgrades' levels end in what they improve, as "GECKO_PRICE" or "RUNE_FLAME_COOLDOWN".
    private static readonly string[] CountSuffixes =
    [
        "_QUANTITY", "_LEVEL", "_UNLOCK", "_COUNT", "_CAPACITY", "_FILLRATE", "_RESTOCK", "_DAYS", "_BOOSTS_LEFT",
        "_PRICE", "_COOKTIME", "_COOLDOWN", "_QUALITY", "_DURATION", "_EFFECT",
    ];

    private static readonly HashSet<string> CountKeys =
    [
        SaveKeys.Version,
        SaveKeys.DaysSinceBoosters,
        .. Enum.GetValues<BoosterEnum>().Select(SaveKeys.BoosterStock),
        .. Enumerable.Range(0, Balance.availableVenues).SelectMany(venue => SaveKeys.VenueUpgrades(venue).Concat(
            [$"UNLOCK_VENUE{venue}", SaveKeys.InVenue(venue, "CUSTOMERS"), SaveKeys.InVenue(venue, "SATISFACTION")])),
    ];

    /// <summary>Throws a <see cref="FormatException"/> naming the first value that the game cannot play with.</summary>
    public void RequireSound()
    {
        Require(float.IsFinite(_currentCoins), nameof(CurrentCoins), _currentCoins, "a finite amount");
        foreach (var (key, value) in _values)
        {
            Require(value.IsNumber && float.IsFinite(value.AsFloat()), key, value, "a finite number");
        }

        foreach (var (key, value) in _values.Where(entry => !MayHoldAFraction(entry.Key)))
        {
            RequireWhole(key, value);
        }

        foreach (var (key, value) in _values.Where(entry => NeverBelowZero(entry.Key)))
        {
            RequireNotBelowZero(key, value);
        }

        RequireWithin(SaveKeys.ActiveVenue, 0, Balance.availableVenues - 1);
        RequireWithin(SaveKeys.VenuesUnlocked, 0, Balance.availableVenues);
        foreach (var (key, value) in _shopValues.Concat(_achvValues).Concat(_guestValues))
        {
            RequireWhole(key, value);
            RequireNotBelowZero(key, value);
        }

        foreach (var (key, value) in _statValues)
        {
            Require(value.IsNumber, key, value, "a number");
        }
    }

    /// <summary>Read back from a file, the record is checked before anything can use it.</summary>
    public override void DidDeserialize()
    {
        try
        {
            RequireSound();
        }
        catch (FormatException damage)
        {
            throw new JsonException(damage.Message, damage);
        }
    }

    /// <summary>
    /// The few amounts that are written as fractions: yesterday's coins, and how far each venue's goal was last shown.
    /// Every other value is a count, a level or a flag, read as a whole number.
    /// </summary>
    private static bool MayHoldAFraction(string key) => key == SaveKeys.PreviousDayCoins ||
        Enumerable.Range(0, Balance.availableVenues).Any(venue => key == SaveKeys.VenueGoalProgress(venue));

    /// <summary>
    /// The general values that are amounts, counts or levels: a price is paid only out of what there is, a stock only
    /// used while it lasts, and a venue's customers and satisfaction only added up. The layout's version is among
    /// them too. Coins are not, as a day that costs more than it earns takes them below zero, and neither are such
    /// values as a venue's earnings or the venue of the seasonal drops, -1 for none.
    /// </summary>
    private static bool NeverBelowZero(string key) =>
        CountSuffixes.Any(suffix => key.EndsWith(suffix, StringComparison.Ordinal)) || CountKeys.Contains(key);

    private static void RequireNotBelowZero(string key, SaveValue value) =>
        Require(value.AsInt() >= 0, key, value, "zero or more");

    private static void RequireWhole(string key, SaveValue value) =>
        Require(IsWhole(value), key, value, "a whole number");

    private static bool IsWhole(SaveValue value)
    {
        try
        {
            return value.IsNumber && value.AsInt() is var _;
        }
        catch (FormatException)
        {
            return false;
        }
    }

    private static void Require(bool holds, string key, object value, string expected)
    {
        if (!holds)
        {
            throw new FormatException($"The save's {key} is {value}, not {expected}.");
        }
    }

    private void RequireWithin(string key, int lowest, int highest)
    {
        if (_values.TryGetValue(key, out var value))
        {
            Require(value.AsInt() >= lowest && value.AsInt() <= highest, key, value, $"from {lowest} to {highest}");
        }
    }
}
