using Brewtide.Data;

namespace Brewtide.Tools;

/// <summary>
/// A whole game by pointer, from a new save to the last day of the last venue: a few days at a sitting, one sitting a
/// day, and never a purchase in the store or an ad of its own asking.
/// </summary>
/// <param name="upgrades">False is a player who buys nothing but the next venue.</param>
public sealed class Campaign(Headless game, Skill skill, bool upgrades = true)
{
    private const int DaysInASitting = 8;

    /// <summary>A player who is still in one venue after so many days has given up.</summary>
    private const int MostDaysInAVenue = 100;

    private readonly Bot bot = new(game, skill);
    private readonly Errands errands = new(game);
    private readonly Budget budget = new();

    public Chronicle Chronicle { get; } = new();

    private static PlayerSaveData Save => PlayerSaveData.Instance;

    private static bool IsOver => Save.GetDaysForVenue(Balance.availableVenues - 1) >= Balance.daysToUnlockNextVenue;

    public static HeadlessOptions Start(int seed) => new() { Seed = seed, Tutorials = true };

    /// <summary>Plays to the end, or for so many days, and tells of each day once its pay is spent.</summary>
    public void Play(int days = int.MaxValue, Action<Chronicle.Entry>? played = null)
    {
        errands.LeaveTitle();
        for (var goesOn = true; goesOn;)
        {
            var day = bot.PlayDay();
            budget.SetAside(day);
            errands.ReturnToHub();
            errands.ClaimAchievements();
            var entry = Chronicle.Add(day);
            goesOn = !IsOver && Chronicle.Days.Count < days && day.Day < MostDaysInAVenue;
            if (goesOn && !Errands.IsDayAhead)
            {
                PrepareNextDay(entry.Purchases);
            }

            played?.Invoke(entry);
        }
    }

    private void ComeBackTomorrow()
    {
        // The same seed would bring the same customers again.
        var seed = new Dice(game.Options.Seed).Range(0, int.MaxValue);
        game.Restart(TimeSpan.FromDays(1), change: options => options with { Seed = seed });
        errands.LeaveTitle();
    }

    private void PrepareNextDay(List<string> purchases)
    {
        if (Chronicle.Days.Count % DaysInASitting == 0)
        {
            ComeBackTomorrow();
        }

        if (Budget.CanMoveOn)
        {
            errands.BuyNextVenue();
            purchases.Add("the next venue");
        }

        if (upgrades)
        {
            while (budget.NextUpgrade() is { } offer)
            {
                errands.Buy(offer);
                purchases.AddRange(offer.IsBoon ? [] : [offer.Item.key]);
            }

            errands.ReturnToHub();
        }

        if (upgrades && Budget.WantsBoost)
        {
            errands.BoostVenue();
        }

        errands.OpenVenue();
        foreach (var booster in upgrades ? GameDataManager.Current.GetBoosterList().Where(Budget.Wants) : [])
        {
            errands.Choose(booster.booster);
        }

        errands.StartDay();
    }
}
