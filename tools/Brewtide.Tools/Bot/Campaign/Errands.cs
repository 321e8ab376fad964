using Brewtide.Constants;
using Brewtide.Data;
using Brewtide.Day;
using Brewtide.Meta;
using Brewtide.Shell;
using Brewtide.UI;
using Vexlore.UI;

namespace Brewtide.Tools;

/// <summary>What the bot does between days, by pointer. Each errand fails unless it has had its effect.</summary>
internal sealed class Errands(Headless game)
{
    private const float GlanceSeconds = 0.25f;
    private const float PatienceSeconds = 60;

    /// <summary>A day has been loaded and is yet to be played. Some lessons lead straight into one.</summary>
    public static bool IsDayAhead => Scene.Name == SceneNames.Game && !BTFrameManager.Instance.IsNavigating
        && GameManager.Current.Phase is GamePhase.Invalid or GamePhase.Intro or GamePhase.Game;

    private static PlayerSaveData Save => PlayerSaveData.Instance;

    private static int Venue => Save.GetUnlockedVenuesCount() - 1;

    private static Frame? Shown =>
        BTFrameManager.Existing is { IsNavigating: false, CurrentFrame: { state: Frame.FrameState.Shown } frame }
            ? frame
            : null;

    /// <summary>A lesson that lies in wait for the venue's screen leaves the player free until then.</summary>
    private static bool IsLed => TutorialFollower.IsLed && Lesson.State != "waiting";

    /// <summary>Presses Play. That leads a newcomer through the comic into a day, and anybody else to the map.</summary>
    public void LeaveTitle()
    {
        Reach(() => Shown is MainMenuFrame);
        game.Tap("Play");
        ReturnToHub();
    }

    public void ReturnToHub() => Reach(() => Shown is MapFrame);

    public void ClaimAchievements()
    {
        while (!IsDayAhead && Catalogs.Achievements.CountUnclaimedAchievements() is > 0 and var owed)
        {
            game.Open<AchievementsFrame>("Achievements");
            game.Tap("Claim");
            game.WaitUntil(() => Catalogs.Achievements.CountUnclaimedAchievements() < owed, 1, "the achievement's reward");
            ReturnToHub();
        }
    }

    /// <summary>Leaves the shop open, for the next purchase.</summary>
    public void Buy(Offer offer)
    {
        if (Shown is not ShopFrame)
        {
            game.Open<ShopFrame>("Shop");
        }

        var shop = game.WaitForShopList();
        if (offer.IsVenues != (shop.category == ShopItemCategory.Venues))
        {
            game.Tap(shop.switchTabButton.Node);
            game.WaitForShopList();
        }

        if (Scene.FindNamed($"{offer.Item.key}/Face") is null)
        {
            game.SelectUpgrade(offer.Row.key);
        }

        var (held, purse) = (offer.Held, Save.CurrentCoins - offer.Coins);
        game.SelectUpgrade(offer.Item.key);
        game.Tap(offer.IsBoon ? "BuyBoons" : "Buy");
        game.WaitUntil(() => offer.Held > held && Save.CurrentCoins == purse, 1, $"{offer.Item.key} at its price");
    }

    public void BuyNextVenue()
    {
        var next = Venue + 1;
        game.Open<VenueFrame>("QuickPlay");
        game.Tap("Unlock");
        game.WaitUntil(() => Venue == next, 1, "the venue to be bought");
        ReturnToHub();
    }

    public void BoostVenue()
    {
        game.Tap(Scene.FindAll<MapVenueLabel>().Single(label => label.mapVenue.venueIndex == Venue).boostIcon.Node);
        game.Tap("UseGems");
        game.Tap("Yes");
        game.WaitUntil(() => Save.LevelForKey(SaveKeys.BoostsLeft(Venue)) > 0, 1, "the boost");
        ReturnToHub();
    }

    /// <summary>Opens the newest venue's screen, and follows any lesson that waits there.</summary>
    public void OpenVenue()
    {
        if (Save.GetDaysForVenue(Venue) < Balance.daysToUnlockNextVenue)
        {
            game.Tap("QuickPlay");
        }
        else
        {
            game.Tap(Scene.Find<MapManager>()!.mapVenues[Venue].Node);
        }

        game.WaitForScreen<VenueFrame>();
        game.FollowTutorial();
    }

    /// <summary>Takes a booster into the day, buying a pack first if there is none left.</summary>
    public void Choose(BoosterEnum booster)
    {
        if (GameDataManager.Current.IsBoosterActive(booster))
        {
            return;
        }

        if (Save.GetBoosterQuantity(booster) == 0)
        {
            game.Open<BoosterBuyFrame>($"{booster}");
            game.Tap("BuyBooster");
            game.WaitForScreen<VenueFrame>();
        }

        game.Tap($"{booster}");
        game.WaitUntil(() => GameDataManager.Current.IsBoosterActive(booster), 1, $"{booster} to be chosen");
    }

    public void StartDay()
    {
        game.Tap("Play");
        game.WaitForScene(SceneNames.Game);
    }

    /// <summary>Follows lessons and closes what else is in the way, until the place is reached or a day is ahead.</summary>
    private void Reach(Func<bool> place)
    {
        bool IsThere() => place() && Journeys.OpenSheet is null && !IsLed;

        game.Runtime.MakeCurrent();
        for (var (waited, glances) = (0f, 0); glances < 2 && !IsDayAhead; waited += GlanceSeconds)
        {
            if (waited > PatienceSeconds)
            {
                throw new DriverException($"Stuck in \"{Scene.Name}\", on {BTFrameManager.Existing?.CurrentFrame}.");
            }

            glances = IsThere() ? glances + 1 : 0;
            if (glances == 0)
            {
                ClearTheWay();
            }

            game.Wait(GlanceSeconds);
        }
    }

    private void ClearTheWay()
    {
        if (Journeys.OpenSheet is not null)
        {
            game.Back();
        }
        else if (IsLed)
        {
            game.FollowTutorial(until: () => Journeys.OpenSheet is not null || IsDayAhead || !IsLed);
        }
        else if (Shown is EvalFrame)
        {
            game.Tap("Continue");
        }
        else if (Shown is GrantPermissionFrame or ImportantNoticeFrame)
        {
            game.Tap("Okay");
        }
        else if (Shown is not (null or MapFrame or MainMenuFrame))
        {
            game.Back();
        }
    }
}
