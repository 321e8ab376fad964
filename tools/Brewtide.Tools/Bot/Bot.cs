using Brewtide.Data;
using Brewtide.Day;
using Brewtide.Framework;
using Brewtide.Shell;
using Vexlore.UI;

namespace Brewtide.Tools;

/// <summary>
/// A player of days: it looks at the shop with its <see cref="Eyes"/>, lets the <see cref="Planner"/> choose a move,
/// and makes that with its <see cref="Hands"/>.
/// </summary>
public sealed class Bot(Headless game, Skill skill)
{
    private const float GlanceSeconds = 0.1f;
    private const float LongestDaySeconds = 600;

    /// <summary>Coins are counted in single precision.</summary>
    private const float CoinTolerance = 0.5f;

    private readonly Hands hands = new(game, skill);
    private readonly ServingCheck serving = new();

    private (GameManager Day, Eyes Eyes)? shop;

    private static bool IsShopOpen => GameManager.Existing?.Phase == GamePhase.Game
        && BTFrameManager.Instance is { IsNavigating: false, CurrentFrame: GameFrame };

    /// <summary>Does what a tutorial shows, or makes the most urgent move; with neither, lets a moment pass.</summary>
    public void Act()
    {
        game.Runtime.MakeCurrent();
        if (TutorialFollower.IsLed)
        {
            game.FollowOnce();
        }
        else if (IsShopOpen && Look() is var view && Planner.MovesIn(view).FirstOrDefault(IsClear) is { } move)
        {
            if (hands.Make(move))
            {
                ServingCheck.Brought(move, view, Look);
            }
        }
        else
        {
            game.Wait(GlanceSeconds);
        }
    }

    /// <summary>Plays until the condition holds between two moves, and fails if that takes longer than any day.</summary>
    public void PlayUntil(Func<bool> condition)
    {
        game.Runtime.MakeCurrent();
        for (var start = Time.UnscaledNow; !condition(); Act())
        {
            if (Time.UnscaledNow - start > LongestDaySeconds)
            {
                throw new DriverException($"The day does not end; its phase is {GameManager.Existing?.Phase}.");
            }
        }
    }

    /// <summary>Plays the loaded day until its results show, and fails unless the save gained what was paid.</summary>
    public DayReport PlayDay()
    {
        var (save, day) = (PlayerSaveData.Instance, GameManager.Current);
        var (venue, number, before) = (save.GetCurrentVenue(), save.GetDaysForCurrentVenue() + 1, save.CurrentCoins);
        var isBoosted = save.LevelForKey(SaveKeys.InVenue(venue, "BOOSTS_LEFT")) > 0;
        var till = day.dayData.FloatForKey(DayKeys.Earnings) + day.dayData.FloatForKey(DayKeys.Tips);
        void Count(CoinChangeEvent change) => till = change.coins;

        EventManager.Current.AddListener<CoinChangeEvent>(Count);
        PlayUntil(HasResults);
        EventManager.Current.RemoveListener<CoinChangeEvent>(Count);

        var report = new DayReport(venue, number, save.CurrentCoins - before, day.dayData);
        var earned = till + (report.Emblems * day.GetBonusPerEmblem());
        var paid = earned + (isBoosted ? Math.Max(earned, 0) : 0);
        return Math.Abs(paid - report.Paid) <= CoinTolerance
            ? report
            : throw new DriverException($"The day paid {paid} coins, but the save gained {report.Paid}.");
    }

    /// <summary>On the way to the results, turns down the offer to double the day's drops.</summary>
    private bool HasResults()
    {
        var screen = BTFrameManager.Instance.CurrentFrame;
        if (screen is { id: FrameIds.EventBonus, state: Frame.FrameState.Shown })
        {
            game.Back();
        }

        return screen is EvalFrame { state: Frame.FrameState.Shown };
    }

    private static bool IsClear(Move move) => Aim.At(move.Thing).IsClear;

    private ShopView Look()
    {
        if (shop?.Day != GameManager.Current)
        {
            shop = (GameManager.Current, new Eyes());
            serving.Forget();
        }

        var view = shop!.Value.Eyes.Look();
        serving.LookAt(view);
        return view;
    }
}
