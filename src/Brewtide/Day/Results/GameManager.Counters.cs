/*
 * Gathers what happens in the shop into dayData, which ResetGame replaces at the start of a day
 * and DayEvaluation reads at its end. Nearly all reports come down to Count, which adds one under
 * a key, and CountSold, which adds the ending for sold items. Changes in coins, happy customers
 * and earned drops also raise an event, after the table is written, so that listeners get the new
 * total.
 */
using Brewtide.Data;

namespace Brewtide.Day;

// What customers, stations and visitors report during the day.
public sealed partial class GameManager
{
    /// <summary>
    /// Compared with satisfaction, not with the tip that was paid.
    /// </summary>
    private const float TippingSatisfaction = 3;
    private const int BaseColours = 5;

    // Add-ons are numbered: three condiments and three garnishes for drinks, then one of each for snacks.
    private const int DrinkAddOnsOfAKind = 3;
    private const int SnackCondiment = 6;
    private const int SnackGarnish = 7;

    public void Earn(float earnings, float tip)
    {
        Log.Info($"EARNED: ({earnings},{tip})");
        dayData.AddFloatForKey(DayKeys.Earnings, earnings);
        dayData.AddFloatForKey(DayKeys.Tips, tip);
        AnnounceCoins();
    }

    public void Spend(float value)
    {
        // Spending comes out of the earnings alone and leaves the tips whole, though the announced
        // sum falls.
        dayData.SubtractFloatForKey(DayKeys.Earnings, value);
        AnnounceCoins();
    }

    public void CustomerLeft(string race, float satisfactionLevel)
    {
        Count(DayKeys.AngryCustomers);
        // Capitals are made without regard to the device's language, so the key is the same
        // everywhere: "orc" gives ORC_ANGRY_KEY.
        Count($"{race.ToUpperInvariant()}_ANGRY_KEY");
        dayData.AddFloatForKey(DayKeys.SatisfactionSum, satisfactionLevel);
    }

    public void CustomerLeftHappy(string race, float satisfactionLevel, float serveTime)
    {
        Count(DayKeys.HappyCustomers);
        Count($"{race.ToUpperInvariant()}_SERVED_KEY");
        dayData.AddFloatForKey(DayKeys.SatisfactionSum, satisfactionLevel);
        dayData.AddFloatForKey($"{race.ToUpperInvariant()}_TOTAL_SATISFACTION_KEY", satisfactionLevel);
        if (satisfactionLevel >= TippingSatisfaction)
        {
            Count(DayKeys.TippingCustomers);
        }

        var fastest = dayData.FloatForKey(DayKeys.FastestServe);
        // Zero stands for no time yet, so the first serve is taken whatever it is.
        if (fastest == 0 || serveTime < fastest)
        {
            dayData.SetFloatForKey(DayKeys.FastestServe, serveTime);
        }

        Raise(new CustomerServeEvent(dayData.IntForKey(DayKeys.HappyCustomers)));
    }

    public void CustomerMissed() => Count(DayKeys.MissedCustomers);

    public void DrinkWasServed(CupData cup)
    {
        Count(DayKeys.DrinksServed);
        // A cup of size 2 counts under LAYER2_POTIONS_SOLD_KEY.
        CountSold($"LAYER{(int)cup.cupSize}_POTIONS");
        cup.fills.ForEach(CountLayer);
        cup.addOns.ForEach(CountAddOn);
        cup.runes.ForEach(rune => CountSold($"RUNE{rune.Index + 1}"));
    }

    public void SnackWasServed(SnackData snack)
    {
        Count(DayKeys.SnacksServed);
        CountSold(snack.key.ToUpperInvariant());
        // Other add-ons are left out here, since CountAddOn would book them as extras of a drink.
        snack.addOns.FindAll(addOn => addOn.index is SnackCondiment or SnackGarnish).ForEach(CountAddOn);
    }

    public void CakeWasServed(CakeData cake)
    {
        Count(DayKeys.CakesServed);
        CountSold(cake.key.ToUpperInvariant());
    }

    public void BoosterWasServed(BoonData boon, string race)
    {
        // The index is used as it is, while runes and dispensers are numbered from one: boon 2
        // counts under BOOSTER2_SOLD_KEY, dispenser 2 under DISPENSER3_USED_KEY.
        CountSold($"BOOSTER{boon.index}");
        CountSold($"BOOSTER{boon.index}_TO_{race.ToUpperInvariant()}");
    }

    public void DrinkWasWasted() => Count(DayKeys.DrinksWasted);

    public void SnackWasWasted() => Count(DayKeys.SnacksWasted);

    public void CakeWasWasted() => Count(DayKeys.CakesWasted);

    public void DispenserWasUsed(int index) => Count($"DISPENSER{index + 1}_USED_KEY");

    public void SunScrollWasUsed() => Count(DayKeys.SunScrollsUsed);

    public void GoblinScrollWasUsed() => Count(DayKeys.GoblinScrollsUsed);

    public void GoblinThiefKicked() => Count(DayKeys.ThievesKicked);

    public void EvilEyeKicked() => Count(DayKeys.EvilEyesKicked);

    public void EventOrderOrdered() => Count(DayKeys.EventOrders);

    /// <summary>
    /// Takes back one EventOrderOrdered, so it should follow only an order that was counted.
    /// </summary>
    public void EventOrderLost() => dayData.SubtractIntForKey(DayKeys.EventOrders, 1);

    public void SpecialDropDropped() => Count(DayKeys.DropsDropped);

    public void SpecialDropEarned()
    {
        Count(DayKeys.DropsEarned);
        Raise(new EasterEggChangeEvent(dayData.IntForKey(DayKeys.DropsEarned)));
    }

    /// <summary>
    /// Adds the count to itself, so 3 becomes 6, and a second call would make it 12. No event is
    /// raised.
    /// </summary>
    public void DoubleSpecialDrops() => dayData.AddIntForKey(DayKeys.DropsEarned, dayData.IntForKey(DayKeys.DropsEarned));

    private void AnnounceCoins() =>
        Raise(new CoinChangeEvent(dayData.FloatForKey(DayKeys.Earnings) + dayData.FloatForKey(DayKeys.Tips)));

    private void Count(string key) => dayData.AddIntForKey(key, 1);

    private void CountSold(string what) => Count($"{what}_SOLD_KEY");

    private void CountLayer(Fill layer)
    {
        CountSold($"MIX{layer.GetComplexity()}");
        CountSold($"COLOR{layer.fillValue}");
        // Each of the low five bits stands for one base colour. A fill value of 5 has bits 0 and 2
        // set, so it counts for COLOR1 and COLOR3 as components, besides COLOR5 as a whole.
        for (var colour = 0; colour < BaseColours; colour++)
        {
            if ((layer.fillValue & (1 << colour)) != 0)
            {
                CountSold($"COLOR{colour + 1}_COMPONENT");
            }
        }
    }

    private void CountAddOn(AddOnData addOn)
    {
        // Snack add-ons take the fourth number of their kind: 6 is CONDIMENT4 and 7 is GARNISH4.
        // Of the drinks' own, 1 is CONDIMENT2 and 4 is GARNISH2. Without its own case, 6 would
        // fall through to GARNISH4.
        var (kind, slot) = addOn.index switch
        {
            SnackCondiment => ("CONDIMENT", DrinkAddOnsOfAKind),
            SnackGarnish => ("GARNISH", DrinkAddOnsOfAKind),
            < DrinkAddOnsOfAKind => ("CONDIMENT", addOn.index),
            _ => ("GARNISH", addOn.index - DrinkAddOnsOfAKind),
        };
        CountSold($"{kind}{slot + 1}");
        CountSold(kind);
    }
}
