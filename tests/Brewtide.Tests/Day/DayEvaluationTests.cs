/*
 * Settles a finished day from hand-written counts and checks the emblems, the coins and the save
 * entries that come out. A test first puts the day's counts into the shared table, along with any
 * save values it depends on, and only then settles, because the evaluation reads both. Results are
 * read back from the same table and from the save. The emblem bonus is fixed at 10, so payouts can
 * be worked out by hand.
 */
using Brewtide.Data;
using Brewtide.Day;
using Brewtide.Framework;
using Brewtide.Tests.Data;

namespace Brewtide.Tests.Day;

public sealed class DayEvaluationTests : DataTest
{
    private const int EmblemBonus = 10;

    private readonly DataTable day = new();

    /// <summary>
    /// The digits of the last argument are tasks 1 to 3 in order. With five drinks sold, eight
    /// customers earn the third emblem and ten do not. The row with a wasted snack loses it as
    /// well, while the nine wasted cakes in every row do not cost it.
    /// </summary>
    [Theory]
    [InlineData(8, 8, 0, 5, 0, "111")]
    [InlineData(10, 10, 0, 5, 0, "110")]
    [InlineData(7, 7, 1, 9, 0, "001")]
    [InlineData(8, 7, 0, 9, 1, "100")]
    [InlineData(0, 0, 0, 0, 0, "010")]
    public void EmblemsAreEarnedByTheirRules(int happy, int tipping, int angry, int sold, int wasted, string earned)
    {
        Set((DayKeys.TargetCustomers, 8), (DayKeys.HappyCustomers, happy));
        Set((DayKeys.TippingCustomers, tipping), (DayKeys.AngryCustomers, angry));
        Set((DayKeys.DrinksServed, sold), (DayKeys.SnacksWasted, wasted), (DayKeys.CakesServed, 9), (DayKeys.CakesWasted, 9));

        Settle();

        Assert.Equal(earned, string.Concat(Enumerable.Range(1, 3).Select(task => day.IntForKey($"DAILY_TASK_{task}"))));
        Assert.Equal(EmblemBonus * earned.Count('1'), day.IntForKey(DayKeys.Payout));
        // The row without customers also shows that the average comes out as 0 and not as NaN.
        Assert.Equal(0, day.FloatForKey(DayKeys.AverageSatisfaction));
    }

    /// <summary>
    /// Earnings and tips make 100 + 20 = 120, which a boost doubles to 240. A loss of -50 + 20 =
    /// -30 is not doubled, yet its boost goes from 1 to 0.
    /// </summary>
    [Theory]
    [InlineData(100, 0, 120, 0)]
    [InlineData(100, 2, 240, 1)]
    [InlineData(-50, 1, -30, 0)]
    public void ABoostDoublesAGainAndIsUsedUpByALoss(float earnings, int boosts, int payout, int boostsLeft)
    {
        Save.CurrentCoins = 500;
        Save.SetKeyValue("VENUE0_BOOSTS_LEFT", boosts);
        // A target that is missed and an angry customer keep emblem bonuses out of the payout.
        Set((DayKeys.TargetCustomers, 8), (DayKeys.AngryCustomers, 1));
        day.SetFloatForKey(DayKeys.Earnings, earnings);
        day.SetFloatForKey(DayKeys.Tips, 20);

        Settle();

        Assert.Equal((500 + payout, boostsLeft), (Save.CurrentCoins, Save.LevelForKey("VENUE0_BOOSTS_LEFT")));
        Assert.Equal((500, payout), (Save.FloatForKey("PREVIOUS_DAY_COINS"), Save.LevelForKey("VENUE0_EARNINGS")));
        Assert.EndsWith($"{payout}", Save.GetStringValueForKey("VENUE0_STATS_DAILY_COINS"));
    }

    [Fact]
    public void DropsAndPlayTimeAreAddedToWhatTheSaveHolds()
    {
        var drop = Catalogs.SeasonalEvents.seasonalEventList.Select(season => season.seasonalDrop)
            .First(each => each is not null)!;
        Save.SetKeyValue(drop.dropsQuantityKey, 4);
        Save.SetStringValueForKey("INTERSTITIAL_PLAYTIME", "100");
        Set((DayKeys.DropsEarned, 3));

        Settle(drop);

        // The save goes from 4 to 4 + 3 = 7 drops, and the count from before the day is kept
        // beside it.
        Assert.Equal((7, 4), (Save.LevelForKey(drop.dropsQuantityKey), Save.FloatForKey(drop.dropsPrevDayKey)));
        Assert.Equal(-1, Save.LevelForKey(Balance.SPECIAL_DROPS_LOCATION_KEY));
        // 100 + 60.9 open seconds is stored without its fraction. Had the 75 day seconds been
        // added, this would read 175.
        Assert.Equal("160", Save.GetStringValueForKey("INTERSTITIAL_PLAYTIME"));
    }

    private void Set(params (string Key, int Value)[] counts) =>
        Array.ForEach(counts, count => day.SetIntForKey(count.Key, count.Value));

    private void Settle(SeasonalDropData? drop = null) =>
        new DayEvaluation(day, Save, EmblemBonus, drop).Settle(daySeconds: 75, openSeconds: 60.9f);
}
