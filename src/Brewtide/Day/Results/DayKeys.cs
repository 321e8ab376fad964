/*
 * Names the entries of the table in which a day is counted. GameManager sets the venue and the
 * target at the start, its counters fill the next groups while the shop is open, and DayEvaluation
 * derives the rest at the close. Keys for each race or item sold are not listed, as the counters
 * build them from text.
 */
namespace Brewtide.Day;

/// <summary>The fixed keys of the day's table. Daily tasks, goals and platform events name them too.</summary>
public static class DayKeys
{
    public const string LevelName = "LEVEL_NAME_KEY";
    /// <summary>
    /// On a boss day this is 1; otherwise it is the day's length divided by the average arrival
    /// rate.
    /// </summary>
    public const string TargetCustomers = "TARGET_CUSTOMERS";
    public const string Earnings = "EARNINGS_KEY";
    public const string Tips = "TIPS_KEY";

    public const string HappyCustomers = "CUSTOMERS_HAPPY_KEY";
    public const string AngryCustomers = "CUSTOMERS_ANGRY_KEY";
    public const string MissedCustomers = "CUSTOMERS_MISSED_KEY";
    /// <summary>
    /// A part of the happy customers, chosen by satisfaction.
    /// </summary>
    public const string TippingCustomers = "CUSTOMERS_LEFT_TIP_KEY";
    /// <summary>
    /// Sums happy and angry customers alike; the evaluation divides it by their number.
    /// </summary>
    public const string SatisfactionSum = "CUSTOMERS_SATISFACTION_KEY";
    /// <summary>
    /// Zero means that nobody has been served yet.
    /// </summary>
    public const string FastestServe = "SERVE_TIME_KEY";

    public const string DrinksServed = "DRINKS_SERVED_KEY";
    public const string SnacksServed = "SNACKS_SERVED_KEY";
    public const string CakesServed = "CAKES_SERVED_KEY";
    public const string DrinksWasted = "DRINKS_WASTED_KEY";
    public const string SnacksWasted = "SNACKS_WASTED_KEY";
    public const string CakesWasted = "CAKES_WASTED_KEY";

    public const string SunScrollsUsed = "SUN_SCROLL_USED_KEY";
    public const string GoblinScrollsUsed = "GOBLIN_SCROLL_USED_KEY";
    public const string ThievesKicked = "GOBLIN_THIEF_KICKED_KEY";
    public const string EvilEyesKicked = "EVIL_EYE_KICKED_KEY";

    /// <summary>
    /// Goes down again when an event order is lost.
    /// </summary>
    public const string EventOrders = "CURRENT_EVENT_ORDER_KEY";
    public const string DropsDropped = Data.Balance.SPECIAL_DROPS_DROPPED_KEY;
    public const string DropsEarned = Data.Balance.SPECIAL_DROPS_EARNED_KEY;

    // The evaluation writes the rest.
    public const string AverageSatisfaction = "SATISFACTION_ON_DAY";
    public const string GoodsSold = "GOODS_SOLD";
    public const string GoodsWasted = "GOODS_WASTED";
    public const string Emblems = "EMBLEMS_EARNED_KEY";
    public const string AllServed = "DAILY_TASK_1";
    public const string AllHappy = "DAILY_TASK_2";
    public const string NoneWasted = "DAILY_TASK_3";
    public const string Bonus = "BONUS_KEY";
    public const string WholeTips = "TIPS_KEY_INT";
    public const string Boost = "BOOST_KEY";
    public const string Payout = "TOTAL_EARNINGS";
    public const string PreviousBalance = "PREV_BALANCE_KEY";
    public const string Balance = "BALANCE_KEY";
    /// <summary>
    /// Also the stem of a second key that ends in the venue's number.
    /// </summary>
    public const string DayComplete = "DAY_COMPLETE_KEY";
    public const string DayTime = "DAY_TIME_KEY";
}
