/*
 * Reads and changes the player's currency balances and booster stocks. Coins are a float in
 * _currentCoins; a currency for which SaveKeys.Quantity gives a key is a whole number in _values.
 * The methods named after such a currency pass through AmountOf and Earn, and spending it is
 * earning a negative amount. Changes here raise no PropertyChanged, so the caller has to ask for a
 * save.
 */
using System.Text.Json.Serialization;
using Brewtide.Constants;

namespace Brewtide.Data;

// Nothing here stops a balance from going below zero: ask CanBuy first.
public sealed partial class PlayerSaveData
{
    /// <summary>
    /// The balance is already saved within Values; without the attribute the serializer would write
    /// this getter's result as a second copy.
    /// </summary>
    [JsonIgnore]
    public float CurrentGems => AmountOf(CurrencyType.Gems);

    [JsonIgnore]
    public float CurrentEasterEggs => AmountOf(CurrencyType.SpringEggs);

    [JsonIgnore]
    public float CurrentHalloweenPumpkins => AmountOf(CurrencyType.HalloweenPumpkins);

    [JsonIgnore]
    public float CurrentChristmasGifts => AmountOf(CurrencyType.ChristmasGifts);

    [JsonIgnore]
    public float CurrentDogFigurines => AmountOf(CurrencyType.DogFigurines);

    [JsonIgnore]
    public float CurrentSugarSkulls => AmountOf(CurrencyType.SugarSkulls);

    [JsonIgnore]
    public float CurrentLuckyCoins => AmountOf(CurrencyType.LuckyCoins);

    public void EarnCoins(float amount) => _currentCoins += amount;

    public void SpendCoins(float amount) => _currentCoins -= amount;

    public void EarnGems(int amount) => Earn(CurrencyType.Gems, amount);

    public void SpendGems(int amount) => EarnGems(-amount);

    public void EarnEasterEggs(int amount) => Earn(CurrencyType.SpringEggs, amount);

    public void SpendEasterEggs(int amount) => EarnEasterEggs(-amount);

    public void EarnHalloweenPumpkins(int amount) => Earn(CurrencyType.HalloweenPumpkins, amount);

    public void SpendHalloweenPumpkins(int amount) => EarnHalloweenPumpkins(-amount);

    public void EarnChristmasGifts(int amount) => Earn(CurrencyType.ChristmasGifts, amount);

    public void SpendChristmasGifts(int amount) => EarnChristmasGifts(-amount);

    public void EarnDogFigurines(int amount) => Earn(CurrencyType.DogFigurines, amount);

    public void SpendDogFigurines(int amount) => EarnDogFigurines(-amount);

    public void EarnSugarSkulls(int amount) => Earn(CurrencyType.SugarSkulls, amount);

    public void SpendSugarSkulls(int amount) => EarnSugarSkulls(-amount);

    public void EarnLuckyCoins(int amount) => Earn(CurrencyType.LuckyCoins, amount);

    public void SpendLuckyCoins(int amount) => EarnLuckyCoins(-amount);

    /// <summary>What the player has of a currency that things are priced in; 0 of any other.</summary>
    public float AmountOf(CurrencyType currency) => SaveKeys.Quantity(currency) is { } key
        ? LevelForKey(key)
        : currency == CurrencyType.Coin ? _currentCoins : 0;

    /// <summary>Adds to a currency that things are priced in. Only coins come in fractions.</summary>
    public void Earn(CurrencyType currency, float amount)
    {
        // Coins have no key, so they are caught before the lookup. A currency that has neither
        // falls through and nothing changes.
        if (currency == CurrencyType.Coin)
        {
            EarnCoins(amount);
        }
        else if (SaveKeys.Quantity(currency) is { } key)
        {
            // The cast cuts towards zero: 2.9 adds 2, and -2.9 takes 2.
            IncrementKey(key, (int)amount);
        }
    }

    /// <summary>
    /// AmountOf answers 0 for a currency without a key, which would cover a cost of 0, so such a
    /// currency is refused first.
    /// </summary>
    public bool CanBuy(CurrencyCost cost) =>
        (cost.type == CurrencyType.Coin || SaveKeys.Quantity(cost.type) is not null) && AmountOf(cost.type) >= cost.cost;

    public void Spend(CurrencyCost cost) => Earn(cost.type, -cost.cost);

    public int GetBoosterQuantity(BoosterEnum booster) => LevelForKey(SaveKeys.BoosterStock(booster));

    public void AddBooster(BoosterEnum booster, int quantity) => IncrementKey(SaveKeys.BoosterStock(booster), quantity);

    /// <summary>
    /// The stock is not checked here, and RequireSound rejects a record with a negative one, so
    /// call this only while GetBoosterQuantity is at least 1.
    /// </summary>
    public void UseBooster(BoosterEnum booster) => AddBooster(booster, -1);

    public void IncreaseDaysPlayedSinceBoosterUpdate() => IncrementKey(SaveKeys.DaysSinceBoosters);
}
