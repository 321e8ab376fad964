/*
 * Closes the books of one day. Settle runs the steps in a fixed order: totals, emblems, payout,
 * payment, drops, history and playing time, each reading what earlier ones left in the day's
 * table. Results for the day go into that table, while coins, counters and histories go into the
 * save. Many of these writes add to what is there, so Settle must run once for each day.
 */
using System.Globalization;
using Brewtide.Data;
using Brewtide.Framework;

namespace Brewtide.Day;

/// <summary>Works out a finished day's results, writes them into its table, and pays them into the save.</summary>
public sealed class DayEvaluation(DataTable day, PlayerSaveData save, int emblemBonus, SeasonalDropData? seasonalDrop)
{
    private const string PlayTimeSinceAd = "INTERSTITIAL_PLAYTIME";
    /// <summary>
    /// Stored as the drop location while no event loot is on; real venues are drawn from 0 upwards.
    /// </summary>
    private const int NoVenue = -1;

    private readonly int venue = save.GetCurrentVenue();

    private int Happy => day.IntForKey(DayKeys.HappyCustomers);

    /// <summary>
    /// Those who were missed are in neither count, so they do not touch the average or the venue's
    /// customer total.
    /// </summary>
    private int Customers => Happy + day.IntForKey(DayKeys.AngryCustomers);

    /// <param name="daySeconds">From the opening of the shop until now.</param>
    /// <param name="openSeconds">What the day's timer counted.</param>
    public void Settle(float daySeconds, float openSeconds)
    {
        save.IncrementKey(SaveKeys.VenueDays(venue));
        save.IncreaseDaysPlayedSinceBoosterUpdate();

        // The emblems need the goods totals from here, and the payout needs the bonus that the
        // emblems add.
        SumUp();
        AwardEmblems();
        var payout = WorkOutPayout();
        Pay(payout);
        if (seasonalDrop is not null)
        {
            PayDrops(seasonalDrop);
        }

        day.SetIntForKey(DayKeys.DayComplete, 1);
        day.SetIntForKey($"{DayKeys.DayComplete}_VENUE{venue}", 1);
        day.AddFloatForKey(DayKeys.DayTime, daySeconds);
        RecordHistory(payout);
        CountTowardsNextAd(openSeconds);
    }

    /// <summary>Chooses the venue in which tomorrow's seasonal drops are found.</summary>
    public void GenerateNewSpecialDropLocation() => save.SetKeyValue(
        Balance.SPECIAL_DROPS_LOCATION_KEY,
        Balance.EventLootStarted() ? Chance.Range(0, save.GetUnlockedVenuesCount()) : NoVenue);

    private static string Text(float number) => number.ToString(CultureInfo.InvariantCulture);

    private static string Text(int number) => number.ToString(CultureInfo.InvariantCulture);

    /// <summary>Cakes are no goods: they count neither as sold nor as wasted.</summary>
    private void SumUp()
    {
        // Without customers the average is 0, which avoids dividing zero by zero.
        var average = Customers > 0 ? day.FloatForKey(DayKeys.SatisfactionSum) / Customers : 0;
        day.SetFloatForKey(DayKeys.AverageSatisfaction, average);
        day.SetIntForKey(DayKeys.GoodsSold, day.IntForKey(DayKeys.DrinksServed) + day.IntForKey(DayKeys.SnacksServed));
        day.SetIntForKey(DayKeys.GoodsWasted, day.IntForKey(DayKeys.DrinksWasted) + day.IntForKey(DayKeys.SnacksWasted));
    }

    private void AwardEmblems()
    {
        day.SetIntForKey(DayKeys.Emblems, 0);
        Award(DayKeys.AllServed, Happy >= day.IntForKey(DayKeys.TargetCustomers));
        // Each customer must have left happy, and with enough satisfaction to count as tipping.
        Award(DayKeys.AllHappy, day.IntForKey(DayKeys.TippingCustomers) == Happy && Happy == Customers);
        // Whole-number division: with 5 customers the half is 2, so at least 3 goods must be sold,
        // and none wasted.
        Award(
            DayKeys.NoneWasted,
            day.IntForKey(DayKeys.GoodsWasted) == 0 && day.IntForKey(DayKeys.GoodsSold) > Customers / 2);
    }

    /// <summary>
    /// The bonus grows with each emblem: at 50 apiece, three bring 150. The task's own key is
    /// written only when it is earned.
    /// </summary>
    private void Award(string task, bool isEarned)
    {
        if (isEarned)
        {
            day.AddFloatForKey(DayKeys.Bonus, emblemBonus);
            day.SetIntForKey(task, 1);
            day.AddIntForKey(DayKeys.Emblems, 1);
        }
    }

    /// <summary>A boost doubles a gain and leaves a loss as it is, but is used up either way.</summary>
    private float WorkOutPayout()
    {
        var tips = day.FloatForKey(DayKeys.Tips);
        var total = day.FloatForKey(DayKeys.Earnings) + tips + day.FloatForKey(DayKeys.Bonus);
        day.SetIntForKey(DayKeys.WholeTips, (int)tips);

        var boostsLeft = SaveKeys.BoostsLeft(venue);
        if (save.LevelForKey(boostsLeft) > 0)
        {
            // A total of 120 gives a boost of 120 and a payout of 240; a total of -30 gives a
            // boost of 0 and stays -30.
            day.SetFloatForKey(DayKeys.Boost, Math.Max(total, 0));
            save.IncrementKey(boostsLeft, -1);
        }

        return total + day.FloatForKey(DayKeys.Boost);
    }

    private void Pay(float payout)
    {
        // The table gets whole coins, but EarnCoins gets the fraction too: 99.8 is shown as 99.
        // Both records of the old balance must be written before EarnCoins changes it.
        day.SetIntForKey(DayKeys.Payout, (int)payout);
        day.SetFloatForKey(DayKeys.PreviousBalance, save.CurrentCoins);

        // The map flies the difference into its coin counter.
        save.SetFloatValue(SaveKeys.PreviousDayCoins, save.CurrentCoins);
        save.SetKeyValue(SaveKeys.AnimatePreviousDayCoins, 1);

        save.EarnCoins(payout);
        day.SetFloatForKey(DayKeys.Balance, save.CurrentCoins);
    }

    private void PayDrops(SeasonalDropData drop)
    {
        // The old quantity is kept before today's drops are added to it.
        save.SetFloatValue(drop.dropsPrevDayKey, save.LevelForKey(drop.dropsQuantityKey));
        save.IncrementKey(drop.dropsQuantityKey, day.IntForKey(DayKeys.DropsEarned));
        GenerateNewSpecialDropLocation();
    }

    private void RecordHistory(float payout)
    {
        save.IncrementKey(SaveKeys.InVenue(venue, "CUSTOMERS"), Customers);
        save.IncrementKey(SaveKeys.InVenue(venue, "EARNINGS"), (int)payout);
        // The fraction is cut off before adding, so an average of 3.7 adds 3.
        save.IncrementKey(SaveKeys.InVenue(venue, "SATISFACTION"), (int)day.FloatForKey(DayKeys.AverageSatisfaction));
        Append("STATS_DAILY_COINS", Text(payout));
        // Happy customers only, unlike the venue's total above, which includes the angry ones.
        Append("STATS_DAILY_CUSTOMERS", Text(Happy));
        Append("STATS_DAILY_GOODS", Text(day.IntForKey(DayKeys.GoodsSold)));
    }

    /// <summary>
    /// Each entry is written twice, to the history of the whole game and to that of this venue.
    /// </summary>
    private void Append(string history, string entry)
    {
        save.AppendUpgradeString(history, entry);
        save.AppendUpgradeString(SaveKeys.InVenue(venue, history), entry);
    }

    private void CountTowardsNextAd(float seconds)
    {
        if (save.GetStringValueForKey(SaveKeys.PurchaseCount) == "")
        {
            save.SetStringValueForKey(SaveKeys.PurchaseCount, "0");
        }

        // Playing time adds up from day to day as text in whole seconds; 95.9 adds 95.
        StringParse.TryInt(save.GetStringValueForKey(PlayTimeSinceAd), out var played);
        save.SetStringValueForKey(PlayTimeSinceAd, Text(played + (int)seconds));
    }
}
